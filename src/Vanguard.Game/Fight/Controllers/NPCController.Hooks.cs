/*
 * Carries the computer fighter out of each action once its animation state ends or a clip fires an
 * event. Each exit hook lowers that action's flags and frees the state fields, without which
 * CheckStateNPC would find the computer busy and choose nothing new. Some hooks also open a gap,
 * which the decision code reads as a moment to strike. Clip events arrive by name through
 * OnClipEvent, which passes on to the base those it does not know.
 */
namespace Vanguard.Game.Fight.Controllers;

// What the animator's states and the clips tell the computer.
public partial class NPCController
{
    /// <summary>The longest that the current movement may last.</summary>
    public float OnStateMove() => currentNpcState switch
    {
        NPCState.MoveFollow => paramForModeNpc.maxTimeMoveFollow,
        NPCState.MoveDodge => paramForModeNpc.maxTimeMoveDodge,
        NPCState.MoveFarAway => paramForModeNpc.maxTimeMoveFarAway,
        _ => 0,
    };

    public float OnStatePowerUp() => paramForModeNpc.maxTimePowerUp;

    public void OnExitMove()
    {
        // The axes are zeroed with the flag, or the last direction would outlive the movement.
        // States are cleared only while a move is still current, so an action that has taken over
        // keeps its own.
        flagMove = false;
        horizontal = verticle = 0;
        if (IsInMoveState)
            ClearStates();
    }

    public void OutAttacking()
    {
        // While CanCombo is set the string goes on, so its state is kept.
        if (!animator.GetBool(Param.CanCombo))
            ClearStates();
    }

    public override void UpdateBuff()
    {
        EnterBuff();
        // Energy grows by time and not by frame: at a speed of 20, an update of 0.05 s adds 1.
        // Lowering the parameter at the maximum is what ends the charge.
        SetMana(currentMana + generalData.speedPowerUp * Time.Delta);
        if (currentMana >= privateData.maxPower)
            animator.SetBool(Param.PowerUp, false);
    }

    public override void ExitBuff()
    {
        base.ExitBuff();
        flagPowerUp = false;
        ClearStates();
    }

    public override void ExitHit()
    {
        // A fighter still reeling stays as it is; clearing now would let it act in the middle of
        // the reaction.
        if (IsReeling)
            return;
        Recover();
        flagUltimate = false;
        animator.SetBool(Param.CanCombo, false);
        // Thinking makes CheckStateNPC return at once, so a computer held by the tutorial decides
        // nothing, while None lets it choose again.
        currentNpcState = nextNpcState = isTutorialFreezee ? NPCState.Thinking : NPCState.None;
        if (isTutorialFreezee)
            TutorialController.THIS?.ConditionAttack();
    }

    public override void ExitDash()
    {
        base.ExitDash();
        flagDash = false;
        ClearStates();
        // A dash that ends in reach is one to strike from.
        if (IsInRangeAttack())
            OpenGap();
    }

    public override void ExitDefense()
    {
        base.ExitDefense();
        flagDefense = false;
        ClearStates();
        // Opened at any distance, unlike after a dash; the decision code checks the reach itself.
        OpenGap();
    }

    public override void ExitAttack()
    {
        base.ExitAttack();
        ClearStates();
    }

    public override void ExitShoot()
    {
        indexShoot = 0;
        flagShoot = true;
        // The base is not called here, so walking and the action flag are released by hand.
        // ComputerAI makes no ordinary choice while isUsingSkill is set.
        isLockMove = isUsingSkill = isCanNextShoot = false;
        ClearStates();
    }

    public override void ExitUltimate()
    {
        base.ExitUltimate();
        Rearm(ref flagUltimate, Param.Ultimate, 0);
        currentNpcState = NPCState.None;
    }

    public override void ExitOtherSkill()
    {
        base.ExitOtherSkill();
        Rearm(ref flagOtherSKill, Param.AnotherSkill, 0);
        currentNpcState = NPCState.None;
    }

    public void IsInputShoot()
    {
        if (CanShoot())
            nextNpcState = NPCState.Shoot;
    }

    /// <summary>
    /// ComputerAI raises this flag when it answers a danger. Until it drops, no second danger is
    /// answered and FakeRealAI does not decide at all.
    /// </summary>
    public void OutFlagState() => flagChangeState = false;

    public void OutDefense()
    {
        isUsingSkill = isDefending = false;
        animator.SetInteger(Param.Defense, DefenseStep.Released);
        // Only a block that is still current is cleared, so a state that has replaced it survives.
        if (currentNpcState == NPCState.Def)
            currentNpcState = NPCState.None;
    }

    protected override void OnClipEvent(string name, float value)
    {
        switch (name)
        {
            // The cases match the event names in the clips, so renaming one of these methods cuts
            // it off from its event.
            case nameof(IsInputShoot): IsInputShoot(); break;
            case nameof(OutFlagState): OutFlagState(); break;
            case nameof(OutDefense): OutDefense(); break;
            case nameof(ChangeIncrease): ChangeIncrease(value); break;
            case nameof(SaveDataTransform): SaveDataTransform(value); break;
            default: base.OnClipEvent(name, value); break;
        }
    }
}
