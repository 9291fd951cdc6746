/*
 * Offers a choice between tabs that share one toggle group. Tabs stores no index: Selected looks
 * for the tab that is on, and setting it turns one on and leaves the others to the group. A tab
 * that turns on makes Tabs raise its own Changed with the index, while Tab takes its colours,
 * offset and slab from IsOn.
 */
namespace Vanguard.Game.Menus.Widgets;

/// <summary>A row of tabs in a well. The first starts chosen.</summary>
public sealed class Tabs : SurfaceBox
{
    private readonly Tab[] tabs;

    public Tabs(Box parent, params (string Name, string Term)[] captions)
        : base(parent, WellSurface.Dark)
    {
        var group = MenuKeys.Tabs();
        tabs = [.. captions.Select(caption => new Tab(this, caption.Name, caption.Term, group))];
        // Done before the handlers are attached, so this first choice raises no Changed here. It
        // needs at least one caption.
        tabs[0].IsOn = true;
        // A change of tab switches two toggles, and only the one that turns on is passed on, so
        // listeners hear of it once.
        foreach (var tab in tabs)
            tab.Changed += isOn => (isOn ? Changed : null)?.Invoke(Selected);
    }

    public event Action<int>? Changed;

    public int Selected
    {
        // Gives -1 if no tab is on.
        get => Array.FindIndex(tabs, tab => tab.IsOn);
        set => tabs[value].IsOn = true;
    }

    public Tab this[int index] => tabs[index];

    protected override void OnResized()
    {
        // Equal shares: 300 for three tabs gives 100 each. They stand out 4 above the well and 2
        // below it.
        float width = Frame.Width / tabs.Length;
        for (int i = 0; i < tabs.Length; i++)
            tabs[i].At(i * width, -4, width, Frame.Height + 6);
    }
}

/// <summary>A toggle that is a paper slab while it is on, and only a word while it is off.</summary>
public sealed class Tab : Toggle
{
    private static readonly SlabSurface Chosen = new(Skin.Paper) { HasShadow = false };

    private readonly Label caption;

    public Tab(Box parent, string name, string term, ToggleGroup group)
        : base(parent, name, group)
    {
        caption = new Label(this, Styles.Heading(), TextAlign.Center) { Term = term };
        Dot = this.Dot().Inactive();
    }

    /// <summary>Its notice mark, inactive at first.</summary>
    public Box Dot { get; }

    protected override void OnResized()
    {
        // The margin of 36 keeps the words clear of the dot, which reaches 20 + 15 = 35 in from
        // the right.
        caption.At(36, 0, Frame.Width - 72, Frame.Height).Style = Styles.Heading(MathF.Round(Frame.Height * 0.54f));
        Dot.Around(Frame.Width - 20, 14, 30);
        // The new style brings its default colour back, so the colour for on or off has to be set
        // again.
        OnSwitched();
    }

    protected override void OnSwitched() =>
        (caption.Color, caption.Offset) = IsOn ? (Palette.Ink, new(0, -1)) : (Palette.Muted, new Vector2(0, 2));

    protected override void Paint(DrawList list)
    {
        if (IsOn)
            list.Draw(Chosen.At(Size), Matrix3x2.Identity, Color.White);
    }
}
