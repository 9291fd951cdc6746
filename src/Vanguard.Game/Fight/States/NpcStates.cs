namespace Vanguard.Game.Fight.States;

public sealed class NpcIdleFMS : LocomotionFMS
{
    protected override void Enter() => baseBehavior.isUsingSkill = baseBehavior.isLockMove = false;
}

/// <summary>A movement, which ends in attack range or when its time is up.</summary>
public sealed class NpcMoveFMS(NPCController computer) : LocomotionFMS
{
    private float cacheTime;
    private bool flagMove;

    public override bool IsFinished => flagMove;

    protected override void Enter() => (flagMove, cacheTime) = (false, NPCController.EndOfPeriod(computer.OnStateMove()));

    protected override void Stay()
    {
        base.Stay();
        if (flagMove || !(computer.IsInRangeAttack() || Time.Now > cacheTime))
            return;
        flagMove = true;
        computer.OnExitMove();
    }

    protected override void Exit() => computer.OnExitMove();
}

/// <summary>A combo step that watches the range for a moment, and then decides whether the combo goes on.</summary>
public sealed class NpcAttackFMS(NPCController computer, int indexCombo, bool isPushTarget) : AttackFMS(indexCombo, isPushTarget)
{
    private const float runStateTime = 0.1f;

    private float cacheTime;
    private bool isCanNextCombo;
    private bool flag;

    protected override void Enter()
    {
        (isCanNextCombo, flag, cacheTime) = (false, false, Time.Now + runStateTime);
        base.Enter();
    }

    protected override void Stay()
    {
        if (Time.Now < cacheTime)
        {
            isCanNextCombo = computer.IsInRangeAttack();
        }
        else if (!flag)
        {
            flag = true;
            Decide();
        }
    }

    protected override void EndStep()
    {
        if (IsLastStep)
            computer.ExitAttack();
        else
            computer.OutAttacking();
    }

    private void Decide()
    {
        if (IsLastStep)
        {
            if (NPCController.IsExactAction())
                computer.IsInputShoot();
        }
        else if (isCanNextCombo && !computer.isTutorialFreezee)
        {
            Animator.SetBool(Param.CanCombo, true);
        }
        else
        {
            computer.ExitAttack();
        }
    }
}

/// <summary>
/// A shot that the computer aims before it fires: the pose is slowed until the shot leaves the hand, and the hand lights up,
/// so that a person has the time of the aim to see it coming.
/// </summary>
public sealed class NpcShootFMS(NPCController computer, string clip) : ShootFMS(clip, 0)
{
    private float firesAt;

    protected override void Enter()
    {
        base.Enter();
        float tell = computer.paramForModeNpc.shotTell;
        firesAt = trackEntry?.Clip.Events.FirstOrDefault(clipEvent => clipEvent.Name == nameof(BaseController.Skill1)).Time ?? 0;
        if (tell <= firesAt || trackEntry is null)
            return;
        trackEntry.TimeScale = firesAt / tell;
        computer.parShotTell.Play();
    }

    protected override void Stay()
    {
        if (trackEntry is { TimeScale: < 1 } && trackEntry.Time >= firesAt)
            trackEntry.TimeScale = 1;
    }

    protected override void Exit()
    {
        computer.parShotTell.Stop();
        base.Exit();
    }
}

/// <summary>A block that is thought over every half second, and let go after at most <see cref="NPCController.LongestBlock"/>.</summary>
public sealed class NpcDefenseFMS(NPCController computer) : DefenseFMS
{
    private const float runStateTime = 0.5f;

    private float cacheTime;

    private float startedAt;

    protected override void Enter()
    {
        (startedAt, cacheTime) = (Time.Now, Time.Now + runStateTime);
        base.Enter();
    }

    protected override void Stay()
    {
        if (Time.Now < cacheTime)
            return;
        if (Time.Now - startedAt < NPCController.LongestBlock && computer.CheckShouldBeDefense())
            cacheTime = Time.Now + runStateTime;
        else
            Animator.SetInteger(Param.Defense, DefenseStep.Released);
    }
}

/// <summary>Charging, in periods; it ends at the first break that finds the computer wanting something else.</summary>
public sealed class NpcPowerUpFMS(NPCController computer) : PowerUpFMS
{
    private float cacheTime;

    protected override void Enter()
    {
        base.Enter();
        cacheTime = NPCController.EndOfPeriod(computer.OnStatePowerUp());
    }

    protected override void Stay()
    {
        if (Time.Now < cacheTime)
            base.Stay();
        else if (computer.currentNpcState == NPCState.PowerUp)
            cacheTime = NPCController.EndOfPeriod(computer.OnStatePowerUp());
        else
            Animator.SetBool(Param.PowerUp, false);
    }
}
