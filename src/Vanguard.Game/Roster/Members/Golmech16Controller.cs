/*
 * Drives a machine that has no teleport: its ultimate closes in through DashToOpponent, not
 * through a cue in the clip, and its other skill is a beam.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Dashes in for three rocket punches, and fires its cannon.</summary>
public sealed class Golmech16Controller() : GolmechController(Kit)
{
    /// <summary>
    /// Two shots fire Skill2 without a push, and Finish names KickDownTarget for the last third.
    /// </summary>
    private static readonly FighterKit Kit = new()
    {
        Teleport = Teleport.None,
        Skill2 = Strike(Golmech16Skill2Effect, Ultimate / 3, push: false, scatter: 0),
        KickDownTarget = Strike(Golmech16Skill2Effect, Ultimate / 3, scatter: 0),
        Skill3 = Beam(Golmech16Skill3, OtherSkill),
        DisableEffect = null,
        UltimateClip = Begin.Pose(Rush).Shot(Cross).Shot(Hook).Finish(Slam, Cue.KickDownTarget),
        OtherSkillClip = Begin.Gather(GatherHip).Beam(BeamTwoHands),
    };

    /// <summary>
    /// Supplies the movement for the clip's opening Rush pose, which fires no event.
    /// </summary>
    public override void EnterUltimate() => DashToOpponent();
}
