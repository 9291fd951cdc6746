namespace Vanguard.Game.Fight.Controllers;

// The moves that carry a fighter along a line whatever its velocity: the dash, the combo lunge and the teleport.
public abstract partial class BaseController
{
    private const float DashLength = 7.5f;
    private const float DashTime = 0.2f;
    private const float LungeGap = 0.5f;
    private static readonly Vector2 TeleportMin = new(-14, -2.8f);
    private static readonly Vector2 TeleportMax = new(14, 9);

    private Tween? dash;
    private Routine? dashRoutine;
    private Routine? lunge;

    /// <summary>The point <paramref name="power"/> beyond the target, or as far toward the middle if that is outside.</summary>
    public static Vector2 GetPosTele(Vector2 savePosTarget, Vector2 fromPos, float power)
    {
        var beyond = savePosTarget + (savePosTarget - fromPos).Unit() * power;
        var inward = savePosTarget - savePosTarget.Unit() * power;
        return ISValidPos(beyond) ? beyond : Vector2.Clamp(inward, TeleportMin, TeleportMax);
    }

    public static bool ISValidPos(Vector2 pos) => pos == Vector2.Clamp(pos, TeleportMin, TeleportMax);

    public virtual void EnterDash() => dashRoutine = StartRoutine(IeStartDash());

    /// <remarks>
    /// A dash that cuts a swing short also lifts the swing's move lock: the swing's own exit kept it, because the dash had
    /// already begun, and nothing else would lift it until the next action.
    /// </remarks>
    public virtual void ExitDash()
    {
        isFreezeeControll = isUsingSkill = isLockMove = false;
        dashRoutine?.Stop();
    }

    /// <summary>Lunges toward the opponent, to stop just short of it.</summary>
    public void MoveInComboSkill()
    {
        rb.Velocity = Vector2.Zero;
        float distance = DistanceToTarget;
        float length = generalData.maxRangeCombo < distance ? generalData.maxRangeCombo : distance - LungeGap;
        lunge?.Stop();
        lunge = StartRoutine(MoveAttack(Node.Position + TowardTarget * length));
    }

    /// <summary>Ends a dash or a lunge where it stands, so that it cannot drag the fighter back from somewhere else.</summary>
    public void StopCarriedMoves()
    {
        dash?.Stop();
        lunge?.Stop();
    }

    /// <summary>Holds the fighter at its starting place, facing the other's.</summary>
    protected void ReturnToCorner(Vector2 position)
    {
        StopCarriedMoves();
        ZeroVelocity();
        rb.Velocity = Vector2.Zero;
        isFreezeeControll = true;
        Node.Position = position;
        After(Wait.Seconds(0.05f), () => Face(right: isPlayer));
    }

    private IEnumerator<Wait> MoveAttack(Vector2 endPos)
    {
        var start = Node.Position;
        for (float progress = 0; progress < 1;)
        {
            progress += Time.Delta / generalData.timeMoveInCombo;
            Node.Position = Vector2.Lerp(start, endPos, Math.Min(progress, 1));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> IeStartDash()
    {
        isUsingSkill = isFreezeeControll = true;
        PlaySound(Sounds.dashSound);
        animator.SetInteger(Param.Dash, DashStep.Dashing);
        parDash.Play();

        var end = Vector2.Clamp(
            Node.Position + TowardTarget * DashLength,
            new Vector2(generalData.leftBound, generalData.bottomBound),
            new Vector2(generalData.rightBound, generalData.topBound));
        StopCarriedMoves();
        dash = Node.MoveTo(end, DashTime).Unscaled().Then(parDash.Stop);

        yield return Wait.Seconds(DashTime);
        animator.SetInteger(Param.Dash, DashStep.Done);
        if (isPlayer)
            Tutorial?.ConditionDash();
    }
}
