/*
 * Passes the game's requests to the native ad and turns its answers into calls on the ad
 * controller. On start it hands over the keys and asks for a first ad; a show sets the countdown,
 * freezes the game if an ad is ready and sends the controls before asking the ad to open. The ad's
 * answers then report the outcome to the controller or retry a load, with m_isRewardShow, set at
 * each show, telling a rewarded ad from a plain one.
 */
using System.Globalization;

namespace Vanguard.Game.Services.Ads;

/// <summary>The bridge between the ad controller and the native full-screen ad.</summary>
public sealed class NativeInterstitial(AdsController ads, INativeAd nativeAdUtils) : Component
{
    private const int MaxRetries = 3;
    private const float RetryDelay = 10;
    private const int NormalSeconds = 3;
    private const int WeakInterstitialSeconds = 5;
    private const int WeakRewardedSeconds = 10;

    private int retryCount;

    /// <summary>The ad on screen was shown for a reward.</summary>
    public bool m_isRewardShow { get; private set; }

    public bool IsNativeFullLoaded() => nativeAdUtils.IsNativeFullLoaded();

    public void LoadNativeAd() => nativeAdUtils.LoadNativeFull(this);

    public void ShowNativeFull(bool isRewardShow)
    {
        m_isRewardShow = isRewardShow;
        int weakSeconds = isRewardShow ? WeakRewardedSeconds : WeakInterstitialSeconds;
        // A weak machine waits 10 seconds for a rewarded ad and 5 for a plain one; other machines
        // wait 3 for both.
        setCloseButtonCountdownTimer(ads.isLowEndDevice ? weakSeconds : NormalSeconds);
        if (IsNativeFullLoaded())
            Time.Scale = 0;
        SetControlParram(ObjectPooling.RemoteConfig.Values.controlCtaNativeFull);
        nativeAdUtils.ShowNativeFull(this);
    }

    public void setCloseButtonCountdownTimer(int sec) => nativeAdUtils.SetCloseButtonCountdownTimer(sec * 1000L);

    public void SetControlParram(string text)
    {
        // A malformed text sends nothing, so the show goes on with whatever controls the ad
        // already has.
        if (NativeAdControls.Parse(text) is { } controls)
            nativeAdUtils.SetControlParams(controls);
        else
            Log.Warn($"controlCtaNativeFull is malformed: {text}");
    }

    public void onAdLoading() => Log.Debug("The native ad is loading.");

    public void onLoadSuccess() => retryCount = 0;

    public void onLoadFail()
    {
        // Only a successful load resets the count, so a first failure is followed by at most three
        // retries, ten seconds apart.
        if (retryCount >= MaxRetries)
            return;

        retryCount++;
        After(Wait.Seconds(RetryDelay), LoadNativeAd);
    }

    public void onAdShowFailed()
    {
        ads.Resume();
        if (m_isRewardShow)
            ads.Miss(AdMiss.Failed);
        // A failed show is treated as a failed load: a new ad is requested under the same retry
        // limit.
        onLoadFail();
    }

    public void onAdClosed()
    {
        if (m_isRewardShow)
            ads.CompleteReward();
        else
            ads.CompleteCloseInter();
    }

    /// <summary>The player left a rewarded ad before its countdown ended.</summary>
    public void onAdSkipped()
    {
        ads.Resume();
        ads.Miss(AdMiss.ClosedEarly);
    }

    /// <param name="message">The revenue in millionths, a bar, and a part that is not used.</param>
    public void OnAdPaidEvent(string message)
    {
        // Exactly two parts are accepted: "12500|x" gives 0.0125, while "12500" alone is logged
        // and dropped.
        if (message.Split('|') is not [var amount, _]
            || !long.TryParse(amount, CultureInfo.InvariantCulture, out long millionths))
        {
            Log.Warn("OnAdPaidEvent received malformed message: " + message);
            return;
        }

        double revenue = millionths / 1e6;
        ObjectPooling.AnalyticsLogEvent.LogAdRevenue(
            revenue, ("ad_platform", "nativeAd"), ("currency", "USD"), ("value", revenue));
    }

    protected override void Start()
    {
        nativeAdUtils.SetupNativeKey(Settings.Current.NativeKeys);
        LoadNativeAd();
    }
}
