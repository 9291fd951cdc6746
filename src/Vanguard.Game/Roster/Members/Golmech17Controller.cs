/*
 * Runs two scripted skills whose repeated cues act differently each time, by counting how often
 * they have fired. Entering a skill resets its counter and locks the controls; the clip's cues
 * then call back into the instance through the kit's steps. In the ultimate each plain strike
 * starts a slow-motion ramp, which the last strike or the end of the skill stops. OnSkillEnded
 * releases the lock unless the fight is over.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Strikes from three places in slow motion, and fires four shots through a barrier. Both lock the controls.</summary>
public sealed class Golmech17Controller() : GolmechController(Kit)
{
    private const float RampSpeed = 10;
    private const float BarrierGap = 3;
    /// <summary>
    /// Must equal the DmgToTarget cues in OtherSkillClip, three shots and the Finish, and the
    /// divisor of the hit steps. With fewer cues the pushing hit would not come.
    /// </summary>
    private const int BarrierHits = 4;

    /// <summary>
    /// Has to stand above Kit, whose initializer reads it, since static fields are set in textual
    /// order.
    /// </summary>
    private static readonly CutIn Takeover = new(Freezes: Freeze.Always, Frees: false, FreezesSelf: true, Rearms: false);
    private static readonly Step BarrierHit =
        Strike(Golmech21AtkEffect, Ultimate / 4, push: false, hold: 0.8f, scatter: 0) + Vulnerable;
    private static readonly Step LastBarrierHit = Strike(Golmech21AtkEffect, Ultimate / 4, scatter: 0);

    /// <summary>
    /// The kit is static and has no instance to call, so Do hands each lambda the machine that is
    /// running the step.
    /// </summary>
    private static readonly FighterKit Kit = new()
    {
        Teleport = Teleport.None,
        UltimateCutIn = Takeover,
        OtherSkillCutIn = Takeover with { CloseUp = new(EaseIn: 0.7f, Hold: 1, Ease: Ease.OutQuad) },
        TeleEffect = Do<Golmech17Controller>(machine => machine.CountedTeleport()),
        Skill2 = Do<Golmech17Controller>(machine => machine.SlowTime())
            + Strike(Golmech17Skill2Effect, Ultimate / 3, push: false, scatter: 0),
        KickDownTarget = Do<Golmech17Controller>(machine => machine.RestoreTime())
            + Strike(Golmech17Skill2Effect, Ultimate / 3, scatter: 0),
        Skill3 = Show(Golmech17Skil3, Anchor.Midpoint),
        DmgToTarget = Do<Golmech17Controller>(machine => machine.CountedHit(), shows: Golmech21AtkEffect),
        DisableEffect = null,

        // Frozen, it cannot turn after passing the opponent, so it strikes with a spin.
        UltimateClip = Begin
            .Pose(Appear, Cue.TeleEffect).Shot(Spin)
            .Pose(Appear, Cue.TeleEffect).Shot(Spin)
            .Pose(Appear, Cue.TeleEffect).Finish(AxeKick, Cue.KickDownTarget),
        OtherSkillClip = Begin.Shot(Summon)
            .Shot(VolleyNear, Cue.DmgToTarget).Shot(VolleyFar, Cue.DmgToTarget).Shot(VolleyNear, Cue.DmgToTarget)
            .Finish(BeamTwoHands, Cue.DmgToTarget),
    };

    private int indexSkill2;
    private int indexSkill3;
    private Routine? coroutineDelayTime;

    /// <summary>
    /// Resets the counter on entry, so a skill that was cut short cannot shift the next one's
    /// teleports.
    /// </summary>
    public override void EnterInitUltimate()
    {
        indexSkill2 = 0;
        GameManager.THIS.objLockController.Active = true;
        base.EnterInitUltimate();
    }

    public override void EnterUltimate() => canNotTakeDmg = true;

    public override void EnterInitOtherSkill()
    {
        indexSkill3 = 0;
        GameManager.THIS.objLockController.Active = true;
        base.EnterInitOtherSkill();
        parTuLucAnotherSkill.Active = true;
    }

    public override void EnterOtherSkill()
    {
        canNotTakeDmg = true;
        Node.Position = Beyond(-BarrierGap);
    }

    /// <summary>
    /// Stops a ramp that is still running when the skill ends before KickDownTarget has fired.
    /// </summary>
    protected override void OnSkillEnded()
    {
        base.OnSkillEnded();
        RestoreTime();

        // After a knock-out the lock belongs to the end of the fight.
        if (!isDead && !isWinGame)
            GameManager.THIS.objLockController.Active = false;
    }

    private void CountedTeleport()
    {
        Caster.ShowBlink();
        // The first two teleports go beyond the opponent and the third above it; a further one
        // would stay in place.
        Node.Position = indexSkill2++ switch
        {
            0 or 1 => Beyond(1),
            2 => Above(1),
            _ => Node.Position,
        };
    }

    private void CountedHit()
    {
        // Counts before comparing, so hits 1 to 3 run BarrierHit and the fourth runs
        // LastBarrierHit.
        CameraRig.Current.Shake("ShakeKnock");
        (++indexSkill3 == BarrierHits ? LastBarrierHit : BarrierHit).Run(Caster);
    }

    private void SlowTime()
    {
        // Ends the previous ramp first, so that two routines never write Time.Scale at once.
        RestoreTime();
        if (!isWinGame)
            coroutineDelayTime = StartRoutine(DelayTime(RampSpeed));
    }

    private void RestoreTime()
    {
        // Without a ramp of its own running, it leaves the time scale to whoever set it.
        if (coroutineDelayTime is not { IsRunning: true })
            return;
        coroutineDelayTime.Stop();
        // A scale of 0 means time is stopped elsewhere, so it is not overwritten.
        if (Time.Scale > 0)
            Time.Scale = 1;
    }

    private IEnumerator<Wait> DelayTime(float speed)
    {
        // Starts slow and climbs to full speed: with a FrameLength of 1/60 the first scale is
        // 10/60, about 0.17. A win ends the climb early.
        for (float scale = Time.FrameLength * speed; scale < 1 && !isWinGame; scale += Time.Delta * speed)
        {
            Time.Scale = scale;

            // Whoever stops time meanwhile, such as the pause popup, keeps it stopped for as long as they like.
            do
                yield return Wait.Frame;
            while (Time.Scale == 0);
        }
        Time.Scale = 1;
    }
}
