using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vanguard.Game.Core.Records;

/// <summary>The JSON of save records and requests: compact, fields in declaration order, enums as numbers.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FractionConverter() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// The record in a text, or null when the text is empty, malformed or holds something the game cannot use. Its texts and
    /// lists are cut to what the game makes.
    /// </summary>
    public static T? Read<T>(string? json) where T : class => Read<T>(json, out _);

    /// <param name="isCut">Whether a text or a list was longer than the game makes, and has been cut.</param>
    public static T? Read<T>(string? json, out bool isCut) where T : class
    {
        isCut = false;
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            var record = JsonSerializer.Deserialize<T>(json, Options);
            isCut = record != null && RecordBounds.Cut(record, Options.GetTypeInfo);
            return IsSound(record) ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether a readable text holds every member that the game writes: a record with one missing, or a list of records that
    /// is empty or has one with a member missing, was damaged, since reading takes a new record's value for what is missing.
    /// </summary>
    public static bool IsWhole<T>(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (typeof(T).IsGenericType && typeof(T).GetGenericTypeDefinition() == typeof(List<>))
        {
            var member = typeof(T).GetGenericArguments()[0];
            return root.GetArrayLength() > 0 && root.EnumerateArray().All(entry => HasEveryMember(entry, member));
        }

        return HasEveryMember(root, typeof(T));
    }

    private static bool HasEveryMember(JsonElement value, Type type) =>
        Options.GetTypeInfo(type) is not { Kind: JsonTypeInfoKind.Object } info
        || info.Properties.All(member => member.Set is null || value.TryGetProperty(member.Name, out _));

    private static bool IsSound(object? value) => value switch
    {
        ISaveRecord record => record.IsSound(),
        IEnumerable<object?> list => list.All(IsSound),
        _ => value != null,
    };

    /// <summary>
    /// JSON has no infinity and no NaN, and a record that held one could not be read back: the nearest number takes its place.
    /// </summary>
    internal static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        var finite = float.IsNaN(value) ? 0 : Math.Clamp(value, -float.MaxValue, float.MaxValue);
        writer.WriteRawValue(finite.ToString(float.IsInteger(finite) ? "F1" : "R", CultureInfo.InvariantCulture));
    }

    /// <summary>Writes 200 as 200.0.</summary>
    private sealed class FractionConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            WriteFloat(writer, value);
    }
}

/// <summary>A record that well-formed JSON can still leave unusable.</summary>
public interface ISaveRecord
{
    bool IsSound();
}

/// <summary>Stores a 64-bit number as a single-precision float, as the server and older saves hold it.</summary>
public sealed class ProtectedValueConverter : JsonConverter<long>
{
    public override long Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        (long)Math.Round(reader.GetDouble());

    public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options) =>
        SaveJson.WriteFloat(writer, value);
}
