/*
 * Matches a five-hit ultimate with a single direct strike, in one kit that player and computer
 * share.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Bounces off the opponent five times, and bursts spores on it from anywhere.</summary>
public sealed class Plenth() : KitPlayer(Kit)
{
    /// <summary>
    /// Four flurry beats and the finisher use up the fifths of Ultimate. Skill3 is a Strike and not
    /// a projectile, so nothing has to travel to the opponent.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -2, Unscaled: true, ApproachHides: Glow.None),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(PlenthSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(PlenthSkill2Effect, Ultimate / 5, push: true),
        Skill3 = Strike(PlenthSkill3Effect, OtherSkill),
        UltimateClip = Begin.Fly().Flurry(Headbutt, Spin, Headbutt, Palm).Finish(Stomp),
        OtherSkillClip = Begin.Blink().Strike(Burst),
    };
}

public sealed class NpcPlenth() : KitNpc(Plenth.Kit);
