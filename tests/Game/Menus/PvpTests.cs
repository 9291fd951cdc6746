/*
 * Plays the versus menu against a server: signing up, finding an opponent, winning, and paging
 * through the leaderboard. Some tests let the server answer or stop it. Others go through
 * OpenWithHeldRequests and answer by hand, so that replies can come late, out of order or
 * malformed. The list of held requests keeps growing as the game asks, and answered ones stay in
 * it, so requests[^1] means the newest at that moment.
 */
using Vanguard.Game.Menus.Pvp.Ranking;
using Vanguard.Game.Services;
using Vanguard.Game.Services.Online;
using Vanguard.Tests.Server;
using Vanguard.Tools.Dev;

namespace Vanguard.Tests.Game.Menus;

public sealed class PvpTests : OnlineTest
{
    /// <summary>
    /// A search reply with odd values: the tag in the name must appear as typed, not act as markup,
    /// and neither the location nor the negative avatar may break the screen.
    /// </summary>
    private const string Rival = """{"user_info":{"username":"<size=90>Rex","location":9000,"score":40,"avatar":-3}}""";

    /// <summary>
    /// PvpButton leads to the board only from 36 won levels on. xUnit builds the class anew for
    /// each test, so each one starts past that gate.
    /// </summary>
    public PvpTests() => UnlockAllCharacter.WinLevels(36);

    /// <summary>
    /// True when the opponent's name comes from the registry's own list of players, which tells a
    /// made-up opponent from one sent by the server.
    /// </summary>
    private static bool FacesMadeUpPlayer => Registry.objectData.Exists(player => player.Name == Registry.dataPVPNpc.userName);

    [Fact]
    public async Task Wins_one_after_another_reach_the_leaderboard_whole_under_the_real_bound()
    {
        using var client = new ServerClient(Address);
        SignUp();
        Click("PvpButton");
        WinPvpAndReturn();
        WinPvpAndReturn();
        var top = await client.Post("/score/top", new { page = 0 });
        // A win is worth 15 to 19 points, so two give 30 to 38. The server must then hold the same
        // total, which fails if it refuses or loses either win.
        Assert.InRange(Registry.dataPVP.LPoint, 30, 38);
        Assert.Equal(Registry.dataPVP.LPoint, (long)top["list_score"]![0]!["score"]!);
    }

    [Fact]
    public void With_the_server_down_a_made_up_player_is_fought_and_the_points_are_kept()
    {
        Registry.dataPVP.LPoint = 150;
        SignUp();
        StopServer();
        Click("PvpButton");
        ExpectNotice("SERVER_FAILED");

        WinPvpAndReturn();
        ExpectNotice("SERVER_FAILED");
        Assert.True(FacesMadeUpPlayer);
        Assert.InRange(Registry.dataPVPNpc.LPoint, 0, 350);
        // One win on top of 150 gives 165 to 169, kept on the player's side although the server
        // never heard of it.
        Assert.InRange(Registry.dataPVP.LPoint, 165, 169);
    }

    [Fact]
    public void A_late_page_is_dropped_and_reopening_starts_at_the_first()
    {
        var requests = OpenWithHeldRequests();
        requests[^1].Answer(PageOf("First"));
        Click("NextPageButton", "NextPageButton");
        // The two clicks left pages 2 and 3 both waiting. Page 3 is answered first, so the reply
        // for page 2 comes too late and must not replace it.
        requests[^1].Answer(PageOf("<color=red>Third"));
        requests[^2].Answer(PageOf("Second"));
        Game.ExpectText("<color=red>Third");
        // With ten rows to a page, the first row of page 3 has rank 2 * 10 + 1 = 21.
        Assert.Equal((true, false), (UiProbe.Texts().Contains("21"), Game.Shows("Second")));

        Click("NextPageButton");
        // A null row makes the whole reply count as a failure, and the board stays on page 3
        // instead of moving to 4.
        requests[^1].Answer("""{"success":true,"list_score":[null]}""");
        ExpectNotice("SERVER_FAILED");
        Game.ExpectText("Page 3");

        // A count of 100 makes ten pages. The button works without waiting for replies, so the
        // loop ends at page 10 with these requests still open.
        while (Game.CanClick("NextPageButton"))
            Game.Click("NextPageButton");
        Game.ExpectText("Page 10");
        Click("BackButton", "PvpButton");
        // The space after the 1 keeps "Page 10" from matching.
        Game.ExpectText("Page 1 ");
        Assert.Equal((true, false), (Game.CanClick("NextPageButton"), Game.CanClick("PreviousPageButton")));

        static string PageOf(string name) =>
            $$"""{"success":true,"list_score":[{"score":5,"location":-1,"username":"{{name}}","avatar":9000}],"count":100}""";
    }

    [Fact]
    public void Enter_on_the_picker_fights_with_the_chosen_fighter_at_once()
    {
        SignUp();
        Click("PvpButton", "FindMatchButton", "CellVelkorAwakening");
        Game.UntilClickable("ReadyButton");
        long pressedAt = Game.Frames;
        Game.Tap(Key.Enter);
        Game.Until(() => Game.World.Scenes.CurrentName == SceneNames.GamePlay);

        // Measured in frames: the fight must load between two and three seconds after the key, so
        // a picker that sat out a longer countdown would fail.
        Assert.InRange(Game.Frames - pressedAt, 2 * Time.FramesPerSecond, 3 * Time.FramesPerSecond);
        Assert.Equal(CharacterName.VelkorAwakening, (CharacterName)Registry.idPlayerChoose);
        Assert.NotEqual(0, Registry.idNpcChoose);
    }

