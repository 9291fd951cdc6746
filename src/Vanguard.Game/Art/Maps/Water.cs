using SkiaSharp;

namespace Vanguard.Game.Art.Maps;

/// <summary>Pools and rivers of one liquid, which run together: water, ice, lava, wax or ink.</summary>
public sealed class Water
{
    private const int Steps = 8;

    public Outline[] Pools { get; init; } = [];

    /// <summary>Each from its source down; it widens as it goes.</summary>
    public Outline[] Rivers { get; init; } = [];

    public float RiverWidth { get; init; } = 22;

    /// <summary>The colour along its banks, and in its middle.</summary>
    public required Color Edge { get; init; }

    public required Color Body { get; init; }

    /// <summary>Wet sand, or the light that it throws on its banks.</summary>
    public Color Shore { get; init; } = Color.Clear;

    public Texture? Texture { get; init; }

    public SKPath Shape => field ??= Pools.Select(pool => pool.Closed(Steps, roughness: 0)).Concat(Rivers.Select(Banks))
        .Select(corners => Brush.Polygon(corners)).Aggregate((all, part) => all.Op(part, SKPathOp.Union) ?? all);

    public void Paint(SKCanvas canvas)
    {
        canvas.Trace(Shape, Shore.Faded(0.5f), 30);
        canvas.Trace(Shape, Shore, 15);
        canvas.Trace(Shape, Palette.Ink.Faded(0.85f), 5);
        canvas.Fill(Shape, Body);
        using var inside = canvas.Within(Shape);
        Texture?.Paint(canvas, Shape.Bounds);
        using var lowered = Shape.Moved(0, 2);
        canvas.Trace(lowered, Edge.Faded(0.45f), 15);
        canvas.Trace(lowered, Edge, 7);
    }

    private Vector2[] Banks(Outline river)
    {
        var course = river.Open(Steps);
        var across = course.Select((_, i) =>
        {
            var along = (course[Math.Min(i + 1, course.Length - 1)] - course[Math.Max(i - 1, 0)]).Unit();
            float swell = 0.7f + 0.6f * i / course.Length + 0.12f * MathF.Sin(i * 0.7f);
            return new Vector2(-along.Y, along.X) * RiverWidth / 2 * swell;
        }).ToArray();
        return [.. course.Zip(across, Vector2.Add), .. course.Zip(across, Vector2.Subtract).Reverse()];
    }
}
