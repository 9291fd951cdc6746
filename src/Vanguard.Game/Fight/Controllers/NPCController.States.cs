/*
 * Turns the computer's chosen states into animator parameters, move axes and energy costs. Each
 * frame OnUpdate either runs CheckStateNPC or waits for a thinking period to run out, and then
 * CompleteState commits nextNpcState and performs the current state. The flags stop a request from
 * being made twice, while isUsingSkill, set by Request, holds back other skills until it is
 * cleared. A commit skips a state equal to the current one, so the same action can only be
 * repeated after ClearStates has put both to None.
 */
namespace Vanguard.Game.Fight.Controllers;

// Performing the decided state. Decisions write nextNpcState, one commit a frame makes it current, and the exit hooks
// return both to None, which lets the next decision run.
public partial class NPCController
{
    /// <summary>
    /// Both start as Thinking, so the first frame commits nothing and Thinking() opens a period
    /// straight away.
    /// </summary>
    public NPCState currentNpcState = NPCState.Thinking;
    public NPCState nextNpcState = NPCState.Thinking;

    // Each makes its state's request once; committing the state again clears it.
    private bool flagUltimate, flagOtherSKill, flagThinking, flagShoot, flagPowerUp, flagDefense, flagMove, flagDash;
    /// <summary>
    /// The moment, on the Time.Now clock, at which the thinking period ends. It only counts while
    /// flagThinking is set.
    /// </summary>
    private float cacheTimeThinking;
    /// <summary>
    /// 1 or -1, chosen when a move begins and kept until the next one, so that the fighter does not
    /// change sides halfway.
    /// </summary>
    private float directionMoveDodge;

    public bool IsInMoveState => currentNpcState is NPCState.MoveFollow or NPCState.MoveDodge or NPCState.MoveFarAway;

    /// <summary>
    /// The commit comes first, so a state decided this frame is also performed this frame. None has
    /// no case: the fighter then requests nothing.
    /// </summary>
    public void CompleteState()
    {
        if (isFreezeeControll)
            return;
        GoNextState();
        switch (currentNpcState)
        {
            case NPCState.Thinking: Thinking(); break;
            case NPCState.MoveFollow or NPCState.MoveDodge or NPCState.MoveFarAway: Move(); break;
            case NPCState.AttackCombo: InputCombo(); break;
            case NPCState.Shoot: InputSkillShoot(); break;
            case NPCState.Ultimate: InPutUltimate(); break;
            case NPCState.OtherSkill: InPutAnotherSkill(); break;
            case NPCState.PowerUp: InputPowerUp(); break;
            case NPCState.Def: InPutDefense(); break;
            case NPCState.TranformMode: InputTranformMode(); break;
            case NPCState.Dash: InputDash(); break;
        }
    }

    /// <summary>
    /// Entering a state resets its flag and animator parameter, so that its first performance can
    /// make the request. TranformMode has no case because it keeps no flag.
    /// </summary>
    public void GoNextState()
    {
        if (isFreezeeControll || nextNpcState == currentNpcState)
            return;
        switch (currentNpcState = nextNpcState)
        {
            case NPCState.Thinking: flagThinking = false; break;
            case NPCState.MoveFollow or NPCState.MoveDodge or NPCState.MoveFarAway: flagMove = false; break;
            case NPCState.AttackCombo: animator.SetBool(Param.CanCombo, false); break;
            case NPCState.Shoot: Rearm(ref flagShoot, Param.Shoot, 0); break;
            case NPCState.Ultimate: Rearm(ref flagUltimate, Param.Ultimate, 0); break;
            case NPCState.OtherSkill: Rearm(ref flagOtherSKill, Param.AnotherSkill, 0); break;
            case NPCState.PowerUp: Rearm(ref flagPowerUp, Param.PowerUp, 0); break;
            case NPCState.Def: Rearm(ref flagDefense, Param.Defense, DefenseStep.Released); break;
            case NPCState.Dash: Rearm(ref flagDash, Param.Dash, DashStep.Requested); break;
        }
    }

    /// <summary>
    /// Runs on each frame of the state, but only the first sets the end; otherwise the period would
    /// be pushed back forever.
    /// </summary>
    public void Thinking()
    {
        if (flagThinking)
            return;
        flagThinking = true;
        cacheTimeThinking = EndOfPeriod(paramForModeNpc.maxTimeThinking);
    }

