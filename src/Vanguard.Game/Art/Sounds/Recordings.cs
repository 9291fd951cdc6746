/*
 * Caches decoded recordings by name; all callers get the same array, so none may write to it.
 */
using System.Collections.Concurrent;

namespace Vanguard.Game.Art.Sounds;

/// <summary>The recorded drums and impacts, read once each.</summary>
internal static class Recordings
{
    private static readonly ConcurrentDictionary<string, float[]> Loaded = new();

    public static float[] Get(string name) => Loaded.GetOrAdd(name, Read);

    private static float[] Read(string name)
    {
        var pcm = WavFile.Read(Content.PathOf($"sounds/samples/{name}.wav"));
        // Keeps only the first channel of each frame, scaled down from 16-bit range.
        return [.. pcm.Samples.Chunk(pcm.Channels).Select(frame => frame[0] / Pcm.FullScale)];
    }
}
