/*
 * Turns marked-up text into the flat list of styled characters that TextLayout places and
 * TextPainter draws. Parse walks the text once, carrying the current style; TryApply changes that
 * style for a tag it accepts and otherwise leaves the bracket to be shown. Closing tags return to
 * the plain style, not to an enclosing tag's, so nesting is not remembered.
 */
using System.Globalization;

namespace Vanguard.Engine.Text;

/// <summary>One character, or an inline picture, with the markup in force where it stands.</summary>
public record struct StyledChar(char Char, Color? Color, float Size, bool Raised, TextAlign? Align, float LineHeight, int Sprite)
{
    /// <summary>
    /// A default StyledChar has Sprite 0 and so counts as a picture; letters need -1.
    /// </summary>
    public readonly bool IsSprite => Sprite >= 0;
}

/// <summary>
/// Reads the tags color, size, align, line-height, sup and sprite. Anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Not white space, so TextLayout counts a picture at the end of a line in its width.
    /// </summary>
    private const char SpriteChar = '\uFFFC';

    /// <summary>Replaces the contents of <paramref name="into"/> with the characters that the text shows.</summary>
    public static void Parse(ReadOnlySpan<char> text, TextStyle style, bool literal, List<StyledChar> into)
    {
        into.Clear();
        // The null align and the line height of -1 mean that no tag is in force, and TextLayout
        // then uses its own.
        var plain = new StyledChar(' ', null, style.Size, false, null, -1, -1);
        var current = plain;
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == '<' && !literal ? text[i..].IndexOf('>') : -1;
            // In "a < b <color=red>" the first bracket reaches to the only '>', and no tag
            // matches. Just that '<' is then shown, and the real tag is found later.
            if (length > 0 && TryApply(text.Slice(i + 1, length - 1), style, plain, ref current))
            {
                if (current.IsSprite) into.Add(current with { Char = SpriteChar });
                // A picture stands for one character; without this the letters after it would be
                // pictures too.
                current.Sprite = -1;
                i += length;
            }
            else if (text[i] != '\r')
            {
                into.Add(current with { Char = style.Capitals ? char.ToUpperInvariant(text[i]) : text[i] });
            }
        }
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text)
    {
        var chars = new List<StyledChar>();
        // Parsing never touches the font, so none is read from disk here.
        Parse(text, new TextStyle(Font.Named(""), 1), literal: false, chars);
        return string.Concat(chars.Where(c => !c.IsSprite).Select(c => c.Char));
    }

    private static bool TryApply(ReadOnlySpan<char> tag, TextStyle style, in StyledChar plain, ref StyledChar current)
    {
        var equals = tag.IndexOf('=');
        var name = (equals < 0 ? tag : tag[..equals]).Trim();
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim().Trim('"');
        switch (name)
        {
            case "color" when TryColor(value, out var color): current.Color = color; break;
            case "/color": current.Color = plain.Color; break;
            case "size" when TryLength(value, style.Size, out var size): current.Size = size; break;
            case "/size": current.Size = plain.Size; break;
            case "align" when Enum.TryParse<TextAlign>(value, ignoreCase: true, out var align): current.Align = align; break;
            case "/align": current.Align = plain.Align; break;
            // A share is taken of the normal line step: at size 40 and line height 1.35, 50% gives
            // 27.
            case "line-height" when TryLength(value, style.Size * style.LineHeight, out var height):
                current.LineHeight = height;
                break;
            case "/line-height": current.LineHeight = plain.LineHeight; break;
            case "sup" or "/sup": current.Raised = name is "sup"; break;
            // Only digits pass, so a tag cannot produce the negative number that means no picture.
            case "sprite" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var sprite):
                current.Sprite = sprite;
                break;
            default: return false;
        }
        return true;
    }

    private static bool TryLength(ReadOnlySpan<char> value, float whole, out float length)
    {
        // With a whole of 40, "1.5em" gives 60, "50%" gives 20 and a bare "24" stays 24.
        var unit = value.EndsWith("em") ? whole : value.EndsWith("%") ? whole / 100 : 1;
        var parsed = float.TryParse(value.TrimEnd("em%"), CultureInfo.InvariantCulture, out length);
        length *= unit;
        return parsed;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        // The named colours are softened so that they read on a dark ground.
        var hex = value switch
        {
            "white" => "#FFFFFF",
            "red" => "#FF5470",
            "green" => "#3DD184",
            "yellow" => "#FFC94A",
            _ => value,
        };
        return Color.TryParse(hex, out color);
    }
}
