/*
 * Brings the fighter to its opponent in two ways: a flight by tween, or a blink that vanishes,
 * waits and then sets the position outright. Each is remembered in a field, so that the end of a
 * skill can stop it midway. A blink is closed by Reappear, or by StopTeleport if the skill ends
 * first.
 */
namespace Vanguard.Game.Roster;

public sealed partial class Caster
{
    private const float BlinkTime = 0.2f;

    private Tween? flight;
    /// <summary>
    /// Stays set after the jump until ShowMarks clears it, so a skill cut short before Reappear
    /// still gets its arrow and awakening particles back.
    /// </summary>
    private Routine? blink;

    public void Approach(float power, float seconds, bool unscaled)
    {
        PlayTeleportSound();
        FlyTo(TeleportPoint(power), seconds, unscaled);
    }

    public void FlyTo(Vector2 end, float seconds, bool unscaled = false)
    {
        // Earlier movement is stopped first, or two movers would set the position at once.
        Fighter.StopCarriedMoves();
        flight?.Stop();
        flight = Fighter.Node.MoveTo(end, seconds).Unscaled(unscaled).Then(Fighter.parDash.Stop);
        Fighter.parDash.Play();
    }

    public void Blink(float power, bool hidesArrow)
    {
        ShowBlink();
        Fighter.canNotTakeDmg = true;
        if (hidesArrow && Fighter.isSamePlayer)
            Fighter.arrow.Active = false;
        StopReelingOpponent();
        blink = Fighter.StartRoutine(WaitStartTele(power));
    }

    public void Reappear()
    {
        ShowMarks();
        ShowBlink();
        Fighter.canNotTakeDmg = false;
    }

    /// <summary>The flash and sound of vanishing or appearing.</summary>
    public void ShowBlink()
    {
        PlayTeleportSound();
        Fighter.ShowEffect(EffectEnum.BlinkEffect, Fighter.Node.Position);
    }

    public void StopReelingOpponent()
    {
        if (Opponent.isHitting)
            Opponent.ZeroVelocity();
    }

    private static void PlayTeleportSound() => ObjectPooling.SoundManager.PlaySoundFX(ObjectPooling.SoundManager.teleport);

    private Vector2 TeleportPoint(float power) => BaseController.GetPosTele(Fighter.savePosTarget, Fighter.Node.Position, power);

    /// <summary>
    /// Waits in real time, so a time scale of 0 does not hold it up. The landing point is worked
    /// out after the wait, from the positions at that moment.
    /// </summary>
    private IEnumerator<Wait> WaitStartTele(float power)
    {
        yield return Wait.RealSeconds(BlinkTime);
        Fighter.StopCarriedMoves();
        Fighter.Node.Position = TeleportPoint(power);
    }

    private void ShowMarks()
    {
        blink = null;
        if (Fighter.isTransformMode && !Fighter.isDead)
            Fighter.parAwakening.Play();
        if (Fighter.isSamePlayer)
            Fighter.arrow.Active = true;
    }

    private void StopTeleport()
    {
        flight?.Stop();
        Fighter.parDash.Stop();
        if (blink is null)
            return;
        blink.Stop();
        ShowMarks();
    }
}
