/*
 * Paints one part onto a canvas from outlines ordered back to front. Paint gives each outline a
 * canvas scope of its own, in which it strokes the ink line, clips to the shape and fills the clip
 * as ink, energy or shaded surface. Shadow and glint outlines are skipped there, because the
 * surfaces beneath them paint them. Fill and Stroke share one SKPaint, so each sets the style and
 * colour it needs before drawing.
 */
using SkiaSharp;

namespace Vanguard.Game.Art.Figures.Drawing;

/// <summary>Paints a part from its flat outlines: ink lines, and the shadow and rim light that their shapes imply.</summary>
internal sealed class PartPainter(SKCanvas canvas) : IDisposable
{
    private const float InnerInk = 1.25f;
    private const float DeepestShadow = 13;
    private const float RimWidth = 2.2f;
    private static readonly Color ShadowTint = new(0.72f, 0.56f, 0.76f);
    private static readonly Color RimLight = Color.Hex(0xFFF4E0);
    private static readonly Vector2 CastShadow = new(-1.5f, 4.5f);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeMiter = 3 };

    public void Dispose() => paint.Dispose();

    /// <summary>Fills a shape grown by <paramref name="margin"/>, keeping its points sharp.</summary>
    public void FillGrown(SKPath path, float margin, Color color)
    {
        Fill(path, color);
        Stroke(path, margin, color, SKStrokeJoin.Miter);

        // A point too sharp for a miter is cut off square at the shape's own tip, and would be left without ink.
        Stroke(path, margin, color, SKStrokeJoin.Round);
    }

    /// <param name="outlines">Back to front.</param>
    /// <param name="colorOf">The palette.</param>
    /// <param name="light">The direction the light comes from.</param>
    public void Paint(PartOutline[] outlines, Func<Slot, Color> colorOf, Vector2 light)
    {
        for (int i = 0; i < outlines.Length; i++)
        {
            var (shape, path, _, _) = outlines[i];
            if (shape.Role is ShapeRole.Shadow or ShapeRole.Glint)
                continue;

            // The shape counts among its own solids unless it is inside. A coloured inside shape
            // needs a solid before it, since Max below throws on an empty array.
            var solids = outlines[..(i + 1)].Where(outline => !outline.Shape.IsInside).ToArray();
            using var body = PartOutline.Union(solids);
            using var restore = new SKAutoCanvasRestore(canvas);
            if (shape.IsInside)
                canvas.ClipPath(body, antialias: true);
            // Stroked before the clip to the shape, so the outer half of the line stays on what
            // lies below while the fill covers the inner half.
            if (i > 0 && !shape.IsUnlined && shape.Slot != Slot.Ink)
                Stroke(path, shape.Slot == Slot.Energy ? InnerInk * 0.72f : InnerInk, colorOf(Slot.Ink), SKStrokeJoin.Miter);

            // Clips intersect, so an inside shape is now cut to the body and to its own path.
            canvas.ClipPath(path, antialias: true);
            if (shape.Slot == Slot.Ink)
                Flood(colorOf(Slot.Ink));
            else if (shape.Slot == Slot.Energy)
                PaintEnergy(outlines[i], colorOf(Slot.Energy));
            else if (shape.IsInside)
                PaintSurface(body, solids.Max(solid => solid.Thickness), outlines[(i + 1)..], colorOf(shape.Slot), light);
            else
                PaintSurface(path, outlines[i].Thickness, outlines[(i + 1)..], colorOf(shape.Slot), light);
        }
    }

    private void PaintEnergy(PartOutline outline, Color color)
    {
        // The clip keeps the inner half of the stroke: at a thickness of 10 the colour reaches 9.5
        // in from the edge, and only what lies deeper stays pale.
        Flood(Color.Lerp(color, Color.White, 0.8f));
        Stroke(outline.Path, outline.Thickness * 0.95f, color, SKStrokeJoin.Round);
    }

    // The form moved toward the light leaves a crescent of shadow; moved a little away from it, a rim.
    private void PaintSurface(SKPath form, float thickness, PartOutline[] above, Color color, Vector2 light)
    {
        var shade = color * ShadowTint;
        var bright = new Color(Math.Min(1, color.R * 1.25f), Math.Min(1, color.G * 1.25f), Math.Min(1, color.B * 1.25f));
        var rim = Color.Lerp(bright, RimLight, 0.42f);
        Flood(shade);
        // With a light of length 1, a thickness of 10 moves the form by 11.5, and a thickness of
        // 12 by the cap of 13 instead of 13.8.
        Fill(form, color, light * Math.Min(DeepestShadow, thickness * 1.15f));

        // A shadow falls on the nearest lined solid below it, so the first such solid above this
        // surface takes over the shadows that follow.
        bool isTopmost = true;
        foreach (var (shape, path, _, _) in above)
        {
            if (shape.Role == ShapeRole.Shadow && isTopmost)
                Fill(path, shade);
            if (shape is { IsInside: false, IsUnlined: false })
            {
                isTopmost = false;
                if (shape.Slot is not (Slot.Ink or Slot.Energy))
                    Fill(path, shade, CastShadow);
            }
        }

        foreach (var glint in above.Where(outline => outline.Shape.Role == ShapeRole.Glint))
            Fill(glint.Path, rim);
        // Clips already set do not move with the canvas, so only the form shifts. What it no
        // longer covers is a sliver on the lit side. Paint's scope undoes the shift.
        canvas.Translate(-light * RimWidth);
        canvas.ClipPath(form, SKClipOperation.Difference, antialias: true);
        Flood(rim);
    }

    private void Flood(Color color) => canvas.DrawColor(color, SKBlendMode.SrcOver);

    private void Fill(SKPath path, Color color, Vector2 offset = default)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, color);
        canvas.Translate(offset);
        canvas.DrawPath(path, paint);
    }

    private void Stroke(SKPath path, float halfWidth, Color color, SKStrokeJoin join)
    {
        (paint.Style, paint.Color, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, color, 2 * halfWidth, join);
        canvas.DrawPath(path, paint);
    }
}
