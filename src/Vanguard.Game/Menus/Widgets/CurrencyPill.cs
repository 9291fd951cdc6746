/*
 * Shows a currency's icon and a right-aligned amount on a flat surface, and lays both out again
 * from the height at each resize.
 */
namespace Vanguard.Game.Menus.Widgets;

/// <summary>An amount in a dark pill, with its currency's icon over the left end.</summary>
public sealed class CurrencyPill : SurfaceBox
{
    private static readonly FlatSurface Pill =
        new(Palette.Night, Ink: 3) { Foot = Palette.Panel, Line = Color.Hex(0x6A5BBC), LineWidth = 2 };

    public CurrencyPill(Box parent, string icon)
        : base(parent, Pill)
    {
        Icon = this.Icon(icon);
        Amount = this.Label(Styles.Number(), align: TextAlign.Right);
    }

    public Image Icon { get; }

    public Label Amount { get; }

    protected override void OnResized()
    {
        // At a height of 40 the icon is 60 across, and the amount starts at 40 and ends 20 short
        // of the right end.
        float height = Frame.Height;
        Icon.Around(4, height / 2 - 1, height * 1.5f);
        Amount.At(height, 0, Frame.Width - height * 1.5f, height).Style = Styles.Number(MathF.Round(height * 0.6f));
    }
}
