/*
 * Defines four elites, three that strike and one that shoots, each from its own copy of Elite.Kit.
 * The with expression leaves the shared kit as it was, so a change here touches one elite, while a
 * change to Elite.Kit reaches them all unless they replace that value.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Stabs six times out of the shadows.</summary>
public sealed class Story7Elite1() : KitNpc(Kit)
{
    /// <summary>
    /// 2 + 3 blows and the finish make six, at a sixth each.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(DruskSkill2Effect, Ultimate / 6),
        DmgToTargetPush = ComboHit(DruskSkill2Effect, Ultimate / 6, push: true),
        UltimateClip = Begin.Blink().Flurry(Thrust, Slash).Fly().Flurry(RisingSlash, Thrust, Spin).Finish(Finisher),
    };
}

/// <summary>Surges round the opponent for six blows.</summary>
public sealed class Story7Elite2() : KitNpc(Kit)
{
    /// <summary>
    /// 3 + 2 blows and the finish also make six; the order of Fly and Blink does not alter the sum.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(TidrakSkill2Effect, Ultimate / 6),
        DmgToTargetPush = ComboHit(TidrakSkill2Effect, Ultimate / 6, push: true),
        UltimateClip = Begin.Fly().Flurry(Sweep, Palm, Knee).Blink().Flurry(Spin, Elbow).Finish(Uppercut),
    };
}

/// <summary>Sends a fox-fire from behind the opponent.</summary>
public sealed class Story7Elite3() : KitNpc(Kit)
{
    /// <summary>
    /// Both moves come before the shot, which carries the whole Ultimate.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = Projectile(RuvoSkill2, Ultimate),
        UltimateClip = Begin.Blink().Fly().Shot(ThrowOverhead),
    };
}

/// <summary>Hews five times, from both sides.</summary>
public sealed class Story7Elite4() : KitNpc(Kit)
{
    /// <summary>
    /// 2 + 2 blows and the finish make five, at a fifth each.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(HelmvarSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(HelmvarSkill2Effect, Ultimate / 5, push: true),
        UltimateClip = Begin.Blink().Flurry(Strike1, Strike2).Fly().Flurry(Strike3, Spin).Finish(GroundStrike),
    };
}
