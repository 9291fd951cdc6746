/*
 * Reads a glyph's width and shape straight from the bytes of a TrueType font. The constructor
 * finds the tables once, and every later read works from those positions. ContoursOf starts a
 * recursion in Add, which sends a plain glyph to AddSimple and a glyph made of others to AddParts,
 * and AddParts calls Add again for each part with its own placement. All of them append to one
 * shared list, and Flatten turns each contour's points into a polygon just before it is added.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Vanguard.Server;

/// <summary>The outlines and widths of a TrueType font's glyphs, in the font's units, with curves cut into short lines.</summary>
internal sealed class GlyphOutlines
{
    private const int StepsPerCurve = 6;

    // Flags of a point, and of a part of a glyph made of others.
    private const int OnCurve = 1, ShortX = 2, ShortY = 4, Repeat = 8, SameX = 16, SameY = 32;
    private const int WordArguments = 1, ArgumentsAreOffsets = 2, HasScale = 8, MoreParts = 32, HasXYScale = 64, HasMatrix = 128;

    // Deep enough for any real font; a deeper one refers to itself.
    private const int DeepestPart = 8;

    private readonly byte[] font;
    /// <summary>
    /// Byte positions of three tables, then how many width records hmtx has and how many glyphs the
    /// font has.
    /// </summary>
    private readonly int glyf, loca, hmtx, metrics, glyphCount;
    private readonly bool isLongLoca;

    public GlyphOutlines(byte[] font)
    {
        // The array is kept, not copied, so it must not change while this object is in use.
        this.font = font;
        int head = FontLetters.TableAt(font, "head"), hhea = FontLetters.TableAt(font, "hhea");
        UnitsPerEm = FontLetters.U16(font, head + 18);
        if (UnitsPerEm == 0)
            throw new InvalidDataException("Its units per em are 0.");
        isLongLoca = FontLetters.U16(font, head + 50) != 0;
        glyphCount = FontLetters.U16(font, FontLetters.TableAt(font, "maxp") + 4);
        metrics = FontLetters.U16(font, hhea + 34);
        (glyf, loca) = (FontLetters.TableAt(font, "glyf"), FontLetters.TableAt(font, "loca"));
        hmtx = FontLetters.TableAt(font, "hmtx");
        if (metrics == 0)
            throw new InvalidDataException("It gives no glyph a width.");
    }

    public int UnitsPerEm { get; }

    /// <summary>
    /// Glyphs past the last width record share its width: with 3 records, glyph 7 reads record 2,
    /// at hmtx + 8.
    /// </summary>
    public int AdvanceOf(int glyph) => FontLetters.U16(font, hmtx + (4 * Math.Min(glyph, metrics - 1)));

    /// <summary>Each closed outline of the glyph as the corners of a polygon.</summary>
    public List<List<Vector2>> ContoursOf(int glyph)
    {
        List<List<Vector2>> contours = [];
        Add(glyph, Matrix3x2.Identity, contours, depth: 0);
        return contours;
    }

    private static short S16(ReadOnlySpan<byte> font, int at) => (short)FontLetters.U16(font, at);

    private void Add(int glyph, Matrix3x2 place, List<List<Vector2>> contours, int depth)
    {
        // The outermost glyph has depth 0, so parts may nest to depth 8; a glyph that contains
        // itself ends here rather than overflowing the stack.
        if (glyph >= glyphCount || depth > DeepestPart)
            throw new InvalidDataException($"Glyph {glyph} is not in the font.");
        int start = LocaAt(glyph), end = LocaAt(glyph + 1);
        // A glyph with no outline, such as a space, takes up no bytes and adds no contour.
        if (end <= start)
            return;
        int at = glyf + start, count = S16(font, at);
        // A negative count marks a glyph made of parts, which follow the 10-byte header.
        if (count >= 0)
            AddSimple(at, count, place, contours);
        else
            AddParts(at + 10, place, contours, depth);
    }

    /// <summary>
    /// The short form stores half the offset, so 50 means byte 100. The long form is checked, so an
    /// offset too big for an int throws instead of turning negative.
    /// </summary>
    private int LocaAt(int glyph) => isLongLoca
        ? checked((int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(loca + (4 * glyph))))
        : 2 * FontLetters.U16(font, loca + (2 * glyph));

    private void AddSimple(int at, int count, Matrix3x2 place, List<List<Vector2>> contours)
    {
        int[] ends = [.. Enumerable.Range(0, count).Select(index => FontLetters.U16(font, at + 10 + (2 * index)))];
        // Each end is the index of a contour's last point, so ends of 3 and 7 mean 8 points.
        int points = count == 0 ? 0 : ends[^1] + 1, flagsAt = at + 10 + (2 * count);
        // Steps over the glyph's instructions, whose length stands before them.
        flagsAt += 2 + FontLetters.U16(font, flagsAt);

        var flags = new byte[points];
        for (int index = 0; index < points;)
        {
            byte flag = font[flagsAt++];
            // The byte after a repeated flag counts the extra copies, so 3 gives 4 points the same
            // flag.
            int times = (flag & Repeat) != 0 ? 1 + font[flagsAt++] : 1;
            for (; times > 0 && index < points; times--)
                flags[index++] = flag;
        }

        // All x values are stored before the first y, so the two calls must keep this order: each
        // moves flagsAt past what it read.
        var xs = Coordinates(flags, ref flagsAt, ShortX, SameX);
        var ys = Coordinates(flags, ref flagsAt, ShortY, SameY);
        for (int contour = 0, first = 0; contour < count; first = ends[contour++] + 1)
        {
            var corners = Enumerable.Range(first, ends[contour] - first + 1)
                .Select(index =>
                    (Point: Vector2.Transform(new Vector2(xs[index], ys[index]), place), IsOn: (flags[index] & OnCurve) != 0))
                .ToList();
            if (corners.Count > 0)
                contours.Add(Flatten(corners));
        }
    }

    /// <summary>
    /// Each stored number is a step from the previous point. A short one is a single byte with its
    /// sign in the flag, so from 100 a byte of 5 without the positive bit gives 95; a point with
    /// only the "same" bit reads nothing and keeps the value.
    /// </summary>
    private int[] Coordinates(byte[] flags, ref int at, int isShort, int isSameOrPositive)
    {
        var values = new int[flags.Length];
        for (int index = 0, value = 0; index < flags.Length; values[index++] = value)
        {
            int flag = flags[index];
            if ((flag & isShort) != 0)
                value += (flag & isSameOrPositive) != 0 ? font[at++] : -font[at++];
            else if ((flag & isSameOrPositive) == 0)
                (value, at) = (value + S16(font, at), at + 2);
        }

        return values;
    }

    private void AddParts(int at, Matrix3x2 place, List<List<Vector2>> contours, int depth)
    {
        int flags;
        do
        {
            flags = FontLetters.U16(font, at);
            int part = FontLetters.U16(font, at + 2);
            at += 4;
            float dx, dy;
            // Offsets come before the scale, and their size depends on the flags, so at must move
            // past them even when they are then ignored.
            if ((flags & WordArguments) != 0)
                (dx, dy, at) = (S16(font, at), S16(font, at + 2), at + 4);
            else
                (dx, dy, at) = ((sbyte)font[at], (sbyte)font[at + 1], at + 2);

            // A part placed by matching its points to the others' is drawn where it stands.
            if ((flags & ArgumentsAreOffsets) == 0)
                (dx, dy) = (0, 0);
            var (a, b, c, d) = (1f, 0f, 0f, 1f);
            if ((flags & HasScale) != 0)
                (a, d, at) = (F2Dot14(at), F2Dot14(at), at + 2);
            else if ((flags & HasXYScale) != 0)
                (a, d, at) = (F2Dot14(at), F2Dot14(at + 2), at + 4);
            else if ((flags & HasMatrix) != 0)
                (a, b, c, d, at) = (F2Dot14(at), F2Dot14(at + 2), F2Dot14(at + 4), F2Dot14(at + 6), at + 8);
            // The part's own scale and offset apply first, then the placement of the glyph around
            // it, so nested parts move with their parent.
            Add(part, new Matrix3x2(a, b, c, d, dx, dy) * place, contours, depth + 1);
        }
        while ((flags & MoreParts) != 0);
    }

    /// <summary>
    /// A signed fixed-point number with 14 bits of fraction: 24576 gives 1.5.
    /// </summary>
    private float F2Dot14(int at) => S16(font, at) / 16384f;

    // Two points off the curve in a row have one on it between them, halfway.
    private static List<Vector2> Flatten(List<(Vector2 Point, bool IsOn)> corners)
    {
        int first = corners.FindIndex(corner => corner.IsOn);
        var start = first >= 0 ? corners[first].Point : (corners[0].Point + corners[^1].Point) / 2;
        List<Vector2> polygon = [start];
        // With no point on the curve, the first bends the way from halfway before it.
        var (pen, control) = (start, first >= 0 ? null : (Vector2?)corners[0].Point);
        // Walks once round from the start and back to it, so the polygon's last corner repeats its
        // first.
        for (int step = 1; step <= corners.Count; step++)
        {
            var (point, isOn) = corners[(Math.Max(first, 0) + step) % corners.Count];
            // With no point on the curve, corners[0] is already the waiting control point, so the
            // last step closes on the made-up start instead.
            if (first < 0 && step == corners.Count)
                (point, isOn) = (start, true);
            if (control is { } bend)
            {
                // A second control point in a row ends this curve halfway, at (5, 0) for (0, 0)
                // and (10, 0), and then bends the next one.
                var end = isOn ? point : (bend + point) / 2;
                for (int piece = 1; piece <= StepsPerCurve; piece++)
                {
                    float t = piece / (float)StepsPerCurve;
                    // The quadratic Bézier formula; the last piece has t = 1 and lands on end.
                    polygon.Add(((1 - t) * (1 - t) * pen) + (2 * (1 - t) * t * bend) + (t * t * end));
                }

                (pen, control) = (end, isOn ? null : point);
            }
            else if (isOn)
            {
                polygon.Add(point);
                pen = point;
            }
            else
            {
                control = point;
            }
        }

        return polygon;
    }
}
