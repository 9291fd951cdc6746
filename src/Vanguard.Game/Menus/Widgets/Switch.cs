/*
 * Shows a toggle as a well with a knob at one end and a word in the space that the knob leaves.
 * OnSwitched swaps the surfaces and the word and slides the knob, while OnResized puts the parts
 * straight into place for the current state. Both use KnobOffset and PlaceStatus, so knob and word
 * stay on opposite sides.
 */
namespace Vanguard.Game.Menus.Widgets;

/// <summary>An on and off switch whose knob slides.</summary>
public sealed class Switch : Toggle
{
    private const float KnobShare = 0.42f, SlideTime = 0.12f;
    private static readonly WellSurface Lit = new(Color.Hex(0x17769C));
    private static readonly SlabSurface OnKnob = new(Skin.Paper with { IsDotted = false }) { HasShadow = false };
    /// <summary>
    /// Has to stand below OnKnob, since static fields are set in textual order.
    /// </summary>
    private static readonly SlabSurface OffKnob = OnKnob with { Skin = Skin.Disabled };
    private static readonly FlatSurface Groove = new(Palette.Ink.Faded(0.35f)) { Chamfer = 0 };

    private readonly SurfaceBox track, knob;

    public Switch(Box parent, string name)
        : base(parent, name)
    {
        track = new SurfaceBox(this, WellSurface.Dark);
        Status = new Label(this, Styles.Body(), TextAlign.Center) { Term = "OFF" };
        knob = new SurfaceBox(this, OffKnob);
        _ = new Drawing(knob, static (list, area) =>
        {
            var groove = Groove.At(new Vector2(3, area.Height * 0.38f));
            list.Draw(groove, Matrix3x2.CreateTranslation(-4, -2), Color.White);
            list.Draw(groove, Matrix3x2.CreateTranslation(4, -2), Color.White);
        });
    }

    public Label Status { get; }

    /// <summary>
    /// Brings the knob flush with the right end when on: at width 100 it is 42 wide and moves by
    /// 58.
    /// </summary>
    private Vector2 KnobOffset => new(IsOn ? Size.X * (1 - KnobShare) : 0, 0);

    protected override void OnResized()
    {
        knob.At(0, -3, Size.X * KnobShare, Size.Y + 6).Offset = KnobOffset;
        Status.Style = Styles.Body(MathF.Round(Size.Y * 0.44f)) with { Capitals = true };
        // Comes after the new Style, whose default colour is Paper, so that the word of an off
        // switch is muted again.
        PlaceStatus();
    }

    protected override void OnSwitched()
    {
        (track.Surface, knob.Surface, Status.Term) = IsOn ? (Lit, OnKnob, "ON") : (WellSurface.Dark, OffKnob, "OFF");
        PlaceStatus();
        // A slide still under way would go on pulling the knob towards its old end.
        Tween.StopAll(knob);
        // Takes no time while the switch is not shown, so the knob is already in place when it
        // appears.
        knob.SlideTo(KnobOffset, IsShown ? SlideTime : 0).Unscaled();
    }

    private void PlaceStatus()
    {
        Status.At(IsOn ? 0 : Size.X * KnobShare, 0, Size.X * (1 - KnobShare), Size.Y);
        Status.Color = IsOn ? Palette.Paper : Palette.Muted;
    }
}
