/*
 * Adds a footer to the shared roster: the mode's name, a Go button and a notice for locked
 * fighters. The picker switches between Go and the button over it, and fades the notice in when
 * that one is clicked.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Modes;

namespace Vanguard.Game.Menus.Pickers.ChooseFighter;

/// <summary>The roster, with a Go button under the grid.</summary>
public sealed class ChooseFighterLayout : RosterLayout
{
    private const float Footer = 124;

    /// <summary>
    /// By the number of the FightMode, so the order must match the enum.
    /// </summary>
    private static readonly string[] ModeIcons = ["map", "swords", "trophy", "dummy"];

    private readonly Label purpose;

    public ChooseFighterLayout(Box root, ScrollController picker)
        : base(root, picker, Footer)
    {
        purpose = Side.Label(Styles.Title(48, Palette.Gold)).At(580, 792, 320, 76).Pinned(Pin.Bottom);
        txtNotUnlock = Side.Paragraph("NOT_UNLOCKED", Styles.Body(22), TextAlign.Right)
            .At(916, 792, 252, 76).Pinned(Pin.BottomRight);
        // The notice starts invisible, and ClickNotFight brings it up for a moment by animating
        // this colour.
        txtNotUnlock.Color = Color.Clear;
        btnFight = Side.Button("GoButton", "MODE_GO", picker.ButtonGo, Skin.Primary)
            .At(1192, 792, 352, 80).Pinned(Pin.BottomRight).OnKey(Key.Enter);
        // It has exactly the same place as Go, so that it takes the clicks a disabled Go would not
        // answer.
        objBtnNotFight = new Button(Side, "NotFightButton", picker.ClickNotFight).At(1192, 792, 352, 80).Pinned(Pin.BottomRight);
    }

    public Label txtNotUnlock { get; }

    public Button btnFight { get; }

    /// <summary>Lies over Go while the fighter is locked.</summary>
    public Button objBtnNotFight { get; }

    /// <summary>Names the mode that the fighter is chosen for.</summary>
    public void ShowPurpose(FightMode mode)
    {
        purpose.Term = SelectModeController.NameTermOf(mode);
        // A mode without an entry in ModeIcons gets the swords instead of an exception.
        purpose.Icon = Icons.Get(ModeIcons.ElementAtOrDefault((int)mode) ?? "swords");
    }
}
