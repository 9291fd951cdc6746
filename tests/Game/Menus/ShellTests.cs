/*
 * Tests the frame that the menus live in: the stack of open panels, the back keys, moving by
 * keyboard, the gates before PVP and the panels reopened after a fight. Most checks read Stack,
 * which lists what is open above home, or ask which buttons can be clicked. A panel hides home, a
 * popup leaves it visible, and opening a panel that is already in the stack goes back down to it.
 */
using Vanguard.Game.Menus.Shell;
using Vanguard.Game.Services.Online;

namespace Vanguard.Tests.Game.Menus;

public sealed class ShellTests : MenuTest
{
    /// <summary>
    /// A stack lists its top entry first, so it is reversed to read from the bottom up. The bottom
    /// entry is home itself and is skipped, which makes an empty result mean that only home is
    /// open.
    /// </summary>
    private static IEnumerable<PanelBase?> Stack => Menu.stackCanvasGroup.Reverse().Skip(1).Select(entry => entry.Panel);

    [Fact]
    public void A_panel_opened_from_a_popup_hides_home_and_can_be_left()
    {
        GoHome();
        Click("SettingsButton");
        Assert.True(Menu.cgThis.IsShown);
        Click("ControlsButton");
        // The controls panel takes the place of the settings popup it was opened from, so one step
        // back leads home.
        Assert.Equal([Menu.settingController.m_PopupControl], Stack);
        Assert.Equal(["BackButton"], UiProbe.Clickable());
        Assert.False(Menu.cgThis.IsShown);

        Game.UntilClickable("BackButton");
        Game.Tap(Key.Escape);
        // A second back key right after the first must not bring anything up over home.
        Game.Tap(Key.Backspace);
        Assert.Empty(Stack);
        Assert.True(Game.CanClick("PlayButton"));
        Assert.False(Game.CanClick("BackButton"));
    }

    [Fact]
    public void Every_home_button_is_reached_by_the_movement_keys_and_clicked_by_space()
    {
        GoHome();
        Game.UntilClickable("PlayButton");
        string? Focused() => UiSystem.Current.KeyFocused?.Name;
        // With nothing highlighted yet, the first movement key only puts the highlight on
        // PlayButton; the moves start with the next one.
        Game.Tap(Key.S);
        Assert.Equal("PlayButton", Focused());

        // Round the home screen by keys alone, noting every button that the highlight stops on.
        HashSet<string> reached = [];
        foreach (var key in "SSAAAAAWWDDDDDWWAAAASSSSDDDD".Select(letter => Enum.Parse<Key>($"{letter}")))
        {
            Game.Tap(key);
            reached.Add(Focused()!);
        }

        Assert.Superset(
            new HashSet<string> { "PvpButton", "FightersButton", "ShopButton", "SpinButton", "QuestsButton", "SettingsButton" },
            reached);
        MoveTo("ShopButton", Key.A);
        Game.Tap(Key.Space);
        Assert.Equal([Menu.shopController], Stack);

        // In the shop Tab goes round the tabs, and the movement keys still reach the packs under them.
        Game.UntilClickable("FreeTab");
        // Three presses bring up the free tab, whose first pack is then looked for with S.
        foreach (int _ in Enumerable.Range(0, 3))
            Game.Tap(Key.Tab);
        Game.WaitSeconds(Control.KeyHold);
        MoveTo("Free0Button", Key.S);
        Game.Tap(Key.Space);
        Game.UntilClickable("RewardClaimButton");

        // The pointer moving puts the highlight out, so it never stands on a button the player is not looking at.
        Game.World.Input.MovePointer(new Vector2(5, 5));
        Game.Wait();
        Assert.Null(Focused());

        // Presses the key until the button has the highlight. The limit of 12 makes an unreachable
        // button fail at the assert instead of looping for ever.
        void MoveTo(string button, Key key)
        {
            for (int press = 0; press < 12 && Focused() != button; press++)
                Game.Tap(key);
            Assert.Equal(button, Focused());
        }
    }

    [Fact]
    public void Reopening_a_panel_pops_down_to_it()
    {
        GoHome();
        Menu.OpenShopPanel();
        Menu.OpenSpinPanel();
        Menu.OpenSettingPanel();
        Menu.OpenShopPanel();
        // The first reopening takes settings and spin off the stack; this one finds the shop
        // already on top and must change nothing.
        Menu.OpenShopPanel();

        Assert.Equal([Menu.shopController], Stack);
        Assert.Equal("SHOP", Menu.txtTitleTopPanel.Term);
        Assert.Equal((true, false), (Menu.shopController.cgThis.IsShown, Menu.spinController.cgThis.IsShown));
    }

    [Fact]
    public void Escape_at_home_asks_once_before_quitting()
    {
        GoHome();
        // The key stays down for 30 frames and must still count as one press, or the question
        // would be answered or asked again.
        Game.Tap(Key.Escape, frames: 30);
        Click("StayButton");
        Assert.False(Game.Platform.HasQuit);
        Menu.BackClick();
        Click("QuitButton");
        Assert.True(Game.Platform.HasQuit);
    }

    /// <summary>
    /// Each of the first three rows lacks one thing: a level (35 of 36), the network, or an
    /// account. The last row has all three and gets the board.
    /// </summary>
    [Theory]
    [InlineData(35, true, true, "PopupControl")]
    [InlineData(36, true, false, "offline")]
    [InlineData(36, false, true, "LoginInSetting")]
    [InlineData(36, true, true, "ScrollController")]
    public void PVP_needs_the_story_then_the_network_then_an_account(int level, bool loggedIn, bool online, string opened)
    {
        // Names under .invalid never resolve, so no real server can answer.
        Game.Configure("""{ "serverHost": "example.invalid" }""");
        GoHome();
        (ObjectPooling.THIS.storyData.maxIndexOpen, Game.Platform.HasNetwork) = (level, online);
        if (loggedIn)
            AccountToken.Store("token");
        Menu.ShowPVP();

        // The offline notice is not part of the stack, so it has to be looked at first; Single
        // would fail on an empty stack.
        Assert.Equal(
            opened, ObjectPooling.AdsController.cgNoInternet.cgThis.IsShown ? "offline" : Stack.Single()!.GetType().Name);
    }

    [Theory]
    [InlineData(FightMode.VersusMode, "SelectModeController VersusModeController")]
    [InlineData(FightMode.StoryMode, "SelectModeController StoryController")]
    [InlineData(FightMode.Tourament, "")]
    [InlineData(FightMode.Tutorial, "")]
    public void Coming_home_reopens_the_mode_just_played(FightMode mode, string panels)
    {
        GoHome();
        // Both load flags are set for every mode, so only the mode can decide what is reopened:
        // tournament and tutorial open nothing.
        var played = ObjectPooling.ManagerFightMode;
        (played.fightMode, played.isVersusLoadPanel, played.isStoryLoadPanel) = (mode, true, true);
        ObjectPooling.LoadingScene.LoadNewScene(SceneNames.Home);
        Game.UntilLoaded();

        Assert.Equal(panels, string.Join(' ', Stack.Select(panel => panel!.GetType().Name)));
    }
}
