using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Accounts;

namespace Vanguard.Game.Menus.Pvp.Ranking;

/// <summary>The leaderboard, and the way into a PVP match.</summary>
public sealed class ScrollController : PanelBase<RankingLayout>
{
    public const int RowsPerPage = 10;

    // The game shows the top hundred at most.
    private const int MostPages = 10;

    private int indexPage, shownPage, latestRequest;

    // As the last page that arrived counted them; until one has, only the first is known to exist.
    private int pageCount = 1;
    private bool isRankKnown;

    public override string strTitle => "PVP_ARENA";

    public override BackdropKind? bgAsset => BackdropKind.Moonlit;

    private bool IsOnTop => Menu.stackCanvasGroup.Peek().cg == cgThis;

    /// <summary>The term that writes a rank as 1st, 2nd, 3rd, 4th, 11th, 21st.</summary>
    public static string OrdinalTerm(int rank) => (rank / 10 % 10, rank % 10) switch
    {
        (not 1, 1) => "RANK_ST",
        (not 1, 2) => "RANK_ND",
        (not 1, 3) => "RANK_RD",
        _ => "RANK_TH",
    };

    public static void ClickFindMatch()
    {
        Sound_Button_Click();
        Menu.panelFindMatch.OpenPanel(AsPopup);
    }

    public override void FirstOpenPanel()
    {
        Layout.ShowProfile(Registry.dataPVP);
        Layout.ShowRows(page: shownPage = 0, [], ownName: null);
        if (!isRankKnown)
            GetRank();
        LoadScore(0);
    }

    public void LoadNextPage() => TurnTo(indexPage + 1);

    public void LoadPrevPage() => TurnTo(indexPage - 1);

    public void GetRank()
    {
        string token = AccountToken.Read();
        this.Ask("/user/getRank", new GetRank(token), reply =>
        {
            if (reply.Read<RankReply>() is { rank: > 0 } own)
            {
                isRankKnown = true;
                Layout.ShowRank(own.rank);
            }
            else if (reply.IsTokenUnknown)
            {
                AccountToken.Refused(token);
                if (IsOnTop)
                    LoginManager.Explain(reply);
            }
        });
    }

    /// <param name="m_indexPage">A page beyond those that exist loads the last.</param>
    public void LoadScore(int m_indexPage)
    {
        indexPage = Math.Clamp(m_indexPage, 0, pageCount - 1);
        Layout.ShowPager(indexPage, pageCount);
        LoadTopScore(indexPage);
    }

    public void LoadTopScore(int pageIndex)
    {
        int request = ++latestRequest;
        Layout.objLoading.Show();
        this.Ask("/score/top", new Page(pageIndex), reply =>
        {
            if (request == latestRequest)
                ShowPage(pageIndex, reply);
        });
    }

    protected override RankingLayout CreateLayout() => new(cgThis, this);

    /// <param name="count">The players on the whole board, which a server that does not say leaves null: then a full page
    /// may have another after it, and a short one is the last.</param>
    private static int CountPages(int page, int rows, int? count) => Math.Clamp(
        count is int players ? (players + RowsPerPage - 1) / RowsPerPage : rows < RowsPerPage ? page + 1 : MostPages,
        1,
        MostPages);

    private void TurnTo(int page)
    {
        Sound_Button_Click();
        LoadScore(page);
    }

    private void ShowPage(int page, ServerReply reply)
    {
        Layout.objLoading.Hide();
        if (reply.Read<ListScore>() is { success: true, list_score: var scores, count: var count } && !scores.Contains(null))
        {
            pageCount = CountPages(page, scores.Count, count);
            Layout.ShowRows(shownPage = page, scores!, Registry.dataPVP.userName);
            Layout.ShowPager(page, pageCount);
            return;
        }

        // The caption goes back to the rows that are still there.
        Layout.ShowPager(indexPage = shownPage, pageCount);
        if (IsOnTop)
            LoginManager.Explain(reply);
    }
}
