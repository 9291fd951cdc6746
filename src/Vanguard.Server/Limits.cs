namespace Vanguard.Server;

/// <summary>So many tries, and then none until a whole window has passed without one that counted.</summary>
public sealed record Allowance(int Tries, TimeSpan Window);

/// <summary>How much one client or one account may do. server.json can set any of them.</summary>
public sealed record Limits
{
    /// <summary>Lets the workbench's seeding make its accounts from one address, and give each its made-up score.</summary>
    public static Limits Seedable { get; } = new()
    {
        SignUpsPerAddress = new Allowance(int.MaxValue, TimeSpan.FromHours(1)),
        ShortestFight = TimeSpan.Zero,
    };

    /// <summary>Wrong passwords from one address, whatever the accounts.</summary>
    public Allowance GuessesPerAddress { get; init; } = new(20, TimeSpan.FromMinutes(5));

    /// <summary>Wrong passwords at one account from one address; a right one clears them.</summary>
    public Allowance GuessesPerAccount { get; init; } = new(5, TimeSpan.FromMinutes(5));

    public Allowance ResetsPerAddress { get; init; } = new(10, TimeSpan.FromMinutes(5));

    public Allowance ResetsPerEmail { get; init; } = new(3, TimeSpan.FromMinutes(15));

    /// <summary>Sign-ups from one address, taken names included.</summary>
    public Allowance SignUpsPerAddress { get; init; } = new(10, TimeSpan.FromHours(1));

    /// <summary>A token that has not been used for this long is forgotten.</summary>
    public TimeSpan TokenLife { get; init; } = TimeSpan.FromDays(90);

    /// <summary>The most points that one PVP win gives.</summary>
    public int PointsPerFight { get; init; } = 19;

    /// <summary>
    /// The least time from one PVP win to the next: the waits of the search, the intro and the knock-out. Under a second, a
    /// score may rise by any amount at once.
    /// </summary>
    public TimeSpan ShortestFight { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>The most wins that one post of a score may add, however long since the last.</summary>
    public int FightsAtOnce { get; init; } = 10;
}
