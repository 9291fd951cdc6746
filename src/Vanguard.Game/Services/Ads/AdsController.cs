/*
 * Wires up the ad services and turns their answers into the controller's own steps. Awake chooses
 * the network and the native ad, falling back to two that share one AdBreak; Start then
 * initializes the network, or leaves it uninitialized on a weak machine. The network answers
 * through IAdListener, possibly from another thread, so each handler posts its work to the
 * dispatcher. Failed loads are retried after growing delays, and ads that end go on to the
 * interstitial or rewarded steps.
 */
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Services.Ads;

/// <summary>
/// The one ad controller. Screens ask it for a rewarded ad, or for a screen change that may have an interstitial before it.
/// A weak machine is served by the native ad alone.
/// </summary>
public sealed partial class AdsController : Component, IAdListener
{
    private const float FirstLoadDelay = 0.5f;
    private const int InterstitialRetries = 4;
    private const int RewardedRetries = 5;
    private const int FirstRatePrompt = 4;
    private const int LastRatePrompt = 54;
    private const int RatePromptInterval = 10;

    private readonly Dispatcher dispatcher = World.Current.Dispatcher;
    private IAdNetwork network = null!;
    /// <summary>
    /// Interstitial loads failed in a row. A successful load sets it back to zero, as it does the
    /// rewarded count below.
    /// </summary>
    private int retryAttempt;
    private int rewardedRetryAttempt;

    public Popup_NoInternet cgNoInternet => field ??= Node.Add(new Popup_NoInternet());

    public PopupRate popupRate => field ??= Node.Add(new PopupRate());

    public NativeInterstitial nativeInterstitial { get; private set; } = null!;

    public bool isInitAdsComplete { get; private set; }

    public bool isLowEndDevice { get; private set; }

    private static bool IsOnline => ObjectPooling.HasInternet();

    /// <summary>Counts a finished fight, and now and then asks a player who has not rated the game to do so.</summary>
    public void ShowRateUs()
    {
        if (Prefs.Protected.HasKey(Feedback.RatedKey))
            return;

        // The test uses the count from before the increment: 4, 14, 24, 34, 44 and 54 prompt, so
        // starting from zero the first prompt comes on the fifth call.
        int count = ObjectPooling.THIS.UserEmpty.numberShowRate++;
        if (count <= LastRatePrompt && count % RatePromptInterval == FirstRatePrompt)
        {
            ObjectPooling.THIS.SaveUserEmpty();
            popupRate.OpenPanel();
        }
    }

    protected override void Awake()
    {
        if (!this.TakeSlot(ref ObjectPooling.AdsController))
            return;

        var services = GameServices.Current;
        var adBreak = Node.Child("AdBreak").Add(new AdBreak());
        network = services.AdNetwork ?? new BreakNetwork(adBreak);
        nativeInterstitial = Node.Add(new NativeInterstitial(this, services.NativeAd ?? new BreakNativeAd(adBreak)));
    }

    protected override void Start()
    {
        dateTimeShowAds = Calendar.Now;
        isLowEndDevice = WeakDevice.Is(GameOptions.Current.Platform);
        if (isLowEndDevice)
            network.SetExtraParameter("disable_all_ads", "true");
        else
            network.Initialize(Settings.Current.AdSdkKey, this);
    }

    void IAdListener.OnInitialized() => dispatcher.Post(() =>
    {
        isInitAdsComplete = true;
        After(Wait.Seconds(FirstLoadDelay), () =>
        {
            if (!IsOnline)
                return;

            LoadInterstitial();
            LoadRewardedAd();
        });
    });

    void IAdListener.OnLoaded(AdKind kind) => dispatcher.Post(() => Failures(kind) = 0);

    void IAdListener.OnLoadFailed(AdKind kind) => dispatcher.Post(() =>
    {
        int failures = ++Failures(kind);
        bool isRewarded = kind == AdKind.Rewarded;
        // The waits are 2, 4, 8 and 16 seconds, and a rewarded ad gets a fifth of 32. One more
        // failure in a row starts no retry.
        if (failures <= (isRewarded ? RewardedRetries : InterstitialRetries) && IsOnline)
            After(Wait.Seconds(1 << failures), isRewarded ? LoadRewardedAd : LoadInterstitial);
    });

    /// <summary>
    /// A failed interstitial goes straight to the screen change, without the native ad that
    /// EndInterstitial might add.
    /// </summary>
    void IAdListener.OnDisplayFailed(AdKind kind) =>
        dispatcher.Post(kind == AdKind.Rewarded ? () => EndRewardedAd(AdMiss.Failed) : CompleteCloseInter);

    void IAdListener.OnRewardReceived() => dispatcher.Post(CompleteReward);

    /// <summary>
    /// An earned reward is posted before this, so Miss finds it marked or already paid and does not
    /// report ClosedEarly.
    /// </summary>
    void IAdListener.OnHidden(AdKind kind) =>
        dispatcher.Post(kind == AdKind.Rewarded ? () => EndRewardedAd(AdMiss.ClosedEarly) : EndInterstitial);

    void IAdListener.OnRevenuePaid(AdRevenue revenue) => dispatcher.Post(() => ObjectPooling.AnalyticsLogEvent.LogAdRevenue(
        revenue.Value,
        ("ad_platform", network.Name), ("ad_source", revenue.Source), ("ad_unit_name", revenue.UnitId),
        ("ad_format", revenue.Format), ("value", revenue.Value), ("currency", "USD")));

    /// <summary>
    /// Returns the counter itself by reference, so that OnLoaded and OnLoadFailed can write to it.
    /// </summary>
    private ref int Failures(AdKind kind) => ref kind == AdKind.Rewarded ? ref rewardedRetryAttempt : ref retryAttempt;

    private void LoadNativeAd()
    {
        if (IsOnline && !nativeInterstitial.IsNativeFullLoaded())
            nativeInterstitial.LoadNativeAd();
    }
}
