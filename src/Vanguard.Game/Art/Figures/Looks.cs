using System.Collections.Concurrent;

namespace Vanguard.Game.Art.Figures;

/// <summary>The looks of content/figures/looks, under the names of their fighters.</summary>
public static class Looks
{
    /// <summary>The entry that a look without a base starts from.</summary>
    public const string Plain = "plain";

    private static readonly Lazy<Dictionary<string, LookSpec>> Written = new(() => Content.Merge<LookSpec>("figures/looks"));
    private static readonly Lazy<Dictionary<string, LookSpec>> Traits = new(() => Content.Merge<LookSpec>("figures/traits"));
    private static readonly ConcurrentDictionary<string, Look> Made = new();

    /// <summary>Every entry, in the order written; some are only bases for others.</summary>
    public static IEnumerable<string> Names => Written.Value.Keys;

    /// <summary>Who teaches the first fight and tells the story.</summary>
    public static Look Guide => Of("Tallow");

    /// <summary>A save or the server may name an id that is not in the game; it is drawn as the first fighter.</summary>
    public static Look Of(CharacterName name) => Of(IsWritten(name) ? name.ToString() : nameof(CharacterName.Velkor));

    public static Look Of(string name) => Made.GetOrAdd(name, Make);

    public static bool IsWritten(CharacterName name) => Written.Value.ContainsKey(name.ToString());

    private static Look Make(string name)
    {
        Look? look = null;
        foreach (var spec in Lineage.Of(Written.Value, "look", name, Plain, spec => spec.Base))
        {
            foreach (string trait in spec.Traits.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                look = TraitOf(trait).Over(look, name);
            look = spec.Over(look, name);
        }

        return look!;
    }

    private static LookSpec TraitOf(string name) =>
        Traits.Value.GetValueOrDefault(name) ?? throw new FormatException($"There is no trait \"{name}\".");
}
