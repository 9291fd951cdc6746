using Vanguard.Game.Services.Ads;

namespace Vanguard.Game.Menus.Rewards;

/// <summary>The foot of a reward popup: an ad that multiplies the reward, or a plain claim.</summary>
public sealed class AdChoice : Box
{
    private const float CountdownStep = 0.02f;

    private readonly AdOffer offer;
    private readonly SlabButton claim;

    /// <summary>It takes the lowest 190 units of the sheet.</summary>
    public AdChoice(Box sheet, Action showAd, Action collect)
        : base(sheet, "Choice")
    {
        this.At(0, sheet.Frame.Height - 188, sheet.Frame.Width, AdOffer.Height);
        offer = new AdOffer(this, "RewardAdButton", showAd, collect);
        claim = this.Button("RewardClaimButton", "CLAIM", collect, Skin.Primary).OnKey(Key.Enter, Key.Backspace);
    }

    /// <summary>With a factor of 1 there is nothing to choose. With ads turned off, the offer only says so, under the claim.</summary>
    public void Offer(int adFactor)
    {
        bool isOffered = adFactor > 1;
        (offer.Factor, offer.Active, claim.Active) = (adFactor, isOffered, !isOffered || AdsOff.AreOff);
        claim.Around(Frame.Width / 2, isOffered ? 46 : 78, 360, 92);
    }

    public IEnumerator<Wait> CountDown() => offer.Open(AdsOff.AreOff ? BreakAllowance.Never : null, CountdownStep);
}
