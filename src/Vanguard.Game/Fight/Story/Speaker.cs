/*
 * Composes one speaker of the conversation screen from a tinted slash, a glow, the fighter and a
 * speech bubble. The constructor lays everything out as for the left side and mirrors the box for
 * a speaker on the right. It starts hidden and off stage, and Slide then moves and fades it in or
 * out.
 */
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Story;

/// <summary>One party to a conversation: a living figure on a slash of its own colour, which slides in from its side.</summary>
internal sealed class Speaker : Box
{
    private const float Width = 560, FigureHeight = 560, FigureX = 224, FeetY = 850, SlideTime = 0.3f, OffStage = 670;

    /// <summary>
    /// Painted in white because the constructor tints it with the look's energy colour, so one
    /// picture serves every speaker. The band and the thin stripe both lean 159 units over the 900
    /// of height, which keeps the gap between them at 16.
    /// </summary>
    private static readonly PaintedPicture Slash = new(new Rect(0, 0, Width, 900), canvas =>
    {
        var band = Brush.Polygon(new(190, 0), new(510, 0), new(351, 900), new(31, 900));
        canvas.Fill(band, Color.White.Faded(0), Color.White.Faded(0.7f));
        canvas.Fill(Brush.Polygon(new(526, 0), new(546, 0), new(387, 900), new(367, 900)), Color.White.Faded(0), Color.White);
        using (canvas.Within(band))
            canvas.Halftone(new Rect(0, 0, Width, 900), Color.White.Faded(0.35f), 18);
    })
    { MaxDoublings = 1 };

    private static readonly PaintedPicture Bubble = new(new Rect(-56, -40, 112, 92), canvas =>
    {
        var bubble = Brush.Polygon(
            new(-40, -32), new(50, -32), new(40, 22), new(-10, 22), new(-44, 44), new(-32, 22), new(-50, 22));
        canvas.Stroke(bubble, Palette.Ink, 8);
        canvas.Fill(bubble, Palette.Paper);
        for (int dot = -1; dot <= 1; dot++)
            canvas.Fill(Brush.Shape(Rect.Around(new Vector2(dot * 22, -5), new Vector2(13)), 3), Palette.Ink);
    });

    private readonly Vector2 offStage;

    public Speaker(Box parent, Look look, string title, Skin skin, float size = 1, bool isOnRight = false)
        : base(parent, "Speaker")
    {
        (Title, Skin, IsOnRight) = (title, skin, isOnRight);
        this.At(isOnRight ? 1600 - Width : 0, 0, Width, 900).Pinned(Pin.Bottom).Hidden();
        LocalScale = new Vector2(isOnRight ? -1 : 1, 1);
        // OffStage is more than Width, so the whole box clears its edge: on the left, 0 to 560
        // becomes -670 to -110.
        Offset = offStage = new Vector2(isOnRight ? OffStage : -OffStage, 0);

        // Only the height scales, while the feet stay at FeetY, so a short figure stands on the
        // same ground. At size 0.42 the height is 235.2, and the glow and bubble follow it down.
        float height = FigureHeight * size;
        this.Image(Slash).Color = look.Energy.Faded(0.75f);
        this.Glow(look.Energy.Faded(0.5f)).Around(FigureX, FeetY - height * 0.6f, height * 1.3f);
        this.Fighter(FigureX, FeetY, height).Show(look);
        Mark = this.Image(Bubble).Around(FigureX + 50 + height * 0.26f, FeetY - height * 0.95f, 112, 92);
        look.Warm();
    }

    public string Title { get; }

    /// <summary>Of the plate that bears its name.</summary>
    public Skin Skin { get; }

    public bool IsOnRight { get; }

    /// <summary>Shown while its line is being typed.</summary>
    public Box Mark { get; }

    public void Slide(bool isOn)
    {
        this.SlideTo(isOn ? Vector2.Zero : offStage, SlideTime).Eased(Ease.InCirc);

        // In a wide window, off the stage is still in sight.
        this.FadeTo(isOn ? 1 : 0, SlideTime).Eased(Ease.InCirc);
    }
}
