using SkiaSharp;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Art.Maps;

/// <summary>All of a map that stands still, in the order that it is painted.</summary>
public sealed class Terrain
{
    /// <summary>What any window from 4:3 to 21:9 can show.</summary>
    public static readonly Rect Bounds = Rect.Around(View.DesignSize / 2, Backdrop.PaintedSize);

    /// <summary>The part below the horizon.</summary>
    public static readonly Rect Foreground = Rect.Between(new Vector2(Bounds.X, 268), Bounds.Position + Bounds.Size);

    public Texture? Sea { get; init; }

    /// <summary>From back to front; a later one may stand on an earlier.</summary>
    public required Land[] Lands { get; init; }

    public Water[] Waters { get; init; } = [];

    /// <summary>Props that go under the road and under all that stands: falls, chains, markings.</summary>
    public Prop[] Flats { get; init; } = [];

    /// <summary>The colour of the bridges.</summary>
    public Color Planks { get; init; } = Color.Hex(0xC98A52);

    public required Prop[] Props { get; init; }

    public Scatter[] Scatters { get; init; } = [];

    /// <summary>The land that one would stand on there; none on water, a cliff's face or thin air.</summary>
    public Land? GroundAt(Vector2 point)
    {
        if (IsWater(point))
            return null;
        for (int i = Lands.Length - 1; i >= 0; i--)
        {
            if (Array.Exists(Lands[i].Pieces, piece => piece.Top.Contains(point)))
                return Lands[i];
            if (Array.Exists(Lands[i].Pieces, piece => piece.HasCliffAt(point)))
                return null;
        }

        return null;
    }

    public bool IsWater(Vector2 point) => Array.Exists(Waters, water => water.Shape.Contains(point));

    /// <summary>Whether the sea or the sky shows there.</summary>
    public bool IsOpen(Vector2 point) =>
        !Lands.SelectMany(land => land.Pieces).Any(piece => piece.Top.Contains(point) || piece.HasCliffAt(point));

    public void Paint(SKCanvas canvas, MapArt map)
    {
        Sea?.Paint(canvas, Foreground);
        foreach (var land in Lands)
            land.PaintSurf(canvas);
        foreach (var land in Lands)
            land.Paint(canvas);
        foreach (var water in Waters)
            water.Paint(canvas);
        foreach (var flat in Flats)
            map.Props.Paint(canvas, flat);
        map.Road.Paint(canvas, this);

        List<Prop> strewn = [];
        List<Rect> taken = [.. Props.Concat(map.Movers).Select(map.Props.CoreOf), .. map.Badges, map.Reward];
        foreach (var scatter in Scatters)
            scatter.Strew(map, taken, strewn);
        foreach (var prop in Props.Concat(strewn).OrderBy(prop => prop.At.Y))
            map.Props.Paint(canvas, prop);
    }
}
