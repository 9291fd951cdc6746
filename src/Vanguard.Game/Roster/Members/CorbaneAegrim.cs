/*
 * Holds the kit of the player and derives the NPC's from it, with a close-range combination as the
 * ultimate and one charged projectile as the other skill.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Lands five point-blank shots, and fires a charged round.</summary>
public sealed class CorbaneAegrim() : KitPlayer(Kit)
{
    /// <summary>
    /// VolleyNear and VolleyFar are only poses here: inside Flurry they fire plain hits, 2 + 2, and
    /// Finish makes five.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(CorbaneAegrimSkill2Effect, Ultimate / 5),
        DmgToTargetPush = ComboHit(CorbaneAegrimSkill2Effect, Ultimate / 5, push: true),
        Skill3 = HideOtherGlow + Projectile(CorbaneAegrimSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Flurry(VolleyNear, Kick).Fly().Flurry(VolleyFar, Spin).Finish(BeamTwoHands),
        OtherSkillClip = Begin.Gather(GatherChest).Shot(BeamOneHand),
    };
}

public sealed class NpcCorbaneAegrim() : KitNpc(Kit)
{
    /// <summary>
    /// The cut-in is built anew rather than copied, so HidesGlow: false has to be repeated here.
    /// </summary>
    private static readonly FighterKit Kit = CorbaneAegrim.Kit with
    {
        OtherSkillCutIn = new(HidesGlow: false, Freezes: Freeze.Never),
    };
}
