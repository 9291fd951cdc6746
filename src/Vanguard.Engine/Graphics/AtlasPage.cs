namespace Vanguard.Engine.Graphics;

/// <summary>A renderer's texture of premultiplied RGBA pixels.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }

    int Height { get; }

    void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels);
}

/// <summary>An area of a texture, filled shelf by shelf and only ever emptied whole.</summary>
internal sealed class AtlasPage(ITexture texture, int left, int top, int width, int height)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int usedHeight;

    public ITexture Texture => texture;

    public long Bytes => 4L * width * height;

    public long LastUsedFrame { get; set; }

    public List<Bake> Bakes { get; } = [];

    public bool TryAdd(Bake bake)
    {
        int index = shelves.Count - 1;
        while (index >= 0 && !Suits(shelves[index], bake))
            index--;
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
        bake.Upload(this, left + used, top + y);
        Bakes.Add(bake);
        return true;
    }

    public void Empty()
    {
        shelves.Clear();
        Bakes.Clear();
        usedHeight = 0;
    }

    private bool Suits((int Y, int Height, int Used) shelf, Bake bake) =>
        shelf.Used + bake.Width <= width && shelf.Height >= bake.Height && shelf.Height <= bake.Height * 1.3f + 8;
}
