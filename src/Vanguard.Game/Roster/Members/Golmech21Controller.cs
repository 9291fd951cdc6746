/*
 * Defines a machine's two skills as one shared kit plus a few overrides that move it itself,
 * because the kit's Teleport is None. The ultimate enters with the inherited dash and then fires
 * the Skill2 beam. The other skill's clip first cues the jump above the opponent, then punches, a
 * one-hand beam and the kick down.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Dashes in for a point-blank laser, and pounds the opponent from above. Both draw on the ultimate's slot.</summary>
public sealed class Golmech21Controller() : GolmechController(Kit)
{
    private const float HoverHeight = 2;

    /// <summary>
    /// Must stay above Kit: static fields initialise in textual order, and Kit adds this step into
    /// two others while it is being built.
    /// </summary>
    private static readonly Step Punch = Do(_ => Sounds.PlaySoundFX(Sounds.punch));

    /// <summary>
    /// The kit is static and shared between instances, so TeleEffect takes the machine as an
    /// argument.
    /// </summary>
    private static readonly FighterKit Kit = new()
    {
        Teleport = Teleport.None,
        TeleEffect = Do<Golmech21Controller>(machine => machine.JumpAbove()),
        Skill2 = HideUltimateGlow
            + Beam(Golmech21Ultimate, Ultimate, from: Anchor.UltimateGlow, aim: Anchor.OtherGlow, kept: true),
        Skill3 = Punch + Strike(Golmech21AtkEffect, Ultimate / 8, push: false, scatter: 0),
        Skill3Vortam = HaltTarget + HideOtherGlow
            + Beam(Golmech21AnotherSkill, Ultimate / 8, from: Anchor.OtherGlow, aim: Anchor.OtherGlow, kept: true),
        KickDownTarget = Punch + Strike(null, Ultimate / 8) + EffectOff(Glow.None),
        DisableEffect = null,
        UltimateClip = Begin.Pose(Rush).Beam(GatherChest, seconds: 1.1f),
        OtherSkillClip = Begin.Pose(Appear, Cue.TeleEffect).Shot(Jab).Shot(Cross).Shot(Jab)
            .Gather(GatherHip).Beam(BeamOneHand, seconds: 0.1f, Cue.Skill3Vortam).Finish(Burst, Cue.KickDownTarget),
    };

    public override void EnterUltimate() => DashToOpponent();

    public override void Skill3Tuluc()
    {
        Sounds.PlaySoundFX(Sounds.skillPowerUp);
        base.Skill3Tuluc();
    }

    private void JumpAbove()
    {
        Sounds.PlaySoundFX(Sounds.teleport);
        // Lands 2 above the opponent's saved position, up to 0.5 to either side.
        Node.Position = Above(HoverHeight);
    }
}
