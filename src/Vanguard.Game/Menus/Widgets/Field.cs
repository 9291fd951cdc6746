namespace Vanguard.Game.Menus.Widgets;

/// <summary>The kit's text field: a well that lights up while it has the focus.</summary>
public sealed class Field : TextField
{
    private static readonly WellSurface Focused = WellSurface.Dark with { Ring = Palette.Cyan };

    public Field(Box parent, string name, bool isMasked = false)
        : base(parent, name, Styles.Body(), isMasked) => CaretColor = Palette.Cyan;

    protected override void Paint(DrawList list) =>
        list.Draw((IsFocused ? Focused : WellSurface.Dark).At(Size), Matrix3x2.Identity, Color.White);
}
