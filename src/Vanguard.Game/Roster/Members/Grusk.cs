/*
 * Gives player and computer one kit of two single-hit skills: a thrown projectile with a run after
 * it, and one pushing blow.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Heaves a boulder and runs after it, and clubs once.</summary>
public sealed class Grusk() : KitPlayer(Kit)
{
    /// <summary>
    /// Neither power is divided, because each clip holds just one damaging beat: ThrowOverhead in
    /// the first, Slam in the second.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = Projectile(GruskSkill2, Ultimate),
        DmgToTargetPush1 = ComboHit(GruskSkill3Effect, OtherSkill, push: true),
        UltimateClip = Begin.Pose(GroundStrike).Shot(ThrowOverhead).Fly(),
        OtherSkillClip = Begin.Blink().Finish(Slam),
    };
}

public sealed class NpcGrusk() : KitNpc(Grusk.Kit);
