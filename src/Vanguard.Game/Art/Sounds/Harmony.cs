using System.Globalization;

namespace Vanguard.Game.Art.Sounds;

/// <summary>Reads the names of notes, chords and keys. A note is a number of semitones; 60 is middle C.</summary>
internal static class Harmony
{
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    // The minor key allows the raised seventh, which its dominant chord needs.
    private static readonly Dictionary<string, int[]> Modes = new()
    {
        [" major"] = [0, 2, 4, 5, 7, 9, 11],
        [" minor"] = [0, 2, 3, 5, 7, 8, 10, 11],
    };

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>"F#4" is 66.</summary>
    public static int Note(string name) =>
        int.TryParse(Split(name, out var pitch), CultureInfo.InvariantCulture, out var octave)
            ? pitch + 12 * (octave + 1)
            : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>The chord's notes, from a root in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int[] Chord(string name, int lowest) =>
        Qualities.TryGetValue(Split(name, out var root), out var intervals)
            ? [.. intervals.Select(interval => Above(lowest, root) + interval)]
            : throw new FormatException($"\"{name}\" is not a chord.");

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % 12 + 12) % 12;

    public static bool InKey(string key, int note) =>
        Modes.TryGetValue(Split(key, out var tonic), out var scale)
            ? scale.Contains(Above(0, note - tonic))
            : throw new FormatException($"\"{key}\" is not a key.");

    /// <summary>Takes the letter and its sharp or flat off the front, and returns the rest.</summary>
    private static string Split(string name, out int pitch)
    {
        pitch = name is [not ' ' and var letter, ..] ? Letters.IndexOf(letter, StringComparison.Ordinal) : -1;
        if (pitch < 0)
            throw new FormatException($"\"{name}\" does not start with a note's letter.");
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        pitch += accidental;
        return name[(accidental == 0 ? 1 : 2)..];
    }
}
