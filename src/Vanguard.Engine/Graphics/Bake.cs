using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vanguard.Engine.Graphics;

/// <summary>One picture at one scale: first pixels, made on any thread, and then a place on an atlas page.</summary>
internal sealed class Bake(Picture picture, float scale)
{
    private const int LargestSide = 4096;

    private SKBitmap? pixels;
    private Vector2 origin;
    private Vector2 toTexture;
    private float pixelScale;

    public Picture Picture => picture;

    public float Scale => scale;

    /// <summary>Null until the pixels have been uploaded.</summary>
    public AtlasPage? Page { get; private set; }

    /// <summary>The part of the picture that is not clear, in its own units. The rest need not be drawn.</summary>
    public Rect Painted { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 TexturePoint(Vector2 point) => (point * pixelScale + origin) * toTexture;

    public void Paint()
    {
        var bounds = picture.Bounds;
        pixelScale = Math.Min(scale, (LargestSide - 4) / Math.Max(bounds.Width, bounds.Height));

        // The pivot falls on a pixel corner, so art that is drawn on whole pixels stays crisp.
        var box = SKRectI.Ceiling(bounds.Transformed(Matrix3x2.CreateScale(pixelScale)).Grown(-0.01f), outwards: true);
        (Width, Height) = (Math.Max(box.Width, 1) + 2, Math.Max(box.Height, 1) + 2);
        pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        origin = new Vector2(1 - box.Left, 1 - box.Top);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            canvas.Translate(origin.X, origin.Y);
            canvas.Scale(pixelScale);
            picture.Paint(canvas);
        }

        var texels = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        RepeatEdges(texels, Width, Height);

        // Filtering reaches a texel further than the paint does.
        Painted = PaintedArea(texels, Width).Grown(1).Moved(-origin).Transformed(Matrix3x2.CreateScale(1 / pixelScale));
    }

    public void Upload(AtlasPage page, int x, int y)
    {
        page.Texture.Upload(x, y, Width, Height, pixels!.GetPixelSpan());
        pixels.Dispose();
        pixels = null;
        origin += new Vector2(x, y);
        toTexture = Vector2.One / new Vector2(page.Texture.Width, page.Texture.Height);
        Page = page;
    }

    private static Rect PaintedArea(ReadOnlySpan<uint> texels, int width)
    {
        int first = texels.IndexOfAnyExcept(0u);
        if (first < 0)
            return default;

        int top = first / width, bottom = texels.LastIndexOfAnyExcept(0u) / width + 1, left = width, right = 0;
        for (int y = top; y < bottom; y++)
        {
            var row = texels.Slice(y * width, width);
            left = row[..left].IndexOfAnyExcept(0u) is >= 0 and var further ? further : left;
            right += row[right..].LastIndexOfAnyExcept(0u) + 1;
        }

        return new Rect(left, top, right - left, bottom - top);
    }

    // The border repeats the edge, so filtering never reaches a neighbour and tiles meet without a seam.
    private static void RepeatEdges(Span<uint> texels, int width, int height)
    {
        for (int row = width; row < width * (height - 1); row += width)
        {
            texels[row] = texels[row + 1];
            texels[row + width - 1] = texels[row + width - 2];
        }

        texels.Slice(width, width).CopyTo(texels);
        texels.Slice(width * (height - 2), width).CopyTo(texels[(width * (height - 1))..]);
    }
}
