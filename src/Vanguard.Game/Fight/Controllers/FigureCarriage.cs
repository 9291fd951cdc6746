using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Controllers;

/// <summary>
/// Carries a fighter's figure a little off the body that the rules move. That body always points at its opponent and may come
/// half a unit from it; the figure turns only as far as its clip aims, keeps out of the other figure, and hangs on a blow.
/// </summary>
public sealed class FigureCarriage(BaseController fighter) : Component
{
    /// <summary>How far behind its body a figure always stands.</summary>
    private const float SetBack = 0.17f;

    // The room that a figure of size 1 wants in front of it.
    private const float BodyRoom = 0.36f, ChestRoom = 0.27f, WeaponRoom = 0.45f;
    private const float SettleTime = 0.035f;

    // A clip that aims has turned before its first blow or shot leaves.
    private const float AimTime = 0.07f, RelaxTime = 0.22f;
    private const float SteerTime = 0.1f;
    private const float SlowestFlight = 1;

    private const float KnockHang = 0.05f, PushHang = 0.085f;
    private const float BlockRecoil = 0.14f;

    /// <summary>A stream of hits would otherwise pin the figure while its body slid away.</summary>
    private const float LeastTimeBetweenHangs = 0.18f;

    private float aim;
    private float climb, climbRate;
    private Vector2 offset, offsetRate;
    private Vector2 struckAt;
    private float struckTime = float.NegativeInfinity;
    private float hang;

    private Figure Figure => fighter.skeletonAnim;

    protected override void Awake()
    {
        fighter.Struck += OnStruck;
        Node.LocalPosition = new Vector2(-SetBack, 0);
    }

    protected override void LateUpdate()
    {
        float delta = Time.DeltaOf(Figure.IgnoreTimeScale);
        Turn(delta);
        Shift(delta);
    }

    private static float RoomOf(Figure figure)
    {
        var build = figure.Look.Build;
        bool swingsWeapon = figure.Look.Has(PartKind.Weapon) && figure.Aim == 1;
        return build[Measure.Size] * (BodyRoom + ChestRoom * build[Measure.Chest] + (swingsWeapon ? WeaponRoom : 0)) - SetBack;
    }

    private void OnStruck(Blow blow)
    {
        if (fighter.isDead || fighter.canNotTakeDmg || Time.Now < struckTime + LeastTimeBetweenHangs)
            return;
        struckTime = Time.Now;
        struckAt = fighter.Node.Position + offset - fighter.TowardTarget * (fighter.isDefending ? BlockRecoil : 0);
        hang = blow is { Push: true, Knock: false } ? PushHang : KnockHang;
    }

    private void Turn(float delta)
    {
        float wanted = Figure.Aim < 1 && fighter.IsOnGround ? 0 : Figure.Aim;
        aim += Math.Clamp(wanted - aim, -delta / RelaxTime, delta / AimTime);

        var velocity = fighter.rb.Velocity;
        float slope = Angles.Of(velocity with { X = Math.Max(Math.Abs(velocity.X), SlowestFlight) });
        climb = Smoothing.Damp(climb, slope * Figure.Steer, ref climbRate, SteerTime, delta);
        Node.LocalRotation = (1 - aim) * (climb - fighter.Pitch);
    }

    private void Shift(float delta)
    {
        var body = fighter.Node;
        offset = Time.Now < struckTime + hang
            ? struckAt - body.Position
            : Smoothing.Damp(offset, StepBack(), ref offsetRate, SettleTime, delta);

        var shift = offset - Angles.Direction(body.Rotation) * SetBack;
        float height = Math.Max(0, body.Position.Y - fighter.generalData.bottomBound);
        Node.Position = body.Position + shift with { Y = Math.Max(shift.Y, -height) };
    }

    // Two figures share their overlap by the room that each wants.
    private Vector2 StepBack()
    {
        if (fighter.targetTranform is null)
            return Vector2.Zero;
        float own = RoomOf(Figure), both = own + RoomOf(fighter.targetBase.skeletonAnim);
        var away = fighter.Node.Position - fighter.targetTranform.Position;
        return away.Unit() * Math.Max(0, both - away.Length()) * own / both;
    }
}
