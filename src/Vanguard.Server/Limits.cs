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

    /// <summary>Resets of one e-mail address asked for from one client address.</summary>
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

    /// <summary>
    /// Open connections from one address, before any request is read; the proxy's own are counted only in
    /// <see cref="Connections"/>. One more is closed at once.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 50;

    /// <summary>
    /// Open connections in all. Kept well below the descriptors that the process may hold. At the total, the one that has been
    /// longest with no request under way gives way to a new one.
    /// </summary>
    public int Connections { get; init; } = 1000;

    /// <summary>
    /// A connection that has not sent a whole request for this long is closed, before its first request and between two.
    /// </summary>
    public TimeSpan IdleConnection { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Password checks and hashes that run at once, whoever asked: each keeps a processor busy.</summary>
    public int PasswordWorkAtOnce { get; init; } = Environment.ProcessorCount;

    /// <summary>Password work from one address, running or waiting its turn; one more is refused.</summary>
    public int PasswordWorkPerAddress { get; init; } = 4;

    /// <summary>
    /// Right passwords at one account, from any address, counted once found right; wrong ones are counted as guesses instead. A
    /// password change and a login with a mailed password are not held to it.
    /// </summary>
    public Allowance LoginsPerAccount { get; init; } = new(10, TimeSpan.FromMinutes(1));

    /// <summary>
    /// Saved records that one account may push: so many at once, refilled evenly over the window, so that a steady flow
    /// at the rate of the window goes on for ever.
    /// </summary>
    public Allowance PushesPerAccount { get; init; } = new(60, TimeSpan.FromSeconds(2));

    /// <summary>
    /// The bytes of saved records that one account may push: so many at once, refilled evenly over the window. The
    /// default lets 5 MB through at once and 1 MB a second after.
    /// </summary>
    public Allowance PushBytesPerAccount { get; init; } = new(5 * 1024 * 1024, TimeSpan.FromSeconds(5));

    /// <summary>
    /// Ranks and PVP opponents that one account may ask for, whatever its token: so many at once, refilled evenly.
    /// </summary>
    public Allowance ReadsPerAccount { get; init; } = new(10, TimeSpan.FromSeconds(10));

    /// <summary>Ranks and PVP opponents asked for from one address, by any accounts: so many at once, refilled evenly.</summary>
    public Allowance ReadsPerAddress { get; init; } = new(60, TimeSpan.FromSeconds(10));

    /// <summary>
    /// Mailed passwords to one e-mail address asked for from one client address, over and above <see cref="ResetsPerEmail"/>.
    /// </summary>
    public Allowance MailsPerEmail { get; init; } = new(3, TimeSpan.FromDays(1));

    /// <summary>Mailed passwords to one e-mail address, whoever asks.</summary>
    public Allowance MailsPerEmailInAll { get; init; } = new(10, TimeSpan.FromDays(1));
}
