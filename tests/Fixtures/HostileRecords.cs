/*
 * Pairs damaged save records with the values that the game should hold after loading them. A test
 * picks rows with Set, puts their Json in the store under their keys, starts a game and passes the
 * rows to Unmended, which runs each Read and lists those that differ from Expected. PlayOn then
 * goes further and plays with the loaded state, since a value can look right and still break a
 * fight or a menu. The reads go through the live ObjectPooling registry, so they make sense only
 * while a game is loaded.
 */
using Vanguard.Tools.Fights;
using Vanguard.Tools.Soak;

namespace Vanguard.Tests.Fixtures;

/// <summary>
/// Saved records holding values that no game of ours writes, in two sets that can lie in one data folder together, each with
/// what the game must make of them. Every story value is one that a restore still takes.
/// </summary>
public static class HostileRecords
{
    /// <summary>A fighter that owns an entry of its own, and starts as <see cref="CharacterName.Quorin"/>.</summary>
    public const CharacterName Opponent = CharacterName.QuorinAwakening;

    /// <summary>
    /// Must match the set numbers in Table, which run from 0 to one less than this.
    /// </summary>
    public const int Sets = 2;

    /// <summary>
    /// The first number past the roster. The rows use it where a player's fighter belongs, and
    /// there it must come back as None.
    /// </summary>
    private const int FirstStoryOpponent = DataCharacter.LastRosterId + 1;

    /// <summary>
    /// Entry 2 in the Collection record, which lists it twice; only one may be left after loading.
    /// </summary>
    private const CharacterName Velkor = CharacterName.VelkorAwakening;

    /// <summary>A fighter that is bought with coins.</summary>
    private const CharacterName Bought = (CharacterName)63;

