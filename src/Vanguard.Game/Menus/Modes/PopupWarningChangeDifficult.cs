namespace Vanguard.Game.Menus.Modes;

/// <summary>Asks before a new difficulty throws away a running tournament. Any way out but yes keeps the old one.</summary>
public sealed class PopupWarningChangeDifficult : PanelBase<PopupFrame>
{
    private ModeNpc wanted;

    public void Ask(ModeNpc difficulty)
    {
        wanted = difficulty;
        OpenPanel(AsPopup);
    }

    public void ClickYes()
    {
        Sound_Button_Click();
        Registry.touramentData.currentDifficult = wanted;
        Registry.touramentData.ClearTourament();
        Menu.touramentController.ChangeDifficult();
        Menu.BackClick();
    }

    public static void ClickNo()
    {
        Sound_Button_Click();
        Menu.BackClick();
    }

    protected internal override void OnClosed() => Menu.selectModeController.RewardMode();

    protected override PopupFrame CreateLayout() =>
        cgThis.Notice("DIFFICULTY", "warning", "DIFFICULTY_WARNING").Asking(ClickYes, ClickNo);
}
