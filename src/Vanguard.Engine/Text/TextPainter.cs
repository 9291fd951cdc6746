/*
 * Draws the characters that TextLayout has placed, taking letter pictures from Font. The full Draw
 * paints the dropped copy first, then the outlines, then the letters and sprites, and both kinds
 * of pass go through DrawGlyph. The alpha of the given colour is applied to each pass, so a text
 * fades as a whole.
 */
namespace Vanguard.Engine.Text;

/// <summary>Draws laid-out text in passes, so that no letter's outline cuts into its neighbour.</summary>
public static class TextPainter
{
    private const float SpriteSize = 1.2f;

    /// <summary>
    /// Draws one line with the middle of its capitals at <paramref name="at"/>. For captions in tools; it allocates.
    /// </summary>
    public static void Draw(DrawList list, string text, TextStyle style, Vector2 at, TextAlign align = TextAlign.Left)
    {
        var chars = new List<StyledChar>();
        var layout = new TextLayout();
        RichText.Parse(text, style, literal: false, chars);
        // In a box of no width, Center starts the line half its width left of the point, and Right
        // its full width.
        layout.Arrange(chars, style, Vector2.Zero, align, wrap: false, shrink: false);
        Draw(list, layout.Chars, style, at - new Vector2(0, layout.Size.Y / 2), style.Color);
    }

    public static void Draw(DrawList list, ReadOnlySpan<PlacedChar> chars, TextStyle style, Vector2 origin, Color color)
    {
        var ink = style.OutlineColor.Faded(color.A);
        if (style.Drop > 0)
            DrawOutlines(list, chars, style, origin + new Vector2(0, style.Drop), ink);
        if (style.Outline > 0)
            DrawOutlines(list, chars, style, origin, ink);

        foreach (ref readonly var c in chars)
        {
            var pen = origin + c.Pen;
            if (!c.Style.IsSprite)
            {
                var top = c.Style.Color?.Faded(color.A) ?? color;
                // A colour set by a tag overrides the gradient as well.
                var bottom = c.Style.Color is null && style.Gradient is { } foot ? foot.Faded(color.A) : top;
                DrawGlyph(list, style.Font, c, pen, 0, top, bottom);
            }
            else if (style.Sprites?.Invoke(c.Style.Sprite) is { } sprite)
            {
                // Centred on the capitals, not on the baseline. A null picture leaves its gap
                // empty, since layout has already made room.
                var middle = pen + new Vector2(c.Advance, -style.Font.CapHeight * c.Size) / 2;
                var area = Rect.Around(middle, new Vector2(c.Size * SpriteSize));
                list.Draw(sprite, area.Fit(sprite.Bounds.Size), Color.White.Faded(color.A));
            }
        }
    }

    private static void DrawOutlines(DrawList list, ReadOnlySpan<PlacedChar> chars, TextStyle style, Vector2 origin, Color ink)
    {
        // A style outline of 3 on a letter shrunk from 40 to 28 gives 4.2, rounded to 4, hence 2.
        // Enlarged letters keep the style's own outline.
        foreach (ref readonly var c in chars)
        {
            // In half units, so that shrunken texts share their pictures.
            float outline = MathF.Round(2 * style.Outline * Math.Min(c.Size / style.Size, 1)) / 2;
            if (!c.Style.IsSprite)
                DrawGlyph(list, style.Font, c, origin + c.Pen, outline, ink, ink);
        }
    }

    private static void DrawGlyph(DrawList list, Font font, in PlacedChar c, Vector2 pen, float outline, Color top, Color bottom)
    {
        // Whole sizes keep the font's cache small, and scale makes up the rest: 23.4 uses the
        // picture for 23, enlarged by about 1.017. The minimum of 1 prevents division by zero.
        float bakedSize = Math.Max(MathF.Round(c.Size), 1), scale = c.Size / bakedSize;
        if (font.Glyph(c.Style.Char, bakedSize, outline) is not { } glyph)
            return;

        // A baseline between two rows of pixels would blur the whole line.
        var toScreen = list.Matrix;
        // Only for upright, unrotated text. With a scale of 1.5 and an offset of 0.2, a pen at 10
        // lands on 15.2, is rounded to 15 and becomes 9.87.
        if (toScreen is { M12: 0, M21: 0, M22: > 0 })
            pen.Y = (MathF.Round(pen.Y * toScreen.M22 + toScreen.M32) - toScreen.M32) / toScreen.M22;

        var place = new Matrix3x2(scale, 0, 0, scale, pen.X, pen.Y);
        if (top == bottom)
        {
            list.Draw(glyph, place, top);
            return;
        }

        var box = glyph.Bounds;
        // Heights are negative above the baseline. With capitals 14 high, -7 is halfway between
        // the colours, and anything beyond either end is clamped.
        Color At(float y) => Color.Lerp(bottom, top, Math.Clamp(-y / (font.CapHeight * bakedSize), 0, 1));
        MeshPoint Corner(float x, float y) => new(Vector2.Transform(new(x, y), place), new(x, y), At(y));
        list.Quad(
            glyph, Corner(box.X, box.Y), Corner(box.Right, box.Y), Corner(box.Right, box.Bottom), Corner(box.X, box.Bottom));
    }
}
