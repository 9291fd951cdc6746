using System.Globalization;

namespace Vanguard.Game.Art.Sounds;

/// <summary>A note of a score, timed in bars. A drum has no pitch.</summary>
internal readonly record struct Note(double Bar, double Length, int? Pitch, float Strength);

/// <summary>Reads a track's text: bars between "|", each shared evenly among its steps.</summary>
internal static class Pattern
{
    private const float SoftHit = 0.45f;

    /// <summary>The steps of each bar. When packed, a bar without spaces has a step for each character.</summary>
    public static string[][] Bars(string[] lines, bool packed) =>
    [
        .. lines.SelectMany(line => line.Split('|', StringSplitOptions.TrimEntries)).Select(bar =>
            packed && !bar.Any(c => c == ' ' || char.IsUpper(c))
                ? [.. bar.Select(char.ToString)]
                : bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    public static List<Note> Read(string[] lines, string[][] chords, int lowest)
    {
        var bars = Bars(lines, packed: true);
        if (bars.Length > 0 && chords.Length % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fit a section of {chords.Length}: {lines[0]}");

        var notes = new List<Note>();
        var sounding = 0;
        for (var bar = 0; bar < chords.Length && bars.Length > 0; bar++)
        {
            var steps = bars[bar % bars.Length];
            if (steps.Length is not (1 or 2 or 4 or 8 or 12 or 16))
                throw new FormatException($"A bar cannot have {steps.Length} steps: {string.Join(' ', steps)}");

            var length = 1.0 / steps.Length;
            for (var i = 0; i < steps.Length; i++)
            {
                if (steps[i] == "-")
                {
                    for (var held = sounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    continue;
                }

                sounding = notes.Count;
                var chord = Harmony.Chord(chords[bar][i * chords[bar].Length / steps.Length], lowest);
                foreach (var pitch in Pitches(steps[i], chord, lowest))
                    notes.Add(new Note(bar + i * length, length, pitch, steps[i] == "o" ? SoftHit : 1));
            }
        }

        return notes;
    }

    private static int?[] Pitches(string step, int[] chord, int lowest) => step switch
    {
        "." => [],
        "x" or "o" => [null],
        "c" => [.. chord.Select(note => Harmony.Above(lowest, note))],
        [>= '1' and <= '9'] => [ChordTone(chord, int.Parse(step, CultureInfo.InvariantCulture) - 1)],
        _ => [Harmony.Note(step)],
    };

    /// <summary>Climbs the triad: root, third, fifth, the root an octave up, and so on.</summary>
    private static int ChordTone(int[] chord, int index) => chord[index % 3] + 12 * (index / 3);
}
