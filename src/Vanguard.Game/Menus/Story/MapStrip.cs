/*
 * Offers every map as a clickable thumbnail in a paged row, with a chevron at each end. A click on
 * a tile only calls the choose callback; the owner then calls Select to move the highlight, and
 * LockAfter when progress changes. Tiles are held in map order, so a tile's index is its map, and
 * both methods rely on that.
 */
using SkiaSharp;
using Vanguard.Game.Art.Maps;

namespace Vanguard.Game.Menus.Story;

/// <summary>The thumbnails of all the maps, along the bottom of the screen.</summary>
public sealed class MapStrip : Box
{
    private const float Pitch = 158, Top = 768, Left = 344;
    private const int InView = 7, PagesPerClick = 3;

    private readonly Tile[] tiles;

    public MapStrip(Box parent, Action<int> choose)
        : base(parent, "MapStrip")
    {
        this.At(Left, Top, 1600 - Left, 900 - Top).Pinned(Pin.BottomRight);
        // Larger than the box, which is 1256 by 132, so the right and bottom cut corners fall
        // outside it.
        this.Surface(new PanelSurface(Opacity: 1) { Chamfer = 20 }).At(0, 0, 1300, 160).Solid();
        // Seven tiles take 7 * 158 = 1106 units, ending at 1178, just short of the right chevron,
        // which starts at 1184.
        Pages = new PageStrip(this, "Maps", Pitch).At(72, 6, InView * Pitch, 124);
        tiles = [.. Enumerable.Range(0, StoryLevels.Maps).Select(map => new Tile(Pages.AddItem(), map, choose))];
        Chevron("EarlierMapsButton", "chevron-left", 40, -PagesPerClick);
        Chevron("LaterMapsButton", "chevron-right", 1212, PagesPerClick);
    }

    public PageStrip Pages { get; }

    /// <summary>To that page, or the nearest that there is.</summary>
    public void TurnToward(int page) => Pages.TurnTo(Math.Clamp(page, 0, Pages.PageCount - 1));

    public void Select(int map)
    {
        foreach (var (index, tile) in tiles.Index())
            tile.IsChosen = index == map;
    }

    /// <summary>
    /// The given map itself stays open: LockAfter(2) unlocks 0 to 2 and locks the rest. A locked
    /// tile still takes clicks, and the screen then shows that map under its lock cover.
    /// </summary>
    public void LockAfter(int map)
    {
        foreach (var (index, tile) in tiles.Index())
            tile.IsLocked = index > map;
    }

    /// <summary>
    /// Steps from the current page, and TurnToward stops it at the ends: three back from page 1
    /// gives -2, which becomes 0.
    /// </summary>
    private void Chevron(string name, string icon, float x, int pages) =>
        new Button(this, name, () => TurnToward(Pages.Page + pages)) { Swell = 0.15f }.Audible()
            .Around(x, 68, 56, 96).Icon(icon).Around(28, 48, 44);

    private sealed class Tile : Button
    {
        private const float Width = 134, Height = 88, CaptionHeight = 25;

        private static readonly Color LockedTint = new(0.5f, 0.48f, 0.66f);

        private static readonly FlatSurface Plain =
            new(Palette.Panel, Ink: 2) { Line = Palette.Edge, LineWidth = 1.5f, Chamfer = 10 };

        private static readonly FlatSurface Chosen =
            new(Palette.Gold, Ink: 2) { Line = Palette.Gold, LineWidth = 3, Chamfer = 10 };

        private readonly SurfaceBox frame, emblem;
        private readonly Label caption;
        private readonly Box padlock;

        public Tile(Box parent, int map, Action<int> choose)
            : base(parent, FormattableString.Invariant($"Map{map + 1}"), () => choose(map))
        {
            this.Around(Pitch / 2, 62, Width, Height);
            Clicked += PanelBase.Sound_Button_Click;
            frame = this.Surface(Plain);
            emblem = this.Surface(new Emblem(map) { Chamfer = 10 });
            caption = this.Text(StoryLevels.NameTerm(map), Styles.Heading(19), TextAlign.Center)
                .At(-1, Height - CaptionHeight + 2, Width - 14, CaptionHeight - 2);
            this.Label(Styles.Number(18).Inked()).At(12, 4, 40, 24).SetNumber(map + 1);
            padlock = this.Icon("lock").Around(Width - 16, 18, 28);
        }

        public bool IsChosen
        {
            // The caption changes with the frame because it lies on it: dark on gold, light on the
            // plain panel.
            set => (frame.Surface, caption.Color) = value ? (Chosen, Palette.Ink) : (Plain, Palette.Paper);
        }

        public bool IsLocked
        {
            set => (padlock.Active, emblem.Tint) = (value, value ? LockedTint : Color.White);
        }

        private sealed record Emblem(int Map) : Surface
        {
            protected override bool IsSlow => true;

            protected override void Paint(SKCanvas canvas, Rect area)
            {
                using var inside = canvas.Within(Shape(area));
                // Keeps the picture off the caption. With a height of 88 the clip starts 20 above
                // the tile and ends at 63, leaving the lowest 25 units to the frame.
                canvas.ClipRect(area.Grown(20) with { Height = 20 + area.Height - CaptionHeight });
                // Brings the top of the thumbnail to the top of the tile.
                canvas.Translate(0, area.Y - Thumbnail.Bounds.Y);
                MapArt.Of(Map).Thumbnail.Paint(canvas, MapArt.Of(Map).Props);
            }
        }
    }
}
