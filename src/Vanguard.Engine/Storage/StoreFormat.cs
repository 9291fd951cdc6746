using System.Buffers.Binary;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vanguard.Engine.Storage;

/// <summary>
/// How a preference store lies on disk: as a JSON object of texts, or as that JSON scrambled behind its checksum.
/// Scrambling only discourages editing by hand; it keeps no secret.
/// </summary>
public sealed class StoreFormat
{
    public static readonly StoreFormat Plain = new(scrambled: false);
    public static readonly StoreFormat Scrambled = new(scrambled: true);

    private const int HeaderLength = sizeof(ulong);

    private readonly bool scrambled;

    private StoreFormat(bool scrambled) => this.scrambled = scrambled;

    internal byte[] Encode(Dictionary<string, string> values)
    {
        using var stream = new MemoryStream();
        if (scrambled)
            stream.Write(new byte[HeaderLength]);

        var options = new JsonWriterOptions { Indented = !scrambled, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(stream, options))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        var bytes = stream.ToArray();
        if (scrambled)
        {
            var checksum = Checksum(bytes.AsSpan(HeaderLength));
            BinaryPrimitives.WriteUInt64LittleEndian(bytes, checksum);
            Scramble(bytes.AsSpan(HeaderLength), checksum);
        }

        return bytes;
    }

    /// <summary>The values in a file, or null when it is damaged.</summary>
    internal Dictionary<string, string>? Decode(byte[] bytes)
    {
        if (!scrambled)
            return Parse(bytes);
        if (bytes.Length < HeaderLength)
            return null;

        var checksum = BinaryPrimitives.ReadUInt64LittleEndian(bytes);
        var json = bytes[HeaderLength..];
        Scramble(json, checksum);
        return Checksum(json) == checksum ? Parse(json) : null;
    }

    private static Dictionary<string, string>? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ToString();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The 64-bit FNV-1a hash.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        var hash = 14695981039346656037;
        foreach (var value in bytes)
            hash = (hash ^ value) * 1099511628211;
        return hash;
    }

    /// <summary>Mixes in a pseudo-random sequence; doing it twice with the same seed undoes it.</summary>
    private static void Scramble(Span<byte> bytes, ulong seed)
    {
        foreach (ref var value in bytes)
        {
            seed = seed * 6364136223846793005 + 1442695040888963407;
            value ^= (byte)(seed >> 56);
        }
    }
}
