using System.Net;

namespace Vanguard.Server;

/// <param name="DataDir">Holds the database, the outbox, and server.json with the mail settings.</param>
public sealed record ServerOptions(string DataDir)
{
    /// <summary>With semicolons between addresses. Port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Hears of faults, and never of a request's contents.</summary>
    public Action<string> Warn { get; init; } = _ => { };

    /// <summary>Those that server.json names take the place of these.</summary>
    public Limits Limits { get; init; } = new();

    /// <summary>A reverse proxy in front of the server: only its forwarded header is believed about a client's address.</summary>
    public IPAddress? Proxy { get; init; }

    /// <summary>The font file that the game draws players' names in, which ships beside the server.</summary>
    internal string NameFont { get; init; } = Path.Combine(AppContext.BaseDirectory, "fonts", $"{Vanguard.NameFont.File}.ttf");

    /// <summary>Awaited before each password is checked, after its account has been read: a test holds a login there.</summary>
    internal Func<Task>? BeforePasswordCheck { get; init; }
}
