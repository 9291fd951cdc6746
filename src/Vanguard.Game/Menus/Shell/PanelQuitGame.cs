namespace Vanguard.Game.Menus.Shell;

/// <summary>Asks before the game is closed.</summary>
public sealed class PanelQuitGame() : PopupControl(NoticeLayouts.Quit)
{
    public static void QuitGame() => GameOptions.Current.Platform.Quit();
}
