/*
 * Carries a fighter from empty health to the end of the fight. RunOutOfHealth marks the loser and
 * the winner, and UpdateKnockedOut then watches the animator's Dead parameter: BeginFall moves it
 * from Alive to KnockedOut, EnterPrepareDead to Flying as it throws the body, and Land to Landed.
 * MoveCameraToWinner shows the winner and reports the win or the loss. GetUp leads back to Alive.
 */
namespace Vanguard.Game.Fight.Controllers;

public abstract partial class BaseController
{
    public static readonly Vector2 StandingBody = new(0.3f, 1.7f);
    private static readonly Vector2 FallenBody = new(0.3f, 0.5f);
    private static readonly Vector2 FallenBodyOffset = new(0, -0.8f);
    private const float FallSpeedAway = 2;
    private const float FallSpeedUp = 1;
    private const float SlowestMotion = 0.2f;

    // The body is thrown gently, so it is light until it has had time to fly, and only then drops.
    private const float FlightTime = 0.8f, FlightGravity = 0.24f, DropGravity = 1.1f;

    public bool isDead;
    public bool isWinGame;

    private float cacheRotateStart;

    public void EnterPrepareDead()
    {
        PlaySound(isFemale ? Sounds.femaleDead : isPlayer ? Sounds.playerDead : Sounds.npcDead);
        // The small upward speed also keeps a fighter struck down on the floor from landing at
        // once, since Land waits until the body no longer rises.
        rb.Velocity = -TowardTarget * FallSpeedAway + new Vector2(0, FallSpeedUp);
        animator.SetInteger(Param.Dead, DeadStep.Flying);
        GameManager.THIS.objLockController.Active = true;
        CameraRig.Current.StopShaking();
        cameraCinematics.CloseUp(Node, easeIn: 0.2f, CameraCinematics.UntilStopped, zoom: 1, Ease.OutQuad);
        cameraCinematics.EndDuration = 0;
        cameraCinematics.UseNumericBoundaries = false;
    }

    public void EnterDead() => StartRoutine(IeSlowMotion());

    /// <summary>Run by the fallen fighter: turns the camera to the winner, then ends the fight.</summary>
    public void MoveCameraToWinner(Node trnTarget) => StartRoutine(IeMoveCameraToWinner(trnTarget));

    /// <summary>Undoes a knock-out, for both fighters and the camera.</summary>
    protected void GetUp()
    {
        // Cleared before Recover, which leaves the ghosting on for as long as isDead is set.
        isDead = false;
        Recover();
        rb.FreezeX = false;
        rb.Type = BodyType.Kinematic;
        (capsultCollider.IsTrigger, capsultCollider.Size, capsultCollider.Offset) = (true, StandingBody, Vector2.Zero);
        animator.SetInteger(Param.Dead, DeadStep.Alive);
        animator.SetInteger(Param.Hit, HitStep.None);
        animator.SetInteger(Param.Defense, DefenseStep.Released);

        targetBase.isWinGame = targetBase.canNotTakeDmg = targetBase.isFreezeeControll = false;
        targetBase.animator.SetInteger(Param.Win, WinStep.None);
        cameraCinematics.Reset();
    }

    private void RunOutOfHealth()
    {
        // A training opponent is refilled instead of falling, and the blow that emptied it causes
        // no hit reaction.
        if (!isPlayer && Mode == FightMode.Training)
        {
            currentHealth = privateData.maxHp;
            return;
        }
        isDead = true;
        // A dash or lunge still running would go on writing the position and pull the body out of
        // its fall.
        StopCarriedMoves();
        // isWinGame alone makes canNotTakeDmg read true, so the winner cannot be hurt after the
        // knock-out.
        targetBase.isWinGame = targetBase.isFreezeeControll = true;
        if (isPlayer)
            targetBase.ZeroVelocity();
        else
            isFreezeeControll = true;
        GameManager.THIS.ShowKoEffect();
    }

    private void UpdateKnockedOut()
    {
        int step = animator.GetInteger(Param.Dead);
        // BeginFall leaves Alive at once, so it runs once per knock-out, and it restarts the clock
        // that the gravity and the turn below read.
        if (step == DeadStep.Alive)
            BeginFall();
        else if (step == DeadStep.Flying && Node.Position.Y <= generalData.bottomBound && rb.Velocity.Y <= 0)
            Land();
        rb.GravityScale = Time.Now - startTimeRotateIdle < FlightTime ? FlightGravity : DropGravity;
        Node.Rotation = Angles.Lerp(Node.Rotation, cacheRotateStart, (Time.Now - startTimeRotateIdle) * generalData.speedRotate);
    }

    private void BeginFall()
    {
        parAwakening.Stop();
        startTimeRotateIdle = Time.Now;
        animator.SetInteger(Param.Dead, DeadStep.KnockedOut);
        skeletonAnim.Ghosting = true;
        (capsultCollider.IsTrigger, capsultCollider.Size, capsultCollider.Offset) = (false, FallenBody, FallenBodyOffset);
        rb.Type = BodyType.Dynamic;
        cacheRotateStart = UprightRotation;
    }

    private void Land()
    {
        animator.SetInteger(Param.Dead, DeadStep.Landed);
        rb.Type = BodyType.Kinematic;
        rb.Velocity = Vector2.Zero;
        Node.Position = Node.Position with { Y = generalData.bottomBound };
        skeletonAnim.Ghosting = false;
        targetBase.ShowEffect(EffectEnum.DeadFx, Node.Position);
        if (!isPlayer)
            MoveCameraToWinner(targetBase.Node);
    }

    private static IEnumerator<Wait> IeSlowMotion()
    {
        for (float scale = SlowestMotion; scale <= 1; scale += Time.Delta)
        {
            Time.Scale = scale;
            yield return Wait.Frame;
        }
        // The loop can end short of full speed: with steps of 0.3 it sets 0.2, 0.5 and 0.8, then
        // stops at 1.1.
        Time.Scale = 1;
    }

    private IEnumerator<Wait> IeMoveCameraToWinner(Node winner)
    {
        yield return Wait.RealSeconds(1);
        rb.FreezeX = true;
        cameraCinematics.AddTarget(winner, easeIn: 1, CameraCinematics.UntilStopped, zoom: 2, Ease.OutQuad);
        cameraCinematics.GoToNextTarget();
        yield return Wait.Seconds(2);
        // The fallen fighter runs this, so a dead player means a loss and a fallen NPC a win.
        if (isPlayer && isDead)
            GameManager.THIS.GameLose();
        else
            GameManager.THIS.GameWin();
    }
}
