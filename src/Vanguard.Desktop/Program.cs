/*
 * Reads the command line, builds the game and runs it until the window is closing. Each pass of
 * the loop waits for due frames, polls input once, steps the world for each frame and draws at
 * most once. Play returns 0 after a normal end, or 1 once Failure has reported an exception.
 */
using System.CommandLine;
using Vanguard.Game;

namespace Vanguard.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves, logs and your own settings are kept",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var command = new RootCommand(GameWindow.Title) { dataDir };
        command.SetAction(parsed => Play(Path.GetFullPath(parsed.GetRequiredValue(dataDir))));
        return command.Parse(args).Invoke();
    }

    private static int Play(string dataDir)
    {
        // For exceptions on other threads, which the catch below cannot see.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Failure.Report((Exception)crash.ExceptionObject, dataDir);
        try
        {
            ReadAhead.Start();
            using var window = new GameWindow();
            var platform = new DesktopPlatform(window);
            using var log = new LogFile(dataDir);
            var options = new GameOptions(dataDir, platform) { ScreenSize = window.Size, StartServer = BuiltInServer.Start };
            using var game = new VanguardGame(options);
            // Declared last and so disposed first: the sound stops before the game and its mixer
            // go, and the window outlives them all.
            using var audio = AudioDevice.Open(game.World);
            window.LoadIcon();
            var pacer = new FramePacer();
            while (!window.IsClosing)
            {
                int frames = pacer.WaitForFrames();
                window.Poll(game.World);
                // The flag is read again before each step, since a step may itself ask to quit.
                for (int i = 0; i < frames && !window.IsClosing; i++)
                    game.World.Step();
                // A minimized window skips only the drawing; the world has already stepped.
                if (!window.IsMinimized)
                    window.Show(game.World.Draw);
            }

            return 0;
        }
        catch (Exception exception)
        {
            Failure.Report(exception, dataDir);
            return 1;
        }
    }
}
