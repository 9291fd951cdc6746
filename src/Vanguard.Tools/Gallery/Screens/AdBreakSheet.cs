/*
 * Shows a rewarded ad with an empty payout once per language, waits a language-dependent time,
 * takes the picture, and lets the ad finish before the next pass.
 */
namespace Vanguard.Tools.Gallery.Screens;

/// <summary>The ad break in both languages.</summary>
internal sealed class AdBreakSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery)
    {
        var game = gallery.Game;
        game.UntilLoaded();
        foreach (string language in GalleryFolder.Languages)
        {
            Localization.Language = language;
            ObjectPooling.AdsController.ShowRewardedAd(TypeAds.FreeReward, pay: () => { });
            game.WaitSeconds(language == Localization.English ? 1 : 3);
            gallery.Screen($"ad-break-{language}");
            // The next ad starts only once the controller is idle again.
            game.Until(() => !ObjectPooling.AdsController.IsBusy);
        }
    }
}
