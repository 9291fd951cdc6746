using System.Runtime.InteropServices;

namespace Vanguard.Engine.Text;

/// <summary>A character at its place: <c>Pen</c> is on the baseline, from the top left of the text's box.</summary>
public record struct PlacedChar(StyledChar Style, Vector2 Pen, float Size, float Advance);

/// <summary>Breaks styled characters into lines and shrinks them until they fit a box. Reused without allocating.</summary>
public sealed class TextLayout
{
    private const float RaisedScale = 0.6f, RaisedBy = 0.3f;
    private const float SpriteAdvance = 1.3f;
    private const float ShrinkStep = 0.95f, LeastScale = 0.3f;

    private readonly List<PlacedChar> placed = [];

    /// <summary>One entry for each character, in order.</summary>
    public ReadOnlySpan<PlacedChar> Chars => CollectionsMarshal.AsSpan(placed);

    /// <summary>The widest line, and the distance from the top of the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>1 when the text fitted as it was.</summary>
    public float Scale { get; private set; } = 1;

    public int LineCount { get; private set; }

    public void Arrange(List<StyledChar> text, TextStyle style, Vector2 box, TextAlign align, bool wrap, bool shrink)
    {
        Scale = 1;
        while (true)
        {
            Place(CollectionsMarshal.AsSpan(text), style, box.X, align, wrap);
            var tooWide = Size.X > box.X + 0.5f;
            var tooTall = LineCount > 1 && Size.Y > box.Y;
            if (!shrink || !(tooWide || tooTall) || Scale <= LeastScale) return;
            Scale = Math.Max(LeastScale, Scale * (tooWide && !wrap ? box.X / Size.X : ShrinkStep));
        }
    }

    private void Place(ReadOnlySpan<StyledChar> text, TextStyle style, float width, TextAlign align, bool wrap)
    {
        placed.Clear();
        LineCount = 0;
        float widest = 0, baseline = 0, forcedStep = -1;
        for (var start = 0; start < text.Length; LineCount++)
        {
            var line = text[start..][..LineLength(text[start..], style, wrap ? width : float.MaxValue)];
            float size = 0, pen = 0, inked = 0;
            foreach (var c in line)
            {
                size = Math.Max(size, c.Size * Scale);
                pen += Advance(c, style);
                if (!char.IsWhiteSpace(c.Char)) inked = pen - style.Tracking * SizeOf(c);
            }

            baseline += LineCount == 0 ? size * style.Font.CapHeight : forcedStep >= 0 ? forcedStep : size * style.LineHeight;
            pen = (width - inked) * (int)(line[0].Align ?? align) / 2;
            foreach (var c in line)
            {
                var advance = Advance(c, style);
                placed.Add(new(c, new(pen, baseline - (c.Raised ? c.Size * Scale * RaisedBy : 0)), SizeOf(c), advance));
                pen += advance;
            }

            widest = Math.Max(widest, inked);
            forcedStep = line[^1].LineHeight * Scale;
            start += line.Length;
        }
        Size = new(widest, baseline);
    }

    /// <summary>Ends a line after a line feed, else after the last space that fits, else inside an overlong word.</summary>
    private int LineLength(ReadOnlySpan<StyledChar> text, TextStyle style, float width)
    {
        var pen = 0f;
        var afterSpace = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i].Char == '\n') return i + 1;
            pen += Advance(text[i], style);
            if (text[i].Char == ' ') afterSpace = i + 1;
            else if (pen > width && i > 0) return afterSpace > 0 ? afterSpace : i;
        }
        return text.Length;
    }

    private float SizeOf(in StyledChar c) => c.Size * Scale * (c.Raised ? RaisedScale : 1);

    private float Advance(in StyledChar c, TextStyle style) =>
        c.Char == '\n' ? 0 : SizeOf(c) * (c.IsSprite ? SpriteAdvance : style.Font.Advance(c.Char) + style.Tracking);
}
