/*
 * Checks that a bad server.json or a damaged name font stops the server with a message that names
 * the file and the fault. Some tests call ServerHost.StartAsync or FontLetters.Read in this
 * process and catch what they throw; others go through Refusal, which runs the server's program in
 * its own process and returns its error output. The temporary folder doubles as the server's data
 * folder, so a test has to write its bad file there before it starts the server.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Vanguard.Server;

namespace Vanguard.Tests.Server;

public sealed class SettingsTests : IDisposable
{
    // The limits whose zero turns them off rather than letting nobody through.
    private static readonly string[] ZeroIsOff = [nameof(Limits.ShortestFight)];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees a server.json or a
    /// font that another one left behind.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("vanguard-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_setting_that_would_stop_the_server_or_lock_everyone_out_is_named_with_why()
    {
        (string Settings, string Fault)[] cases =
        [
            ("""{ "proxy": "10.0.0.300" }""", "proxy must be an IP address"),
            ("""{ "limits": { "tokenLife": "00:00:00.5" } }""", "limits.tokenLife must be from 00:00:01 to 3650.00:00:00"),
            ("""{ "limits": { "resetsPerEmail": { "tries": 3, "window": "-00:15:00" } } }""", "limits.resetsPerEmail.window"),
            ("""{ "limits": { "shortestFight": "-00:00:01" } }""", "limits.shortestFight must be from 00:00:00"),
            ("""{ "limits": { "tokenLife": "99999.00:00:00" } }""", "limits.tokenLife must be from"),
            ("""{ "smtp": { "host": "smtp.example.org", "from": "the game" } }""", "smtp.from must be a bare mail address"),
            ("""{ "smtp": { "host": "smtp.example.org", "from": "game@example.org", "port": 0 } }""", "smtp.port"),
        ];

        // Every limit at zero, so that each one added later is held to the rule of its kind.
        var zeros = typeof(Limits).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => !ZeroIsOff.Contains(member.Name))
            .SelectMany(member => ZerosOf(member.PropertyType).Select(zero =>
                (Settings: JsonSerializer.Serialize(new Dictionary<string, object> { ["limits"] = new Dictionary<string, object>
                {
                    [JsonNamingPolicy.CamelCase.ConvertName(member.Name)] = zero.Value,
                } }), Fault: $"limits.{JsonNamingPolicy.CamelCase.ConvertName(member.Name)}{zero.Part} must be")));

        // The walk over Limits gives one case for a TimeSpan or whole-number limit and two for an
        // Allowance: LoginsPerAccount is tried with zero tries, wanted as
        // limits.loginsPerAccount.tries, and with a zero window, wanted as
        // limits.loginsPerAccount.window. A limit of another type makes ZerosOf throw, which fails
        // the test until that type is given its zero.
        foreach (var (settings, fault) in cases.Concat(zeros))
        {
            await File.WriteAllTextAsync(Path.Combine(folder, "server.json"), settings);
            var refused = await Assert.ThrowsAsync<SettingsFault>(() => ServerHost.StartAsync(new ServerOptions(folder)));
            // Only the beginning of the message is compared, so a case may stop early: "smtp.port"
            // pins which setting is blamed but not the wording of its range.
            Assert.StartsWith($"{Path.Combine(folder, "server.json")}: {fault}", refused.Message, StringComparison.Ordinal);
        }

        // Zero turns these off; the seeding settings of the documentation hold two of them.
        await File.WriteAllTextAsync(
            Path.Combine(folder, "server.json"),
            """{ "limits": { "signUpsPerAddress": { "tries": 100, "window": "01:00:00" }, "shortestFight": "00:00:00" } }""");
        // The start itself is the check, as it would throw if either zero were refused. The host
        // is stopped at once so that its folder can be deleted afterwards.
        await (await ServerHost.StartAsync(new ServerOptions(folder))).DisposeAsync();
    }

    [Fact]
    public async Task The_server_refuses_to_start_with_a_bad_setting_and_says_so_without_a_stack_trace()
    {
        await File.WriteAllTextAsync(
            Path.Combine(folder, "server.json"), """{ "limits": { "guessesPerAddress": { "tries": 0, "window": "00:05:00" } } }""");
        string said = await Refusal(typeof(ServerHost).Assembly.Location);
        Assert.Contains("server.json: limits.guessesPerAddress.tries must be at least 1, not 0", said, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_damaged_name_font_stops_the_start_with_the_file_and_why_and_no_stack_trace()
    {
        // A copy of the server beside a name font that was cut short.
        string copy = Directory.CreateDirectory(Path.Combine(folder, "server")).FullName, name = NameFontName;
        // GetFiles does not go into subfolders, so the copy has no fonts folder until the next
        // step makes one, and the cut font is the only file in it.
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        string font = Path.Combine(Directory.CreateDirectory(Path.Combine(copy, "fonts")).FullName, name);
        await File.WriteAllBytesAsync(font, (await File.ReadAllBytesAsync(new ServerOptions(folder).NameFont))[..20_000]);

        string said = await Refusal(Path.Combine(copy, Path.GetFileName(typeof(ServerHost).Assembly.Location)));
        Assert.Contains($"{font} is not a font that the server can read: ", said, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_name_font_damaged_anywhere_is_named_with_why_and_never_fails_in_another_way()
    {
        byte[] whole = await File.ReadAllBytesAsync(new ServerOptions(folder).NameFont);
        string font = Path.Combine(folder, NameFontName);
        // The fixed seed gives the same damage on each run, so a failing case can be repeated.
        var random = new Random(7);
        var damaged = new[] { 0, 11, 200, 1200, 4000, 30_000, 100_000, whole.Length - 1 }.Select(length => whole[..length])
            .Concat(Enumerable.Range(0, 6).Select(_ =>
            {
                byte[] bytes = [.. whole];
                // Random.Next leaves out its upper bound, so the changes fall on bytes 12 to
                // 27,459, and the font must be at least that long. Two writes may hit one place,
                // so 40 is the most that can differ.
                for (int flip = 0; flip < 40; flip++)
                    bytes[random.Next(12, 27_460)] = (byte)random.Next(256);
                return bytes;
            }))
            .Append([.. "not a font at all"u8]);
        // The sequence is lazy, so the fonts are built as the loop asks for them. Going through it
        // a second time would draw further random numbers and give other damage.
        foreach (byte[] bytes in damaged)
        {
            await File.WriteAllBytesAsync(font, bytes);
            // Bytes changed here and there may still make a font; what cannot be read must say so.
            try
            {
                // An exception of another type is not caught below and fails the test, which is
                // how a stray index or overflow error in the reader would show.
                _ = FontLetters.Read(font);
            }
            catch (InvalidDataException fault)
            {
                Assert.StartsWith($"{font} is not a font that the server can read: ", fault.Message, StringComparison.Ordinal);
            }
        }

        File.Delete(font);
        // Assert.Throws wants exactly this type, so a FileNotFoundException let through from the
        // file system would fail here.
        var missing = Assert.Throws<InvalidDataException>(() => FontLetters.Read(font));
        Assert.Contains(font, missing.Message, StringComparison.Ordinal);
    }

    private static string NameFontName => Path.GetFileName(new ServerOptions("").NameFont);

    // Starts the server's program in a process of its own, and gives what it printed once it has refused to run.
    private async Task<string> Refusal(string program)
    {
        // Port 0 asks the system for a free port, so a server that wrongly started would not clash
        // with another one.
        string[] arguments = [program, "--urls", "http://127.0.0.1:0", "--data-dir", folder];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        // Both pipes are read from before the wait begins. If one filled up unread, the program
        // would block on writing and not exit.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        // A server that accepted the bad input would go on running, so the wait has to have an
        // end.
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();

        Assert.Equal(1, process.ExitCode);
        Assert.Equal("", await output);
        string said = await errors;
        // .NET begins each frame of a printed stack trace with these characters.
        Assert.DoesNotContain("   at ", said, StringComparison.Ordinal);
        return said;
    }

    // The zero of each kind of limit, and which part of the setting it goes in.
    private static (object Value, string Part)[] ZerosOf(Type kind) => kind switch
    {
        _ when kind == typeof(Allowance) =>
            [(new { tries = 0, window = "00:05:00" }, ".tries"), (new { tries = 1, window = "00:00:00" }, ".window")],
        _ when kind == typeof(TimeSpan) => [("00:00:00", "")],
        _ when kind == typeof(int) || kind == typeof(long) => [(0, "")],
        _ => throw new InvalidOperationException($"A limit of a kind that no rule checks: {kind.Name}."),
    };
}
