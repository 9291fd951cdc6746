/*
 * Steps for tests of the fighter pickers, built on the live registry and on the grid that the main
 * menu canvas shows. Enter comes first, because Grid and the steps that use it need a picker on
 * the screen.
 */
using Vanguard.Game.Menus.Pickers;

namespace Vanguard.Tests.Fixtures;

/// <summary>A test that plays the fighter pickers.</summary>
public abstract class PickerTest : MenuTest
{
    protected static ObjectPooling Registry => ObjectPooling.THIS;

    protected static ElementDataCharacter Entry(CharacterName name) => Registry.GetDataCollectElementById((int)name)!;

    /// <summary>
    /// Single throws unless exactly one grid is shown, so a step taken outside a picker fails here.
    /// </summary>
    protected static FighterGrid Grid() => Menu.cgThis.Canvas.ShownBoxes().OfType<FighterGrid>().Single();

    protected static CellMarks MarksOf(CharacterName name) => Grid().Cells.Single(cell => cell.indexData == (int)name).Marks;

    /// <summary>Chooses a mode's card and goes on to its picker.</summary>
    protected void Enter(string card)
    {
        GoHome();
        Click("PlayButton", card, "GoButton");
    }

    protected void Pick(CharacterName name)
    {
        Grid().JumpTo((int)name);
        Click($"Cell{name}");
    }

    protected void WatchAd(string button)
    {
        Click(button);
        Game.Until(() => !ObjectPooling.AdsController.IsBusy);
    }

    protected void CloseReveal() => Game.ClickThrough("RevealOkButton");
}
