/*
 * Drives the developer tools through a headless game and checks saved progress, converted data or
 * logged lines. xUnit builds a new instance for each test, so the constructor starts a fresh game
 * and Dispose ends it. Log is static and outlives both, so its debug switch and listener are set
 * and undone around each test.
 */
using Vanguard.Game.Menus.Gifts;
using Vanguard.Game.Services;
using Vanguard.Game.Services.Online;
using Vanguard.Tools.Dev;
using Vanguard.Tools.Dev.TestScene;

namespace Vanguard.Tests.Tools;

public sealed class DevToolTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> logged = [];

    public DevToolTests()
    {
        game.Start();
        Log.IsDebugEnabled = true;
        Log.Written += logged.Add;
    }

    public void Dispose()
    {
        // The method group makes a new delegate, but one with the same list and method counts as
        // equal, so this removes the listener added earlier.
        Log.Written -= logged.Add;
        Log.IsDebugEnabled = false;
        game.Dispose();
    }

    [Fact]
    public void A_taken_name_stops_the_seeding_and_earlier_accounts_still_get_their_scores()
    {
        var server = GameServices.Current.Server;
        // Taking the third name first, and waiting for that request, makes seeding four accounts
        // stop after two, with two tokens and two scores.
        string third = PushFakeData.Players[2].Name;
        server.Post("/user/create", SaveJson.Write(new UserCreate(third, "secret", third, "1", "ab@cd.ef", 0)), _ => { });
        game.Wait();

        var seeder = SeedCommand.Seed(game, server, count: 4);
        Assert.Equal((true, 2, 2), (seeder.HasFailed, seeder.listTokenId.Count, seeder.indexPushScore));
        Assert.Contains("Error Sign", logged);
        Assert.DoesNotContain(logged, line => line.Contains(seeder.listTokenId[0], StringComparison.Ordinal));
    }

    /// <summary>
    /// Five levels are won first, so negative or unreadable input leaves 5 and only 2 lowers it.
    /// 323 is cut to 234 won with the current map at 233, and three stars a level give 702.
    /// </summary>
    [Theory]
    [InlineData("-4", 5, 5)]
    [InlineData("many", 5, 5)]
    [InlineData("2", 2, 2)]
    [InlineData("323", 234, 233)]
    public void Story_progress_stays_within_the_levels_that_exist(string typed, int won, int current)
    {
        DevCommand.OpenScene(scene => scene.Add(new UnlockAllCharacter()).cgThis.Show());
        UnlockAllCharacter.WinLevels(5);
        game.Click("StoryField");
        game.Type(typed);
        game.Click("Apply");

        game.Restart();
        var story = ObjectPooling.THIS.storyData;
        Assert.Equal((won, current, 3 * won), (story.maxIndexOpen, story.currentMapOpen, story.listStars.Sum()));
    }

    [Fact]
    public void Converters_refuse_a_wrong_number_of_rows()
    {
        List<CharacterPrivateData> fighters = [new() { name = CharacterName.Velkor }];
        var row = new ElementDataSet("Renamed", atk: 1, maxHp: 2, crit: 3, maxPower: 4);
        Assert.Throws<FormatException>(() => LogicConvert.UpdateCharacterData([row, row], fighters));
        Assert.Equal("", fighters[0].strName);
        LogicConvert.UpdateCharacterData([row], fighters);
        Assert.Equal(("Renamed", 3, 4), (fighters[0].strName, fighters[0].crit, fighters[0].maxPower));

        // 179 rows are refused. Of the 180, rows 0 to 159 run from 199 to 358, and rows 160 to 179
        // from 800 to 819.
        var creeps = Enumerable.Range(0, 180).Select(_ => new CreepInfor()).ToList();
        Assert.Throws<FormatException>(() => LogicConvert.UpdateCreepData(creeps[1..]));
        LogicConvert.UpdateCreepData(creeps);
        Assert.Equal([199, 358, 800, 819], new[] { 0, 159, 160, 179 }.Select(index => (int)creeps[index].creepEnum));

        List<CharacterGift> gifts = [new() { giftCode = "KEPT" }];
        var uncoded = new CharacterGiftRow(characterID: 5, goldGiftReward: 6, gemGiftReward: 7);
        Assert.Throws<FormatException>(() => LogicData.ConvertToScript([uncoded, uncoded], gifts));
        // These 101 rows leave 90 gifts; the first has no code, so it sets characterID but keeps
        // KEPT.
        LogicData.ConvertToScript([uncoded, .. Enumerable.Repeat(uncoded with { giftCode = "NEW" }, 100)], gifts);
        Assert.Equal((90, "KEPT", 5, "NEW"), (gifts.Count, gifts[0].giftCode, gifts[0].characterID, gifts[1].giftCode));
    }

    [Fact]
    public void Every_button_of_the_test_scene_works()
    {
        var bench = new TestBench();
        DevCommand.OpenScene(bench.Build);
        TestSceneCommand.PressAll(game, bench);
        Assert.All(
            ["Element:Marlo", "Email verify:True", "AOJFOJ_007", "OK", "Count Contact:1", "Collison Par", "HERE"],
            line => Assert.Contains(line, logged));
    }
}
