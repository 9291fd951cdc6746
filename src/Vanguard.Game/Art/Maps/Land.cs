using SkiaSharp;

namespace Vanguard.Game.Art.Maps;

/// <summary>A kind of ground, and the outlines of its pieces: islands, terraces, floating crags or a plain.</summary>
public sealed class Land
{
    private const float RimWidth = 4;

    /// <summary>What a <see cref="Scatter"/> calls it.</summary>
    public required string Name { get; init; }

    public required Outline[] Outlines { get; init; }

    /// <summary>Corners from one written point to the next: 1 leaves the edges straight.</summary>
    public int Steps { get; init; } = 4;

    /// <summary>Pixels by which each corner strays.</summary>
    public float Roughness { get; init; } = 6;

    /// <summary>The ground's colour at the far edge, and at the near one.</summary>
    public required Color Far { get; init; }

    public required Color Near { get; init; }

    public Color Rim { get; init; } = Color.Clear;

    public Color Road { get; init; } = Color.Hex(0xF2D39A);

    public Texture? Texture { get; init; }

    /// <summary>Without one it lies flat on what is beneath, and has no ink round it.</summary>
    public Cliff? Cliff { get; init; }

    /// <summary>The colour of the shallows round its foot, if it stands in water.</summary>
    public Color? Surf { get; init; }

    public Piece[] Pieces => field ??= [.. Outlines.Select(Cut)];

    public void PaintSurf(SKCanvas canvas)
    {
        if (Surf is not { } surf)
            return;
        var foam = Color.Lerp(surf, Color.White.Faded(surf.A), 0.75f);
        foreach (var piece in Pieces)
        {
            float reach = Math.Min(1, piece.Top.Bounds.Width / 200);
            using var foot = piece.Top.Moved(0, piece.Height + 5);
            canvas.Trace(foot, surf.Faded(0.16f), 76 * reach);
            canvas.Trace(foot, surf.Faded(0.3f), 40 * reach);
            using var ripple = new SKPaint { IsStroke = true, StrokeWidth = 52 * reach, StrokeJoin = SKStrokeJoin.Round };
            using var ring = ripple.GetFillPath(foot);
            using var outer = ring.Op(foot, SKPathOp.Union) ?? new SKPath();
            canvas.Trace(outer, foam.Faded(0.4f), 2, 34, 22, 8, 18);
            canvas.Trace(foot, foam.Faded(0.85f), 11);
        }
    }

    public void Paint(SKCanvas canvas)
    {
        foreach (var piece in Pieces)
        {
            if (Cliff is not null)
            {
                Cliff.Paint(canvas, piece);
                canvas.Trace(piece.Top, Palette.Ink, 6);
            }

            canvas.Fill(piece.Top, Far, Near);
            using var inside = canvas.Within(piece.Top);
            Texture?.Paint(canvas, piece.Top.Bounds);
            canvas.Trace(piece.Top, Rim, 2 * RimWidth);
        }
    }

    private Piece Cut(Outline outline)
    {
        var corners = outline.Closed(Steps, Roughness);
        var top = Brush.Polygon(corners);
        return new Piece(corners, top, Cliff?.HeightUnder(top.Bounds.Width) ?? 0);
    }

    /// <summary>One outline as it is drawn, and the height of the cliff under it.</summary>
    public sealed record Piece(Vector2[] Corners, SKPath Top, float Height)
    {
        public bool HasCliffAt(Vector2 point) =>
            Top.Contains(point.X, point.Y - Height) || Top.Contains(point.X, point.Y - Height / 2);
    }
}
