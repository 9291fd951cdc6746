/*
 * Blends a draw list's triangles, batch by batch in list order, into a row-major span of packed
 * pixels. Each triangle is cut into pixel rows and clipped to its batch; covered pixels get a tint
 * and texture point interpolated from the corners, then a filtered texel, then a blend over what
 * is there. Textured batches must hold a MemoryTexture, filled through Upload beforehand.
 */
using System.Runtime.InteropServices;

namespace Vanguard.Engine.Graphics;

/// <summary>Fills a draw list's triangles on the processor, with the filtering and blending that the window uses.</summary>
internal static class Rasterizer
{
    public static void Draw(DrawList list, Span<uint> target, int width)
    {
        foreach (var batch in list.Batches)
        {
            var vertices = list.Vertices[batch.FirstVertex..];
            var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (int i = 0; i < indices.Length; i += 3)
                Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], batch, target, width);
        }
    }

    internal static Vector4 Unpack(uint rgba) => new(rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255, rgba >> 24);

    private static void Triangle(Vertex a, Vertex b, Vertex c, Batch batch, Span<uint> target, int width)
    {
        float area = Vector2.Cross(b.Position - a.Position, c.Position - a.Position);
        // The weights below divide by this, so slivers are dropped; the negated test drops NaN
        // too.
        if (!(MathF.Abs(area) > 1e-6f))
            return;

        var texture = (MemoryTexture?)batch.Texture;
        float top = Math.Min(a.Position.Y, Math.Min(b.Position.Y, c.Position.Y));
        float bottom = Math.Max(a.Position.Y, Math.Max(b.Position.Y, c.Position.Y));
        for (int y = FirstPixel(Math.Max(top, batch.Clip.Y)); y < FirstPixel(Math.Min(bottom, batch.Clip.Bottom)); y++)
        {
            // If no edge crosses the row, these extremes clamp to a start of width and an end of
            // 0, so nothing is filled.
            float left = float.MaxValue, right = float.MinValue, middle = y + 0.5f;
            Cross(a.Position, b.Position, middle, ref left, ref right);
            Cross(b.Position, c.Position, middle, ref left, ref right);
            Cross(c.Position, a.Position, middle, ref left, ref right);
            int end = FirstPixel(Math.Clamp(right, 0, batch.Clip.Right));
            for (int x = FirstPixel(Math.Clamp(left, batch.Clip.X, width)); x < end; x++)
            {
                var offset = new Vector2(x + 0.5f, middle) - a.Position;
                // The area keeps its sign, so either winding gives the same weights.
                float towardB = Vector2.Cross(offset, c.Position - a.Position) / area;
                float towardC = Vector2.Cross(b.Position - a.Position, offset) / area;
                var tint = a.Color + (b.Color - a.Color) * towardB + (c.Color - a.Color) * towardC;
                var point = a.TexturePoint
                    + (b.TexturePoint - a.TexturePoint) * towardB
                    + (c.TexturePoint - a.TexturePoint) * towardC;
                Blend(ref target[y * width + x], (texture?.Sample(point) ?? new Vector4(255)) * Vector4.Min(tint, Vector4.One));
            }
        }
    }

    /// <summary>
    /// The first pixel whose centre is at or past the edge: 2.5 gives 2, 2.6 gives 3. As inclusive
    /// start and exclusive end, it lets neighbours meet without gap or overlap.
    /// </summary>
    private static int FirstPixel(float edge) => (int)MathF.Ceiling(edge - 0.5f);

    // Always from the upper end, so two triangles agree exactly on the edge that they share.
    private static void Cross(Vector2 from, Vector2 to, float y, ref float left, ref float right)
    {
        if (from.Y > to.Y)
            (from, to) = (to, from);
        // Leaving out the lower end also turns away level edges, which would divide by zero below.
        if (y < from.Y || y >= to.Y)
            return;
        float x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
        (left, right) = (Math.Min(left, x), Math.Max(right, x));
    }

    private static void Blend(ref uint pixel, Vector4 source)
    {
        // The source is premultiplied, so an alpha of 0 keeps the whole pixel and adds: red 100
        // over 200 clamps to 255. The half rounds, since the casts below truncate.
        var mixed = Vector4.Clamp(
            source + Unpack(pixel) * (1 - source.W / 255) + new Vector4(0.5f), Vector4.Zero, new Vector4(255));
        pixel = (uint)mixed.X | (uint)mixed.Y << 8 | (uint)mixed.Z << 16 | 0xFF000000;
    }
}

internal sealed class MemoryTexture(int width, int height) : ITexture
{
    private readonly uint[] texels = new uint[width * height];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var rows = MemoryMarshal.Cast<byte, uint>(pixels);
        // Source rows are packed at the upload's width; the destination steps by the texture's.
        for (int row = 0; row < height; row++)
            rows.Slice(row * width, width).CopyTo(texels.AsSpan((y + row) * Width + x));
    }

    public Vector4 Sample(Vector2 point)
    {
        // Texel centres lie at halves, hence the shift. The upper limit leaves room for the
        // neighbour: with a Width of 10, x stops at 8.999 and reads texels 8 and 9. A side below 2
        // makes Clamp throw.
        float x = Math.Clamp(point.X * Width - 0.5f, 0, Width - 1.001f);
        float y = Math.Clamp(point.Y * Height - 0.5f, 0, Height - 1.001f);
        int at = (int)y * Width + (int)x;
        var upper = Vector4.Lerp(Rasterizer.Unpack(texels[at]), Rasterizer.Unpack(texels[at + 1]), x - (int)x);
        var lower = Vector4.Lerp(Rasterizer.Unpack(texels[at + Width]), Rasterizer.Unpack(texels[at + Width + 1]), x - (int)x);
        return Vector4.Lerp(upper, lower, y - (int)y);
    }

    public void Dispose() { }
}
