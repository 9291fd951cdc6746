/*
 * Draws a portrait in two layers, a coloured tile and a face over it, each a surface that is
 * painted with Skia and drawn as a picture. Setting the fighter picks the tile at once, while the
 * face is made during drawing, when the name or the flip has changed. The static Paint keeps
 * nothing: it puts both layers straight onto the canvas it is given.
 */
using SkiaSharp;
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>A fighter's portrait in a leaning tile. Id 0, the fighter left to chance, shows dice.</summary>
public sealed class Avatar(Box parent) : Box(parent)
{
    private static readonly Color[] Backings =
    [
        Color.Hex(0xF0604F), Color.Hex(0xF0AE3C), Color.Hex(0x2FB5A0),
        Color.Hex(0x3E8FE0), Color.Hex(0x8E5BE0), Color.Hex(0xE05AA5),
    ];

    private static readonly Tile DimTile = new(Color.Hex(0x4A3AA0));
    private static readonly Color Dim = new(0.66f, 0.6f, 0.84f);

    private Tile tile = new(Backings[0]);
    private Face? face;

    public CharacterName Fighter
    {
        get;
        set => (field, tile) = (value, TileOf(value));
    }

    public bool FlipX { get; set; }

    /// <summary>Darkens it, as for a fighter that is locked.</summary>
    public bool IsDim { get; set; }

    public PictureLook Look { get; set; }

    /// <summary>Paints the same round the origin, as a part of another picture. It is slow.</summary>
    public static void Paint(SKCanvas canvas, Vector2 size, CharacterName fighter, bool isDim)
    {
        (isDim ? DimTile : TileOf(fighter)).At(size).Paint(canvas);
        new Face(fighter, IsFlipped: false).At(size).Paint(canvas);
        if (!isDim)
            return;
        using var paint = new SKPaint { Color = Dim, BlendMode = SKBlendMode.Multiply, IsAntialias = true };
        // Multiplying over both layers gives the darkening that the instance's Paint gets from its
        // tint.
        canvas.DrawPath(Brush.Shape(Rect.Around(Vector2.Zero, size)), paint);
    }

    protected override void Paint(DrawList list)
    {
        var shade = IsDim ? Dim : Color.White;
        list.Draw((IsDim ? DimTile : tile).At(Size).As(Look), Matrix3x2.Identity, shade);
        // Before the first draw the face is null, which differs from any name, so the flip is not
        // read from a null face.
        if (face?.Name != Fighter || face.IsFlipped != FlipX)
            face = new Face(Fighter, FlipX);

        // The plain face stands in while a new look is baked, so that it does not blink.
        Picture plain = face.At(Size), wanted = plain.As(Look);
        list.Draw(wanted == plain || list.IsReady(wanted, Matrix3x2.Identity) ? wanted : plain, Matrix3x2.Identity, shade);
    }

    /// <summary>
    /// The colours repeat after six: id 7 gives 7 % 6 = 1, the second one. The id must not be
    /// negative, or the index would be too.
    /// </summary>
    private static Tile TileOf(CharacterName fighter) => new(Backings[(int)fighter % Backings.Length]);

    private sealed record Tile(Color Backing) : Surface
    {
        protected override void Paint(SKCanvas canvas, Rect area)
        {
            var shape = Shape(area);
            canvas.Fill(shape, Palette.Ink, 2);
            canvas.Fill(shape, Color.Lerp(Backing, Palette.Paper, 0.35f), Color.Lerp(Backing, Palette.Ink, 0.3f));
            using (canvas.Within(shape))
            {
                canvas.Halftone(area.Grown(12), Palette.Paper.Faded(0.2f), 8, at => 1 - at.Y * 1.6f);
                // The clip hides the outer half of this line, so 2 of its 4 show.
                canvas.Stroke(shape, Color.Lerp(Backing, Palette.Paper, 0.55f), 4);
            }
        }
    }

    private sealed record Face(CharacterName Name, bool IsFlipped) : Surface
    {
        protected override bool IsSlow => true;

        /// <summary>
        /// A portrait gets a square of the longer side plus 4, so an area of 100 by 80 gets 104 and
        /// is covered whole; the clip cuts off the rest. The dice are never flipped.
        /// </summary>
        protected override void Paint(SKCanvas canvas, Rect area)
        {
            using var inside = canvas.Within(Shape(area.Grown(-2)));
            if (Name == CharacterName.None)
                canvas.Picture(Art.Scenery.Icons.Get("dice"), area.Grown(-area.Width * 0.14f));
            else
                canvas.Picture(
                    Portraits.Of(Name), Rect.Around(area.Center, new Vector2(Math.Max(area.Width, area.Height) + 4)), IsFlipped);
        }
    }
}
