/*
 * Turns one SVG group into a flat list of paths and paints them, in document order, in a palette's
 * colours. The constructor does all the parsing: Add walks the group, multiplies the transforms on
 * the way down and takes each outline from OutlineOf. Bounds, ring and density are then worked out
 * from the finished list, so they must come after it. In only wraps these in a picture whose
 * callback paints the paths.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Vanguard.Game.Art.Effects;

/// <summary>One frame of a shape: the paths of an SVG group, which take their colours from a palette.</summary>
internal sealed partial class ShapeDrawing
{
    /// <summary>The width of a beam's tile, centred on its pivot.</summary>
    public const float TileWidth = 200;

    // The most pixels per unit that a shape is baked at. Each fighter needs some fifty frames, so more would slow loading.
    private const float UsualDensity = 1.5f;
    private const float GlowDensity = 0.4f;

    private readonly List<ShapePath> paths = [];
    private readonly Rect bounds;
    private readonly float density;

    // The group's own transform only lays it out on its sheet, so it is not applied.
    public ShapeDrawing(XElement group)
    {
        foreach (var child in group.Elements())
            Add(child, Matrix3x2.Identity);
        // Aggregate has no seed, so a group without a single path throws here.
        bounds = paths.Select(path => path.Bounds).Aggregate((a, b) => a.Union(b));
        if (group.Attribute("class")?.Value == "tile")
            bounds = bounds with { X = -TileWidth / 2, Width = TileWidth };
        // The ring's square, centred on the origin, replaces the bounds found so far, those of a
        // tile included.
        if ((float?)group.Attribute("data-hole") is { } hole)
        {
            Ring = new RingMesh(hole, paths.Max(path => path.MeasureRadius()));
            bounds = Ring.Bounds;
        }

        // One glowing path among several does not count: the shape must be that path alone.
        IsGlow = paths is [{ IsGlow: true }];
        density = (float?)group.Attribute("data-density") ?? (IsGlow ? GlowDensity : UsualDensity);
    }

    public bool IsGlow { get; }

    /// <summary>Set for a round shape, which need not be drawn as a whole square.</summary>
    public RingMesh? Ring { get; }

    public Picture In(EffectPalette palette) => new PaintedPicture(bounds, canvas => Paint(canvas, palette))
    {
        Density = density,
        MaxDoublings = 0,
        IsFleeting = true,
        IsSlow = true,
    };

    internal static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(part => float.Parse(part, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep { get; }

    /// <summary>
    /// Each step is multiplied in front of the earlier ones, so the last one written acts first, as
    /// SVG demands. With "translate(10,0) scale(2)", x = 3 becomes 6 and then 16. Without the
    /// attribute the result is the identity; a step with another count of numbers, such as a
    /// rotation about a point, throws.
    /// </summary>
    private static Matrix3x2 TransformOf(XElement element)
    {
        var matrix = Matrix3x2.Identity;
        foreach (Match step in TransformStep.Matches(element.Attribute("transform")?.Value ?? ""))
        {
            matrix = (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw new FormatException($"The transform {step.Value} is not understood."),
            } * matrix;
        }

        return matrix;
    }

    /// <summary>
    /// The search starts at the root of the document, so the target may lie outside this group.
    /// </summary>
    private static XElement Target(XElement use)
    {
        string? id = use.Attribute("href")?.Value.TrimStart('#');
        return use.Ancestors().Last().Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == id)
            ?? throw new FormatException($"Nothing has the id \"{id}\".");
    }

    private void Paint(SKCanvas canvas, EffectPalette palette) => paths.ForEach(path => path.Paint(canvas, palette));

    /// <summary>
    /// For a "use", the target's children are added under the matrix of the "use" itself; the
    /// target's own transform is not applied.
    /// </summary>
    private void Add(XElement element, Matrix3x2 outer)
    {
        var matrix = TransformOf(element) * outer;
        if (element.Name.LocalName is "g" or "use")
        {
            foreach (var child in (element.Name.LocalName == "g" ? element : Target(element)).Elements())
                Add(child, matrix);
        }
        else
        {
            paths.Add(new ShapePath(element, OutlineOf(element), matrix));
        }
    }

    /// <summary>
    /// A circle becomes two half arcs, since an arc that ends where it starts draws nothing: cx 5
    /// and r 2 give a start at x = 3, an arc of 4 to the right and one of 4 back. Missing numbers
    /// count as 0. Any other element needs a "d" that parses.
    /// </summary>
    private static SKPath OutlineOf(XElement element)
    {
        float Number(string name) => (float?)element.Attribute(name) ?? 0;

        float r = Number("r"), x = Number("cx"), y = Number("cy");
        string? data = element.Name.LocalName == "circle"
            ? FormattableString.Invariant($"M{x - r},{y} a{r},{r} 0 1 0 {2 * r},0 a{r},{r} 0 1 0 {-2 * r},0Z")
            : element.Attribute("d")?.Value;
        var path = (data is null ? null : SKPath.ParseSvgPathData(data))
            ?? throw new FormatException($"A <{element.Name.LocalName}> is neither a circle nor a well-formed path.");
        if (element.Attribute("fill-rule")?.Value == "evenodd")
            path.FillType = SKPathFillType.EvenOdd;
        return path;
    }
}
