/*
 * Lays out samples of the widgets on a temporary canvas over the running game, takes one picture
 * and destroys the canvas. Write places the panels, and each helper fills one using coordinates
 * relative to that panel. No helper depends on another, but all must run before the wait and the
 * picture.
 */
using Vanguard.Game.Menus.Widgets;

namespace Vanguard.Tools.Gallery.Screens;

/// <summary>Every widget of the kit on one screen. Its words are samples, not terms.</summary>
internal sealed class WidgetsSheet : IGallerySheet
{
    /// <summary>
    /// Sort order high enough to put the canvas in front of the game's own screens.
    /// </summary>
    private const int OverEverything = 1000;

    public void Write(GalleryFolder gallery)
    {
        var canvas = new Canvas(gallery.Game.World.Persistent, "Widgets", OverEverything);
        new Plate(canvas, Color.Hex(0x241663), Color.Hex(0x7A3470)).Solid();
        canvas.Text("Ink & ember", Styles.Title()).At(32, 14, 400, 60);
        canvas.Text("Chiến thắng", Styles.Blazing(56)).At(420, 18, 400, 60);
        canvas.Pill("coin").At(1216, 24, 168, 40).Amount.Text = "12480";
        canvas.Pill("gem").At(1432, 24, 128, 40).Amount.Text = "365";
        // The panels stand in three columns starting at 32, 816 and 1232, with gaps of 32 between
        // them: 32 + 752 + 32 = 816, and 816 + 384 + 32 = 1232.
        Buttons(canvas.Panel(32, 112, 752, 296, "Buttons"));
        Rows(canvas.Panel(32, 448, 752, 424, "Tabs and rows"));
        Popup(new PopupFrame(canvas, "Phần thưởng", new Rect(816, 128, 384, 408)).Radiant(136));
        RichText(canvas.Panel(816, 576, 384, 296, "Rich text"));
        Type(canvas.Panel(1232, 624, 336, 248, "Type"));
        Controls(canvas.Panel(1232, 112, 336, 472, "Controls"));
        // Gives the new widgets 30 frames to be laid out and drawn before the picture.
        gallery.Game.Wait(30);
        gallery.Screen("widgets");
        // The canvas hangs on the persistent root, so it would stay in front of later pictures if
        // it were not destroyed here.
        canvas.Destroy();
    }

    private static void Buttons(Box panel)
    {
        foreach (var state in Enum.GetValues<ButtonState>())
        {
            // One column per state, 140 wide with a gap of 32, so the values 0, 1 and 2 start at
            // 48, 220 and 392.
            float x = 48 + (int)state * 172;
            panel.Text($"{state}", Styles.Caption(14), TextAlign.Center).At(x, 24, 140, 20);
            // Index supplies the row number, which puts the primary skin at 56 and the secondary
            // at 136, above the fixed row at 216.
            foreach (var (row, (skin, word)) in new[] { (Skin.Primary, "Fight"), (Skin.Secondary, "Cửa hàng") }.Index())
            {
                var slab = panel.Surface(new SlabSurface(skin, state)).At(x, 56 + row * 80, 140, 56);
                // The word takes the shift that belongs to the slab's state, so it moves together
                // with the drawn face.
                slab.Text(word, Styles.Title(29), TextAlign.Center).At(0, 0, 140, 50).Offset = SlabSurface.Shift(state, 56);
            }
        }

        panel.AdButton("Ad", null).WithNumber("+320").At(48, 216, 140, 56);
        // The width of 312 spans two state columns and the gap between them: 140 + 32 + 140.
        panel.PriceButton("Price", "Unlock").At(220, 216, 312, 56).ShowPrice("coin", "8500");
        panel.AdButton("NoAd", null).WithNumber("+320").At(564, 216, 140, 56).Interactable = false;
    }

