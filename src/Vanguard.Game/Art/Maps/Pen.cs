using SkiaSharp;

namespace Vanguard.Game.Art.Maps;

/// <summary>The strokes that maps need beyond those of <see cref="Brush"/>.</summary>
internal static class Pen
{
    /// <summary>Things shrink toward the horizon: the size of one at that height on the map.</summary>
    public static float Nearness(float y) => 0.7f + y / 1900;

    public static Vector2 PointIn(this Rng chance, Rect area) =>
        area.Position + area.Size * new Vector2(chance.Value(), chance.Value());

    public static bool Contains(this SKPath shape, Vector2 point) => shape.Contains(point.X, point.Y);

    extension(SKCanvas canvas)
    {
        /// <summary>A line with round ends and corners, dashed if it is given lengths of dash and gap.</summary>
        public void Trace(SKPath line, Color color, float width, params float[] dashes)
        {
            using var dashed = dashes.Length > 0 ? SKPathEffect.CreateDash(dashes, 0) : null;
            using var paint = new SKPaint
            {
                Color = color,
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
                PathEffect = dashed,
            };
            canvas.DrawPath(line, paint);
        }

        public void Trace(Vector2 from, Vector2 to, Color color, float width)
        {
            using var line = Outline.Line([from, to]);
            canvas.Trace(line, color, width);
        }

        /// <summary>Paints in a space of its own until the result is disposed of.</summary>
        public IDisposable Placed(Vector2 at, Vector2 scale, float degrees = 0)
        {
            var kept = new SKAutoCanvasRestore(canvas);
            canvas.Translate(at.X, at.Y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale.X, scale.Y);
            return kept;
        }
    }
}
