/*
 * Holds the kit of the player and derives the NPC's from it; each skill fires one projectile and
 * moves straight after it, with no Pause between.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Launches a missile and rolls past it, and fires a shell from the hip.</summary>
public sealed class Corbane() : KitPlayer(Kit)
{
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = HideUltimateGlow + Projectile(CorbaneSkill2, Ultimate),
        Skill3 = HideOtherGlow + Projectile(CorbaneSkill3, OtherSkill),
        UltimateClip = Begin.Gather(GatherHip).Shot(BeamTwoHands).Fly(),
        OtherSkillClip = Begin.Shot(Point).Blink(),
    };
}

public sealed class NpcCorbane() : KitNpc(Kit)
{
    /// <summary>
    /// Replaces only the cut-in of the other skill, so clips, projectiles and teleport stay in step
    /// with the player's.
    /// </summary>
    private static readonly FighterKit Kit = Corbane.Kit with
    {
        OtherSkillCutIn = new(Freezes: Freeze.IfHit),
    };
}
