/*
 * Starts the server from the command line and turns the outcome into an exit code. Main only
 * declares the options and parses; the chosen action then runs Serve, which starts the host and
 * waits for the stopping token. Leaving Serve disposes the host, so requests under way finish
 * before the process ends.
 */
using System.CommandLine;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Vanguard.Server;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "The http addresses to listen on, with semicolons between them",
            DefaultValueFactory = _ => "http://127.0.0.1:6627",
        };
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder of the database, the outbox and server.json",
            Required = true,
        };
        var command = new RootCommand("Accounts, cloud saves and the leaderboard of Linewick Vanguard") { urls, dataDir };
        command.SetAction((parsed, stopping) => Serve(parsed.GetRequiredValue(dataDir), parsed.GetRequiredValue(urls), stopping));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(string dataDir, string urls, CancellationToken stopping)
    {
        try
        {
            var options = new ServerOptions(dataDir) { Urls = urls, Warn = Console.Error.WriteLine };
            await using var server = await ServerHost.StartAsync(options);
            // The host's own address, not the option's text: given port 0, only this shows the
            // port that was taken.
            Console.WriteLine($"Listening on {server.Address}");
            // Cancellation is the normal way out. Without SuppressThrowing it would raise an
            // OperationCanceledException, which the filter below does not list, and the 0 would
            // never be returned.
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or SqliteException or SocketException
            or InvalidDataException or SettingsFault or FormatException or ArgumentException or InvalidOperationException)
        {
            await Console.Error.WriteLineAsync($"The server could not start on {urls} with {dataDir}: {fault.Message}");
            return 1;
        }
    }
}
