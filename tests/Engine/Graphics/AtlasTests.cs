/*
 * Draws random pictures for 120 frames through one snapshot and checks that each still shows its
 * own colour. Every picture is a single flat colour, so one pixel is enough to reveal that its
 * place in the atlas was given to another.
 */
using SkiaSharp;
using Vanguard.Engine.Graphics;

namespace Vanguard.Tests.Engine.Graphics;

public class AtlasTests
{
    [Fact]
    public void Pictures_keep_their_own_pixels_while_the_atlas_fills_and_recycles_its_pages()
    {
        const int PerFrame = 12;
        var dice = new Rng(1);
        var first = Swatch(SKColors.Orange, 100, 100);
        using var snapshot = new Snapshot { DesignScale = 1 };

        // Several times what the atlas may hold, in sizes that share pages and sizes that do not.
        for (int frame = 0; frame < 120; frame++)
        {
            SKColor[] colours =
                [.. Enumerable.Range(0, PerFrame).Select(_ => new SKColor((uint)dice.Range(0, 1 << 24)).WithAlpha(255))];
            Picture[] pictures = [.. colours.Select(colour => Swatch(colour, dice.Range(8, 500), dice.Range(8, 500)))];
            // The same picture object returns in the last frame, after many others have competed
            // for its space, and must still come out orange.
            if (frame is 0 or 119)
                (colours[0], pictures[0]) = (SKColors.Orange, first);

            using var drawn = snapshot.Take(PerFrame * 4, 4, list =>
            {
                foreach (var (i, picture) in pictures.Index())
                {
                    // Pictures are at least 8 wide but cells only 4, so without the clip each
                    // would cover its neighbour.
                    using var cell = list.PushClip(new Rect(i * 4, 0, 4, 4));
                    list.Draw(picture, Matrix3x2.CreateTranslation(i * 4, 0), Color.White);
                }
            });
            Assert.Equal(colours, Enumerable.Range(0, PerFrame).Select(i => drawn.GetPixel(i * 4, 0)));
        }
    }

    private static PaintedPicture Swatch(SKColor colour, int width, int height) =>
        new(new Rect(0, 0, width, height), canvas => canvas.Clear(colour));
}
