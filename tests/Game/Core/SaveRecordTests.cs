/*
 * Checks how saved records are written, read back, repaired and brought up to date, mostly by
 * comparing the protected store with the live registry. Tests with an old or damaged save call
 * Seed before Start, because records are read during the start; tests that need the game's own
 * save call SaveCoins, which starts the game itself. A restart then shows what really reached the
 * store. A few tests at the end check the rules for story wins and for choosing an opponent.
 */
using System.Globalization;

namespace Vanguard.Tests.Game.Core;

public sealed class SaveRecordTests : IDisposable
{
    private readonly TestGame game = new();

    private static ObjectPooling Registry => ObjectPooling.THIS;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("UserEmpty", """
        {"golds":0.0,"gems":0.0,"dateTimeTrial":"0001-01-01T00:00:00","dateTimeFreeSpin":"0001-01-01T00:00:00",
        "characterSelect":0,"versusMode":0,"isGetRotateSpin":false,"removeAds":true,"numberShowRate":0}
        """)]
    [InlineData("StoryData", """{"characterSelect":0,"maxIndexOpen":0,"currentMapOpen":0,"listStars":[0,0,""")]
    [InlineData("MissionStoryData", """[{"saveMissionStars":[0,0,0]},{""")]
    [InlineData("Collection", """
        [{"name":0,"normalFormName":0,"isTrialAds":false,"tranformState":0,"unlockType":0,"valueUnlock":0.0,
        "numberWatchedAds":0.0,"numberUsedSpin":0.0,"isUsedTrial":false},{"name":2,"normalFormName":1,
        """)]
    [InlineData("PVPData", """
        {"LPoint":0.0,"isPrevMatchWin":false,"currentAI":0,"totalNumFight":0,"totalNumWin":0,"indexRanking":0,
        "userName":"","locationCountry":0,"indexAvatar":0}
        """)]
    [InlineData("TouramentData", """
        {"wave":0,"currentDifficult":0,"characterSelect":0,"listCharacterWave1_16":[],
        "listWinCharacterWave2_8":[],"listLoseCharacterWave2_8":[],"listWinCharacterWave3_4":[],"listLoseCharacterWave3_4":[],
        "listWinCharacterWave4_2":[],"listLoseCharacterWave4_2":[],"listLoseCharacterWave5_1":[],
        "isWaveWin":[false,false,false,false,false],"isRecieveReward":[false,false,false,false,false],
        "isFirtClickGoTourament":false,"isStateTourament":0}
        """)]
    public void The_first_run_stores_each_record_in_its_exact_form(string key, string start)
    {
        game.Start();
        // The expected texts are broken over lines only to be readable, so the line breaks are
        // taken out first. Comparing just the start lets a long record stop early, as at
        // "listStars":[0,0, in StoryData.
        Assert.StartsWith(start.ReplaceLineEndings(""), Prefs.Protected.GetString(key), StringComparison.Ordinal);
    }

    [Fact]
    public void Numbers_and_dates_survive_a_change_of_culture()
    {
        // Vietnamese writes a decimal comma and puts the day first, so a number or date formatted
        // by the current culture would show up here.
        using (InCulture("vi-VN"))
        {
            game.Start();
            (Registry.UserEmpty.golds, Registry.UserEmpty.gems, Registry.dataPVP.LPoint) = (2e7f, 0.5f, (1 << 24) + 1);
            Registry.UserEmpty.dateTimeFreeSpin = StoredDate.Now;
            Registry.SaveUserEmpty();
            Registry.SavePVPData();
            string stored = Prefs.Protected.GetString("UserEmpty");
            // Neither an exponent, as in 2E+07, nor a comma, as in 0,5, may appear in the record.
            Assert.StartsWith("""{"golds":20000000.0,"gems":0.5,""", stored, StringComparison.Ordinal);
            // The day comes first: 01/02 is the first of February, not the second of January.
            Assert.Equal(new DateTime(2027, 2, 1, 13, 0, 0), StoredDate.Read("01/02/2027 13:00:00"));
        }

        using (InCulture("en-US"))
        {
            game.Restart();
            // 16,777,217 has no exact float and was rounded to 16,777,216 when it was assigned, so
            // 1 << 24 is the right value to expect.
            Assert.Equal(1 << 24, Registry.dataPVP.LPoint);
            // The spin was taken a moment ago under the other culture. If its date were misread,
            // either this check or the one two hours later would fail.
            Assert.False(Registry.UserEmpty.IsCanFreeSpin());
            game.Calendar.Advance(TimeSpan.FromHours(2));
            Assert.True(Registry.UserEmpty.IsCanFreeSpin());
        }
    }

    [Fact]
    public void Losing_the_first_run_marker_wipes_nothing()
    {
        SaveCoins(700);
        Prefs.Plain.SetInt("enableSound", 0);
        // Without the marker the next start looks like a first run, yet the records already there
        // must stay.
        Prefs.Protected.DeleteKey("FirstOpenGame");
        game.Restart();

        Assert.Equal(700, Registry.UserEmpty.golds);
        // The fallback is 1, so a 0 can only come from the stored setting.
        Assert.Equal(0, Prefs.Plain.GetInt("enableSound", 1));
    }

    /// <summary>
    /// The four cases are an empty text, JSON cut short, a text where a number belongs, and
    /// well-formed JSON that holds no record at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"golds":7""")]
    [InlineData("""{"golds":"many"}""")]
    [InlineData("null")]
    public void An_unreadable_record_returns_to_its_previous_version(string damaged)
    {
        SaveCoins(700);
        // The good record goes through a whole restart before it is damaged. The damage then
        // overwrites its key, so the 700 coins must come back from another copy.
        game.Restart();
        Prefs.Protected.SetString("UserEmpty", damaged);
        game.Restart();

        Assert.Equal(700, Registry.UserEmpty.golds);
        // The damaged text is kept under a key of its own. The fallback "missing" tells an absent
        // key from the case where the damaged text is itself empty.
        Assert.Equal(damaged, Prefs.Protected.GetString("UserEmpty.damaged", "missing"));
    }

    /// <summary>
    /// These are well-formed JSON with contents that cannot be used. They are seeded before the
    /// first start, so there is no earlier version to return to.
    /// </summary>
    [Theory]
    [InlineData("Collection", "[null]")]
    [InlineData("StoryData", """{"listStars":null}""")]
    [InlineData("TouramentData", """{"isWaveWin":[]}""")]
    public void A_record_beyond_recovery_starts_again_alone(string key, string damaged)
    {
        Seed("UserEmpty", """{"golds":700}""");
        Seed(key, damaged);
        game.Start();

        // The sound record beside the damaged one must come through untouched.
        Assert.Equal(700, Registry.UserEmpty.golds);
        // The fallback is the damaged text itself, so the check fails if the key is missing as
        // well as if it is unchanged.
        Assert.NotEqual(damaged, Prefs.Protected.GetString(key, damaged));
    }

    [Fact]
    public void A_fighter_that_the_game_does_not_have_is_left_out_of_a_stored_collection()
    {
        // Fighter 63 stands beside the unknown one to show that only the bad entry is dropped, not
        // the whole collection.
        Seed("Collection", """[{"name":99999,"normalFormName":99999,"unlockType":0},{"name":63,"unlockType":0}]""");
        game.Start();

        Assert.DoesNotContain(Registry.listElementDataCharacter, entry => (int)entry.name == 99999);
        Assert.DoesNotContain("99999", Prefs.Protected.GetString("Collection"), StringComparison.Ordinal);
        Assert.True(Registry.IsOwned(63));
    }

    /// <summary>
    /// JSON has no number for infinity or NaN. An infinity becomes the largest float of the same
    /// sign, and NaN, which has no nearest number, becomes 0.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, float.MaxValue)]
    [InlineData(float.NegativeInfinity, -float.MaxValue)]
    [InlineData(float.NaN, 0)]
    public void A_number_that_is_not_finite_is_saved_as_the_nearest_one_that_is(float held, float read)
    {
        string json = SaveJson.Write(new UserEmpty { golds = held });
        Assert.Equal(read, SaveJson.Read<UserEmpty>(json)!.golds);
    }

    [Fact]
    public void An_old_save_gains_what_it_lacks_and_keeps_what_it_has()
    {
        // An older save: 235 star counts, all 0, but a single first win and no mission record. The
        // first wins must be filled up to 235 and the mission list to 236.
        Seed("StoryData", $$"""{"listStars":[{{string.Join(',', new int[235])}}],"isFirstWins":[true]}""");
        Seed("Collection", """[{"name":63,"unlockType":1},{"name":7,"unlockType":7},{"name":91,"unlockType":0}]""");
        game.Start();

        var story = Registry.storyData;
        Assert.Equal((235, 235, 236), (story.listStars.Count, story.isFirstWins.Count, Registry.listMissionStory.Count));
        Assert.Equal(Registry.listCharacterCommingSoon.Count, Registry.listElementDataCharacter.Count);
        // 63 and 7 both come back as UnlockCoin, though they were stored with types 1 and 7, while
        // 91 stays unlocked.
        Assert.Equal(
            [UnlockType.UnlockCoin, UnlockType.UnlockCoin, UnlockType.None],
            new[] { 63, 7, 91 }.Select(id => Registry.GetDataCollectElementById(id)!.unlockType));

        // Skips the unlocked entries at the front. If none of the rest is unlocked, the owned
        // fighters all stand before the locked ones, and the first locked one is offered for
        // trial.
        var locked = Registry.listElementDataCharacter.SkipWhile(entry => entry.IsUnlocked).ToList();
        Assert.True(locked[0].isTrialAds);
        Assert.DoesNotContain(locked, entry => entry.IsUnlocked);
    }

    [Fact]
    public void A_story_win_opens_the_next_level_once()
    {
        game.Start();
        // The stars of a level are the sum of its three marks: 1 + 0 + 1 gives 2, and the first
        // win moves maxIndexOpen from 0 to 1.
        Registry.SetWinDataStory([1, 0, 1]);
        Assert.Equal((2, 1), (Registry.storyData.listStars[0], Registry.storyData.maxIndexOpen));

        // A second win on the same level replaces the marks, so the stars go down to 1, but it
        // opens nothing further. The restart shows that this result was stored.
        Registry.SetWinDataStory([0, 0, 1]);
        game.Restart();
        var story = Registry.storyData;
        Assert.Equal((1, 1, true), (story.listStars[0], story.maxIndexOpen, story.isFirstWins[0]));
        Assert.Equal([0, 0, 1], Registry.listMissionStory[0].saveMissionStars);
    }

    /// <summary>
    /// With no fights, or 4 wins in 10, the level falls to 0. At 5 in 10 after a win, level 5 gives
    /// 4 to 6. At 8 in 10 after a loss it gives 4 to 7, and level 11 stays at 11 even after a win.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 5, 0, 0)]
    [InlineData(10, 4, false, 0, 0, 0)]
    [InlineData(10, 5, true, 5, 4, 6)]
    [InlineData(10, 6, true, 5, 6, 7)]
    [InlineData(10, 8, false, 5, 4, 7)]
    [InlineData(10, 8, true, 11, 11, 11)]
    public void The_next_opponent_follows_the_win_rate(int fights, int wins, bool wonLast, int level, int lowest, int highest)
    {
        game.Start();
        var drawn = Enumerable.Range(0, 60).Select(_ =>
        {
            // Each draw needs a fresh profile, because GetAI starts from currentAI and overwrites
            // it.
            var profile = new DataPVPOnline { totalNumFight = fights, totalNumWin = wins, isPrevMatchWin = wonLast };
            profile.currentAI = level;
            profile.GetAI();
            return profile.currentAI;
        }).ToList();
        // The range must be met at both ends, so the 60 draws have to reach the lowest and the
        // highest level and nothing outside them.
        Assert.Equal((lowest, highest), (drawn.Min(), drawn.Max()));
    }

    /// <summary>
    /// Keeps the present culture before changing it, so the result must go into a using for the
    /// change to be undone.
    /// </summary>
    private static CultureScope InCulture(string name)
    {
        var scope = new CultureScope(CultureInfo.CurrentCulture);
        CultureInfo.CurrentCulture = new CultureInfo(name);
        return scope;
    }

    /// <summary>
    /// May be called several times before Start: the tests seed two records one after the other and
    /// expect both.
    /// </summary>
    private void Seed(string key, string json) => game.BeforeStart(() => Prefs.Protected.SetString(key, json));

    /// <summary>
    /// Starts the game itself, so a test must not have started it already.
    /// </summary>
    private void SaveCoins(float coins)
    {
        game.Start();
        Registry.UserEmpty.golds = coins;
        Registry.SaveUserEmpty();
    }

    private readonly record struct CultureScope(CultureInfo Before) : IDisposable
    {
        /// <summary>
        /// Runs at the end of the using block even when an assertion throws, so a failed test does
        /// not leave its culture behind.
        /// </summary>
        public void Dispose() => CultureInfo.CurrentCulture = Before;
    }
}
