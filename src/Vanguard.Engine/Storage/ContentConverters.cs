/*
 * Reads the short JSON forms of colours, vectors and rectangles for Content.JsonOptions, and
 * rejects an array of the wrong length with a JsonException, which Content.Reading rethrows as a
 * ContentException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vanguard.Engine.Storage;

/// <summary>Content is written by people and only read by the game.</summary>
public abstract class ContentConverter<T> : JsonConverter<T>
{
    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();
}

/// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorConverter : ContentConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.Parse(reader.GetString());
}

/// <summary>[x, y], or one number for both.</summary>
internal sealed class Vector2Converter : ContentConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // A bare 2 becomes (2, 2); the number has to be taken here, as it would not deserialize as
        // an array.
        if (reader.TokenType == JsonTokenType.Number)
            return new Vector2(reader.GetSingle());
        // The pattern matches exactly two elements, so [1] and [1, 2, 3] both throw.
        return JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
            ? new Vector2(x, y)
            : throw new JsonException();
    }
}

/// <summary>[x, y, width, height].</summary>
internal sealed class RectConverter : ContentConverter<Rect>
{
    /// <summary>
    /// All four numbers are required: [0, 0, 16] throws instead of leaving the height at zero.
    /// </summary>
    public override Rect Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new JsonException();
}
