using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Loading;

/// <summary>The loading screen: the logo over the beacon, a tip and a bar. It covers and blocks every other canvas.</summary>
public sealed class LoadingLayout
{
    private const int CanvasOrder = 100;
    private const float FadeTime = 0.2f, Catching = 0.2f;

    private readonly Canvas canvas;
    private readonly Label tip, percent;
    private readonly ProgressBar bar;

    public LoadingLayout(Node parent)
    {
        canvas = new Canvas(parent, "Loading", CanvasOrder).Solid();
        _ = new Backdrop(canvas, BackdropKind.Loading);
        canvas.Image(Icons.Logo).Around(800, 230, 682, 374);

        var foot = canvas.Group().At(0, 600, 1600, 300).Pinned(Pin.Bottom);
        tip = foot.Panel(340, 56, 920, 112, "LOADING_TIP").Paragraph("NULL", Styles.Body(24)).At(36, 28, 848, 60);
        foot.Text("LOADING", Styles.Title(26)).At(344, 196, 400, 28);
        percent = foot.Label(Styles.Number().Inked(), align: TextAlign.Right).At(1060, 196, 200, 28);
        bar = foot.Bar().At(340, 234, 920, 26);
    }

    public void Show(string tipTerm)
    {
        Tween.StopAll(canvas);
        canvas.Show();

        // The scene that is being left gives up its room in the atlas to the one that is coming.
        World.Current.View.CurtainOrder = CanvasOrder;
        Atlas.Current?.IsHurried = true;
        (tip.Term, bar.Value) = (tipTerm, 0);
    }

    /// <summary>Call it each frame; the bar eases toward the figure.</summary>
    public void ShowProgress(float progress)
    {
        bar.Value = float.Lerp(bar.Value, progress, Catching);
        percent.SetNumber(bar.Value, "0%");
    }

    public void Hide()
    {
        (bar.Value, canvas.BlocksRaycasts) = (1, false);
        Atlas.Current?.IsHurried = false;
        ShowProgress(1);
        canvas.FadeTo(0, FadeTime).Unscaled();
    }
}
