namespace Vanguard.Engine.Graphics;

/// <summary>Which part of the world the window shows. The world's y grows upward; the window's grows downward.</summary>
public sealed class View
{
    private const float RestingHalfHeight = 5;

    /// <summary>The window size that the interface and every picture's density are designed for.</summary>
    public static Vector2 DesignSize => new(1600, 900);

    /// <summary>In pixels. A run without a window has one too, so that controls have places to be clicked.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public Vector2 Center { get; set; }

    /// <summary>World units from the middle of the window to its top.</summary>
    public float HalfHeight { get; set; } = RestingHalfHeight;

    /// <summary>Degrees.</summary>
    public float Roll { get; set; }

    /// <summary>Until the next scene, nothing is drawn but the screen-space visuals of this order and above.</summary>
    public int? CurtainOrder { get; set; }

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>Window pixels per design pixel.</summary>
    public float DesignScale => DesignScaleOf(ScreenSize);

    public Matrix3x2 WorldToScreen
    {
        get
        {
            float pixels = ScreenSize.Y / (2 * HalfHeight);
            return Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateRotation(float.DegreesToRadians(-Roll))
                * Matrix3x2.CreateScale(pixels, -pixels) * Matrix3x2.CreateTranslation(ScreenSize / 2);
        }
    }

    public static float DesignScaleOf(Vector2 screenSize) => Math.Min(screenSize.X / DesignSize.X, screenSize.Y / DesignSize.Y);

    internal void Reset() => (Center, HalfHeight, Roll, CurtainOrder) = (Vector2.Zero, RestingHalfHeight, 0, null);
}
