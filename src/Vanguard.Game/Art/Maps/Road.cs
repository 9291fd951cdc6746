/*
 * Samples the curve through the levels into stops, once, and draws the road from them. Painting
 * asks the terrain what lies under each stop, gathers neighbours with the same answer into
 * stretches, then paves those on land and bridges the rest. The stops also serve others, to keep
 * props off the road and to draw the wick.
 */
using SkiaSharp;

namespace Vanguard.Game.Art.Maps;

/// <summary>The way from level to level. It is paved where there is ground, and planked over water, cliffs and air.</summary>
public sealed class Road
{
    private const float Step = 4, Width = 26, PlankPitch = 11, HalfDeck = 16, PostHeight = 20;

    public Road(Outline levels)
    {
        const int samples = 96;
        var curve = levels.Open(samples);
        List<Stop> stops = [];
        for (int i = 0; i < curve.Length - 1; i++)
        {
            // A sample closer than Step to the last stop is dropped, so stops are evenly spread
            // however far apart the levels are. The curve has 96 samples to a span, so sample 200
            // lies after level 2.
            if (stops.Count == 0 || Vector2.Distance(stops[^1].At, curve[i]) >= Step)
                stops.Add(new Stop(curve[i], (curve[i + 1] - curve[i]).Unit(), i / samples));
        }

        Stops = [.. stops];
    }

    /// <summary>Points along it, a few pixels apart.</summary>
    public Stop[] Stops { get; }

    /// <summary>
    /// Measures to the stops, not to the line between them.
    /// </summary>
    public bool IsNear(Vector2 point, float distance) =>
        Array.Exists(Stops, stop => Vector2.DistanceSquared(stop.At, point) < distance * distance);

    public void Paint(SKCanvas canvas, Terrain terrain)
    {
        List<(Land? Ground, List<Stop> Stops)> stretches = [];
        foreach (var stop in Stops)
        {
            var ground = terrain.GroundAt(stop.At);
            // Only neighbours are joined: a road that leaves a land and returns to it makes two
            // stretches there, with a bridge between.
            if (stretches.Count == 0 || stretches[^1].Ground != ground)
                stretches.Add((ground, []));
            stretches[^1].Stops.Add(stop);
        }

        foreach (var (ground, stops) in stretches.Where(stretch => stretch.Ground is not null))
            Pave(canvas, stops, ground!.Road);
        // Bridges come after all the paving, because their ends overlap it.
        foreach (var (_, stops) in stretches.Where(stretch => stretch.Ground is null))
            Bridge(canvas, stops, terrain.Planks);
    }

    private static void Pave(SKCanvas canvas, List<Stop> stops, Color paving)
    {
        using var line = Outline.Line(stops.Select(stop => stop.At));
        // On a level stretch the top coat, 22 wide and lowered by 2, leaves 4 pixels of shade
        // along the upper edge and none along the lower.
        using var lowered = line.Moved(0, 2);
        canvas.Trace(line, Palette.Ink.Faded(0.35f), Width + 6);
        canvas.Trace(line, MapProps.Shaded(paving), Width);
        canvas.Trace(lowered, paving, Width - 4);
    }

    private static void Bridge(SKCanvas canvas, List<Stop> stops, Color timber)
    {
        // It rests a little way onto each bank.
        var first = stops[0] with { At = stops[0].At - stops[0].Way * PlankPitch };
        var last = stops[^1] with { At = stops[^1].At + stops[^1].Way * PlankPitch };
        // A stretch has at least one stop, so the span has three points or more, and the rope's
        // division by its length less one is never by zero.
        Stop[] span = [first, .. stops, last];
        using var line = Outline.Line(span.Select(stop => stop.At));
        using var shadow = line.Moved(2, 12);
        canvas.Trace(shadow, Palette.Ink.Faded(0.22f), 2 * HalfDeck);

        using var measure = new SKPathMeasure(line);
        using var plank = Brush.Shape(Rect.Around(default, new Vector2(PlankPitch - 1, 2 * HalfDeck)), chamfer: 0, lean: 0);
        for (int i = 0; i * PlankPitch <= measure.Length; i++)
        {
            measure.GetPositionAndTangent(i * PlankPitch, out var at, out var way);
            using var placed = canvas.Placed(at, Vector2.One, Angles.Of(way));
            canvas.Fill(plank, Color.Lerp(timber, MapProps.Shaded(timber), i % 2 * 0.4f));
            canvas.Trace(plank, Palette.Ink, 2);
        }

        foreach (float side in new[] { -HalfDeck, HalfDeck })
        {
            // The rope hangs between the posts: 18 pixels above the deck's edge at both ends,
            // where the sine is 0, and 8 in the middle, where it is 1.
            using var rope = Outline.Line(span.Select((stop, i) =>
                stop.Beside(side) - new Vector2(0, PostHeight * (0.9f - 0.5f * MathF.Sin(MathF.PI * i / (span.Length - 1))))));
            canvas.Trace(rope, Palette.Ink, 3);
            foreach (var foot in new[] { first.Beside(side), last.Beside(side) })
            {
                canvas.Trace(foot, foot - new Vector2(0, PostHeight), Palette.Ink, 9);
                canvas.Trace(foot, foot - new Vector2(0, PostHeight), MapProps.Shaded(timber), 5);
            }
        }
    }

    /// <summary>A point of the road, its direction there, and the position of the level that it leads away from.</summary>
    public readonly record struct Stop(Vector2 At, Vector2 Way, int After)
    {
        /// <summary>
        /// Turns Way by a quarter: for a road heading right, a positive distance lies below it on
        /// the canvas and a negative one above.
        /// </summary>
        public Vector2 Beside(float distance) => At + new Vector2(-Way.Y, Way.X) * distance;
    }
}
