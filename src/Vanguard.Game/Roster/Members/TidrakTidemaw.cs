/*
 * Builds both fighters from one kit, in which a rush and a projectile each land a single full hit.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Dives and comes up with a shark's jaws, and spins out a whirlpool.</summary>
public sealed class TidrakTidemaw() : KitPlayer(Kit)
{
    /// <summary>
    /// The ultimate has no combo slots: its rush deals the whole of Ultimate through
    /// CollisionSkill2, after a blink.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        CollisionSkill2 = Strike(TidrakFormSkill2Effect, Ultimate),
        Skill3 = Projectile(TidrakFormSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Rush(),
        OtherSkillClip = Begin.Pose(Spin).Shot(BeamTwoHands),
    };
}

public sealed class NpcTidrakTidemaw() : KitNpc(TidrakTidemaw.Kit);
