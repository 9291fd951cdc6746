using System.Numerics;

namespace Vanguard.Server;

/// <summary>
/// Which characters a font draws alike. Each glyph is drawn about as large as the game draws names, where it stands from the
/// pen. Two letters are alike when their pictures differ by only a little of their ink, as a capital I and a small l may.
/// Punctuation is a few pixels each, so that its detail is lost at that size: two signs are alike when they cover the same
/// place, to a pixel, in as many pieces, and differ little once blurred, as ’ and ' do.
/// </summary>
internal static class GlyphLooks
{
    /// <summary>The share of two letters' ink that may differ when they are drawn alike.</summary>
    private const float LetterDifference = 0.05f;

    /// <summary>The share of two punctuation signs' ink that may differ, once blurred, when they are drawn alike.</summary>
    private const float SignDifference = 0.3f;

    // About the size of a name on the leaderboard, and each pixel sampled 4 by 4.
    private const int PixelsPerEm = 24, Samples = 4, Blur = 2;

    // The picture reaches from before the pen, where marks hang over the letter before, to past a wide letter's end.
    private const float Left = -0.6f, Right = 1.4f, Bottom = -0.35f, Top = 1.25f;

    private const int Width = (int)((Right - Left) * PixelsPerEm), Height = (int)((Top - Bottom) * PixelsPerEm);

    /// <returns>For each character, the first of those that the font draws alike with it; itself when there is none.</returns>
    public static char[] Classes(FontLetters letters, GlyphOutlines outlines)
    {
        var first = new char[char.MaxValue + 1];
        for (int code = 0; code < first.Length; code++)
            first[code] = (char)code;

        // Characters that share a glyph are alike without a look.
        var glyphs = letters.Letters.GroupBy(letters.GlyphOf)
            .Select(group => (Letters: group.ToList(), Picture: Draw(outlines, group.Key, IsSign(group.First()))))
            .ToList();
        var parent = Enumerable.Range(0, glyphs.Count).ToArray();
        int Root(int at) => parent[at] == at ? at : parent[at] = Root(parent[at]);
        for (int one = 0; one < glyphs.Count; one++)
        {
            for (int other = one + 1; other < glyphs.Count; other++)
            {
                if (AreAlike(glyphs[one].Picture, glyphs[other].Picture))
                    parent[Root(other)] = Root(one);
            }
        }

        foreach (var family in Enumerable.Range(0, glyphs.Count).GroupBy(Root))
        {
            var members = family.SelectMany(at => glyphs[at].Letters).ToList();
            char least = members.Min();
            foreach (char letter in members)
                first[letter] = least;
        }

        return first;
    }

    /// <summary>The share of the larger picture's ink by which two differ; 0 for two that are both empty.</summary>
    private static float Difference(float[] one, float[] other)
    {
        float most = Math.Max(one.Sum(), other.Sum()), apart = 0;
        for (int index = 0; index < one.Length; index++)
            apart += Math.Abs(one[index] - other[index]);
        return most == 0 ? 0 : apart / most;
    }

    /// <param name="isSign">Whether to find what a sign is compared by as well.</param>
    private static Picture Draw(GlyphOutlines outlines, int glyph, bool isSign)
    {
        var coverage = new float[Width * Height];
        float scale = PixelsPerEm * Samples / (float)outlines.UnitsPerEm;
        Vector2 ToSamples(Vector2 point) =>
            new((point.X - (Left * outlines.UnitsPerEm)) * scale, ((Top * outlines.UnitsPerEm) - point.Y) * scale);
        var edges = outlines.ContoursOf(glyph)
            .SelectMany(contour => contour.Zip(contour.Skip(1).Append(contour[0])))
            .Select(edge => (From: ToSamples(edge.First), To: ToSamples(edge.Second)))
            .Where(edge => edge.From.Y != edge.To.Y)
            .ToList();

        // Each row of samples is filled where the outlines around it wind, whichever way.
        List<(float X, int Winding)> crossings = [];
        for (int row = 0; row < Height * Samples; row++)
        {
            float y = row + 0.5f;
            crossings.Clear();
            foreach (var (from, to) in edges)
            {
                if ((y >= from.Y) != (y >= to.Y))
                    crossings.Add((from.X + ((y - from.Y) / (to.Y - from.Y) * (to.X - from.X)), to.Y > from.Y ? 1 : -1));
            }

            crossings.Sort((one, other) => one.X.CompareTo(other.X));
            int winding = 0;
            for (int index = 0; index < crossings.Count - 1; index++)
            {
                winding += crossings[index].Winding;
                if (winding != 0)
                    Fill(coverage, row / Samples, crossings[index].X, crossings[index + 1].X);
            }
        }

        return new Picture(coverage, coverage.Sum(), isSign ? Blurred(coverage) : null, isSign ? BoxOf(coverage) : default,
            isSign ? PiecesOf(coverage) : 0);
    }

