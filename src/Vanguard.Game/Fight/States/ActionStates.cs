/*
 * Ties a fighter's action clips to the hooks of its controller. BaseFMS plays the clip and then
 * calls Enter, Stay and Exit, which here switch hit boxes, shots, dashes, blocks and charging on
 * and off. FighterGraph uses these states for the player and derived ones for the computer.
 */
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.States;

/// <summary>One step of the combo.</summary>
public class AttackFMS(int indexCombo, bool isPushTarget) : BaseFMS(ClipNames.Attack[indexCombo])
{
    protected bool IsLastStep => indexCombo == ClipNames.Attack.Count - 1;

    protected override void Enter()
    {
        baseBehavior.objAttackTell.Active = true;
        baseBehavior.EnterAttack(isPushTarget, indexCombo);
    }

    /// <summary>
    /// Sealed so that the hit box and tell go off however the step ends; derived steps change only
    /// EndStep.
    /// </summary>
    protected sealed override void Exit()
    {
        baseBehavior.objBoxAttack.Active = baseBehavior.objAttackTell.Active = false;
        EndStep();
    }

    protected virtual void EndStep() => baseBehavior.ExitAttack();
}

public class ShootFMS(string clip, int indexSkill) : BaseFMS(clip)
{
    protected override void Enter() => baseBehavior.EnterShoot(indexSkill);

    protected override void Exit() => baseBehavior.ExitShoot();
}

public sealed class DashFMS() : BaseFMS(ClipNames.Dash)
{
    protected override void Enter() => baseBehavior.EnterDash();

    protected override void Exit() => baseBehavior.ExitDash();
}

/// <summary>
/// The clip loops, so the block lasts until the Defense parameter is Released or another transition
/// takes over.
/// </summary>
public class DefenseFMS() : BaseFMS(ClipNames.Block, loop: true)
{
    protected override void Enter()
    {
        baseBehavior.EnterDefense();
        baseBehavior.isDefending = true;
    }

    protected override void Exit() => baseBehavior.ExitDefense();
}

public class PowerUpFMS() : BaseFMS(ClipNames.Charge, loop: true)
{
    protected override void Enter() => baseBehavior.EnterBuff();

    /// <summary>
    /// Runs on each state update; the computer's version skips it at the breaks between its
    /// charging periods.
    /// </summary>
    protected override void Stay() => baseBehavior.UpdateBuff();

    protected override void Exit() => baseBehavior.ExitBuff();
}
