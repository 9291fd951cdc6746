using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;
using Vanguard.Desktop;

namespace Vanguard.Tests.Desktop;

/// <summary>An X server of its own, on which the real program can be started, given real input and looked at.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280, Height = 720;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string folder = Directory.CreateTempSubdirectory("vanguard-screen-").FullName;
    private readonly List<Process> processes = [];
    private readonly string display;

    public VirtualDesktop()
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset"]);
        display = $":{server.StandardOutput.ReadLine()}";
    }

    public static void Eventually(Func<bool> condition, Func<string> failure)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(watch.Elapsed < Patience, failure());
    }

    /// <summary>
    /// Starts the published build if VANGUARD_PUBLISHED names its folder, and otherwise the one beside the tests.
    /// </summary>
    public Process StartGame(string dataDir, bool hasDisplay = true)
    {
        var program = typeof(GameWindow).Assembly;
        return Environment.GetEnvironmentVariable("VANGUARD_PUBLISHED") is { } published
            ? Start(Path.Combine(published, program.GetName().Name!), ["--data-dir", dataDir], hasDisplay)
            : Start("dotnet", [program.Location, "--data-dir", dataDir], hasDisplay);
    }

    public Process StartWorkbench(params string[] arguments) => Start("dotnet", [typeof(Driver).Assembly.Location, .. arguments]);

    /// <summary>Sends input, in the words of xdotool.</summary>
    public void Send(FormattableString input) => Start("xdotool", FormattableString.Invariant(input).Split(' ')).WaitForExit();

    /// <summary>The share of the screen that is plainly not as in the picture.</summary>
    public float DifferenceFrom(SKBitmap picture)
    {
        const int Stride = 8, Tolerance = 90;

        // The server keeps its screen in this file, as rows of blue, green, red and a spare byte after a header.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int pixels = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        int different = 0;
        for (int y = 0; y < Height; y += Stride)
        {
            for (int x = 0; x < Width; x += Stride)
            {
                var wanted = picture.GetPixel(x, y);
                var seen = dump.AsSpan(pixels + 4 * (y * Width + x));
                int gap = Math.Abs(seen[2] - wanted.Red) + Math.Abs(seen[1] - wanted.Green) + Math.Abs(seen[0] - wanted.Blue);
                if (gap > Tolerance)
                    different++;
            }
        }

        return different * Stride * Stride / (float)(Width * Height);
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    private Process Start(string program, string[] arguments, bool hasDisplay = true)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.WorkingDirectory = folder;
        start.Environment["DISPLAY"] = hasDisplay ? display : "";
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["CI"] = "true";
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}

/// <summary>A test that needs an X server.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}
