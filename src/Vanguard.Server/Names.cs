using System.Globalization;
using System.Text;

namespace Vanguard.Server;

/// <summary>What a new user name may be: one spelling of each look, and nothing in it that cannot be seen.</summary>
internal static class Names
{
    private const int Longest = 32;

    // Vietnamese stacks two marks on a letter; more than that can only be meant to cover the names around it.
    private const int MostMarks = 2;

    /// <returns>The name as it is kept, or null when it cannot be one.</returns>
    public static string? Normalize(string text)
    {
        string name;
        try
        {
            // Full-width letters, ligatures and the like become the plain letters that they look like.
            name = text.Normalize(NormalizationForm.FormKC).Trim();
        }
        catch (ArgumentException)
        {
            return null;
        }

        return name.Length is > 0 and <= Longest && !name.EnumerateRunes().Any(IsUnseen) ? name : null;
    }

    /// <summary>Whether the game draws a normalized name as it is: each letter in its name font, and few marks on each.</summary>
    public static bool IsDrawn(string name, FontLetters font)
    {
        int marks = 0;
        foreach (char letter in name)
        {
            marks = IsMark(letter) ? marks + 1 : 0;
            if (marks > MostMarks || !font.Draws(letter))
                return false;
        }

        return true;
    }

    /// <summary>
    /// How a name reads in the game's name font, where I, l and 1 look alike, and so do O and 0, and a dotless i and a dotted
    /// one, whatever their case. A new name is taken when it reads as one in use does.
    /// </summary>
    public static string LookOf(string name) => string.Create(name.Length, name, static (look, name) =>
    {
        for (int index = 0; index < name.Length; index++)
        {
            look[index] = char.ToUpperInvariant(name[index]) switch
            {
                'L' or '1' or '\u0131' or '\u0130' => 'I',
                '0' => 'O',
                var letter => letter,
            };
        }
    });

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
