using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>A button with a word on its left and what it costs in a dark patch on its right.</summary>
public sealed class PriceButton : SlabButton
{
    private readonly SurfaceBox patch;

    public PriceButton(Box parent, string name, Action? onClick = null, Skin? skin = null)
        : base(parent, name, onClick, skin ?? Skin.Primary)
    {
        patch = new SurfaceBox(this, new FlatSurface(Palette.Ink.Faded(0.42f)));
        Price = new Label(patch, Styles.Number(), TextAlign.Center);
    }

    public Label Price { get; }

    /// <param name="icon">The currency's icon, such as "coin", "gem" or "ad".</param>
    /// <param name="text">The amount; it may have tags.</param>
    public void ShowPrice(string icon, string text) => (Price.Icon, Price.Text) = (Icons.Get(icon), text);

    protected override void OnResized()
    {
        base.OnResized();
        var (width, height) = (Frame.Width, Frame.Height);
        Caption.At(height * 0.25f, 0, width * 0.5f - height * 0.3f, FaceHeight);
        patch.Around(width * 0.73f, FaceHeight / 2, width * 0.44f, MathF.Round(height * 0.68f));
        Price.Style = Styles.Number(MathF.Round(height * 0.42f)).Inked();
        Price.Inset(10, 0);
    }
}
