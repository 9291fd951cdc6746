using System.Text;

namespace Vanguard.Server;

/// <summary>
/// What a new user name may be, and the two keys by which it is taken: its case folded, and its look. Each key starts with
/// the version of its rule, so that the keys of older accounts are made again when a rule changes.
/// </summary>
internal static class Names
{
    // Raise it whenever the case key would come out otherwise for some name.
    private const string CaseRule = "c1:";

    // The look rule's own version; the font's goes with it, since the look of each letter comes from there.
    private const string LookRule = "l1";

    /// <returns>The name as it is kept, or null when it cannot be one.</returns>
    public static string? Normalize(string text) => NameFont.Normalize(text);

    /// <summary>Whether the game draws a normalized name as it is.</summary>
    public static bool IsDrawn(string name, FontLetters font) => NameFont.IsDrawn(name, font.Draws);

    /// <summary>
    /// Two names that differ only in case are one: each letter is folded as Unicode folds case in full, so that "straße",
    /// "STRASSE" and "straẞe" are one name, while a dotless ı stays a letter of its own.
    /// </summary>
    public static string CaseKey(string name)
    {
        var folded = new StringBuilder(CaseRule, CaseRule.Length + name.Length + 4);
        foreach (char letter in name)
        {
            if (FullFold(letter) is { } letters)
                folded.Append(letters);
            else
                folded.Append(char.ToLowerInvariant(letter));
        }

        // Folding can leave a letter and its mark apart where the name had them as one character, or the other way round.
        return folded.ToString().Normalize(NormalizationForm.FormD);
    }

    /// <summary>
    /// Two names that the name font draws alike are one: each character becomes the first of those whose glyphs it draws the
    /// same or nearly so, as Ð and Đ, or ’ and '. Case is kept, since a capital and a small letter are drawn apart.
    /// </summary>
    public static string LookKey(string name, FontLetters font) =>
        $"{LookKeyStart(font)}{string.Create(name.Length, (name, font), static (look, state) =>
        {
            for (int index = 0; index < look.Length; index++)
                look[index] = state.font.LookOf(state.name[index]);
        })}";

    /// <summary>What every case key of this server starts with.</summary>
    public static string CaseKeyStart => CaseRule;

    /// <summary>What every look key of this server and this font starts with.</summary>
    public static string LookKeyStart(FontLetters font) => $"{LookRule}.{font.Version}:";

    // The letters that the name font draws whose case folds to more than one letter; every other folds as it lowers.
    private static string? FullFold(char letter) => letter switch
    {
        'ß' or 'ẞ' => "ss",
        'İ' => "i\u0307",
        'ŉ' => "\u02BCn",
        'ǰ' => "j\u030C",
        'ẖ' => "h\u0331",
        'ẗ' => "t\u0308",
        'ẘ' => "w\u030A",
        'ẙ' => "y\u030A",
        'ẚ' => "a\u02BE",
        _ => null,
    };
}
