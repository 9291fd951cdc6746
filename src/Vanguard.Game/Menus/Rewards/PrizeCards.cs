/*
 * Builds decorated cards through extension methods on a box, each call adding new boxes to its
 * parent. A caller picks a skin, for a prize through SkinOf, passes it to Card, and may then hand
 * the card to Showpiece to fill part of it with a fighter. The skins are shared, and their edge
 * colour also tints the card's light.
 */
using Vanguard.Game.Menus.Pickers;

namespace Vanguard.Game.Menus.Rewards;

/// <summary>The lit cards that prizes and prize fighters stand on.</summary>
public static class PrizeCards
{
    public static readonly Skin Amber = Deep(0xFFD98A, 0xD9642E, 0x7A2458);
    public static readonly Skin Azure = Deep(0xA5ECFF, 0x2583D6, 0x2A2A86);
    public static readonly Skin Orchid = Deep(0xF3B5FF, 0x9A3FD0, 0x3F2288);

    /// <summary>
    /// Only the amounts count, not the fighter: coins alone give Amber, gems alone Azure, and both
    /// or neither, as with a lone fighter, Orchid.
    /// </summary>
    public static Skin SkinOf(Prize prize) => (prize.Coins > 0, prize.Gems > 0) switch
    {
        (true, false) => Amber,
        (false, true) => Azure,
        _ => Orchid,
    };

    /// <summary>An upright card with a dark band for its title, and a sunburst centred <paramref name="lightY"/> down.</summary>
    public static SurfaceBox Card(this Box parent, Skin skin, Rect place, float lightY, float band = 56)
    {
        var card = parent.Surface(new SlabSurface(skin) { Lean = 0, Chamfer = 20 });
        card.Place(place);
        var light = new Vector2(place.Width / 2, lightY);
        float reach = Math.Max(place.Width, place.Height) * 0.7f;
        var foot = new Rect(0, place.Height * 0.6f, place.Width, place.Height * 0.4f);
        card.Decorate(canvas =>
        {
            canvas.Rays(light, reach, 14, skin.Edge.Faded(0.42f));
            canvas.Glow(light, Math.Min(place.Width, place.Height) * 0.6f, skin.Edge.Faded(0.6f));
            canvas.Halftone(foot, Palette.Ink.Faded(0.2f), 12, at => at.Y);
            // Painted last, so that the band darkens the rays and the glow behind the title.
            canvas.Fill(Brush.Shape(new Rect(0, 0, place.Width, band), 0, 0), Palette.Ink.Faded(0.38f));
        });
        return card;
    }

    /// <summary>Fills a part of a card with a living fighter, its name and its numbers.</summary>
    public static Box Showpiece(this Box card, int id, Rect place)
    {
        const float PlateHeight = 84, NameHeight = 56;
        var piece = card.Group("Showpiece").At(place.X, place.Y, place.Width, place.Height);
        // In a place 300 by 400 the feet are at 264, the name runs from 260 to 312 and the plate
        // from 316 to 400. The fighter's size is then 264 * 0.76, about 201; in a place 200 wide
        // the width would limit it to 170.
        float feet = place.Height - PlateHeight - NameHeight + 4;
        piece.Sparkles(8).At(16, 16, place.Width - 32, feet - 48);
        piece.Fighter(place.Width / 2, feet, Math.Min(feet * 0.76f, place.Width * 0.85f)).Show((CharacterName)id);
        piece.Label(Styles.Title(40), Unlocks.NameOf(id), TextAlign.Center).At(8, feet - 4, place.Width - 16, NameHeight - 4);
        new StatPlate(piece, new Rect(8, place.Height - PlateHeight, place.Width - 16, PlateHeight)).Show(id);
        return piece;
    }

    private static Skin Deep(uint edge, uint top, uint bottom) =>
        new(Color.Hex(edge), Color.Hex(top), Color.Hex(bottom), Color.Lerp(Color.Hex(bottom), Palette.Ink, 0.5f))
        {
            IsDotted = false,
        };
}
