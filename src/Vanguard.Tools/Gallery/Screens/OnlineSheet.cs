/*
 * Seeds the built-in server and the local PVP profile, then clicks through the account panels and
 * the match search, and ends with a grid of flags. Show is the common step: it clicks, waits and
 * takes the picture in both languages. Each Show carries on from the panel the last one left open,
 * so the calls cannot be reordered on their own.
 */
using Vanguard.Game.Menus.Accounts;
using Vanguard.Game.Menus.Shell;
using Vanguard.Game.Services;
using Vanguard.Tools.Dev;

namespace Vanguard.Tools.Gallery.Screens;

/// <summary>The account panels, the leaderboard and the search, against the built-in server; and every flag.</summary>
internal sealed class OnlineSheet : IGallerySheet
{
    private const int FramesToSettle = 36, SeededPlayers = 13;
    private const string Password = "secret-1", Email = "marlo@example.com";

    /// <summary>
    /// Write sets this before anything else, because Game and the helper methods read it.
    /// </summary>
    private GalleryFolder gallery = null!;

    private Driver Game => gallery.Game;

    public void Write(GalleryFolder folder)
    {
        gallery = folder;
        Game.UntilHome();
        SeedCommand.Seed(Game, GameServices.Current.Server, SeededPlayers);
        UnlockAllCharacter.WinLevels(40);
        var profile = ObjectPooling.THIS.dataPVP;
        (profile.LPoint, profile.totalNumFight, profile.totalNumWin) = (905, 61, 53);

        // Accounts must come first: the same PvpButton opens the account chooser there and the
        // leaderboard in Pvp.
        Accounts();
        Pvp();
        // Each flag is 72 by 56 at (8, 2) in an 88 by 60 cell, which leaves margins of 8 at the
        // sides and 2 above and below.
        gallery.Grid("flags", 88, 60, Flags.Codes.Select((code, index) =>
            new Cell($"flag {code}", list => list.Draw(Flags.Of(index), new Rect(8, 2, 72, 56), Color.White))));
    }

    private void Accounts()
    {
        Show("account-chooser", "PvpButton");
        Show("account-forgot", "ChooseLoginButton", "ForgotButton");
        Show("account-countries", "CloseButton", "CloseButton", "ChooseSignUpButton", "CountryButton");
        Game.FillIn("fra");
        Game.Click("UserNameField");
        Game.Type("Marlo_77");
        Show("account-signup");
        Game.FillIn("", Email, Password, Password);
        Show("account-created");
        Show("account-settings", "DoneButton", "SettingsButton");
        Show("account-password", "ChangePasswordButton");
        Show("account-notice", "SubmitButton");
        Game.Click("NoticeOkButton");
        Game.Click("CloseButton");
        ObjectPooling.MainMenu.panelLogin.panelLogin.OpenPanel(PanelBase.AsPopup);
        Show("account-login");
        Game.Click("ForgotButton");
        Game.FillIn(Email);
        Show("account-mailed");
        Game.Click("NoticeOkButton");
        Game.Click("UserNameField");
        Game.FillIn("Marlo_77", Password);
        Show("account-welcome");
        Show("account-confirm", "RestoreButton");
        Game.Click("NoButton");
        Game.Click("CloseButton");
    }

    private void Pvp()
    {
        Show("pvp-leaderboard", "PvpButton");
        Show("pvp-leaderboard-end", "NextPageButton");
        Show("pvp-searching", "FindMatchButton");
        Game.Until(() => Game.Shows("Opponent found"));
        Show("pvp-found");
        // The search cannot be cancelled any more once the game moves on to the pick, so the loss
        // of that button is the signal to wait for.
        Game.Until(() => !Game.CanClick("CancelSearchButton"));
        Show("pvp-pick");
    }

    /// <summary>
    /// Clicks run in the order given; with none, the screen is pictured as it stands after the
    /// settling wait.
    /// </summary>
    private void Show(string name, params string[] clicks)
    {
        foreach (string control in clicks)
            Game.Click(control);
        Game.Wait(FramesToSettle);
        gallery.ScreenInBothLanguages(name);
    }
}
