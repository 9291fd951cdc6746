/*
 * Supplies one kit to player and NPC, with two single blows: Strike fires Skill2 itself, while
 * Rush only marks Reach for CollisionSkill3.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Splits the ground with one blow, and charges wrapped in magma.</summary>
public sealed class BramwolForm() : KitPlayer(Kit)
{
    /// <summary>
    /// Stomp is posed without a cue, so it serves as a wind-up and deals nothing.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = Strike(BramwolFormSkill2Effect, Ultimate, gated: true),
        CollisionSkill3 = Strike(BramwolFormSkill3Effect, OtherSkill),
        UltimateClip = Begin.Blink().Gather(GatherOverhead).Strike(GroundStrike),
        OtherSkillClip = Begin.Pose(Stomp).Rush(),
    };
}

public sealed class NpcBramwolForm() : KitNpc(BramwolForm.Kit);
