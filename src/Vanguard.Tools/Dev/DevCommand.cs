using Vanguard.Desktop;

namespace Vanguard.Tools.Dev;

/// <summary>A command that runs developer components in the game, and prints what they log.</summary>
internal abstract class DevCommand(string name, string description) : WorkbenchCommand(name, description)
{
    protected sealed override bool Run(ParseResult parsed, RunSetup setup)
    {
        // These commands are often pointed at a real data folder, whose timers must not see the workbench's fixed date.
        bool isDateGiven = parsed.GetValue<string?>("--now") is not null;
        Log.Written += Console.WriteLine;
        try
        {
            var now = isDateGiven ? setup.Now : DateTime.Now;
            using var game = new Driver(setup with { Now = now, InWindow = WantsWindow(parsed) });
            game.Start();
            Log.IsDebugEnabled = true;
            return Run(parsed, game);
        }
        catch (Exception fault) when (fault is ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return false;
        }
        finally
        {
            Log.IsDebugEnabled = false;
            Log.Written -= Console.WriteLine;
        }
    }

    /// <summary>Stops the game on its way to the home screen, and gives the developer a scene in its place.</summary>
    internal static void OpenScene(Action<Node> build)
    {
        const string SceneName = "TestScene";
        ObjectPooling.LoadingScene.Node.Active = false;
        World.Current.Scenes.Register(SceneName, build);
        World.Current.Scenes.Load(SceneName);
    }

    /// <summary>Plays at the game's own pace until the window is closed.</summary>
    protected static void HandOver(Driver game)
    {
        var pacer = new FramePacer();
        while (!game.Window!.IsClosing)
            game.Wait(pacer.WaitForFrames());
    }

    protected virtual bool WantsWindow(ParseResult parsed) => false;

    protected abstract bool Run(ParseResult parsed, Driver game);
}
