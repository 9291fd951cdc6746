/*
 * Builds the leaderboard screen once and then only writes values into it. ScrollController creates
 * it, lends its paging methods to the buttons, and calls the Show methods as the profile, the rank
 * and each page arrive. The current page and the page count live in ScrollController and come in
 * as arguments, with pages counted from 0.
 */
using Vanguard.Game.Menus.Accounts;

namespace Vanguard.Game.Menus.Pvp.Ranking;

/// <summary>The player under the moon with their standing, and one page of the board beside them.</summary>
public sealed class RankingLayout
{
    /// <summary>
    /// Ten rows fit the board's height of 788: the last starts at 76 + 9 * 70 = 706 and, at 60
    /// high, ends at 766.
    /// </summary>
    private const float BoardWidth = 880, RowPitch = 70, FirstRowY = 76;

    private readonly FighterView hero;
    private readonly ProfileView profile;
    private readonly Label txtPoint, txtMyRanking, txtRecord, lcPage;
    private readonly Box objPrevScorePage, objNextScorePage;
    private readonly CellView[] rows;

    public RankingLayout(Box root, ScrollController panel)
    {
        hero = root.Fighter(330, 600, 420);

        var own = new Entrance(root) { FromOffset = new Vector2(-70, 0) };
        var plate = own.Row().At(56, 636, 560, 136);
        profile = new ProfileView(
            plate.Avatar().At(22, 14, 96, 100), plate.Image().Around(166, 34, 44, 34),
            plate.Label(Styles.Body(26)).At(196, 14, 216, 40));
        txtPoint = plate.Text("RANKING_POINTS", Styles.Number(21)).At(140, 58, 268, 28);
        txtRecord = plate.Text("RANKING_RECORD", Styles.Caption()).At(136, 90, 268, 24);
        var standing = plate.Well().At(424, 16, 116, 96);
        standing.Text("RANKING_RANK", Styles.Heading(22, Palette.Muted), TextAlign.Center).At(10, 6, 104, 28);
        // The dash stands until ShowRank is called, which happens only for a rank above 0.
        txtMyRanking = standing.Label(Styles.Number(42), "-", TextAlign.Center).At(4, 34, 102, 56);
        own.Button("FindMatchButton", "FIND_MATCH", ScrollController.ClickFindMatch, Skin.Primary).WithIcon("swords")
            .At(36, 788, 560, 88).OnKey(Key.Enter);

        var board = new Entrance(root) { FromOffset = new Vector2(70, 0) }.Panel(680, 100, BoardWidth, 788);
        board.Icon("podium").Around(60, 38, 52);
        board.Text("LEADERBOARD", Styles.Title(38)).At(100, 12, 400, 54);
        objPrevScorePage = board.IconButton("PreviousPageButton", "chevron-left", panel.LoadPrevPage).At(540, 16, 64, 46);
        lcPage = board.Text("PAGESCORE", Styles.Body(), TextAlign.Center).At(612, 16, 168, 42);
        objNextScorePage = board.IconButton("NextPageButton", "chevron-right", panel.LoadNextPage).At(788, 16, 64, 46);
        rows =
        [
            .. Enumerable.Range(0, ScrollController.RowsPerPage)
                .Select(index => new CellView(board, new Rect(28, FirstRowY + index * RowPitch, BoardWidth - 56, 60), index)),
        ];
        objLoading = new Entrance(board) { Delay = 0.15f };
        LoadingOverlay.Spinner(objLoading).Around(BoardWidth / 2, 420, 96);
    }

    /// <summary>
    /// ScrollController shows it before asking for a page and hides it when the reply to its latest
    /// request arrives, good or bad; replies to overtaken requests leave it alone.
    /// </summary>
    public Box objLoading { get; }

    public void ShowProfile(DataPVPOnline player)
    {
        hero.Show(ProfileView.FighterOf(player.indexAvatar));
        profile.Show(player);
        txtPoint.SetParam("POINTS", player.LPoint);
        txtRecord.SetParam("WINS", player.totalNumWin);
        txtRecord.SetParam("FIGHTS", player.totalNumFight);
    }

    /// <summary>
    /// The term depends on the number, so it is chosen anew: 21 gives RANK_ST, but 11 gives
    /// RANK_TH.
    /// </summary>
    public void ShowRank(int rank)
    {
        txtMyRanking.Term = ScrollController.OrdinalTerm(rank);
        txtMyRanking.SetParam("RANK", rank);
    }

    /// <summary>
    /// Of 3 pages, page 0 reads as 1 and offers only the next button, page 2 only the previous; a
    /// single page has neither.
    /// </summary>
    public void ShowPager(int page, int pages)
    {
        lcPage.SetParam("PAGE", page + 1);
        lcPage.SetParam("PAGES", pages);
        (objPrevScorePage.Active, objNextScorePage.Active) = (page > 0, page < pages - 1);
    }

    public void ShowRows(int page, IReadOnlyList<ElementScore> scores, string? ownName)
    {
        foreach (var (index, row) in rows.Index())
        {
            var entry = scores.ElementAtOrDefault(index);
            // On page 2, index 4 is rank 25. Past the end of a short list the entry is null, and a
            // null ownName then counts as a match, but SetData hides such a row before it looks at
            // isOwn.
            row.SetData(page * rows.Length + index + 1, entry, isOwn: entry?.username == ownName);
        }
    }
}
