/*
 * Paints a raised block by stacking shapes from back to front: shadow, hover ring, ink, lip,
 * graded face, dots and top rim. State decides how far the block moves, how thick its lip is and
 * which colours SkinNow gives. Content laid on a slab has to allow for the lip, as SlabDropdown
 * does through LipFor.
 */
using SkiaSharp;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>A raised block with an ink outline, a light top edge and a dark lip: every button, row, tag and tile.</summary>
public sealed record SlabSurface(Skin Skin, ButtonState State = ButtonState.Normal) : Surface
{
    private const float HoverRise = 2, PressedLip = 2;

    public bool HasShadow { get; init; } = true;

    /// <summary>
    /// A bound belongs to the next step: 55 gives 4, but 56 gives 6, 96 gives 8 and 144 gives 12.
    /// </summary>
    public static float LipFor(float height) => height switch { < 56 => 4, < 96 => 6, < 144 => 8, _ => 12 };

    /// <summary>How far the face has moved in a state.</summary>
    public static Vector2 Shift(ButtonState state, float height) => state switch
    {
        ButtonState.Hover => new Vector2(0, -HoverRise),
        ButtonState.Pressed => new Vector2(-Brush.Lean, 1) * (LipFor(height) - PressedLip),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// Leaves out the bright top edge as well as the lip, so decorations cover neither: at height
    /// 60 that is 3 at the top and 6 at the foot.
    /// </summary>
    public override SKPath Face(Rect area)
    {
        var face = FaceOf(Shape(area), LipFor(area.Height));
        return face.Op(face.Moved(0, EdgeFor(area.Height)), SKPathOp.Intersect);
    }

    protected override void Paint(SKCanvas canvas, Rect area)
    {
        bool isPressed = State == ButtonState.Pressed;
        float outline = area.Height < 96 ? 3 : 4, edge = EdgeFor(area.Height), sink = Shift(State, area.Height).Y;
        var skin = SkinNow();
        var moved = area.Moved(new Vector2(0, sink));
        // A pressed block sinks at the top while its foot stays: at height 60 the sink is 6 - 2 =
        // 4, so it starts 4 lower and is 4 shorter. The step in X makes up for half the lean that
        // is lost with that height.
        var shape = Shape(isPressed ? moved with { X = area.X - sink * Lean / 2, Height = area.Height - sink } : moved);
        var face = FaceOf(shape, isPressed ? PressedLip : LipFor(area.Height));

        if (HasShadow && !isPressed)
            canvas.Fill(shape.Moved(2, 6), Palette.Ink.Faded(0.45f), outline);
        // Goes under the ink and is 3 wider, so a paper ring shows round the outline.
        if (State == ButtonState.Hover)
            canvas.Fill(shape, Palette.Paper, outline + 3);
        canvas.Fill(shape, Palette.Ink, outline);
        canvas.Fill(shape, skin.Lip);
        canvas.Fill(face, skin.Top, skin.Bottom);
        if (skin.IsDotted && !isPressed)
        {
            // Surface centres the area on the origin, so X = 0 is its middle. The added width
            // reaches the leaning top corner, and the clip cuts off what passes the face.
            var rightHalf = new Rect(0, area.Y, area.Width / 2 + area.Height * Lean, area.Height);
            using (canvas.Within(face))
                canvas.Halftone(rightHalf, skin.Edge.Faded(0.2f), area.Height < 120 ? 8 : 12);
        }

        canvas.Rim(face, 0.7f - edge * Lean, edge, skin.Edge);
    }

    private static float EdgeFor(float height) => height < 56 ? 2 : 3;

    /// <summary>
    /// Overlaps the shape with a copy raised by the lip, which leaves a strip of that height bare
    /// at the foot; the sideways step follows the lean.
    /// </summary>
    private SKPath FaceOf(SKPath shape, float lip) => shape.Op(shape.Moved(lip * Lean, -lip), SKPathOp.Intersect);

    /// <summary>
    /// Pressed colours are mixed from Bottom and Lip alone, and Disabled drops the given skin
    /// altogether.
    /// </summary>
    private Skin SkinNow() => State switch
    {
        ButtonState.Hover =>
            Skin with { Top = Color.Lerp(Skin.Top, Color.White, 0.2f), Bottom = Color.Lerp(Skin.Bottom, Color.White, 0.14f) },
        ButtonState.Pressed =>
            new(Skin.Lip, Color.Lerp(Skin.Bottom, Skin.Lip, 0.4f), Color.Lerp(Skin.Bottom, Skin.Lip, 0.12f), Skin.Lip),
        ButtonState.Disabled => Skin.Disabled,
        _ => Skin,
    };
}
