/*
 * Runs the screen changes that may have an ad before them. ShowInterstitial stores the wanted
 * change, then either makes it at once or shows an ad first. A weak machine shows the native ad;
 * elsewhere the network's ad comes first, and EndInterstitial may follow it with a native one.
 * CompleteCloseInter ends the chain: it changes the screen, lets time run and loads the next ad.
 */
namespace Vanguard.Game.Services.Ads;

// Screen changes, and the ads that a player who has not had them removed sees first.
public sealed partial class AdsController
{
    private const float QuietSecondsAfterStart = 120;

    private TypeInterstitial currentInterstitial;
    private DateTime dateTimeShowAds;
    /// <summary>
    /// Stays false until the timed check first passes, and picks which of its two waits applies.
    /// </summary>
    private bool isFirstTimeOpenAds;

    /// <summary>An interstitial is up, and the screen beneath it is covered.</summary>
    public bool IsShowingInterstitial { get; private set; }

    private static bool AdsAreRemoved => ObjectPooling.THIS.UserEmpty.removeAds;

    public bool IsLoadedInter() => isInitAdsComplete && network.IsReady(AdKind.Interstitial);

    /// <summary>Makes the screen change, after an interstitial if one is due.</summary>
    public void ShowInterstitial(TypeInterstitial type)
    {
        if (IsShowingInterstitial)
            return;

        currentInterstitial = type;
        bool isReady = isLowEndDevice ? nativeInterstitial.IsNativeFullLoaded() : IsLoadedInter();
        // CheckTimeShowAds comes last because a pass restarts its clock, and the wait must not be
        // used up when no ad can be shown.
        if (AdsAreRemoved || !isReady || !CheckTimeShowAds())
        {
            ChangeScreen();
            return;
        }

        IsShowingInterstitial = true;
        if (isLowEndDevice)
        {
            nativeInterstitial.ShowNativeFull(isRewardShow: false);
            return;
        }

        ObjectPooling.AnalyticsLogEvent.LogEventWithString("INTERSTITIAL_ADS");
        network.Show(AdKind.Interstitial);
    }

    /// <summary>
    /// Also reached when a network ad fails to display, so the player still gets the screen change.
    /// </summary>
    public void CompleteCloseInter()
    {
        ChangeScreen();
        Resume();
        LoadInterstitial();
    }

    public void LoadInterstitial()
    {
        if (AdsAreRemoved || !IsOnline)
            return;

        LoadNativeAd();
        if (!isLowEndDevice && !network.IsReady(AdKind.Interstitial))
            network.Load(AdKind.Interstitial, Settings.Current.InterstitialAdUnitId);
    }

    /// <summary>Uncovers the game and lets time run again.</summary>
    internal void Resume()
    {
        IsShowingInterstitial = false;
        Time.Scale = 1;
    }

    /// <summary>
    /// IsShowingInterstitial stays true while the native ad follows, so another ShowInterstitial is
    /// ignored until the chain ends.
    /// </summary>
    private void EndInterstitial()
    {
        var remote = ObjectPooling.RemoteConfig;
        if ((remote.IsSameVersion() && remote.Values.disableNativeWithVersion) || !nativeInterstitial.IsNativeFullLoaded())
            CompleteCloseInter();
        else
            nativeInterstitial.ShowNativeFull(isRewardShow: false);
    }

    private bool CheckTimeShowAds()
    {
        var remote = ObjectPooling.RemoteConfig.Values;
        if (!remote.isShowAdsWithTime)
            return true;
        // The first pass needs 120 seconds from Start, which sets dateTimeShowAds; later ones need
        // adsDisplayTime from the previous pass.
        if ((Calendar.Now - dateTimeShowAds).TotalSeconds < (isFirstTimeOpenAds ? remote.adsDisplayTime : QuietSecondsAfterStart))
            return false;

        isFirstTimeOpenAds = true;
        dateTimeShowAds = Calendar.Now;
        return true;
    }

    private void ChangeScreen()
    {
        switch (currentInterstitial)
        {
            case TypeInterstitial.NewGame:
                ObjectPooling.LoadingScene.LoadNewScene(SceneNames.GamePlay);
                break;
            case TypeInterstitial.Claim:
                ObjectPooling.LoadingScene.LoadNewScene(SceneNames.Home);
                break;
            case TypeInterstitial.QuitGame:
                ObjectPooling.MainMenu?.panelQuitGame.OpenPanel(PanelBase.AsPopup);
                break;
        }
    }
}
