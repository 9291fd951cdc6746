/*
 * Draws a drop-down as a slab with the chosen term and an arrow, and dresses the list and options
 * that Dropdown hands it. OnResized lays out the caption and arrow, and DressOption reuses their
 * frames and style, so that layout has to be in place before an option is dressed.
 */
namespace Vanguard.Game.Menus.Widgets;

/// <summary>The kit's drop-down.</summary>
public sealed class SlabDropdown : Dropdown
{
    private static readonly SlabSurface Closed = new(Skin.Tile), Hovered = new(Skin.Tile, ButtonState.Hover);
    private static readonly WellSurface Sheet = new(Color.Hex(0x181236)) { Lean = 0, Chamfer = 8 };
    private static readonly FlatSurface Chosen = new(Color.Hex(0x3A2F7A)) { Lean = 0, Chamfer = 6 };

    private readonly Label caption;
    private readonly Image arrow;

    /// <summary>
    /// Needs at least one term, because terms[0] is shown from the start.
    /// </summary>
    public SlabDropdown(Box parent, string name, params string[] terms)
        : base(parent, name, terms)
    {
        Swell = 0;
        caption = new Label(this, Styles.Body()) { Term = terms[0] };
        arrow = this.Icon("chevron-down");
    }

    protected override void OnResized()
    {
        // The face is what the lip leaves free, and the words and arrow centre on it: at height 60
        // the lip is 6, the face 54 and the type 25.
        float face = Frame.Height - SlabSurface.LipFor(Frame.Height);
        caption.At(20, 0, Frame.Width - 20 - face, face).Style = Styles.Body(MathF.Round(Frame.Height * 0.42f));
        arrow.Around(Frame.Width - face * 0.65f, face / 2, face * 0.55f);
    }

    protected override void Paint(DrawList list) =>
        list.Draw((IsHovered ? Hovered : Closed).At(Size), Matrix3x2.Identity, Color.White);

    protected override void ShowValue() => caption.Term = Options[Value];

    protected override void DressList(Box list) => list.Surface(Sheet);

    protected override void DressOption(Button option, int index)
    {
        option.Swell = 0.02f;
        if (index == Value)
        {
            option.Surface(Chosen).Inset(4, 4);
            option.Icon("check").Around(arrow.Frame.Center.X, Size.Y / 2, arrow.Size.X).Tinted(Palette.Cyan);
        }

        // Takes the left edge, width and type of the closed caption, so the words line up with it.
        option.Text(Options[index], caption.Style.In(index == Value ? Palette.Cyan : Palette.Muted))
            .At(20, 0, caption.Size.X, Size.Y);
    }
}
