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

    public Vector2 ScreenSize { get; init; } = new(1280, 720);
}
