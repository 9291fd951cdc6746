using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Accounts;

namespace Vanguard.Game.Menus.Pvp.Ranking;

/// <summary>One place on the leaderboard: a player, or a hollow while nobody holds it.</summary>
public sealed class CellView
{
    private const float Middle = 27;

    private static readonly string[] sprRankings = ["medal-gold", "medal-silver", "medal-bronze"];
    private static readonly Surface[] sprBgRankings = [Tinted(0xC98A1E), Tinted(0x7F8FC4), Tinted(0xB5582E), Tinted(null)];
    private static readonly Surface OwnRing = new FlatSurface(Palette.Cyan.Faded(0.14f)) { Line = Palette.Cyan, LineWidth = 1.5f };
    private static readonly Surface Hollow = new WellSurface(Color.Hex(0x1A1438));

    private readonly Entrance taken;
    private readonly SurfaceBox imgBgRank, ownMark;
    private readonly Image imgRank;
    private readonly Label txtIndex, txtScore, vacantIndex;
    private readonly Box vacant;
    private readonly ProfileView profile;

    /// <param name="order">Its place on the page, by which it slides in after the row above.</param>
    public CellView(Box parent, Rect place, int order)
    {
        vacant = parent.Surface(Hollow).With(box => box.Place(place));
        vacantIndex = vacant.Label(Styles.Number(24, Palette.Edge), align: TextAlign.Center).Around(52, 30, 72, 40);
        vacant.Text("RANKING_VACANT", Styles.Caption(20, Palette.Edge)).At(112, 0, 400, 60);

        taken = new Entrance(parent) { FromOffset = new Vector2(36, 0), Delay = order * 0.02f };
        var row = imgBgRank = taken.Surface(sprBgRankings[^1]).With(box => box.Place(place));
        ownMark = row.Surface(OwnRing);
        imgRank = row.Image().Around(52, Middle, 54);
        txtIndex = row.Label(Styles.Number(26).Inked(), align: TextAlign.Center).Around(52, Middle, 72, 40);
        profile = new ProfileView(
            row.Avatar().At(108, 4, 60, 47), row.Image().Around(210, Middle, 44, 34), row.Label(Styles.Body(23)).At(248, 0, 340, 54));
        txtScore = row.Label(Styles.Number(27, Palette.Gold).Inked(), align: TextAlign.Right).At(place.Width - 232, 0, 156, 54);
        row.Icon("trophy").Around(place.Width - 46, Middle, 38);
    }

    public void SetData(int rank, ElementScore? entry, bool isOwn)
    {
        (taken.Active, vacant.Active) = (entry is not null, entry is null);
        vacantIndex.SetNumber(rank);
        if (entry is null)
            return;

        bool hasMedal = rank <= sprRankings.Length;
        imgBgRank.Surface = sprBgRankings[Math.Min(rank, sprBgRankings.Length) - 1];
        imgRank.Picture = hasMedal ? Icons.Get(sprRankings[rank - 1]) : null;
        (txtIndex.Active, ownMark.Active) = (!hasMedal, isOwn);
        txtIndex.SetNumber(rank);
        txtScore.SetNumber(entry.score, "N0");
        profile.Show(entry.username, entry.location, entry.avatar);
        taken.Replay();
    }

    private static SlabSurface Tinted(uint? metal)
    {
        Color Mixed(Color color, float share) => metal is { } rgb ? Color.Lerp(color, Color.Hex(rgb), share) : color;

        var row = Skin.Row;
        var skin = new Skin(Mixed(row.Edge, 0.95f), Mixed(row.Top, 0.65f), Mixed(row.Bottom, 0.4f), Mixed(row.Lip, 0.25f));
        return new SlabSurface(skin with { IsDotted = metal is not null }) { HasShadow = false };
    }
}
