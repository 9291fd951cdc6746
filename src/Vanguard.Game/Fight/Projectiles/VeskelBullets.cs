/*
 * Holds two flying shots that differ in how they spend their damage. Each Shoot launches the shot,
 * which sets its side, and sends it along its direction; TriggerEnter then sorts contacts into
 * ground, target and opposing skill. A target starts a routine that stores the fighter in
 * baseBehavior, and this keeps the miss timer from switching the shot off before the routine does.
 */
namespace Vanguard.Game.Fight.Projectiles;

/// <summary>A shot whose series always ends with a push, and which starts another if it touches its target again.</summary>
/// <remarks><see cref="SkillBullet.numberTakeHit"/> must be at least 2.</remarks>
public sealed class AnotherBulletVeskel : SkillBullet
{
    public void Shoot(Vector2 direction, float dmgSkill, string tag)
    {
        // The extra share is for the closing push: 100 damage with 4 hits makes five blows of 20.
        Launch(dmgSkill / (numberTakeHit + 1), tag);
        FlyAlong(direction);
    }

    public override void TriggerEnter(Collider collision)
    {
        var touched = collision.Node;
        if (IsGround(touched) && !ignoreCollisionWithGround)
            SwitchOff();
        else if (IsTarget(touched))
            StartRoutine(HitSeries(touched));
        else if (IsOpposingSkill(touched))
            Cancel(touched.Position);
    }

    private IEnumerator<Wait> HitSeries(Node target)
    {
        baseBehavior = target.Get<BaseController>();
        Show(stringGetEffect, target.Position);
        View?.Stop();
        SlowDown();
        // Dividing by one less than the number of hits makes each hold outlast the gap to the
        // next: 1.2 seconds and 4 hits give holds of 0.4 and gaps of 0.3.
        float hold = timeLock / (numberTakeHit - 1);
        for (int count = 0; count < numberTakeHit; count++)
        {
            baseBehavior?.GetHit(dmgSkill, isKnockBack: false, isPush: false, hold, isHitByCombo: false);
            yield return Wait.Seconds(timeLock / numberTakeHit);
        }
        baseBehavior?.GetHit(dmgSkill, isKnockBack: false, isPush: true, hold, isHitByCombo: false);
        SwitchOff();
    }
}

/// <summary>A shot that deals all its damage in one hit, and may stay to throw its target off afterwards.</summary>
public sealed class UltimateBulletVeskel : SkillBullet
{
    private const float ThrowBeforeHoldEnds = 0.5f;

    public bool waitTimeDestroy;

    public void Shoot(Vector2 direction, float dmgSkill, string tag)
    {
        Launch(dmgSkill, tag);
        FlyAlong(direction);
    }

    public override void TriggerEnter(Collider collision)
    {
        var touched = collision.Node;
        // Ground ends this shot whatever ignoreCollisionWithGround says.
        if (IsGround(touched))
            SwitchOff();
        else if (IsTarget(touched))
            StartRoutine(Hit(touched));
        else if (IsOpposingSkill(touched))
            Cancel(Node.Position);
    }

    private IEnumerator<Wait> Hit(Node target)
    {
        baseBehavior = target.Get<BaseController>();
        Show(stringGetEffect, target.Position);
        bool holds = timeLock > 0;
        // With a timeLock the hit holds the target without pushing; at 0 it pushes at once.
        baseBehavior?.GetHit(dmgSkill, isKnockBack: false, isPush: !holds, holds ? timeLock : 0, isHitByCombo: !holds);
        if (waitTimeDestroy)
        {
            rig.Velocity = Vector2.Zero;
            // The throw deals no damage, as the hit above has dealt it all. A timeLock of 2 brings
            // it after 1.5 seconds, while the target is still held.
            yield return Wait.Seconds(timeLock - ThrowBeforeHoldEnds);
            baseBehavior?.GetHit(0, isKnockBack: false, isPush: true, timeLoopHit: 0, isHitByCombo: true);
        }
        SwitchOff();
    }
}
