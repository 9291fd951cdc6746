/*
 * Checks what a finished fight pays, records and offers, across the versus, PVP, story and
 * tournament modes. Most tests go through Win or Lose, which hand back a fight that is decided but
 * whose reward is still owed; the balance read then is compared with the one after the result
 * screen is left or the game restarted. Ad history, allowance and saved data have to be put in
 * place before the game starts, through the prepare callback or BeforeStart. The tests then press
 * the result screen's controls by name.
 */
using Vanguard.Game.Core.Missions;
using Vanguard.Game.Services;
using Vanguard.Game.Services.Config;
using Vanguard.Tools.Fights;

namespace Vanguard.Tests.Game.Fight;

public sealed class ResultTests
{
    /// <summary>
    /// Looked up through THIS at every use, so a read after Restart comes from the instance current
    /// by then.
    /// </summary>
    private static ObjectPooling Registry => ObjectPooling.THIS;

    private static (float Coins, float Gems) Balance => (Registry.UserEmpty.golds, Registry.UserEmpty.gems);

    // The hard row is 500 coins and 7 gems. Versus multiplies it by 1.3 and PVP does not.
    [Theory]
    [InlineData(FightMode.VersusMode, "NoThanksButton", 650, 9)]
    [InlineData(FightMode.VersusMode, "TripleButton ClaimButton", 1950, 27)]
    [InlineData(FightMode.VersusMode, "TripleButton AdSkipButton NoThanksButton", 650, 9)]
    [InlineData(FightMode.VersusMode, "TripleButton", 1950, 27)]
    [InlineData(FightMode.VersusMode, "", 650, 9)]
    [InlineData(FightMode.FakeAIReal, "NoThanksButton HomeButton", 500, 7)]
    [InlineData(FightMode.FakeAIReal, "TripleButton HomeButton", 1500, 21)]
    [InlineData(FightMode.FakeAIReal, "", 500, 7)]
    public void A_win_pays_once_however_its_screen_is_left(FightMode mode, string clicks, int coins, int gems)
    {
        // Win returns before the reward is added, so the balance on the next line is the one
        // without it.
        using var fight = Win(mode);
        var before = Balance;
        // An empty string gives no clicks at all: the player stays on the result screen until the
        // restart.
        foreach (string control in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            fight.UntilClickable(control);
            fight.Click(control);
        }
        // Long enough for an ad still running to play out, so the triple has been earned when the
        // game restarts. The restart then shows that a reward still owed is paid and one already
        // paid is not paid again.
        fight.WaitSeconds(Settings.Current.AdBreakSeconds + 2);
        fight.Restart();

        // In versus the hard row gives 500 * 1.3 = 650 coins, and 7 * 1.3 = 9.1 gems, paid as 9.
        // The triple is three times that, 1950 and 27.
        Assert.Equal((before.Coins + coins, before.Gems + gems), Balance);
    }

    // All the ads of the stretch were watched ten minutes ago: that is no ad failing to come, and earns no free triple.
    [Theory]
    [InlineData(FightMode.VersusMode, "ClaimButton", 650, 9)]
    [InlineData(FightMode.FakeAIReal, "HomeButton", 500, 7)]
    public void With_every_ad_watched_a_win_says_when_the_next_comes_and_pays_the_plain_reward(
        FightMode mode, string leave, int coins, int gems)
    {
        (float Coins, float Gems) before = default;
        // The callback runs while the fight is being started, so both the balance and the ad
        // history are set before the result screen looks at them.
        using var fight = Win(mode, () =>
        {
            before = Balance;
            string watched = StoredDate.Write(Calendar.Now.AddMinutes(-10));
            // One entry for each ad allowed, all of the same moment, uses up the whole allowance.
            Prefs.Protected.SetString("RewardedBreaks", SaveJson.Write(Enumerable.Repeat(watched, Settings.Current.RewardedBreaks)));
        });
        fight.UntilClickable(leave);
        fight.ExpectText("No ad right now");
        // An ad stops counting RewardedBreakMinutes after it was watched, and ten of those minutes
        // have already passed.
        fight.ExpectText($"Next in {Settings.Current.RewardedBreakMinutes - 10} min");
        Assert.False(fight.CanClick("TripleButton"));

        fight.Click(leave);
        fight.WaitSeconds(Settings.Current.AdBreakSeconds + 2);
        fight.Restart();
        Assert.Equal((before.Coins + coins, before.Gems + gems), Balance);
    }

