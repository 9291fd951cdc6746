/*
 * Supplies player and NPC with one kit in which both skills deal their damage through a single
 * shot.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Raises a thicket of thorns under the opponent, and springs back to throw more.</summary>
public sealed class SollumWildcoat() : KitPlayer(Kit)
{
    /// <summary>
    /// Blink is -4 where many kits use -1, so the throw starts from farther off. The ultimate flies
    /// in before its ground strike.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -4, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        Skill2 = StillShot(SollumWildmaneSkill2, Ultimate),
        Skill3 = HideOtherGlow + Projectile(SollumWildmaneSkill3, OtherSkill),
        UltimateClip = Begin.Fly().Shot(GroundStrike),
        OtherSkillClip = Begin.Blink().Shot(Throw),
    };
}

public sealed class NpcSollumWildcoat() : KitNpc(SollumWildcoat.Kit);
