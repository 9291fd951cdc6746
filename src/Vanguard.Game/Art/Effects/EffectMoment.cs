namespace Vanguard.Game.Art.Effects;

/// <summary>
/// All there is to know about a playing effect. Its picture is worked out from this alone, so effects are never
/// stepped, cost nothing in a run without a window, and can be drawn at any instant.
/// </summary>
/// <param name="Age">Seconds since it began.</param>
/// <param name="Seed">Makes one showing differ from the next.</param>
public readonly record struct EffectMoment(EffectLook Look, EffectPalette Palette, float Age, int Seed)
{
    public const float FadeOutTime = 0.14f;

    private const float SwellTime = 0.08f;
    private const float SizeAtBirth = 0.45f;
    private const float RoomyLength = 4.5f;
    private const float CrampedSize = 0.55f;

    /// <summary>Of a beam, from its muzzle to its head.</summary>
    public float Length { get; init; }

    /// <summary>The age at which it was told to stop.</summary>
    public float StoppedAt { get; init; } = float.PositiveInfinity;

    /// <summary>Where it has been, for layers that are left behind.</summary>
    public MotionTrail? Trail { get; init; }

    /// <summary>1 while it plays, falling to 0 once it has been stopped or has run its time.</summary>
    internal float Presence =>
        Math.Clamp((Math.Min(StoppedAt + FadeOutTime, Look.Recipe.Lasts ?? float.PositiveInfinity) - Age) / FadeOutTime, 0, 1);

    /// <summary>How much room a beam has, 0 to 1. Fired point-blank it is smaller and carries less, or it is a jumble.</summary>
    internal float Room => Math.Min(Length / RoomyLength, 1);

    /// <summary>What is endless has no curve to be born by, so it swells in; a beam also thins out at its end.</summary>
    internal float Swell =>
        (Look.IsEndless ? float.Lerp(SizeAtBirth, 1, Math.Min(Age / SwellTime, 1)) : 1)
        * (Look.IsBeam ? Presence * float.Lerp(CrampedSize, 1, Room) : 1);

    /// <summary>Draws the layers that are behind the fighters, or those in front, in the list's present space.</summary>
    public void Draw(DrawList list, bool behind)
    {
        for (int i = 0; i < Look.Layers.Count; i++)
        {
            var layer = Look.Layers[i];
            if (layer.Motion.Behind != behind)
                continue;
            if (layer.Motion.Span == LayerSpan.None)
                LayerPainter.Draw(list, layer, this);
            else
                BeamPainter.Draw(list, layer, this);
        }
    }
}
