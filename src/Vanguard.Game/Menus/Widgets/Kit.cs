using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>
/// The words that layouts are written in. Each adds a widget to a box and returns it, to be placed:
/// <c>row.Button("ClaimButton", "CLAIM", Claim, Skin.Primary).At(544, 11, 128, 46)</c>.
/// </summary>
public static class Kit
{
    private static readonly Color Dimmed = Color.Hex(0x0C0820, 0.78f);

    /// <summary>Gives the click sound to a button whose action makes none of its own.</summary>
    public static T Audible<T>(this T button)
        where T : Button
    {
        button.Clicked += PanelBase.Sound_Button_Click;
        return button;
    }

    extension(Box parent)
    {
        /// <summary>An empty box; until it is placed it covers its parent and shares its coordinates.</summary>
        public Box Group(string name = "") => new(parent, name);

        /// <summary>A label that shows a term.</summary>
        public Label Text(string term, TextStyle style, TextAlign align = TextAlign.Left) =>
            new(parent, style, align) { Term = term };

        /// <summary>A label that shows a term over several lines.</summary>
        public Label Paragraph(string term, TextStyle? style = null, TextAlign align = TextAlign.Center) =>
            new(parent, style ?? Styles.Body(26), align) { Term = term, Wraps = true };

        /// <summary>A label for a name or a number.</summary>
        public Label Label(TextStyle style, string text = "", TextAlign align = TextAlign.Left) =>
            new(parent, style, align) { Text = text };

        public Image Image(Picture? picture = null, ImageFit fit = ImageFit.Contain) => new(parent, picture, fit);

        public Image Icon(string name) => new(parent, Icons.Get(name));

        public SurfaceBox Surface(Surface surface) => new(parent, surface);

        public SurfaceBox Slab(Skin skin) => new(parent, new SlabSurface(skin));

        /// <summary>A line of a list.</summary>
        public SurfaceBox Row() => new(parent, new SlabSurface(Skin.Row) { HasShadow = false });

        public SurfaceBox Well() => new(parent, WellSurface.Dark);

        /// <summary>A dark sheet, with a paper tag on its top edge if it is given a term.</summary>
        public SurfaceBox Panel(float x, float y, float width, float height, string? tagTerm = null)
        {
            var panel = new SurfaceBox(parent, PanelSurface.Upright).At(x, y, width, height);
            if (tagTerm is not null)
                new Tag(panel).At(24, -17, width - 96, 34).Pinned(Pin.TopLeft).Term = tagTerm;
            return panel;
        }

        /// <summary>Dims and blocks all that is behind.</summary>
        public Plate Scrim() => new Plate(parent, Dimmed).Solid();

        /// <summary>Dims the screen and returns a framed sheet in its middle, to be filled.</summary>
        public PopupFrame Popup(string titleTerm, float width, float height)
        {
            parent.Scrim();
            var middle = parent.Frame.Size / 2 + new Vector2(0, 12);
            return new PopupFrame(
                new Entrance(parent) { FromScale = 0.85f }, titleTerm, Rect.Around(middle, new Vector2(width, height)));
        }

        public SlabButton Button(string name, string? term, Action? onClick = null, Skin? skin = null) =>
            new(parent, name, onClick, skin) { Caption = { Term = term } };

        /// <summary>The green button that plays an ad, greyed if the settings allow none.</summary>
        public SlabButton AdButton(string name, string? term, Action? onClick = null) =>
            parent.Button(name, term, onClick, Skin.Ad).WithIcon("ad").ShownOffWithoutAds();

        public SlabButton IconButton(string name, string icon, Action? onClick = null, Skin? skin = null) =>
            new SlabButton(parent, name, onClick, skin).WithIcon(icon);

        public PriceButton PriceButton(string name, string term, Action? onClick = null, Skin? skin = null) =>
            new(parent, name, onClick, skin) { Caption = { Term = term } };

        public LinkButton Link(string name, string term, Action? onClick = null) =>
            new(parent, name, onClick) { Caption = { Term = term } };

        public ProgressBar Bar(Color? color = null, float value = 0) => new(parent, color ?? Palette.Gold) { Value = value };

        public Switch Switch(string name) => new(parent, name);

        public Tabs Tabs(params (string Name, string Term)[] captions) => new(parent, captions);

        public SlabDropdown Dropdown(string name, params string[] terms) => new(parent, name, terms);

        public Field Field(string name, string? placeholderTerm = null, bool isMasked = false) =>
            new(parent, name, isMasked) { Placeholder = { Term = placeholderTerm } };

        public Avatar Avatar(CharacterName fighter = CharacterName.None) => new(parent) { Fighter = fighter };

        public FighterView Fighter(float x, float feetY, float height, bool facesLeft = false) =>
            new(parent, new(x, feetY), height, facesLeft);

        public CurrencyPill Pill(string icon) => new(parent, icon);
    }
}
