namespace Vanguard.Game.Art.Effects;

/// <summary>An effect as it is written in content/effects/looks.</summary>
public sealed record EffectRecipe
{
    public required string Palette { get; init; }

    public required EffectLayer[] Layers { get; init; }

    /// <summary>Shared by several fighters, and shown in the colours of the one who causes it.</summary>
    public bool Tinted { get; init; }

    /// <summary>Stands upright however its node is turned.</summary>
    public bool Upright { get; init; }

    /// <summary>A hit that tilts with the fighter who strikes it, from above or below.</summary>
    public bool Tilted { get; init; }

    /// <summary>All of it is drawn behind the fighters, so that a shot grinding into someone does not hide them.</summary>
    public bool Behind { get; init; }

    /// <summary>Points the way its node is moving.</summary>
    public bool Steered { get; init; }

    /// <summary>Seconds after which an effect with endless layers fades out.</summary>
    public float? Lasts { get; init; }

    /// <summary>The shape of the particles, if the effect is a stream of them.</summary>
    public string? Particle { get; init; }
}

/// <summary>A recipe with its presets unfolded, ready to be drawn.</summary>
public sealed class EffectLook
{
    /// <summary>Pixels per world unit at the design size, with the camera at its usual distance.</summary>
    private const float UsualZoom = 120;

    internal EffectLook(EffectRecipe recipe, PlacedLayer[] layers)
    {
        Recipe = recipe;
        Layers = layers;
        Palette = EffectPalette.Named(recipe.Palette);
        Duration = recipe.Lasts ?? layers.Max(layer => layer.End);
        IsBeam = layers.Any(layer => layer.Motion.Span != LayerSpan.None);
    }

    public EffectRecipe Recipe { get; }

    public IReadOnlyList<PlacedLayer> Layers { get; }

    public EffectPalette Palette { get; }

    /// <summary>Seconds until nothing is left to see; infinite for what lasts until it is stopped.</summary>
    public float Duration { get; }

    public bool IsEndless => float.IsInfinity(Duration);

    public bool IsBeam { get; }

    /// <summary>Shown instead for the blow that ends a series of hits. It is written as the look "NAME.finish".</summary>
    public EffectLook? Finish { get; init; }

    /// <summary>Has its pictures baked while the fight loads, so that none is late for its first frame.</summary>
    public void Warm(EffectPalette palette)
    {
        if (Atlas.Current is null)
            return;
        Finish?.Warm(palette);
        foreach (var layer in Layers)
        {
            float pixelsPerUnit = layer.Motion.Size * layer.Scale * UsualZoom / EffectShape.UnitsPerSize;
            foreach (var picture in layer.Shape.PicturesIn(layer.Palette ?? palette))
                Atlas.Warm(picture, pixelsPerUnit / picture.Density);
        }
    }
}
