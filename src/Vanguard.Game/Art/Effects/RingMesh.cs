namespace Vanguard.Game.Art.Effects;

/// <summary>Draws a round picture without its clear corners and middle. Pixels are what a frame costs, clear ones too.</summary>
/// <param name="hole">The radius within which nothing is painted.</param>
/// <param name="radius">The radius beyond which nothing is painted.</param>
internal sealed class RingMesh(float hole, float radius)
{
    private const int Sides = 12;

    // The corners stand out far enough for the sides to touch the circle, and the flat sides face the picture's edges.
    private static readonly float CornerReach = 1 / float.CosPi(1f / Sides);
    private static readonly Vector2[] Spokes =
        [.. Enumerable.Range(0, Sides).Select(i => Angles.Direction((i + 0.5f) * 360 / Sides))];
    private static readonly int[] Triangles =
        [.. Enumerable.Range(0, 2 * Sides).SelectMany(i => new[] { i, (i + 1) % (2 * Sides), (i + 2) % (2 * Sides) })];

    public Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(2 * radius));

    public void Draw(DrawList list, Picture picture, in Matrix3x2 transform, Color tint)
    {
        if (tint.A <= 0 || !list.CanSee(Bounds.Transformed(transform)))
            return;
        Span<MeshPoint> points = stackalloc MeshPoint[2 * Sides];
        for (int i = 0; i < points.Length; i++)
        {
            var source = Spokes[i / 2] * (i % 2 == 0 ? hole : radius * CornerReach);
            points[i] = new MeshPoint(Vector2.Transform(source, transform), source, tint);
        }

        list.Mesh(picture, points, Triangles);
    }
}
