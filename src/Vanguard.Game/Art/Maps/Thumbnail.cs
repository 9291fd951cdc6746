using SkiaSharp;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Art.Maps;

/// <summary>A map's emblem: a sky, a strip of ground and a few of its props.</summary>
public sealed class Thumbnail
{
    /// <summary>Its props stand on y = 0, either side of x = 0.</summary>
    public static readonly Rect Bounds = new(-80, -58, 160, 88);

    private const float Horizon = -9;

    public required Color Sky { get; init; }

    public required Color Haze { get; init; }

    public required Color Ground { get; init; }

    public required Prop[] Props { get; init; }

    public void Paint(SKCanvas canvas, MapProps props)
    {
        using var sky = Brush.Shape(Bounds with { Height = Horizon - Bounds.Y + 1 }, chamfer: 0, lean: 0);
        using var ground = Brush.Shape(Bounds with { Y = Horizon }, chamfer: 0, lean: 0);
        canvas.Fill(sky, Sky, Haze);
        canvas.Fill(ground, Ground);
        foreach (var prop in Props)
            props.Paint(canvas, prop);
    }
}
