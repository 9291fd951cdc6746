namespace Vanguard.Engine.Ui;

/// <summary>
/// How a box follows a parent that is larger than it was designed: the share of the extra room by which its top left
/// corner moves, and the share by which its bottom right corner does.
/// </summary>
public readonly record struct Pin(Vector2 Near, Vector2 Far)
{
    public static Pin TopLeft => Point(0, 0);

    public static Pin Top => Point(0.5f, 0);

    public static Pin TopRight => Point(1, 0);

    public static Pin Left => Point(0, 0.5f);

    public static Pin Center => Point(0.5f, 0.5f);

    public static Pin Right => Point(1, 0.5f);

    public static Pin BottomLeft => Point(0, 1);

    public static Pin Bottom => Point(0.5f, 1);

    public static Pin BottomRight => Point(1, 1);

    public static Pin Stretch => new(Vector2.Zero, Vector2.One);

    /// <summary>The same, but growing with the parent's width.</summary>
    public Pin Wide => new(Near with { X = 0 }, Far with { X = 1 });

    private static Pin Point(float x, float y) => new(new(x, y), new(x, y));
}
