/*
 * Each frame Draw works out every ray's angles from the time alone, fills one reused buffer of
 * eight points, and submits it as a separate untextured mesh.
 */
namespace Vanguard.Game.Art.Scenery;

/// <summary>A slowly turning fan of light, drawn as plain triangles.</summary>
public sealed class Rays
{
    /// <summary>Radians over which a ray's sides fade, since triangles' edges are not smoothed.</summary>
    private const float SoftEdge = 0.008f;

    /// <summary>
    /// Shares of half the spacing between rays: with 12 rays, 30 degrees apart, a width of 1 covers
    /// 15 degrees.
    /// </summary>
    private static readonly float[] Widths = [1, 0.45f, 0.8f, 0.35f, 1.1f, 0.6f, 0.75f];
    /// <summary>
    /// Points 0 to 3 are the inner ends and 4 to 7 the outer, so these six triangles make three
    /// strips: soft edge, core, soft edge.
    /// </summary>
    private static readonly int[] Triangles = [0, 4, 5, 0, 5, 1, 1, 5, 6, 1, 6, 2, 2, 6, 7, 2, 7, 3];

    public Vector2 At { get; init; }

    public float Radius { get; init; }

    public int Count { get; init; }

    public Color Colour { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public void Draw(DrawList list, float time)
    {
        Span<MeshPoint> points = stackalloc MeshPoint[8];
        var clear = Colour.WithAlpha(0);
        for (int i = 0; i < Count; i++)
        {
            float from = float.DegreesToRadians(Spin * time) + i * MathF.Tau / Count;
            float to = from + Widths[i % Widths.Length] * MathF.PI / Count;
            ReadOnlySpan<float> angles = [from - SoftEdge, from, to, to + SoftEdge];
            for (int edge = 0; edge < 4; edge++)
            {
                var reach = new Vector2(MathF.Cos(angles[edge]), MathF.Sin(angles[edge])) * Radius;
                // Only the core's inner points have colour, so a ray fades outwards and sideways.
                points[edge] = new MeshPoint(At + reach * 0.05f, default, edge is 1 or 2 ? Colour : clear);
                points[edge + 4] = new MeshPoint(At + reach, default, clear);
            }

            list.Mesh(null, points, Triangles);
        }
    }
}
