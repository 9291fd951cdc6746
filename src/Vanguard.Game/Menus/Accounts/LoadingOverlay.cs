using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>Covers everything while an account request is under way.</summary>
public sealed class LoadingOverlay : OverlayPopup
{
    private const float TurnsPerSecond = 1;

    protected override int CanvasOrder => base.CanvasOrder + 1;

    /// <summary>The turning mark of something awaited.</summary>
    public static Box Spinner(Box parent) => new Drawing(parent, static (list, area) =>
    {
        list.Matrix = Matrix3x2.CreateRotation(Time.RealNow * TurnsPerSecond * MathF.Tau) * list.Matrix;
        list.Draw(Icons.Get("spinner"), area, Color.White);
    });

    protected override void Build(Box root)
    {
        new Plate(root, Color.Clear).Solid();

        // Most replies come at once, and should not make the screen flash.
        var late = new Entrance(root) { Delay = 0.15f };
        late.Scrim();
        Spinner(late).Around(800, 420, 112);
        late.Text("SERVER_WAIT", Styles.Title(40), TextAlign.Center).Around(800, 520, 800, 56);
    }
}
