using Vanguard.Engine.Storage;
using Vanguard.Game;
using Vanguard.Game.Services.Online;
using Vanguard.Server;

namespace Vanguard.Desktop;

/// <summary>
/// The game server inside the game's process, on a free loopback port. None of it is loaded until it is started.
/// </summary>
public static class BuiltInServer
{
    public static async Task<ServerEndpoint> Start(GameOptions game)
    {
        var options = new ServerOptions(Path.Combine(game.DataDir, "server"))
        {
            Calendar = game.Calendar,
            Warn = Log.Warn,

            // Its leaderboard is its one player's, who may seed it.
            Limits = Limits.Seedable,
        };
        var host = await ServerHost.StartAsync(options);
        return new ServerEndpoint(host.Address, host);
    }
}
