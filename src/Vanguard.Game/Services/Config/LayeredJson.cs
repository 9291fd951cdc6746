using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vanguard.Game.Services.Config;

/// <summary>
/// Reads a table that ships in the content folder and that a file of the same name in the data folder overrides.
/// </summary>
public static class LayeredJson
{
    private static readonly JsonSerializerOptions Options = new(Content.JsonOptions) { RespectNullableAnnotations = true };

    /// <summary>
    /// A copy of <paramref name="values"/> with the members that the file names replaced. A missing file changes nothing.
    /// </summary>
    /// <exception cref="ContentException">The file is malformed, or a member is unknown or of the wrong type.</exception>
    public static T Overlay<T>(T values, string path) where T : class =>
        Content.Exists(path) ? Content.Reading(path, () => Merge(values, path)) : values;

    private static T Merge<T>(T values, string path)
    {
        var merged = JsonSerializer.SerializeToNode(values, Options)!.AsObject();
        var overrides = JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(Content.ReadText(path), Options)
            ?? throw new FormatException("It is empty.");
        foreach (var (name, value) in overrides)
            merged[name] = value;
        return merged.Deserialize<T>(Options)!;
    }
}