    /// <summary>
    /// Json is built when the class is first used, and the daily rows read a content file then;
    /// Read runs only when called. Results are compared with Equals on boxed values, so Expected
    /// must match in type as well as value: 0f for a float, 0L for a long. Usable values must
    /// survive beside bad ones: gems of 2.5 stay while golds of -0.25 become 0. Fields are also
    /// held against each other: with -4 fights mended to 0, the 50 wins become 0 too.
    /// </summary>
    public static readonly Row[] Table =
    [
        new(0, "UserEmpty", """
            {"golds":-500.0,"gems":-3.0,"dateTimeTrial":"9999-01-01T00:00:00","dateTimeFreeSpin":"9999-12-31T23:59:59",
            "characterSelect":9999,"versusMode":99,"numberShowRate":-7}
            """,
            () => (User.golds, User.gems, User.IsCanTrial(), User.IsCanFreeSpin(), User.characterSelect, User.versusMode,
                User.numberShowRate),
            (0f, 0f, true, true, CharacterName.None, ModeNpc.Easy, 0)),
        new(1, "UserEmpty", $$"""
            {"golds":-0.25,"gems":2.5,"dateTimeFreeSpin":"3000-06-01T00:00:00","characterSelect":{{FirstStoryOpponent}},
            "versusMode":{{(int)ModeNpc.Extreme}}}
            """,
            () => (User.golds, User.gems, User.IsCanFreeSpin(), User.characterSelect, User.versusMode),
            (0f, 2.5f, true, CharacterName.None, ModeNpc.Easy)),
        new(0, "StoryData", """{"characterSelect":9999,"maxIndexOpen":2,"currentMapOpen":234,"listStars":[7,-2,3]}""",
            () => (Story.characterSelect, Story.maxIndexOpen, Story.currentMapOpen, Stars(Story.listStars, 4)),
            (CharacterName.None, 2, StoryLevels.Last, "3 0 3 0")),
        new(1, "StoryData", $$"""
            {"characterSelect":{{FirstStoryOpponent}},"listStars":[{{Repeat("9", 300)}}],"isFirstWins":[{{Repeat("true", 400)}}]}
            """,
            () => (Story.characterSelect, Story.listStars.Count, Story.listStars.Max(), Story.isFirstWins.Count),
            (CharacterName.None, ObjectPooling.numberAllMap + 2, 3, ObjectPooling.numberAllMap + 2)),
        new(0, "MissionStoryData", """[{"saveMissionStars":[5,-1,2,9]}]""",
            () => Stars(Registry.listMissionStory[0].saveMissionStars, 4), "1 0 1"),
        new(1, "MissionStoryData", $$"""[{{Repeat("""{"saveMissionStars":[0,1,1]}""", 300)}}]""",
            () => Registry.listMissionStory.Count, ObjectPooling.numberAllMap + 2),
        new(0, "Collection", """
            [{"name":9,"normalFormName":9999,"tranformState":9,"unlockType":4},
            {"name":2,"normalFormName":2,"unlockType":55,"valueUnlock":-10.0,"numberWatchedAds":-1.0},{"name":2,"unlockType":1}]
            """,
            () => (Entry(Opponent).normalFormName, Entry(Opponent).tranformState, Entry(Velkor).normalFormName,
                Entry(Velkor).unlockType, Entry(Velkor).numberWatchedAds,
                Registry.listElementDataCharacter.Count(entry => entry.name == Velkor)),
            (CharacterName.Quorin, TranformState.TranformAwaken, CharacterName.Velkor, UnlockType.UnlockGranted, 0f, 1)),
        new(1, "Collection", $$"""
            [{"name":9,"normalFormName":{{FirstStoryOpponent}},"unlockType":0},
            {"name":63,"unlockType":1,"valueUnlock":-5.0,"numberUsedSpin":-2.0}]
            """,
            () => (Entry(Opponent).normalFormName, Entry(Bought).valueUnlock > 0, Entry(Bought).numberUsedSpin),
            (CharacterName.Quorin, true, 0f)),
        new(0, "PVPData", """
            {"LPoint":-100.0,"currentAI":99,"totalNumFight":-4,"totalNumWin":50,"locationCountry":9999,"indexAvatar":9999}
            """,
            () => (Pvp.LPoint, Pvp.currentAI, Pvp.totalNumFight, Pvp.totalNumWin, Pvp.locationCountry, Pvp.indexAvatar),
            (0L, DataPVPOnline.HighestAI, 0, 0, 0, 0)),
        new(1, "PVPData", $$"""
            {"LPoint":5.0,"currentAI":-3,"totalNumFight":10,"totalNumWin":-1,"locationCountry":-1,
            "indexAvatar":{{FirstStoryOpponent}}}
            """,
            () => (Pvp.LPoint, Pvp.currentAI, Pvp.totalNumFight, Pvp.totalNumWin, Pvp.locationCountry, Pvp.indexAvatar),
            (5L, 0, 10, 0, 0, 0)),
        new(0, "TouramentData", Bracket(9999, 99, 7, rival: 9999),
            () => (Cup.currentDifficult, Cup.characterSelect, Cup.isStateTourament, Cup.isFirtClickGoTourament,
                Cup.listCharacterWave1_16.Count),
            (ModeNpc.Easy, CharacterName.None, TouramentData.Running, false, 0)),
        new(1, "TouramentData", Bracket(FirstStoryOpponent, (int)ModeNpc.Extreme, 0, rival: (int)CharacterName.Golmech16),
            () => (Cup.currentDifficult, Cup.characterSelect, Cup.isFirtClickGoTourament),
            (ModeNpc.Easy, CharacterName.None, false)),
        new(0, "DailyReward", Daily(days: 7, current: 99, last: "9999-12-31T00:00:00", seventh: 9999),
            () => (Days.dayCurrent, Days.listDay[6].reward.valueReward, StoredDate.Since(Days.dayLast).TotalDays > 1),
            (7, 117f, true)),
        new(1, "DailyReward", Daily(days: 3, current: 2, last: "2027-01-10T00:00:00", seventh: 0),
            () => (Days.dayCurrent, Days.listDay.Count, Days.GetDayReward()!.reward.typeReward), (2, 7, TypeReward.GOLD)),
    ];

    /// <summary>
    /// This and the shortcuts below are properties, not fields, so each Read sees the registry as
    /// it is at that moment, also after a restart.
    /// </summary>
    private static ObjectPooling Registry => ObjectPooling.THIS;

    private static UserEmpty User => Registry.UserEmpty;

    private static StoryDataSave Story => Registry.storyData;

    private static DataPVPOnline Pvp => Registry.dataPVP;

    private static TouramentData Cup => Registry.touramentData;

    private static DailyRewardData Days => Registry.m_dailyRewardData;

    /// <summary>
    /// A key occurs once in a set, so the rows of one set can be stored together without replacing
    /// each other.
    /// </summary>
    public static IEnumerable<Row> Set(int set) => Table.Where(row => row.Set == set);

    /// <summary>Every value of every row that the game has not made usable.</summary>
    public static List<string> Unmended(IEnumerable<Row> rows) =>
        [.. rows.Where(row => !Equals(row.Read(), row.Expected)).Select(row => $"{row.Key} {row.Set}: {row.Read()}")];

