namespace Vanguard.Engine.Graphics;

/// <summary>A renderer's texture of premultiplied RGBA pixels.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }

    int Height { get; }

    void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels);
}

/// <summary>
/// An area of a texture, filled from the top with each bake as high as it will go, and only ever emptied whole.
/// </summary>
internal sealed class AtlasPage(ITexture texture, int left, int top, int width, int height)
{
    private const int ColumnWidth = 8;

    /// <summary>How far down each column is taken.</summary>
    private readonly int[] skyline = new int[ColumnsFor(width)];

    public ITexture Texture => texture;

    public long Bytes => 4L * width * height;

    public long LastUsedFrame { get; set; }

    public List<Bake> Bakes { get; } = [];

    public bool TryAdd(Bake bake)
    {
        int columns = ColumnsFor(bake.Width), bestColumn = 0, bestY = int.MaxValue;
        for (int column = 0; column + columns <= skyline.Length; column++)
        {
            // A bake is worth trying only against the edge of another.
            if (column > 0 && skyline[column] == skyline[column - 1])
                continue;
            int y = 0;
            foreach (int taken in skyline.AsSpan(column, columns))
                y = Math.Max(y, taken);
            if (y < bestY)
                (bestColumn, bestY) = (column, y);
        }

        if (bestY > height - bake.Height)
            return false;
        skyline.AsSpan(bestColumn, columns).Fill(bestY + bake.Height);
        bake.Upload(this, left + bestColumn * ColumnWidth, top + bestY);
        Bakes.Add(bake);
        return true;
    }

    public void Empty()
    {
        Array.Clear(skyline);
        Bakes.Clear();
    }

    private static int ColumnsFor(int pixels) => (pixels + ColumnWidth - 1) / ColumnWidth;
}
