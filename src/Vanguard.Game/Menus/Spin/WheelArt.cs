/*
 * Defines the pictures that Wheel stacks and moves. All but Bulb and Pointer are laid out round
 * the axle at (0, 0), so they line up when placed at one point and can turn about it. Segments are
 * drawn pointing up and then turned by AngleOf, the same angle Wheel uses for the prizes and the
 * winning frame. BulbAt likewise places both the painted bulbs and the lit ones.
 */
using SkiaSharp;

namespace Vanguard.Game.Menus.Spin;

/// <summary>The wheel's drawings, each with its pivot at the axle.</summary>
internal static class WheelArt
{
    public const float Radius = 304, BulbRing = Radius + 20, SegmentAngle = 360f / SpinTable.Segments;
    public const int Bulbs = 24;

    private const float Hub = 58, RimWidth = 40;

    /// <summary>
    /// Reaches 304 + 40 + 16 = 360 from the axle; the rim's widest stroke ends at 324 + 26 = 350.
    /// Static fields are set in written order, so this must stay above the pictures that take it as
    /// an argument.
    /// </summary>
    private static readonly Rect Disc = Rect.Around(Vector2.Zero, new Vector2(2 * (Radius + RimWidth + 16)));
    private static readonly Color DarkGold = Color.Hex(0xC97A18), PaleGold = Color.Hex(0xFFE9A0);

    /// <summary>
    /// One pair per segment, by index, so the count must match SpinTable.Segments. The last pair is
    /// the fighter segment's.
    /// </summary>
    private static readonly (uint Outer, uint Inner)[] Colours =
    [
        (0x6754D6, 0x2F2478), (0x1C86D9, 0x173C8C), (0xE0457E, 0x7E1C58), (0x1FB08A, 0x10585C),
        (0x9A3FD0, 0x45207F), (0x1C86D9, 0x173C8C), (0xF0552F, 0x8E2038), (0xFFE27A, 0xFF9A2E),
    ];

    public static readonly PaintedPicture Face = Large(Disc, canvas =>
    {
        foreach (var (segment, (outer, inner)) in Colours.Index())
        {
            // Undoes the rotation at the end of each pass; without it the angles would add up.
            using var turned = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(AngleOf(segment));
            var wedge = WedgeShape();
            canvas.Fill(wedge, Color.Hex(outer), Color.Hex(inner));
            using (canvas.Within(wedge))
            {
                canvas.Glow(new Vector2(0, -Radius * 0.74f), 110, Color.White.Faded(0.38f));
                canvas.Halftone(new Rect(-80, -180, 160, 140), Palette.Ink.Faded(0.2f), 10, at => at.Y);
                canvas.Stroke(wedge, Color.White.Faded(0.3f), 12);
            }

            // Stroked once the clip has ended, as half of the line's width lies outside the wedge.
            canvas.Stroke(wedge, Palette.Ink, 5);
        }
    });

    /// <summary>The frame round the segment that has won.</summary>
    public static readonly PaintedPicture Wedge = Large(new Rect(-136, -Radius - 12, 272, Radius + 24), canvas =>
    {
        canvas.Fill(WedgeShape(), Color.White.Faded(0.35f));
        canvas.Stroke(WedgeShape(), Color.White, 9);
    });

    /// <summary>What the face looks like at full speed.</summary>
    public static readonly PaintedPicture Blur = Large(Disc, canvas =>
    {
        canvas.Fill(Brush.Circle(Radius), Color.Hex(0x9A5CC0));
        canvas.Glow(default, Radius, Color.Hex(0x35206E));
        canvas.Stroke(Brush.Circle(Radius * 0.75f), Palette.Gold.Faded(0.45f), 76);
        for (float ring = Hub + 30; ring < Radius; ring += 27)
            canvas.Stroke(Brush.Circle(ring), Palette.Paper.Faded(0.3f), 2 + ring % 5);
    });

