/*
 * Measure runs a frame and records its time and the bytes it allocated on the calling thread; the
 * properties sum up the samples and need at least one, since they throw on none.
 */
using System.Diagnostics;

namespace Vanguard.Tools.Bench;

/// <summary>What a series of frames cost the main thread, in time and in garbage.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> milliseconds = [];
    private long allocated;

    public int Count => milliseconds.Count;

    public double Mean => milliseconds.Average();

    /// <summary>
    /// The index is rounded down: 360 samples give 359 * 99 / 100 = 355, which leaves four slower
    /// frames above it.
    /// </summary>
    public double P99 => milliseconds.Order().ElementAt((Count - 1) * 99 / 100);

    public double Worst => milliseconds.Max();

    public long BytesPerFrame => allocated / Count;

    public void Measure(Action frame)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        frame();
        var took = Stopwatch.GetElapsedTime(start);
        // Read before the sample is added, so growth of the list is not counted as the frame's
        // garbage.
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        milliseconds.Add(took.TotalMilliseconds);
    }
}
