/*
 * Keeps one picture for each fight mode; its paint callback renders a diorama to a bitmap through
 * a draw list, then copies that onto the Skia canvas.
 */
using SkiaSharp;

namespace Vanguard.Game.Art.Scenery;

/// <summary>The illustrations of the four modes. They run to their edges, and their lowest fifth is calm, for a title.</summary>
public static class ModeCards
{
    public static readonly Rect Bounds = new(0, 0, 360, 520);

    /// <summary>
    /// Must stay below Bounds, which Card reads while this initializer runs.
    /// </summary>
    private static readonly Dictionary<FightMode, Picture> Cards = new()
    {
        [FightMode.StoryMode] = Card("story"),
        [FightMode.VersusMode] = Card("versus"),
        [FightMode.Tourament] = Card("tournament"),
        [FightMode.Training] = Card("training"),
    };

    public static IEnumerable<FightMode> Modes => Cards.Keys;

    public static Picture Of(FightMode mode) => Cards[mode];

    private static PaintedPicture Card(string name) =>
        new(Bounds, canvas => Paint(canvas, Diorama.Load($"art/cards/{name}.json"))) { IsSlow = true, MaxDoublings = 1 };

    private static void Paint(SKCanvas canvas, Diorama card)
    {
        // The bitmap matches the canvas scale: at 2 it is 720 by 1040 pixels.
        var pixels = Vector2.Round(Bounds.Size * canvas.TotalMatrix.ScaleX);
        using var snapshot = new Snapshot { DesignScale = canvas.TotalMatrix.ScaleX };
        using var bitmap = snapshot.Take((int)pixels.X, (int)pixels.Y, list =>
        {
            // Divides the rounded size, not the raw scale, so the card fills the bitmap exactly on
            // both axes.
            list.Matrix = Matrix3x2.CreateScale(pixels / Bounds.Size);
            card.DrawFlat(list, Bounds, time: 0);
        });
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, Bounds, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
