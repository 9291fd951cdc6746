/*
 * Works out each step what the view shows. Frame computes the ideal framing from the targets,
 * Follow eases the stored framing towards it, and a close-up may then replace the result before
 * the shake is laid on top. The stored framing never includes close-up or shake, so following
 * carries on underneath and a close-up has somewhere to return to. Begin must have been given a
 * living node, or Step leaves the view alone.
 */
using Vanguard.Engine.Physics;

namespace Vanguard.Engine.Camera;

/// <summary>
/// Picks only the clock that Step reads; the rig runs in the same phase either way.
/// </summary>
public enum CameraUpdateMode
{
    /// <summary>Moves in real time, whatever the time scale.</summary>
    LateFrame,

    /// <summary>Moves in game time.</summary>
    PhysicsStep,
}

/// <summary>Steers the view: follows weighted targets and keeps them all in sight, shakes, and runs close-ups.</summary>
public sealed class CameraRig : IWorldSystem
{
    private readonly List<(Node Node, Vector2 Influence)> targets = [];
    private readonly CameraShake shake = new();
    private CameraSettings settings = new();
    private Node? owner;
    private Framing following;
    private Vector2 panRate;
    private float zoomRate;

    public static CameraRig Current => World.Current.System<CameraRig>();

    public Phase Phase => Phase.Camera;

    public CameraUpdateMode UpdateMode { get; set; } = CameraUpdateMode.PhysicsStep;

    /// <summary>
    /// Begin puts a new instance here, so handlers added to the old one's Finished are left behind.
    /// </summary>
    public CameraCinematics Cinematics { get; private set; } = new();

    /// <summary>Takes the view over, afresh, for as long as that node lives.</summary>
    public void Begin(Node scene, CameraSettings sceneSettings)
    {
        (owner, settings) = (scene, sceneSettings);
        UpdateMode = CameraUpdateMode.PhysicsStep;
        Cinematics = new CameraCinematics();
        RemoveAllTargets();
        StopShaking();
        // Needs the new settings and the emptied list. Targets added afterwards are eased towards
        // unless this is called again.
        CenterOnTargets();
    }

    /// <summary>A target is followed until its node is destroyed.</summary>
    public void AddTarget(Node target, float horizontalInfluence, float verticalInfluence) =>
        targets.Add((target, new Vector2(horizontalInfluence, verticalInfluence)));

    public void RemoveAllTargets() => targets.Clear();

    /// <summary>Jumps to where the camera would settle.</summary>
    public void CenterOnTargets() => (following, panRate, zoomRate) = (Frame(), Vector2.Zero, 0);

    public void Shake(string preset)
    {
        // An unknown name does nothing.
        if (settings.Shakes.TryGetValue(preset, out var found))
            shake.Start(found);
    }

    public void StopShaking() => shake.Stop();

    public void Step()
    {
        if (owner is not { IsDestroyed: false })
            return;
        float delta = Time.DeltaOf(UpdateMode == CameraUpdateMode.LateFrame);
        // Goes before Follow, which reads the position of each target left.
        targets.RemoveAll(static target => target.Node.IsDestroyed);
        Follow(delta);
        shake.Step(delta);

        var framing = Cinematics.Step(following, settings, delta);
        if (Cinematics.UseNumericBoundaries)
            framing = WithinBounds(framing);
        var view = World.Current.View;
        // The offset is a share of the half-height, so a jolt looks equally strong at any zoom. It
        // is added after the bounds and may carry the view past them.
        view.Center = framing.Center + shake.Offset * framing.HalfHeight;
        view.HalfHeight = framing.HalfHeight * (1 - shake.Punch);
        view.Roll = shake.Roll;
    }

    private void Follow(float delta)
    {
        var goal = Frame();
        float zoomTime = goal.HalfHeight > following.HalfHeight ? settings.ZoomOutTime : settings.ZoomInTime;
        // The goal is within bounds already, but centre and size ease at different rates, so the
        // framing between needs its own clamp.
        following = WithinBounds(new Framing(
            Smoothing.Damp(following.Center, goal.Center, ref panRate, settings.FollowTime, delta),
            Smoothing.Damp(following.HalfHeight, goal.HalfHeight, ref zoomRate, zoomTime, delta)));
    }

    /// <summary>The tightest view that holds every target, centred as near their weighted middle as that allows.</summary>
    private Framing Frame()
    {
        if (targets.Count == 0)
            return WithinBounds(new Framing(Vector2.Zero, settings.ClosestHalfHeight));
        Vector2 sum = Vector2.Zero, weight = Vector2.Zero, low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var (node, influence) in targets)
        {
            sum += node.Position * influence;
            // Influence weighs on the centre alone, per axis; the box below holds every target
            // whatever its influence.
            weight += influence;
            var ahead = node.Position + (node.Get<Body>()?.Velocity ?? default) * settings.LookAhead;
            low = Vector2.Min(low, Vector2.Min(node.Position, ahead) - settings.Margin);
            high = Vector2.Max(high, Vector2.Max(node.Position, ahead) + settings.Margin);
        }

        float aspect = World.Current.View.Aspect;
        low.Y = Math.Max(low.Y, settings.Floor);
        var span = (high - low) / 2;
        // Only the share between the two hidden strips is usable: a span of 4 with 0.1 hidden at
        // each end needs a half-height of 4 / 0.8 = 5.
        float tall = span.Y / (1 - settings.Headroom - settings.FloorShare);
        float halfHeight = Math.Max(settings.ClosestHalfHeight, Math.Max(span.X / aspect, tall));
        // How far the usable area reaches from the centre. With a half-height of 5 and a
        // FloorShare of 0.1 it goes 4 down, so the centre may be at most 4 above the lowest point.
        var reachDown = new Vector2(aspect, 1 - 2 * settings.FloorShare) * halfHeight;
        var reachUp = new Vector2(aspect, 1 - 2 * settings.Headroom) * halfHeight;
        var center = Vector2.Max(Vector2.Min(sum / weight, low + reachDown), high - reachUp);
        return WithinBounds(new Framing(center, halfHeight));
    }

    private Framing WithinBounds(Framing framing)
    {
        // A view wider than the world gets no slack and is held at x = 0.
        float slack = Math.Max(0, settings.HalfWidth - framing.HalfHeight * World.Current.View.Aspect);
        // With the floor at 0, a half-height of 5 and a FloorShare of 0.1, the centre stays at 4
        // or higher, which leaves 1 of the 10 units below the floor.
        float lowest = settings.Floor + framing.HalfHeight * (1 - 2 * settings.FloorShare);
        return framing with { Center = new(Math.Clamp(framing.Center.X, -slack, slack), Math.Max(framing.Center.Y, lowest)) };
    }
}
