namespace Vanguard.Game.Art.Scenery;

/// <summary>
/// Gives the flat fight depth. Its space is the window, 900 pixels high, with the origin in the middle and y down. At the
/// reference zoom a world unit is 100 of those pixels, and every layer is drawn at the size its file says.
/// </summary>
public readonly struct Perspective
{
    public const float HalfHeight = 450;

    private const float ReferenceHalfHeight = 4.5f;
    private const float PixelsPerUnit = HalfHeight / ReferenceHalfHeight;

    /// <summary>How much of a zoom is the camera moving, which spares the far layers, rather than its lens changing.</summary>
    private const float DollyShare = 0.75f;

    /// <summary>How far the horizon is above the fighters' feet while the camera rests on the floor.</summary>
    private const float EyeHeight = 120;

    // As the camera climbs, the horizon sinks only a little, so that there is scenery to see at every height.
    private const float RestingFeetLine = 250;
    private const float HorizonSink = 230;
    private const float ClimbToSink = 800;

    /// <summary>Nothing comes nearer the lens than this share of the fighters' distance.</summary>
    private const float NearestDistance = 0.15f;

    private readonly float zoom;
    private readonly float distance;
    private readonly float feetLine;
    private readonly float horizon;
    private readonly float cameraX;

    public Perspective(View view)
    {
        zoom = ReferenceHalfHeight / view.HalfHeight;
        distance = MathF.Pow(1 / zoom, DollyShare);
        cameraX = view.Center.X * PixelsPerUnit;
        feetLine = (view.Center.Y - Arena.FloorY) * PixelsPerUnit * zoom;
        float climb = Math.Max(0, feetLine - RestingFeetLine);
        horizon = feetLine - climb - EyeHeight + HorizonSink * (1 - MathF.Exp(-climb / ClimbToSink));

        float roll = float.DegreesToRadians(view.Roll);
        ToScreen = Matrix3x2.CreateRotation(roll) * Matrix3x2.CreateScale(view.ScreenSize.Y / (2 * HalfHeight))
            * Matrix3x2.CreateTranslation(view.ScreenSize / 2);
        Visible = Rect.Around(default, new Vector2(view.Aspect, 1) * 2 * HalfHeight)
            .Transformed(Matrix3x2.CreateRotation(roll)).Grown(1);
    }

    public Matrix3x2 ToScreen { get; }

    public Rect Visible { get; }

    /// <summary>How far behind the fighters something of that nearness is, in their distances from the camera.</summary>
    public static float DepthOf(float nearness) => 1 / Math.Max(nearness, 1e-4f) - 1;

    /// <summary>Where the ground under the arena's middle is seen at that depth, and the size of a floor pixel there.</summary>
    public (Vector2 Origin, float Scale) Ground(float depth)
    {
        float nearness = distance / Math.Max(distance + depth, distance * NearestDistance);
        return (new Vector2(-cameraX * zoom * nearness, float.Lerp(horizon, feetLine, nearness)), zoom * nearness);
    }

    /// <summary>From a layer's space, whose origin is on the ground, to this one.</summary>
    public Matrix3x2 Place(float nearness)
    {
        float depth = DepthOf(nearness);
        var (origin, scale) = Ground(depth);
        return Matrix3x2.CreateScale(scale * (depth + 1)) * Matrix3x2.CreateTranslation(origin);
    }
}
