/*
 * Defines four elites that fight mainly with blows, each through a static Kit copied from
 * Elite.Kit and passed to KitNpc. DmgToTarget and DmgToTargetPush hold the same share of Ultimate
 * and differ in the push, so a change to the number of beats in a clip has to reach both.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Mauls with five blows.</summary>
public sealed class Story2Elite1() : KitNpc(Kit)
{
    /// <summary>
    /// Four blows and the finish make five. Only the unpushed hit sets hold to 0.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(BramwolSkill2Effect, Ultimate / 5, hold: 0),
        DmgToTargetPush = ComboHit(BramwolSkill2Effect, Ultimate / 5, push: true),
        UltimateClip = Begin.Fly().Blink().Flurry(Strike1, Strike2, Strike3, Strike4).Finish(Slam),
    };
}

/// <summary>Strikes twice and sends a halo after the opponent.</summary>
public sealed class Story2Elite2() : KitNpc(Kit)
{
    /// <summary>
    /// One blow, the finish and the halo take a third each. The nested with changes ApproachHides
    /// alone and keeps the distances of Elite.Kit.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Teleport = Elite.Kit.Teleport with { ApproachHides = Glow.None },
        Skill2 = Projectile(OrvantisSkill2, Ultimate / 3),
        DmgToTarget = ComboHit(OrvantisSkill2Effect1, Ultimate / 3, hold: 0),
        DmgToTargetPush = ComboHit(OrvantisSkill2Effect1, Ultimate / 3, push: true),
        UltimateClip = Begin.Fly().Blink().Flurry(Strike1).Finish(Finisher).Shot(Throw),
    };
}

/// <summary>Crosses nine cuts.</summary>
public sealed class Story2Elite3() : KitNpc(Kit)
{
    /// <summary>
    /// Two barrages of 4 and the finish make nine; the two moves named in a barrage are not its
    /// count.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(RavostSkill2Effect1, Ultimate / 9),
        DmgToTargetPush = ComboHit(RavostSkill2Effect2, Ultimate / 9, push: true),
        UltimateClip = Begin.Fly().Barrage(4, Slash, RisingSlash).Blink().Barrage(4, Thrust, Slash).Finish(Finisher),
    };
}

/// <summary>Lashes five times with a chain.</summary>
public sealed class Story2Elite4() : KitNpc(Kit)
{
    /// <summary>
    /// 2 + 2 blows and the finish make five, at a fifth each.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(DuvroSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(DuvroSkill2Effect, Ultimate / 5, push: true),
        UltimateClip = Begin.Blink().Flurry(Hook, Spin).Fly().Flurry(Knee, Spin).Finish(Slam),
    };
}
