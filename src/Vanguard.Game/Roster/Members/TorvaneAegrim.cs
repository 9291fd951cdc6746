/*
 * Gives the player fighter a kit with a four-blow ultimate and a rush, while the NPC is built from
 * another fighter's kit.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Deals four frozen blows, and rams. As an opponent he fights with the skills of <see cref="Torvane"/>.</summary>
public sealed class TorvaneAegrim() : KitPlayer(Kit)
{
    /// <summary>
    /// Three Flurry blows and a Finish match Ultimate / 4.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1, ApproachHides: Glow.None, BlinkHides: Glow.None),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(TorvaneAegrimSkill2Effect, Ultimate / 4),
        DmgToTargetPush = ComboHit(TorvaneAegrimSkill2Effect, Ultimate / 4, push: true),
        CollisionSkill3 = Strike(TorvaneAegrimSkill3Effect, OtherSkill),
        UltimateClip = Begin.Blink().Flurry(Cross, Knee, Uppercut).Finish(AxeKick),
        OtherSkillClip = Begin.Rush(),
    };
}

/// <summary>
/// Edits to the kit above do not reach this NPC; edits to Torvane.Kit change it along with
/// Torvane's own two fighters.
/// </summary>
public sealed class NpcTorvaneAegrim() : KitNpc(Torvane.Kit);
