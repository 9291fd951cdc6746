/*
 * Keeps one kit for player and NPC: a ramming ultimate that hits on collision, and a shot placed
 * without a combo.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Rams the opponent in armour of ice, and raises a spire under it.</summary>
public sealed class Torvane() : KitPlayer(Kit)
{
    /// <summary>
    /// The second cut-in leaves the glow on, so Skill3 has to hide it itself, and does so before
    /// the shot.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        OtherSkillCutIn = new(HidesGlow: false),
        CollisionSkill2 = Strike(TorvaneSkill2Effect, Ultimate),
        Skill3 = HideOtherGlow + StillShot(TorvaneSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Rush(),
        OtherSkillClip = Begin.Shot(Summon),
    };
}

public sealed class NpcTorvane() : KitNpc(Torvane.Kit);
