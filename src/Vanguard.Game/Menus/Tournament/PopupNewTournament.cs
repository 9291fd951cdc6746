namespace Vanguard.Game.Menus.Tournament;

/// <summary>Asks before a running bracket is thrown away.</summary>
public sealed class PopupNewTournament : PanelBase<PopupFrame>
{
    public static void ClickYes()
    {
        Sound_Button_Click();
        Registry.touramentData.ClearTourament();

        // This popup, and then the bracket under it.
        Menu.BackClick();
        Menu.BackClick();
    }

    public static void ClickNo()
    {
        Sound_Button_Click();
        Menu.BackClick();
    }

    public override void OpenPanel(int typePopup = AsPopup) => base.OpenPanel(AsPopup);

    protected override PopupFrame CreateLayout() =>
        cgThis.Notice("TOURNAMENT_NEW", "warning", "TOURNAMENT_NEW_WARNING").Asking(ClickYes, ClickNo);
}
