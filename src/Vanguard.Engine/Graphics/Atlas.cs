using System.Diagnostics;

namespace Vanguard.Engine.Graphics;

/// <summary>Turns pictures into texture as they are needed, at the size they are drawn.</summary>
public sealed class Atlas : IDisposable
{
    private const int MostHalvings = 3;
    private const int FramesToSettle = 12;
    private const float ToleratedStretch = 1.16f;
    private static readonly TimeSpan WorkPerFrame = TimeSpan.FromMilliseconds(2);
    private static readonly TimeSpan WorkPerLoadingFrame = TimeSpan.FromMilliseconds(10);

    private readonly Dictionary<Picture, List<Bake>> bakes = [];
    private readonly AtlasSpace space;
    private readonly BakeWorkers? workers;
    private TimeSpan spent;
    private long resizedOnFrame;
    private long loadBegan;
    private float windowScale;
    private float baseScale;

    /// <param name="newTexture">Makes a texture of that width and height.</param>
    /// <param name="inBackground">
    /// False makes every picture appear in the frame that first draws it, however long that takes.
    /// </param>
    public Atlas(Func<int, int, ITexture> newTexture, bool inBackground)
    {
        space = new AtlasSpace(newTexture, firstSheetSide: inBackground ? 4096 : 1024, Forget);
        workers = inBackground ? new BakeWorkers() : null;
    }

    /// <summary>The window's atlas. A run without a window has none, and bakes nothing.</summary>
    public static Atlas? Current { get; set; }

    /// <summary>Whether pictures are still being baked; a loading screen stays up until they are done.</summary>
    public static bool IsBusy => Current?.workers?.Pending > 0;

    /// <summary>Set while a loading screen is up, when finishing soon matters more than a steady frame.</summary>
    public bool IsHurried { get; set; }

    public long Bytes => space.Bytes;

    /// <summary>Has a picture baked ahead of its first use, at its usual size times <paramref name="scale"/>.</summary>
    public static void Warm(Picture picture, float scale = 1)
    {
        if (Current is { baseScale: > 0 } atlas)
            atlas.Find(picture, picture.Density * atlas.baseScale * scale, isUrgent: false);
    }

    public void Dispose()
    {
        workers?.Dispose();
        space.Dispose();
        if (Current == this)
            Current = null;
    }

    internal void BeginFrame(float designScale)
    {
        space.BeginFrame(designScale);
        if (designScale != windowScale)
            (windowScale, resizedOnFrame) = (designScale, space.Frame);

        // While the window is being dragged to a new size, the old bakes are stretched.
        if (baseScale == 0 || workers is null || space.Frame - resizedOnFrame > FramesToSettle)
            baseScale = windowScale;

        long start = Stopwatch.GetTimestamp();
        var allowed = IsHurried ? WorkPerLoadingFrame : WorkPerFrame;
        while (workers is not null && Stopwatch.GetElapsedTime(start) < allowed && workers.TryTake(out var bake))
            space.Place(bake);
        spent = Stopwatch.GetElapsedTime(start);
        if (IsHurried)
            space.KeepRoom(loadBegan);
        else
            loadBegan = space.Frame + 1;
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
            if (bake.Scale == wanted || (picture.IsFleeting && bake.Scale > wanted))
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

        nearest?.Page!.LastUsedFrame = space.Frame;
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
        space.Place(bake);
        spent += Stopwatch.GetElapsedTime(start);
        return bake;
    }

    private void Forget(Bake bake)
    {
        if (bakes[bake.Picture].Remove(bake) && bakes[bake.Picture].Count == 0)
            bakes.Remove(bake.Picture);
    }
}
