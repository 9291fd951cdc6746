/*
 * Holds four faces for one fighter: an owned mark, a price, an ad count and a route for the other
 * ways to earn it. Load_Button switches them by the entry's state and then fills in their texts.
 * It reads the entry only when called, so it must be called again after the entry changes. The
 * price and the route share one callback, while the ad has its own.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>The button under a fighter that says how it is earned, or that it is owned already.</summary>
public sealed class UnlockButton : Box
{
    private readonly PriceButton price, ad;
    private readonly SlabButton route;
    private readonly Box owned;

    public UnlockButton(Box parent, Rect place, Action buttonPrice, Action clickWatchAdsOpen)
        : base(parent)
    {
        price = this.PriceButton("UnlockButton", "UNLOCK", buttonPrice).Audible();
        ad = this.PriceButton("UnlockAdButton", "UNLOCK", clickWatchAdsOpen, Skin.Ad);
        route = this.Button("UnlockButton", null, buttonPrice, Skin.Blue);
        owned = this.Well();
        var tick = owned.Text("UNLOCKED", Styles.Heading(38, Palette.Green), TextAlign.Center);
        tick.Icon = Icons.Get("tick");
        ad.Price.Icon = Icons.Get("ad");
        Place(place);
    }

    /// <summary>Where there is room to say more than the button does.</summary>
    public FighterNote? Note { get; init; }

    public void Load_Button(ElementDataCharacter entry)
    {
        Note?.Describe(entry);
        var type = entry.unlockType;
        owned.Active = entry.IsUnlocked;
        price.Active = type is UnlockType.UnlockCoin or UnlockType.UnlockGems;
        ad.Active = type == UnlockType.UnlockAds;
        // The route takes what the other faces leave: spin, daily reward, gift and coming soon.
        route.Active = !owned.Active && !price.Active && !ad.Active;
        // A type without a badge stops here, and the texts below keep what an earlier fighter put
        // in them.
        if (Unlocks.IconOf(type) is not { } icon)
            return;

        price.ShowPrice(icon, FormattableString.Invariant($"{entry.valueUnlock}"));
        ad.Price.Term = "WATCHEDVIDEOUNLOCK";
        // With 2 of 5 ads watched, the caption receives 2 and 5; Unlocks.WatchAd raises the first
        // after each ad.
        ad.Price.SetParam("NUMBERWATCHED", entry.numberWatchedAds);
        ad.Price.SetParam("MAXUNLOCK", entry.valueUnlock);
        ad.ShownOffWithoutAds();
        route.WithIcon(icon).Caption.SetParam("SPINROLL", entry.numberUsedSpin);
        route.Caption.SetParam("MAXUNLOCK", entry.valueUnlock);
        // A spin fighter with a valueUnlock of 0 has no target to count toward, so it gets a
        // different caption from one that has.
        route.Caption.Term = type switch
        {
            UnlockType.UnlockBySpin => entry.valueUnlock == 0 ? "SPINTOUNLOCK" : "SPINTOGET",
            UnlockType.UnlockByDailyReward => "DAILYREWARD",
            UnlockType.Gift => "GIFT",
            _ => "COMING_SOON",
        };
    }
}
