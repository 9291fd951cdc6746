using System.Globalization;
using System.Text;

namespace Vanguard.Server;

/// <summary>What a new user name may be: one spelling of each look, and nothing in it that cannot be seen.</summary>
internal static class Names
{
    private const int Longest = 32;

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

    private static bool IsUnseen(Rune rune) => (Rune.IsWhiteSpace(rune) && rune.Value != ' ') || IsBlank(rune.Value)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator;

    // Letters and marks that are drawn as nothing, though they are no format characters.
    private static bool IsBlank(int code) => code is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x2800 or 0x3164
        or 0xFFA0 or (>= 0x180B and <= 0x180F) or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);
}
