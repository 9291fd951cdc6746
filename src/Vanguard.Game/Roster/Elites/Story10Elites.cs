/*
 * Defines four elites as data: each class hands KitNpc its own static Kit, a changed copy of
 * Elite.Kit. The kit gives the effects and their damage, and UltimateClip the order of the moves,
 * so the blows or shots in the clip have to match the divisor of Ultimate.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Reaps six times.</summary>
public sealed class Story10Elite1() : KitNpc(Kit)
{
    /// <summary>
    /// 2 + 3 blows and the finish make six, at a sixth each.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        DmgToTarget = ComboHit(MorbrekSkill2Effect1, Ultimate / 6),
        DmgToTargetPush = ComboHit(MorbrekSkill2Effect2, Ultimate / 6, push: true),
        UltimateClip = Begin.Fly().Flurry(Slash, Spin).Blink().Flurry(RisingSlash, Spin, Slash).Finish(Slam),
    };
}

/// <summary>Sends a burning skull.</summary>
public sealed class Story10Elite2() : KitNpc(Kit)
{
    /// <summary>
    /// The only shot carries the whole Ultimate and leaves before the Blink and Fly.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = HideUltimateGlow + Projectile(MarrowinSkill3, Ultimate),
        UltimateClip = Begin.Gather(GatherOverhead).Shot(Point).Pause(0.7f).Blink().Fly(),
    };
}

/// <summary>Traps the opponent in an eclipse.</summary>
public sealed class Story10Elite3() : KitNpc(Kit)
{
    /// <summary>
    /// Here both moves come before the one full shot.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = HideUltimateGlow + StillShot(QuorinDuskrenSkill3, Ultimate),
        UltimateClip = Begin.Blink().Fly().Shot(Summon),
    };
}

/// <summary>Throws five burning skulls, from both sides.</summary>
public sealed class Story10Elite4() : KitNpc(Kit)
{
    /// <summary>
    /// 3 + 2 shots, at a fifth each.
    /// </summary>
    private static readonly FighterKit Kit = Elite.Kit with
    {
        Skill2 = Projectile(GrimbalOttevarSkill3, Ultimate / 5),
        UltimateClip = Begin.Volley(3).Blink().Fly().Volley(2),
    };
}
