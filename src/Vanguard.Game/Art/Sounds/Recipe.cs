namespace Vanguard.Game.Art.Sounds;

/// <summary>A sound effect or an instrument: layers that sound together.</summary>
public sealed record Recipe
{
    private const float ReverbTail = 0.7f;

    public required Layer[] Layers { get; init; }

    /// <summary>The loudness of an effect's loudest moment, in dB below full scale.</summary>
    public float Level { get; init; } = -16;

    public float Reverb { get; init; }

    /// <summary>Distortion of all the layers together, which glues them.</summary>
    public float Drive { get; init; }

    /// <summary>A filter after that distortion, to take the fizz off it.</summary>
    public float[]? Lowpass { get; init; }

    /// <summary>When above 0, the effect repeats seamlessly after this many seconds.</summary>
    public float Loop { get; init; }

    public float Duration => Loop > 0 ? Loop : Layers.Max(layer => layer.End) + (Reverb > 0 ? ReverbTail : 0);
}

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Pluck,
}

/// <summary>One oscillator or recording, its filters and its envelope. An array is a curve across the layer's length.</summary>
public sealed record Layer
{
    public Wave Wave { get; init; }

    /// <summary>A recording in the samples folder, played in place of the wave.</summary>
    public string? Sample { get; init; }

    /// <summary>An instrument, played in place of the wave.</summary>
    public string? Instrument { get; init; }

    public float At { get; init; }

    /// <summary>In an instrument, 0 means as long as the note.</summary>
    public float Length { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>In Hz; or a ratio, of the note where there is one, or of a recording's own speed.</summary>
    public float[] Pitch { get; init; } = [1];

    /// <summary>Plays the layer once for each note named, <see cref="Every"/> seconds apart.</summary>
    public string? Notes { get; init; }

    public int Repeat { get; init; } = 1;
    public float Every { get; init; }

    /// <summary>Each gap between repeats is this many times the one before.</summary>
    public float Slow { get; init; } = 1;

    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds in which the level falls most of the way to <see cref="Sustain"/>; 0 holds it.</summary>
    public float Decay { get; init; }

    public float Sustain { get; init; }
    public float Release { get; init; } = 0.02f;

    /// <summary>When above 0, three oscillators this many cents apart.</summary>
    public float Detune { get; init; }

    /// <summary>Rate in Hz and depth in semitones.</summary>
    public float[]? Vibrato { get; init; }

    /// <summary>Rate in Hz and depth from 0 to 1.</summary>
    public float[]? Tremolo { get; init; }

    /// <summary>Frequency ratio and depth of a modulator that dies away with the layer: bells and metal.</summary>
    public float[]? Fm { get; init; }

    public float[]? Lowpass { get; init; }
    public float[]? Highpass { get; init; }
    public float[]? Bandpass { get; init; }
    public float Resonance { get; init; } = 0.8f;

    /// <summary>The vowels, of a e i o u, that a throat glides through.</summary>
    public string? Vowels { get; init; }

    /// <summary>Scales the vowels' resonances: below 1 is a giant, above 1 a woman or a child.</summary>
    public float Throat { get; init; } = 1;

    public float Drive { get; init; }

    internal float End => Hits().Last().Time + Length + Release;

    /// <summary>When the layer sounds, and the frequency of each of its notes.</summary>
    internal IEnumerable<(float Time, float? Hertz)> Hits()
    {
        var notes = Notes?.Split(' ');
        var (time, gap) = (At, Every);
        for (var i = 0; i < Repeat * (notes?.Length ?? 1); i++)
        {
            yield return (time, notes is null ? null : Harmony.Hertz(Harmony.Note(notes[i % notes.Length])));
            time += gap;
            gap *= Slow;
        }
    }
}
