namespace Vanguard.Game.Fight.Controllers;

public abstract partial class BaseController
{
    // Facing left is facing right, turned half a circle and flipped over: the node's +x always points forward.
    private static readonly Vector2 localScaleLeft = new(1, -1);
    private static readonly Vector2 localScaleRight = Vector2.One;
    private const float HalfTurn = 180;

    private const float m_MovementSmoothing = 0.05f;
    private const float DustHeight = 0.2f;
    private const float UprightHeight = 0.5f;
    private const float TiltSpeedFactor = 5;

    /// <summary>The move input, from the joystick or the AI, each axis in -1..1.</summary>
    public float horizontal, verticle;
    public Vector2 targetVelocity;
    public bool isRight;

    private Vector2 m_Velocity;
    private float startTimeRotateIdle;
    private float startTimeRotateMove;

    public bool IsOnGround => Node.Position.Y <= generalData.bottomBound + DustHeight;

    /// <summary>Degrees by which the fighter is tilted to look up, whichever way it faces.</summary>
    public float Pitch => Angles.Between(UprightRotation, Node.Rotation) * Node.LocalScale.Y;

    private float UprightRotation => Node.LocalScale.Y > 0 ? 0 : HalfTurn;

    private bool IsKnocked => isKnockBack || isKnockPush;

    /// <summary>Turns to one side at once, upright.</summary>
    public void Face(bool right)
    {
        isRight = right;
        Node.LocalScale = right ? localScaleRight : localScaleLeft;
        Node.Rotation = UprightRotation;
    }

    public void StraightenUp() =>
        Node.Rotation = Angles.Lerp(Node.Rotation, UprightRotation, Time.Delta * generalData.speedRotate * TiltSpeedFactor);

    /// <summary>Ends the slide of a knock-back or a push. The body's own velocity is left as it is.</summary>
    public void ZeroVelocity()
    {
        isKnockPush = isKnockBack = false;
        targetVelocity = m_Velocity = Vector2.Zero;
    }

    public void MoveAnim(float horizontal, float verticle, bool isForward)
    {
        animator.SetFloat(Param.Horizontal, Math.Abs(horizontal));
        animator.SetFloat(Param.Verticle, Math.Abs(verticle));
        animator.SetBool(Param.MoveForward, isForward);
    }

    /// <summary>Each frame of a living fighter: keeps it in the arena, faces it to its opponent, moves and tilts it.</summary>
    protected virtual void OnUpdate()
    {
        KeepInArena();
        bool isForward = !isFreezeeControll && (isRight ? horizontal >= 0 : horizontal <= 0);
        if (!isFreezeeControll)
            FaceTarget();
        else if (IsKnocked)
            rb.Velocity = Smoothing.Damp(rb.Velocity, Vector2.Zero, ref m_Velocity, timeFreezeeMove * 0.5f, Time.Delta);

        if (!isFreezeeControll && !isLockMove)
        {
            targetVelocity = new Vector2(horizontal, verticle) * generalData.speedMove * Time.FrameLength;
            rb.Velocity = Smoothing.Damp(rb.Velocity, targetVelocity, ref m_Velocity, m_MovementSmoothing, Time.Delta);
            MoveAnim(horizontal, verticle, isForward);
        }
        else if (!IsKnocked)
        {
            rb.Velocity = Vector2.Zero;
            MoveAnim(0, 0, isForward);
        }

        if (!isFreezeeControll)
            Tilt();
        if (isWinGame && animator.GetInteger(Param.Win) == WinStep.None)
            animator.SetInteger(Param.Win, WinStep.Requested);
    }

    // A free fighter is only stopped at a bound; one that has lost control is put back, and bounces off walls and ceiling.
    private void KeepInArena()
    {
        var position = Node.Position;
        if (position.Y >= generalData.topBound)
        {
            verticle = Math.Min(verticle, 0);
            if (isFreezeeControll)
                BounceOff(Vector2.UnitY);
            if (!isUsingSkill)
                position.Y = generalData.topBound;
        }
        if (position.X >= generalData.rightBound || position.X <= generalData.leftBound)
        {
            float outward = position.X >= generalData.rightBound ? 1 : -1;
            if (horizontal * outward > 0)
                horizontal = 0;
            if (isFreezeeControll)
            {
                position.X = Math.Clamp(position.X, generalData.leftBound, generalData.rightBound);
                BounceOff(new Vector2(outward, 0));
            }
        }
        if (position.Y <= generalData.bottomBound)
        {
            verticle = Math.Max(verticle, 0);
            if (isFreezeeControll)
            {
                position.Y = generalData.bottomBound;
                rb.Velocity = rb.Velocity with { Y = 0 };
                targetVelocity = Vector2.Zero;
            }
            RaiseDust(horizontal != 0 && !isFreezeeControll && !isLockMove);
        }
        else if (!IsOnGround)
        {
            RaiseDust(false);
        }
        Node.Position = position;
    }

    private void BounceOff(Vector2 outward)
    {
        if (Vector2.Dot(rb.Velocity, outward) <= 0)
            return;
        rb.Velocity = Vector2.Reflect(rb.Velocity, outward);
        m_Velocity = Vector2.Reflect(m_Velocity, outward);
    }

    private void RaiseDust(bool raise)
    {
        if (raise == particleLandingGround.IsPlaying)
            return;
        if (raise)
            particleLandingGround.Play();
        else
            particleLandingGround.Stop();
    }

    private void FaceTarget()
    {
        if (isRight == Node.Position.X <= savePosTarget.X)
            return;
        float mirrored = HalfTurn - Node.Rotation;
        Face(!isRight);
        Node.Rotation = mirrored;
    }

    // Each branch restarts the other's clock, so every change between upright and tilted begins gently.
    private void Tilt()
    {
        var position = Node.Position;
        if (position.Y < generalData.bottomBound + UprightHeight && !isUsingSkill)
        {
            animator.SetBool(Param.IdleGround, IsOnGround && horizontal == 0);
            startTimeRotateMove = Time.Now;
            float straightened = (Time.Now - startTimeRotateIdle) * generalData.speedRotate;
            Node.Rotation = Angles.Lerp(Node.Rotation, UprightRotation, straightened);
            return;
        }
        if (horizontal != 0 || verticle != 0)
            animator.SetBool(Param.IdleGround, false);
        startTimeRotateIdle = Time.Now;
        float blend = (Time.Now - startTimeRotateMove) * generalData.speedRotate * TiltSpeedFactor;
        Node.Rotation = Angles.Lerp(Node.Rotation, Angles.Of(savePosTarget - position), blend);
    }

    /// <summary>Cancels the fighter's mirroring for an effect on it, or adds one.</summary>
    private static void Orient(Node effect, bool mirrored)
    {
        effect.LocalScale = mirrored ? localScaleLeft : localScaleRight;
        effect.LocalRotation = mirrored ? HalfTurn : 0;
    }
}
