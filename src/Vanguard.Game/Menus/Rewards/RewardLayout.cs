/*
 * Builds the reward popup's sheet once, and Show refills it for each prize, also when a watched ad
 * has multiplied the prize; PopupReward sets Choice separately.
 */
namespace Vanguard.Game.Menus.Rewards;

/// <summary>The reward popup: coins and gems on a sunburst, over either the ad offer or a plain claim.</summary>
public sealed class RewardLayout
{
    private const float Width = 580, Apart = 120;

    private readonly PrizeView coins, gems;

    public RewardLayout(Box root, Action showAd, Action collect)
    {
        Sheet = root.Popup("REWARD", Width, 560).Radiant(190);
        Sheet.Sparkles(9).At(40, 70, Width - 80, 210);
        coins = new PrizeView(Sheet, new Vector2(Width / 2, 178), 200, "+0");
        gems = new PrizeView(Sheet, new Vector2(Width / 2, 178), 200, "+0");
        Choice = new AdChoice(Sheet, showAd, collect);
    }

    public PopupFrame Sheet { get; }

    public AdChoice Choice { get; }

    public void Show(Prize prize)
    {
        // Coins and the rest move 120 to either side when both are there; one alone stays in the
        // middle.
        bool hasCoins = prize.Coins > 0, hasRest = prize.Gems > 0 || prize.Fighter != CharacterName.None;
        (coins.Active, coins.Offset) = (hasCoins, new Vector2(hasRest ? -Apart : 0, 0));
        (gems.Active, gems.Offset) = (hasRest, new Vector2(hasCoins ? Apart : 0, 0));
        coins.Show(new Prize(prize.Coins));
        // Coins are taken out because PrizeView would show them instead of the gems.
        gems.Show(prize with { Coins = 0 });
    }
}
