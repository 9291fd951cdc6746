using System.Diagnostics;

namespace Vanguard.Engine.Graphics;

/// <summary>Turns pictures into texture as they are needed, and frees the pages that have gone unused the longest.</summary>
/// <param name="newTexture">Makes a texture of that width and height.</param>
/// <param name="inBackground">False makes every picture appear in the frame that first draws it, however long that takes.</param>
public sealed class Atlas(Func<int, int, ITexture> newTexture, bool inBackground) : IDisposable
{
    private const int PageSide = 1024;
    private const int MostHalvings = 3;
    private const int FramesToSettle = 12;
    private const float ToleratedStretch = 1.16f;
    private const long BudgetAtDesignSize = 160 << 20;
    private static readonly TimeSpan WorkPerFrame = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<Picture, List<Bake>> bakes = [];
    private readonly List<AtlasPage> pages = [];
    private readonly BakeWorkers? workers = inBackground ? new BakeWorkers() : null;
    private TimeSpan spent;
    private long frame;
    private long resizedOnFrame;
    private float windowScale;
    private float baseScale;

    /// <summary>The window's atlas. A run without a window has none, and bakes nothing.</summary>
    public static Atlas? Current { get; set; }

    /// <summary>Whether pictures are still being baked; a loading screen stays up until they are done.</summary>
    public static bool IsBusy => Current?.workers?.Pending > 0;

    public long Bytes { get; private set; }

    /// <summary>Has a picture baked ahead of its first use, at its usual size times <paramref name="scale"/>.</summary>
    public static void Warm(Picture picture, float scale = 1)
    {
        if (Current is { baseScale: > 0 } atlas)
            atlas.Find(picture, picture.Density * atlas.baseScale * scale, isUrgent: false);
    }

    public void Dispose()
    {
        workers?.Dispose();
        foreach (var page in pages)
            page.Texture.Dispose();
        if (Current == this)
            Current = null;
    }

    internal void BeginFrame(float designScale)
    {
        frame++;
        if (designScale != windowScale)
            (windowScale, resizedOnFrame) = (designScale, frame);

        // While the window is being dragged to a new size, the old bakes are stretched.
        if (baseScale == 0 || workers is null || frame - resizedOnFrame > FramesToSettle)
            baseScale = windowScale;

        long start = Stopwatch.GetTimestamp();
        while (workers is not null && Stopwatch.GetElapsedTime(start) < WorkPerFrame && workers.TryTake(out var bake))
            Place(bake);
        spent = Stopwatch.GetElapsedTime(start);
        FreeOldPages();
    }

    /// <summary>The best bake there is for drawing at <paramref name="scale"/>, while the right one is on its way.</summary>
    internal Bake? Find(Picture picture, float scale, bool isUrgent = true)
    {
        float wanted = WantedScale(picture, scale);
        if (!bakes.TryGetValue(picture, out var ofPicture))
            bakes[picture] = ofPicture = [];

        Bake? exact = null, nearest = null;
        foreach (var bake in ofPicture)
        {
            if (bake.Scale == wanted)
                exact = bake;
            if (bake.Page is not null && (nearest is null || Math.Abs(bake.Scale - wanted) < Math.Abs(nearest.Scale - wanted)))
                nearest = bake;
        }

        if (exact is null)
        {
            ofPicture.Add(exact = new Bake(picture, wanted));
            if (workers is null || (isUrgent && nearest is null && !picture.IsSlow && spent < WorkPerFrame))
                nearest = BakeNow(exact);
            else
                workers.Add(exact, isUrgent && nearest is null);
        }

        nearest?.Page!.LastUsedFrame = frame;
        return nearest;
    }

    private float WantedScale(Picture picture, float scale)
    {
        float wanted = picture.Density * baseScale / (1 << MostHalvings);
        for (int level = -MostHalvings; level < picture.MaxDoublings && wanted * ToleratedStretch < scale; level++)
            wanted *= 2;
        return wanted;
    }

    private Bake BakeNow(Bake bake)
    {
        long start = Stopwatch.GetTimestamp();
        bake.Paint();
        Place(bake);
        spent += Stopwatch.GetElapsedTime(start);
        return bake;
    }

    private void Place(Bake bake)
    {
        bool isLarge = Math.Max(bake.Width, bake.Height) > PageSide || bake.Width * bake.Height > PageSide * PageSide / 8;

        // Newest first: what is baked together is mostly drawn together, in one batch.
        for (int i = pages.Count - 1; i >= 0 && !isLarge && bake.Page is null; i--)
            pages[i].TryAdd(bake);
        if (bake.Page is null)
        {
            var (width, height) = isLarge ? (bake.Width, bake.Height) : (PageSide, PageSide);
            var page = new AtlasPage(newTexture(width, height), width, height);
            pages.Add(page);
            Bytes += page.Bytes;
            page.TryAdd(bake);
        }

        bake.Page!.LastUsedFrame = frame;
    }

    private void FreeOldPages()
    {
        while (Bytes > BudgetAtDesignSize * Math.Max(baseScale * baseScale, 0.6f))
        {
            var oldest = pages[0];
            foreach (var page in pages)
                oldest = page.LastUsedFrame < oldest.LastUsedFrame ? page : oldest;
            if (frame - oldest.LastUsedFrame < 2)
                return;

            foreach (var bake in oldest.Bakes)
            {
                if (bakes[bake.Picture].Remove(bake) && bakes[bake.Picture].Count == 0)
                    bakes.Remove(bake.Picture);
            }

            pages.Remove(oldest);
            Bytes -= oldest.Bytes;
            oldest.Texture.Dispose();
        }
    }
}
