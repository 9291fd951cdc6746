using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.States;

/// <summary>A hit reaction. It holds for the time that the blow asked for, and a new blow enters it again.</summary>
public sealed class HitFMS() : BaseFMS(ClipNames.Hit[0])
{
    private float timeHit;

    // The flag of a push outlives it into the next blow, so it is the speed that tells.
    protected override string ChooseClip() => baseBehavior.rb.Velocity.Length() > 2 * baseBehavior.generalData.speedKnockBack
        ? ClipNames.BlownAway
        : ClipNames.Hit[Animator.GetInteger(Param.Hit) - HitStep.FirstReaction];

    protected override void Enter()
    {
        timeHit = Time.Now + baseBehavior.timeFreezeeMove;
        baseBehavior.EnterHit();
    }

    protected override void Stay()
    {
        if (Time.Now > timeHit)
            Animator.SetInteger(Param.Hit, HitStep.None);
    }

    protected override void Exit() => baseBehavior.ExitHit();
}

/// <summary>The flight of a knocked-out fighter.</summary>
public sealed class PrepareDeadFMS() : BaseFMS(ClipNames.KnockOut)
{
    protected override void Enter() => baseBehavior.EnterPrepareDead();
}

/// <summary>Lying on the ground. The computer has turned the camera to the winner on landing; the player does so here.</summary>
public sealed class DeadFMS(float timeDead) : BaseFMS(ClipNames.Lying)
{
    private float time;
    private bool flag;

    protected override void Enter()
    {
        baseBehavior.EnterDead();
        (flag, time) = (false, Time.Now + timeDead);
    }

    protected override void Stay()
    {
        if (flag || !baseBehavior.isPlayer || Time.Now <= time)
            return;
        flag = true;
        baseBehavior.MoveCameraToWinner(NPCController.THIS.Node);
    }
}

public sealed class WinFMS() : BaseFMS(ClipNames.Win)
{
    // The action that won the fight has just given control back.
    protected override void Enter()
    {
        Animator.SetInteger(Param.Win, WinStep.Posing);
        baseBehavior.isFreezeeControll = true;
    }

    protected override void Stay() => baseBehavior.StraightenUp();
}
