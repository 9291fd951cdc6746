using System.Buffers.Binary;
using System.Text;

namespace Vanguard.Server;

/// <summary>
/// The characters that a TrueType font has a glyph of its own for, read from its character map. The game draws any other as
/// "?", and none beyond the first 65,536.
/// </summary>
internal sealed class FontLetters
{
    private const int SegmentedMap = 4;

    private readonly bool[] drawn = new bool[char.MaxValue + 1];

    private FontLetters(ReadOnlySpan<byte> font)
    {
        int map = TableAt(font, "cmap");
        int count = U16(font, map + 2);
        for (int index = 0; index < count; index++)
        {
            int record = map + 4 + (8 * index);
            int table = map + checked((int)BinaryPrimitives.ReadUInt32BigEndian(font[(record + 4)..]));

            // Windows' map of the first 65,536 characters, or Unicode's own.
            bool isBasicPlane = (U16(font, record), U16(font, record + 2)) is (3, 1) or (0, 3);
            if (isBasicPlane && U16(font, table) == SegmentedMap)
            {
                ReadSegments(font, table);
                return;
            }
        }

        throw new InvalidDataException("It has no map of its characters that can be read.");
    }

    /// <exception cref="IOException">The file is missing, or is no font that this reads.</exception>
    public static FontLetters Read(string path)
    {
        try
        {
            return new FontLetters(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (fault is ArgumentOutOfRangeException or OverflowException or InvalidDataException)
        {
            throw new InvalidDataException($"{path} is not a font that the server can read: {fault.Message}", fault);
        }
    }

    public bool Draws(char letter) => letter == ' ' || drawn[letter];

    private static int U16(ReadOnlySpan<byte> font, int at) => BinaryPrimitives.ReadUInt16BigEndian(font[at..]);

    private static int TableAt(ReadOnlySpan<byte> font, string tag)
    {
        int count = U16(font, 4);
        for (int index = 0; index < count; index++)
        {
            var record = font.Slice(12 + (16 * index), 16);
            if (record[..4].SequenceEqual(Encoding.ASCII.GetBytes(tag)))
                return checked((int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]));
        }

        throw new InvalidDataException($"It has no {tag} table.");
    }

    // Runs of characters, each with the difference to its glyphs' numbers or the place of a list of them. Glyph 0 is none.
    private void ReadSegments(ReadOnlySpan<byte> font, int table)
    {
        int segments = U16(font, table + 6) / 2;
        int ends = table + 14, starts = ends + (2 * segments) + 2, deltas = starts + (2 * segments);
        int offsets = deltas + (2 * segments);
        for (int segment = 0; segment < segments; segment++)
        {
            int end = U16(font, ends + (2 * segment)), start = U16(font, starts + (2 * segment));
            int delta = U16(font, deltas + (2 * segment)), offset = U16(font, offsets + (2 * segment));
            for (int code = start; code <= end; code++)
            {
                int glyph = offset == 0 ? code : U16(font, offsets + (2 * segment) + offset + (2 * (code - start)));
                bool isListedAsNone = offset != 0 && glyph == 0;
                drawn[code] |= !isListedAsNone && ((glyph + delta) & 0xFFFF) != 0;
            }
        }
    }
}
