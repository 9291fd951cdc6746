using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Vanguard.Server;

/// <summary>
/// The characters that a TrueType font has a glyph of its own for, read from its character map, and which of them it draws
/// alike. The game draws any other as "?", and none beyond the first 65,536.
/// </summary>
internal sealed class FontLetters
{
    private const int SegmentedMap = 4;

    // Drawing every glyph takes a moment, and a process may start many servers on the one font.
    private static readonly ConcurrentDictionary<string, char[]> LooksByVersion = new();

    private readonly ushort[] glyphs = new ushort[char.MaxValue + 1];
    private readonly char[] looks;

    private FontLetters(byte[] font)
    {
        Version = Convert.ToHexStringLower(SHA256.HashData(font))[..12];
        int map = TableAt(font, "cmap");
        int count = U16(font, map + 2);
        for (int index = 0; index < count; index++)
        {
            int record = map + 4 + (8 * index);
            int table = map + checked((int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 4)));

            // Windows' map of the first 65,536 characters, or Unicode's own.
            bool isBasicPlane = (U16(font, record), U16(font, record + 2)) is (3, 1) or (0, 3);
            if (isBasicPlane && U16(font, table) == SegmentedMap)
            {
                ReadSegments(font, table);
                looks = LooksByVersion.GetOrAdd(Version, _ => GlyphLooks.Classes(this, new GlyphOutlines(font)));
                return;
            }
        }

        throw new InvalidDataException("It has no map of its characters that can be read.");
    }

    /// <summary>Tells this font from any other, so that what was worked out from another is worked out again.</summary>
    public string Version { get; }

    /// <summary>Every character that the font has a glyph for.</summary>
    public IEnumerable<char> Letters =>
        Enumerable.Range(0, glyphs.Length).Where(code => glyphs[code] != 0).Select(code => (char)code);

    /// <exception cref="InvalidDataException">The file is missing, or is no font that this reads, named with why.</exception>
    public static FontLetters Read(string path)
    {
        try
        {
            return new FontLetters(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException
            or IndexOutOfRangeException or OverflowException or InvalidDataException)
        {
            throw new InvalidDataException($"{path} is not a font that the server can read: {fault.Message}", fault);
        }
    }

    public bool Draws(char letter) => letter == ' ' || glyphs[letter] != 0;

    public int GlyphOf(char letter) => glyphs[letter];

    /// <summary>The first of the characters that the font draws the same as this one, or nearly so; itself for most.</summary>
    public char LookOf(char letter) => looks[letter];

    internal static int U16(ReadOnlySpan<byte> font, int at) => BinaryPrimitives.ReadUInt16BigEndian(font[at..]);

    internal static int TableAt(ReadOnlySpan<byte> font, string tag)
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
                if (!isListedAsNone && glyphs[code] == 0)
                    glyphs[code] = (ushort)((glyph + delta) & 0xFFFF);
            }
        }
    }
}
