/*
 * Offers a searchable grid of countries and hands the chosen number to the callback given to Open.
 * Filter rebuilds the shown list from the typed text, and the recycled entries look up their
 * country in it by index. A click on an entry and Enter in the search field both end in Choose,
 * which hides the popup before it calls back.
 */
using System.Globalization;
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>Every country with its flag, in the order of the player's language. Typing narrows it down.</summary>
public sealed class CountryList : OverlayPopup
{
    /// <summary>
    /// Case and accents are ignored, so typing "peru" finds "Perú".
    /// </summary>
    private const CompareOptions Loosely = CompareOptions.IgnoreCase | CompareOptions.IgnoreNonSpace;
    private const int Columns = 3;

    private Field search = null!;
    private Label nothingFound = null!;
    private RecyclingList<Entry> list = null!;
    /// <summary>
    /// Maps a position in the list to a country number, which is an index into Flags.Codes.
    /// </summary>
    private List<int> shown = [];
    private int current;
    private Action<int>? chosen;

    public void Open(int country, Action<int> choose)
    {
        (current, chosen) = (country, choose);
        cgThis.Show();
        search.Text = "";
        search.Focus();
        // Called outright, so the list is rebuilt for this opening whether or not setting the text
        // raised Changed.
        Filter("");
        // Leaves three rows of three above the current country: position 20 jumps to 11, while
        // position 5 is held at 0. It has to follow Filter, which itself jumps to the top.
        list.JumpTo(Math.Max(0, shown.IndexOf(current) - 3 * Columns));
    }

    protected override void Build(Box root)
    {
        var frame = root.Popup("ACCOUNT_COUNTRY", 1160, 740).Closing(() => cgThis.Hide(), "CountryCloseButton");
        frame.Icon("search").Around(72, 104, 44);
        search = frame.Field("CountrySearchField", "COUNTRY_SEARCH").At(112, 76, 992, 56);
        search.Changed += Filter;
        // Enter takes the first match. With no match it falls back to the current country, and the
        // callback still runs with that one.
        search.Submitted += () => Choose(shown.FirstOrDefault(current));
        list = new RecyclingList<Entry>(
            frame, "CountryList", parent => new Entry(parent, Choose), (entry, index) => entry.Show(shown[index], current))
        {
            Pitch = new Vector2(352, 72),
            Columns = Columns,
            Padding = new Vector2(16, 8),
        }.At(32, 152, 1076, 556);
        frame.ScrollBar(list).At(1116, 160, 8, 540);
        nothingFound = frame.Paragraph("COUNTRY_NOT_FOUND").At(48, 360, 1064, 80);
    }

    private static string NameOf(int country) => Localization.Translate(Flags.NameTerm(country));

    // Few keyboards have the barred D, and it is no accent that a loose comparison would drop.
    private static bool Mentions(string name, string typed) =>
        CultureInfo.InvariantCulture.CompareInfo
            .IndexOf(name.Replace('Đ', 'D'), typed.ToUpperInvariant().Replace('Đ', 'D'), Loosely) >= 0;

    private void Filter(string typed)
    {
        // Blank text matches every country. Country 0 sorts under an empty name, which puts it
        // ahead of the rest, though a search can still filter it out. The others are ordered by
        // their translated names.
        shown =
        [
            .. Enumerable.Range(0, Flags.Codes.Count).Where(country => Mentions(NameOf(country), typed.Trim()))
                .OrderBy(country => country == 0 ? "" : NameOf(country), StringComparer.InvariantCulture),
        ];
        // The new list must be in place before this, since entries read shown[index] when they are
        // filled.
        list.Reload(shown.Count);
        list.JumpTo(0);
        nothingFound.Active = shown.Count == 0;
    }

    private void Choose(int country)
    {
        PanelBase.Sound_Button_Click();
        cgThis.Hide();
        chosen?.Invoke(country);
    }

    private sealed class Entry : SlabButton
    {
        private readonly Image flag;
        private readonly Label name;
        private int country;

        public Entry(Box parent, Action<int> choose)
            : base(parent, "", skin: Skin.Row)
        {
            this.At(0, 0, 336, 58);
            flag = this.Image().Around(46, 26, 48, 38);
            name = this.Label(Styles.Body(21)).At(84, 0, 236, 52);
            // Reads the field at the moment of the click, so a recycled entry reports the country
            // it shows now, not the one it was first made for.
            Clicked += () => choose(country);
        }

        /// <summary>
        /// Here shown is a single country number, not the outer list. Everything that depends on
        /// the country is set again, because an entry is reused as the list scrolls.
        /// </summary>
        public void Show(int shown, int current)
        {
            (country, flag.Picture, name.Term) = (shown, Flags.Of(shown), Flags.NameTerm(shown));
            Name = "Country" + Flags.Codes[shown].ToUpperInvariant();
            Skin = shown == current ? Skin.Blue : Skin.Row;
        }
    }
}
