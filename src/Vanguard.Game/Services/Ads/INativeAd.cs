using System.Globalization;

namespace Vanguard.Game.Services.Ads;

/// <summary>The lighter full-screen ad that weak machines use. It answers by calling the bridge, on the main thread.</summary>
public interface INativeAd
{
    void SetupNativeKey(string keys);

    void LoadNativeFull(NativeInterstitial bridge);

    bool IsNativeFullLoaded();

    void SetCloseButtonCountdownTimer(long milliseconds);

    void SetControlParams(NativeAdControls controls);

    void ShowNativeFull(NativeInterstitial bridge);
}

/// <summary>The operator's choice of the native ad's controls: three switches, where its button is and how big.</summary>
public sealed record NativeAdControls(bool First, bool Second, bool Third, string Position, string CloseSize)
{
    /// <summary>Reads a text such as "1|1|1|CENTER|NORMAL"; null when it is malformed.</summary>
    public static NativeAdControls? Parse(string text) =>
        text.Split('|') is [var first, var second, var third, var position, var size, ..]
        && (Flag(first), Flag(second), Flag(third)) is ({ } a, { } b, { } c)
            ? new NativeAdControls(a, b, c, position, size)
            : null;

    private static bool? Flag(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number == 1 : null;
}
