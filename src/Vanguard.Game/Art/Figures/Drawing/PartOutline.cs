using SkiaSharp;

namespace Vanguard.Game.Art.Figures.Drawing;

/// <summary>One shape of a part at a build's scale.</summary>
/// <param name="Shape">As it was written.</param>
/// <param name="Path">Always clockwise, so that several in one path fill as their union.</param>
/// <param name="Area">Of the inside.</param>
/// <param name="Length">Of the edge.</param>
internal sealed record PartOutline(PartShape Shape, SKPath Path, float Area, float Length)
{
    private const float LineWidth = 2.3f;
    private const int LineSteps = 14;
    private const int AreaSteps = 48;

    /// <summary>About a quarter of the shape's width; it decides how deep its shadow is.</summary>
    public float Thickness => Area / Length;

    public static PartOutline Of(PartShape shape, Vector2 scale)
    {
        var path = SKPath.ParseSvgPathData(shape.Outline) ?? throw new FormatException($"\"{shape.Outline}\" is not a path.");
        path.Transform(SKMatrix.CreateScale(scale.X, scale.Y));
        using var measure = new SKPathMeasure(path);
        if (shape.Role == ShapeRole.Line)
            return new PartOutline(shape, Tapered(measure), 0, measure.Length);

        float area = 0;
        for (int i = 0; i < AreaSteps; i++)
            area += Vector2.Cross(PointAt(measure, (float)i / AreaSteps), PointAt(measure, (i + 1f) / AreaSteps)) / 2;
        if (area > 0)
            return new PartOutline(shape, path, area, measure.Length);

        using var reversed = new SKPathBuilder();
        reversed.ReverseAddPath(path);
        return new PartOutline(shape, reversed.Detach(), -area, measure.Length);
    }

    public static SKPath Union(IEnumerable<PartOutline> outlines)
    {
        using var union = new SKPathBuilder();
        foreach (var outline in outlines)
            union.AddPath(outline.Path);
        return union.Detach();
    }

    private static Vector2 PointAt(SKPathMeasure measure, float share) => measure.GetPosition(measure.Length * share);

    // A brush stroke: widest in the middle, and coming to a point at each end.
    private static SKPath Tapered(SKPathMeasure measure)
    {
        var edge = new SKPoint[2 * LineSteps];
        for (int i = 0; i <= LineSteps; i++)
        {
            float share = (float)i / LineSteps;
            var heading = (PointAt(measure, share + 0.03f) - PointAt(measure, share - 0.03f)).Unit();
            var across = new Vector2(-heading.Y, heading.X) * (LineWidth / 2 * MathF.Pow(Math.Abs(float.SinPi(share)), 0.7f));
            edge[i] = PointAt(measure, share) + across;
            edge[(edge.Length - i) % edge.Length] = PointAt(measure, share) - across;
        }

        using var stroke = new SKPathBuilder();
        stroke.AddPoly(edge);
        return stroke.Detach();
    }
}
