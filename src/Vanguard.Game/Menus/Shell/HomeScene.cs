namespace Vanguard.Game.Menus.Shell;

/// <summary>The scene of all the menus. It is built afresh after every fight.</summary>
public static class HomeScene
{
    public static void Build(Node root)
    {
        var shell = new ShellLayout(new Canvas(root, "Menu") { FocusKeys = MenuKeys.Focus });
        shell.Panels.Group("MainMenu").Add(new MainMenuCanvas(shell));
        root.Child("Currencies").Add(new CoinGemController(shell.Coins, shell.Gems, shell.Effects));
    }
}
