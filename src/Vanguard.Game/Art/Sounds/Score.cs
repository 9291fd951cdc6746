namespace Vanguard.Game.Art.Sounds;

/// <summary>A piece of music in four-four time: tracks, sections of patterns for them, and the order of the sections.</summary>
public sealed record Score
{
    private const string ChordsEntry = "chords";
    private const string LikeEntry = "like";

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public required string Key { get; init; }

    /// <summary>The loudness of the loudest few seconds, in dB below full scale.</summary>
    public float Level { get; init; } = -21;

    /// <summary>Seconds left for the last notes to ring out; a piece without any is a loop.</summary>
    public float Tail { get; init; }

    public required Dictionary<string, Track> Tracks { get; init; }

    /// <summary>Each holds lines of bars by track, its "chords", and perhaps the section that it is otherwise "like".</summary>
    public required Dictionary<string, Dictionary<string, string[]>> Sections { get; init; }

    public required string[] Order { get; init; }

    public double BarSeconds => 4 * 60.0 / Tempo;

    public double Duration => Order.Sum(name => Chords(Section(name)).Length) * BarSeconds + Tail;

    /// <summary>Every note of the piece. A pattern shorter than its section repeats.</summary>
    internal IEnumerable<(Track Track, Note Note)> Notes()
    {
        var bar = 0;
        foreach (var section in Order.Select(Section))
        {
            var chords = Chords(section);
            foreach (var (name, lines) in section.Where(entry => entry.Key is not (ChordsEntry or LikeEntry)))
            {
                var track = Tracks.GetValueOrDefault(name) ?? throw new FormatException($"No track is called {name}.");
                foreach (var note in Pattern.Read(lines, chords, Harmony.Note(track.From)))
                    yield return (track, note with { Bar = note.Bar + bar });
            }

            bar += chords.Length;
        }
    }

    private static string[][] Chords(Dictionary<string, string[]> section) => Pattern.Bars(section[ChordsEntry], packed: false);

    private Dictionary<string, string[]> Section(string name)
    {
        var own = Sections.GetValueOrDefault(name) ?? throw new FormatException($"No section is called {name}.");
        return own.TryGetValue(LikeEntry, out var like) ? own.UnionBy(Section(like[0]), entry => entry.Key).ToDictionary() : own;
    }
}

/// <summary>An instrument and its place in the mix.</summary>
public sealed record Track
{
    public required string Instrument { get; init; }

    /// <summary>In dB, against the other tracks.</summary>
    public float Gain { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Reverb { get; init; }

    /// <summary>How loud its repeats are, a dotted eighth apart and on alternate sides.</summary>
    public float Echo { get; init; }

    /// <summary>Seconds by which the right side lags, which spreads the track wide.</summary>
    public float Spread { get; init; }

    /// <summary>The lowest note that a chord or its root may take.</summary>
    public string From { get; init; } = "C3";
}