    [Fact]
    public void The_board_counts_the_pages_that_hold_players()
    {
        SignUp();
        Click("PvpButton");
        Game.WaitSeconds(1);
        Game.ExpectText("Page 1 / 1");
        Assert.False(Game.CanClick("NextPageButton"));
        Click("BackButton");

        var requests = OpenWithHeldRequests();
        // 23 players at ten a page fill two pages and leave three for a third.
        requests[^1].Answer(PageOf(10, count: 23));
        Game.ExpectText("Page 1 / 3");
        Click("NextPageButton");
        requests[^1].Answer(PageOf(10, count: 23));
        Click("NextPageButton");
        requests[^1].Answer(PageOf(3, count: 23));
        Game.ExpectText("Page 3 / 3");
        Assert.Equal((false, true), (Game.CanClick("NextPageButton"), Game.CanClick("PreviousPageButton")));

        // A server that does not count its players: a short page is the last.
        Click("PreviousPageButton");
        requests[^1].Answer(PageOf(4, count: null));
        Game.ExpectText("Page 2 / 2");
        Assert.False(Game.CanClick("NextPageButton"));

        // A null count leaves the key out of the reply altogether, rather than sending it as null.
        static string PageOf(int rows, int? count) => $$"""{"success":true,"list_score":[{{string.Join(',',
            Enumerable.Range(1, rows).Select(index => $$"""{"score":{{100 - index}},"location":0,"username":"P{{index}}","avatar":0}"""))}}]{{
            (count is int players ? $",\"count\":{players}" : "")}}}""";
    }

    [Fact]
    public void A_page_has_a_row_for_each_entry_and_the_medals_carry_no_number()
    {
        var requests = OpenWithHeldRequests();
        requests[^1].Answer(PageOf("First", 7));
        Game.ExpectText("First 7");
        // Seven rows were sent. Ranks 1 to 3 are medals without a number, 4 to 7 are written out,
        // and 8 to 10 have no row.
        ExpectRanks(shown: ["4", "5", "6", "7"], absent: ["1", "2", "3", "8", "9", "10"]);
        Assert.Equal(7, UiProbe.Texts().Count(text => text.StartsWith("First", StringComparison.Ordinal)));

        Click("NextPageButton");
        requests[^1].Answer(PageOf("Second", 10));
        Game.ExpectText("Second 10");
        ExpectRanks(shown: [.. Enumerable.Range(11, 10).Select(rank => $"{rank}")], absent: []);

        // A shorter page leaves no row of the longer one behind.
        Click("NextPageButton");
        requests[^1].Answer(PageOf("Third", 2));
        Game.ExpectText("Third 2");
        ExpectRanks(shown: ["21", "22"], absent: ["23", "30"]);
        Assert.DoesNotContain(UiProbe.Texts(), text => text.StartsWith("Second", StringComparison.Ordinal));

        // Scores run down from 9099, so none of them can be taken for a rank by ExpectRanks, which
        // compares whole texts.
        static string PageOf(string name, int count) => $$"""{"success":true,"list_score":[{{string.Join(',',
            Enumerable.Range(1, count).Select(index => $$"""{"score":{{9100 - index}},"location":0,"username":"{{name}} {{index}}","avatar":0}"""))}}],"count":30}""";

        static void ExpectRanks(string[] shown, string[] absent)
        {
            var texts = UiProbe.Texts();
            Assert.All(shown, rank => Assert.Contains(rank, texts));
            Assert.All(absent, rank => Assert.DoesNotContain(rank, texts));
        }
    }

    [Fact]
    public void Leaving_cancels_the_search_and_the_pick_and_a_slow_reply_is_not_used()
    {
        var requests = OpenWithHeldRequests();
        Click("FindMatchButton");
        requests[^1].Answer(Rival);
        Game.Until(() => Game.Shows("<size=90>Rex"));
        Click("CancelSearchButton");
        // Long enough for a search that was not really cancelled to run on; the next click needs
        // the find button back.
        Game.WaitSeconds(20);

        Game.Click("FindMatchButton");
        Game.Until(() => Game.Shows("Opponent found"));
        // An opponent has already been found without the server, so this reply is late and the
        // made-up player must stay.
        requests[^1].Answer(Rival);
        Game.UntilClickable("CellVelkorAwakening");
        Assert.True(FacesMadeUpPlayer);
        Click("BackButton");
        // The picker was left before a fighter was confirmed. If its countdown still ran, the
        // fight would load during this wait.
        Game.WaitSeconds(20);
        Assert.Equal((SceneNames.Home, true), (Game.World.Scenes.CurrentName, Game.CanClick("FindMatchButton")));
    }

    [Fact]
    public void Ranks_read_as_ordinals()
    {
        // 11, 12 and 113 take "th" despite their last digit, while 21 goes back to "st".
        int[] ranks = [1, 2, 3, 4, 11, 12, 21, 113];
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 21st 113th",
            string.Join(' ', ranks.Select(rank =>
                RichText.Strip(Localization.Translate(ScrollController.OrdinalTerm(rank), ("RANK", $"{rank}"))))));
    }

    /// <summary>
    /// Opens the board with each request held for the test to answer. Holding must begin before the
    /// click, or the request for the first page would slip past. A stored token stands in for
    /// signing up.
    /// </summary>
    private List<(string Path, Action<string> Answer)> OpenWithHeldRequests()
    {
        var requests = HoldRequests();
        AccountToken.Store("a token");
        Click("PvpButton");
        return requests;
    }
}
