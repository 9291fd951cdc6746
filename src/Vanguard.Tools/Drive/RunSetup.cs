namespace Vanguard.Tools.Drive;

/// <summary>The circumstances of a driven game. The same setup and the same input give the same run.</summary>
public sealed record RunSetup
{
    /// <summary>Null for a fresh folder that is deleted afterwards.</summary>
    public string? DataDir { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Local time at the start. The calendar then moves with the frames.</summary>
    public DateTime Now { get; init; } = new(2027, 1, 15, 10, 0, 0);

    public Vector2 Size { get; init; } = new(1280, 720);

    public bool InWindow { get; init; }

    /// <summary>
    /// Plays a window at sixty frames a second, as the game does, rather than as fast as it can: keys sent to it from
    /// outside then land as far apart in game time as they were sent.
    /// </summary>
    public bool RealTime { get; init; }
}
