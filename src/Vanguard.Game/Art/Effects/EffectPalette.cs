namespace Vanguard.Game.Art.Effects;

/// <summary>The bands that every effect shape is painted in, from the outside in.</summary>
public sealed class EffectPalette
{
    public required Color Edge { get; init; }

    public required Color Body { get; init; }

    public required Color Light { get; init; }

    public required Color Core { get; init; }

    /// <summary>The soft light round a shape, where the body's colour is too dark to give any.</summary>
    public Color? Glow { get; init; }

    /// <summary>Smoke, stone and the like: never taken for a fighter's energy.</summary>
    public bool Inert { get; init; }

    public static IReadOnlyDictionary<string, EffectPalette> All =>
        Content.Load<Dictionary<string, EffectPalette>>("effects/palettes.json");

    /// <summary>Palettes are tuned by hand, so a fighter's energy takes the nearest one instead of a computed one.</summary>
    public static EffectPalette Nearest(Color energy)
    {
        var nearest = World.Current.System<NearestPalettes>();
        if (!nearest.TryGetValue(energy, out var palette))
            nearest[energy] = palette = Search(energy);
        return palette;
    }

    internal static EffectPalette Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"There is no palette \"{name}\".");

    private static EffectPalette Search(Color energy) => All.Values.Where(palette => !palette.Inert).MinBy(palette =>
        new Vector3(palette.Body.R - energy.R, palette.Body.G - energy.G, palette.Body.B - energy.B).LengthSquared())!;

    private sealed class NearestPalettes : Dictionary<Color, EffectPalette>;
}
