namespace Vanguard.Game.Fight.Controllers;

// The hooks that the animator's action states call. Each exit hook clears what its enter hook set.
public abstract partial class BaseController
{
    private const float FinalComboTime = 0.3f;
    private const int SwingSounds = 3;

    /// <summary>The charge button is held.</summary>
    public bool isPowerUp;

    /// <summary>The current combo hit pushes.</summary>
    public bool isPush;
    public int indexCombo;

    /// <summary>The current shot will still take a chained one.</summary>
    public bool isCanNextShoot;
    public int indexShoot;

    /// <summary>The clips of the two skill states. A skill lasts as long as its clip.</summary>
    public virtual string UltimateClip => "Ultimate";

    public virtual string OtherSkillClip => "OtherSkill";

    /// <summary>The tutorial, for as long as this fighter is being taught.</summary>
    protected TutorialController? Tutorial => isCompleteTutorial ? null : TutorialController.THIS;

    public virtual bool CanDash() => false;

    public virtual bool CanUltilmate() => false;

    public virtual bool CanAnotherSkill() => false;

    public virtual bool CanTranformerSkill() => false;

    public virtual void EnterAttack(bool m_isPush, int index)
    {
        playerState = PlayerState.AttackCombo;
        Sounds.PlaySoundFX(Sounds.audioMissCombo[Rng.Cosmetic.Range(0, SwingSounds)]);
        indexCombo = index;
        StartString(index);
        animator.SetBool(Param.CanCombo, false);
        isLockMove = true;
        isPush = m_isPush;
        MoveInComboSkill();
        if (isPlayer && m_isPush)
            After(Wait.Seconds(FinalComboTime), () => playerState = PlayerState.None);
    }

    public virtual void ExitAttack()
    {
        animator.SetBool(Param.CanCombo, false);
        isLockMove &= isUsingSkill;
    }

    public virtual void EnterBuff()
    {
        isLockMove = true;
        if (!particlePowerUp.IsPlaying)
        {
            particlePowerUp.Play();
            PlaySound(Sounds.chargeMana, isLoop: true);
        }
        Orient(particlePowerUp.Node, mirrored: Node.IsMirrored);
    }

    public virtual void UpdateBuff() { }

    public virtual void ExitBuff()
    {
        isLockMove &= isUsingSkill;
        isPowerUp = false;
        // The blow that ends a charge has already put its own sound on the source.
        if (audioSource.Loop)
            audioSource.Stop();
        animator.SetBool(Param.PowerUp, false);
        particlePowerUp.Stop();
    }

    public virtual void EnterDefense()
    {
        playerState = PlayerState.Def;
        animator.SetInteger(Param.Defense, DefenseStep.Blocking);
        isLockMove = isUsingSkill = true;
        skeletonAnim.Ghosting = false;
    }

    public virtual void ExitDefense() => isLockMove = isUsingSkill = isDefending = isFreezeeControll = false;

    public virtual void EnterShoot(int index)
    {
        indexShoot = index;
        isCanNextShoot = isLockMove = isUsingSkill = true;
    }

    public virtual void ExitShoot()
    {
        indexShoot = !isCanNextShoot ? 0 : indexShoot == 2 ? 1 : 2;
        isCanNextShoot = isLockMove = isUsingSkill = false;
    }

    public virtual void EnterInitUltimate() => AnnounceSkill(audioSkill2);

    public virtual void ExitInitUltimate() { }

    public virtual void EnterUltimate() { }

    public virtual void ExitUltimate() => isFreezeeControll = isLockMove = isUsingSkill = false;

    public virtual void EnterInitOtherSkill() => AnnounceSkill(audioSkill3);

    public virtual void ExitInitOtherSkill() { }

    public virtual void EnterOtherSkill() { }

    public virtual void ExitOtherSkill() => isFreezeeControll = isLockMove = isUsingSkill = false;

    /// <summary>The ultimate's range box has touched the opponent.</summary>
    public virtual void CollisionSkill2() { }

    /// <summary>The other skill's range box has touched the opponent.</summary>
    public virtual void CollisionSkill3() { }

    internal void EndSkill() => OnSkillEnded();

    /// <summary>After the exit hook of a skill that played out, and of a skill or a cut-in that was cut short.</summary>
    protected virtual void OnSkillEnded() { }

    private void AnnounceSkill(AudioClip? voice)
    {
        Sounds.PlaySoundFX(Sounds.skillPowerUp);
        if (voice is not null)
            PlaySound(voice);
    }
}
