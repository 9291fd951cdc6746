namespace Vanguard.Game.Art.Sounds;

/// <summary>Turns recipes into dry mono samples. The same recipe always gives the same sound.</summary>
internal sealed class Synth(IReadOnlyDictionary<string, Recipe> instruments)
{
    /// <summary>About how long the ear takes to judge loudness.</summary>
    public static readonly int LoudnessWindow = Signal.Frames(0.1);

    private readonly Random random = new(1);

    /// <summary>One note, made as loud as every other so that a score's gains are the whole mix.</summary>
    public float[] Note(string instrument, float hertz, float seconds)
    {
        var recipe = instruments.GetValueOrDefault(instrument)
            ?? throw new FormatException($"No instrument is called {instrument}.");
        var samples = Render(recipe, hertz, seconds);
        Signal.Scale(samples, 1 / Signal.Loudness(samples, Math.Min(LoudnessWindow, samples.Length)));
        return samples;
    }

    public float[] Render(Recipe recipe, float hertz = 1, float seconds = 0)
    {
        var mix = new float[Signal.Frames(recipe.Layers.Max(layer => layer.End + (layer.Length > 0 ? 0 : seconds)))];
        foreach (var layer in recipe.Layers)
        {
            var length = layer.Length > 0 ? layer.Length : seconds;
            foreach (var (time, note) in layer.Hits())
                Signal.Add(mix, Render(layer, note ?? hertz, length), Signal.Frames(time), layer.Gain);
        }

        Signal.Distort(mix, recipe.Drive);
        Filter.Apply(mix, FilterKind.Lowpass, recipe.Lowpass, resonance: 0.8f);
        return mix;
    }

    /// <summary>How much of a layer's level its decay has left at a time.</summary>
    public static float Fade(Layer layer, float time) =>
        layer.Decay > 0 ? float.Lerp(layer.Sustain, 1, MathF.Exp(-3 * MathF.Max(0, time - layer.Attack) / layer.Decay)) : 1;

    private float[] Render(Layer layer, float hertz, float length)
    {
        if (layer.Instrument is { } instrument)
            return Quoted(instrument, hertz, length, layer.Release);

        var samples = Oscillator.Render(layer, hertz, Signal.Frames(length + layer.Release), random);
        if (layer.Vowels is { } vowels)
            samples = Filter.Speak(samples, vowels, layer.Throat);
        Signal.Distort(samples, layer.Drive);
        Filter.Apply(samples, FilterKind.Bandpass, layer.Bandpass, layer.Resonance);
        Filter.Apply(samples, FilterKind.Lowpass, layer.Lowpass, layer.Resonance);
        Filter.Apply(samples, FilterKind.Highpass, layer.Highpass, layer.Resonance);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Envelope(layer, (float)i / Signal.Rate, length);
        return samples;
    }

    /// <summary>An instrument's note inside an effect: about as loud as a plain wave, and over when the layer is.</summary>
    private float[] Quoted(string instrument, float hertz, float length, float release)
    {
        var samples = Note(instrument, hertz, length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 0.5f * Math.Clamp(1 - ((float)i / Signal.Rate - length) / release, 0, 1);
        return samples;
    }

    private static float Envelope(Layer layer, float time, float length)
    {
        var level = MathF.Min(1, time / layer.Attack) * Fade(layer, time) * Math.Clamp(1 - (time - length) / layer.Release, 0, 1);
        if (layer.Tremolo is [var rate, var depth])
            level *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time));
        return level;
    }
}
