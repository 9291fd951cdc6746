using SkiaSharp;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>The dark sheet that a group of things lies on.</summary>
public sealed record PanelSurface(float Opacity = 0.95f) : Surface
{
    public static readonly PanelSurface Upright = new() { Lean = 0, Chamfer = 20 };

    private const float Outline = 4, Lip = 6, Edge = 3;

    public override SKPath Face(Rect area) => Shape(new Rect(area.X, area.Y + Edge, area.Width, area.Height - Edge - Lip));

    protected override void Paint(SKCanvas canvas, Rect area)
    {
        var shape = Shape(area);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(shape, SKClipOperation.Difference);
            canvas.Fill(shape.Moved(2, 8), Palette.Ink.Faded(0.45f), Outline);
        }

        canvas.Stroke(shape, Palette.Ink, 2 * Outline);
        canvas.Fill(shape, Color.Hex(0x2A2156, Opacity), Palette.Panel.Faded(Opacity));
        canvas.Rim(shape, Lip * Lean, -Lip, Color.Hex(0x191338));
        canvas.Rim(shape, 0, Edge, Palette.Edge);
    }
}

/// <summary>A hollow: the track of a bar or a switch, a field, a place for a picture.</summary>
public sealed record WellSurface(Color Fill) : Surface
{
    public static readonly WellSurface Dark = new(Palette.Night);

    /// <summary>A bright line round it, for the field that has the focus.</summary>
    public Color? Ring { get; init; }

    protected override void Paint(SKCanvas canvas, Rect area)
    {
        var shape = Shape(area);
        if (Ring is { } ring)
        {
            canvas.Fill(shape, ring.Faded(0.2f), 7);
            canvas.Fill(shape, ring, 3);
        }
        else
        {
            canvas.Fill(shape.Moved(0, 2), Color.Hex(0x43387F), 2);
            canvas.Fill(shape, Palette.Ink, 2);
        }

        canvas.Fill(shape, Fill);
    }
}

/// <summary>A leaning patch of colour, with a line round it and ink round that if they are given a width.</summary>
public sealed record FlatSurface(Color Fill, float Ink = 0) : Surface
{
    /// <summary>The colour at the bottom, if it is not <see cref="Fill"/>.</summary>
    public Color? Foot { get; init; }

    public Color Line { get; init; }

    public float LineWidth { get; init; }

    protected override void Paint(SKCanvas canvas, Rect area)
    {
        var shape = Shape(area);
        if (Ink > 0)
            canvas.Stroke(shape, Palette.Ink, 2 * (Ink + LineWidth));
        if (LineWidth > 0)
            canvas.Stroke(shape, Line, 2 * LineWidth);
        canvas.Fill(shape, Fill, Foot ?? Fill);
    }
}

/// <summary>The lit fill of a progress bar.</summary>
internal sealed record BarSurface(Color Color) : Surface
{
    protected override void Paint(SKCanvas canvas, Rect area)
    {
        var shape = Shape(area);
        canvas.Fill(shape, Color);
        canvas.Rim(shape, area.Height * 0.38f * Lean, -area.Height * 0.38f, Color.Lerp(Color, Palette.Ink, 0.22f));
        canvas.Rim(shape, -2 * Lean, 2, Color.Lerp(Color, Color.White, 0.6f));
    }
}
