namespace Vanguard.Game.Fight.Flow;

/// <summary>Holds the fight still, and offers the controls help, the settings, a rating and the way out.</summary>
public sealed class PopupPauseController : Component
{
    private PauseLayout? layout;
    private bool isHoldingTime;

    public PopupPauseController(Button pauseButton) => pauseButton.Clicked += OpenPopupPause;

    // Most fights are never paused, so it is built when it is first opened.
    private PauseLayout Layout => layout ??= new PauseLayout(Node, this);

    private static FightMode Mode => ObjectPooling.ManagerFightMode.fightMode;

    public void OpenPopupPause()
    {
        Switch(from: null, to: Layout.cgThis);
        HoldTime(true);
    }

    public void ResumeGame()
    {
        Switch(from: Layout.cgThis, to: null);
        HoldTime(false);
    }

    public void QuitGamePlay()
    {
        if (Mode == FightMode.Training)
        {
            ClickYesQuit();
            return;
        }
        Switch(from: Layout.cgThis, to: Layout.cgConfirmQuit);
        Layout.txtNotifiConfirmQuit.Term = Mode switch
        {
            FightMode.StoryMode => "WARNINGSTORY",
            FightMode.VersusMode => "WARNINGVERSUS",
            FightMode.Tourament => "WARNINGQUITTOURNAMENT",
            FightMode.Tutorial => "WARNINGTUTORIAL",
            _ => Layout.txtNotifiConfirmQuit.Term,
        };
    }

    /// <summary>Abandons the fight. Nothing is recorded of it, but a tournament is lost and a trial is over.</summary>
    public void ClickYesQuit()
    {
        Jingles.Click();
        if (Mode == FightMode.Tourament)
            ObjectPooling.THIS.touramentData.ClearTourament();
        else if (Mode == FightMode.VersusMode)
            ObjectPooling.THIS.ResetVersusIdChar();
        else if (Mode == FightMode.Tutorial)
            WinLoseTutorial.Abandon();
        GameManager.THIS.QuitGame();
        HoldTime(false);
        ObjectPooling.AdsController.ShowInterstitial(TypeInterstitial.Claim);
    }

    public void ClickNoQuit() => Switch(from: Layout.cgConfirmQuit, to: Layout.cgThis);

    public void ShowControlPanel() => Switch(from: Layout.cgThis, to: Layout.cgControl);

    public void CloseControl() => Switch(from: Layout.cgControl, to: Layout.cgThis);

    public void OpenSetting()
    {
        Switch(from: Layout.cgThis, to: Layout.cgSetting);
        foreach (var setting in Layout.Switches)
            setting.LoadSound();
    }

    public void CloseSetting() => Switch(from: Layout.cgSetting, to: Layout.cgThis);

    /// <summary>The game's one rating popup opens over this one, and closes by its own buttons.</summary>
    public static void OpenRate()
    {
        Jingles.Click();
        ObjectPooling.AdsController.popupRate.OpenPanel();
    }

    // Last in the frame: a cut-in or the slow motion, running on in real time, may have just set time going.
    protected override void LateUpdate()
    {
        if (isHoldingTime)
            Time.Scale = 0;
    }

    private static void Switch(Box? from, Box? to)
    {
        Jingles.Click();
        from?.Hide();
        to?.Show();
    }

    private void HoldTime(bool hold) => Time.Scale = (isHoldingTime = hold) ? 0 : 1;
}
