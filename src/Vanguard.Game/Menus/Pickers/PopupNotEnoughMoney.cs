/*
 * Remembers which currency is short and derives everything else from it: heap, message, ad reward
 * and shop tab. Open works out whether the shop is the panel underneath, dresses the layout to
 * suit and then opens it; the two buttons later read the remembered currency.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>Says that coins or gems are short, and offers an ad for a few and the shop for more.</summary>
public sealed class PopupNotEnoughMoney : PanelBase<NotEnoughLayout>
{
    private const int CoinTab = 1, GemTab = 2;

    private UnlockType unlockType;

    private bool IsGems => unlockType == UnlockType.UnlockGems;

    /// <param name="type">The currency that is short.</param>
    public void Open(UnlockType type)
    {
        // Popups are skipped to find the full panel beneath them. First throws if the stack holds
        // nothing but popups.
        bool isInShop = Menu.stackCanvasGroup.First(entry => !entry.IsPopup).Panel == Menu.shopController;
        SetText(type);
        Layout.ShowShopButton(!isInShop);
        // Must follow SetText, which assigns the whole term; that is also why the suffix does not
        // pile up over repeated openings. Gems in the shop give NOTENOUGHGEM_SHOP.
        if (isInShop)
            Layout.txtNotif.Term += "_SHOP";
        OpenPanel(AsPopup);
    }

    public void SetText(UnlockType type)
    {
        // Set first, because IsGems reads it in the lines below.
        unlockType = type;
        Layout.Heap.Picture = Icons.Get(IsGems ? "gems-medium" : "coins-medium");
        Layout.txtNotif.Term = IsGems ? "NOTENOUGHGEM" : "NOTENOUGHCOIN";
        Layout.txtWatchAdsBonus.Text =
            IsGems ? $"{AdsController.GemsPerAd} <sprite=1>" : $"{AdsController.CoinsPerAd} <sprite=0>";
        Layout.adButton.ShownOffWithoutAds();
    }

    public void ShowAdGetResource()
    {
        var ads = ObjectPooling.AdsController;
        // The reward is granted in the callback passed to the ad, not at the click.
        if (IsGems)
            ads.ShowRewardedAd(TypeAds.WatchVideoGetGems, () => CoinGemController.Effect_Gem(AdsController.GemsPerAd));
        else
            ads.ShowRewardedAd(TypeAds.WatchVideoGetGolds, () => CoinGemController.Effect_Coin(AdsController.CoinsPerAd));
    }

    public void Button_Shop() => Menu.shopController.OpenTabInShop(IsGems ? GemTab : CoinTab);

    protected override NotEnoughLayout CreateLayout() => new(cgThis, this, Menu.BackClick);
}
