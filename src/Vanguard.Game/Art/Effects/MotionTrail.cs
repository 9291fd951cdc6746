namespace Vanguard.Game.Art.Effects;

/// <summary>Remembers where a node has lately been, for effects that leave something behind or point the way it goes.</summary>
public sealed class MotionTrail : Component
{
    private const int Frames = 40;
    private const float ShortestStep = 0.02f;

    private readonly Vector2[] places = new Vector2[Frames];
    private int newest;

    /// <summary>The way it last moved, in degrees.</summary>
    public float Heading { get; private set; }

    /// <summary>From the world to the space that the effect is being drawn in.</summary>
    internal Matrix3x2 WorldToEffect { get; set; } = Matrix3x2.Identity;

    /// <summary>Where it was that long ago, as seen by the effect.</summary>
    internal Vector2 OffsetAgo(float seconds)
    {
        int frames = Math.Min((int)MathF.Round(seconds * Time.FramesPerSecond), Frames - 1);
        return Vector2.TransformNormal(places[(newest - frames + Frames) % Frames] - places[newest], WorldToEffect);
    }

    protected override void OnEnable()
    {
        Array.Fill(places, Node.Position);
        Heading = Node.Rotation;
    }

    protected override void LateUpdate()
    {
        if (Time.Delta <= 0)
            return;
        var step = Node.Position - places[newest];
        if (step.Length() > ShortestStep)
            Heading = Angles.Of(step);
        newest = (newest + 1) % Frames;
        places[newest] = Node.Position;
    }
}