    // Six ads watched in the last half hour, under an allowance since lowered to three, or to none. Once the minutes have
    // run out, the open offer makes the ad after all.
    [Theory]
    [InlineData(3, "Next in 20 min")]
    [InlineData(0, "No ads to watch")]
    public void An_allowance_lowered_or_turned_off_says_truly_when_the_next_ad_comes(int allowed, string says)
    {
        using var game = new TestGame();
        game.Configure($$"""{ "rewardedBreaks": {{allowed}} }""");
        // With three allowed, an ad is free once fewer than three of these lie within the last 30
        // minutes. The third newest is 10 minutes old and drops out in 20, hence "Next in 20 min".
        // With none allowed, no wait helps.
        game.BeforeStart(() => Prefs.Protected.SetString("RewardedBreaks", SaveJson.Write(
            new[] { -25, -20, -15, -10, -5, -1 }.Select(minutes => StoredDate.Write(Calendar.Now.AddMinutes(minutes))).ToList())));
        game.StartFight(new Bout(FightMode.VersusMode, CharacterName.Corvath, CharacterName.Thorak));
        game.KnockOut(playerWins: true);
        game.UntilClickable("ClaimButton");
        game.ExpectText(says);
        Assert.False(game.CanClick("TripleButton"));

        // Only the ads of 5 and 1 minutes ago still count after this, so an allowance of three has
        // room again. The screen stays open and must notice by itself.
        game.Calendar.Advance(TimeSpan.FromMinutes(20));
        game.WaitSeconds(2);
        Assert.Equal(allowed > 0, game.CanClick("TripleButton"));
        Assert.Equal(allowed == 0, game.Shows(says));
        if (allowed == 0)
            return;

        // Medium pays 416 coins, still owed until the screen is left.
        var before = Registry.UserEmpty.golds;
        game.Click("TripleButton");
        game.WaitSeconds(Settings.Current.AdBreakSeconds + 2);
        game.Restart();
        // The balance was read with the reward unpaid, so the whole triple shows up as the
        // difference.
        Assert.Equal(before + 3 * 416, Registry.UserEmpty.golds);
    }

    [Theory]
    [InlineData(FightMode.VersusMode, "ReplayButton")]
    [InlineData(FightMode.StoryMode, "HomeButton")]
    public void Without_ads_a_fall_goes_straight_to_the_defeat(FightMode mode, string onDefeat)
    {
        using var game = new TestGame();
        game.Configure("""{ "rewardedBreaks": 0 }""");
        bool isStory = mode == FightMode.StoryMode;
        // A story level brings its own opponent, so none is named, and its opening talk must be
        // skipped before the knockout.
        game.StartFight(new Bout(mode, CharacterName.Corvath, isStory ? CharacterName.None : CharacterName.Thorak));
        if (isStory)
        {
            game.UntilClickable("SkipTalkButton");
            game.Click("SkipTalkButton");
        }

        game.KnockOut(playerWins: false);
        game.UntilClickable(onDefeat);
        Assert.False(game.CanClick("ReviveButton"));
    }

    [Fact]
    public void A_win_is_paid_at_the_next_start_if_the_game_is_killed_at_its_offer()
    {
        using var fight = Win(FightMode.VersusMode);
        var before = Balance;
        // Pending writes must reach the disk first, or the copy taken below would miss the reward
        // still owed.
        Prefs.Protected.FlushAndWait();
        string save = Path.Combine(fight.DataDir, "save.dat");
        byte[] atTheKill = File.ReadAllBytes(save);

        fight.Close();
        // Closing in the normal way may write to the save, so the earlier bytes are put back; the
        // next start then sees what a sudden kill would have left.
        File.WriteAllBytes(save, atTheKill);
        fight.Restart();
        fight.UntilHome();

        Assert.Equal((before.Coins + 650, before.Gems + 9), Balance);
    }

    [Fact]
    public void The_triple_reward_is_granted_when_no_ad_comes()
    {
        using var game = new TestGame();
        // The network has to be swapped before the fight starts, so that the offer already finds
        // one that delivers no ad.
        game.BeforeStart(() => GameServices.Current.AdNetwork = new EmptyNetwork());
        game.StartFight(
            new Bout(FightMode.VersusMode, CharacterName.Corvath, CharacterName.Thorak) { Difficulty = ModeNpc.Hard });
        game.KnockOut(playerWins: true);
        game.UntilClickable("TripleButton");
        game.Click("TripleButton");
        game.WaitSeconds(4);
        // Three times the 650 coins of a hard versus win, granted although no ad was shown.
        game.ExpectText("+1950");
    }

