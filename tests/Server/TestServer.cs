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
    public static async Task<TestServer> Start(Limits? limits = null, string? settings = null)
    {
        string folder = Directory.CreateTempSubdirectory("vanguard-server-").FullName;
        if (settings != null)
            await File.WriteAllTextAsync(Path.Combine(folder, "server.json"), settings);
        var calendar = new FakeTimeProvider();
        var options = new ServerOptions(folder) { Calendar = calendar, Limits = limits ?? new Limits() };
        return new TestServer(folder, calendar, await ServerHost.StartAsync(options));
    }

    /// <summary>A client that connects from 127.0.0.<paramref name="from"/>.</summary>
    public ServerClient Client(int from = 1) => new(Host.Address, $"127.0.0.{from}");

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }
}
