/*
 * Measures a font's letters and makes pictures of them for layout and painting. Named shares one
 * Font per name, and the file is read only when face is first used. Advances, capital height and
 * pictures are then worked out once and kept in plain dictionaries, so use a font from one thread
 * at a time.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Vanguard.Engine.Storage;

namespace Vanguard.Engine.Text;

/// <summary>A typeface in content/fonts. It is read when a text in it is first measured. Its measures are in ems.</summary>
public sealed class Font
{
    private const float Em = 1000;

    // Letters this big are enlarged only for the instant in which a banner lands.
    private const float BannerSize = 100;

    private static readonly ConcurrentDictionary<string, Font> Loaded = new();
    private readonly Lazy<SKFont> face;
    private readonly Dictionary<char, float> advances = [];
    /// <summary>
    /// Nothing is ever removed, so callers should keep sizes and outlines few, as TextPainter does
    /// by rounding. A stored null marks a blank.
    /// </summary>
    private readonly Dictionary<(char, float, float), Picture?> glyphs = [];
    private float? capHeight;

    private Font(string name) => face = new Lazy<SKFont>(() => Open($"fonts/{name}.ttf"));

    public float CapHeight => capHeight ??= OutlineOf('H').TightBounds.Height / Em;

    public static Font Named(string name) => Loaded.GetOrAdd(name, static file => new Font(file));

    /// <summary>
    /// A surrogate is half a character, so an emoji stored as a pair is drawn as two question
    /// marks.
    /// </summary>
    public bool Has(char letter) => char.IsWhiteSpace(letter) || (!char.IsSurrogate(letter) && face.Value.ContainsGlyph(letter));

    public float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out float advance))
            advances[letter] = advance = face.Value.MeasureText([GlyphOf(letter)]) / Em;
        return advance;
    }

    /// <summary>A white letter with its pivot on the baseline, grown by <paramref name="outline"/>; null for a blank.</summary>
    public Picture? Glyph(char letter, float size, float outline)
    {
        if (!glyphs.TryGetValue((letter, size, outline), out var picture))
            glyphs[(letter, size, outline)] = picture = char.IsWhiteSpace(letter) ? null : MakeGlyph(letter, size, outline);
        return picture;
    }

    private static SKFont Open(string path) => Content.Reading(path, () =>
    {
        using var data = SKData.CreateCopy(Content.ReadBytes(path));
        var typeface = SKTypeface.FromData(data) ?? throw new FormatException("It is not a font.");
        // Without hinting, widths grow in proportion to size, so one measurement serves them all:
        // 560 units are 0.56 em, or 11.2 at size 20.
        return new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    });

    private ushort GlyphOf(char letter) => face.Value.GetGlyph(Has(letter) ? letter : '?');

    private SKPath OutlineOf(char letter) => face.Value.GetGlyphPath(GlyphOf(letter)) ?? new SKPath();

    private PaintedPicture MakeGlyph(char letter, float size, float outline)
    {
        var path = OutlineOf(letter);
        float scale = size / Em;
        var bounds = ((Rect)path.Bounds).Transformed(Matrix3x2.CreateScale(scale)).Grown(outline + 1.5f);
        return new PaintedPicture(bounds, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
            paint.IsStroke = true;
            // Half the stroke falls inside the letter. At size 40, an outline of 2 gives 2 * 2 /
            // 0.04 = 100 font units, 50 of them outside.
            paint.StrokeWidth = 2 * outline / scale;
            // Skia draws a stroke of zero width as a hairline, not as nothing.
            if (outline > 0)
                canvas.DrawPath(path, paint);
        })
        {
            MaxDoublings = size < BannerSize ? 1 : 0,
        };
    }
}
