using System.Text;
using System.Text.RegularExpressions;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>What the account forms accept. A check returns the term of its first objection, or null when it has none.</summary>
public static class AccountRules
{
    private const int LongestText = 16, ShortestPassword = 6;
    private const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";
    private const string MatchEmailPattern = @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@"
        + $@"(({Octet}\.{Octet}\.{Octet}\.{Octet}){{1}}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{{2,4}})\z";

    // With backtracking, the nested repeats would take minutes over a long text that nearly matches.
    private static Regex Email =>
        field ??= new Regex(MatchEmailPattern, RegexOptions.NonBacktracking | RegexOptions.ExplicitCapture);

    public static bool IsValidEmail(string? text) => text != null && Email.IsMatch(text);

    public static string? CheckSignUp(string name, string email, string password, string confirmation) =>
        name.Trim() == "" || password == "" || confirmation == "" ? "USERPASSEMPTY"
        : !IsValidEmail(email) ? "EMAILINVALID"
        : name.Length > LongestText || password.Length > LongestText ? "USERPASSLONG"
        : !IsDrawnName(name) ? "NAMELETTERS"
        : password.Length < ShortestPassword ? "PasswordWeak"
        : password != confirmation ? "PASSWORDNOTMATCH"
        : null;

    /// <summary>
    /// Whether every letter of a name, as the server keeps it (compatibility-composed and trimmed), is one that the name font
    /// draws. The server refuses any other, and the game would draw it as "?" beside everyone else's.
    /// </summary>
    public static bool IsDrawnName(string name)
    {
        string kept;
        try
        {
            kept = name.Normalize(NormalizationForm.FormKC).Trim();
        }
        catch (ArgumentException)
        {
            return false;
        }

        return kept.All(letter => letter == ' ' || (!char.IsWhiteSpace(letter) && Fonts.Bold.Has(letter)));
    }

    public static string? CheckPasswordChange(string current, string password, string confirmation) =>
        current == "" || password == "" || confirmation == "" ? "USERPASSEMPTY"
        : password.Length > LongestText || confirmation.Length > LongestText ? "USERPASSLONG"
        : password.Length < ShortestPassword ? "PasswordWeak"
        : password != confirmation ? "NewPassNotMatch"
        : null;

    /// <summary>Looser than at sign-up: the server knows which addresses exist.</summary>
    public static string? CheckReset(string email)
    {
        int at = email.LastIndexOf('@');
        bool isPlausible = at > 0 && !email.Any(char.IsWhiteSpace)
            && email[(at + 1)..] is [_, .. var middle, not '.'] && middle.Contains('.');
        return isPlausible ? null : "EmailInvalidOrNotInData";
    }
}
