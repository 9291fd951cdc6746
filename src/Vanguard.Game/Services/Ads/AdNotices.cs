using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Services.Ads;

/// <summary>
/// What the player sees when a rewarded ad is not at hand: a cover while it is awaited, and a notice if none comes.
/// </summary>
internal sealed class AdNotices
{
    private const int CanvasOrder = 79;
    private const float SecondsPerTurn = 1;

    public AdNotices(Node parent, Action close)
    {
        var canvas = new Canvas(parent, "AdNotices", CanvasOrder) { FocusKeys = MenuKeys.Focus };

        Waiting = canvas.Group("LoadingAds").Hidden();
        Waiting.Scrim();
        var spinner = Icons.Get("spinner");
        new Drawing(Waiting, (list, area) =>
        {
            using var turned = list.Push(Matrix3x2.CreateRotation(Time.RealNow / SecondsPerTurn * MathF.Tau));
            list.Draw(spinner, area, Color.White);
        }).Around(800, 410, 96);
        Waiting.Text("AD_WAITING", Styles.Body(28), TextAlign.Center).Around(800, 500, 600, 48);

        NoAd = canvas.Group("NoAdPanel").Hidden();
        NoAd.Notice("AD_NONE_TITLE", "ad", "AD_NONE_TEXT").Answer("NoAdOkButton", "AD_NONE_OK", close).OnKey(Key.Backspace);
    }

    public Box Waiting { get; }

    public Box NoAd { get; }
}
