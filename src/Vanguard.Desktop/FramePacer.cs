using System.Diagnostics;
using Vanguard.Engine.Timing;

namespace Vanguard.Desktop;

/// <summary>Deals out game frames at sixty a second, whatever the display's refresh rate.</summary>
public sealed class FramePacer
{
    private const int MostToCatchUp = 5;

    // A display at the game's own rate jitters round each frame's due time; without slack it would get 0, then 2.
    private const double Slack = 0.15;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double dealt = -1;

    private double Due => watch.Elapsed.TotalSeconds * Time.FramesPerSecond - dealt;

    /// <summary>Sleeps until a frame is due, and says how many are.</summary>
    public int WaitForFrames()
    {
        while (Due < 1 - Slack)
            Thread.Sleep(1);

        double due = Due;
        int frames = Math.Max((int)due, 1);
        dealt += frames;
        return Math.Min(frames, MostToCatchUp);
    }
}
