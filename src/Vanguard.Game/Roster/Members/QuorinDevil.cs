/*
 * Builds one kit of moves and hands it to both the player and the NPC fighter, so an edit to it
 * changes both.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Summons a horned skull over the opponent, and gores it.</summary>
public sealed class QuorinDevil() : KitPlayer(Kit)
{
    /// <summary>
    /// Neither clip blinks, which fits the null Blink. The second cut-in leaves the glow showing,
    /// so the collision step hides it after the strike.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 1, Blink: null, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        OtherSkillCutIn = new(HidesGlow: false),
        Skill2 = StillShot(QuorinDevilSkill2, Ultimate, rotate: false),
        CollisionSkill3 = Strike(QuorinDevilSkill3Effect, OtherSkill, scatter: 0) + HideOtherGlow,
        DisableEffect = null,
        UltimateClip = Begin.Gather(GatherChest).Shot(Summon),
        OtherSkillClip = Begin.Pose(Burst).Rush(),
    };
}

public sealed class NpcQuorinDevil() : KitNpc(QuorinDevil.Kit);
