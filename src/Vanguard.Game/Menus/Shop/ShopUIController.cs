using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Shop;

/// <summary>The shop: packs that cost an ad or nothing, and one deal a day that sells gems for coins.</summary>
public sealed class ShopUIController : PanelBase<ShopLayout>
{
    public override string strTitle => "SHOP";

    public override BackdropKind? bgAsset => BackdropKind.Market;

    /// <summary>Tab 1 has the coins and tab 2 the gems.</summary>
    public void OpenTabInShop(int index)
    {
        OpenPanel();
        Layout.toggleShops.Selected = index;
    }

    public override void FirstOpenPanel() => LoadData_All();

    /// <summary>The button of any package.</summary>
    public void Claim(PackageEmpty package)
    {
        Sound_Button_Click();
        LoadData_All();
        if (ShopDay.StateOf(package.m_Type_Pack) != PackState.Available)
            return;

        switch (package.m_Type_Pack)
        {
            case TYPE_PACK.FREE_COIN or TYPE_PACK.FREE_GEM:
                Grant(package);
                break;
            case TYPE_PACK.DAILY_DEAL_2_BUY_GEM:
                Btn_Buy_Deal_2(package);
                break;
            default:
                ObjectPooling.AdsController.ShowRewardedAd(TypeAds.FreeShop, () => Watch_ADS_Shop_Success(package));
                break;
        }
    }

    protected override void Start()
    {
        LoadData_All();
        StartRoutine(Countdown.EverySecond(DealFreeCheck));
    }

    protected override ShopLayout CreateLayout() => new(cgThis, this);

    // A pack that needs an ad while ads are turned off is not worth a dot.
    private static bool HasNotice(DataShop tab) => tab.listPacks.Exists(pack => pack.m_Type_Pack != TYPE_PACK.ADS
        && !(pack.IsForAd && AdsOff.AreOff) && ShopDay.StateOf(pack.m_Type_Pack) == PackState.Available);

    private void Watch_ADS_Shop_Success(PackageEmpty package)
    {
        Sound_Button_Click();
        ShopDay.Roll();
        Grant(package);
    }

    private void Btn_Buy_Deal_2(PackageEmpty package)
    {
        if (Registry.UserEmpty.golds < package.price)
        {
            Menu.popupNotEnoughMoney.Open(UnlockType.UnlockCoin);
            return;
        }

        CoinGemController.Change_Coin(-package.price);
        Grant(package);
    }

    private void Grant(PackageEmpty package)
    {
        // Midnight may have locked a step of the chain during its ad. The ad is paid for, and the new chain left as it is.
        if (ShopDay.StateOf(package.m_Type_Pack) == PackState.Available)
            ShopDay.Take(package.m_Type_Pack);
        Menu.popupReward.SetData(package);
        Menu.popupReward.OpenPanel(AsPopup);
        LoadData_All();
    }

    private void DealFreeCheck()
    {
        if (ShopDay.Roll())
            LoadData_All();
        else if (IsBuilt)
            Layout.ShowTimeLeft(Countdown.TextToEndOfDay());
    }

    private void LoadData_All()
    {
        ShopDay.Roll();
        ShopDay.SaveTime_Shop_Free_Daily();
        bool[] listHasNotif = [.. DataShop.Catalogues.Select(HasNotice)];
        Menu.Home.ShopDot.Active = listHasNotif.Contains(true);
        if (!IsBuilt)
            return;
        Layout.ShowStates(listHasNotif);
        Layout.ShowTimeLeft(Countdown.TextToEndOfDay());
    }
}
