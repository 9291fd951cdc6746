/*
 * Shows a prize's coins and gems in two equal wells that share the given width.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Story;

/// <summary>An amount of coins and one of gems, side by side.</summary>
public sealed class RewardPair : Box
{
    private const float Gap = 24;

    public RewardPair(Box parent, Rect place)
        : base(parent, "Rewards")
    {
        // Must come before the amounts, which read their size from Frame.
        Place(place);
        txtGold = Amount(0, "coin", Palette.Gold);
        // At a width of 416, each well is (416 - 24) / 2 = 196 wide and the second starts at 220,
        // ending exactly at the edge.
        txtGems = Amount((place.Width + Gap) / 2, "gem", Palette.Cyan);
    }

    public Label txtGold { get; }

    public Label txtGems { get; }

    public void Show(Prize prize)
    {
        txtGold.SetNumber(prize.Coins);
        txtGems.SetNumber(prize.Gems);
    }

    private Label Amount(float x, string icon, Color color)
    {
        var (width, height) = ((Frame.Width - Gap) / 2, Frame.Height);
        var well = this.Well().At(x, 0, width, height);
        well.Icon(icon).Around(height * 0.6f, height / 2, height * 0.9f);
        return well.Label(Styles.Number(height * 0.56f, color), align: TextAlign.Center)
            .At(height, 0, width - height - 12, height);
    }
}