    // Marks on letters are as small, but tell Vietnamese letters apart, and are held to the letters' rule.
    private static bool IsSign(char letter) => char.IsPunctuation(letter);

    private static bool AreAlike(Picture one, Picture other)
    {
        float most = Math.Max(one.Ink, other.Ink);
        if (most == 0)
            return true;
        if ((one.Blurred, other.Blurred) is ({ } blurred, { } otherBlurred))
        {
            return one.Pieces == other.Pieces && one.Box.IsNear(other.Box)
                && Difference(blurred, otherBlurred) <= SignDifference;
        }

        // The difference is at least that of their ink, which is quicker to find.
        return Math.Abs(one.Ink - other.Ink) <= LetterDifference * most
            && Difference(one.Coverage, other.Coverage) <= LetterDifference;
    }

    // Counts the samples of one row whose middles lie between the two crossings, in the pixels that hold them.
    private static void Fill(float[] coverage, int pixelRow, float from, float to)
    {
        const float Sample = 1f / (Samples * Samples);
        int first = Math.Max(0, (int)MathF.Ceiling(from - 0.5f));
        int last = Math.Min((Width * Samples) - 1, (int)MathF.Floor(to - 0.5f));
        for (int column = first; column <= last; column++)
            coverage[(pixelRow * Width) + (column / Samples)] += Sample;
    }

    private static float[] Blurred(float[] coverage)
    {
        var blurred = new float[coverage.Length];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float sum = 0;
                for (int row = Math.Max(0, y - Blur); row <= Math.Min(Height - 1, y + Blur); row++)
                {
                    for (int column = Math.Max(0, x - Blur); column <= Math.Min(Width - 1, x + Blur); column++)
                        sum += coverage[(row * Width) + column];
                }

                blurred[(y * Width) + x] = sum / ((2 * Blur) + 1) / ((2 * Blur) + 1);
            }
        }

        return blurred;
    }

    // The pixels that are more than a quarter inked.
    private static Box BoxOf(float[] coverage)
    {
        var inked = Enumerable.Range(0, coverage.Length).Where(index => coverage[index] > 0.25f).ToList();
        return inked.Count == 0 ? default
            : new Box(
                inked.Min(at => at % Width), inked.Min(at => at / Width), inked.Max(at => at % Width), inked.Max(at => at / Width));
    }

    // Pieces of pixels at least half inked that touch, at a side or a corner.
    private static int PiecesOf(float[] coverage)
    {
        var seen = new bool[coverage.Length];
        int pieces = 0;
        Stack<int> open = [];
        for (int start = 0; start < coverage.Length; start++)
        {
            if (seen[start] || coverage[start] < 0.5f)
                continue;
            pieces++;
            seen[start] = true;
            open.Push(start);
            while (open.TryPop(out int at))
            {
                for (int dy = -1; dy <= 1; dy++)
                {
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int x = (at % Width) + dx, y = (at / Width) + dy, next = (y * Width) + x;
                        if (x >= 0 && y >= 0 && x < Width && y < Height && !seen[next] && coverage[next] >= 0.5f)
                        {
                            seen[next] = true;
                            open.Push(next);
                        }
                    }
                }
            }
        }

        return pieces;
    }

    /// <param name="Blurred">For a sign, its picture blurred by a little more than a stroke.</param>
    private sealed record Picture(float[] Coverage, float Ink, float[]? Blurred, Box Box, int Pieces);

    /// <summary>The first and last columns and rows that hold ink.</summary>
    private readonly record struct Box(int Left, int Top, int Right, int Bottom)
    {
        public bool IsNear(Box other) => Math.Abs(Left - other.Left) <= 1 && Math.Abs(Top - other.Top) <= 1
            && Math.Abs(Right - other.Right) <= 1 && Math.Abs(Bottom - other.Bottom) <= 1;
    }
}
