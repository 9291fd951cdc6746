/*
 * Looks for gaps and mismatches in the localised texts. Problems walks the terms of each
 * localisation file and then the banner words, and brings both to one shape, a dictionary from
 * language to text, so that ProblemsOf can judge them alike. ProblemsOf yields only the end of a
 * sentence, and its caller adds where the text comes from.
 */
using System.Text.RegularExpressions;
using Vanguard.Game.Menus.Widgets;

namespace Vanguard.Tools.Checks;

/// <summary>
/// Every term is defined once, in both languages, with the same parameters and with letters that the fonts have. So is every
/// banner's word.
/// </summary>
internal sealed partial class TermsCheck : IContentCheck
{
    private static readonly string[] Languages = [Localization.English, Localization.Vietnamese];

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter { get; }

    public IEnumerable<string> Problems()
    {
        // Keeps the first file in which a term was met. A repeated term does not replace it, so a
        // third definition is also reported against the first.
        var homes = new Dictionary<string, string>();
        foreach (var (file, terms) in Localization.Files())
        {
            foreach (var (term, texts) in terms)
            {
                if (!homes.TryAdd(term, file))
                    yield return $"{file}: {term} is also in {homes[term]}";
                foreach (string problem in ProblemsOf(texts))
                    yield return $"{file}: {term} {problem}";
            }
        }

        foreach (var banner in Enum.GetValues<BannerWord>())
        {
            // A language without the banner is left out here, so that ProblemsOf reports it as
            // missing and the lookup of the word cannot fail.
            var words = Languages.Where(language => LetteringData.Load(language).ContainsKey(banner))
                .ToDictionary(language => language, language => LetteringData.Load(language)[banner].Word);
            foreach (string problem in ProblemsOf(words))
                yield return $"lettering: {banner} {problem}";
        }
    }

    private static IEnumerable<string> ProblemsOf(Dictionary<string, string> texts)
    {
        foreach (string language in Languages.Except(texts.Keys))
            yield return $"has no \"{language}\" text";
        if (texts.Values.Select(ParametersOf).Distinct().Count() > 1)
            yield return "has different parameters in its languages";
        // The normal form tested is C, in which a letter and its accent are one character where
        // such a character exists. The font test below goes character by character.
        if (texts.Values.Any(text => !text.IsNormalized()))
            yield return "has an accent that is not composed with its letter";

        // Capitals are tested as well, so a text with "é" needs both "é" and "É" in every font.
        string shown = string.Concat(texts.Values.Select(RichText.Strip));
        var letters = shown.Union(shown.ToUpperInvariant());
        foreach (char letter in letters.Where(letter => !Fonts.All.All(font => font.Has(letter))))
            yield return $"has '{letter}', which a font lacks";
    }

    /// <summary>
    /// Ignores order and repetition, since a translation may move a parameter: "{b} of {a}, {b}"
    /// and "{a} {b}" both give "{a}{b}".
    /// </summary>
    private static string ParametersOf(string text) =>
        string.Concat(Parameter.Matches(text).Select(match => match.Value).Distinct().Order());
}
