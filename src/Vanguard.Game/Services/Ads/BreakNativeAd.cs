namespace Vanguard.Game.Services.Ads;

/// <summary>The desktop's native ad: the game's own break, with the countdown and controls that the bridge asks for.</summary>
public sealed class BreakNativeAd(AdBreak screen) : INativeAd
{
    private bool isLoaded;
    private float seconds;
    private NativeAdControls? controls;

    public void SetupNativeKey(string keys)
    {
        // The break is part of the game and needs no key.
    }

    public void LoadNativeFull(NativeInterstitial bridge)
    {
        bridge.onAdLoading();
        isLoaded = true;
        bridge.onLoadSuccess();
    }

    public bool IsNativeFullLoaded() => isLoaded;

    public void SetCloseButtonCountdownTimer(long milliseconds) => seconds = milliseconds / 1000f;

    public void SetControlParams(NativeAdControls controls) => this.controls = controls;

    public void ShowNativeFull(NativeInterstitial bridge)
    {
        isLoaded = false;
        screen.Show(bridge.m_isRewardShow ? AdKind.Rewarded : AdKind.Interstitial, seconds, controls, watched =>
        {
            if (watched || !bridge.m_isRewardShow)
                bridge.onAdClosed();
            else
                bridge.onAdSkipped();
        });
    }
}
