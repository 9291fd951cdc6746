using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Tournament;

/// <summary>Offers the champion's prize, tripled for an ad. It is paid once, however the popup is left.</summary>
public sealed class PopupRewardTourament : Component
{
    private const int AdFactor = 3, CanvasOrder = 10;

    private Canvas? canvas;
    private Box cgThis = null!;
    private RewardLayout layout = null!;
    private bool isTripled;

    private static TouramentData Bracket => ObjectPooling.THIS.touramentData;

    private bool IsOnOffer => canvas is { Active: true };

    private Prize Offered => PlainPrize().Times(isTripled ? AdFactor : 1);

    /// <summary>What winning the current tournament pays, before any ad.</summary>
    public static Prize PlainPrize()
    {
        var row = ObjectPooling.THIS.dataTouramentReward.listModeTouramentReward[(int)Bracket.currentDifficult];
        return new Prize(row.goldReward, row.gemsReward).WithRewardFactor();
    }

    /// <summary>Holds off the pointer until the popup opens, so that a stray click cannot cost the player the offer.</summary>
    public void Prepare()
    {
        if (canvas is null)
        {
            canvas = new Canvas(Node, "TournamentReward", CanvasOrder) { FocusKeys = MenuKeys.Focus };
            canvas.Group().Solid();
            cgThis = canvas.Group();
            layout = new RewardLayout(cgThis, ShowAds, ClosePanel);
        }

        canvas.Active = true;
        cgThis.Hide();
    }

    public void OpenPanel()
    {
        PanelBase.Sound_Button_Click();
        Prepare();
        ShowAmounts();
        cgThis.Show();
        StartRoutine(layout.Choice.CountDown());
    }

    public void ShowAds() => ObjectPooling.AdsController.ShowRewardedAd(TypeAds.WatchVideoX3Tournament, WatchAdsGetResource);

    public void WatchAdsGetResource()
    {
        if (!IsOnOffer)
            return;
        isTripled = true;
        Settle();
        ShowAmounts();
    }

    public void ClosePanel()
    {
        ObjectPooling.SoundManager.PlaySoundFX(ObjectPooling.SoundManager.turnOffPopup);
        Pay();
    }

    /// <summary>Pays the prize if it is owed, and takes the offer down.</summary>
    public void Pay()
    {
        Settle();
        OwedPrize.Pay();
        isTripled = false;
        canvas?.Active = false;
    }

    protected override void OnDestroy()
    {
        if (canvas is not null)
            Pay();
    }

    private void Settle()
    {
        if (!Bracket.IsPrizeOwed())
            return;
        Bracket.isRecieveReward[TouramentData.Rounds] = true;
        ObjectPooling.THIS.SaveTouramentData();
        OwedPrize.Add(Offered);
    }

    private void ShowAmounts()
    {
        layout.Show(Offered);
        layout.Choice.Offer(isTripled ? 1 : AdFactor);
    }
}
