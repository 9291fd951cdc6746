/*
 * Chooses a server and fills it through a PushFakeData component while the game keeps running. Run
 * takes the host from --host, then from the tool's setting, then from the game's own setting; if
 * none is given it uses the game's current server. Seed waits for the accounts and then for the
 * scores, and Run reports how many of each were made.
 */
using Vanguard.Game.Services;
using Vanguard.Game.Services.Config;
using Vanguard.Game.Services.Online;

namespace Vanguard.Tools.Dev;

internal sealed class SeedCommand : DevCommand
{
    private readonly Option<string?> host = new("--host") { Description = "The server's host, in place of the setting seedHost" };
    private readonly Option<int?> port = new("--port") { Description = "Its port, in place of the setting seedPort" };
    private readonly Option<int?> count = new("--count") { Description = "Only the first so many players" };

    public SeedCommand()
        : base("seed", "Fills a server's leaderboard with made-up accounts and scores")
    {
        Add(host);
        Add(port);
        Add(count);
    }

    /// <summary>Creates the accounts, and posts the scores of as many as could be created.</summary>
    internal static PushFakeData Seed(Driver game, IGameServer server, int count)
    {
        var seeder = game.World.Persistent.Child(nameof(PushFakeData)).Add(new PushFakeData(server, ToolSettings.Load(), count));
        seeder.PushData();
        game.Until(() => !seeder.IsBusy, "the accounts");
        // Accounts made before a failure still get their scores, though HasFailed stays set and
        // the command fails. With no accounts IsBusy is already false, so the next wait has
        // nothing to wait for.
        if (seeder.listTokenId.Count > 0)
            seeder.SaveScoreToServer();
        game.Until(() => !seeder.IsBusy, "the scores");
        return seeder;
    }

    protected override bool Run(ParseResult parsed, Driver game)
    {
        OpenScene(_ => { });
        var settings = ToolSettings.Load();
        string named = parsed.GetValue(host) ?? (settings.SeedHost != "" ? settings.SeedHost : Settings.Current.ServerHost);
        // The host is parsed only when the server calls this delegate. Without a host, --port has
        // no effect, and a null remote leaves nothing to dispose.
        using var remote = named == "" ? null : new GameServer(() => Find(named, parsed.GetValue(port) ?? settings.SeedPort));
        var seeder = Seed(game, remote ?? GameServices.Current.Server, parsed.GetValue(count) ?? int.MaxValue);
        Report($"accounts={seeder.listTokenId.Count} scores={seeder.indexPushScore}");
        return !seeder.HasFailed;
    }

    /// <summary>
    /// The given port replaces one written in the host.
    /// </summary>
    private static Task<ServerEndpoint> Find(string host, int port) => GameServer.ParseAddress(host) is { } address
        ? Task.FromResult(new ServerEndpoint(new UriBuilder(address) { Port = port }.Uri))
        : throw new FormatException($"{host} is neither a host nor an http or https address.");
}
