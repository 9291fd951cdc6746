using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;
using System.Xml.Linq;

namespace Vanguard.Engine.Storage;

/// <summary>A file that cannot be used. The message names it and the cause, and is fit to show to a player.</summary>
public sealed class ContentException(string file, string cause, Exception? inner = null) : Exception($"{file}: {cause}", inner);

/// <summary>The files that ship with the game. Paths are relative to the content folder and use forward slashes.</summary>
public static class Content
{
    private static readonly ConcurrentDictionary<(string, Type), object> Cache = new();

    /// <summary>Beside a published program, or at the top of the source tree, so an edit needs no rebuild.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>Comments and trailing commas are allowed; a misspelt member is an error, not a silent default.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorConverter(), new Vector2Converter(), new RectConverter() },
    };

    public static string PathOf(string path) => Path.GetFullPath(Path.Combine(Root, path));

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The files directly in a folder, in a fixed order.</summary>
    public static string[] List(string folder, string pattern = "*.json") => Reading(folder, () => Directory
        .GetFiles(PathOf(folder), pattern)
        .Select(file => $"{folder}/{Path.GetFileName(file)}")
        .Order(StringComparer.Ordinal)
        .ToArray());

    public static string ReadText(string path) => Reading(path, () => File.ReadAllText(PathOf(path)));

    public static byte[] ReadBytes(string path) => Reading(path, () => File.ReadAllBytes(PathOf(path)));

    /// <summary>A table that is read once and shared by every game in the process. Never change it.</summary>
    public static T Load<T>(string path)
        where T : class => (T)Cache.GetOrAdd((path, typeof(T)), static key => Read<T>(key.Item1));

    /// <summary>A fresh copy, for the caller to keep and change.</summary>
    public static T Read<T>(string path)
        where T : class => Reading(path, () =>
            JsonSerializer.Deserialize<T>(ReadText(path), JsonOptions) ?? throw new FormatException("It is empty."));

    public static XElement ReadSvg(string path) => Reading(path, () => XElement.Parse(ReadText(path)));

    /// <summary>The named entries of all of a folder's tables. Any file may hold any entry, but only one of them.</summary>
    public static Dictionary<string, T> Merge<T>(string folder) => Merge(folder, "*.json", Read<Dictionary<string, T>>);

    /// <summary>The same for a folder of SVG sheets, given how to find the entries on a sheet.</summary>
    public static Dictionary<string, T> MergeSheets<T>(
        string folder, Func<string, XElement, IEnumerable<KeyValuePair<string, T>>> entriesOf) =>
        Merge(folder, "*.svg", file => entriesOf(file, ReadSvg(file)));

    /// <summary>Runs a parser, and blames the file for whatever it rejects.</summary>
    public static T Reading<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or JsonException or XmlException or FormatException)
        {
            throw new ContentException(PathOf(path), fault.Message, fault);
        }
    }

    private static Dictionary<string, T> Merge<T>(
        string folder, string pattern, Func<string, IEnumerable<KeyValuePair<string, T>>> entriesOf)
    {
        Dictionary<string, T> entries = [];
        foreach (string file in List(folder, pattern))
        {
            foreach (var (name, entry) in Reading(file, () => entriesOf(file).ToList()))
            {
                if (!entries.TryAdd(name, entry))
                    throw new ContentException(PathOf(file), $"There is already a \"{name}\".");
            }
        }

        return entries;
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
