using System.Runtime.InteropServices;

namespace Vanguard.Engine.Graphics;

/// <summary>A corner as a renderer takes it: window pixels, a premultiplied colour, and a point of the texture in 0..1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 TexturePoint);

/// <summary>A run of triangles that share a texture, or have none, and a clip. Its indices count from its first vertex.</summary>
public record struct Batch(ITexture? Texture, Rect Clip, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

public sealed partial class DrawList
{
    private readonly List<Vertex> vertices = new(1 << 14);
    private readonly List<int> indices = new(1 << 15);
    private readonly List<Batch> batches = new(256);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin(Vector2 screenSize, float? designScale = null)
    {
        Discard();
        ScreenSize = screenSize;
        Clip = Rect.Between(Vector2.Zero, screenSize);
        Matrix = Matrix3x2.Identity;
        Tint = Color.White;
        Gaps = 0;
        atlas.BeginFrame(designScale ?? View.DesignScaleOf(screenSize));
    }

    /// <summary>
    /// Says that <paramref name="area"/> is about to be painted solid. If it fills the window, all below is dropped.
    /// </summary>
    public void Cover(Rect area)
    {
        var covered = Clip.Intersect(area.Transformed(Matrix));
        if (Tint.A >= 1 && covered.Width > ScreenSize.X - 1 && covered.Height > ScreenSize.Y - 1)
            Discard();
    }

    private void Discard()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    private Span<Vertex> Reserve(ITexture? texture, int count, ReadOnlySpan<int> triangles)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
            batches.Add(new Batch(texture, Clip, vertices.Count, 0, indices.Count, 0));

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        foreach (int index in triangles)
            indices.Add(batch.VertexCount + index);
        batch.IndexCount += triangles.Length;
        batch.VertexCount += count;
        CollectionsMarshal.SetCount(vertices, vertices.Count + count);
        return CollectionsMarshal.AsSpan(vertices)[^count..];
    }
}
