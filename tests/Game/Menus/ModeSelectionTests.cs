/*
 * Tests the mode cards, the difficulty choices and the fighter grid, by clicks and by keys. The
 * mode lives in the shared fight manager, while the difficulties and the story fighter are stored
 * with the player's data. Tests therefore check the panel on top of the menu stack for where a
 * step leads, and restart the game to see what was kept.
 */
using Vanguard.Game.Menus.Pickers;
using Vanguard.Game.Menus.Shell;

namespace Vanguard.Tests.Game.Menus;

public class ModeSelectionTests : PickerTest
{
    private static PanelBase? Top => Menu.stackCanvasGroup.Peek().Panel;

    private static FightMode Mode => ObjectPooling.ManagerFightMode.fightMode;

    [Fact]
    public void The_story_asks_for_a_fighter_only_until_one_is_chosen()
    {
        Enter("ModeStory");
        Pick(CharacterName.QuorinAwakening);
        Click("GoButton");
        Assert.Same(Menu.selectModeController.storyMapPanel, Top);

        // After a restart the picker is skipped, and the map opens with the stored fighter.
        Game.Restart();
        Enter("ModeStory");
        Assert.Same(Menu.selectModeController.storyMapPanel, Top);
        Assert.Equal(CharacterName.QuorinAwakening, Registry.storyData.characterSelect);
    }

    [Fact]
    public void Versus_and_the_tournament_keep_their_own_difficulty()
    {
        GoHome();
        ObjectPooling.ManagerFightMode.fightMode = FightMode.FakeAIReal;
        Click("PlayButton");
        Game.ExpectText("???");

        // Versus is set to Hard first, yet the tournament card still shows Easy, so the two do not
        // share a setting.
        Click("ModeVersus", "Difficulty", "Difficulty2", "ModeTournament");
        Game.ExpectText("Easy");
        Click("Difficulty", "Difficulty1");
        // A medium cup pays 2000 times 1.3.
        Game.ExpectText("2600");
        Assert.Equal(ModeNpc.Medium, Registry.touramentData.currentDifficult);

        Game.Restart();
        Assert.Equal(ModeNpc.Hard, User.versusMode);
    }

    // A hard versus win pays 500 coins and 7 gems times 1.3, as the result tests count it; a medium cup 2000 and 24.
    [Theory]
    [InlineData("ModeVersus", 0, "260")]
    [InlineData("ModeVersus", 2, "650")]
    [InlineData("ModeTournament", 1, "2600")]
    public void A_mode_card_shows_what_a_win_pays(string card, int difficulty, string coins)
    {
        GoHome();
        Click("PlayButton", card, "Difficulty", $"Difficulty{difficulty}");
        Game.ExpectText(coins);
    }

    [Fact]
    public void A_fighter_is_picked_by_keys_through_the_grid()
    {
        Enter("ModeStory");
        Game.UntilClickable("GoButton");
        RowCellView? Cursor() => Grid().Cells.SingleOrDefault(cell => cell.HasCursor);
        // No cell has the cursor until a key is pressed; the first key places it without moving
        // on.
        Assert.Null(Cursor());

        Game.Tap(Key.D);
        var fighters = Registry.listElementDataCharacter.Select(entry => (int)entry.name).ToList();
        int start = fighters.IndexOf(Cursor()!.indexData);
        // Two steps right, down and up again, then one left: one cell past the start in all.
        foreach (var key in new[] { Key.D, Key.Right, Key.S, Key.W, Key.A })
            Game.Tap(key);
        int picked = fighters[start + 1];
        Assert.Equal(picked, Cursor()!.indexData);

        // Space picks the fighter under the cursor, and Enter confirms as GoButton does.
        Game.Tap(Key.Space);
        Game.Tap(Key.Enter);
        Assert.Same(Menu.selectModeController.storyMapPanel, Top);
        Assert.Equal(picked, (int)Registry.storyData.characterSelect);
    }

    [Fact]
    public void The_mode_cards_and_the_difficulty_are_chosen_by_keys()
    {
        GoHome();
        Click("PlayButton");
        Game.UntilClickable("GoButton");
        Assert.Equal(FightMode.StoryMode, Mode);

        (Key Key, FightMode Mode)[] steps =
        [
            (Key.D, FightMode.VersusMode), (Key.Right, FightMode.Tourament), (Key.Tab, FightMode.Training),
            (Key.Tab, FightMode.StoryMode), (Key.A, FightMode.Training), (Key.Left, FightMode.Tourament),
            (Key.Left, FightMode.VersusMode),
        ];
        foreach (var (key, mode) in steps)
        {
            Game.Tap(key);
            Assert.Equal(mode, Mode);
        }

        // The difficulty came back into sight with the versus card, and takes keys a moment later.
        Game.WaitSeconds(Control.KeyHold);
        (Key Key, ModeNpc Difficulty)[] choices =
            [(Key.S, ModeNpc.Medium), (Key.Down, ModeNpc.Hard), (Key.S, ModeNpc.Hard), (Key.W, ModeNpc.Medium)];
        foreach (var (key, difficulty) in choices)
        {
            Game.Tap(key);
            Assert.Equal(difficulty, User.versusMode);
        }

        // A medium versus win pays 320 coins times 1.3.
        Game.ExpectText("416");
        Game.Tap(Key.Enter);
        Assert.Same(Menu.selectModeController.versusModeController, Top);
    }

    [Theory]
    [InlineData("NoButton", "Easy", true)]
    [InlineData("YesButton", "Hard", false)]
    public void A_running_tournament_is_only_given_up_on_a_yes(string answer, string difficulty, bool isRunning)
    {
        Enter("ModeTournament");
        Click("GoButton");
        Assert.Same(Menu.touramentController, Top);
        Game.UntilClickable("BackButton");
        // Choosing another difficulty during a tournament raises the question. No keeps Easy and
        // the bracket; yes sets Hard and ends it.
        Click("BackButton", "Difficulty", "Difficulty2", answer);
        Game.ExpectText(difficulty);

        // The answer has to be saved, so the bracket is read after a restart.
        Game.Restart();
        var bracket = Registry.touramentData;
        Assert.Equal((difficulty, isRunning), (bracket.currentDifficult.ToString(), bracket.isFirtClickGoTourament));
    }
}
