using Vanguard.Game.Services;

namespace Vanguard.Game;

/// <summary>What a game is started with.</summary>
/// <param name="DataDir">Where saves, logs and the player's own settings live.</param>
public sealed record GameOptions(string DataDir, IPlatform Platform)
{
    /// <summary>The options of the running game.</summary>
    public static GameOptions Current => World.Current.Service<GameOptions>();

    public int Seed { get; init; } = Environment.TickCount;

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>
    /// Starts a server inside this process. It is called when the settings name no host and one is first needed.
    /// </summary>
    public Func<GameOptions, Task<ServerEndpoint>>? StartServer { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);
}
