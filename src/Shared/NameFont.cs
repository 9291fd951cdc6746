using System.Globalization;
using System.Text;

namespace Vanguard;

/// <summary>
/// The typeface that players' names are drawn in, wherever the game shows them, and what a name must be for it to be drawn
/// as it is. The server takes the letters that a new name may have from the same file, so that it makes no name that the
/// game would draw with question marks; the game's forms can ask the same before they send one.
/// </summary>
internal static class NameFont
{
    /// <summary>Its file in content/fonts, without ".ttf".</summary>
    public const string File = "BeVietnamPro_700Bold";

    /// <summary>The most characters of a name, once trimmed and normalized.</summary>
    public const int Longest = 32;

    // Vietnamese stacks two marks on a letter; more than that can only be meant to cover the names around it.
    private const int MostMarks = 2;

    /// <summary>Whether a name, as the player typed it, is one that the server can keep and the game draw.</summary>
    /// <param name="hasGlyph">Whether the name font draws a character itself, rather than as "?".</param>
    public static bool CanDraw(string typed, Func<char, bool> hasGlyph) =>
        Normalize(typed) is { } name && IsDrawn(name, hasGlyph);

    /// <returns>The name as it is kept, or null when it cannot be one.</returns>
    public static string? Normalize(string typed)
    {
        string name;
        try
        {
            // Full-width letters, ligatures and the like become the plain letters that they look like.
            name = typed.Normalize(NormalizationForm.FormKC).Trim();
        }
        catch (ArgumentException)
        {
            return null;
        }

        return name.Length is > 0 and <= Longest && !name.EnumerateRunes().Any(IsUnseen) ? name : null;
    }

    /// <summary>
    /// Whether the game draws a normalized name as it is: at least one letter or digit, so that it is not only marks or
    /// signs, each character in its name font, and few marks on each letter.
    /// </summary>
    public static bool IsDrawn(string name, Func<char, bool> hasGlyph)
    {
        int marks = 0;
        foreach (char letter in name)
        {
            marks = IsMark(letter) ? marks + 1 : 0;
            if (marks > MostMarks || !hasGlyph(letter))
                return false;
        }

        return name.Any(char.IsLetterOrDigit);
    }

    private static bool IsMark(char letter) => char.GetUnicodeCategory(letter)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private static bool IsUnseen(Rune rune) => (Rune.IsWhiteSpace(rune) && rune.Value != ' ') || IsBlank(rune.Value)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator;

    // Letters and marks that are drawn as nothing, though they are no format characters.
    private static bool IsBlank(int code) => code is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x2800 or 0x3164
        or 0xFFA0 or (>= 0x180B and <= 0x180F) or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);
}
