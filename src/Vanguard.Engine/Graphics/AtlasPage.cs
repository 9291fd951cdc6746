namespace Vanguard.Engine.Graphics;

/// <summary>A renderer's texture of premultiplied RGBA pixels.</summary>
public interface ITexture : IDisposable
{
    void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels);
}

/// <summary>One texture of the atlas, filled shelf by shelf and only ever freed whole.</summary>
public sealed class AtlasPage(ITexture texture, int width, int height)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int usedHeight;

    public ITexture Texture => texture;

    public int Width => width;

    public int Height => height;

    internal long Bytes => 4L * width * height;

    internal long LastUsedFrame { get; set; }

    internal List<Bake> Bakes { get; } = [];

    internal bool TryAdd(Bake bake)
    {
        int index = shelves.FindIndex(shelf =>
            shelf.Used + bake.Width <= width && shelf.Height >= bake.Height && shelf.Height <= bake.Height * 1.5f + 8);
        if (index < 0)
        {
            if (usedHeight + bake.Height > height || bake.Width > width)
                return false;
            index = shelves.Count;
            shelves.Add((usedHeight, Math.Min((bake.Height + 7) / 8 * 8, height - usedHeight), 0));
            usedHeight += shelves[index].Height;
        }

        var (y, shelfHeight, used) = shelves[index];
        shelves[index] = (y, shelfHeight, used + bake.Width);
        bake.Upload(this, used, y);
        Bakes.Add(bake);
        return true;
    }
}
