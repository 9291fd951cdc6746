/*
 * Fights without moving: the shared kit has no teleport, and neither clip flies or blinks.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Stands its ground: sends a beast's head, and breathes a beam.</summary>
public sealed class VelkorBeast() : KitPlayer(Kit)
{
    /// <summary>
    /// The family cut-in leaves the opponent frozen; Frees = true reverses that here and keeps its
    /// slower close-up. The beam starts from the other glow, which is hidden after it.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = Teleport.None,
        UltimateCutIn = new(HidesGlow: true),
        OtherSkillCutIn = VelkorFamily.OtherSkillCutIn with { Frees = true },
        Skill2 = Projectile(VelkorBeastSkill2, Ultimate, from: Anchor.UltimateGlow),
        Skill3 = Beam(VelkorBeastSkill3, OtherSkill, from: Anchor.OtherGlow, kept: true) + HideOtherGlow,
        DisableEffect = null,
        UltimateClip = Begin.Gather(GatherHip).Shot(BeamTwoHands),
        OtherSkillClip = Begin.Beam(Breath),
    };
}

public sealed class NpcVelkorBeast() : KitNpc(VelkorBeast.Kit);
