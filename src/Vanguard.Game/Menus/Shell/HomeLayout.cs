/*
 * Builds the home screen: scenery and fighter first, then three rows of buttons that slide in one
 * after another. Clicks go straight to MainMenuCanvas, which opens the panels. What must change
 * later is kept in properties: the fighter, the play button and the notice marks of the tiles.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Missions;

namespace Vanguard.Game.Menus.Shell;

/// <summary>The home screen: the player's fighter against the sunset, and the way to everything else.</summary>
public sealed class HomeLayout
{
    public HomeLayout(Box root, MainMenuCanvas menu)
    {
        _ = new Backdrop(root, BackdropKind.Sunset);
        Hero = root.Fighter(424, 826, 670);
        // The shade is made after the fighter and before the buttons, since it has to lie between
        // them.
        _ = new Drawing(root, HomeArt.DrawShade);
        root.Glow(Color.Hex(0xB0409A, 0.35f)).Around(1248, 250, 800, 440);
        root.Image(Icons.Logo).Around(1250, 226, 620, 340);
        root.IconButton("SettingsButton", "gear", menu.OpenSettingPanel).At(1496, 16, 64, 60).Pinned(Pin.TopRight);

        root.Glow(Palette.Ember.Faded(0.5f)).Around(1220, 492, 880, 340);
        PlayButton =
            Play(Row(root, 0).Button("PlayButton", "PLAY", menu.OpenSelectModePanel, Skin.Primary).At(912, 416, 624, 152));

        var middle = Row(root, 1);
        // ShowPVP makes no click sound of its own, so the button is made audible. The same holds
        // for Play, while the fighters' button gets its sound from OpenWithClick.
        var pvp = middle.Button("PvpButton", "PVP", menu.ShowPVP, Skin.Blue).At(884, 584, 304, 120).Audible();
        pvp.Caption.At(100, 0, 108, pvp.FaceHeight).Style = Styles.Title(56);
        pvp.Decorate(HomeArt.PaintRivals, isSlow: true);
        PvpLock.Mark(pvp);
        var fighters = middle.Button("FightersButton", "FIGHTERS", menu.OpenCollectionPanel).At(1204, 584, 304, 120);
        fighters.Caption.At(120, 0, 166, fighters.FaceHeight).Style = Styles.Title(44);
        fighters.Decorate(HomeArt.PaintRecruit, isSlow: true);

        var tiles = Row(root, 2);
        // The tiles are 112 wide at a pitch of 128: the first starts at 858 and the fifth at 1370,
        // ending at 1482.
        ShopDot = Tile(tiles, 0, "ShopButton", "chest", "SHOP", OpenShop);
        SpinDot = Tile(tiles, 1, "SpinButton", "wheel", "LUCKYSPIN", menu.OpenSpinPanel);
        QuestDot = Tile(tiles, 2, "QuestsButton", "scroll", "QUESTS", OpenQuests);
        AchievementDot = Tile(tiles, 3, "AchievementsButton", "trophy", "ACHIEVEMENTS", OpenAchievements);
        GiftDot = Tile(tiles, 4, "GiftButton", "gift", "GIFT", menu.OpenGiftPanel);

        // OpenShopPanel is silent, unlike the other panel openers used by the tiles, so the click
        // is added here.
        void OpenShop()
        {
            menu.OpenShopPanel();
            PanelBase.Sound_Button_Click();
        }

        // Quests and achievements are two tabs of one panel, so both tiles open the same
        // controller with a different tab.
        void OpenQuests() => menu.OpenAchievementQuestPanel(AchievementQuestController.QuestTab);

        void OpenAchievements() => menu.OpenAchievementQuestPanel(AchievementQuestController.AchievementTab);
    }

    /// <summary>
    /// Only placed here; the menu's Start decides which character it shows.
    /// </summary>
    public FighterView Hero { get; }

    /// <summary>
    /// Kept for the menu's Update, which opens the quit popup on Escape only while this button has
    /// a click point.
    /// </summary>
    public Button PlayButton { get; }

    // The notice marks start inactive; each is worked by the panel that its button opens.
    public Box ShopDot { get; }

    public Box SpinDot { get; }

    public Box QuestDot { get; }

    public Box AchievementDot { get; }

    public Box GiftDot { get; }

    /// <summary>
    /// Each row comes from 70 to the right, 0.04 after the row above it: delays of 0, 0.04 and
    /// 0.08.
    /// </summary>
    private static Entrance Row(Box root, int index) => new(root) { FromOffset = new Vector2(70, 0), Delay = index * 0.04f };

    private static SlabButton Play(SlabButton button)
    {
        button.OnKey(Key.Enter).Audible().Decorate(HomeArt.PaintBlaze);
        button.Icon("swords").Around(128, 68, 128);
        button.Caption.At(206, 0, 290, button.FaceHeight + 4).Style = Styles.Title(116) with { Tracking = 0.065f };
        new Drawing(button, HomeArt.DrawChevrons).Around(548, 70, 60);
        return button;
    }

    /// <returns>The tile's notice mark.</returns>
    private static Box Tile(Box row, int index, string name, string icon, string term, Action open)
    {
        var tile = row.Button(name, term, open, Skin.Tile).At(858 + index * 128, 744, 112, 112);
        tile.Decorate(HomeArt.PaintTile);
        // Neighbouring icons lean opposite ways, by 4 and -5.
        tile.Icon(icon).Around(56, 22, 88).Turned(index % 2 == 0 ? 4 : -5);
        tile.Caption.At(0, 75, 101, 28).Style = Styles.Heading(21);
        // The mark is 32 wide around (108, 2), so it juts out over the tile's top right corner.
        return tile.Dot().Around(108, 2, 32).Inactive();
    }
}
