/*
 * Reads one path element into an outline, a matrix and a few widths, then paints it on a Skia
 * canvas in palette colours. The constructor settles all the state and painting changes none of
 * it, so one instance serves several palettes. Bounds and MeasureRadius report the room that the
 * paint needs, while Paint tests the classes in a fixed order to choose one way of filling or
 * stroking.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vanguard.Game.Art.Effects;

/// <summary>
/// One outline of a shape, painted as its classes say. "edge", "body", "light" and "core" fill it with that band;
/// "inked" adds a dark edge and "line" strokes it instead. "cel", "nest" and "tube" derive every band from the one outline.
/// </summary>
internal sealed class ShapePath
{
    private const float MiterLimit = 4;
    private const int RadiusSamples = 256;
    private const float LightShare = 0.72f;
    private const float CoreShare = 0.45f;
    private const float CoreDepth = 2.1f;
    private static readonly float[] GlowFalloff = [1, 0.8f, 0.45f, 0.2f, 0.06f, 0];

    private readonly SKPath outline;
    private readonly Matrix3x2 matrix;
    private readonly string[] classes;
    private readonly float opacity;
    private readonly float inkWidth;
    private readonly float inkReach;
    private readonly float strokeWidth;
    private readonly float bandWidth;
    private readonly SKPoint focus;

    public ShapePath(XElement element, SKPath outline, Matrix3x2 matrix)
    {
        (this.outline, this.matrix) = (outline, matrix);
        classes = element.Attribute("class")?.Value.Split(' ') ?? throw new FormatException("A path has no class.");
        opacity = (float?)element.Attribute("opacity") ?? 1;
        bandWidth = (float?)element.Attribute("data-band") ?? 0;
        strokeWidth = StrokeWidthOf(element);
        // A tube's own stroke-width is its thickness, so its ink is looked up from the parent: 10
        // on the path and 2 on its group give strokeWidth 10 and inkWidth 2.
        inkWidth = Is("tube") ? StrokeWidthOf(element.Parent!) : strokeWidth;
        // Anything but exactly two numbers leaves the focus at (0, 0).
        if (ShapeDrawing.Numbers(element.Attribute("data-focus")?.Value ?? "") is [var x, var y])
            focus = new SKPoint(x, y);

        // Ink shows inkWidth beyond the outline, but a sharp mitred corner can reach MiterLimit
        // times as far: ink of 2 needs 8. A glow stays inside its outline and needs nothing.
        float reach = Is("tube") || Is("line") ? strokeWidth + inkWidth : IsGlow ? 0 : inkWidth * MiterLimit;
        Bounds = ((Rect)outline.TightBounds).Grown(reach).Transformed(matrix);
        inkReach = reach;
    }

    public Rect Bounds { get; }

    public bool IsGlow => Is("glow");

    /// <summary>How far its paint gets from the shape's pivot.</summary>
    public float MeasureRadius()
    {
        float radius = 0;
        using var measure = new SKPathMeasure(outline);
        do
        {
            for (int i = 0; i <= RadiusSamples; i++)
            {
                var point = measure.GetPosition(measure.Length * i / RadiusSamples);
                radius = Math.Max(radius, Vector2.Transform(point, matrix).Length());
            }
        }
        while (measure.NextContour());

        return radius + inkReach;
    }

    public void Paint(SKCanvas canvas, EffectPalette palette)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeMiter = MiterLimit };
        canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, hence the transposed order
        // of the arguments.
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        // This goes first because the fill then covers the inner half of the stroke, leaving
        // inkWidth visible outside.
        if (Is("inked") || Is("cel") || Is("nest"))
            Stroke(palette.Edge, 2 * inkWidth);

        if (IsGlow)
            PaintGlow();
        else if (Is("cel"))
            PaintInsetBands();
        else if (Is("nest"))
            PaintShrunkBands();
        else if (Is("tube"))
            PaintTube();
        else if (Is("line"))
            Stroke(Band(palette), strokeWidth);
        else
            Fill(Band(palette));
        canvas.Restore();

        void Fill(Color color)
        {
            (paint.Color, paint.IsStroke) = (color.Faded(opacity), false);
            canvas.DrawPath(outline, paint);
        }

        void Stroke(Color color, float width)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.Faded(opacity), true, width);
            canvas.DrawPath(outline, paint);
        }

        // Strokes clipped to the inside give insets without any path arithmetic.
        void PaintInsetBands()
        {
            // The clip hides the outer half of each stroke, so widths are doubled. With a band of
            // 3, body reaches 3 inwards, light shows from there to 6.3, and core fills the rest.
            // Light must precede body, which overpaints its rim.
            canvas.ClipPath(outline, antialias: true);
            Fill(palette.Core);
            Stroke(palette.Light, 2 * bandWidth * CoreDepth);
            Stroke(palette.Body, 2 * bandWidth);
        }

        void PaintShrunkBands()
        {
            Fill(palette.Body);
            canvas.ClipPath(outline, antialias: true);
            canvas.Scale(LightShare, LightShare, focus.X, focus.Y);
            Fill(palette.Light);
            // Scales accumulate on the canvas, so dividing by LightShare brings the total to
            // CoreShare. The clip was set before scaling and keeps the full-size outline.
            canvas.Scale(CoreShare / LightShare, CoreShare / LightShare, focus.X, focus.Y);
            Fill(palette.Core);
        }

        void PaintTube()
        {
            paint.StrokeCap = SKStrokeCap.Round;
            // Widest first, as each stroke covers the middle of the last.
            Stroke(palette.Edge, strokeWidth + 2 * inkWidth);
            Stroke(palette.Body, strokeWidth);
            Stroke(palette.Light, strokeWidth * LightShare);
            Stroke(palette.Core, strokeWidth * CoreShare);
        }

        void PaintGlow()
        {
            var glow = palette.Glow ?? palette.Body;
            using var shader = SKShader.CreateRadialGradient(
                focus, outline.TightBounds.Width / 2, [.. GlowFalloff.Select(glow.Faded)], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            // The shader supplies the colour, so white only carries the opacity.
            Fill(Color.White);
        }
    }

    /// <summary>
    /// The nearest stroke-width wins, starting with the element itself, as SVG inheritance does.
    /// </summary>
    private static float StrokeWidthOf(XElement element) =>
        (float?)element.AncestorsAndSelf().Attributes("stroke-width").FirstOrDefault() ?? 1;

    private bool Is(string name) => classes.Contains(name);

    /// <summary>
    /// Body is the fallback, so a path without a band class still gets a colour.
    /// </summary>
    private Color Band(EffectPalette palette) =>
        Is("edge") ? palette.Edge : Is("light") ? palette.Light : Is("core") ? palette.Core : palette.Body;
}
