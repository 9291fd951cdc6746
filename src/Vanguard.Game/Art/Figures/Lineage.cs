namespace Vanguard.Game.Art.Figures;

/// <summary>Follows looks and poses back through the entries that they differ from.</summary>
public static class Lineage
{
    /// <summary>The entries that <paramref name="name"/> is built from, from <paramref name="root"/> down to itself.</summary>
    public static IEnumerable<T> Of<T>(
        Dictionary<string, T> entries, string kind, string name, string root, Func<T, string?> parentOf)
    {
        Stack<string> names = [];
        while (true)
        {
            if (!entries.TryGetValue(name, out var entry))
                throw new FormatException($"There is no {kind} \"{name}\".");
            if (names.Contains(name))
                throw new FormatException($"The {kind} \"{name}\" is built from itself.");

            names.Push(name);
            if (name == root)
                return names.Select(ancestor => entries[ancestor]);
            name = parentOf(entry) ?? root;
        }
    }
}
