using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;
using Vanguard.Server;

namespace Vanguard.Tests.Server;

/// <summary>A server of its own on loopback, in a folder of its own, on a calendar that moves only when told.</summary>
internal sealed class TestServer : IAsyncDisposable
{
    private TestServer(string folder, FakeTimeProvider calendar, ServerHost host) =>
        (Folder, Calendar, Host) = (folder, calendar, host);

    public string Folder { get; }

    public FakeTimeProvider Calendar { get; }

    public ServerHost Host { get; }

    /// <param name="settings">The text of server.json.</param>
    /// <param name="beforePasswordCheck">Awaited before each password is checked, to hold one there.</param>
    /// <param name="folder">A data folder made beforehand, such as one with an older database.</param>
    public static async Task<TestServer> Start(
        Limits? limits = null, string? settings = null, Func<Task>? beforePasswordCheck = null, string? folder = null)
    {
        folder ??= Directory.CreateTempSubdirectory("vanguard-server-").FullName;
        if (settings != null)
            await File.WriteAllTextAsync(Path.Combine(folder, "server.json"), settings);
        var calendar = new FakeTimeProvider();
        var options = new ServerOptions(folder)
        {
            Calendar = calendar, Limits = limits ?? new Limits(), BeforePasswordCheck = beforePasswordCheck,
        };
        return new TestServer(folder, calendar, await ServerHost.StartAsync(options));
    }

    /// <summary>A client that connects from 127.0.0.<paramref name="from"/>.</summary>
    public ServerClient Client(int from = 1) => new(Host.Address, $"127.0.0.{from}");

    /// <summary>Asks for a reset of player@example.com, and reads the mailed password from the outbox.</summary>
    public async Task<string> MailedPassword(ServerClient client)
    {
        await client.Post("/user/sendemailforgout", new { email = "player@example.com" });
        string path = Directory.GetFiles(Path.Combine(Folder, "outbox")).Single(), mail = await File.ReadAllTextAsync(path);
        File.Delete(path);
        return Regex.Match(mail, @"password: (\w+)").Groups[1].Value;
    }

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }
}
