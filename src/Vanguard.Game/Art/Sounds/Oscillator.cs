/*
 * Render fills a new buffer from a single source, chosen in order: a recording, noise, a plucked
 * string, or a periodic tone. The first match wins, so a layer with a sample ignores its wave.
 * Tones are added into the buffer, which lets detuned copies stack; the other sources write it
 * directly. Phases are counted in cycles from 0 to 1, not radians.
 */
namespace Vanguard.Game.Art.Sounds;

/// <summary>The raw sound of a layer, before its filters and envelope.</summary>
internal static class Oscillator
{
    private const float StringDamping = 0.997f;

    public static float[] Render(Layer layer, float hertz, int frames, Random random)
    {
        var samples = new float[frames];
        if (layer.Sample is { } name)
            Replay(samples, Recordings.Get(name), layer.Pitch);
        else if (layer.Wave == Wave.Noise)
            FillWithNoise(samples, random);
        else if (layer.Wave == Wave.Pluck)
            Pluck(samples, hertz * layer.Pitch[0], random);
        else if (layer.Detune == 0)
            AddTone(samples, layer, hertz, phase: 0, gain: 1);
        else
        {
            // Detune is in cents, 1200 to the octave: 12 cents turns 440 Hz into about 443.1 above
            // and 436.9 below. Random phases stop the three copies from starting aligned.
            for (var side = -1; side <= 1; side++)
            {
                var detuned = hertz * MathF.Pow(2, side * layer.Detune / 1200);
                AddTone(samples, layer, detuned, phase: random.NextSingle(), gain: side == 0 ? 0.7f : 0.4f);
            }
        }

        return samples;
    }

    private static void FillWithNoise(Span<float> samples, Random random)
    {
        foreach (ref var sample in samples)
            sample = random.NextSingle() * 2 - 1;
    }

    private static void Replay(float[] samples, float[] recording, float[] speed)
    {
        double place = 0;
        // Stops one sample early because interpolation reads the next one; the rest of the buffer
        // stays silent.
        for (var i = 0; i < samples.Length && place < recording.Length - 1; i++)
        {
            samples[i] = float.Lerp(recording[(int)place], recording[(int)place + 1], (float)(place % 1));
            place += Signal.Curve(speed, (float)i / samples.Length);
        }
    }

    /// <summary>A string: one period of noise that goes round and round, a little duller each time.</summary>
    private static void Pluck(float[] samples, float hertz, Random random)
    {
        // Averaging two neighbours delays by half a sample; the remaining fraction keeps high notes in tune.
        var period = Signal.Rate / hertz - 0.5f;
        // A true period of 100.8 samples gives 100 and 0.3. The loop below then averages delays of
        // 101 and 100.6, which is 100.8 again.
        var (whole, fraction) = ((int)period, period % 1);
        // Two samples more than the whole period, since the first computed sample reads back that
        // far.
        var burst = samples.AsSpan(0, Math.Min(whole + 2, samples.Length));
        FillWithNoise(burst, random);
        for (var i = burst.Length; i < samples.Length; i++)
        {
            var at = i - whole;
            var neighbours = samples[at - 1] + float.Lerp(samples[at], samples[at - 2], fraction);
            samples[i] = StringDamping * neighbours / 2;
        }
    }

    private static void AddTone(float[] samples, Layer layer, float hertz, float phase, float gain)
    {
        float step = 0, modulator = 0, depth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Pitch, vibrato and modulation depth are refreshed only every ControlStep samples;
            // the phase still advances on each sample.
            if (i % Filter.ControlStep == 0)
            {
                var time = (float)i / Signal.Rate;
                step = hertz * Signal.Curve(layer.Pitch, (float)i / samples.Length) / Signal.Rate;
                if (layer.Vibrato is [var rate, var semitones])
                    step *= MathF.Pow(2, MathF.Sin(MathF.Tau * rate * time) * semitones / 12);
                // The pattern needs exactly two numbers; otherwise there is no modulation.
                depth = layer.Fm is [_, var index] ? index * Synth.Fade(layer, time) : 0;
            }

            var bend = 0f;
            if (layer.Fm is [var ratio, _])
            {
                // Taken before the modulator advances, and used only by the sine below.
                bend = depth * MathF.Sin(MathF.Tau * modulator);
                modulator += step * ratio;
                modulator -= (int)modulator;
            }

            // The switch binds tighter than the multiplication, so gain scales whichever wave is
            // chosen. The square is a saw minus itself half a cycle away: at phase 0.25, -0.5 -
            // 0.5 = -1.
            samples[i] += gain * layer.Wave switch
            {
                Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
                _ => MathF.Sin(MathF.Tau * phase + bend),
            };
            phase += step;
            // Dropping whole cycles keeps the phase below 1, as Saw and the triangle require.
            phase -= (int)phase;
        }
    }

    /// <summary>A sawtooth whose jump is rounded over two samples, so that high notes do not alias.</summary>
    private static float Saw(float phase, float step)
    {
        // Each term is non-zero only within one step of the jump: at phase 0 the value is 0
        // instead of -1, and mid-cycle both vanish.
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
