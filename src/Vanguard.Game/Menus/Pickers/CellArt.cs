/*
 * Bakes and caches the pictures of the grid's cells, and holds the shared frames, ribbon and
 * blank. Of reduces a fighter and its marks to a Look, the cache key, and Look.Paint draws the
 * portrait, then the lock, then the badge. Frames are separate surfaces, so a choice seldom needs
 * a new picture.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>The pictures of the grid. A portrait and its marks are baked as one, so that a cell costs one quad.</summary>
internal static class CellArt
{
    public static readonly Vector2 Size = new(88, 112);
    public static readonly Ring PlayerRing = new(Palette.Cyan), OpponentRing = new(Palette.Red), CursorRing = new(Palette.Paper);
    public static readonly FlatSurface Ribbon = new(Palette.Green, Ink: 2) { Chamfer = 0 };

    /// <summary>Stands in for a portrait that is still being baked.</summary>
    public static readonly Picture Blank = new FlatSurface(Color.Hex(0x3A2F7A), Ink: 2) { Foot = Color.Hex(0x262052) }.At(Size);

    /// <summary>
    /// Larger than the cell, by 13 on each side and 4 above and below, because the baked drawing is
    /// not confined to the upright 88 by 112.
    /// </summary>
    private static readonly Rect Bounds = new(-57, -60, 114, 120);
    private static readonly Vector2 LockAt = new(-31, 39), BadgeAt = new(17, 36);
    private static readonly ConcurrentDictionary<Look, Picture> Made = new();

    /// <summary>
    /// Cells with equal Looks share one picture. Frame counts only through the dimming: a locked
    /// fighter is dim until chosen, so it can have two pictures, an owned one just one. IsOnOffer
    /// is not in the key, so it cannot change the picture.
    /// </summary>
    public static Picture Of(CharacterName fighter, CellMarks marks) => Made.GetOrAdd(
        new Look(fighter, marks.IsLocked, marks is { IsLocked: true, Frame: CellFrame.None }, Unlocks.IconOf(marks.Badge)),
        static look => new PaintedPicture(Bounds, look.Paint) { IsSlow = true, MaxDoublings = 1 });

    private sealed record Look(CharacterName Fighter, bool IsLocked, bool IsDim, string? Badge)
    {
        public void Paint(SKCanvas canvas)
        {
            Avatar.Paint(canvas, Size, Fighter, IsDim);
            if (IsLocked)
            {
                canvas.Fill(Brush.Shape(Rect.Around(Vector2.Zero, Size)), Palette.Ink.Faded(0), Palette.Ink.Faded(0.55f));
                canvas.Picture(Icons.Get("lock"), Rect.Around(LockAt, new Vector2(22)));
            }

            if (Badge is null)
                return;
            using var paint = new SKPaint { Color = Palette.Ink, IsAntialias = true };
            // The ink disc of 18 lies under one of 15.5, which leaves a rim of 2.5 round the
            // badge.
            canvas.DrawCircle(BadgeAt.X, BadgeAt.Y, 18, paint);
            paint.Color = Color.Hex(0x3A2F7A);
            canvas.DrawCircle(BadgeAt.X, BadgeAt.Y, 15.5f, paint);
            canvas.Picture(Icons.Get(Badge), Rect.Around(BadgeAt, new Vector2(27)));
        }
    }

    /// <summary>The frame of a chosen cell.</summary>
    public sealed record Ring(Color Color) : Surface
    {
        protected override void Paint(SKCanvas canvas, Rect area)
        {
            var line = Shape(area.Grown(2.5f));
            canvas.Stroke(line, Palette.Ink, 11);
            canvas.Stroke(line, Color, 5);

            using var builder = new SKPathBuilder();
            foreach (var corner in line.Points)
                builder.AddCircle(corner.X, corner.Y, 20);
            // The clip keeps only discs of radius 20 round the corners, so the paper line
            // brightens the corners and leaves the sides in Color.
            using (canvas.Within(builder.Detach()))
                canvas.Stroke(line, Palette.Paper, 5);
        }
    }
}
