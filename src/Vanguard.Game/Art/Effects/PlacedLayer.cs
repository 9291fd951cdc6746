namespace Vanguard.Game.Art.Effects;

/// <summary>A layer of a shape, with what the presets round it add: a place, a delay and a pace.</summary>
public sealed record PlacedLayer(EffectLayer Motion, Matrix3x2 Place, float Delay, float Pace)
{
    public EffectPalette? Palette { get; } = Motion.Palette is null ? null : EffectPalette.Named(Motion.Palette);

    // Found when first drawn, so that a run without a window never reads the drawings.
    public EffectShape Shape => field ??= EffectShape.Named(Motion.Shape!);

    public float Scale => MathF.Sqrt(MathF.Abs(Place.GetDeterminant()));

    /// <summary>When its last copy dies, in the effect's time.</summary>
    public float End => Motion.Life == 0
        ? float.PositiveInfinity
        : Delay + (Motion.Life + (Motion.Loop ? Motion.Until : Motion.Stagger)) / Pace;

    /// <summary>Energy turns into light as it fades: half-clear ink over a blue sky would only look muddy.</summary>
    internal Color TintAt(float alpha, EffectPalette palette) =>
        Color.White with { A = alpha, Glow = Shape.IsGlow ? 1 : palette.Inert ? 0 : 1 - alpha };

    /// <summary>The layers that a line stands for: itself, or those of its preset.</summary>
    internal static IEnumerable<PlacedLayer> Unfold(EffectLayer line, Func<string, EffectLayer[]> presets)
    {
        var move = Matrix3x2.CreateTranslation(line.At);
        if (line.Use is null)
        {
            if (line.Shape is null)
                throw new FormatException("A layer needs a shape or a preset to use.");
            var lean = Matrix3x2.CreateRotation(float.DegreesToRadians(line.Tilt));
            return [new PlacedLayer(line, lean * move, line.Start, line.Pace)];
        }

        var place = Matrix3x2.CreateScale(line.Size) * Matrix3x2.CreateRotation(float.DegreesToRadians(line.Angle)) * move;
        return presets(line.Use).SelectMany(inner => Unfold(inner, presets)).Select(inner => new PlacedLayer(
            Overridden(inner.Motion, line), inner.Place * place, line.Start + inner.Delay / line.Pace, inner.Pace * line.Pace));
    }

    private static EffectLayer Overridden(EffectLayer inner, EffectLayer outer) => inner with
    {
        Shape = inner.Shape == EffectLayer.GivenShape ? outer.Shape ?? inner.Shape : inner.Shape,
        Palette = inner.Palette ?? outer.Palette,
        Count = inner.Count > 1 && outer.Count > 1 ? outer.Count : inner.Count,
        Loop = inner.Loop || outer.Loop,
        Behind = inner.Behind || outer.Behind,
    };
}
