/*
 * Joins a six-hit ultimate to a single beam, in one kit used by both the player's and the
 * computer's fighter.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Reaps six times, and draws the soul out along a beam.</summary>
public sealed class Morbrek() : KitPlayer(Kit)
{
    /// <summary>
    /// The count is 3 + 2 + 1 = 6, with a separate effect for the pushing hit. Skill3 hides the
    /// glow before the beam, which carries the whole of OtherSkill.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -2, ApproachHides: Glow.None),
        OtherSkillCutIn = new(HidesGlow: false),
        DmgToTarget = ComboHit(MorbrekSkill2Effect1, Ultimate / 6),
        DmgToTargetPush = ComboHit(MorbrekSkill2Effect2, Ultimate / 6, push: true),
        Skill3 = HideOtherGlow + Beam(MorbrekSkill3, OtherSkill),
        UltimateClip = Begin.Fly().Flurry(Slash, Spin, Spin).Blink().Flurry(RisingSlash, Slash).Finish(Slam),
        OtherSkillClip = Begin.Beam(BeamOneHand),
    };
}

public sealed class NpcMorbrek() : KitNpc(Morbrek.Kit);
