/*
 * Plays story levels from the opening talk to the result and checks rewards, saved progress,
 * conversations, the triple offer and the revive. Begin starts a level and returns the purse
 * before any reward; Paid works out from the level tables what the purse should hold afterwards.
 * Conversations block the flow, so a test has to read or skip them before it can fight or reach
 * the result. Closing and reopening the game shows that what was earned is kept and paid once.
 */
using Vanguard.Game.Fight.Controllers;
using Vanguard.Game.Fight.Flow;
using Vanguard.Tools.Fights;

namespace Vanguard.Tests.Game.Fight;

public sealed class StoryLevelTests : IDisposable
{
    /// <summary>
    /// Levels are counted from 1 here, while the tables and Bout count from 0; Level and Begin do
    /// the conversion. The tests on SilentLevel meet no conversation to skip.
    /// </summary>
    private const int OfferLevel = 3, SilentLevel = 4, LastOfMap = 18;

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so no progress carries over
    /// from one to the next.
    /// </summary>
    private readonly TestGame game = new();

    private static ObjectPooling Registry => ObjectPooling.THIS;

    private static (float Coins, float Gems) Purse => (Registry.UserEmpty.golds, Registry.UserEmpty.gems);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_win_has_its_conversation_and_reward_and_a_later_win_only_the_smaller_reward()
    {
        var before = Begin(1);
        ExpectLinesInOrder(Level(1).listConversationStart);
        game.KnockOut(playerWins: true);
        ExpectLinesInOrder(Level(1).listConversationEndWin);
        game.UntilClickable("NextButton");
        Assert.Equal(Paid(before, 1), Purse);

        // The purse is read again so that only the second win is measured. The replay shows no
        // conversation, so nothing is skipped before the knockout.
        before = Purse;
        game.Click("ReplayButton");
        // Two frames let the loading begin; without them UntilLoaded could be satisfied by the
        // scene being left.
        game.Wait(2);
        game.UntilLoaded();
        game.KnockOut(playerWins: true);
        game.UntilClickable("NextButton");
        Assert.Equal(Paid(before, 1, isFirstWin: false), Purse);
        Assert.Equal(1, Registry.storyData.maxIndexOpen);
    }

    [Fact]
    public void A_slow_reader_of_the_ending_keeps_the_time_star()
    {
        Begin(1);
        SkipLines();
        game.KnockOut(playerWins: true);
        // The ending talk is left open for longer than a whole round, so a clock still running
        // behind it would cost the time star.
        game.WaitSeconds(GameManager.RoundTime + 10);
        SkipLines();
        game.UntilClickable("NextButton");

        Assert.Equal([1, 1, 1], Registry.listMissionStory[0].saveMissionStars);
    }

    [Fact]
    public void Enter_hurried_through_the_ending_leaves_the_result_up_until_it_has_fully_appeared()
    {
        const int PressEvery = 12, Second = Time.FramesPerSecond;
        const float Entrance = 1.5f;
        var before = Begin(1);
        // The coin text as it reads once counting is done; its first appearance marks the end of
        // the count.
        string counted = $"+{Paid(before, 1).Item1 - before.Coins}";
        SkipLines();
        game.KnockOut(playerWins: true);
        game.UntilClickable("NextLineButton");

        // In a hurry: a press every fifth of a second, on through the moment the result arrives.
        int frame = 0, resultAt = -1, countedAt = -1;
        // Runs until an Enter press opens the next level, for at most 30 seconds. Enter goes down
        // on every twelfth frame and up on the others, which makes separate presses instead of one
        // long hold.
        for (; Registry.storyData.currentMapOpen == 0 && frame < 30 * Second; frame++)
        {
            if (frame % PressEvery == 0)
                game.World.Input.Press(Key.Enter);
            else
                game.World.Input.Release(Key.Enter);
            game.Wait();
            if (resultAt < 0 && game.CanClick("NextButton"))
                resultAt = frame;
            if (countedAt < 0 && UiProbe.Texts().Contains(counted))
                countedAt = frame;
        }

        Assert.Equal(1, Registry.storyData.currentMapOpen);
        // The result has fully appeared when both the coins are counted and the 1.5 seconds of its
        // entrance are over, whichever is later.
        int appearedAt = Math.Max(countedAt, resultAt + (int)(Entrance * Second));
        // Below 0, a press was taken too early. The next press can be up to 12 frames away, and
        // the loop adds one more before it ends.
        Assert.InRange(frame - appearedAt, 0, PressEvery + 1);
    }

    [Fact]
    public void The_results_buttons_without_a_key_of_their_own_are_reached_by_the_movement_keys()
    {
        Begin(1);
        WinWithoutReading();
        game.UntilClickable("NextButton");
        game.Tap(Key.A);
        Assert.Equal("NextButton", UiSystem.Current.KeyFocused?.Name);
        // The first press only gives the focus to NextButton; the second moves it on to the left.
        game.Tap(Key.A);
        Assert.Equal("ReplayButton", UiSystem.Current.KeyFocused?.Name);

        game.Tap(Key.Space);
        game.Wait(2);
        game.UntilLoaded();
        game.UntilFighting();
        // Still 0, so Space pressed the focused ReplayButton and did not go on to the next level.
        Assert.Equal(0, Registry.storyData.currentMapOpen);
    }

