/*
 * Render mixes the score's notes into three equally long buffers: left, right, and a hall send.
 * Notes are grouped by track, pitch and length, synthesised once per group, then added at each
 * start with their own strength. The hall is turned into reverb on both sides only after all notes
 * are in, and Mastering finishes the pair. A score without a tail is treated as a loop throughout.
 */
namespace Vanguard.Game.Art.Sounds;

/// <summary>A stereo piece made from its score, which is read when first needed.</summary>
public sealed class MusicClip(string name, Func<Score> read) : AudioClip(name)
{
    private const double EchoBars = 3 / 16.0;
    private const int Echoes = 2;

    // Notes end a little early, so that two of the same pitch are heard as two.
    private const double NoteGap = 0.015;

    private static readonly int LoudnessWindow = Signal.Frames(3);

    private readonly Lazy<Score> score = new(read);

    public Score Score => score.Value;

    /// <summary>
    /// Kept after the first call, which forces the score to be read.
    /// </summary>
    public override float Duration => field > 0 ? field : field = (float)Score.Duration;

    public override Pcm Render()
    {
        var loop = Score.Tail == 0;
        var frames = Signal.Frames(Score.Duration);
        using var scratch = new ScratchSamples(3 * frames);
        Span<float> left = scratch.Samples[..frames], right = scratch.Samples[frames..^frames], hall = scratch.Samples[^frames..];
        var synth = new Synth(SoundBank.Instruments);

        // Music repeats itself, so each different note is made once and placed wherever it falls.
        foreach (var same in Score.Notes().GroupBy(n => (n.Track, n.Note.Pitch, n.Note.Length), n => n.Note))
        {
            var (track, pitch, length) = same.Key;
            // Without a pitch the factor is 1, so the layers' own pitch numbers act as Hz.
            var hertz = pitch is { } number ? Harmony.Hertz(number) : 1;
            var sound = synth.Note(track.Instrument, hertz, (float)(length * Score.BarSeconds - NoteGap));
            foreach (var note in same)
            {
                var gain = Signal.Gain(track.Gain) * note.Strength;
                var start = Signal.Frames(note.Bar * Score.BarSeconds);
                // The squares of the two pan gains always sum to 2, so power stays even; pan must
                // lie within -1 to 1.
                Signal.Add(left, sound, start, gain * MathF.Sqrt(1 - track.Pan), loop);
                Signal.Add(right, sound, start + Signal.Frames(track.Spread), gain * MathF.Sqrt(1 + track.Pan), loop);
                if (track.Reverb > 0)
                    Signal.Add(hall, sound, start, gain * track.Reverb, loop);
                for (var echo = 1; echo <= Echoes && track.Echo > 0; echo++)
                {
                    // The first echo comes 3/16 of a bar late on the right, the second 3/8 late on
                    // the left at half the gain.
                    var delay = Signal.Frames(echo * EchoBars * Score.BarSeconds);
                    Signal.Add(echo % 2 == 0 ? left : right, sound, start + delay, gain * track.Echo / echo, loop);
                }
            }
        }

        Reverb.Add(hall, left, right, 1, loop);
        // A piece shorter than the three-second window is measured whole.
        return Mastering.Finish(left, right, Score.Level, Math.Min(LoudnessWindow, frames), loop);
    }
}
