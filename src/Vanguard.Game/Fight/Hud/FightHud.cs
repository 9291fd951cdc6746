/*
 * Builds the whole HUD once in its constructor and hands out the parts that the rest of the fight
 * drives. Children are created back to front, so moving a line here changes what covers what. The
 * controls, the combo box and the side banners have to exist before the two info components that
 * receive them. Several parts start unseen, by zero alpha, clear colour or being inactive, until
 * something shows them.
 */
using System.Globalization;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Fight.Hud;

/// <summary>The layout of everything that lies over a fight, back to front.</summary>
public sealed class FightHud
{
    private const int UrgentSeconds = 10;

    public readonly Box objTime;
    public readonly Label txtTime;
    public readonly Label txtCombo;
    public readonly Label txtNotEnoughMana;

    public FightHud(Node scene)
    {
        HudArt.Warm();
        var canvas = Canvas = new Canvas(scene, "Hud");
        var controls = new Box(canvas, "Controls");
        // Lies over the controls and is also their cover: while it is active, FightControls dims
        // them to 0.3.
        Lock = new Box(canvas, "LockController").Solid();
        Controls = controls.Add(new FightControls(controls, Lock));

        var combo = new Box(canvas, "Combo").At(-16, 190, 330, 110).Pinned(Pin.TopLeft).Turned(-6);
        combo.Alpha = 0;
        combo.Art("combo-ribbon").At(0, 22, 330, 82);
        var countStyle = Styles.Number(92, Palette.Gold).Inked() with { Gradient = Palette.Ember };
        txtCombo = new Label(combo, countStyle, TextAlign.Right).At(24, -8, 140, 104);
        new Label(combo, Styles.Title(44)) { Term = "FIGHT_HITS" }.At(176, 28, 120, 48);

        // The banner is an argument, so it is created before its side and lies behind it on the
        // canvas.
        var left = new HudSide(canvas, isLeft: true, new SideBanner(canvas, isLeft: true));
        var right = new HudSide(canvas, isLeft: false, new SideBanner(canvas, isLeft: false));
        Player = left.Add(new PlayerUIInfor(left, Controls));
        Npc = right.Add(new NpcUIInfor(right, combo, txtCombo));

        objTime = canvas.Art("clock").At(718, 6, 164, 102).Pinned(Pin.Top).Inactive();
        txtTime = new Label(objTime, Styles.Number(44), TextAlign.Center).At(20, 18, 122, 54);

        // Red needs a pale edge to be read against a red sky.
        var warning = Styles.Title(42) with { OutlineColor = Palette.Paper, Drop = 0 };
        txtNotEnoughMana = new Label(canvas, warning, TextAlign.Center) { Term = "FIGHT_NO_ENERGY", Color = Color.Clear }
            .Around(800, 210, 800, 60).Pinned(Pin.Top);
        IntroBanner = new IntroBanner(canvas);
        // Over the floor, where they hide nothing of the fall.
        KnockOutBanner = new SlamBanner(canvas, BannerWord.KnockOut).Around(800, 760, 720, 300).Pinned(Pin.Bottom);
        TimeUpBanner = new SlamBanner(canvas, BannerWord.TimeUp).Around(800, 760, 880, 300).Pinned(Pin.Bottom);

        // Created after Lock, so the lock does not lie over it.
        PauseButton = new Button(canvas, "PauseButton") { Swell = 0.12f }.Around(800, 132, 48).Pinned(Pin.Top).OnKey(Key.Escape);
        PauseButton.Art("disc", Palette.Ink.Faded(0.7f));
        PauseButton.Art("ring-bold", Palette.Paper.Faded(0.85f));
        new Image(PauseButton, Icons.Get("pause")) { Color = Palette.Paper }.Around(24, 24, 24);
    }

    public Canvas Canvas { get; }

    public FightControls Controls { get; }

    public Box Lock { get; }

    public PlayerUIInfor Player { get; }

    public NpcUIInfor Npc { get; }

    public IntroBanner IntroBanner { get; }

    public SlamBanner KnockOutBanner { get; }

    public SlamBanner TimeUpBanner { get; }

    public Button PauseButton { get; }

    public void ShowTime(int seconds)
    {
        // A stack buffer spares a string at each call. Eight characters hold up to 99999:59; 75
        // seconds give "1:15" and 9 give "0:09", in red.
        Span<char> text = stackalloc char[8];
        text.TryWrite(CultureInfo.InvariantCulture, $"{seconds / 60:0}:{seconds % 60:00}", out int length);
        txtTime.SetText(text[..length]);
        txtTime.Color = seconds < UrgentSeconds ? Palette.Red : Palette.Paper;
    }

    public void ShowEndlessClock()
    {
        // Hides only the digits, as the clock's face stays to carry the endless sign. Each call
        // adds an image, so one call per fight is enough.
        txtTime.Active = false;
        objTime.Art("endless").Around(82, 46, 84, 44);
    }
}
