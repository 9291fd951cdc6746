/*
 * Runs the built program as separate processes on a virtual X server and checks its windows, its
 * input and its refusals to start. The main test plays a headless twin in step with the window:
 * the twin supplies the positions of controls and the picture to expect, and the window must come
 * to match it. Another game object prepares the data folder that the processes open.
 */
using System.Diagnostics;
using SkiaSharp;
using Vanguard.Engine.Graphics;

namespace Vanguard.Tests.Desktop;

/// <summary>The real program, in a real window, under real input.</summary>
public sealed class WindowTests : IDisposable
{
    // Embers drift and fighters breathe, so two views of one screen never agree everywhere.
    private const float SameScreen = 0.06f;

    private readonly VirtualDesktop desktop = new();
    private readonly TestGame twin = new();
    private readonly TestGame player = new();

    public void Dispose()
    {
        desktop.Dispose();
        twin.Dispose();
        player.Dispose();
    }

    [WindowFact]
    public void The_window_shows_what_the_game_draws_and_answers_the_mouse_and_the_keys()
    {
        // A headless twin plays the same steps first, to say where the controls are and what should be seen.
        ReachHome(player);
        // The folder must be let go before the program opens it, because a folder in use is
        // refused, as the end of this test checks.
        player.Close();
        ReachHome(twin);
        var game = desktop.StartGame(player.DataDir);
        ExpectTwinsScreen(game);

        var settings = UiProbe.PositionOf("SettingsButton")!.Value;
        twin.Click("SettingsButton");
        // The window still shows the home screen here. It must differ from the popup by more than
        // 12%, twice the limit for a match, or the next comparison could pass without the click
        // having worked.
        using (var popup = TwinsScreen())
            Assert.True(desktop.DifferenceFrom(popup) > 2 * SameScreen, "The two screens cannot be told apart.");
        desktop.Send($"mousemove {settings.X:0} {settings.Y:0} click 1");
        ExpectTwinsScreen(game);

        twin.Tap(Key.Backspace);
        desktop.Send($"key BackSpace");
        ExpectTwinsScreen(game);

        // A second program on the same folder has to give up and name the folder, while the first
        // one keeps running.
        AssertRefuses(desktop.StartGame(player.DataDir), naming: player.DataDir);
        Assert.False(game.HasExited);
    }

    // Warming, baking and evicting pictures happen only where there is a window.
    [WindowFact]
    public void A_fight_loads_and_plays_in_the_window()
    {
        string script = Path.Combine(player.DataDir, "script.txt");
        File.WriteAllLines(
            script, ["fight VersusMode VelkorBeast Quorin Easy", "until Att", "key H 200", "key O", "wait 200", "key J"]);
        var drive = desktop.StartWorkbench("drive", script, "--window");
        string faults = drive.StandardError.ReadToEnd();
        drive.WaitForExit();
        Assert.True(drive.ExitCode == 0, faults);
    }

    [WindowFact]
    public void A_game_that_cannot_start_says_why_and_overwrites_nothing()
    {
        AssertRefuses(desktop.StartGame(player.DataDir, hasDisplay: false), naming: "display");

        string settings = Path.Combine(player.DataDir, "settings.json");
        File.WriteAllText(settings, "{ broken");
        AssertRefuses(desktop.StartGame(player.DataDir), naming: settings);
        // A path below a file can never become a folder, so creating the data folder fails.
        AssertRefuses(desktop.StartGame(Path.Combine(settings, "inside-a-file")), naming: "inside-a-file");
        // The broken text must survive the refusals, so that a player's damaged settings are not
        // replaced by defaults.
        Assert.Equal("{ broken", File.ReadAllText(settings));
    }

    private static void ReachHome(TestGame game)
    {
        // Today's gift is taken, by the real calendar too, so no popup covers the menu.
        game.Calendar.AdjustTime(DateTime.SpecifyKind(DateTime.Now, DateTimeKind.Utc));
        game.BeforeStart(FirstRun.FinishTutorial);
        game.BeforeStart(() => Prefs.Plain.SetInt(FirstRun.FirstFightKey, 1));
        // Either the menu or the daily gift may come up first, so both end the wait.
        game.Until(() => game.CanClick("PlayButton") || game.CanClick("DailyClaimButton"));
        if (game.CanClick("DailyClaimButton"))
        {
            game.Click("DailyClaimButton");
            game.Click("BackButton");
            game.WaitSeconds(2);
        }

        game.WaitSeconds(1);
    }

    private static void AssertRefuses(Process game, string naming)
    {
        // The stream ends when the program does, so this also waits for a program that is slow to
        // refuse.
        string message = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(naming, message);
        // Stack trace lines begin this way, so a refusal has to be a message and not an unhandled
        // exception.
        Assert.DoesNotContain("   at ", message);
    }

    /// <summary>
    /// Lets the twin run for a second before drawing it at the size of the virtual screen. The
    /// caller disposes the bitmap.
    /// </summary>
    private SKBitmap TwinsScreen()
    {
        twin.WaitSeconds(1);
        using var snapshot = new Snapshot();
        return snapshot.Take(VirtualDesktop.Width, VirtualDesktop.Height, twin.World.Draw);
    }

    private void ExpectTwinsScreen(Process game)
    {
        using var wanted = TwinsScreen();
        // The expected picture is drawn once and the window is polled against it. The comparison
        // samples 160 by 90 points, so a match leaves fewer than about 864 of them different. A
        // program that has exited fails at once with its error output instead of using up the
        // patience.
        VirtualDesktop.Eventually(
            () => game.HasExited
                ? throw new InvalidOperationException(game.StandardError.ReadToEnd())
                : desktop.DifferenceFrom(wanted) < SameScreen,
            () => $"{desktop.DifferenceFrom(wanted):P0} of the window is not as expected.");
    }
}
