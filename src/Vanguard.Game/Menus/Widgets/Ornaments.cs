using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>
/// Things that shine, turn and beat. They move by the clock as they are drawn, so they cost nothing when hidden.
/// </summary>
public static class Ornaments
{
    private static readonly PaintedPicture SoftLight =
        new(new Rect(-64, -64, 128, 128), canvas => canvas.Glow(default, 64, Color.White)) { MaxDoublings = 1 };

    private static readonly PaintedPicture Sunburst =
        new(new Rect(-256, -256, 512, 512), canvas => canvas.Rays(default, 254, 16, Color.White)) { MaxDoublings = 1 };

    extension(Box parent)
    {
        /// <summary>A soft light that fills its box.</summary>
        public Image Glow(Color color) => new(parent, SoftLight, ImageFit.Stretch) { Color = color with { Glow = 0.7f } };

        /// <summary>A soft dark patch, to stand a figure on.</summary>
        public Image Shadow() => new(parent, SoftLight, ImageFit.Stretch) { Color = Palette.Ink };

        public Box Rays(Color color, float degreesPerSecond = 12) => new Drawing(parent, (list, area) =>
        {
            list.Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(Time.RealNow * degreesPerSecond)) * list.Matrix;
            list.Draw(Sunburst, area, color with { Glow = 0.6f });
        });

        /// <summary>The red mark of something to collect; about 32 across.</summary>
        public Box Dot() => new Drawing(parent, static (list, area) =>
        {
            float beat = MathF.Pow(Math.Max(0, MathF.Sin(Time.RealNow * 4)), 4);
            list.Draw(SoftLight, area.Grown(area.Width * 0.5f), Palette.Red.Faded(0.55f).Additive());
            list.Draw(Icons.Get("notice"), area.Grown(area.Width * 0.06f * beat), Color.White);
        });

        /// <summary>Stars that twinkle all over the box.</summary>
        public Box Sparkles(int count = 7) => new Drawing(parent, (list, area) =>
        {
            for (int i = 1; i <= count; i++)
            {
                float size = (18 + i % 3 * 6) * (0.55f + 0.45f * MathF.Sin(Time.RealNow * 3 + i * 2.4f));
                list.Draw(
                    Icons.Get("sparkle"), Rect.Around(area.Position + Scatter(i) * area.Size, new Vector2(size)), Color.White);
            }
        });

        /// <summary>Shows how far a vertical view has scrolled; turn it by 10 degrees beside a leaning list.</summary>
        public Box ScrollBar(ScrollView view) => new Drawing(parent, (list, area) => DrawScrollBar(list, area, view));
    }

    /// <summary>The nth of a run of points that fill a unit square evenly, and with no pattern to the eye.</summary>
    public static Vector2 Scatter(int n) => new(n * 0.7549f % 1, n * 0.5698f % 1);

    public static void DrawScrollBar(DrawList list, Rect track, ScrollView view)
    {
        if (view.MaxScroll <= 0)
            return;
        float length = Math.Max(32, track.Height * view.ViewLength / view.ContentLength);
        float top = track.Y + (track.Height - length) * view.Scroll / view.MaxScroll;
        list.Fill(track, Palette.Night);
        list.Fill(track with { Y = top, Height = length }, Color.Hex(0x8E7BE8));
    }
}
