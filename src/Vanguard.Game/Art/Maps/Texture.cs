using SkiaSharp;

namespace Vanguard.Game.Art.Maps;

/// <summary>What keeps a stretch of ground or sea from being flat: soft patches, and one small mark drawn many times.</summary>
public sealed class Texture
{
    private const float AreaPerPatch = 9000;

    /// <summary>Faint colours, used in turn.</summary>
    public Color[] Patches { get; init; } = [];

    /// <summary>SVG path data for a tuft, a crack or a wave.</summary>
    public string Mark { get; init; } = "";

    public Color Colour { get; init; }

    /// <summary>About how far apart the marks are.</summary>
    public float Spacing { get; init; } = 44;

    public void Paint(SKCanvas canvas, Rect area)
    {
        var chance = new Rng((int)area.Width);
        float extent = area.Width * area.Height;
        for (int i = 0; Patches.Length > 0 && i < extent / AreaPerPatch; i++)
        {
            var at = chance.PointIn(area);
            var radii = new Vector2(1, 0.3f) * chance.Range(34f, 84f) * Pen.Nearness(at.Y);
            using var patch = Brush.Polygon(Outline.Oval(at, radii).Closed(steps: 3, roughness: 4));
            canvas.Fill(patch, Patches[i % Patches.Length]);
        }

        if (Mark == "")
            return;
        using var mark = SKPath.ParseSvgPathData(Mark) ?? throw new FormatException($"\"{Mark}\" is not SVG path data.");
        for (int i = 0; i < extent / (Spacing * Spacing); i++)
        {
            var at = chance.PointIn(area);
            using (canvas.Placed(at, new Vector2(Pen.Nearness(at.Y) * chance.Range(0.8f, 1.2f))))
                canvas.Trace(mark, Colour, 1.7f);
        }
    }
}
