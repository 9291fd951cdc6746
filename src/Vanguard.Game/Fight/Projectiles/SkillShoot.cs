namespace Vanguard.Game.Fight.Projectiles;

/// <summary>The usual skill projectile: it grinds against its fighter for a series of hits, and may end with a push.</summary>
public class SkillShoot : SkillBullet
{
    /// <summary>The life of a shot that no ground will stop, unless its template gives another.</summary>
    public const float TimeThroughGround = 7;

    /// <summary>The series ends with a push. A value set for one shot lasts for that shot.</summary>
    public bool isPush;
    public bool isShowEffect = true;
    public bool isShowEffectPush = true;
    public bool autoDisable = true;
    public Vector2 vectorRight = Vector2.One;

    /// <summary>The scale while it flies left, straight up or down, or not at all.</summary>
    public Vector2 vectorLeft = new(1, -1);

    private bool isCanTrigger;
    private bool pushesByTemplate;

    public void Shoot(Vector2 direction, float dmgSkill, string tag, bool isRorate)
    {
        isCanTrigger = true;
        Launch(dmgSkill / (isPush ? numberTakeHit + 1 : numberTakeHit != 0 ? numberTakeHit : 1), tag);
        if (!isRorate)
            return;
        FlyAlong(direction);
        Node.LocalScale = direction.X > 0 ? vectorRight : vectorLeft;
    }

    public override void TriggerEnter(Collider collision)
    {
        if (!isCanTrigger)
            return;
        var touched = collision.Node;
        if (IsGround(touched) && !ignoreCollisionWithGround)
            SwitchOff();
        else if (IsOpposingSkill(touched))
            Cancel(Node.Position);
        else if (IsTarget(touched))
            Reach(touched);
    }

    protected override void Awake()
    {
        base.Awake();
        pushesByTemplate = isPush;
    }

    protected override void OnDisable() => (isCanTrigger, isPush) = (false, pushesByTemplate);

    private void Reach(Node target)
    {
        isCanTrigger = false;
        baseBehavior = target.Get<BaseController>();
        if (timeLock > 0)
        {
            StartRoutine(HitSeries(target));
            return;
        }
        Show(stringGetEffect, target.Position);
        baseBehavior?.GetHit(dmgSkill, isKnockBack: false, isPush: true, timeLoopHit: 0, isHitByCombo: true);
        Shake(HitShake);
        SwitchOff();
    }

    private IEnumerator<Wait> HitSeries(Node target)
    {
        var picture = Node.Get<ShotPicture>();
        picture?.StayOn(target);
        SlowDown();
        if (!isPush && numberTakeHit == 0)
            Hit(target, push: false, hold: 1);
        for (int count = 0; count < numberTakeHit; count++)
        {
            Hit(target, push: false, hold: timeLock / numberTakeHit);
            yield return Wait.Seconds(timeLock / numberTakeHit);
        }
        picture?.LetGo();
        if (isPush)
            Hit(target, push: true, hold: 1);
        if (autoDisable)
            SwitchOff();
    }

    private void Hit(Node target, bool push, float hold)
    {
        if (push ? isShowEffectPush : isShowEffect)
            Show(stringGetEffect, target.Position, finishing: push);
        if (baseBehavior is null)
            return;
        Shake(push ? PushShake : HitShake);
        baseBehavior.GetHit(dmgSkill, isKnockBack: !push, push, hold, isHitByCombo: false);
    }
}

// The same shot under other names, for the effect table to choose from.
public sealed class TarvekAnotherSkill : SkillShoot;

public sealed class AnotherSkillVendrel : SkillShoot;

public sealed class BulletUltimateBrisko : SkillShoot;
