/*
 * Plays the sixteen-slot tournament through the menus and checks the draw, the record of fights,
 * the prize and what remains after a restart. Play writes wins straight into the shared bracket,
 * OpenBracket then reaches the bracket screen by clicks, and the outcome is read from the bracket,
 * the purse and two counters. Bracket and purse are static state, so GoHome has to come first;
 * Play and OpenModes call it themselves. Several tests restart the game before they look, so that
 * their assertions rest on what was stored.
 */
using Vanguard.Game.Core.Missions;

namespace Vanguard.Tests.Game.Menus;

public sealed class TournamentTests : MenuTest
{
    private static ObjectPooling Registry => ObjectPooling.THIS;

    private static TouramentData Bracket => Registry.touramentData;

    private static (float Coins, float Gems) Purse => (User.golds, User.gems);

    [Fact]
    public void Rivals_are_distinct_released_and_playable_by_the_computer()
    {
        GoHome();
        // Marked as unreleased so that its absence from the collected rivals shows that the draw
        // passes over such entries.
        Registry.GetDataCollectElementById((int)CharacterName.BrundtAwakening)!.unlockType = UnlockType.CommingSoon;
        var rivals = new HashSet<CharacterName>();
        // A hundred draws give 1500 rival picks, enough to make it likely that a wrongly admitted
        // fighter turns up.
        for (int draw = 0; draw < 100; draw++)
        {
            // With no fighter chosen, SetWave1_16 has to settle on an owned one itself and put it
            // in slot 0.
            Bracket.characterSelect = CharacterName.None;
            Bracket.SetWave1_16();
            var slots = Bracket.listCharacterWave1_16;
            Assert.Equal((16, (int)Bracket.characterSelect), (slots.Distinct().Count(), slots[0]));
            Assert.True(Registry.IsOwned(slots[0]));
            rivals.UnionWith(slots.Skip(1).Select(id => (CharacterName)id));
        }

        Assert.All(rivals, rival => Assert.True(rival.HasAiClass()));
        Assert.Empty(rivals.Intersect([CharacterName.None, CharacterName.BrundtAwakening]));
        Assert.Contains(rivals, rival => !Registry.IsOwned((int)rival));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_loss_decides_the_rest_is_counted_once_and_pays_nothing(int wins)
    {
        Play(wins);
        // The last win from Play is still open here and must be settled before the loss is
        // recorded.
        Bracket.DecideFoughtStage();
        Bracket.SetWinLose(false);
        OpenBracket();
        // The bracket is opened on both sides of a restart, so a count of one below rules out a
        // second count at either visit.
        Game.Restart();
        OpenBracket();
        Game.ExpectText("You are out");

        for (int stage = 0; stage < TouramentData.Rounds; stage++)
        {
            // Pairs the stage's winners with its losers. At stage 0, slots 0 and 1 must come back
            // as the first winner and loser; sorting inside the pair leaves open who won.
            var decided = Bracket.SlotsOf(stage + 1).Zip(Bracket.LosersOf(stage), (winner, loser) => new[] { winner, loser });
            Assert.Equal(Bracket.SlotsOf(stage).Chunk(2).Select(pair => pair.Order()), decided.Select(pair => pair.Order()));
        }

        Assert.Equal((int)Bracket.characterSelect, Bracket.LosersOf(wins)[0]);
        // The second finalist takes the cup at whatever stage the player went out, even before the
        // final.
        Assert.Equal([Bracket.listWinCharacterWave4_2[1]], Bracket.SlotsOf(TouramentData.Rounds));
        Assert.Equal((TouramentData.Lost, 1, 0), (Bracket.isStateTourament, Finished(), Cups()));
        Click("BackButton");
        Game.ExpectText("Choose");
        Assert.Equal((false, (0f, 0f)), (Bracket.isFirtClickGoTourament, Purse));
    }

    [Theory]
    [InlineData("no thanks", ModeNpc.Easy, 1)]
    [InlineData("ad", ModeNpc.Medium, 3)]
    [InlineData("ad, then closing the window", ModeNpc.Hard, 3)]
    [InlineData("closing the window", ModeNpc.Hard, 1)]
    [InlineData("back", ModeNpc.Easy, 1)]
    public void A_cup_is_paid_and_counted_once_however_the_offer_is_left(string way, ModeNpc difficulty, int factor)
    {
        Play(wins: 4, difficulty);
        OpenBracket();
        Game.UntilClickable("NoThanksButton");
        // Nothing has been paid by the time the offer can be declined.
        Assert.Equal((0, 0), Purse);
        // Matches both "ad" cases. The one that closes the window then falls to the last arm
        // below, so its threefold prize must arrive without the claim button.
        if (way.StartsWith("ad", StringComparison.Ordinal))
        {
            Click("RewardAdButton");
            Game.UntilClickable("RewardClaimButton");
        }

        Action leave = way switch
        {
            "no thanks" => () => Click("NoThanksButton"),
            "ad" => () => Click("RewardClaimButton"),
            "back" => Menu.BackClick,
            _ => Game.Restart,
        };
        leave();
        Game.Restart();
        OpenBracket();
        // Gives a repeated offer time to appear, without which the next check would prove little.
        Game.WaitSeconds(5);
        Assert.False(Game.CanClick("RewardAdButton"));
        Click("BackButton");
        Assert.Equal((Prize(difficulty, factor), 1, 1), (Purse, Finished(), Cups()));
    }

    [Fact]
    public void A_cup_not_yet_collected_is_paid_at_the_difficulty_it_was_won_on()
    {
        Play(wins: 4);
        Game.Restart();
        OpenModes();
        // A difficulty is picked while the cup is still uncollected; the prize must still be the
        // Easy one that Play recorded.
        Click("Difficulty", "Difficulty2", "GoButton");
        Game.WaitSeconds(5);
        Click("BracketPlayButton");
        Assert.Equal((Prize(ModeNpc.Easy, 1), 1), (Purse, Cups()));
    }

    [Fact]
    public void A_stage_is_drawn_once_and_the_next_fight_is_against_slot_one()
    {
        Play(wins: 1);
        OpenBracket();
        // Copied to an array, so that a redraw into the same list could not change the expected
        // value too.
        int[] drawn = [.. Bracket.listWinCharacterWave2_8];
        Click("BackButton");
        Game.Restart();
        Assert.Equal(drawn, Bracket.listWinCharacterWave2_8);

        OpenBracket();
        Click("BracketPlayButton");
        Game.UntilClickable("Att");
        Assert.Equal((drawn[0], drawn[1]), (Registry.idPlayerChoose, Registry.idNpcChoose));
    }

    [Theory]
    [InlineData("NoButton", 2, "BracketPlayButton")]
    [InlineData("YesButton", 0, "ModeTournament")]
    public void A_new_tournament_must_be_confirmed(string answer, int wave, string nextControl)
    {
        Play(wins: 2);
        OpenBracket();
        Click("NewTournamentButton", answer);
        Assert.Equal((wave, true), (Bracket.wave, Game.CanClick(nextControl)));
    }

    [Fact]
    public void A_stored_bracket_with_a_hole_in_it_is_not_loaded()
    {
        Play(wins: 3);
        // Shows that the intact bracket can be read back, so the null below is due to the missing
        // eighth entry.
        Assert.NotNull(SaveJson.Read<TouramentData>(SaveJson.Write(Bracket)));
        Bracket.listWinCharacterWave2_8.RemoveAt(7);
        Assert.Null(SaveJson.Read<TouramentData>(SaveJson.Write(Bracket)));
    }

    private static (float, float) Prize(ModeNpc difficulty, int adFactor)
    {
        var row = Registry.dataTouramentReward.listModeTouramentReward[(int)difficulty];
        float factor = ObjectPooling.RemoteConfig.GetResultValue();
        // Cuts to whole numbers before the ad factor applies: a reward of 25 at 1.5 gives 37, and
        // three times that is 111, not 112.
        return ((int)(row.goldReward * factor) * adFactor, (int)(row.gemsReward * factor) * adFactor);
    }

    private static int Cups() => Prefs.Plain.GetInt("TournamentNumberWin");

    private static int Finished() =>
        (int)DataMissionController.THIS.GetMission(AchievementId.FinishTournament, TypeMission.Achievement).progress;

    /// <summary>Draws a bracket and records that many won fights, the last of them not yet shown.</summary>
    private void Play(int wins, ModeNpc difficulty = ModeNpc.Easy)
    {
        GoHome();
        (Bracket.currentDifficult, Bracket.isFirtClickGoTourament) = (difficulty, true);
        Bracket.SetWave1_16();
        for (int win = 0; win < wins; win++)
        {
            // Settles what the previous pass left open, then a new win is recorded. After the loop
            // the last win is therefore still open, for the bracket screen to show.
            Bracket.DecideFoughtStage();
            Bracket.SetWinLose(true);
        }
    }

    private void OpenModes()
    {
        GoHome();
        Click("PlayButton", "ModeTournament");
    }

    private void OpenBracket()
    {
        OpenModes();
        Click("GoButton");
    }
}
