using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Accounts;
using Vanguard.Game.Menus.Missions;
using Vanguard.Game.Menus.Pvp;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Shell;

// Each arrival in the home scene: from the start of the game, or back from a fight.
public sealed partial class MainMenuCanvas
{
    protected override void OnAwake()
    {
        ObjectPooling.MainMenu = this;
        OpenPanel();
        MountPanels();
    }

    protected override void Start()
    {
        ObjectPooling.RemoteConfig.FetchRemote();
        Registry.idNpcChoose = 0;
        if (FirstRun.IsTutorialDone)
            Sounds.PlaySoundBG(Sounds.mainMenuBGM);
        OwedPrize.Pay();
        Home.Hero.Show(Favourite());
        AchievementManager.Check_Notification_All();
        ReopenLastMode();
        LoginManager.THIS.popupLostProgress.Offer();

        // Started first, so that it comes before a daily reward that waits for the same moment.
        StartRoutine(OfferLoginAgain());
        StartRoutine(OfferDailyReward());
        After(Wait.Until(() => !ObjectPooling.LoadingScene.IsLoading), WarmNextBackdrop);
    }

    protected override void Update()
    {
        var input = InputState.Current;
        if (input.WasPressed(Key.Escape) && IsAtHome && Home.PlayButton.ClickPoint is not null)
            panelQuitGame.OpenPanel(AsPopup);
        if (input.WasPressed(Key.Pointer))
            shell.Touch.Play(cgThis.Canvas.FromScreen(input.Pointer));
    }

    /// <summary>A fighter that the player has chosen for some mode, as it enters a fight, or else the game's own hero.</summary>
    private static CharacterName Favourite() =>
        new[] { Registry.storyData.characterSelect, Registry.UserEmpty.characterSelect }
            .Where(name => name != CharacterName.None && Registry.IsOwned((int)name))
            .Select(name => Registry.GetDataCollectElementById((int)name)?.normalFormName ?? name)
            .FirstOrDefault(CharacterName.Velkor);

    // Play is the likeliest click. Its backdrop is baked now, and not earlier, so that it does not hold up the loading screen.
    private void WarmNextBackdrop()
    {
        if (selectModeController.bgAsset is { } kind)
            Backdrop.Warm(kind);
    }

    private void ReopenLastMode()
    {
        var played = ObjectPooling.ManagerFightMode;
        var mode = played.fightMode;
        PanelBase? panel = mode switch
        {
            FightMode.VersusMode when played.isVersusLoadPanel => selectModeController.versusModeController,
            FightMode.StoryMode when played.isStoryLoadPanel => selectModeController.storyMapPanel,
            FightMode.Tourament when Registry.touramentData.isFirtClickGoTourament => touramentController,
            _ => null,
        };
        if (panel is not null)
        {
            selectModeController.OpenPanel();
            panel.OpenPanel();
        }

        // The tutorial and PVP have no card on the mode screen.
        int card = (int)(mode > FightMode.Training ? FightMode.StoryMode : mode);
        selectModeController.ToggleModeClick(card);
        selectModeController.SetToggleState(card);
        if (mode == FightMode.FakeAIReal && played.isPvpLoadPanel)
            ShowPVP();
    }

    // A token may end at any save, here or in a fight; the player hears of it once they are back at home.
    private IEnumerator<Wait> OfferLoginAgain()
    {
        // A token that this computer can no longer decrypt ends here, rather than at the first save, and is asked for again.
        AccountToken.Read();
        yield return Wait.Until(() => IsAtHome && PvpRequireLogin.IsDue);
        LoginManager.THIS.pvpRequireLogin.Show();
    }

    private IEnumerator<Wait> OfferDailyReward()
    {
        if (!FirstRun.IsTutorialDone || !dailyRewardController.IsCanGetDaily())
            yield break;
        yield return Wait.Until(() => IsAtHome);
        dailyRewardController.Show_DailyReward();
    }
}