    [Theory]
    [InlineData(UnlockType.UnlockGranted, true)]
    [InlineData(UnlockType.UnlockCoin, false)]
    public void A_versus_win_is_counted_and_ends_only_a_trial(UnlockType unlockType, bool staysChosen)
    {
        using var fight = TestFight.Start();
        // Set after the start and before the knockout, so the fight is already under way with this
        // fighter when the win is handled.
        Registry.GetDataCollectElementById(Registry.idPlayerChoose)!.unlockType = unlockType;
        fight.KnockOut(playerWins: true);
        fight.UntilClickable("TripleButton");

        // The way to refuse appears later than the offer, so it cannot be pressed yet at the
        // moment TripleButton can.
        Assert.False(fight.CanClick("NoThanksButton"));
        // An id of 0 means no fighter is chosen, which is how a trial ends; a granted fighter
        // stays chosen.
        Assert.Equal(staysChosen, Registry.idPlayerChoose != 0);
        Assert.Equal(1, Prefs.Plain.GetInt("VesusNumberWin"));
        Assert.Equal(1, DataMissionController.THIS.GetMission(QuestId.WinFights, TypeMission.Quest).progress);
    }

    [Theory]
    [InlineData(true, 15, 19)]
    [InlineData(false, 0, 0)]
    public void A_PVP_fight_is_recorded_and_only_a_win_moves_the_points(bool wins, int fewest, int most)
    {
        using var fight = TestFight.Start(mode: FightMode.FakeAIReal, prepare: () => Registry.dataPVP.LPoint = 100);
        fight.KnockOut(wins);
        // The result first shows the old total of 100, so the fight is restarted only after that
        // and the new points are read from the record.
        fight.Until(() => fight.Shows("VANGUARD POINT: 100"));
        fight.Restart();

        var record = Registry.dataPVP;
        // A loss has the range 0 to 0, so its points must not move at all, while a win may add
        // anything from 15 to 19.
        Assert.InRange(record.LPoint - 100, fewest, most);
        Assert.Equal((wins, 1, wins ? 1 : 0), (record.isPrevMatchWin, record.totalNumFight, record.totalNumWin));
    }

    [Fact]
    public void A_tournament_offers_one_revive_and_then_records_the_loss()
    {
        using var fight = Lose(FightMode.Tourament);
        fight.Click("ReviveButton");
        fight.UntilFighting();
        // A revived fighter comes back with half of the full health.
        Assert.Equal(fight.Player.privateData.maxHp / 2, fight.Player.currentHealth);

        fight.KnockOut(playerWins: false);
        // A second offer would end this wait as well, so the check of the record decides between
        // the two outcomes.
        fight.Until(() => ObjectPooling.LoadingScene.IsLoading || fight.CanClick("NoReviveButton"));
        Assert.Equal((1, false), (Registry.touramentData.wave, Registry.touramentData.isWaveWin[0]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_revive_offer_lapses_after_four_seconds_unless_its_ad_was_asked_for(bool leavesTheAdEarly)
    {
        using var fight = Lose(FightMode.VersusMode);
        if (leavesTheAdEarly)
        {
            fight.Click("ReviveButton");
            fight.UntilClickable("AdSkipButton");
            fight.Click("AdSkipButton");
        }
        // 3.8 and then 0.4 seconds put the two checks on either side of the four-second limit.
        // After an ad was asked for and left early, the offer must still stand past it.
        fight.WaitSeconds(3.8f);
        Assert.True(fight.CanClick("NoReviveButton"));
        fight.WaitSeconds(0.4f);
        Assert.Equal((leavesTheAdEarly, !leavesTheAdEarly), (fight.CanClick("NoReviveButton"), fight.CanClick("ReplayButton")));
    }

    [Fact]
    public void A_loss_on_time_offers_no_revive()
    {
        using var fight = TestFight.Start();
        // No key is pressed and nobody is knocked out. HasWon is null while the fight is
        // undecided, so only a real loss ends the wait.
        fight.Until(() => fight.HasWon is false);
        Assert.True(fight.CanClick("ReplayButton"));
    }

    private static TestFight Win(FightMode mode, Action? prepare = null) => Decide(mode, playerWins: true, prepare);

    private static TestFight Lose(FightMode mode) => Decide(mode, playerWins: false);

    /// <summary>
    /// Hard difficulty fixes the reward row the expected sums are based on. The fight is returned
    /// as soon as it is decided, and the caller must dispose it.
    /// </summary>
    private static TestFight Decide(FightMode mode, bool playerWins, Action? prepare = null)
    {
        var bout = new Bout(mode, CharacterName.Corvath, CharacterName.Thorak) { Difficulty = ModeNpc.Hard };
        var fight = TestFight.Start(bout, prepare);
        fight.KnockOut(playerWins);
        fight.Until(() => fight.HasWon is not null);
        return fight;
    }
}
