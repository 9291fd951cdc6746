namespace Vanguard.Game.Menus.Widgets;

/// <summary>A leaning bar in a well. The fill slides in from the left, so its end keeps its slant.</summary>
public sealed class ProgressBar(Box parent, Color color) : SurfaceBox(parent, Track)
{
    private static readonly WellSurface Track = WellSurface.Dark with { Chamfer = 0 };

    private BarSurface fill = new(color) { Chamfer = 0 };

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    public Color Color
    {
        get => fill.Color;
        set => fill = fill.Color == value ? fill : fill with { Color = value };
    }

    protected override void Paint(DrawList list)
    {
        base.Paint(list);
        var size = Size - new Vector2(4);
        var picture = fill.At(size);
        float length = size.X * Math.Clamp(Value, 0, 1), slant = size.Y * Brush.Lean;
        if (length < slant)
            return;

        // The picture's two ends, with as much of its middle left out as is not filled.
        var whole = picture.Bounds;
        float half = -size.X / 2 - whole.X + length / 2;
        list.Draw(picture, whole with { Width = half }, Matrix3x2.Identity, Color.White);
        var end = whole with { X = whole.Right - half, Width = half };
        list.Draw(picture, end, Matrix3x2.CreateTranslation(length - size.X, 0), Color.White);
    }
}