    /// <summary>When a period that starts now ends: after between half and all of its longest time.</summary>
    public static float EndOfPeriod(float longest) => Time.Now + Rng.Game.Range(longest * 0.5f, longest);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Stands before the early return, so the opponent is still watched when the fight is won
        // or the tutorial holds the computer.
        WatchTarget();
        if (isWinGame || isTutorialFreezee)
            return;
        if (isCompleteTutorial && currentNpcState != NPCState.Thinking)
        {
            CheckStateNPC();
        }
        else if (isCompleteTutorial && flagThinking && Time.Now > cacheTimeThinking)
        {
            // The period is over. With both states at None, the next frame takes the branch above
            // and a decision can be made.
            flagThinking = false;
            ClearStates();
        }
        CompleteState();
    }

    private void ClearStates() => currentNpcState = nextNpcState = NPCState.None;

    private void Rearm(ref bool flag, string parameter, int value)
    {
        flag = false;
        animator.SetInteger(parameter, value);
    }

    /// <summary>
    /// Marks the state as requested and the fighter as busy, then pays. Affords fails while
    /// isUsingSkill is set, so callers must check the cost before this call.
    /// </summary>
    private void Request(ref bool flag, string parameter, int value, float cost)
    {
        flag = isUsingSkill = true;
        animator.SetInteger(parameter, value);
        SetMana(currentMana - cost);
    }

    private void InputCombo()
    {
        rb.Velocity = Vector2.Zero;
        // Written on each frame of the state rather than once, so the combo stops and resumes as
        // IsHeldOffByBlock changes.
        animator.SetBool(Param.CanCombo, !IsHeldOffByBlock);
        horizontal = verticle = 0;
    }

    private void InputSkillShoot()
    {
        // A shot that cannot be afforded leaves the flag clear and is tried again next frame. In
        // the tutorial the shot costs 0, yet CanShoot still asks for the full price in energy.
        if (flagShoot || !CanShoot())
            return;
        Request(ref flagShoot, Param.Shoot, 1, isCompleteTutorial ? generalData.consumerMpShoot : 0);
        animator.SetInteger(Param.IndexShoot, indexShoot = 0);
        rb.Velocity = Vector2.Zero;
    }

    private void InPutUltimate()
    {
        if (!flagUltimate && !isUsingSkill && CanUltilmate())
            Request(ref flagUltimate, Param.Ultimate, SkillStep.Requested, generalData.consumerMpUltimate);
    }

    private void InPutAnotherSkill()
    {
        if (!flagOtherSKill && !isUsingSkill && CanAnotherSkill())
            Request(ref flagOtherSKill, Param.AnotherSkill, SkillStep.Requested, generalData.consumerMpAnotherSkill);
    }

    private void InputPowerUp()
    {
        if (!flagPowerUp)
            animator.SetBool(Param.PowerUp, flagPowerUp = true);
    }

    private void InPutDefense()
    {
        if (isUsingSkill)
            return;
        // The flag is set but the fighter is no longer busy, so the requested block has ended:
        // make room for the next decision.
        if (flagDefense)
            ClearStates();
        else
            Request(ref flagDefense, Param.Defense, DefenseStep.Requested, 0);
    }

    private void InputDash()
    {
        if (isUsingSkill)
            return;
        // Ends the state after a finished dash, and also when the dash cannot be paid for, instead
        // of waiting here for energy.
        if (flagDash || !CanDash())
            ClearStates();
        else
            Request(ref flagDash, Param.Dash, DashStep.Requested, isCompleteTutorial ? generalData.consumerMpDash : 0);
    }

    private void InputTranformMode()
    {
        if (!CanTranformMode())
        {
            // A refused transformation gives up the state and takes another choice through
            // ChangeState.
            currentNpcState = NPCState.None;
            ChangeState(RefusedTransformationRow);
            return;
        }
        SetMana(0);
        npcUIInfor.TranformEffect();
        animator.SetInteger(Param.TranformMode, SkillStep.Requested);
        // Written to both fields directly, so no commit takes place and the next CompleteState
        // performs Thinking.
        currentNpcState = nextNpcState = NPCState.Thinking;
    }

    private void Move()
    {
        if (!flagMove)
            (flagMove, directionMoveDodge) = (true, Node.Position.Y < savePosTarget.Y ? 1 : -1);
        // For a target straight to the right, (1, 0), following gives (1, 0) and dodging gives (0,
        // 1) or (0, -1) by the chosen side. Moving away gives a horizontal -1, with a vertical
        // share that is rolled anew each frame.
        var toward = TowardTarget;
        (horizontal, verticle) = currentNpcState switch
        {
            NPCState.MoveFollow => (toward.X, toward.Y),
            NPCState.MoveDodge => (-toward.Y, toward.X * directionMoveDodge),
            _ => (-toward.X, -toward.Y * Rng.Game.Range(0, directionMoveDodge)),
        };
        // Close to the opponent the move is given up. Only the next state is set, so the current
        // one stays until the following commit.
        if (IsDangerAttack())
            (nextNpcState, flagMove, flagChangeState) = (NPCState.None, false, false);
    }
}
