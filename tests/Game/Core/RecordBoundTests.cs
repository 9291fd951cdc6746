/*
 * Writes one oversized record per case before the start, runs the game to its home scene and a
 * second beyond, then measures what is left. Hostile makes the text for a key and Length measures
 * the same key afterwards, so a new case needs an arm in both, unless it is a list of dates that
 * the default arms fit. Log lines are collected from a static event, which Dispose must leave
 * again.
 */
using Vanguard.Game.Services.Ads;
using Vanguard.Game.Services.Reminders;

namespace Vanguard.Tests.Game.Core;

/// <summary>Texts and lists far longer than the game makes, on the disk: each is cut as it is read, and the cut is logged.</summary>
public sealed class RecordBoundTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> logged = [];

    public RecordBoundTests() => Log.Written += logged.Add;

    private static ObjectPooling Registry => ObjectPooling.THIS;

    public void Dispose()
    {
        Log.Written -= logged.Add;
        game.Dispose();
    }

    [Theory]
    [InlineData("PVPData", "userName", DataPVPOnline.LongestName)]
    [InlineData("UserEmpty", "dateTimeTrial", StoredDate.Longest)]
    [InlineData("StoryData", "listStars", ObjectPooling.numberAllMap + 2)]
    [InlineData("MissionStoryData", "levels", ObjectPooling.numberAllMap + 2)]
    [InlineData("TouramentData", "isWaveWin", TouramentData.Stages)]
    [InlineData("DailyReward", "listDay", 7)]
    [InlineData("Reminders", "reminders", 25)]
    [InlineData("RewardedBreaks", "breaks", 6)]
    [InlineData("RestartedRecords", "names", 5)]
    public void A_text_or_list_longer_than_the_game_makes_is_cut_as_it_is_read(string key, string field, int most)
    {
        // A function and not the store itself, so that Prefs is asked at each use: once inside
        // BeforeStart and again after the game has run.
        var store = key == "Reminders" ? () => Prefs.Plain : (Func<PreferenceStore>)(() => Prefs.Protected);
        game.BeforeStart(() => store().SetString(key, Hostile(key)));
        game.UntilHome();
        game.WaitSeconds(1);

        // The breaks are read when an ad is asked for, or a win offers one.
        _ = AdsController.NextAdAt;

        // The lower bound of 1 matters: a record thrown away whole would also be short, but it has
        // to be cut and keep its beginning.
        Assert.InRange(Length(key), 1, most);
        Assert.Contains(logged, line => line.Contains(field, StringComparison.Ordinal) && line.Contains("held", StringComparison.Ordinal));
        // The text on the disk must have shrunk too, from as many as 5,000,000 characters in the
        // name alone to at most 100,000.
        Assert.InRange(store().GetString(key).Length, 1, 100_000);
    }

    /// <summary>
    /// Many("0", 3) gives [0,0,0].
    /// </summary>
    private static string Many(string entry, int count) => $"[{string.Join(',', Enumerable.Repeat(entry, count))}]";

    private static string Hostile(string key)
    {
        // A minute in the past, despite the name. Only the default arm uses it, for the dates of
        // RewardedBreaks.
        string soon = StoredDate.Write(Calendar.Now.AddMinutes(-1));
        // In the $$ strings only doubled braces insert a value, so single ones stay as JSON. The
        // reminders fall due in two days, so they are still waiting when they are counted.
        // RestartedRecords is plain text with commas, not JSON.
        return key switch
        {
            "PVPData" => $$"""{"userName":"{{new string('W', 5_000_000)}}"}""",
            "UserEmpty" => $$"""{"dateTimeTrial":"{{new string('9', 1_000_000)}}"}""",
            "StoryData" => $$"""{"listStars":{{Many("0", 1_000_000)}}}""",
            "MissionStoryData" => Many("""{"saveMissionStars":[0,1,0]}""", 300_000),
            "TouramentData" => $$"""{"isWaveWin":{{Many("false", 1_000_000)}}}""",
            "DailyReward" => $$"""{"listDay":{{Many("""{"idDay":1,"reward":{"typeReward":0,"valueReward":5.0}}""", 100_000)}}}""",
            "Reminders" => Many($$"""{"Id":201,"Due":"{{StoredDate.Write(Calendar.Now.AddDays(2))}}","Title":"REMIND_DAILY","Message":"REMIND_DAILY_TEXT"}""", 300_000),
            "RestartedRecords" => "StoryData," + string.Join(',', Enumerable.Repeat("Cell", 1_000_000)),
            _ => Many($"\"{soon}\"", 1_000_000),
        };
    }

    /// <summary>
    /// Where the game holds the record in memory, that copy is measured. For RestartedRecords and
    /// the breaks it is the stored text, so those two cases show that the cut was written back.
    /// </summary>
    private int Length(string key) => key switch
    {
        "PVPData" => Registry.dataPVP.userName!.Length,
        "UserEmpty" => Registry.UserEmpty.dateTimeTrial!.Length,
        "StoryData" => Registry.storyData.listStars.Count,
        "MissionStoryData" => Registry.listMissionStory.Count,
        "TouramentData" => Registry.touramentData.isWaveWin.Length,
        "DailyReward" => Registry.m_dailyRewardData.listDay.Count,
        "Reminders" => game.World.Find<NotificationController>()!.Schedule.Waiting.Count,
        "RestartedRecords" => Prefs.Protected.GetString(key).Split(',').Length,
        _ => SaveJson.Read<List<string>>(Prefs.Protected.GetString(key))!.Count,
    };
}
