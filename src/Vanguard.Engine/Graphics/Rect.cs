/*
 * Stores one corner and a size, and derives the edges from them. Intersect and Union hand two
 * corners to Between, and so do Fit and Transformed by way of Around. Between does not sort its
 * corners, so swapped ones give a negative size, which IsEmpty reports.
 */
using SkiaSharp;

namespace Vanguard.Engine.Graphics;

/// <summary>An upright rectangle. The names of its edges assume that y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static implicit operator SKRect(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    public static implicit operator Rect(SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// The left and top edges are inside, the right and bottom ones outside, so rectangles side by
    /// side do not both claim their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Moved(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    /// <summary>
    /// Rectangles that lie apart give a negative size: spans 0 to 2 and 5 to 7 yield X 5, Width -3.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));

    /// <summary>
    /// An empty rectangle still counts by its corners, so a default one pulls in the origin.
    /// </summary>
    public Rect Union(Rect other) =>
        Between(Vector2.Min(Position, other.Position), Vector2.Max(Position + Size, other.Position + other.Size));

    /// <summary>The largest rectangle of that shape that fits in the middle of this one.</summary>
    public Rect Fit(Vector2 shape) => Around(Center, shape * Math.Min(Width / shape.X, Height / shape.Y));

    /// <summary>The upright rectangle round this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Each side's reach along both axes, added up: 4 by 2 turned a quarter gives (0, 4) + (2,
        // 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Math.Abs(Width);
        var down = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Math.Abs(Height);
        return Around(Vector2.Transform(Center, matrix), across + down);
    }
}
