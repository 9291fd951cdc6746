/*
 * Keeps each scene's name in one constant, so its spelling lives here alone.
 */
namespace Vanguard.Game.Core;

/// <summary>The game's three scenes.</summary>
public static class SceneNames
{
    public const string First = "Loading";
    public const string Home = "HomeScene";
    public const string GamePlay = "GamePlay";
}
