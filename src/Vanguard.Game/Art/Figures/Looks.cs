using System.Collections.Concurrent;

namespace Vanguard.Game.Art.Figures;

/// <summary>The looks of content/figures/looks, under the names of their fighters.</summary>
public static class Looks
{
    /// <summary>The entry that a look without a base starts from.</summary>
    public const string Plain = "plain";

    private static readonly Lazy<Dictionary<string, LookSpec>> Written = new(() => FigureFiles.Merge<LookSpec>("looks"));
    private static readonly ConcurrentDictionary<string, Look> Made = new();

    /// <summary>Every entry, in the order written; some are only bases for others.</summary>
    public static IEnumerable<string> Names => Written.Value.Keys;

    /// <summary>Who teaches the first fight and tells the story.</summary>
    public static Look Guide => Of("Tallow");

    public static Look Of(CharacterName name) => Of(Enum.GetName(name) ?? nameof(CharacterName.None));

    public static Look Of(string name) => Made.GetOrAdd(name, Make);

    public static bool IsWritten(CharacterName name) => Written.Value.ContainsKey(name.ToString());

    private static Look Make(string name)
    {
        if (Written.Value.TryGetValue(name, out var spec))
            return spec.Over(name == Plain ? null : Of(spec.Base ?? Plain), name);
        if (Enum.TryParse<CharacterName>(name, out var id))
            return StandIn(id);
        throw new FormatException($"There is no look \"{name}\".");
    }

    // An id without an entry still draws something: a family chosen by its number.
    private static Look StandIn(CharacterName id)
    {
        string[] families = [.. Names.Where(family => family != Plain && Written.Value[family].Base is null)];
        return new LookSpec().Over(Of(families[Math.Max((int)id - 1, 0) % families.Length]), id.ToString());
    }
}
