using SkiaSharp;

namespace Vanguard.Game.Art.Maps;

/// <summary>The side of a raised land: one facet under each edge, lit from the left.</summary>
public sealed class Cliff
{
    /// <summary>A piece narrower than this has a lower cliff.</summary>
    private const float FullWidth = 160;

    /// <summary>The share of its height, below the nearest edge, at which a fading cliff is gone.</summary>
    private const float FadedOutAt = 0.6f;

    public required float Height { get; init; }

    public required Color Lit { get; init; }

    public required Color Dark { get; init; }

    /// <summary>How far its foot draws in toward the middle: 0 is sheer, 0.7 hangs like a root, and below 0 it spreads.</summary>
    public float Taper { get; init; }

    /// <summary>The share of its height by which its foot is ragged.</summary>
    public float Ragged { get; init; }

    /// <summary>How many level lines cross it, as strata or courses of brick.</summary>
    public int Courses { get; init; }

    /// <summary>Its foot is lost in cloud or darkness.</summary>
    public bool Fades { get; init; }

    public float HeightUnder(float width) => Height * Math.Min(1, width / FullWidth);

    public void Paint(SKCanvas canvas, Land.Piece piece)
    {
        if (!Fades)
        {
            PaintFacets(canvas, piece);
            return;
        }

        Rect top = piece.Top.Bounds;
        using var kept = new SKAutoCanvasRestore(canvas);
        canvas.SaveLayer(top.Union(top.Moved(new Vector2(0, piece.Height))).Grown(top.Width * Math.Abs(Taper) + 8), null);
        PaintFacets(canvas, piece);
        float gone = top.Bottom + piece.Height * FadedOutAt;
        using var mist = SKShader.CreateLinearGradient(
            new(0, top.Bottom), new(0, gone), [Color.Clear, Color.White], SKShaderTileMode.Clamp);
        using var eraser = new SKPaint { Shader = mist, BlendMode = SKBlendMode.DstOut };
        canvas.DrawPaint(eraser);
    }

    private void PaintFacets(SKCanvas canvas, Land.Piece piece)
    {
        var chance = new Rng(piece.Corners.Length);
        var tops = piece.Corners;
        var middle = ((Rect)piece.Top.Bounds).Center;
        Vector2[] feet =
        [
            .. tops.Select(top =>
                Vector2.Lerp(top, middle, Taper) + new Vector2(0, piece.Height * (1 - Ragged * chance.Value()))),
        ];
        var facets = tops.Select((_, i) => (From: i, To: (i + 1) % tops.Length))
            .Select(edge => new Facet(tops[edge.From], tops[edge.To], feet[edge.To], feet[edge.From]))
            .OrderBy(facet => facet.A.Y + facet.B.Y).ToList();

        foreach (var facet in facets)
            canvas.Trace(facet.Shape, Palette.Ink, 6);
        foreach (var facet in facets)
        {
            PaintFacet(canvas, facet, chance);
            facet.Shape.Dispose();
        }
    }

    private void PaintFacet(SKCanvas canvas, Facet facet, Rng chance)
    {
        var along = (facet.B - facet.A).Unit();
        float light = Math.Clamp(0.55f + 0.8f * along.Y * Math.Sign(along.X) + chance.Range(-0.2f, 0.2f), 0, 1);

        // The hairline closes the seam between two smoothed edges.
        canvas.Trace(facet.Shape, Color.Lerp(Dark, Lit, light * 0.6f), 1);
        canvas.Fill(facet.Shape, Color.Lerp(Dark, Lit, light), Color.Lerp(Dark, Lit, light * 0.3f));
        if (chance.Value() < 0.5f)
            canvas.Trace(facet.A, Vector2.Lerp(facet.A, facet.UnderA, chance.Range(0.4f, 0.9f)), Palette.Ink.Faded(0.5f), 2);
        for (int course = 1; course <= Courses; course++)
        {
            float down = course / (Courses + 1f);
            canvas.Trace(
                Vector2.Lerp(facet.A, facet.UnderA, down), Vector2.Lerp(facet.B, facet.UnderB, down), Palette.Ink.Faded(0.3f), 2);
        }
    }

    private sealed record Facet(Vector2 A, Vector2 B, Vector2 UnderB, Vector2 UnderA)
    {
        public SKPath Shape { get; } = Brush.Polygon(A, B, UnderB, UnderA);
    }
}
