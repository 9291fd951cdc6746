/*
 * Pairs a single-beam ultimate with a six-kick other skill, in one kit for player and computer
 * alike.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Burns a line of runes across the arena, and kicks from three sides.</summary>
public sealed class KestrinHexmark() : KitPlayer(Kit)
{
    /// <summary>
    /// DmgToTarget and DmgToTargetPush draw on OtherSkill here, not on Ultimate as in many kits,
    /// because the flurry belongs to the other skill. Its beats are 2 + 3 + 1 = 6, hence the
    /// sixths; a beat added to the clip needs a new divisor.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: -2, Blink: -0.5f, Unscaled: true, ApproachHides: Glow.None),
        UltimateCutIn = new(HidesGlow: true, Rearms: false),
        Skill2 = Beam(KestrinHexmarkSkill2, Ultimate, from: Anchor.UltimateGlow),
        DmgToTarget = ComboHit(KestrinHexmarkSkill3Effect, OtherSkill / 6, knock: true, scatter: 0.5f, hitFirst: true),
        DmgToTargetPush = ComboHit(KestrinHexmarkSkill3Effect, OtherSkill / 6, push: true, scatter: 0.5f, hitFirst: true),
        DisableEffect = null,
        UltimateClip = Begin.Gather(GatherHip).Beam(BeamOneHand),
        OtherSkillClip = Begin.Fly().Flurry(Kick, Sweep).Blink().Flurry(Knee, HighKick, Spin).Finish(FlipKick),
    };
}

public sealed class NpcKestrinHexmark() : KitNpc(KestrinHexmark.Kit);
