/*
 * Draws one leaderboard row from parts that are built once and reused for each page. RankingLayout
 * makes the rows up front, and its ShowRows then calls SetData on each of them with a rank and an
 * entry or null. The parts hang from one entrance, so switching that on or off shows or hides the
 * whole row, and replaying it slides the row in again.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Accounts;

namespace Vanguard.Game.Menus.Pvp.Ranking;

/// <summary>One place on the leaderboard and the player who holds it. A place that nobody holds is not shown.</summary>
public sealed class CellView
{
    private const float Middle = 27;

    // The top three need no number: the medal and the row's colour say which place it is.
    private static readonly string[] sprRankings = ["rank-gold", "rank-silver", "rank-bronze"];
    /// <summary>
    /// Indexed by rank minus one for the top three. The last is the plain row for the other ranks,
    /// so it must stay last.
    /// </summary>
    private static readonly Surface[] sprBgRankings =
    [
        Slab(0xFFE9A0, 0xE09A1C, 0xB86A14, 0x6E3A10),
        Slab(0xE6ECFF, 0x8494CC, 0x5C68A8, 0x333A70),
        Slab(0xFFC49A, 0xCC6634, 0x9C4226, 0x5C2418),
        new SlabSurface(Skin.Row) { HasShadow = false },
    ];
    private static readonly Surface OwnRing =
        new FlatSurface(Palette.Cyan.Faded(0.14f)) { Line = Palette.Cyan, LineWidth = 1.5f };

    private readonly Entrance taken;
    private readonly SurfaceBox imgBgRank, ownMark;
    private readonly Image imgRank;
    private readonly Label txtIndex, txtScore;
    private readonly ProfileView profile;

    /// <param name="order">Its place on the page, by which it slides in after the row above.</param>
    public CellView(Box parent, Rect place, int order)
    {
        taken = new Entrance(parent) { FromOffset = new Vector2(36, 0), Delay = order * 0.02f };
        var row = imgBgRank = taken.Surface(sprBgRankings[^1]).With(box => box.Place(place));
        ownMark = row.Surface(OwnRing);
        imgRank = row.Image().Around(52, Middle, 62);
        txtIndex = row.Label(Styles.Number(26).Inked(), align: TextAlign.Center).Around(52, Middle, 72, 40);
        profile = new ProfileView(
            row.Avatar().At(108, 4, 60, 47), row.Image().Around(210, Middle, 44, 34),
            row.Label(Styles.Body(23).Inked()).At(248, 0, 340, 54));
        // In a row 824 wide the score runs from 592 to 748, clear of the name, which ends at 588,
        // and of the trophy, which starts at 759.
        txtScore = row.Label(Styles.Number(27, Palette.Gold).Inked(), align: TextAlign.Right).At(place.Width - 232, 0, 156, 54);
        row.Icon("trophy").Around(place.Width - 46, Middle, 38);
    }

    /// <summary>
    /// Ranks count from 1; a 0 would index before the first surface. A null entry leaves the old
    /// contents in the hidden row, and the next entry overwrites them.
    /// </summary>
    public void SetData(int rank, ElementScore? entry, bool isOwn)
    {
        taken.Active = entry is not null;
        if (entry is null)
            return;

        bool hasMedal = rank <= sprRankings.Length;
        // Rank 2 takes index 1, silver; rank 57 is capped to 4 and takes index 3, the plain row.
        imgBgRank.Surface = sprBgRankings[Math.Min(rank, sprBgRankings.Length) - 1];
        imgRank.Picture = hasMedal ? Icons.Get(sprRankings[rank - 1]) : null;
        (imgRank.Active, txtIndex.Active, ownMark.Active) = (hasMedal, !hasMedal, isOwn);
        txtIndex.SetNumber(rank);
        txtScore.Color = hasMedal ? Palette.Paper : Palette.Gold;
        txtScore.SetNumber(entry.score, "N0");
        profile.Show(entry.username, entry.location, entry.avatar);
        taken.Replay();
    }

    private static SlabSurface Slab(uint edge, uint top, uint bottom, uint lip) =>
        new(new Skin(Color.Hex(edge), Color.Hex(top), Color.Hex(bottom), Color.Hex(lip))) { HasShadow = false };
}
