using System.Diagnostics;

namespace Vanguard.Game.Core;

/// <summary>The smoothed frame rate, in a corner of the window. The "showFps" setting turns it on.</summary>
public sealed class FPSDisplay : Component
{
    private const int CanvasOrder = 120;
    private const float Smoothing = 0.1f;

    private readonly Stopwatch sinceLastFrame = new();
    private Label txtFps = null!;
    private float deltaTime;

    protected override void Awake()
    {
        Node.KeepAcrossScenes();
        var canvas = new Canvas(Node, "FrameRate", CanvasOrder);

        // The game's own frames are all the same length, so only the time between drawings says how fast it runs.
        _ = new Drawing(canvas, (_, _) => CountFrame());
        txtFps = canvas.Label(Styles.Number(20).Inked()).At(8, 868, 120, 28).Pinned(Pin.BottomLeft);
    }

    private void CountFrame()
    {
        deltaTime += ((float)sinceLastFrame.Elapsed.TotalSeconds - deltaTime) * Smoothing;
        sinceLastFrame.Restart();
        if (deltaTime > 0)
            txtFps.SetNumber(1 / deltaTime, "0' fps'");
    }
}