    /// <summary>
    /// Plays on from the home screen as a player would: story level 1 from the map, a versus fight against
    /// <see cref="Opponent"/>, then random clicks through the menus.
    /// </summary>
    /// <returns>The faults that the clicks found.</returns>
    public static List<string> PlayOn(TestGame game, int seed)
    {
        game.UntilHome();
        game.ClickThrough("PlayButton", "ModeStory", "GoButton");

        // The story's fighter is asked for only when the player owns none that is chosen.
        game.WaitSeconds(1);
        // Both this button and the hint depend on the state that was loaded, so each is clicked
        // only if it is there.
        if (game.CanClick("GoButton"))
            game.Click("GoButton");
        if (game.CanClick("HintButton"))
            game.Click("HintButton");
        game.ClickThrough("Map1", "Level1", "FightButton");
        game.Until(() => game.CanClick("SkipTalkButton") || game.IsFighting, "the story level to begin");
        if (!game.IsFighting)
            game.Click("SkipTalkButton");
        game.UntilFighting();
        // The records name fighters that cannot be chosen, so by now the story must have settled
        // on one that the player owns.
        Assert.True(Registry.IsOwned((int)Story.characterSelect), $"{Story.characterSelect} is not owned.");

        game.StartFight(new Bout(FightMode.VersusMode, CharacterName.VelkorAwakening, Opponent));
        game.UntilFighting();
        // The stored normal form was unusable, so this shows that the mended one reaches the fight
        // itself.
        Assert.Equal(nameof(CharacterName.Quorin), game.Fighters()[1].Id);

        // Leaves the fight, so that the random clicks begin from a fresh start; the seed makes
        // their choices repeatable.
        game.Restart();
        var monkey = new MenuMonkey(game, new Rng(seed));
        monkey.Run(3000);
        return monkey.Faults;
    }

    /// <summary>
    /// An entry that is missing after loading makes the Read throw instead of showing up as a
    /// difference.
    /// </summary>
    private static ElementDataCharacter Entry(CharacterName id) => Registry.GetDataCollectElementById((int)id)!;

    /// <summary>
    /// Gives fewer than count if the list is shorter, so the text shows the length as well. The
    /// stars 7, -2, 3 should read "3 0 3 0": capped at 3, raised to 0, kept, and one filled in. The
    /// mission's 5, -1, 2, 9 should read "1 0 1", the fourth being dropped.
    /// </summary>
    private static string Stars(List<int> stars, int count) => string.Join(' ', stars.Take(count));

    /// <summary>
    /// Joins with commas but adds no brackets; the caller's JSON supplies them.
    /// </summary>
    private static string Repeat(string value, int count) => string.Join(',', Enumerable.Repeat(value, count));

    /// <summary>A drawn bracket, whole and sound in its shape, that names one rival of <paramref name="rival"/>.</summary>
    private static string Bracket(int player, int difficulty, int state, int rival) => SaveJson.Write(new TouramentData
    {
        currentDifficult = (ModeNpc)difficulty,
        characterSelect = (CharacterName)player,
        isStateTourament = state,
        isFirtClickGoTourament = true,
        listCharacterWave1_16 = [player, rival, .. Enumerable.Range(8, 14)],
    });

    /// <summary>
    /// Starts from the game's own reward list and spoils parts of it, so the rest of the record
    /// stays valid. The value for the seventh day is used only with all seven days, because a list
    /// cut to three has no such entry; there the test is that the missing days come back.
    /// </summary>
    private static string Daily(int days, int current, string last, int seventh)
    {
        var daily = Content.Read<DailyRewardData>("data/daily-reward.json");
        daily.listDay = daily.listDay[..days];
        if (days == 7)
            daily.listDay[6].reward.valueReward = seventh;
        (daily.dayCurrent, daily.dayLast) = (current, last);
        return SaveJson.Write(daily);
    }

    /// <param name="Set">Which of the two sets the row belongs to.</param>
    /// <param name="Key">The record's key in the store.</param>
    /// <param name="Read">What the game made of the record.</param>
    public sealed record Row(int Set, string Key, string Json, Func<object> Read, object Expected)
    {
        /// <summary>
        /// Takes the place of the property that the record would generate, and joins the lines of
        /// the raw strings above into one.
        /// </summary>
        public string Json { get; } = Json.ReplaceLineEndings("");
    }
}
