/*
 * Reads the player's controls once a frame and turns them into animator parameters, playerState
 * and energy costs. OnUpdate takes the move axes, lets ReadActions start actions, ends a charge or
 * block whose button is up, and then runs the base update on the fresh input. Begin marks the
 * fighter as busy through isUsingSkill, which Asks checks, so of several skills pressed in one
 * frame the first in ReadActions wins.
 */
namespace Vanguard.Game.Fight.Controllers;

public partial class PlayerController
{
    private FightControls controls = null!;

    protected override void OnUpdate()
    {
        // While movement is locked or the controls are frozen, the axes are not read and keep
        // their last values.
        if (!isLockMove && !isFreezeeControll)
            (horizontal, verticle) = (controls.moveJoystick.Axes.X, controls.moveJoystick.Axes.Y);
        if (!isFreezeeControll)
            ReadActions();
        // Releases are handled even when the controls are frozen, so a charge or block does not go
        // on after its button is let go.
        if (isPowerUp && !controls[FightButton.PowerUp].IsHeld)
        {
            isPowerUp = false;
            animator.SetBool(Param.PowerUp, false);
        }
        if (!controls[FightButton.Defense].IsHeld)
            animator.SetInteger(Param.Defense, DefenseStep.Released);
        base.OnUpdate();
    }

    private void ReadActions()
    {
        if (controls[FightButton.PowerUp].IsHeld && !isPowerUp && !IsFullPower())
            InputPowerUp();
        // Not asked through Asks, because a follow-up shot is pressed while the fighter is still
        // busy with the one before.
        if (controls[FightButton.Shoot].WasPressed && Affords(CanShoot()))
            InputShoot();
        if (controls[FightButton.Att].WasPressed)
            InputAttack();

        // Asks comes before Affords, so the message about missing energy appears only for a press
        // that could otherwise have started the action.
        if (Asks(FightButton.Dash) && Affords(CanDash()))
        {
            Begin(PlayerState.Dash, generalData.consumerMpDash);
            animator.SetInteger(Param.Dash, DashStep.Requested);
        }
        if (Asks(FightButton.TranformMode) && Affords(CanTranformerSkill()))
        {
            playerUIInfor.DisableTranformBtn();
            playerUIInfor.TranformEffect();
            // The price is all the energy there is, which leaves 0.
            Begin(PlayerState.TranformMode, currentMana);
            animator.SetInteger(Param.TranformMode, SkillStep.Requested);
        }
        // A block costs nothing and does not go through Begin, so isUsingSkill is not set here.
        // The request is repeated while the button is held, until isDefending is set.
        if (controls[FightButton.Defense].IsHeld && !isDefending && !isUsingSkill)
        {
            playerState = PlayerState.Def;
            animator.SetInteger(Param.Defense, DefenseStep.Requested);
        }
        if (Asks(FightButton.Ultimate) && Affords(CanUltilmate()))
        {
            Tutorial?.ConditionUltimate();
            Begin(PlayerState.Ultimate, generalData.consumerMpUltimate);
            animator.SetInteger(Param.Ultimate, SkillStep.Requested);
        }
        if (Asks(FightButton.AnotherSkill) && Affords(CanAnotherSkill()))
        {
            Tutorial?.ConditionAnotherSkill();
            Begin(PlayerState.OtherSkill, generalData.consumerMpAnotherSkill);
            animator.SetInteger(Param.AnotherSkill, SkillStep.Requested);
        }
    }

    private void InputPowerUp()
    {
        isPowerUp = true;
        rb.Velocity = Vector2.Zero;
        animator.SetBool(Param.PowerUp, true);
        playerState = PlayerState.PowerUp;
    }

    private void InputAttack()
    {
        rb.Velocity = Vector2.Zero;
        animator.SetBool(Param.CanCombo, true);
        animator.SetFloat(Param.Horizontal, 0);
        animator.SetFloat(Param.Verticle, 0);
    }

    // The hands take turns, both in a chain and from one single shot to the next.
    private void InputShoot()
    {
        Tutorial?.ConditionKiBlast();
        if (!isUsingSkill)
        {
            Begin(PlayerState.Shoot, generalData.consumerMpShoot);
            rb.Velocity = Vector2.Zero;
            animator.SetTrigger(Param.Shoot);
            // The opening shot reads indexShoot without changing it. From 2 it sends 3, and
            // follow-ups then send 1, 2, 1; from 1 it sends 0, and the next follow-up sends 2.
            animator.SetInteger(Param.IndexShoot, indexShoot == 1 ? 0 : 3);
        }
        else if (isCanNextShoot)
        {
            SetMana(currentMana - generalData.consumerMpShoot);
            // Uses up the permission, so one opening in the chain yields one shot. A press without
            // it is dropped.
            isCanNextShoot = false;
            if (indexShoot == 1)
                playerState = PlayerState.Shoot;
            indexShoot = indexShoot == 1 ? 2 : 1;
            animator.SetInteger(Param.IndexShoot, indexShoot);
        }
    }

    private bool Asks(FightButton button) => !isUsingSkill && controls[button].WasPressed;

    /// <summary>
    /// Passes the answer through and tells the player when it is no.
    /// </summary>
    private static bool Affords(bool hasEnergy)
    {
        if (!hasEnergy)
            GameManager.THIS.ShowNotEnoughMana();
        return hasEnergy;
    }

    /// <summary>
    /// Check the price first: SetMana limits energy only at the top, so an unpaid cost would take
    /// it below 0.
    /// </summary>
    private void Begin(PlayerState action, float cost)
    {
        isUsingSkill = true;
        playerState = action;
        SetMana(currentMana - cost);
    }
}
