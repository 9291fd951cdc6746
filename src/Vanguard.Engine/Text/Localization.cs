using Vanguard.Engine.Storage;

namespace Vanguard.Engine.Text;

/// <summary>The words of content/terms in the language of the running game. A parameter is written {NAME}.</summary>
public static class Localization
{
    public const string English = "en";
    public const string Vietnamese = "vi";

    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Table = new(ReadTable);

    /// <summary>Every label that shows a term follows a change at once.</summary>
    public static string Language
    {
        get => World.Current.System<Choice>().Language;
        set
        {
            var choice = World.Current.System<Choice>();
            if (choice.Language == value)
                return;
            choice.Language = value;
            choice.Changed?.Invoke();
        }
    }

    /// <summary>For what depends on the language in more than its terms.</summary>
    public static event Action Changed
    {
        add => World.Current.System<Choice>().Changed += value;
        remove => World.Current.System<Choice>().Changed -= value;
    }

    public static bool Has(string term) => Table.Value.ContainsKey(term);

    /// <summary>The term's text; failing that its English text, and failing that the term itself.</summary>
    public static string Translate(string term, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        var texts = Table.Value.GetValueOrDefault(term);
        string text = texts?.GetValueOrDefault(Language) ?? texts?.GetValueOrDefault(English) ?? term;
        foreach (var (name, value) in parameters)
            text = text.Replace($"{{{name}}}", value, StringComparison.Ordinal);
        return text;
    }

    /// <summary>Each file of terms, with each term's text by language.</summary>
    public static IEnumerable<(string File, Dictionary<string, Dictionary<string, string>> Terms)> Files() =>
        Content.List("terms").Select(file => (file, Content.Load<Dictionary<string, Dictionary<string, string>>>(file)));

    private static Dictionary<string, Dictionary<string, string>> ReadTable() =>
        Files().SelectMany(file => file.Terms).DistinctBy(term => term.Key).ToDictionary();

    private sealed class Choice
    {
        public string Language { get; set; } = English;

        public Action? Changed { get; set; }
    }
}
