/*
 * Checks through the menus how fighters are bought, explained, chosen and shown in the picker, and
 * how a portrait is stored. Tests set balances and unlock types directly on shared state, then
 * click as a player would, after GoHome or Enter has brought the menus to a known place. Where
 * something must be saved, the game is restarted before the state is read again.
 */
using Vanguard.Game.Menus.Pickers;
using static Vanguard.Game.Core.Data.CharacterName;

namespace Vanguard.Tests.Game.Menus;

public class UnlockTests : PickerTest
{
    [Theory]
    [InlineData(BrundtAwakening, true)]
    [InlineData(RuvoAwakening, false)]
    public void The_exact_price_is_enough_and_the_fighter_is_saved_before_its_reveal(CharacterName name, bool isCoins)
    {
        GoHome();
        float price = Entry(name).valueUnlock;
        // One short in both currencies, so neither of them can pay.
        User.golds = User.gems = price - 1;
        Click("FightersButton");
        Pick(name);
        Click("UnlockButton");
        Assert.False(Game.CanClick("ConfirmButton"));

        User.golds = User.gems = price;
        // The dialog is closed and opened again, so that it meets the new balance.
        Click("CloseButton", "UnlockButton", "ConfirmButton");
        // Restarting straight after the confirmation leaves no time for the reveal, so the
        // purchase must already be stored.
        Game.Restart();
        Assert.True(Entry(name).IsUnlocked);
        // Both balances held exactly the price, so the one that is now zero tells which currency
        // was charged.
        Assert.Equal(isCoins ? (0, price) : (price, 0), (User.golds, User.gems));
        string events = File.ReadAllText(Directory.GetFiles(Game.DataDir, "analytics*").Single());
        // The id is padded to three digits, so 7 would be logged as 007.
        Assert.Contains($"CHARACTER_UNLOCKED_ID_{(int)name:000}_{name}", events);
    }

    [Theory]
    [InlineData(UnlockType.UnlockByDailyReward, "daily reward")]
    [InlineData(UnlockType.CommingSoon, "later version")]
    public void A_fighter_that_is_not_for_sale_is_only_explained(UnlockType type, string words)
    {
        GoHome();
        (User.golds, Entry(BrundtAwakening).unlockType) = (9999, type);
        Click("FightersButton");
        Pick(BrundtAwakening);
        Click("UnlockButton");
        Game.ExpectText(words);
        Click("ConfirmButton");
        // Confirming the explanation must neither charge the 9999 coins nor change the unlock
        // type.
        Assert.Equal((9999, type), (User.golds, Entry(BrundtAwakening).unlockType));
        Assert.True(Game.CanClick("UnlockButton"));
    }

    [Fact]
    public void A_fighter_bought_in_the_picker_is_chosen_even_if_its_reveal_is_cut_short()
    {
        Enter("ModeTraining");
        User.golds = 99999;
        Pick(BrundtAwakening);
        Assert.False(Game.CanClick("GoButton"));
        // BackButton follows the purchase at once, so the choice cannot depend on the reveal
        // running to its end.
        Click("UnlockButton", "ConfirmButton", "BackButton");
        Assert.Equal(BrundtAwakening, User.characterSelect);
        Assert.Equal(new CellMarks(CellFrame.Player), MarksOf(BrundtAwakening));
        Assert.True(Game.CanClick("GoButton"));
    }

    [Fact]
    public void Another_fighters_unlock_does_not_choose_a_locked_one()
    {
        Enter("ModeTraining");
        Pick(ThorakAwakening);
        Pick(VelkorBeast);
        Click("BackButton", "ModeVersus", "GoButton");
        Pick(VelkorBeast);
        Click("CloseButton", "BackButton", "ModeTraining");

        // Reveals a third fighter while VelkorBeast was the cell last picked. Closing it must
        // leave the choice on ThorakAwakening.
        Menu.popupUnlockCharacter.Reveal((int)BrundtAwakening);
        CloseReveal();
        Assert.Equal((ThorakAwakening, 0), (User.characterSelect, Registry.idPlayerChoose));
    }

    [Fact]
    public void The_picker_opens_on_the_chosen_fighter_and_makes_only_the_cells_in_sight()
    {
        GoHome();
        // Lifts the locks so that the entries at 40 and 85 can be chosen whatever their usual
        // terms.
        Registry.listElementDataCharacter.ForEach(entry => entry.unlockType = UnlockType.None);
        foreach (int index in new[] { 40, 85 })
        {
            var name = User.characterSelect = Registry.listElementDataCharacter[index].name;
            Enter("ModeTraining");
            Assert.True(Game.CanClick($"Cell{name}"));
            Assert.Equal(CellFrame.Player, Assert.Single(Grid().Cells, cell => cell.Marks.Frame != CellFrame.None).Marks.Frame);
            // Six rows are the limit: with five cells a row at most 30 may exist, although the
            // list has at least 86 entries.
            Assert.InRange(Grid().Cells.Count(), 1, 6 * Grid().numberOfCellsPerRow);
            Click("BackButton", "BackButton");
        }
    }

    [Fact]
    public void A_portrait_is_saved_when_it_is_confirmed()
    {
        GoHome();
        Vanguard.Game.Menus.Pickers.PickAvatar.ScrollController.THIS.ShowPanel();
        // The empty character must not be offered as a portrait.
        Assert.False(Game.CanClick("CellNone"));
        Click("CellVelkorBeast", "AvatarOkButton");
        Game.Restart();
        Assert.Equal((int)VelkorBeast, Registry.dataPVP.indexAvatar);
    }
}
