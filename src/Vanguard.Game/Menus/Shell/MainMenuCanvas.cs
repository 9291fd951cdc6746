/*
 * Owns the menu's panels and offers the methods that open them from the home screen's buttons. On
 * waking, the menu opens itself as the bottom of the stack and then calls MountPanels, which gives
 * the panels their boxes. Most openers simply open a panel, but gifts need the network, and PVP
 * also needs story progress and an account. The way to PVP can be broken off for a login:
 * isPvpAwaitingAccount remembers it, and ContinueAfterAccount takes it up again.
 */
using Vanguard.Game.Menus.Accounts;
using Vanguard.Game.Menus.Daily;
using Vanguard.Game.Menus.Gifts;
using Vanguard.Game.Menus.Missions;
using Vanguard.Game.Menus.Modes;
using Vanguard.Game.Menus.Pvp;
using Vanguard.Game.Menus.Rewards;
using Vanguard.Game.Menus.Setting;
using Vanguard.Game.Menus.Shop;
using Vanguard.Game.Menus.Spin;
using Vanguard.Game.Menus.Tournament;

namespace Vanguard.Game.Menus.Shell;

/// <summary>The home screen, and the shell of every other panel: it owns them, stacks them and opens them.</summary>
public sealed partial class MainMenuCanvas(ShellLayout shell) : PanelBase<HomeLayout>
{
    /// <summary>The story levels that must be won before PVP opens: the first two maps.</summary>
    public const int LevelsBeforePvp = 36;

    /// <summary>
    /// These objects exist as soon as the menu does, but have no box until they are mounted. A
    /// panel added here must be added to the list in MountPanels too.
    /// </summary>
    public readonly AchievementQuestController achievementQuestController = new();
    public readonly ShopUIController shopController = new();
    public readonly Pickers.Collections.ScrollController collectionController = new();
    public readonly PanelQuitGame panelQuitGame = new();
    public readonly DailyRewardController dailyRewardController = new();
    public readonly SpinController spinController = new();
    public readonly SelectModeController selectModeController = new();
    public readonly TouramentController touramentController = new();
    public readonly SettingController settingController = new();
    public readonly PopupControl pvpRequireStoryPVP = new(PvpLock.Explain);
    public readonly PanelGift panelGift = new();
    public readonly LoginInSetting panelLogin = new();
    public readonly Pvp.Ranking.ScrollController panelPvp = new();
    public readonly PanelLoadingFindMatch panelFindMatch = new();
    public readonly PopupReward popupReward = new();
    public readonly Pickers.PopupConfirm popupConfirm = new();
    public readonly Pickers.PopupNotEnoughMoney popupNotEnoughMoney = new();
    public readonly Pickers.PopupUnlockCharacter popupUnlockCharacter = new();
    public readonly Pickers.ScrollPVP.ScrollController pvpPicker = new();

    /// <summary>The home screen's own parts, among them the notice marks of its buttons.</summary>
    public HomeLayout Home => Layout;

    public Box objNotifiGift => Home.GiftDot;

    public Box objBackClick => shell.Header;

    public Label txtTitleTopPanel => shell.Title;

    public void OpenSelectModePanel() => selectModeController.OpenPanel();

    public void OpenShopPanel() => shopController.OpenPanel();

    public void OpenCollectionPanel() => OpenWithClick(collectionController, AsPanel);

    public void OpenSpinPanel() => OpenWithClick(spinController, AsPanel);

    public void OpenSettingPanel() => OpenWithClick(settingController, AsPopup);

    public void OpenAchievementQuestPanel(int IdScene)
    {
        OpenWithClick(achievementQuestController, AsPanel);
        // The panel is opened first and the tab chosen after it, so the tab asked for has the last
        // word.
        achievementQuestController.FirstOpenPanel(IdScene);
    }

    public void OpenGiftPanel()
    {
        Sound_Button_Click();
        // When the network is missing, RequireNetwork has already opened its own popup, so there
        // is nothing to do in the other case.
        if (Popup_NoInternet.RequireNetwork())
            panelGift.OpenPanel(AsPopup);
    }

    public void ShowPVP()
    {
        // The lock is checked before the network and the account, so a player who cannot enter PVP
        // yet is not asked to log in for it.
        if (PvpLock.IsLocked)
        {
            pvpRequireStoryPVP.OpenPanel(AsPopup);
            return;
        }

        if (!Popup_NoInternet.RequireNetwork())
            return;
        if (AccountToken.IsStored)
        {
            panelPvp.OpenPanel();
            // ReopenLastMode reads this mode on the next arrival at home to decide whether to show
            // PVP again.
            ObjectPooling.ManagerFightMode.fightMode = FightMode.FakeAIReal;
        }
        else
        {
            // Lasts while the account popups are open. If the player backs out to the bare home
            // screen, ShowTop clears it, so a later login from the settings does not lead to PVP.
            isPvpAwaitingAccount = true;
            panelLogin.OpenPanel(AsPopup);
        }
    }

    /// <summary>
    /// At the end of the account popups: a player who came to them by the PVP button goes on to PVP once an account is
    /// stored, as the button promised.
    /// </summary>
    public void ContinueAfterAccount()
    {
        if (isPvpAwaitingAccount && AccountToken.IsStored)
        {
            // Cleared first, so that one press of the PVP button is continued once. ShowPVP then
            // makes all its checks again, and a network lost in the meantime still stops it there.
            isPvpAwaitingAccount = false;
            ShowPVP();
        }
    }

    protected override HomeLayout CreateLayout() => new(cgThis, this);

    private static void OpenWithClick(PanelBase panel, int type)
    {
        panel.OpenPanel(type);
        Sound_Button_Click();
    }

    private void MountPanels()
    {
        PanelBase[] panels =
        [
            achievementQuestController, shopController, collectionController, panelQuitGame, dailyRewardController,
            spinController, selectModeController, touramentController, settingController, pvpRequireStoryPVP, panelGift,
            panelLogin, panelPvp, panelFindMatch, popupReward,
            popupConfirm, popupNotEnoughMoney, popupUnlockCharacter, pvpPicker,
        ];
        // Mounting wakes a panel, and a panel may mount more of its own at that moment, as
        // SettingController does with the language and gift code popups.
        foreach (var panel in panels)
            Mount(panel);
        // The avatar picker is added to a node under the canvas's parent, so it has no box among
        // the panels.
        cgThis.Canvas.Parent!.Child("AvatarPicker").Add(new Pickers.PickAvatar.ScrollController());
    }
}
