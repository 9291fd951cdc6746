using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Vanguard.Game.Art.Effects;

/// <summary>A drawing of content/effects/shapes. Groups named "flame.1", "flame.2" are frames of one shape.</summary>
public sealed class EffectShape
{
    /// <summary>Drawing units in one world unit, at a size of 1.</summary>
    public const float UnitsPerSize = 100;

    private const string Folder = "effects/shapes";

    private static readonly Lazy<Dictionary<string, EffectShape>> Shapes = new(() => Content.MergeSheets(Folder, ShapesOn));

    private readonly Lazy<ShapeDrawing[]> frames;
    private readonly ConcurrentDictionary<EffectPalette, Picture[]> pictures = new();

    private EffectShape(string file, IEnumerable<XElement> groups) =>
        frames = new(() => Content.Reading(file, () => groups.Select(group => new ShapeDrawing(group)).ToArray()));

    public static IEnumerable<string> Names => Shapes.Value.Keys;

    /// <summary>Whether it adds light instead of covering what is behind it.</summary>
    public bool IsGlow => frames.Value[0].IsGlow;

    public static EffectShape Named(string name) => Shapes.Value.GetValueOrDefault(name)
        ?? throw new ContentException(Content.PathOf(Folder), $"There is no shape \"{name}\".");

    /// <summary>A picture for each frame. All bands are baked into it, so a shape costs one quad however many it has.</summary>
    public Picture[] PicturesIn(EffectPalette palette) => pictures.GetOrAdd(
        palette, static (palette, shape) => [.. shape.frames.Value.Select(frame => frame.In(palette))], this);

    /// <summary>Draws a frame; frames past the last start over.</summary>
    internal void Draw(DrawList list, EffectPalette palette, int frame, in Matrix3x2 transform, Color tint)
    {
        frame %= frames.Value.Length;
        var picture = PicturesIn(palette)[frame];
        if (frames.Value[frame].Ring is { } ring)
            ring.Draw(list, picture, transform, tint);
        else
            list.Draw(picture, transform, tint);
    }

    private static IEnumerable<KeyValuePair<string, EffectShape>> ShapesOn(string file, XElement sheet) => sheet.Elements()
        .Where(element => element.Attribute("id") is not null)
        .GroupBy(group => group.Attribute("id")!.Value.Split('.')[0])
        .Select(frames => KeyValuePair.Create(frames.Key, new EffectShape(file, frames)));
}
