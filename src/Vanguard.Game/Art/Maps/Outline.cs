using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Vanguard.Game.Art.Maps;

/// <summary>A few points that a curve is drawn through, written "56,560 96,470 70,380".</summary>
[JsonConverter(typeof(Converter))]
public sealed class Outline(Vector2[] points)
{
    public Vector2[] Points => points;

    /// <summary>Six points round an oval.</summary>
    public static Outline Oval(Vector2 center, Vector2 radii) =>
        new([.. Enumerable.Range(0, 6).Select(corner => center + Angles.Direction(corner * 60) * radii)]);

    /// <summary>The curve from the first point to the last; point i is its entry i times <paramref name="steps"/>.</summary>
    public Vector2[] Open(int steps) => Sample(steps, (points.Length - 1) * steps + 1, i => Math.Clamp(i, 0, points.Length - 1));

    /// <summary>The curve all the way round, with every corner jogged. Two points are an oval's centre and radii.</summary>
    public Vector2[] Closed(int steps, float roughness)
    {
        if (points is [var center, var radii])
            return Oval(center, radii).Closed(steps, roughness * Math.Min(1, radii.X / 100));

        var chance = new Rng((int)(points[0].X + points[0].Y));
        return
        [
            .. Sample(steps, points.Length * steps, i => (i + points.Length) % points.Length)
                .Select(corner => corner + chance.InsideUnitCircle() * new Vector2(roughness, roughness * 0.7f)),
        ];
    }

    public static SKPath Line(IEnumerable<Vector2> along)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. along.Select(point => new SKPoint(point.X, point.Y))], close: false);
        return builder.Detach();
    }

    // A Catmull-Rom spline, because it passes through the points that were written.
    private Vector2[] Sample(int steps, int count, Func<int, int> wrap)
    {
        var curve = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            int span = i / steps;
            float t = i % steps / (float)steps;
            Vector2 a = points[wrap(span - 1)], b = points[wrap(span)], c = points[wrap(span + 1)], d = points[wrap(span + 2)];
            curve[i] = b + ((c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * (b - c) + d - a) * t * t * t) / 2;
        }

        return curve;
    }

    private sealed class Converter : ContentConverter<Outline>
    {
        public override Outline Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString()?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: >= 2 } pairs
                ? new Outline([.. pairs.Select(ReadPoint)])
                : throw new JsonException("An outline needs at least two points.");

        private static Vector2 ReadPoint(string pair) => pair.Split(',') is [var x, var y]
            ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : throw new JsonException($"\"{pair}\" is not a point like 56,560.");
    }
}
