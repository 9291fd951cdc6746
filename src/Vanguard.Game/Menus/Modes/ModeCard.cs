/*
 * Draws one selectable card for a fight mode and animates it between a resting and a chosen state.
 * The constructor stacks a glow, the painted face with its title, and a ring. OnSwitched then
 * shows or hides glow and ring, tints the face and tweens stepScale, which ContentMatrix reads to
 * size the drawing. The two nested records only paint, and hold no state that changes with the
 * choice.
 */
using SkiaSharp;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Modes;

/// <summary>A mode's picture on a leaning card, which steps forward and lights up when it is chosen.</summary>
public sealed class ModeCard : Toggle
{
    public const float Width = 336, Height = 456;

    private const float ChosenScale = 1.05f, RestingScale = 0.96f, StepTime = 0.18f, Corner = 28;

    private static readonly Color Resting = new(0.8f, 0.76f, 0.9f);

    private readonly Box glow, face, ring;
    private float stepScale = RestingScale;

    public ModeCard(Box parent, string name, FightMode mode, ToggleGroup group)
        : base(parent, name, group)
    {
        Place(new Rect(0, 0, Width, Height));
        Swell = 0.02f;
        glow = this.Glow(Palette.Gold.Faded(0.7f)).Inset(-150, -120).Inactive();
        face = this.Surface(new Face(mode) { Chamfer = Corner }).Tinted(Resting);
        face.Text(SelectModeController.NameTermOf(mode), Styles.Title(54), TextAlign.Center)
            .Around(Width / 2 - 32, Height - 50, Width - 48, 64);
        ring = this.Surface(new Ring { Chamfer = Corner }).Inactive();
    }

    // Only the drawing steps, so that the card's keys work as soon as it is chosen.
    protected override Matrix3x2 ContentMatrix => base.ContentMatrix * Matrix3x2.CreateScale(stepScale);

    /// <summary>
    /// The point is shifted sideways by its height times the lean, which turns the leaning outline
    /// back into the upright Area, so clicks follow the visible edges.
    /// </summary>
    protected override bool Contains(Vector2 point) => Area.Contains(point with { X = point.X + point.Y * Brush.Lean });

    protected override void OnSwitched()
    {
        glow.Active = ring.Active = IsOn;
        face.Tint = IsOn ? Color.White : Resting;
        // The running tween must stop first, or two would write stepScale at once. The new one
        // starts from the current stepScale, so a card switched in mid-step turns round without a
        // jump.
        Tween.StopAll(this);
        Tween.Value(this, stepScale, IsOn ? ChosenScale : RestingScale, StepTime, scale => stepScale = scale).Eased(Ease.OutBack);
    }

    private sealed record Face(FightMode Mode) : Surface
    {
        protected override bool IsSlow => true;

        protected override void Paint(SKCanvas canvas, Rect area)
        {
            var shape = Shape(area);
            canvas.Fill(shape.Moved(3, 8), Palette.Ink.Faded(0.45f), 5);
            canvas.Fill(shape, Palette.Ink, 5);
            using var inside = canvas.Within(shape);

            // The picture is upright, so it must be as wide as the card's whole lean.
            float width = shape.Bounds.Width, height = width * ModeCards.Bounds.Height / ModeCards.Bounds.Width;
            canvas.Picture(ModeCards.Of(Mode), Rect.Around(new Vector2(0, -4), new Vector2(width, height)));
            // The band covers the lowest 150 units, 306 to 456 on a full card, and fades from
            // clear to ink behind the title centred at 406. It is grown by 48 so that its upright
            // sides reach past the lean; the clip cuts off the rest.
            var underTitle = area.Grown(48) with { Y = area.Bottom - 150, Height = 150 };
            canvas.Fill(Brush.Shape(underTitle, 0), Palette.Ink.Faded(0), Palette.Ink);
            canvas.Stroke(shape, Palette.Paper.Faded(0.35f), 5);
        }
    }

    private sealed record Ring : Surface
    {
        protected override bool IsSlow => true;

        protected override void Paint(SKCanvas canvas, Rect area)
        {
            var line = Shape(area.Grown(3));
            canvas.Stroke(line, Palette.Ink, 15);
            canvas.Stroke(line, Palette.Gold, 7);
        }
    }
}
