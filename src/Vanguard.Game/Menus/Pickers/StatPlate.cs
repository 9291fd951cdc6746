/*
 * Builds four captioned values once and afterwards only rewrites their text. The shape of the
 * place picks the layout: Beside divides the width into columns, Below divides the height into
 * rows, and both leave the caption and value to Stat. Stats, values and the numbers in Show are
 * matched by position, so a change of order in one must be made in the others.
 */
namespace Vanguard.Game.Menus.Pickers;

/// <summary>A fighter's four numbers: side by side in a wide place, one under another in a tall one.</summary>
public sealed class StatPlate : SurfaceBox
{
    /// <summary>In a narrower cell an icon would shrink the caption until it could not be read.</summary>
    private const float RoomForIcon = 90;

    private static readonly (string Icon, string Term)[] Stats =
        [("attack", "ATK"), ("heart", "HP"), ("energy", "MP"), ("crit", "CRIT")];

    private static readonly TextStyle CaptionStyle = Styles.Body(15, Color.Hex(0xD5CDF5)), ValueStyle = Styles.Number(28).Inked();

    private readonly Label[] values;

    public StatPlate(Box parent, Rect place)
        : base(parent, new SlabSurface(Skin.Row))
    {
        // The plate takes its place first, because Beside and Below measure Frame.
        Place(place);
        values = [.. Stats.Select((stat, index) => place.Width > place.Height ? Beside(index) : Below(index))];
    }

    /// <summary>Id 0, the fighter left to chance, has question marks.</summary>
    public void Show(int id, string critUnit = "%")
    {
        var data = id == 0 ? null : ObjectPooling.THIS.GetPrivateData(id);
        // Without data each number is null, which the loop below writes as a question mark.
        float?[] numbers = [data?.atk, data?.maxHp, data?.maxPower, data?.crit];
        foreach (var (label, number) in values.Zip(numbers))
            label.Text = number is null ? "?" : FormattableString.Invariant($"{number}");
        // Crit is last and takes the unit even when unknown, giving "?%" by default.
        values[^1].Text += critUnit;
    }

    private Label Beside(int index)
    {
        // A plate 468 wide gives columns of 117; Stat then gets 105, which is enough for the icon.
        float width = Frame.Width / Stats.Length, x = index * width, middle = Frame.Height / 2;
        if (index > 0)
            new Plate(this, Palette.Edge).Around(x, middle + 4, 2, 60).Turned(10);
        return Stat(index, new Vector2(x + width / 2, middle + 4), width - 12);
    }

    private Label Below(int index)
    {
        // Of the 20 held back from the rows, 6 lie above the first and 14 below the last.
        float height = (Frame.Height - 20) / Stats.Length, y = 6 + index * height;
        // Rows shift sideways in proportion to their distance from mid-height, where the shift is
        // zero, to follow the slant.
        float MiddleAt(float depth) => Frame.Width / 2 + (Frame.Height / 2 - depth) * Brush.Lean;
        if (index > 0)
            new Plate(this, Palette.Edge).Around(MiddleAt(y), y, Frame.Width - 36, 2);
        return Stat(index, new Vector2(MiddleAt(y + height / 2), y + height / 2), Frame.Width - 20);
    }

    private Label Stat(int index, Vector2 middle, float width)
    {
        var caption = this.Text(Stats[index].Term, CaptionStyle, TextAlign.Center).Around(middle.X + 3, middle.Y - 16, width, 24);
        if (width >= RoomForIcon)
            (caption.Icon, caption.IconSize) = (Art.Scenery.Icons.Get(Stats[index].Icon), 1.6f);
        return this.Label(ValueStyle, align: TextAlign.Center).Around(middle.X - 3, middle.Y + 16, width, 32);
    }
}
