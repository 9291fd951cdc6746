/*
 * Draw picks the layer's current frame, tint and throbbing width, then lays the picture from the
 * muzzle at x = 0 along +x to the beam's length. A tiled layer repeats and scrolls the picture in
 * tapered strips; any other is stretched in three parts. Widths here are half-widths, measured
 * from the beam's middle line.
 */
namespace Vanguard.Game.Art.Effects;

/// <summary>Draws a layer over the whole length of a beam.</summary>
internal static class BeamPainter
{
    /// <summary>
    /// The taper is worked out only at strip edges, so more strips follow its curve more closely.
    /// </summary>
    private const int StripsPerTile = 4;
    private const float WidthAtMuzzle = 0.42f;
    private const float FlareAtHead = 0.22f;

    /// <summary>In widths: how far from the muzzle the beam is at its full width.</summary>
    private const float NeckLength = 1.8f;

    private const float Throb = 0.05f;
    private const float ThrobsPerSecond = 11;

    /// <summary>How much of a stretched shape's middle is drawn out; its two ends keep their form.</summary>
    private const float StretchedMiddle = 2;

    public static void Draw(DrawList list, PlacedLayer layer, in EffectMoment moment)
    {
        float size = layer.Motion.Size * layer.Scale;
        if (moment.Length <= 0 || moment.Presence <= 0)
            return;
        var palette = layer.Palette ?? moment.Palette;
        var pictures = layer.Shape.PicturesIn(palette);
        // Frames loop with age: at 15 a second, age 0.5 gives 7, which is frame 3 of 4.
        var picture = pictures[(int)(moment.Age * layer.Motion.Fps) % pictures.Length];
        var color = layer.TintAt(layer.Motion.Alpha, palette);
        float width = size * layer.Motion.Stretch.Y * moment.Swell * (1 + Throb * float.SinPi(2 * ThrobsPerSecond * moment.Age));
        // Only the layer's position is used, not its turn or scale.
        using var scope = list.Push(Matrix3x2.CreateTranslation(layer.Place.Translation));
        if (layer.Motion.Span == LayerSpan.Tiled)
            DrawTiled(list, picture, color, size, width, moment.Length, moment.Age * layer.Motion.Scroll);
        else
            DrawStretched(list, picture, color, width, moment.Length);
    }

    private static void DrawStretched(DrawList list, Picture picture, Color color, float width, float length)
    {
        var (bounds, end) = (picture.Bounds, (picture.Bounds.Width - StretchedMiddle) / 2);
        // The ends shrink on a short beam so that they never overlap: width 1 and length 1 give
        // two ends of 0.5 and an empty middle.
        float cap = Math.Min(width, length / 2);
        Part(bounds.X, end, 0, cap);
        Part(bounds.X + end, StretchedMiddle, cap, length - 2 * cap);
        Part(bounds.Right - end, end, length - cap, cap);

        void Part(float sourceX, float sourceWidth, float x, float extent) =>
            list.Draw(picture, bounds with { X = sourceX, Width = sourceWidth }, new Rect(x, -width, extent, 2 * width), color);
    }

    private static void DrawTiled(
        DrawList list, Picture picture, Color color, float size, float width, float length, float scrolled)
    {
        var bounds = picture.Bounds;
        float unit = size / EffectShape.UnitsPerSize;
        float strip = bounds.Width * unit / StripsPerTile;
        // Starts up to a tile before the muzzle, so that forward scrolling leaves no gap. With
        // strips of 0.5 and 2.6 scrolled, it is 0.6 - 2 = -1.4; two strips are skipped and the
        // third is cut to 0..0.1.
        float start = scrolled % (strip * StripsPerTile) - strip * StripsPerTile;
        for (int i = 0; start + i * strip < length; i++)
        {
            float from = start + i * strip, near = Math.Max(from, 0), far = Math.Min(from + strip, length);
            if (far <= near)
                continue;
            // Offset so that adding x / unit gives the picture's x, which keeps a cut strip
            // showing its right part instead of squeezing.
            float source = bounds.X + i % StripsPerTile * bounds.Width / StripsPerTile - from / unit;
            list.Quad(
                picture, Corner(near, bounds.Y), Corner(far, bounds.Y), Corner(far, bounds.Bottom), Corner(near, bounds.Bottom));

            MeshPoint Corner(float x, float sourceY) => new(
                new Vector2(x, -sourceY / EffectShape.UnitsPerSize * width * Taper(x, size, length)),
                new Vector2(source + x / unit, sourceY),
                color);
        }
    }

    /// <summary>
    /// With size 1 and length 10, the factor is 0.42 at the muzzle, about 0.71 at x = 0.45, and
    /// 1.22 at the head.
    /// </summary>
    private static float Taper(float x, float size, float length) =>
        float.Lerp(WidthAtMuzzle, 1, MathF.Sqrt(Math.Min(x / (size * NeckLength), 1))) + FlareAtHead * MathF.Pow(x / length, 3);
}