    [Theory]
    [InlineData(3, true, "TripleButton", "HomeButton")]
    [InlineData(1, true, "NoThanksButton", "HomeButton")]
    [InlineData(1, true, "TripleButton", "AdSkipButton", "HomeButton")]
    [InlineData(1, false, "TripleButton", "OfflineOkButton", "HomeButton")]
    [InlineData(1, true)]
    public void However_the_triple_offer_ends_the_reward_is_paid_once(int times, bool isOnline, params string[] clicks)
    {
        // The reserved host name never resolves, so the outcome does not depend on reaching a
        // server.
        game.Configure("""{ "serverHost": "example.invalid" }""");
        game.Platform.HasNetwork = isOnline;
        // Begin runs before the win, so the expected purse is fixed before any reward can be paid.
        var expected = Paid(Begin(OfferLevel), OfferLevel, times: times);
        WinWithoutReading();
        game.UntilClickable("NoThanksButton");

        // The row without clicks leaves the offer open, and the restart below has to settle it. In
        // the other rows the restart must not pay a second time.
        foreach (string control in clicks)
            Press(control);
        game.WaitSeconds(2);
        game.Restart();

        Assert.Equal(expected, Purse);
    }

    [Theory]
    [InlineData(UnlockType.UnlockGems, "RevealOkButton")]
    [InlineData(UnlockType.UnlockGranted, "TripleButton")]
    [InlineData(UnlockType.None, "TripleButton")]
    public void A_map_gives_its_fighter_unless_owned_and_closing_the_game_then_loses_nothing(UnlockType held, string shown)
    {
        var expected = Paid(Begin(LastOfMap), LastOfMap);
        // The first entry belongs to the first map, whose last level is the one just begun.
        int fighter = (int)Registry.listRewardIdStory[0];
        Registry.GetDataCollectElementById(fighter)!.unlockType = held;
        Registry.SaveCollectionData();
        WinWithoutReading();
        // Waits for either screen, so a wrong one fails at the check below instead of running into
        // a timeout.
        game.Until(() => game.CanClick("RevealOkButton") || game.CanClick("TripleButton"));
        Assert.True(game.CanClick(shown));

        // Neither screen is answered: fighter and reward must both survive the game being closed
        // at this point.
        game.Restart();

        Assert.True(Registry.IsOwned(fighter));
        Assert.Equal(expected, Purse);
    }

    [Fact]
    public void The_first_fall_can_be_undone_and_the_second_loses_the_level()
    {
        var before = Begin(SilentLevel);
        game.KnockOut(playerWins: false);
        Press("ReviveButton");
        game.Until(() => !PlayerController.THIS.isDead);
        Assert.Equal(PlayerController.THIS.maxHealth / 2, PlayerController.THIS.currentHealth);

        game.KnockOut(playerWins: false);

        ExpectDefeatWithoutOffer();
        Assert.Equal((before, false), (Purse, Registry.storyData.isFirstWins[SilentLevel - 1]));
    }

    [Fact]
    public void The_clock_defeats_even_a_blocking_player_without_an_offer()
    {
        Begin(SilentLevel);
        game.UntilFighting();
        // With the opponent switched off nobody can be hurt, so only the clock can end the round.
        NPCController.THIS.Enabled = false;

        // Space, the guard, is held one second longer than the round lasts; the time is converted
        // to frames.
        game.Tap(Key.Space, (GameManager.RoundTime + 1) * Time.FramesPerSecond);

        ExpectDefeatWithoutOffer();
        Assert.True(GameManager.THIS.isEndgame);
    }

    [Fact]
    public void A_level_restarted_in_its_scene_is_fought_again_rather_than_ended()
    {
        Begin(1);
        SkipLines();
        game.KnockOut(playerWins: false);
        game.UntilClickable("ReplayButton");

        // Asks to end the map while the level is being played again in its scene. Att belongs to
        // the fight controls, so its return shows the fight is on, and no level may count as won.
        GameManager.WinLoseStory.NextEndMap();
        game.UntilClickable("Att");

        Assert.Equal(0, Registry.storyData.maxIndexOpen);
    }

    private static ElementStoryData Level(int number) => StoryTables.Levels.elementStoryData[number - 1];

    private static (float, float) Paid((float Coins, float Gems) before, int number, bool isFirstWin = true, int times = 1)
    {
        var level = Level(number);
        // The factor is applied and the fraction dropped before multiplying by times. With a
        // factor of 1.5, 5 gems would give 7, and three times that is 21, not 22.
        float factor = ObjectPooling.RemoteConfig.GetResultValue();
        return (
            before.Coins + times * (int)(factor * (isFirstWin ? level.rewardGoldStory : level.rewardGoldStorySecond)),
            before.Gems + times * (int)(factor * (isFirstWin ? level.rewardGemsStory : level.rewardGemsStorySecond)));
    }

    private (float Coins, float Gems) Begin(int number)
    {
        game.StartFight(new Bout(FightMode.StoryMode, CharacterName.Velkor, CharacterName.None) { Level = number - 1 });
        return Purse;
    }

    private void Press(string control)
    {
        game.UntilClickable(control);
        game.Click(control);
    }

    private void SkipLines() => Press("SkipTalkButton");

    private void WinWithoutReading()
    {
        SkipLines();
        game.KnockOut(playerWins: true);
        SkipLines();
    }

    // The second tap comes while the next line is arriving, and must not skip it.
    private void ExpectLinesInOrder(List<Conversation> lines)
    {
        // An empty list would let the loop pass without checking a single line.
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            game.UntilClickable("NextLineButton");
            game.ExpectText(RichText.Strip(Localization.Translate(line.stringConversation)));
            game.Tap(Key.Enter);
            game.Tap(Key.Enter);
        }
    }

    private void ExpectDefeatWithoutOffer()
    {
        // Waits for whichever button comes first, so a revive offer fails the next check at once.
        game.Until(() => game.CanClick("ReviveButton") || game.CanClick("ReplayButton"));
        Assert.True(game.CanClick("ReplayButton"));
    }
}