    private static void Rows(Box panel)
    {
        // The index picks the second tab, so the picture shows one tab with a dot and one without.
        panel.Tabs(("Quests", "Nhiệm vụ"), ("Feats", "Thành tích")).At(32, 36, 688, 46)[1].Dot.Active = true;
        // The list makes rows with the first function and writes their content with Fill. The
        // pitch of 84 is the row height of 72 plus a gap of 12, and 16 + 672 + 16 fills the list's
        // width of 704.
        var list = new RecyclingList<Box>(panel, "Rows", parent => parent.Row().At(0, 0, 672, 72), Fill)
        {
            Pitch = new Vector2(0, 84),
            Padding = new Vector2(16, 6),
        };
        // Nine rows of 84 need 756, far more than the 306 in view, so the list has something to
        // scroll and the bar beside it a range to show.
        list.At(16, 98, 704, 306).Reload(9);
        panel.ScrollBar(list).At(726, 104, 8, 294);

        // Row 0 stands for a finished quest, with a full green bar and a primary button; the
        // others show progress by index, so row 3 is filled to 0.6.
        static void Fill(Box row, int index)
        {
            bool isDone = index == 0;
            row.Icon(isDone ? "swords" : "wheel").Around(48, 34, 52);
            row.Text(isDone ? "Thắng 5 trận cốt truyện" : "Use the lucky spin 3 times", Styles.Body(18)).At(96, 10, 300, 24);
            row.Bar(isDone ? Palette.Green : Palette.Gold, isDone ? 1 : index / 5f).At(96, 40, 240, 16);
            row.Label(Styles.Number(24), "<sprite=0> 500").At(400, 10, 110, 48);
            row.Button("Claim", isDone ? "Nhận" : "Go", skin: isDone ? Skin.Primary : null).At(528, 11, 128, 46);
        }
    }

    private static void Popup(PopupFrame frame)
    {
        frame.Sparkles().At(24, 64, 336, 120);
        // The two prizes mirror each other around 192, the middle of the 384 wide frame: 112 and
        // 272 are both 80 away from it.
        frame.Icon("coins-small").Around(112, 126, 128);
        frame.Icon("gems-small").Around(272, 126, 128);
        frame.Label(Styles.Number(36, Palette.Gold).Inked(), "+1200", TextAlign.Center).Around(112, 208, 150, 40);
        frame.Label(Styles.Number(36, Palette.Cyan).Inked(), "+15", TextAlign.Center).Around(272, 208, 150, 40);
        frame.AdButton("Double", "Nhận x2").At(40, 256, 304, 72);
        frame.Link("No", "Không, cảm ơn").Around(192, 362, 240, 40);
    }

    private static void RichText(Box panel)
    {
        // The tiny line height keeps the line break from moving down, so the left-aligned name and
        // the right-aligned value share one line; 1em then restores normal spacing.
        panel.Label(Styles.Body(), "<align=left>ATK<line-height=0.01>\n<align=right><color=#ffd2ab>175<line-height=1em>")
            .At(24, 32, 336, 28);
        // Mixes colour, superscript, nested size and an inline sprite in one label, so a break in
        // the handling of any of these tags shows in the picture.
        panel.Label(
            Styles.Number(), "<color=#FFEC96>27</color><sup>th</sup>  <size=40><color=green>+20</color></size> <sprite=1>")
            .At(24, 72, 336, 44);
        panel.Paragraph(
            "Những võ sĩ mạnh nhất đều bắt đầu từ một cú đấm. Hãy giữ phím để tụ lực rồi tung tuyệt chiêu!", Styles.Body(20))
            .At(24, 128, 336, 100);
        panel.Text("A caption far too long for its box shrinks until it fits", Styles.Title(28)).At(24, 240, 336, 32);
    }

    private static void Controls(Box panel)
    {
        panel.Text("Âm nhạc", Styles.Body(18)).At(24, 32, 160, 32);
        // This switch is turned on and the one below keeps its initial state, so the two can be
        // compared.
        panel.Switch("Music").At(212, 32, 96, 32).IsOn = true;
        panel.Text("Âm thanh", Styles.Body(18)).At(24, 80, 160, 32);
        panel.Switch("Sound").At(212, 80, 96, 32);
        panel.Dropdown("Language", "Tiếng Việt", "English").At(28, 140, 280, 44);
        panel.Field("Name", "Tên của bạn").At(28, 208, 280, 44);
        panel.Field("Password", isMasked: true).At(28, 268, 280, 44).Text = "secret";
        // The text is set before the focus, so the picture shows a filled field in its focused
        // look; it is the only field here that asks for focus.
        panel.Field("Code").At(28, 332, 280, 44).With(field => field.Text = "EMBER-20").Focus();
        panel.Bar(value: 0.64f).At(26, 420, 284, 24);
    }

    /// <summary>
    /// Sets out the text styles at their default sizes, plus one title with its own size and
    /// colour; the Vietnamese samples show how accented letters fit the line heights.
    /// </summary>
    private static void Type(Box panel)
    {
        panel.Text("Title", Styles.Title()).At(24, 24, 288, 60);
        panel.Text("Chiến đấu", Styles.Title(28, Palette.Gold)).At(24, 100, 288, 28);
        panel.Text("17480", Styles.Number()).At(24, 140, 288, 24);
        panel.Text("Chọn võ sĩ", Styles.Body()).At(24, 174, 288, 24);
        panel.Text("Be Vietnam Pro", Styles.Caption()).At(24, 206, 288, 24);
    }
}
