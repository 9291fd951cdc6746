namespace Vanguard.Game.Services.Ads;

// Rewarded ads. Every request that is taken ends in exactly one of its two callbacks.
public sealed partial class AdsController
{
    /// <summary>What <see cref="TypeAds.WatchVideoGetGolds"/> pays.</summary>
    public const int CoinsPerAd = 320;

    /// <summary>What <see cref="TypeAds.WatchVideoGetGems"/> pays.</summary>
    public const int GemsPerAd = 5;

    private const int WaitFrames = 3 * Time.FramesPerSecond;

    private Request? request;
    private bool isRewardEarned;

    public TypeAds currentTypeAds => request?.Type ?? TypeAds.None;

    /// <summary>A rewarded ad is awaited, showing or being paid. A screen's countdown should stand still meanwhile.</summary>
    public bool IsBusy => request != null;

    public bool isWaitingReward { get; private set; }

    public bool isRewardAdsShowing { get; private set; }

    /// <summary>When the next rewarded ad may be watched, if the allowance is spent for now.</summary>
    public static DateTime? NextAdAt => BreakAllowance.NextAt;

    private AdNotices Notices => field ??= new AdNotices(Node, ClosePanel);

    private bool IsRewardedReady => BreakAllowance.HasRoom
        && (isLowEndDevice ? nativeInterstitial.IsNativeFullLoaded() : network.IsReady(AdKind.Rewarded));

    /// <summary>Shows an ad for a reward. A request made while another is under way is ignored.</summary>
    /// <param name="pay">Called one frame after the ad has been watched to its end.</param>
    /// <param name="missed">Called instead when there will be no reward.</param>
    public void ShowRewardedAd(TypeAds type, Action pay, Action<AdMiss>? missed = null)
    {
        if (IsBusy)
            return;

        request = new Request(type, pay, missed);
        if (IsRewardedReady)
            ShowReadyAd();
        else
            StartRoutine(WaitLoadingRewardAds());
    }

    public void LoadRewardedAd()
    {
        if (isLowEndDevice)
            LoadNativeAd();
        else
            network.Load(AdKind.Rewarded, Settings.Current.RewardedAdUnitId);
    }

    public void CompleteReward()
    {
        if (request == null || isRewardEarned)
            return;

        isRewardEarned = true;
        BreakAllowance.Spend();
        isRewardAdsShowing = false;
        Time.Scale = 1;
        After(Wait.Frame, () => TakeRequest()?.Pay());
    }

    /// <summary>Dismisses the notice that no ad could be shown.</summary>
    public void ClosePanel() => Notices.NoAd.Hide();

    internal void Miss(AdMiss reason)
    {
        if (!isRewardEarned)
            TakeRequest()?.Missed?.Invoke(reason);
    }

    private Request? TakeRequest()
    {
        var taken = request;
        request = null;
        isRewardEarned = isRewardAdsShowing = false;
        return taken;
    }

    private void ShowReadyAd()
    {
        isRewardAdsShowing = true;
        ObjectPooling.AnalyticsLogEvent.LogEventWithString("REWARD_ADS_SHOW");
        if (isLowEndDevice)
            nativeInterstitial.ShowNativeFull(isRewardShow: true);
        else
            network.Show(AdKind.Rewarded);
    }

    private void EndRewardedAd(AdMiss unlessEarned)
    {
        Miss(unlessEarned);
        LoadRewardedAd();
    }

    private IEnumerator<Wait> WaitLoadingRewardAds()
    {
        LoadRewardedAd();
        if (!IsOnline)
        {
            GiveUp(AdMiss.Offline);
            yield break;
        }

        isWaitingReward = true;
        Notices.Waiting.Show();
        for (int frame = 0; frame < WaitFrames && !IsRewardedReady; frame++)
            yield return Wait.Frame;
        Notices.Waiting.Hide();
        isWaitingReward = false;

        if (IsRewardedReady)
            ShowReadyAd();
        else
            GiveUp(BreakAllowance.HasRoom ? AdMiss.NoAd : AdMiss.NoneLeft);
    }

    private void GiveUp(AdMiss reason)
    {
        if (reason == AdMiss.Offline)
            cgNoInternet.OpenPanel();
        else
            Notices.NoAd.Show();
        Miss(reason);
    }

    private sealed record Request(TypeAds Type, Action Pay, Action<AdMiss>? Missed);
}
