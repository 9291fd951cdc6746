/*
 * Combines five family-style burning blows with a shot that stays in place, after which the
 * fighter blinks away. One kit serves player and NPC.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Strikes five times with open palms, and leaves a lotus of fire burning beside the opponent.</summary>
public sealed class VelkorPelmora() : KitPlayer(Kit)
{
    /// <summary>
    /// The last Blink names Cue.StartTele2, and so uses -4.5 instead of the kit's usual -1. Four
    /// Flurry blows and the Finish make five fifths; BeamTwoHands is just the pose of the last one.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: null, Blink: -1),
        UltimateCutIn = VelkorFamily.UltimateCutIn,
        OtherSkillCutIn = VelkorFamily.OtherSkillCutIn,
        StartTele2 = Blink(-4.5f),
        DmgToTarget = VelkorFamily.BurningHit(VelkorPelmoraSkill2Effect),
        DmgToTargetPush = VelkorFamily.BurningHit(VelkorPelmoraSkill2Effect, push: true),
        Skill3 = HideOtherGlow + StillShot(VelkorPelmoraSkill3Effect, OtherSkill, at: Anchor.OtherGlow),
        DisableEffect = null,
        UltimateClip = Begin.Blink().Flurry(Palm, Sweep, Palm, Spin).Finish(BeamTwoHands),
        OtherSkillClip = Begin.Blink().Shot(BeamOneHand).Blink(Cue.StartTele2),
    };
}

public sealed class NpcVelkorPelmora() : KitNpc(VelkorPelmora.Kit);
