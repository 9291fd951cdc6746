namespace Vanguard.Game.Art.Sounds;

internal enum FilterKind
{
    Lowpass,
    Highpass,
    Bandpass,
}

/// <summary>Resonant two-pole filters whose cutoff follows a curve, and vowels made from them.</summary>
internal static class Filter
{
    /// <summary>Curves are read once in this many samples, which is fine enough for the ear and much cheaper.</summary>
    public const int ControlStep = 32;

    private const string VowelNames = "aeiou";

    private static readonly (float[] Hertz, float Resonance, float Gain)[] Formants =
    [
        ([780, 530, 300, 520, 340], 5, 1),
        ([1220, 1840, 2250, 880, 820], 8, 0.9f),
        ([2600, 2500, 3000, 2450, 2300], 10, 0.55f),
    ];

    public static void Apply(Span<float> samples, FilterKind kind, float[]? cutoff, float resonance)
    {
        if (cutoff is null)
            return;
        float damping = 1 / resonance, tuning = 0, feedback = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                var hertz = MathF.Min(Signal.Curve(cutoff, (float)i / samples.Length), 0.45f * Signal.Rate);
                tuning = MathF.Tan(MathF.PI * hertz / Signal.Rate);
                feedback = 1 / (1 + tuning * (tuning + damping));
            }

            var band = feedback * (bandState + tuning * (samples[i] - lowState));
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            samples[i] = kind switch
            {
                FilterKind.Lowpass => low,
                FilterKind.Bandpass => band * damping,
                _ => samples[i] - damping * band - low,
            };
        }
    }

    /// <summary>Shapes a buzz or a breath into the vowels.</summary>
    public static float[] Speak(float[] source, string vowels, float throat)
    {
        var spoken = new float[source.Length];
        foreach (var (hertz, resonance, gain) in Formants)
        {
            var band = (float[])source.Clone();
            float[] glide = [.. vowels.Select(vowel => hertz[VowelNames.IndexOf(vowel, StringComparison.Ordinal)] * throat)];
            Apply(band, FilterKind.Bandpass, glide, resonance);
            // Narrow bands keep little of the source, so they are made up by their sharpness.
            Signal.Add(spoken, band, 0, gain * resonance / 2);
        }

        return spoken;
    }
}
