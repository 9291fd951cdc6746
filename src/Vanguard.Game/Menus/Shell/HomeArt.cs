/*
 * Draws the home screen's own decoration, which HomeLayout attaches to its parts. The Draw methods
 * write to a DrawList and take the area they have to fill, while the Paint methods work on a
 * canvas with fixed coordinates measured on the button they decorate. A button that is moved keeps
 * its picture, but one that is resized needs its numbers here looked at again.
 */
using SkiaSharp;
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Shell;

/// <summary>The drawings that only the home screen has.</summary>
internal static class HomeArt
{
    /// <summary>Where the shade's edge crosses the middle of the window, from its centre.</summary>
    private const float ShadeEdge = 73;

    /// <summary>
    /// Share is the part of the height from the top. The stops must rise from 0 to 1, since
    /// DrawShade fills one band between each two neighbours: here 30, 30 and 40 percent of the
    /// height.
    /// </summary>
    private static readonly (float Share, Color Color)[] Shade =
    [
        (0, Color.Hex(0x1B1250, 0.35f)), (0.3f, Color.Hex(0x24126A, 0.62f)),
        (0.6f, Color.Hex(0x24126A, 0.76f)), (1, Color.Hex(0x170F42, 0.8f)),
    ];

    /// <summary>
    /// One piece of the seam, repeated downwards by its height of 16. The strokes run from -2 to
    /// 18, past both ends, so that no gap shows between pieces.
    /// </summary>
    private static readonly PaintedPicture Seam = new(new Rect(-10, 0, 16, 16), canvas =>
    {
        canvas.Fill(Brush.Shape(new Rect(-4, -2, 8, 20), 0, 0), Palette.Ink);
        canvas.Fill(Brush.Shape(new Rect(-7.5f, -2, 3, 20), 0, 0), Color.Hex(0xFFC98A, 0.9f));
    });

    /// <summary>
    /// The origin is the bottom right corner, so moving it to the area's own corner is enough to
    /// place it.
    /// </summary>
    private static readonly PaintedPicture CornerDots = new(new Rect(-400, -480, 400, 480), canvas =>
        canvas.Halftone(new Rect(-400, -480, 400, 480), Palette.Violet.Faded(0.22f), 16, at => at.X + at.Y - 0.9f));

    /// <summary>Darkens the right of the window behind the buttons, from a leaning seam.</summary>
    public static void DrawShade(DrawList list, Rect area)
    {
        for (int i = 1; i < Shade.Length; i++)
            list.Quad(null, Left(i - 1), Right(i - 1), Right(i), Left(i));
        list.Draw(CornerDots, Matrix3x2.CreateTranslation(area.Right, area.Bottom), Color.White);
        // Shears x by -Lean * y and moves it by ShadeEdge, the same line that Left follows. The
        // two must change together, or the seam parts from the shade's edge.
        using (list.Push(new Matrix3x2(1, 0, -Brush.Lean, 1, ShadeEdge, 0)))
        {
            for (float y = area.Y; y < area.Bottom; y += Seam.Bounds.Height)
                list.Draw(Seam, Matrix3x2.CreateTranslation(0, y), Color.White);
        }

        MeshPoint Right(int stop) => new(new(area.Right, area.Y + area.Height * Shade[stop].Share), default, Shade[stop].Color);

        // Takes height and colour from the right end, so the colour changes only downwards.
        MeshPoint Left(int stop) =>
            Right(stop) with { Position = new Vector2(ShadeEdge, 0) + new Vector2(-Brush.Lean, 1) * Right(stop).Position.Y };
    }

    public static void DrawChevrons(DrawList list, Rect area)
    {
        var chevron = Icons.Get("chevron-right");
        // Swings between -5 and 5. The gold chevron moves 1.4 times as far, so the distance
        // between them breathes from 30 to 34.
        float nudge = 5 * MathF.Sin(Time.RealNow * 5);
        list.Draw(chevron, area.Moved(new Vector2(nudge - 16, 0)), Color.White);
        list.Draw(chevron, area.Moved(new Vector2(nudge * 1.4f + 16, 0)), Palette.Gold);
    }

    public static void PaintBlaze(SKCanvas canvas)
    {
        canvas.Rays(new Vector2(132, 68), 420, 14, Color.Hex(0xFFE9A8, 0.5f));
        canvas.Fill(Brush.Shape(new Rect(430, -16, 44, 170), 0), Color.White.Faded(0.14f));
        canvas.Fill(Brush.Shape(new Rect(486, -16, 14, 170), 0), Color.White.Faded(0.14f));
    }

    public static void PaintRivals(SKCanvas canvas)
    {
        canvas.Rays(new Vector2(148, 60), 200, 12, Color.Hex(0xC9F8FF, 0.4f));
        // The portraits hang 14 and 16 over the ends of the 304 wide button and face each other,
        // leaving the middle for the caption.
        canvas.Picture(Portraits.Of(CharacterName.Quorin), new Rect(-14, -2, 120, 120));
        canvas.Picture(Portraits.Of(CharacterName.Thorak), new Rect(200, -2, 120, 120), flip: true);
    }

    public static void PaintRecruit(SKCanvas canvas)
    {
        canvas.Glow(new Vector2(60, 56), 90, Color.Hex(0xC9B8FF, 0.6f));
        canvas.Picture(Portraits.Of(CharacterName.Mirabet), new Rect(-4, -2, 120, 120));
    }

    public static void PaintTile(SKCanvas canvas)
    {
        canvas.Glow(new Vector2(58, 32), 72, Color.Hex(0x9A83FF, 0.7f));
        canvas.Fill(Brush.Shape(new Rect(-20, 72, 150, 40), 0), Palette.Ink.Faded(0.18f));
    }
}
