/*
 * Makes a button of a caption and a line under it, both coloured by one tint that follows the
 * button's state.
 */
namespace Vanguard.Game.Menus.Widgets;

/// <summary>Underlined words: the quiet way out of an offer.</summary>
public sealed class LinkButton : Button
{
    public LinkButton(Box parent, string name, Action? onClick = null)
        : base(parent, name, onClick)
    {
        Swell = 0;
        Caption = new Label(this, Styles.Caption(22, Color.White), TextAlign.Center);
    }

    public Label Caption { get; }

    protected override void Paint(DrawList list)
    {
        // Disabled is tested first, so hovering cannot light a disabled link.
        list.Tint *= !IsEnabled ? Palette.Edge : IsHovered ? Palette.Paper : Palette.Muted;
        // At size 22 the line lies 17.6 below the middle.
        var line = Rect.Around(new Vector2(0, Caption.Style.Size * 0.8f), new Vector2(Caption.TextSize.X, 2));
        list.Fill(line, Color.White.Faded(0.6f));
    }
}
