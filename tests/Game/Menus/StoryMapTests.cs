/*
 * Tests the story screen in both layouts: the map with its strip of pages and the linear row of
 * levels. OpenStory wins a given number of levels and enters the mode through the menu; the tests
 * then read the drawn boxes through Shown. Level indexes in the save count from zero through the
 * whole story, while button names count from one, within a map of 18 levels or through the whole
 * row in the linear layout.
 */
using System.Globalization;
using Vanguard.Game.Art.Maps;
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Story;
using Vanguard.Game.Menus.Story.Linear;

namespace Vanguard.Tests.Game.Menus;

public sealed class StoryMapTests : MenuTest
{
    private static StoryController Story => StoryController.THIS;

    private static StoryDataSave Progress => ObjectPooling.THIS.storyData;

    /// <summary>
    /// With 47 levels won, two maps of 18 are complete and 11 levels of the third, so its level 12
    /// is open. 90 is exactly five maps and opens level 1 of the sixth. 234 is all 13 maps, so the
    /// last level stays the open one.
    /// </summary>
    [Theory]
    [InlineData(0, "Reed Shore", 1, 0)]
    [InlineData(47, "Cinder Isles", 12, 0)]
    [InlineData(90, "Storm Spire", 1, 2)]
    [InlineData(234, "The Inkwell", 18, 6)]
    public void It_opens_on_the_furthest_level_and_no_later_one_can_be_played(int won, string map, int open, int page)
    {
        OpenStory(won);

        Assert.Equal(map, Shown<Label>().First(label => label.Parent!.Name == "MapPlate").Text);
        Assert.Equal($"Level{open}", Shown<LevelArrow>().Single().Target!.Name);
        Assert.Equal(Enumerable.Range(1, open), Enumerable.Range(1, 18).Where(level => Game.CanClick($"Level{level}")));
        Assert.Equal(page, Shown<PageStrip>().Single().Page);
    }

    [Fact]
    public void Each_map_of_the_strip_shows_its_own_levels_at_once()
    {
        OpenStory(won: 20);

        Click("Map4");
        // The picture counts maps from zero, so the fourth one is map 3. None of its levels is
        // open yet, and they carry no stars at all rather than zero.
        Assert.True(Game.Shows("beacon of map 3"));
        Assert.All(Shown<LevelBadge>(), level => Assert.Equal((false, null), (level.IsEnabled, level.Stars)));

        Click("Map1");
        Assert.False(Game.Shows("beacon of map"));
        // The arrow points at the furthest level, which is on the second map after 20 wins.
        Assert.Empty(Shown<LevelArrow>());
        Assert.Equal(MapArt.Of(0).Levels.Points, Shown<LevelBadge>().Select(level => level.Frame.Center));
        // OpenStory wins each level with two of its three goals met.
        Assert.All(Shown<LevelBadge>(), level => Assert.Equal(2, level.Stars));

        Click("Level18");
        // Choosing a level stores its index: the 18th level is 17.
        Assert.Equal(17, Progress.currentMapOpen);
    }

    /// <summary>
    /// Level3 has index 2. After two wins it is still to be won and shows the first rewards; after
    /// three it has been won and shows the second ones.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_card_shows_the_rewards_and_goals_of_a_first_win_or_of_a_later_one(int won, bool isFirstWin)
    {
        OpenStory(won);
        User.removeAds = true;
        var level = StoryLevels.At(2);
        float factor = ObjectPooling.RemoteConfig.GetResultValue();

        Click("Level3");

        var (coins, gems) = isFirstWin
            ? (level.rewardGoldStory, level.rewardGemsStory)
            : (level.rewardGoldStorySecond, level.rewardGemsStorySecond);
        var lit = Icons.Get("star");
        // A factor of 1 would let the next check pass even if the card forgot to multiply.
        Assert.NotEqual(1, factor);
        // The cast drops the fraction, so the card is expected to round down.
        Assert.Equal(((int)(coins * factor), (int)(gems * factor)), ShownRewards());
        var images = Story.panelStoryInfor.cgThis.ShownBoxes().OfType<Image>();
        Assert.Equal(isFirstWin ? 0 : 2, images.Count(star => star.Picture == lit));
        Assert.True(Game.Shows(level.characterStoryData.strName));
    }

    [Fact]
    public void The_card_starts_that_levels_fight()
    {
        var analytics = new AnalyticsLog(Game);
        OpenStory(won: 19);

        // 19 wins are the first map and one level more, so Level2 here has index 19. The analytics
        // name counts from one and says 020.
        Click("Level2", "FightButton");
        Game.Until(() => Game.Fighters().Count > 0);

        Assert.Equal(["Corvath", $"{StoryLevels.At(19).characterStoryData.name}"], Game.Fighters().Select(fighter => fighter.Id));
        Assert.Equal(["STORY_PLAYS_LEVEL_020"], analytics.Named("STORY_"));
    }

