namespace Vanguard.Game.Menus.Widgets;

/// <summary>A sheet in the middle of the dimmed screen, under a gold ribbon. It springs in whenever it is shown.</summary>
public sealed class PopupFrame : SurfaceBox
{
    private static readonly PanelSurface Sheet = PanelSurface.Upright with { Opacity = 1 };

    private static readonly PaintedPicture RibbonEnd = new(new Rect(-34, -32, 68, 64), canvas =>
    {
        var end = Brush.Polygon(new(-29, -26), new(29, -26), new(13, 0), new(29, 26), new(-29, 26));
        canvas.Fill(end, Color.Hex(0xC97A18));
        canvas.Stroke(end, Palette.Ink, 4);
    });

    /// <summary>The sheet alone, with the given place; <see cref="Kit"/>'s Popup also dims the screen and centres it.</summary>
    public PopupFrame(Box parent, string titleTerm, Rect place)
        : base(parent, Sheet)
    {
        Place(place);
        IsSolid = true;
        float middle = place.Width / 2, ribbon = Math.Clamp(place.Width * 0.62f, 288, 440);
        this.Image(RibbonEnd).Around(middle - ribbon / 2 - 15, 18, 68, 64).FlipX = true;
        this.Image(RibbonEnd).Around(middle + ribbon / 2 + 15, 18, 68, 64);
        Title = this.Slab(Skin.Gold).Around(middle, 6, ribbon, 76)
            .Text(titleTerm, Styles.Heading(42, Palette.Ink), TextAlign.Center).At(20, 5, ribbon - 44, 70);
    }

    public Label Title { get; }

    /// <summary>Adds a cross at the top right corner.</summary>
    public PopupFrame Closing(Action close, string name = "CloseButton")
    {
        this.IconButton(name, "close", close, Skin.Red).Around(Frame.Width - 14, 10, 60, 56).OnKey(Key.Backspace);
        return this;
    }

    /// <summary>Lights the sheet with a sunburst centred that far below its top, for a prize to stand on.</summary>
    public PopupFrame Radiant(float y)
    {
        var center = new Vector2(Frame.Width / 2, y);
        Decorate(canvas =>
        {
            canvas.Glow(center, center.X * 1.35f, Color.Hex(0xB03AC8, 0.8f));
            canvas.Rays(center, center.X * 1.25f, 16, Color.Hex(0xFF9AD0, 0.4f));
            canvas.Glow(center, center.X * 0.68f, Color.Hex(0xFFD9A0, 0.6f));
        });
        return this;
    }
}
