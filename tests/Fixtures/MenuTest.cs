using Vanguard.Game.Menus.Shell;

namespace Vanguard.Tests.Fixtures;

/// <summary>A test that plays the home menu, as someone who has finished the tutorial.</summary>
public abstract class MenuTest : IDisposable
{
    protected static MainMenuCanvas Menu => ObjectPooling.MainMenu;

    protected static UserEmpty User => ObjectPooling.THIS.UserEmpty;

    protected TestGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void GoHome() => Game.UntilHome();

    protected void Click(params string[] controls)
    {
        foreach (string control in controls)
            Game.Click(control);
    }
}
