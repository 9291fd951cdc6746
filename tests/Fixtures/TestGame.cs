using Vanguard.Game.Menus.Shell;

namespace Vanguard.Tests.Fixtures;

/// <summary>The real game on a fresh data folder, headless, with a seed and a fake calendar.</summary>
public sealed class TestGame : Driver
{
    /// <param name="isFirstRun">Starts in the tutorial, as a new player does, and not at the home screen.</param>
    public TestGame(int seed = 1, bool isFirstRun = false)
        : base(new RunSetup { Seed = seed })
    {
        if (!isFirstRun)
            BeforeStart(FirstRun.FinishTutorial);
    }

    /// <summary>Writes the operator's settings; call it before the game starts.</summary>
    public void Configure(string json) => File.WriteAllText(Path.Combine(DataDir, "settings.json"), json);

    /// <summary>Writes the remote configuration, for the next fetch to find.</summary>
    public void Publish(string json) => File.WriteAllText(Path.Combine(DataDir, "remote-config.json"), json);

    /// <summary>Leaves a save record unreadable, both in the store and in the store's previous version.</summary>
    public static void DamageRecord(string key)
    {
        foreach (string damaged in new[] { "{", "[" })
        {
            Prefs.Protected.SetString(key, damaged);
            Prefs.Protected.FlushAndWait();
        }
    }

    /// <summary>Signs up from the home screen, on the server that the settings name or the one built into the game.</summary>
    public void SignUp(string name, string password)
    {
        ObjectPooling.MainMenu.panelLogin.OpenPanel(PanelBase.AsPopup);
        ClickThrough("ChooseSignUpButton");
        FillIn(name, $"{name.ToLowerInvariant()}@example.com", password, password);
        ClickThrough("DoneButton");
        UntilHome();
        WaitSeconds(1);
    }

    /// <summary>A file of the source tree.</summary>
    public static string SourcePath(string path) => Content.PathOf($"../{path}");
}
