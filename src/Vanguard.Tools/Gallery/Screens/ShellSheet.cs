/*
 * Opens each wanted shell screen from home, pictures it, and backs out to home again before the
 * next. Screens pairs names with opening actions, which run only when the loop in Write calls
 * them. The return to home is what lets the entries stand in any order.
 */
using Vanguard.Game.Core.Missions;
using Vanguard.Game.Menus.Currency;
using Vanguard.Game.Menus.Shell;

namespace Vanguard.Tools.Gallery.Screens;

/// <summary>The loading screen, the home screen and the popups that belong to no mode, in both languages.</summary>
internal sealed class ShellSheet : IGallerySheet
{
    private const int FramesToSettle = 24;

    /// <summary>
    /// Looked up at each use, since the loading entry loads the home scene anew while the sheet
    /// runs.
    /// </summary>
    private static MainMenuCanvas Menu => ObjectPooling.MainMenu;

    public void Write(GalleryFolder gallery)
    {
        gallery.Game.UntilClickable("PlayButton");
        foreach (string language in GalleryFolder.Languages)
        {
            LanguageSetting.Choose(language);
            foreach (var (name, open) in Screens().Where(screen => gallery.Wants($"{screen.Name}-{language}")))
            {
                open();
                // The loading screen is caught after three frames, before the load can finish and
                // replace it.
                gallery.Game.Wait(name == "loading" ? 3 : FramesToSettle);
                gallery.Screen($"{name}-{language}");
                // PlayButton can be clicked only at home with nothing in front, so Backspace is
                // tapped until every popup is closed; with no popup open the loop does not run.
                while (!gallery.Game.CanClick("PlayButton"))
                    gallery.Game.Tap(Key.Backspace);
                gallery.Game.WaitSeconds(3);
            }
        }
    }

    private static (string Name, Action Open)[] Screens() =>
    [
        ("loading", () => ObjectPooling.LoadingScene.LoadNewScene(SceneNames.Home)),
        ("home", () => { }),
        ("settings", () => Menu.OpenSettingPanel()),
        ("language", () => Menu.settingController.ClickChangeLanguage()),
        ("controls", () => Menu.settingController.Button_Control()),
        ("quit", () => Menu.BackClick()),
        ("pvp-locked", () => Menu.ShowPVP()),
        ("offline", () => ObjectPooling.AdsController.cgNoInternet.OpenPanel()),
        ("rate", () => ObjectPooling.AdsController.popupRate.OpenPanel()),
        ("reward", OfferMission),
        ("fly-in", GrantBoth),
    ];

    private static void OfferMission()
    {
        // The quests are loaded first, because the next line takes missQuestAll to be set.
        DataMissionController.THIS.LoadData_Quest();
        Menu.popupReward.SetData(DataMissionController.THIS.missQuestAll!);
        Menu.popupReward.OpenPanel(PanelBase.AsPopup);
    }

    private static void GrantBoth()
    {
        CoinGemController.Effect_Coin(320, single: false);
        CoinGemController.Effect_Gem(20, single: false);
    }
}
