using SkiaSharp;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>The leaning button. Its caption is sized from its height, and all that is put in it rides on its face.</summary>
public class SlabButton : Button
{
    private static readonly Color DisabledTint = new(0.74f, 0.73f, 0.86f, 0.8f);

    private SlabSurface[] surfaces = [];
    private Skin skin;
    private bool isNumber;

    public SlabButton(Box parent, string name, Action? onClick = null, Skin? skin = null)
        : base(parent, name, onClick)
    {
        Caption = new Label(this, Styles.Title(), TextAlign.Center);
        Skin = this.skin = skin ?? Skin.Secondary;
    }

    public Label Caption { get; }

    public Skin Skin
    {
        get => skin;
        set
        {
            skin = value;
            surfaces = [.. Enum.GetValues<ButtonState>().Select(state => new SlabSurface(value, state))];
            LayOutCaption();
        }
    }

    /// <summary>The height of the face, on whose middle things are centred.</summary>
    public float FaceHeight => Frame.Height - SlabSurface.LipFor(Frame.Height);

    protected override Matrix3x2 ContentMatrix => Matrix3x2.CreateTranslation(SlabSurface.Shift(State, Size.Y));

    public SlabButton WithIcon(string icon)
    {
        Caption.Icon = Icons.Get(icon);
        return this;
    }

    /// <summary>Sets the caption in the face for numbers.</summary>
    public SlabButton WithNumber(string text = "")
    {
        (isNumber, Caption.Text) = (true, text);
        LayOutCaption();
        return this;
    }

    /// <summary>Paints on the face, cut to its shape, in the button's coordinates. Call it once the button is placed.</summary>
    public Image Decorate(Action<SKCanvas> paint, bool isSlow = false) => SurfaceBox.Decoration(this, surfaces[0], paint, isSlow);

    protected override void OnResized() => LayOutCaption();

    protected override void Paint(DrawList list)
    {
        list.Draw(surfaces[(int)State].At(Size), Matrix3x2.Identity, Color.White);
        if (State == ButtonState.Disabled)
            list.Tint *= DisabledTint;
    }

    private void LayOutCaption()
    {
        float height = Frame.Height, size = MathF.Round(height * (isNumber ? 0.42f : 0.52f));
        float margin = Math.Min(height * 0.25f, Frame.Width * 0.1f);
        var style = isNumber ? Styles.Number(size) : Styles.Heading(size);
        Caption.Style = skin.IsLight ? style.In(Palette.Ink) : style.Inked();
        Caption.IconSize = height * 0.6f / size;
        Caption.At(margin, 0, Frame.Width - 2 * margin, FaceHeight).Pinned(Pin.Stretch);
    }
}
