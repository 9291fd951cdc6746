/*
 * Proves that the sounds which the game names exist, then renders each clip of the bank and
 * reports measurable faults in it. Problems calls FindEverySound first, which fails by an
 * exception and not by a reported line. Each clip's first channel then goes through Faults, and
 * the score of a music clip through WrongNotes. The loudness of looping pieces is gathered on the
 * way and can be compared only after the last clip.
 */
using Vanguard.Engine.Audio;
using Vanguard.Game.Art.Sounds;

namespace Vanguard.Tools.Checks;

/// <summary>Finds every sound that the game asks for, renders them all, and measures what an ear would object to.</summary>
internal sealed class SoundCheck : IContentCheck
{
    private const float QuietestPeak = 0.05f;
    private const float LoudestPeak = 0.9f;
    private const float LargestOffset = 0.005f;
    private const float MusicSpreadDecibels = 2;

    // A step at a clip's end is a click unless the sound just before it moves as much.
    private static readonly int SeamFrames = Signal.Frames(0.02);

    public IEnumerable<string> Problems()
    {
        FindEverySound();
        var loudness = new List<float>();
        foreach (var clip in SoundBank.Music.Concat<AudioClip>(SoundBank.Effects))
        {
            var pcm = Content.Reading($"sounds ({clip.Name})", clip.Render);
            // Samples are interleaved, so frame * Channels picks the first channel: in stereo,
            // frame 3 is at index 6. The division brings them to the scale of the limits above.
            float[] left =
                [.. Enumerable.Range(0, pcm.Frames).Select(frame => pcm.Samples[frame * pcm.Channels] / Pcm.FullScale)];
            foreach (var fault in Faults(left).Concat(WrongNotes(clip)))
                yield return $"{clip.Name} {fault}";
            // Only a score without a tail counts as looping, so other pieces may be louder or
            // quieter.
            if (clip is MusicClip { Score.Tail: 0 })
                loudness.Add(Signal.Loudness(left, left.Length));
        }

        // The quotient of the loudest and the quietest is held against a ratio. At least one
        // looping piece must exist, because Max throws on an empty list.
        if (loudness.Max() / loudness.Min() > Signal.Gain(MusicSpreadDecibels))
            yield return "the looping pieces differ too much in loudness";
    }

    /// <summary>Throws for a name that has no sound.</summary>
    private static void FindEverySound()
    {
        var player = new SoundManager();
        foreach (var property in typeof(SoundManager).GetProperties())
        {
            // Reading a property runs its getter, which looks its sound up. Reflection wraps an
            // exception from the getter in a TargetInvocationException.
            if (property.DeclaringType == typeof(SoundManager))
                property.GetValue(player);
        }

        foreach (var element in Enum.GetValues<SoundElement>())
            _ = (SoundBank.Launch(element), SoundBank.Explosion(element));
        foreach (var voice in Enum.GetValues<VoiceType>())
            _ = (SoundBank.Shout(voice, ultimate: true), SoundBank.Shout(voice, ultimate: false));
    }

    /// <summary>
    /// Needs at least two samples: Max throws on an empty sequence, both for the peak and for the
    /// steps between neighbours.
    /// </summary>
    private static IEnumerable<string> Faults(float[] samples)
    {
        var peak = samples.Max(MathF.Abs);
        if (peak < QuietestPeak)
            yield return "is all but silent";
        if (peak > LoudestPeak)
            yield return "is squashed against full scale; lower its level";
        if (MathF.Abs(samples.Average()) > LargestOffset)
            yield return "is not centred on zero";

        // Holds the jump from the last sample back to the first against the largest step near the
        // end. If that step is 0.1, a jump of 0.15 passes and one of 0.25 is reported. A clip that
        // ends on exactly zero is excused.
        var end = samples.TakeLast(SeamFrames).ToArray();
        var usualStep = end.Zip(end.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        if (samples[^1] != 0 && MathF.Abs(samples[0] - samples[^1]) > 2 * usualStep)
            yield return "clicks where it repeats";
    }

    /// <summary>
    /// Bars count from zero in the score and from one in the report, so a note at 4.5 is in bar 5.
    /// Distinct folds an instrument's repeated slips in one bar into one line, and notes without a
    /// pitch are passed over.
    /// </summary>
    private static IEnumerable<string> WrongNotes(AudioClip clip) => clip is MusicClip { Score: var score }
        ? score.Notes()
            .Where(played => played.Note.Pitch is { } pitch && !Harmony.InKey(score.Key, pitch))
            .Select(played => $"leaves {score.Key} in bar {(int)played.Note.Bar + 1} ({played.Track.Instrument})")
            .Distinct()
        : [];
}
