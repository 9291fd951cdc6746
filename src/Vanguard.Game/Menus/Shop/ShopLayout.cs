/*
 * Builds the surroundings of the shelf at once, but each tab's page of cards only when that tab is
 * first chosen. A change of tab runs ChangeTabShop, which hides the pages made so far, makes or
 * reuses the chosen one and changes the shopkeeper's words. ShopUIController sends states and the
 * time left through ShowStates and ShowTimeLeft, which reach only the cards that exist; a card
 * made later reads both in its own constructor.
 */
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Shop;

/// <summary>The shopkeeper on the left, with a word for each tab, and that tab's packs in a row of cards.</summary>
public sealed class ShopLayout
{
    private const float Gap = 24;

    private static readonly Rect Shelf = new(420, 220, 1124, 568);
    /// <summary>
    /// The order must match DataShop.Catalogues, since one index serves both. The names also make
    /// the button names and, in capitals, the terms: Free gives SHOP_TAB_FREE and SHOP_SAYS_FREE.
    /// </summary>
    private static readonly string[] TabNames = ["Packs", "Coins", "Gems", "Free"];

    private static readonly PaintedPicture Bubble = new(new Rect(-8, -8, 344, 196), canvas =>
    {
        var shape = Brush.Polygon(
            new(18, 0), new(328, 0), new(328, 122), new(310, 140),
            new(132, 140), new(138, 178), new(88, 140), new(0, 140), new(0, 18));
        canvas.Fill(shape, Palette.Ink, 4);
        canvas.Fill(shape, Palette.Paper, Color.Hex(0xF5DFB8));
    });

    private readonly List<PackElementEmpty> cells = [];
    /// <summary>
    /// A slot stays null until its tab is first shown; the page is then kept and only hidden.
    /// </summary>
    private readonly Box?[] cgShops = new Box?[TabNames.Length];
    private readonly Box root;
    private readonly ShopUIController shop;
    private readonly Label patter, txtTimeCountDown;

    public ShopLayout(Box root, ShopUIController shop)
    {
        (this.root, this.shop) = (root, shop);
        root.Glow(Palette.Ember.Faded(0.5f)).Around(210, 620, 620, 700);
        root.Fighter(206, 860, 440).Show(Looks.Guide);
        root.Panel(Shelf.X - Gap, 160, Shelf.Width + 2 * Gap, 680);
        patter = root.Image(Bubble).At(40, 124, 344, 196).Paragraph("", Styles.Body(23, Palette.Ink)).At(24, 16, 296, 124);

        toggleShops = root.Tabs([.. TabNames.Select(name => ($"{name}Tab", $"SHOP_TAB_{name.ToUpperInvariant()}"))])
            .At(Shelf.X + 8, 128, Shelf.Width - 16, 64);
        txtTimeCountDown = root.ClockPill("SHOP_RESET", Rect.Around(new Vector2(Shelf.Center.X, 840), new Vector2(480, 52)));
        toggleShops.Changed += ChangeTabShop;
        for (int tab = 0; tab < TabNames.Length; tab++)
            toggleShops[tab].Clicked += PanelBase.Sound_Button_Click;
        // Shows the first page without waiting for a choice. It has to follow the making of the
        // speech bubble's text, which it sets.
        ChangeTabShop(0);
    }

    public Tabs toggleShops { get; }

    /// <summary>
    /// Takes one flag for each tab, in tab order. The dots do not depend on the cards, so a tab not
    /// yet opened can show one too.
    /// </summary>
    public void ShowStates(bool[] listHasNotif)
    {
        cells.ForEach(cell => cell.ShowState());
        foreach (var (tab, hasNotice) in listHasNotif.Index())
            toggleShops[tab].Dot.Active = hasNotice;
    }

    public void ShowTimeLeft(string time)
    {
        txtTimeCountDown.SetParam("TIME", time);
        cells.ForEach(cell => cell.ShowTimeLeft(time));
    }

    private void ChangeTabShop(int index)
    {
        foreach (var page in cgShops)
            page?.Hide();
        (cgShops[index] ??= Page(index)).Show();
        patter.Term = $"SHOP_SAYS_{TabNames[index].ToUpperInvariant()}";
    }

    private Box Page(int tab)
    {
        var page = root.Group(TabNames[tab]);
        var packs = DataShop.Catalogues[tab].listPacks;
        // A row has one gap fewer than cards, hence the extra Gap before dividing. Three packs
        // give 1148 / 3 - 24, rounded down to 358, with cards at 420, 802 and 1184; the last ends
        // at 1542, inside the shelf's 1544.
        float width = MathF.Floor((Shelf.Width + Gap) / packs.Count - Gap);

        // From the right, so that the arrow of each step of the chain lies over the next card.
        foreach (var (index, pack) in packs.Index().Reverse())
        {
            string name = FormattableString.Invariant($"{TabNames[tab]}{index}Button");
            var place = Shelf with { X = Shelf.X + index * (width + Gap), Width = width };
            // The delay goes by index, not by the order of building, so the cards still enter from
            // left to right.
            cells.Add(new PackElementEmpty(page, pack, place, name, shop) { FromOffset = new(0, 50), Delay = index * 0.04f });
        }

        return page;
    }
}
