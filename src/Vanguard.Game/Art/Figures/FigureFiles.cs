/*
 * Merges the entries of all matching files in a folder into one dictionary, and parses enum names
 * regardless of case.
 */
namespace Vanguard.Game.Art.Figures;

/// <summary>Reads the folders of content/figures, in which any file may hold any entry.</summary>
internal static class FigureFiles
{
    public static Dictionary<string, T> Merge<T>(string folder) => Merge(folder, "*.json", Content.Read<Dictionary<string, T>>);

    public static Dictionary<string, T> Merge<T>(
        string folder, string pattern, Func<string, IEnumerable<KeyValuePair<string, T>>> read)
    {
        Dictionary<string, T> entries = [];
        foreach (string file in Content.List($"figures/{folder}", pattern))
        {
            foreach (var (name, entry) in read(file))
            {
                // Names must be unique across the whole folder, not just within a file. The error
                // names the file in which the second entry was met, as no file takes precedence
                // over another.
                if (!entries.TryAdd(name, entry))
                    throw new ContentException(file, $"There is already a \"{name}\".");
            }
        }

        return entries;
    }

    public static T Parse<T>(string name)
        where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"\"{name}\" is no {typeof(T).Name}.");
}
