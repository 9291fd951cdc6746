using System.Text.Json.Nodes;
using Vanguard.Game.Menus.Accounts;
using Vanguard.Game.Services.Online;

namespace Vanguard.Tests.Game.Core;

/// <summary>
/// On a device tied to an account, through the server built into the game: a record that starts again or loses a value on
/// the disk never goes over the account's copy until the player has chosen between the two.
/// </summary>
public sealed class HeldBackRecordTests : IDisposable
{
    private const string Name = "Sella", Password = "secret-1";

    private readonly TestGame game = new();

    public HeldBackRecordTests()
    {
        game.UntilHome();
        game.Wait();
    }

    private static ObjectPooling Registry => ObjectPooling.THIS;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each record, with each damage: missing, empty, lacking a member ("-member"), or holding a value that the game cannot
    /// use ("member=value"). In a list, the member is that of its first entry.
    /// </summary>
    [Theory]
    [InlineData("StoryData", "missing")]
    [InlineData("StoryData", "empty")]
    [InlineData("StoryData", "-listStars")]
    [InlineData("StoryData", "characterSelect=9999")]
    [InlineData("UserEmpty", "missing")]
    [InlineData("UserEmpty", "empty")]
    [InlineData("UserEmpty", "-golds")]
    [InlineData("UserEmpty", "golds=-5")]
    [InlineData("MissionStoryData", "missing")]
    [InlineData("MissionStoryData", "empty")]
    [InlineData("MissionStoryData", "-saveMissionStars")]
    [InlineData("MissionStoryData", "saveMissionStars=[1,1,7]")]
    [InlineData("Collection", "missing")]
    [InlineData("Collection", "empty")]
    [InlineData("Collection", "-unlockType")]
    [InlineData("Collection", "name=99999")]
    [InlineData("PVPData", "missing")]
    [InlineData("PVPData", "empty")]
    [InlineData("PVPData", "-LPoint")]
    [InlineData("PVPData", "currentAI=99")]
    public void A_damaged_record_waits_for_the_players_choice_and_a_restore_brings_the_account_copy_back(
        string key, string damage)
    {
        PlaySomeProgress();
        game.SignUp(Name, Password);
        string played = Prefs.Protected.GetString(key);
        string progress = Progress;

        game.Close();
        game.BeforeStart(() => Damage(key, damage));
        game.Start();
        game.UntilClickable("RestoreLostButton");
        Assert.Equal([key], Records.Where(RestartedRecords.Contains));

        // Every save that a player's next minutes would make, and long enough for the slowest record's interval to end.
        Registry.SaveStoryData();
        Registry.SaveMissionStory();
        Registry.SaveUserEmpty();
        Registry.SaveCollectionData();
        Registry.SavePVPData();
        Registry.SaveScoreToServer();
        game.WaitSeconds(4);

        game.ClickThrough("RestoreLostButton");
        game.FillIn(Name, Password);
        game.UntilClickable("RestoreButton");
        Assert.Equal(played, Downloaded(key));

        game.ClickThrough("RestoreButton", "YesButton");
        game.UntilHome();
        game.WaitSeconds(1);
        Assert.Equal((progress, false), (Progress, game.CanClick("RestoreLostButton")));
    }

    [Fact]
    public void A_clock_that_ran_ahead_mends_a_date_without_holding_anything_back()
    {
        game.SignUp(Name, Password);
        game.Close();
        game.BeforeStart(() => Prefs.Protected.SetString(
            "UserEmpty", SaveJson.Write(new UserEmpty { dateTimeFreeSpin = StoredDate.Write(Calendar.Now.AddHours(1)) })));
        game.Start();
        game.UntilHome();
        game.WaitSeconds(1);
        Assert.False(RestartedRecords.IsAny || game.CanClick("RestoreLostButton"));
    }

    private static readonly string[] Records = ["StoryData", "UserEmpty", "MissionStoryData", "Collection", "PVPData"];

    /// <summary>Everything that a restore replaces.</summary>
    private static string Progress => SaveJson.Write<object[]>(
        [Registry.UserEmpty, Registry.storyData, Registry.listMissionStory, Registry.listElementDataCharacter, Registry.dataPVP]);

    private static string? Downloaded(string key)
    {
        var saves = LoginManager.THIS.Saves;
        return key switch
        {
            "StoryData" => saves.StoryData,
            "UserEmpty" => saves.UserEmpty,
            "MissionStoryData" => saves.MissionStory,
            "Collection" => saves.CollectionData,
            _ => saves.PVPData,
        };
    }

    /// <summary>Leaves the record damaged in the store and in its previous version alike.</summary>
    private static void Damage(string key, string damage)
    {
        var store = Prefs.Protected;
        for (int version = 0; version < 2; version++)
        {
            if (damage == "missing")
                store.DeleteKey(key);
            else
                store.SetString(key, Damaged(store.GetString(key), damage));
            store.FlushAndWait();
        }
    }

    private static string Damaged(string json, string damage)
    {
        var record = JsonNode.Parse(json)!;
        if (damage == "empty")
            return record is JsonArray ? "[]" : "{}";

        var target = (record as JsonArray)?[0]!.AsObject() ?? record.AsObject();
        if (damage.StartsWith('-'))
            target.Remove(damage[1..]);
        else if (damage.Split('=') is [var member, var value])
            target[member] = JsonNode.Parse(value);
        return record.ToJsonString();
    }

    /// <summary>Three stars on the first 36 levels, coins, an owned fighter bought with coins, and PVP points.</summary>
    private static void PlaySomeProgress()
    {
        for (int level = 0; level < 36; level++)
        {
            Registry.storyData.currentMapOpen = level;
            Registry.SetWinDataStory([1, 1, 1]);
        }

        Registry.UserEmpty.golds = 9999;
        Registry.SaveUserEmpty();
        Registry.GetDataCollectElementById(63)!.unlockType = UnlockType.None;
        Registry.SaveCollectionData();
        (Registry.dataPVP.LPoint, Registry.dataPVP.totalNumFight, Registry.dataPVP.currentAI) = (77, 9, 4);
        Registry.SavePVPData();
    }
}