    public static readonly PaintedPicture Rim = Large(Disc, canvas =>
    {
        canvas.Stroke(Brush.Circle(Radius - 8), Palette.Ink.Faded(0.3f), 16);
        canvas.Stroke(Brush.Circle(BulbRing), Palette.Ink, RimWidth + 12);
        canvas.Stroke(Brush.Circle(BulbRing), DarkGold, RimWidth);
        canvas.Stroke(Brush.Circle(BulbRing + 3), Palette.Gold, RimWidth - 8);
        canvas.Stroke(Brush.Circle(BulbRing + 17), PaleGold, 4);
        for (int i = 0; i < Bulbs; i++)
        {
            var place = BulbAt(i);
            // These are the unlit bulbs; Wheel draws Bulb over half of them at a time.
            canvas.Fill(Brush.Circle(9).Moved(place.X, place.Y), Palette.Ink, 3);
            canvas.Fill(Brush.Circle(9).Moved(place.X, place.Y), Palette.Ember);
        }

        canvas.Fill(Brush.Circle(Hub).Moved(0, 6), Palette.Ink.Faded(0.4f), 8);
        canvas.Fill(Brush.Circle(Hub), Palette.Ink, 5);
        canvas.Fill(Brush.Circle(Hub), PaleGold, DarkGold);
        canvas.Fill(Brush.Circle(Hub - 13), Palette.Ink, 3);
        canvas.Fill(Brush.Circle(Hub - 13), Palette.Violet, Palette.Panel);
    });

    public static readonly PaintedPicture Bulb = new(new Rect(-28, -28, 56, 56), canvas =>
    {
        canvas.Glow(default, 28, Color.Hex(0xFFF6CC));
        canvas.Fill(Brush.Circle(9), Color.White);
    });

    /// <summary>With its pivot at its pin.</summary>
    public static readonly PaintedPicture Pointer = new(new Rect(-48, -44, 96, 132), canvas =>
    {
        // The tip lies 72 below the pin. Wheel pins it 34 above the face's top edge, so the tip
        // reaches 38 into the segment.
        var shape = Brush.Polygon(new(-20, -30), new(20, -30), new(36, -6), new(0, 72), new(-36, -6));
        canvas.Fill(shape, Palette.Ink, 5);
        canvas.Fill(shape, Color.Hex(0xFF6A7A), Palette.Red);
        canvas.Fill(Brush.Polygon(new(0, -30), new(20, -30), new(36, -6), new(0, 72)), Palette.Ink.Faded(0.2f));
        canvas.Fill(Brush.Circle(11), Palette.Ink, 3);
        canvas.Fill(Brush.Circle(11), PaleGold, Palette.Gold);
    });

    public static readonly PaintedPicture Stand = Large(new Rect(-270, 200, 540, 210), canvas =>
    {
        // The legs start at 210, inside the face's radius of 304, so the face drawn later hides
        // their top ends.
        var legs = Brush.Polygon(new(-130, 210), new(130, 210), new(200, 364), new(-200, 364));
        canvas.Fill(legs, Palette.Ink, 5);
        canvas.Fill(legs, Palette.Panel, Color.Hex(0xB5361B));
        var foot = Brush.Polygon(new(-232, 358), new(232, 358), new(256, 394), new(-256, 394));
        canvas.Fill(foot, Palette.Ink, 5);
        canvas.Fill(foot, Color.Hex(0xE0502A), Color.Hex(0x8E2038));
        canvas.Rim(foot, 0, 6, Palette.Gold);
    });

    /// <summary>From the top to the middle of a segment, on a wheel that has not turned.</summary>
    public static float AngleOf(int segment) => -(segment + 0.5f) * SegmentAngle;

    /// <summary>
    /// The half step puts bulb 0 at 7.5 degrees and the rest 15 apart, so the top of the wheel, at
    /// 270, falls between bulbs 17 and 18.
    /// </summary>
    public static Vector2 BulbAt(int index) => Angles.Direction(360f * (index + 0.5f) / Bulbs) * BulbRing;

    private static PaintedPicture Large(Rect bounds, Action<SKCanvas> paint) => new(bounds, paint) { MaxDoublings = 1 };

    /// <summary>
    /// Thirteen points from -112.5 to -67.5 degrees, 3.75 apart, stand in for the arc. The straight
    /// edges between them stray from it by less than 0.2.
    /// </summary>
    private static SKPath WedgeShape() => Brush.Polygon(
    [
        Vector2.Zero,
        .. Enumerable.Range(0, 13).Select(step => Angles.Direction(-90 + SegmentAngle * (step / 12f - 0.5f)) * Radius),
    ]);
}
