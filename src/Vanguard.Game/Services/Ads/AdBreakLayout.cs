/*
 * Builds the whole screen of an ad break in its constructor, and afterwards changes just the
 * number in the dial and the bar. AdBreak creates it, calls ShowCountdown at once and again on
 * each update while time is left, and calls Destroy when the break closes. The skip button closes
 * nothing itself: it runs the callback it was given, and AdBreak does the rest.
 */
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Services.Ads;

/// <summary>The break's screen: a fighter in the spotlight with its stats, a tip, and the countdown along the bottom.</summary>
internal sealed class AdBreakLayout
{
    private const int CanvasOrder = 80;

    private readonly Canvas canvas;
    private readonly Label seconds;
    private readonly ProgressBar bar;

    public AdBreakLayout(Node parent, CharacterPrivateData fighter, AdKind kind, NativeAdControls? controls, Action skip)
    {
        canvas = new Canvas(parent, "AdBreak", CanvasOrder) { FocusKeys = MenuKeys.Focus };
        new Plate(canvas, Palette.Night).Solid();
        var screen = new Entrance(canvas);
        _ = new Backdrop(screen, BackdropKind.Moonlit);
        Spotlight(screen, fighter.name);
        screen.Text("BREAK_TITLE", Styles.Title()).At(36, 26, 700, 76).Pinned(Pin.TopLeft);

        var card = new Entrance(screen) { FromOffset = new Vector2(120, 0), Delay = 0.1f };
        Stats(card.Panel(780, 140, 740, 350, "BREAK_SPOTLIGHT"), fighter);
        var tip = card.Panel(780, 530, 740, 160, "BREAK_TIP");
        tip.Icon("scroll").Around(72, 82, 76);
        tip.Paragraph(Tips.DrawTerm(), Styles.Body(24), TextAlign.Left).At(132, 22, 580, 116);

        bool isRewarded = kind == AdKind.Rewarded;
        new Plate(screen, Palette.Night.Faded(0), Palette.Night).At(0, 680, 1600, 220).Pinned(Pin.Bottom.Wide);
        var foot = screen.Group().At(0, 730, 1600, 170).Pinned(Pin.Bottom);
        var dial = foot.Slab(Skin.Gold).At(80, 8, 112, 92);
        // Left blank here, because AdBreak calls ShowCountdown straight after construction.
        seconds = dial.Label(Styles.Number(56, Palette.Ink), "", TextAlign.Center).At(8, 2, 92, 80);
        foot.Text(isRewarded ? "BREAK_REWARD_IN" : "BREAK_BACK_IN", Styles.Body(26).Inked()).At(216, 12, 900, 40);
        bar = foot.Bar(isRewarded ? Palette.Green : Palette.Gold).At(208, 58, 1200, 32);
        foot.Icon(isRewarded ? "gift" : "swords").Around(1470, 58, 96);

        // Without controls, as when BreakNetwork shows the break, or with a value not listed, the
        // button sits at 800, the middle of the 1600-wide foot, at normal size.
        float x = controls?.Position switch { "LEFT" => 230, "RIGHT" => 1370, _ => 800 };
        float scale = controls?.CloseSize switch { "SMALL" => 0.8f, "LARGE" => 1.2f, _ => 1 };
        foot.Link("AdSkipButton", isRewarded ? "BREAK_SKIP" : "BREAK_CLOSE", skip)
            .Around(x, 128, 300, 44).OnKey(Key.Escape, Key.Backspace).LocalScale = new Vector2(scale);
    }

    public void ShowCountdown(float left, float length)
    {
        // Rounds up, so 4.2 seconds left reads 5, and the last second reads 1 until AdBreak closes
        // the screen. With a length of 5 the bar then stands at 1 - 4.2 / 5 = 0.16. A length of
        // zero gives a full bar instead of a division by zero.
        seconds.SetNumber(MathF.Ceiling(left));
        bar.Value = length > 0 ? 1 - left / length : 1;
    }

    public void Destroy() => canvas.Destroy();

    private static void Spotlight(Box screen, CharacterName name)
    {
        screen.Glow(Looks.Of(name).Energy.Faded(0.5f)).Around(330, 380, 700);
        screen.Fighter(330, 600, 420).Show(name).Flourish();
        screen.Sparkles().At(60, 130, 560, 400);
    }

    private static void Stats(Box panel, CharacterPrivateData fighter)
    {
        panel.Label(Styles.Blazing(68), fighter.strName).At(36, 20, 670, 92);

        (string Icon, string Term, Color Color, Func<CharacterPrivateData, float> Value, string Format)[] stats =
        [
            ("attack", "BREAK_ATK", Palette.Ember, data => data.atk, "0"),
            ("heart", "BREAK_HP", Palette.Green, data => data.maxHp, "0"),
            ("energy", "BREAK_MP", Palette.Cyan, data => data.maxPower, "0"),
            ("crit", "BREAK_CRIT", Palette.Gold, data => data.crit, "0'%'"),
        ];
        foreach (var (index, stat) in stats.Index())
        {
            // Rows start at 120, 172, 224 and 276, so the fourth ends at 320, within the panel's
            // height of 350. A fifth would not fit.
            var row = panel.Group().At(36, 120 + index * 52, 670, 44);
            row.Icon(stat.Icon).Around(20, 22, 40);
            row.Text(stat.Term, Styles.Body(22, Palette.Muted)).At(54, 0, 150, 44);
            // The bar is relative to the best value in dataCharacter's list, so 60 where the best
            // is 80 fills three quarters.
            float best = ObjectPooling.THIS.dataCharacter.listDataPrivate.Max(stat.Value);
            row.Bar(stat.Color, stat.Value(fighter) / best).At(210, 10, 350, 24);
            row.Label(Styles.Number(28), "", TextAlign.Right).At(564, 0, 100, 44).SetNumber(stat.Value(fighter), stat.Format);
        }
    }
}
