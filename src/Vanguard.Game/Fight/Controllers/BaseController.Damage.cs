namespace Vanguard.Game.Fight.Controllers;

public abstract partial class BaseController
{
    /// <summary>The damage slots after the five combo hits.</summary>
    public const int ShotSlot = 5, UltimateSlot = 6, OtherSkillSlot = 7;

    private const float CriticalFactor = 1.5f;
    private const float BlockDivisor = 5;
    private const float LeastBlockedDamage = 1;
    private const float EnergyPerDamage = 0.5f;
    private const int VictimOrder = 2, AttackerOrder = 6;

    public float inCreasedmgAtk = 1;
    public bool isDefending;
    public bool isHitting;
    public bool isKnockBack;
    public bool isKnockPush;

    /// <summary>How long the current hit reaction holds.</summary>
    public float timeFreezeeMove;

    /// <summary>Raised for each blow that reaches <see cref="GetHit"/>, before anything is decided about it.</summary>
    public event Action<Blow>? Struck;

    /// <summary>Hits are ignored. The winner of a knock-out stays so until a revive, whatever is written here.</summary>
    public bool canNotTakeDmg
    {
        get => field || isWinGame;
        set;
    }

    /// <summary>In a hit reaction, or about to enter one.</summary>
    public bool IsReeling => animator.GetInteger(Param.Hit) != HitStep.None;

    /// <summary>Game seconds of reeling without a break.</summary>
    public float ReeledFor { get; private set; }

    /// <summary>
    /// How long shots may hold a fighter without a break: a couple of them. After that it stands firm against them for
    /// <see cref="ShotProofTime"/>: they still hurt it, but it is free to block, dodge or come in. Each shot holds its
    /// victim for a moment, so a stream of them could otherwise hold a fighter for as long as the shooter's bar lasts.
    /// </summary>
    public const float LongestHoldUnderShots = 0.5f;

    private const float ShotProofTime = 1;

    private float standsFirmUntil = float.NegativeInfinity;
    private bool isStandingFirm;

    /// <summary>A shot reaches this fighter: it holds like a blow, unless shots have held the fighter for long enough.</summary>
    public void GetShot(float dmg)
    {
        if (ReeledFor >= LongestHoldUnderShots)
            standsFirmUntil = Time.Now + ShotProofTime;
        isStandingFirm = Time.Now < standsFirmUntil;
        try
        {
            GetHit(dmg, isKnockBack: true, isPush: false, timeLoopHit: 0, isHitByCombo: true);
        }
        finally
        {
            isStandingFirm = false;
        }
    }

    public float CaculatorDmgAtk() => CaculatorDmgSkill(indexCombo) * (IsCritDmg() ? CriticalFactor : 1);

    public float CaculatorDmgSkill(int indexSkill) =>
        inCreasedmgAtk * privateData.atk * 0.01f * generalData.listDmgVariable[indexSkill];

    /// <summary>The one way in for all damage.</summary>
    /// <param name="timeLoopHit">How long the reaction holds, or 0 for the usual time.</param>
    public virtual void GetHit(float dmg, bool isKnockBack, bool isPush, float timeLoopHit, bool isHitByCombo)
    {
        Struck?.Invoke(new Blow(dmg, isKnockBack, isPush, timeLoopHit));
        if (isDead || canNotTakeDmg)
            return;
        if (!isCompleteTutorial)
            dmg = 0;
        ShowImpact(isHitByCombo);
        float taken = isDefending ? Math.Max(dmg / BlockDivisor, LeastBlockedDamage) : dmg;
        currentHealth -= taken;
        HitToIcreaseEnergy(isDefending ? taken : taken * EnergyPerDamage);

        if (currentHealth <= 0)
            RunOutOfHealth();
        else if (isDefending || isStandingFirm)
            return;
        else if (isKnockBack || !isPush)
            HitKnock(timeLoopHit);
        else
            HitPush(timeLoopHit);
    }

    public virtual void HitToIcreaseEnergy(float numberInc) { }

    public void HitKnock(float timeLock)
    {
        isKnockBack = true;
        React("ShakeKnock", timeLock, generalData.speedKnockBack);
    }

    public void HitPush(float timeLock)
    {
        isKnockPush = true;
        React("ShakePush", timeLock, generalData.speedPushBack);
    }

    public void Hit() => React("ShakeHit", 0, generalData.speedKnockBack);

    public float TimeLoopHit() => timeFreezeeMove;

    public virtual void EnterHit()
    {
        isFreezeeControll = isHitting = true;
        isUsingSkill = false;
        animator.SetInteger(Param.Hit, HitStep.Holding);
        if (animator.GetInteger(Param.Defense) == DefenseStep.Blocking)
            animator.SetInteger(Param.Defense, DefenseStep.Released);
        if (animator.GetBool(Param.Shoot))
        {
            animator.ResetTrigger(Param.Shoot);
            isCanNextShoot = isLockMove = false;
        }
        parTuluc.Active = parTuLucAnotherSkill.Active = false;
        objSkillVortam?.Active = false;
        if (cameraCinematics.HasTargets && !isWinGame)
        {
            cameraCinematics.Clear();
            CameraRig.Current.UpdateMode = CameraUpdateMode.PhysicsStep;
        }
    }

    public virtual void ExitHit()
    {
        isHitting = false;
        if (IsReeling)
            return;
        Recover();
        canNotTakeDmg = false;
        NPCController.THIS.currentNpcState = NPCState.None;
    }

    /// <summary>Ends a hit reaction.</summary>
    protected void Recover()
    {
        isHitting = isFreezeeControll = isLockMove = isUsingSkill = isDefending = false;
        skeletonAnim.Ghosting = isDead;
        ZeroVelocity();
        rb.Velocity = Vector2.Zero;
    }

    private bool IsCritDmg() => privateData.crit >= Rng.Game.Range(0, 100);

    private void ShowImpact(bool isHitByCombo)
    {
        particleLandingGround.Stop();
        parDash.Stop();
        if (isDefending)
        {
            parDefense.Play();
            if (isHitByCombo)
                PlaySound(Sounds.blocking);
            return;
        }
        skeletonAnim.Flash();
        (skeletonAnim.Order, targetBase.skeletonAnim.Order) = (VictimOrder, AttackerOrder);
        if (isHitByCombo)
        {
            PlaySound(Sounds.audioCombo[targetBase.indexCombo]);
            Sounds.PlaySoundFX(isFemale ? Sounds.hitFemale : Sounds.hitMan);
        }
    }

    private void React(string? shake, float timeLock, float speed)
    {
        if (shake is not null)
            CameraRig.Current.Shake(shake);
        StopCarriedMoves();
        isFreezeeControll = true;
        timeFreezeeMove = timeLock != 0 ? timeLock : generalData.timeFreezeeKnockBack;
        skeletonAnim.Ghosting = true;
        animator.SetInteger(Param.Hit, Rng.Game.Range(HitStep.FirstReaction, HitStep.LastReaction + 1));
        // Two fighters pressed into a corner can be in the very same place; unmoved, the victim would be hit for ever.
        var away = TowardTarget != Vector2.Zero ? -TowardTarget : Angles.Direction(targetBase.Node.Rotation);
        rb.Velocity = away * speed;
        m_Velocity = Vector2.Zero;
    }
}

/// <summary>The arguments of one call of <see cref="BaseController.GetHit"/>.</summary>
public readonly record struct Blow(float Damage, bool Knock, bool Push, float Hold);
