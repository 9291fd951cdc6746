namespace Vanguard.Engine.Graphics;

/// <summary>A corner of a mesh: where it goes, which point of the picture it shows, and its tint.</summary>
public readonly record struct MeshPoint(Vector2 Position, Vector2 Source, Color Color);

/// <summary>Everything that one frame shows, as tinted triangles in window pixels.</summary>
public sealed partial class DrawList(Atlas atlas)
{
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    /// <summary>From the space that is being drawn in to window pixels.</summary>
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>In window pixels; nothing is drawn outside it.</summary>
    public Rect Clip { get; private set; }

    public Vector2 ScreenSize { get; private set; }

    /// <summary>How many pictures this frame has so far left out because they are still being baked.</summary>
    public int Gaps { get; private set; }

    /// <summary>Stands a picture (y down) upright in the world (y up), at that many world units per picture unit.</summary>
    public static Matrix3x2 Upright(float scale) => Matrix3x2.CreateScale(scale, -scale);

    /// <summary>Draws within a further transform and tint until the scope is disposed of.</summary>
    public Scope Push(in Matrix3x2 transform, Color? tint = null)
    {
        var scope = new Scope(this);
        Matrix = transform * Matrix;
        Tint *= tint ?? Color.White;
        return scope;
    }

    /// <summary>Draws only inside <paramref name="area"/> until the scope is disposed of.</summary>
    public Scope PushClip(Rect area)
    {
        var scope = new Scope(this);
        Clip = Clip.Intersect(area.Transformed(Matrix));
        return scope;
    }

    public bool CanSee(Rect area) => !Clip.Intersect(area.Transformed(Matrix)).IsEmpty;

    /// <summary>Whether the picture would show if it were drawn now under that transform. If not, it is asked for.</summary>
    public bool IsReady(Picture picture, in Matrix3x2 transform) => Find(picture, ScaleOf(transform * Matrix)) is not null;

    /// <summary>Draws a picture with its pivot at the transform's origin.</summary>
    public void Draw(Picture picture, in Matrix3x2 transform, Color color) => Draw(picture, picture.Bounds, transform, color);

    /// <summary>Stretches a picture over an area.</summary>
    public void Draw(Picture picture, Rect area, Color color) => Draw(picture, picture.Bounds, area, color);

    /// <summary>Stretches a part of a picture over an area.</summary>
    public void Draw(Picture picture, Rect source, Rect area, Color color)
    {
        var scale = area.Size / source.Size;
        var offset = area.Position - source.Position * scale;
        Draw(picture, source, new Matrix3x2(scale.X, 0, 0, scale.Y, offset.X, offset.Y), color);
    }

    /// <summary>Draws a part of a picture where that part would be if the whole were drawn.</summary>
    public void Draw(Picture picture, Rect source, in Matrix3x2 transform, Color color)
    {
        var toScreen = transform * Matrix;
        color *= Tint;
        if (color.A <= 0 || source.IsEmpty || Clip.Intersect(source.Transformed(toScreen)).IsEmpty)
            return;
        if (Find(picture, ScaleOf(toScreen)) is not { } bake)
            return;

        source = source.Intersect(bake.Painted);
        if (source.IsEmpty)
            return;

        var tint = color.Premultiplied;
        var corners = Reserve(bake.Page!.Texture, 4, QuadIndices);
        for (int i = 0; i < 4; i++)
        {
            var corner = new Vector2(i is 1 or 2 ? source.Right : source.X, i > 1 ? source.Bottom : source.Y);
            corners[i] = new Vertex(Vector2.Transform(corner, toScreen), tint, bake.TexturePoint(corner));
        }
    }

    public void Fill(Rect area, Color color) => Gradient(area, color, color);

    /// <summary>A plain fill from one colour at the area's Y to another at its far edge. Cheaper than any picture.</summary>
    public void Gradient(Rect area, Color top, Color bottom)
    {
        if (Tint.A > 0 && (top.A > 0 || bottom.A > 0))
            Quad(null, new(area.Position, default, top), new(new(area.Right, area.Y), default, top),
                new(area.Position + area.Size, default, bottom), new(new(area.X, area.Bottom), default, bottom));
    }

    /// <summary>Four corners in order round the shape, of a picture or of plain colour.</summary>
    public void Quad(Picture? picture, MeshPoint a, MeshPoint b, MeshPoint c, MeshPoint d) =>
        Mesh(picture, [a, b, c, d], QuadIndices);

    /// <summary>Triangles of a picture, or of plain colour. Their edges are not smoothed.</summary>
    public void Mesh(Picture? picture, ReadOnlySpan<MeshPoint> points, ReadOnlySpan<int> triangles)
    {
        if (triangles.IsEmpty || Clip.IsEmpty)
            return;
        var bake = picture is null ? null : Find(picture, ScaleOf(Matrix) * Stretch(points, triangles));
        if (picture is not null && bake is null)
            return;

        var corners = Reserve(bake?.Page!.Texture, points.Length, triangles);
        for (int i = 0; i < points.Length; i++)
        {
            corners[i] = new Vertex(
                Vector2.Transform(points[i].Position, Matrix),
                (points[i].Color * Tint).Premultiplied,
                bake?.TexturePoint(points[i].Source) ?? default);
        }
    }

    // By area, so that a picture stretched along one axis is not baked huge.
    private static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));

    private static float Stretch(ReadOnlySpan<MeshPoint> points, ReadOnlySpan<int> triangles)
    {
        float drawn = 0, source = 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            MeshPoint a = points[triangles[i]], b = points[triangles[i + 1]], c = points[triangles[i + 2]];
            drawn += MathF.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position));
            source += MathF.Abs(Vector2.Cross(b.Source - a.Source, c.Source - a.Source));
        }

        return source > 0 ? MathF.Sqrt(drawn / source) : 1;
    }

    /// <summary>Puts back the list's matrix, tint and clip.</summary>
    public readonly struct Scope(DrawList list) : IDisposable
    {
        private readonly Matrix3x2 matrix = list.Matrix;
        private readonly Color tint = list.Tint;
        private readonly Rect clip = list.Clip;

        public void Dispose() => (list.Matrix, list.Tint, list.Clip) = (matrix, tint, clip);
    }

    private Bake? Find(Picture picture, float scale)
    {
        var bake = atlas.Find(picture, scale);
        if (bake is null)
            Gaps++;
        return bake;
    }
}
