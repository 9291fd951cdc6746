/*
 * Supplies one kit to player and NPC, in which both skills end in a blow from the range box,
 * reached by a rush in one and by a standing uppercut in the other.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Charges like an eruption, and ends five blows with a blast.</summary>
public sealed class BrandokForm() : KitPlayer(Kit)
{
    /// <summary>
    /// Barrage goes round its two beats as Cross, Hook, Cross, Hook, Cross; Contact then adds the
    /// sixth hit through CollisionSkill3, so each carries OtherSkill / 6.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        CollisionSkill2 = Strike(BrandokFormSkill2Effect, Ultimate),
        DmgToTarget2 = ComboHit(BrandokFormSkill3Effect1, OtherSkill / 6, gated: false),
        CollisionSkill3 = Strike(BrandokFormSkill3Effect2, OtherSkill / 6),
        UltimateClip = Begin.Gather(GatherChest).Rush(),
        OtherSkillClip = Begin.Blink().Barrage(5, Cross, Hook).Contact(Uppercut),
    };
}

public sealed class NpcBrandokForm() : KitNpc(BrandokForm.Kit);
