/*
 * Builds the fixed boxes of the menu in one constructor and hands them out through get-only
 * properties. The order of the calls there is the order of the layers, so moving one changes what
 * covers what. After that only ShowHeader acts: it switches the header, which starts hidden, and
 * moves the currency counters to suit.
 */
namespace Vanguard.Game.Menus.Shell;

/// <summary>What stays on screen from panel to panel, in layers: panels, header, curtain, popups, counters, effects.</summary>
public sealed class ShellLayout
{
    private const float PlateWidth = 476, RoomForSettings = 88;

    /// <summary>
    /// The picture is 72 wider than the plate to hold the two gold bars beside it, the last of
    /// which ends at 476 + 52 + 6 = 534 of 548.
    /// </summary>
    private static readonly PaintedPicture HeaderPlate = new(new Rect(0, 0, PlateWidth + 72, 110), canvas =>
    {
        var plate =
            Brush.Polygon(new(-9, -9), new(PlateWidth + 16, -9), new(PlateWidth, 84), new(PlateWidth - 16, 96), new(-9, 96));
        canvas.Fill(plate.Moved(2, 6), Palette.Ink.Faded(0.45f), 4);
        canvas.Fill(plate, Palette.Ink, 4);
        canvas.Fill(plate, Color.Hex(0x30266A), Palette.Panel);
        using (canvas.Within(plate))
            canvas.Halftone(new Rect(PlateWidth - 240, 0, 260, 96), Color.Hex(0x7566CC, 0.3f), 10);
        canvas.Rim(plate, 0, -4, Palette.Gold);
        canvas.Fill(Brush.Shape(new Rect(PlateWidth + 28, -4, 12, 72), 0), Palette.Gold);
        canvas.Fill(Brush.Shape(new Rect(PlateWidth + 52, -4, 6, 56), 0), Palette.Gold.Faded(0.6f));
    });

    private readonly Box counters;

    public ShellLayout(Canvas canvas)
    {
        Panels = canvas.Group("Panels");

        Header = canvas.Group("Header").Inactive();
        var plate = Header.Image(HeaderPlate).At(0, 0, PlateWidth + 72, 110).Pinned(Pin.TopLeft);
        // The menu is looked up at each press, not while this layout is being built.
        plate.IconButton("BackButton", "chevron-left", () => ObjectPooling.MainMenu.BackClick())
            .At(40, 16, 96, 60).OnKey(Key.Backspace);
        Title = plate.Label(Styles.Title(52)).At(164, 22, PlateWidth - 188, 56);

        Curtain = new Curtain(canvas);
        Popups = canvas.Group("Popups");

        counters = canvas.Group("Counters").Pinned(Pin.TopRight).At(0, 0, 1600, 96);
        Coins = counters.Pill("coin").At(1216, 24, 168, 40);
        Gems = counters.Pill("gem").At(1432, 24, 128, 40);

        Effects = canvas.Group("Effects");
        Touch = new TouchEffect(Effects);
    }

    public Box Panels { get; }

    /// <summary>The back button and the title.</summary>
    public Box Header { get; }

    public Label Title { get; }

    public Curtain Curtain { get; }

    public Box Popups { get; }

    public CurrencyPill Coins { get; }

    public CurrencyPill Gems { get; }

    public Box Effects { get; }

    public TouchEffect Touch { get; }

    public void ShowHeader(bool isShown)
    {
        Header.Active = isShown;
        // Without the header the counters move 88 to the left, so the gem pill's right edge goes
        // from 1560 to 1472.
        counters.Offset = new Vector2(isShown ? 0 : -RoomForSettings, 0);
    }
}
