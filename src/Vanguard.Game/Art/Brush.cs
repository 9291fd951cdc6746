using SkiaSharp;

namespace Vanguard.Game.Art;

/// <summary>The strokes that widgets and maps are painted with, for use in a <see cref="PaintedPicture"/>.</summary>
public static class Brush
{
    /// <summary>The tangent of the ten degrees by which everything leans.</summary>
    public const float Lean = 0.1763f;

    public static float ChamferFor(float height) => Math.Min(16, MathF.Round(height / 6));

    /// <summary>A box cut at its top left and bottom right, and sheared about its middle line.</summary>
    public static SKPath Shape(Rect area, float? chamfer = null, float lean = Lean)
    {
        float cut = chamfer ?? ChamferFor(area.Height), width = area.Width, height = area.Height;
        Vector2 At(float x, float y) => area.Position + new Vector2(x + (height / 2 - y) * lean, y);
        return Polygon(At(cut, 0), At(width, 0), At(width, height - cut), At(width - cut, height), At(0, height), At(0, cut));
    }

    public static SKPath Polygon(params Vector2[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        return builder.Detach();
    }

    public static SKPath Circle(float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(0, 0, radius);
        return builder.Detach();
    }

    public static SKPath Moved(this SKPath path, float x, float y)
    {
        var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(x, y));
        return moved;
    }

    extension(SKCanvas canvas)
    {
        /// <summary>Fills a shape grown by <paramref name="grow"/> on every side.</summary>
        public void Fill(SKPath shape, Color color, float grow = 0)
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeWidth = 2 * grow, StrokeMiter = 2.5f };
            paint.Style = grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.DrawPath(shape, paint);
        }

        public void Fill(SKPath shape, Color top, Color bottom)
        {
            var box = shape.Bounds;
            using var shader =
                SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [top, bottom], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawPath(shape, paint);
        }

        public void Stroke(SKPath shape, Color color, float width)
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width };
            canvas.DrawPath(shape, paint);
        }

        /// <summary>Fills what is left of a shape when a copy of it, moved by that much, is cut away.</summary>
        public void Rim(SKPath shape, float x, float y, Color color)
        {
            using var kept = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(shape.Moved(x, y), SKClipOperation.Difference, antialias: true);
            canvas.Fill(shape, color);
        }

        /// <summary>Paints only inside the shape until the result is disposed of.</summary>
        public IDisposable Within(SKPath shape)
        {
            var kept = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(shape, antialias: true);
            return kept;
        }

        /// <summary>
        /// Dots whose size follows <paramref name="weight"/> of the place in 0..1; by default they grow rightward.
        /// </summary>
        public void Halftone(Rect area, Color color, float step, Func<Vector2, float>? weight = null)
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            for (int row = 0; row * step / 2 <= area.Height; row++)
            {
                for (var at = new Vector2(row % 2, row) * step / 2; at.X <= area.Width; at.X += step)
                {
                    float radius = Math.Min(1, weight?.Invoke(at / area.Size) ?? at.X / area.Width) * step * 0.34f;
                    if (radius > 0.5f)
                        canvas.DrawCircle(area.X + at.X, area.Y + at.Y, radius, paint);
                }
            }
        }

        public void Glow(Vector2 center, float radius, Color color)
        {
            SKColor[] falloff = [color, color.Faded(0.62f), color.Faded(0.27f), color.Faded(0.07f), color.Faded(0)];
            using var shader = SKShader.CreateRadialGradient(new(center.X, center.Y), radius, falloff, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(center.X, center.Y, radius, paint);
        }

        /// <summary>A sunburst of uneven rays that fade toward their tips.</summary>
        public void Rays(Vector2 center, float radius, int count, Color color)
        {
            SKColor[] falloff = [color, color.Faded(0)];
            using var shader = SKShader.CreateRadialGradient(new(center.X, center.Y), radius, falloff, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            var chance = new Rng(count);
            for (int i = 0; i < count; i++)
            {
                float from = 360f * i / count + chance.Range(-2f, 2f), to = from + 180f / count * chance.Range(0.45f, 1.1f);
                canvas.DrawPath(
                    Polygon(center, center + Angles.Direction(from) * radius, center + Angles.Direction(to) * radius), paint);
            }
        }

        /// <summary>Paints a picture as large as fits in an area.</summary>
        public void Picture(Picture picture, Rect area, bool flip = false)
        {
            using var kept = new SKAutoCanvasRestore(canvas);
            float scale = area.Fit(picture.Bounds.Size).Width / picture.Bounds.Width;
            canvas.Translate(area.Center.X, area.Center.Y);
            canvas.Scale(flip ? -scale : scale, scale);
            canvas.Translate(-picture.Bounds.Center.X, -picture.Bounds.Center.Y);
            picture.Paint(canvas);
        }
    }
}
