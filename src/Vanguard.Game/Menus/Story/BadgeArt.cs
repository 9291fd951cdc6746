/*
 * Paints a story level's badge and the boss portrait that goes inside it. Both are cut from
 * Hexagon, so their outlines match. Skin sets the colours and Type decides on horns, while Locked
 * also greys the horns and the portrait's backing.
 */
using SkiaSharp;
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Maps;

namespace Vanguard.Game.Menus.Story;

/// <summary>The six-sided stone that a level stands on. An elite's has small horns, and a boss's frames its portrait.</summary>
internal sealed record BadgeArt(Skin Skin, TypeElementStory Type) : Surface
{
    public static readonly Skin Locked =
        new(Color.Hex(0xD8D5E6), Color.Hex(0xABA7C0), Color.Hex(0x8D89A6), Color.Hex(0x4A4662)) { IsLight = true };

    private const float Squash = 0.9f, Lip = 6, Border = 7;

    public static SKPath Hexagon(float radius) =>
        Brush.Polygon(Outline.Oval(default, radius * new Vector2(1, Squash)).Points);

    protected override void Paint(SKCanvas canvas, Rect area)
    {
        float radius = area.Width / 2;
        var face = Hexagon(radius);
        // Joining the face with a copy 6 lower gives one outline for both the top and the side
        // below it.
        var body = face.Op(face.Moved(0, Lip), SKPathOp.Union);
        // Horns go first, so that the body painted over them hides their roots.
        if (Type != TypeElementStory.Normal)
            PaintHorns(canvas, radius);
        canvas.Fill(body.Moved(3, 5), Palette.Ink.Faded(0.4f), 3);
        canvas.Fill(body, Palette.Ink, 3.5f);
        canvas.Fill(body, Skin.Lip);
        canvas.Fill(face, Skin.Top, Skin.Bottom);
        canvas.Rim(face, 0, 3, Skin.Edge);
    }

    private void PaintHorns(SKCanvas canvas, float radius)
    {
        // Corners are in units of the radius, for the right side. At radius 50 the first is (22.5,
        // -36), and side -1 mirrors it to (-22.5, -36).
        Vector2[] horn = [new(0.45f, -0.72f), new(0.9f, -0.76f), new(1.14f, -1.08f), new(1.19f, -0.55f), new(0.8f, -0.22f)];
        foreach (int side in new[] { -1, 1 })
        {
            var shape = Brush.Polygon([.. horn.Select(corner => corner * new Vector2(side * radius, radius))]);
            canvas.Fill(shape, Palette.Ink, 2.5f);
            canvas.Fill(shape, Skin == Locked ? Locked.Edge : Palette.Paper);
        }
    }

    /// <summary>A boss's face, cut to lie inside the badge's border.</summary>
    public sealed record Portrait(CharacterName Boss, bool IsLocked) : Surface
    {
        protected override bool IsSlow => true;

        protected override void Paint(SKCanvas canvas, Rect area)
        {
            // The window's radius is 7 less than the badge's, so a border of the stone shows round
            // the portrait.
            var window = Hexagon(area.Width / 2 - Border);
            var backing = IsLocked ? Locked.Top : Looks.Of(Boss).Energy;
            canvas.Fill(window, Palette.Ink, 2);
            canvas.Fill(window, Color.Lerp(backing, Palette.Paper, 0.5f), Color.Lerp(backing, Palette.Ink, 0.3f));
            using (canvas.Within(window))
                canvas.Picture(Portraits.Of(Boss), area.Grown(-Border), flip: true);
        }
    }
}
