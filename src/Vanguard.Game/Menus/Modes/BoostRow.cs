/*
 * Lays out a tile per boost, in a tall or a compact form depending on the row's height. A tile
 * holds both an ad button and an active mark in the same place, and Refresh shows whichever fits
 * the boost's state. It runs once after the tiles are built and again whenever PowerBoostUI raises
 * Earned.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Modes;

/// <summary>The three boosts side by side, each with its ad button or the mark that it is active. A low row is compact.</summary>
public sealed class BoostRow : Box
{
    private const float Gap = 16, TallFrom = 240;

    /// <summary>
    /// Indexed by the number of the Boost value, so the order must match that enum. The length also
    /// sets the tile width.
    /// </summary>
    private static readonly (string Icon, string Term, Color Light)[] Looks =
        [("attack", "BOOST_ATK", Palette.Ember), ("heart", "BOOST_HP", Palette.Red), ("energy", "BOOST_MP", Palette.Cyan)];

    private readonly List<(Boost Boost, Box objWatch, Box objUsed)> tiles = [];

    public BoostRow(Box parent, Rect place)
        : base(parent)
    {
        Place(place);
        // Three tiles share the width left by two gaps: a row of 632 gives tiles of 200 at 0, 216
        // and 432.
        float width = (place.Width - 2 * Gap) / Looks.Length;
        foreach (var boost in Enum.GetValues<Boost>())
            AddTile(boost, this.Row().At((int)boost * (width + Gap), 0, width, place.Height));
        PowerBoostUI.THIS.Earned += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        foreach (var (boost, objWatch, objUsed) in tiles)
            (objWatch.Active, objUsed.Active) = (!PowerBoostUI.IsActive(boost), PowerBoostUI.IsActive(boost));
    }

    private void AddTile(Boost boost, Box tile)
    {
        var (icon, term, light) = Looks[(int)boost];
        var (width, height) = (tile.Frame.Width, tile.Frame.Height);
        bool isTall = height >= TallFrom;
        // buttonY is the button's centre: 242 in a tile 300 high, 62 in one 100 high.
        float buttonHeight = isTall ? 60 : 44, buttonY = height - buttonHeight / 2 - (isTall ? 28 : 16);
        // Follows the tile's slant: no shift at half height, and a growing one towards the top or
        // bottom.
        float MiddleAt(float y) => width / 2 + (height / 2 - y) * Brush.Lean;

        // The space over the button. In the 100 high tile it is 40, which limits the emblem to 28.
        float above = buttonY - buttonHeight / 2;
        var emblem = isTall
            ? Rect.Around(new Vector2(MiddleAt(88), 88), new Vector2(120))
            : Rect.Around(new Vector2(44, above / 2), new Vector2(Math.Min(52, above - 12)));
        tile.Glow(light.Faded(0.6f)).Place(emblem.Grown(emblem.Width * 0.45f));
        tile.Icon(icon).Place(emblem);
        if (isTall)
            tile.Text(term, Styles.Body(27).Inked(), TextAlign.Center).Around(MiddleAt(196), 196, width - 36, 40);
        else
            tile.Paragraph(term, Styles.Body(19), TextAlign.Left).At(80, 8, width - 88, above - 16);

        var place = Rect.Around(new Vector2(MiddleAt(buttonY), buttonY), new Vector2(width - 44, buttonHeight));
        var watch = tile.AdButton($"Boost{boost}", "BOOST_WATCH", () => PowerBoostUI.THIS.ShowAdPowerBoost(boost));
        watch.Place(place);
        var used = tile.Well();
        used.Place(place);
        used.Text("BOOST_ACTIVE", Styles.Heading(buttonHeight / 2, Palette.Green), TextAlign.Center)
            .Inset(12, 0).Icon = Icons.Get("tick");
        tiles.Add((boost, watch, used));
    }
}
