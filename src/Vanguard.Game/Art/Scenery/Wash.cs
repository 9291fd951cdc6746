using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vanguard.Game.Art.Scenery;

/// <summary>
/// A sky or a band of haze: colours at heights, written { "0": "#1B1447", "660": "#FFB061" }. It is as wide as the view, its
/// first and last colours carry on beyond their heights, and it needs no texture.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class Wash(KeyValuePair<int, Color>[] stops)
{
    public void Draw(DrawList list, Rect visible)
    {
        Band(list, visible, visible.Y, stops[0].Key, stops[0].Value, stops[0].Value);
        for (int i = 1; i < stops.Length; i++)
            Band(list, visible, stops[i - 1].Key, stops[i].Key, stops[i - 1].Value, stops[i].Value);
        Band(list, visible, stops[^1].Key, visible.Bottom, stops[^1].Value, stops[^1].Value);
    }

    private static void Band(DrawList list, Rect visible, float top, float bottom, Color above, Color below)
    {
        float from = Math.Max(top, visible.Y), to = Math.Min(bottom, visible.Bottom);
        if (from < to)
        {
            list.Gradient(visible with { Y = from, Height = to - from },
                Color.Lerp(above, below, (from - top) / (bottom - top)), Color.Lerp(above, below, (to - top) / (bottom - top)));
        }
    }

    private sealed class Converter : ContentConverter<Wash>
    {
        public override Wash Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<Dictionary<int, Color>>(ref reader, options) is { Count: > 0 } stops
                ? new Wash([.. stops.OrderBy(stop => stop.Key)])
                : throw new JsonException("A wash needs at least one colour.");
    }
}
