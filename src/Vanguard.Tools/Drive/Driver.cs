using Microsoft.Extensions.Time.Testing;
using Vanguard.Desktop;

namespace Vanguard.Tools.Drive;

/// <summary>A step that could not be done.</summary>
public sealed class DriveException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// Runs the real game frame by frame on a fake calendar, with or without a window. It starts at its first step.
/// </summary>
public partial class Driver : IDisposable
{
    private const int Patience = 5 * 60 * Time.FramesPerSecond;
    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly RunSetup setup;
    private VanguardGame? game;
    private Action<DrawList>? draw;
    private Action? prepare;
    private int starts;
    private readonly FramePacer? pacer;
    private int framesDue;

    public Driver(RunSetup setup)
    {
        this.setup = setup;
        DataDir = setup.DataDir ?? Directory.CreateTempSubdirectory("vanguard-").FullName;
        Calendar = new FakeTimeProvider(new DateTimeOffset(DateTime.SpecifyKind(setup.Now, DateTimeKind.Utc)));
        if (!setup.InWindow)
            return;
        ReadAhead.Start();
        Window = new GameWindow((int)setup.Size.X, (int)setup.Size.Y, vsync: false);
        pacer = setup.RealTime ? new FramePacer() : null;
    }

    public string DataDir { get; }

    public FakeTimeProvider Calendar { get; }

    public ScriptedPlatform Platform { get; } = new();

    public GameWindow? Window { get; }

    public World World => Start();

    public bool IsStarted => game is not null;

    /// <summary>Frames played, across restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>Runs at the next start, when the stores are open and before the game has read them.</summary>
    public void BeforeStart(Action action) => prepare += action;

    public World Start()
    {
        if (game is null)
        {
            var options = new GameOptions(DataDir, Platform)
            {
                Seed = setup.Seed + starts++,
                Calendar = Calendar,
                ScreenSize = setup.Size,
                StartServer = BuiltInServer.Start,
            };
            (var once, prepare) = (prepare, null);
            game = new VanguardGame(options, once);
            draw = game.World.Draw;
        }

        return game.World;
    }

    /// <summary>Closes the game as a player would. The next step starts it again on the same data folder.</summary>
    public void Close()
    {
        (var closing, game) = (game, null);
        closing?.Dispose();
    }

    public void Restart()
    {
        Close();
        Start();
    }

    public void Wait(int frames = 1)
    {
        var world = World;
        for (int i = 0; i < frames; i++)
        {
            // Frames here take no time, so a reply from the server would otherwise come thousands of them late.
            while (world.Dispatcher.IsWaiting)
                Thread.Sleep(1);
            if (pacer is not null && --framesDue < 0)
                framesDue = pacer.WaitForFrames() - 1;
            Window?.Poll(world);
            Calendar.Advance(FrameSpan);
            world.Step();
            Frames++;
            Window?.Show(draw!);
        }
    }

    public void WaitSeconds(float seconds) => Wait((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Plays until the condition holds, and fails after five game minutes.</summary>
    public void Until(Func<bool> condition, string what = "the condition")
    {
        Start();
        for (int waited = 0; !condition(); waited++)
        {
            if (waited == Patience)
                throw Stuck($"Waited five minutes for {what}.");
            Wait();
        }
    }

    public void UntilLoaded() => Until(() => ObjectPooling.LoadingScene is { IsLoading: false }, "the loading screen to go");

    /// <summary>Holds a key for some frames, and plays the frame in which it goes up.</summary>
    public void Tap(Key key, int frames = 1)
    {
        World.Input.Press(key);
        Wait(frames);
        World.Input.Release(key);
        Wait();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Wait();
    }

    /// <summary>Saves what is on screen, with every picture baked.</summary>
    public void Shot(string path)
    {
        Start();
        if (Window is null)
        {
            Snapshot.Save(path);
            return;
        }

        do
            Window.Show(draw!);
        while (Atlas.IsBusy);
        using var bitmap = Window.Capture(draw!);
        Snapshot.WritePng(bitmap, path);
    }

    public void Dispose()
    {
        Close();
        Window?.Dispose();
        if (setup.DataDir is null)
            Directory.Delete(DataDir, recursive: true);
        GC.SuppressFinalize(this);
    }

    private DriveException Stuck(string what) => new(
        $"{what} The scene is {World.Scenes.CurrentName}. Clickable: {string.Join(", ", UiProbe.Clickable())}. "
        + $"Texts: {string.Join(" | ", UiProbe.Texts())}");
}
