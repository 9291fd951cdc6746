/*
 * Deals the ultimate on contact during a rush and the other skill by one projectile, with a single
 * kit for player and computer.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Cuts through the opponent with a royal sword, and throws another.</summary>
public sealed class QuorinBastavel() : KitPlayer(Kit)
{
    /// <summary>
    /// Both hits carry undivided power. The effect names begin with QuorinAegrim, so a search for
    /// the class name will not find them.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 1, Blink: -1.5f, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true),
        OtherSkillCutIn = new(HidesGlow: false),
        CollisionSkill2 = Strike(QuorinAegrimSkill2Effect, Ultimate, scatter: 0),
        Skill3 = Projectile(QuorinAegrimSkill3, OtherSkill) + HideOtherGlow,
        DisableEffect = null,
        UltimateClip = Begin.Blink().Rush(),
        OtherSkillClip = Begin.Gather(GatherOverhead).Shot(Point),
    };
}

public sealed class NpcQuorinBastavel() : KitNpc(QuorinBastavel.Kit);
