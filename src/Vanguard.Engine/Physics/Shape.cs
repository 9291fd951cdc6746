namespace Vanguard.Engine.Physics;

/// <summary>A turned box with rounded corners, in world space: the one form that boxes, circles and capsules share.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 Across, Vector2 HalfSize, float Radius)
{
    private Vector2 Up => new(-Across.Y, Across.X);

    /// <summary>Half the size of the upright box around the shape.</summary>
    public Vector2 Extent => new(Reach(Vector2.UnitX) + Radius, Reach(Vector2.UnitY) + Radius);

    public float Thickness => 2 * (MathF.Min(HalfSize.X, HalfSize.Y) + Radius);

    public bool Overlaps(in Shape other)
    {
        // Two boxes that do not cross are nearest at a corner of one of them.
        float gap = Radius + other.Radius;
        return (SpansAxesOf(other) && other.SpansAxesOf(this)) || HasCornerNear(other, gap) || other.HasCornerNear(this, gap);
    }

    private float Reach(Vector2 axis) =>
        HalfSize.X * MathF.Abs(Vector2.Dot(Across, axis)) + HalfSize.Y * MathF.Abs(Vector2.Dot(Up, axis));

    private bool SpansAxesOf(in Shape other)
    {
        var apart = Vector2.Abs(other.ToLocal(Centre));
        return apart.X <= other.HalfSize.X + Reach(other.Across) && apart.Y <= other.HalfSize.Y + Reach(other.Up);
    }

    private bool HasCornerNear(in Shape other, float gap)
    {
        var x = Across * HalfSize.X;
        var y = Up * HalfSize.Y;
        return other.IsNear(Centre + x + y, gap) || other.IsNear(Centre + x - y, gap)
            || other.IsNear(Centre - x + y, gap) || other.IsNear(Centre - x - y, gap);
    }

    private bool IsNear(Vector2 point, float gap) =>
        Vector2.Max(Vector2.Abs(ToLocal(point)) - HalfSize, Vector2.Zero).LengthSquared() <= gap * gap;

    private Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Centre, Across), Vector2.Dot(point - Centre, Up));
}
