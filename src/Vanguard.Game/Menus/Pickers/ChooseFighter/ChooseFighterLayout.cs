namespace Vanguard.Game.Menus.Pickers.ChooseFighter;

/// <summary>The roster, with a Go button under the grid.</summary>
public sealed class ChooseFighterLayout : RosterLayout
{
    private const float Footer = 124;

    public ChooseFighterLayout(Box root, ScrollController picker)
        : base(root, picker, Footer)
    {
        Purpose = Side.Label(Styles.Title(40, Palette.Gold)).At(600, 796, 560, 40).Pinned(Pin.Bottom);
        txtNotUnlock = Side.Text("NOT_UNLOCKED", Styles.Body(22)).At(596, 840, 560, 30).Pinned(Pin.Bottom);
        txtNotUnlock.Color = Color.Clear;
        btnFight = Side.Button("GoButton", "MODE_GO", picker.ButtonGo, Skin.Primary)
            .At(1192, 792, 352, 80).Pinned(Pin.BottomRight).OnKey(Key.Enter);
        objBtnNotFight = new Button(Side, "NotFightButton", picker.ClickNotFight).At(1192, 792, 352, 80).Pinned(Pin.BottomRight);
    }

    /// <summary>The mode that the fighter is chosen for.</summary>
    public Label Purpose { get; }

    public Label txtNotUnlock { get; }

    public Button btnFight { get; }

    /// <summary>Lies over Go while the fighter is locked.</summary>
    public Button objBtnNotFight { get; }
}
