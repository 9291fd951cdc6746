/*
 * Shares one kit between player and computer, with both skills divided over several hits.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Dances through five kicks, and scatters three flights of petals.</summary>
public sealed class Lisbrel() : KitPlayer(Kit)
{
    /// <summary>
    /// Two beats, two more and the finisher account for Ultimate / 5. The other clip has three
    /// shots, so OtherSkill / 3 must change if a shot is added or removed.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(LisbrelSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(LisbrelSkill2Effect, Ultimate / 5, push: true),
        Skill3 = Projectile(LisbrelSkill3, OtherSkill / 3),
        UltimateClip = Begin.Fly().Flurry(Spin, HighKick).Blink().Flurry(Sweep, Spin).Finish(FlipKick),
        OtherSkillClip = Begin.Shot(Spin).Shot(Spin).Shot(Throw),
    };
}

public sealed class NpcLisbrel() : KitNpc(Lisbrel.Kit);
