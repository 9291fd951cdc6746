/*
 * Turns a prop's name into a picture in the map's own colours, and places it on a canvas. The
 * first request for a name builds its drawing from the shared library with the map's colour slots
 * filled in, and later requests get the kept picture. Painting and measuring both go through that
 * lookup, so a prop's core is taken from the same picture that is drawn.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Art.Maps;

/// <summary>The inked drawings in one map's colours. "hut" uses its palette; "hut/blue" adds the variant "blue".</summary>
public sealed class MapProps(MapArt map)
{
    /// <summary>
    /// Two threads that ask for a new name together may both run Create, but both get the one
    /// picture that was stored.
    /// </summary>
    private readonly ConcurrentDictionary<string, Picture> pictures = new();

    public static ArtLibrary Library { get; } = new("art/maps/props");

    public Picture this[string art] => pictures.GetOrAdd(art, static (art, props) => props.Create(art), this);

    public static Color Shaded(Color colour) => colour * new Color(0.7f, 0.62f, 0.78f);

    /// <summary>The part of a placed prop that nothing should hide: its box, less the corners and the glow.</summary>
    public Rect CoreOf(Prop prop)
    {
        var bounds = this[prop.Art].Bounds;
        // At size 1 a picture of 100 by 50 leaves a core of 70 by 40. The prop's Angle plays no
        // part.
        return Rect.Around(bounds.Center, bounds.Size * new Vector2(0.7f, 0.8f))
            .Transformed(Matrix3x2.CreateScale(ScaleOf(prop)) * Matrix3x2.CreateTranslation(prop.At));
    }

    public void Paint(SKCanvas canvas, Prop prop)
    {
        using (canvas.Placed(prop.At, ScaleOf(prop), prop.Angle))
            this[prop.Art].Paint(canvas);
    }

    private static Vector2 ScaleOf(Prop prop) => prop.Size * new Vector2(prop.Flip ? -1 : 1, 1);

    private static string Hex(SKColor colour) => $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}";

    private Picture Create(string art)
    {
        string[] names = art.Split('/');
        var variant = names is [_, var wanted]
            ? map.Variants.GetValueOrDefault(wanted) ?? throw new ContentException(MapArt.Folder, $"\"{art}\" has no colours.")
            : [];

        Dictionary<string, string> slots = [];
        // The variant comes second, so its colour replaces the palette's in the same slot.
        foreach (var (slot, colour) in map.Palette.Concat(variant))
        {
            slots[slot] = Hex(colour);
            slots[$"{slot}-shade"] = Hex(Shaded(colour));
            slots[$"{slot}-lit"] = Hex(Color.Lerp(colour, Palette.Paper, 0.45f));
        }

        return Library.Create(names[0], density: 1, doublings: 1, slots);
    }
}
