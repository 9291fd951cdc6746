namespace Vanguard.Game.Menus.Modes;

/// <summary>The versus screen: the two-sided picker, which leads to the boosts and so to the fight.</summary>
public sealed class VersusModeController : Pickers.ScrollVesus.ScrollController
{
    private readonly PowerBoostUI powerBoost = new();

    public override string strTitle => "MODE_VERSUS";

    public override void ButtonFight()
    {
        Sound_Button_Click();
        powerBoost.OpenPanel(AsPopup);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Menu.Mount(powerBoost);
    }
}
