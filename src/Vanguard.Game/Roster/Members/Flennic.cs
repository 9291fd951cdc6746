/*
 * Supplies one kit to player and NPC, in which the ultimate's blow comes from the range box and
 * the other skill's from a projectile.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Runs straight through the opponent, and kicks ball lightning.</summary>
public sealed class Flennic() : KitPlayer(Kit)
{
    /// <summary>
    /// Rush fires TeleEffect and marks Reach, and CollisionSkill2 holds the whole of Ultimate for
    /// that one contact.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -2, ApproachHides: Glow.None),
        OtherSkillCutIn = new(HidesGlow: false),
        CollisionSkill2 = Strike(FlennicSkill2Effect, Ultimate, scatter: 0),
        Skill3 = HideOtherGlow + Projectile(FlennicSkill3, OtherSkill),
        UltimateClip = Begin.Rush(),
        OtherSkillClip = Begin.Blink().Shot(Kick),
    };
}

public sealed class NpcFlennic() : KitNpc(Flennic.Kit);
