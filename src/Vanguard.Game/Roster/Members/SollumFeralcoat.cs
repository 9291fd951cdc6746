/*
 * Holds a kit of two single projectiles, each given its skill's full amount, for the player and
 * the NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Roars out a great maw, and appears behind the opponent to rake it.</summary>
public sealed class SollumFeralcoat() : KitPlayer(Kit)
{
    /// <summary>
    /// The positive Blink puts the fighter behind the opponent before the rake. Each skill hides
    /// its own glow as the shot is sent.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: 4, ApproachHides: Glow.None),
        Skill2 = HideUltimateGlow + Projectile(SollumFeralcoatSkill2, Ultimate),
        Skill3 = HideOtherGlow + Projectile(SollumFeralcoatSkill3, OtherSkill),
        UltimateClip = Begin.Gather(GatherChest).Shot(Breath).Pause(0.7f).Fly(),
        OtherSkillClip = Begin.Blink().Pause(0.1f).Shot(Slash),
    };
}

public sealed class NpcSollumFeralcoat() : KitNpc(SollumFeralcoat.Kit);