    /// <summary>
    /// 18 wins complete the first map and its fighter is offered. A 19th win begins the next map
    /// and ends the offer, as does owning the fighter.
    /// </summary>
    [Theory]
    [InlineData(18, false, true)]
    [InlineData(18, true, false)]
    [InlineData(19, false, false)]
    public void The_reward_fighter_is_offered_until_it_is_owned_or_the_next_map_is_begun(int won, bool isOwned, bool isOffered)
    {
        OpenStory(won);
        var registry = ObjectPooling.THIS;
        User.removeAds = true;
        if (isOwned)
            registry.GetDataCollectElementById((int)registry.listRewardIdStory[0])!.unlockType = UnlockType.UnlockGranted;

        Click("Map1");

        Assert.Equal(isOffered, Game.CanClick("RewardFighterButton"));
        if (!isOffered)
            return;
        Click("RewardFighterButton");
        // The reward card shows the first-win rewards of the map's last level, index 17.
        Assert.Equal((StoryLevels.At(17).rewardGoldStory, StoryLevels.At(17).rewardGemsStory), ShownRewards());
    }

    [Fact]
    public void The_hints_cover_only_the_first_visit()
    {
        OpenStory(won: 0, keepsHints: true);
        Assert.False(Game.CanClick("Level1"));
        Click("HintButton");
        Assert.True(Game.CanClick("Level1"));

        Game.Restart();
        OpenStory(won: 0, keepsHints: true);
        // The hints were gone through once, and that must be remembered over the restart.
        Assert.False(Game.CanClick("HintButton"));
    }

    [Fact]
    public void Changing_fighter_comes_back_to_the_map_that_was_shown()
    {
        OpenStory(won: 20);

        Click("Map1", "ChangeFighterButton", "CellVelkorAwakening", "GoButton", "Level5");

        // The furthest level is on the second map, yet Level5 gives index 4, so the screen came
        // back to the first map as it was left.
        Assert.Equal(4, Progress.currentMapOpen);
        Assert.Equal(CharacterName.VelkorAwakening, (CharacterName)ObjectPooling.THIS.idPlayerChoose);
    }

    /// <summary>
    /// After 43 wins level 44 is open. After all 234 there is no level 235, so the marker stands on
    /// the last one.
    /// </summary>
    [Theory]
    [InlineData(43, 44, 230)]
    [InlineData(234, 234, 400)]
    public void The_linear_layout_stands_on_the_furthest_level_and_returns_to_it(int won, int open, float markerSize)
    {
        Game.Configure("""{ "linearStory": true }""");
        OpenStory(won);
        var marker = Story.linearPanel.trnPointStanding;
        Assert.Equal(($"Level{open}", markerSize), (marker.Target!.Name, marker.Size.X));
        Assert.False(Game.CanClick($"Level{open + 1}"));

        // Drags the row far enough to take the open level out of reach, so that ReturnButton has
        // something to undo.
        Game.Drag("Levels", new Vector2(700, 0));
        Game.WaitSeconds(1);
        Assert.False(Game.CanClick($"Level{open}"));
        Click("ReturnButton");
        Game.WaitSeconds(0.5f);

        // The row scrolls one pitch for each level before the open one: 43 pitches for level 44.
        Assert.Equal((open - 1) * LevelStrip.Pitch, Shown<LevelStrip>().Single().Scroll);
        Click($"Level{open}");
        Assert.Equal(open - 1, Progress.currentMapOpen);
    }

    private static IEnumerable<T> Shown<T>() => Menu.cgThis.Canvas.ShownBoxes().OfType<T>();

    /// <summary>
    /// Reads the amounts from the labels on screen, not from the data. Single also makes sure that
    /// only one pair of rewards is shown.
    /// </summary>
    private static (int Coins, int Gems) ShownRewards()
    {
        var pair = Shown<RewardPair>().Single();
        return (Number(pair.txtGold), Number(pair.txtGems));

        static int Number(Label label) => int.Parse(label.Text, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Wins the first levels directly in the save and then enters the story by its buttons. Unless
    /// keepsHints is set it clicks the first-visit hints away, since they cover the levels.
    /// </summary>
    private void OpenStory(int won, bool keepsHints = false)
    {
        GoHome();
        Progress.characterSelect = CharacterName.CorvathAwakening;
        // The saved field is itself the loop counter, because the win is recorded without naming a
        // level. It ends equal to won, the index of the next level to play.
        for (Progress.currentMapOpen = 0; Progress.currentMapOpen < won; Progress.currentMapOpen++)
            ObjectPooling.THIS.SetWinDataStory([1, 0, 1]);
        Click("PlayButton", "ModeStory", "GoButton");
        if (!keepsHints)
            Click("HintButton");
        Game.WaitSeconds(1);
    }
}
