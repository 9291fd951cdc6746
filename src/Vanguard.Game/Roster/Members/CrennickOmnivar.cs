/*
 * Supplies one kit to player and NPC, with a beam fired on the spot and a projectile fired only
 * after a blink and a flight.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Fires the rail beam, and flanks the opponent with a plasma slug.</summary>
public sealed class CrennickOmnivar() : KitPlayer(Kit)
{
    /// <summary>
    /// Beam is given no seconds, so its pose holds for Timeline's default of 1.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        Skill2 = Beam(CrennickOrrivanSkill2, Ultimate),
        Skill3 = Projectile(CrennickOrrivanSkill3, OtherSkill),
        UltimateClip = Begin.Gather(GatherHip).Beam(BeamTwoHands),
        OtherSkillClip = Begin.Blink().Fly().Shot(BeamOneHand),
    };
}

public sealed class NpcCrennickOmnivar() : KitNpc(CrennickOmnivar.Kit);
