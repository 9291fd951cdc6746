/*
 * Builds the popup once, hidden, and wires its two buttons to the ReviveOffer that owns it. The
 * offer keeps the clock: it calls Open, then ShowWait each frame of its countdown, and hides
 * cgRevive itself when the offer ends. This class only turns the time waited into a ring, a number
 * and a heartbeat.
 */
namespace Vanguard.Game.Fight.Results;

/// <summary>The revive popup: a beating heart with the seconds left, in a ring that closes.</summary>
internal sealed class ReviveLayout
{
    private const float Width = 600, Middle = Width / 2, HeartY = 196;

    private static readonly PaintedPicture Dial = Ring(Palette.Ink, 26);
    /// <summary>
    /// Narrower than the dial by 12, so 6 of dark ring stays visible on either side of the gold.
    /// </summary>
    private static readonly PaintedPicture Sweep = Ring(Palette.Gold, 14);

    public readonly Box cgRevive;

    private readonly Image imgSliderRevive;
    private readonly Image heart;
    private readonly Label seconds;

    public ReviveLayout(Node parent, ReviveOffer offer)
    {
        cgRevive = new Canvas(parent, "Revive", ResultScreen.CanvasOrder) { FocusKeys = MenuKeys.Focus }.Group().Hidden();
        var frame = cgRevive.Popup("REVIVE_TITLE", Width, 600).Radiant(HeartY);
        frame.Image(Dial).Around(Middle, HeartY, 256);
        imgSliderRevive = frame.Image(Sweep).Around(Middle, HeartY, 256);
        imgSliderRevive.FillFrom = FillFrom.Radial;
        heart = frame.Icon("heart").Around(Middle, HeartY + 6, 176);
        // A child of the heart, so the number swells with each beat.
        seconds = heart.Label(Styles.Number(72).Inked(), align: TextAlign.Center).At(0, 0, 170, 164);
        frame.Paragraph("REVIVE_TEXT").At(48, 330, Width - 96, 76);
        AdButton = frame.AdButton("ReviveButton", "REVIVE", offer.ShowAdRevive).At(90, 420, Width - 180, 92).OnKey(Key.Enter);
        frame.Link("NoReviveButton", "REVIVE_DECLINE", offer.ClickBtnNoRevive).Around(Middle, 548, 280, 52).OnKey(Key.Backspace);
    }

    public SlabButton AdButton { get; }

    public void Open() => cgRevive.Show();

    public void ShowWait(float waited, float whole)
    {
        imgSliderRevive.FillAmount = waited / whole;
        // With 1.5 of 4 seconds waited, 2.5 are left and 3 is shown. The floor of 1 keeps 0 from
        // appearing at the very end.
        seconds.SetNumber(Math.Max(1, MathF.Ceiling(whole - waited)));
        // Jumps to 1.14 at each whole second and dies away before the next.
        heart.LocalScale = new Vector2(1 + 0.14f * MathF.Exp(-6 * (waited % 1)));
    }

    private static PaintedPicture Ring(Color color, float width) =>
        new(new Rect(-128, -128, 256, 256), canvas => canvas.Stroke(Brush.Circle(110), color, width));
}
