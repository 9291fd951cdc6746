namespace Vanguard.Engine.Graphics;

/// <summary>
/// Finds room for bakes, and takes it back from those that have gone unused the longest. Most share the pages of a few
/// big sheets, because a change of texture costs more than many triangles; a large one gets a texture of its own.
/// </summary>
internal sealed class AtlasSpace(Func<int, int, ITexture> newTexture, int firstSheetSide, Action<Bake> forget) : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestShared = PageSide * PageSide / 8;
    private const int SmallSide = 72;

    // The budgets of a window of the design size; they grow with its area.
    private const int SharedPages = 24;
    private const long OwnBytes = 40 << 20;

    private readonly List<ITexture> sheets = [];
    private readonly List<AtlasPage> shared = [];
    private readonly List<AtlasPage> own = [];
    private float windowArea;

    public long Frame { get; private set; }

    public long Bytes => BytesOf(shared) + BytesOf(own);

    public void BeginFrame(float designScale)
    {
        Frame++;
        windowArea = Math.Max(designScale * designScale, 0.6f);
        while (BytesOf(own) > OwnBytes * windowArea && Stalest(own) is { } page)
        {
            page.Bakes.ForEach(forget);
            page.Texture.Dispose();
            own.Remove(page);
        }
    }

    /// <summary>
    /// Grows now, behind a loading screen, if the coming scene has filled every page and more is sure to follow.
    /// </summary>
    public void KeepRoom(long loadBegan)
    {
        foreach (var page in shared)
        {
            if (page.Bakes.Count == 0 || page.LastUsedFrame < loadBegan)
                return;
        }

        AddSheet();
    }

    public void Place(Bake bake)
    {
        if (Math.Max(bake.Width, bake.Height) > PageSide || bake.Width * bake.Height > LargestShared)
        {
            own.Add(new AtlasPage(newTexture(bake.Width, bake.Height), 0, 0, bake.Width, bake.Height));
            own[^1].TryAdd(bake);
        }
        else if (!TryOpenPages(bake))
        {
            var page = EmptyPage();
            shared.Remove(page);
            shared.Add(page);
            page.TryAdd(bake);
        }

        bake.Page!.LastUsedFrame = Frame;
    }

    public void Dispose()
    {
        sheets.ForEach(sheet => sheet.Dispose());
        own.ForEach(page => page.Texture.Dispose());
    }

    private static bool IsSmall(Bake bake) => Math.Max(bake.Width, bake.Height) <= SmallSide;

    private static long BytesOf(List<AtlasPage> pages)
    {
        long bytes = 0;
        foreach (var page in pages)
            bytes += page.Bytes;
        return bytes;
    }

    // Only the newest pages are open, and letters keep to their own, so that what a screen needed goes stale together.
    private bool TryOpenPages(Bake bake)
    {
        for (int i = shared.Count - 1, open = 5; i >= 0 && open > 0; i--)
        {
            if (shared[i].Bakes is not [var first, ..] || IsSmall(first) != IsSmall(bake))
                continue;
            if (shared[i].TryAdd(bake))
                return true;
            open--;
        }

        return false;
    }

    private AtlasPage EmptyPage()
    {
        if (shared.Find(static page => page.Bakes.Count == 0) is { } unused)
            return unused;
        if (shared.Count >= SharedPages * windowArea && Stalest(shared) is { } stale)
        {
            stale.Bakes.ForEach(forget);
            stale.Empty();
            return stale;
        }

        AddSheet();
        return shared[^1];
    }

    private void AddSheet()
    {
        // A big sheet takes several frames to make, which only the start can afford.
        int side = sheets.Count == 0 ? firstSheetSide : Math.Min(firstSheetSide, 2 * PageSide);
        sheets.Add(newTexture(side, side));
        for (int y = 0; y < side; y += PageSide)
        {
            for (int x = 0; x < side; x += PageSide)
                shared.Add(new AtlasPage(sheets[^1], x, y, PageSide, PageSide));
        }
    }

    /// <summary>Null when every page is on screen.</summary>
    private AtlasPage? Stalest(List<AtlasPage> pages)
    {
        AtlasPage? stalest = null;
        foreach (var page in pages)
        {
            if (page.LastUsedFrame < (stalest?.LastUsedFrame ?? Frame - 1))
                stalest = page;
        }

        return stalest;
    }
}
