/*
 * Opens the game in a real window, times it stage by stage and prints two report lines. The order
 * matters: TimeGrid waits until start-up loading is over and then scrolls the fighter grid,
 * TimeLoad starts the GamePlay scene, and TimeFight waits in that scene until the fight is on.
 * TimeFloor then draws one plain picture straight to the window, as a baseline for the other
 * figures. Every stage but the load returns a FrameTimes, which holds one sample per measured
 * frame.
 */
using System.Diagnostics;
using SkiaSharp;
using Vanguard.Desktop;

namespace Vanguard.Tools.Bench;

internal sealed class BenchCommand()
    : WorkbenchCommand("bench", "Times start-up, the fighter grid and a busy fight in a real window")
{
    private const int FloorFrames = 300;
    private const int MenuFrames = 360;
    /// <summary>
    /// One minute's worth of game frames. The fight is counted in frames, not seconds, so a slow
    /// machine still plays the same number of them.
    /// </summary>
    private const int FightFrames = 60 * Time.FramesPerSecond;

    // Two winged forms with beams and streams for skills, and an opponent that never rests.
    private static readonly Bout BusiestFight =
        new(FightMode.Tourament, CharacterName.VelkorOrrivanAethrin, CharacterName.EmbrithAegrim)
        {
            Difficulty = ModeNpc.Extreme,
        };

    protected override bool Run(ParseResult parsed, RunSetup setup)
    {
        using var game = new Driver(setup with { InWindow = true });
        game.BeforeStart(FirstRun.FinishTutorial);
        game.Wait();
        using var process = Process.GetCurrentProcess();
        // Counted from the launch of the process, so it takes in the runtime's own start as well
        // as the game's, up to the end of the first Wait.
        double start = (DateTime.Now - process.StartTime).TotalMilliseconds;
        using var audio = AudioDevice.Open(game.World);

        var menu = TimeGrid(game);
        double load = TimeLoad(game);
        var fight = TimeFight(game, setup.Seed);
        // Process keeps the memory figures it has already read, so Refresh is needed to see them
        // as they are after the fight. They are taken before TimeFloor, which leaves its picture
        // out of them. Shifting by 20 turns bytes into whole mebibytes: 209,715,200 becomes 200.
        process.Refresh();
        long resident = process.WorkingSet64 >> 20, peak = process.PeakWorkingSet64 >> 20;
        var floor = TimeFloor(game.Window!);

        Report(
            $"renderer={game.Window!.RendererName} fight_worst_ms={fight.Worst:0.0} menu_ms={menu.Mean:0.00}",
            $"menu_worst_ms={menu.Worst:0.0} atlas_mb={Atlas.Current!.Bytes >> 20} peak_rss_mb={peak}");
        Report(
            $"floor_ms={floor.Mean:0.00} fight_ms={fight.Mean:0.00} fight_p99_ms={fight.P99:0.0} menu_p99_ms={menu.P99:0.0}",
            $"alloc_bytes_per_frame={fight.BytesPerFrame} start_ms={start:0} load_ms={load:0} rss_mb={resident}");
        // Slow times do not fail the command; the figures are only reported.
        return true;
    }

    // At the player's pace, so that the bakers have as long between frames as they would in play.
    private static void PlayUntil(Driver game, Func<bool> isDone, FrameTimes? times = null)
    {
        var pacer = new FramePacer();
        times ??= new FrameTimes();
        while (!isDone())
        {
            // The wait for the pacer stays outside Measure, so a sample holds only the work of the
            // frame and not the idle time before it.
            pacer.WaitForFrames();
            times.Measure(() => game.Wait());
        }
    }

    private static FrameTimes TimeGrid(Driver game)
    {
        // Both conditions must hold: three seconds' worth of frames have passed and no scene is
        // loading.
        long settled = game.Frames + 3 * Time.FramesPerSecond;
        PlayUntil(game, () => game.Frames > settled && !ObjectPooling.LoadingScene.IsLoading);
        while (!game.CanClick("FightersButton"))
            game.Tap(Key.Backspace, frames: 20);

        var input = game.World.Input;
        input.MovePointer(UiProbe.PositionOf("FightersButton")!.Value);
        // No frame is stepped between the click and PlayUntil, so the frames that open the grid
        // are among those measured.
        input.Press(Key.Pointer);
        input.Release(Key.Pointer);
        var times = new FrameTimes();
        PlayUntil(game, ScrollAndSeeIfDone, times);
        return times;

        bool ScrollAndSeeIfDone()
        {
            // Runs before each frame. After the first 20 frames it scrolls on every sixth, and the
            // direction turns every 90: counts 24 to 84 scroll by -1, 90 to 174 by 1, and 180
            // starts on -1 again.
            if (times.Count > 20 && times.Count % 6 == 0)
                input.Scroll(times.Count / 90 % 2 == 0 ? -1 : 1);
            // An exact match is enough, because the count grows by one between calls.
            return times.Count == MenuFrames;
        }
    }

    private static double TimeLoad(Driver game)
    {
        BusiestFight.Choose();
        // The load advances through paced frames, so the result includes the waits between them:
        // it is what a player would sit through, not the bare work.
        var watch = Stopwatch.StartNew();
        ObjectPooling.LoadingScene.LoadNewScene(SceneNames.GamePlay);
        PlayUntil(game, () => !ObjectPooling.LoadingScene.IsLoading);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static FrameTimes TimeFight(Driver game, int seed)
    {
        PlayUntil(game, () => game.IsFighting);
        var player = new ScriptedPlayer(seed);
        var times = new FrameTimes();
        Action frame = () => game.Wait();
        while (times.Count < FightFrames)
        {
            // Nobody falls and energy never runs low, so the minute is full of skills.
            foreach (var fighter in (BaseController[])[PlayerController.THIS, NPCController.THIS])
            {
                fighter.currentHealth = fighter.maxHealth;
                fighter.currentMana = Math.Min(fighter.currentMana + 1, fighter.privateData.maxPower);
            }

            // The refill above and the scripted input both run outside Measure, so neither their
            // time nor their garbage is charged to the frame.
            player.Play();
            times.Measure(frame);
        }

        return times;
    }

    /// <summary>The least that any frame could cost on this machine: one picture that fills the window.</summary>
    private static FrameTimes TimeFloor(GameWindow window)
    {
        var picture = new PaintedPicture(Rect.Between(Vector2.Zero, View.DesignSize), canvas => canvas.Clear(SKColors.SlateBlue));
        Action frame = () => window.Show(list => list.Draw(picture, list.Clip, Color.White));
        // The picture is drawn at least once before the atlas is asked whether it is busy, and
        // again until it is idle, so that atlas work does not weigh on the measured frames.
        do
            frame();
        while (Atlas.IsBusy);

        var times = new FrameTimes();
        while (times.Count < FloorFrames)
            times.Measure(frame);
        return times;
    }
}
