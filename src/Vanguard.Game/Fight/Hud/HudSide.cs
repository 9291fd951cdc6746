/*
 * Lays out one fighter's bars, portrait and captions, and leaves their values to
 * InforBaseController and its subclasses. The drawings sit in a child box that is flipped for the
 * right side, while the captions sit on the side itself and have their positions mirrored by sum,
 * so that text stays readable. SlidingBar paints the part of its drawing that its fill amount
 * leaves.
 */
namespace Vanguard.Game.Fight.Hud;

/// <summary>The layout of one side of the HUD. It is drawn for the left, and mirrored for the right.</summary>
public sealed class HudSide : Box
{
    private const float Width = 730;

    public readonly SlidingBar imgSliderHealth;
    public readonly SlidingBar imgSliderRed;
    public readonly SlidingBar imgSliderMana;
    public readonly Box objEffectMana;
    public readonly Label txtMana;
    public readonly Label txtName;

    public HudSide(Box hud, bool isLeft, SideBanner banner)
        : base(hud, isLeft ? "PlayerSide" : "NpcSide")
    {
        this.At(isLeft ? 0 : View.DesignSize.X - Width, 0, Width, 160).Pinned(isLeft ? Pin.TopLeft : Pin.TopRight);
        Banner = banner;

        var art = new Box(this) { LocalScale = new Vector2(isLeft ? 1 : -1, 1) };
        art.Art("bar-frames").At(125, 24, 600, 90);
        // Created before the health bar in the same place, so red shows only where health has
        // fallen below it.
        imgSliderRed = new SlidingBar(art, "health-lost").At(143, 36, 566, 34);
        imgSliderHealth = new SlidingBar(art, "health").At(143, 36, 566, 34);
        imgSliderMana = new SlidingBar(art, "energy").At(136, 84, 342, 18);
        objEffectMana = new Drawing(art, DrawFullEnergy).At(136, 84, 342, 18).Inactive();
        art.Art("energy-marks").At(136, 84, 342, 18);
        // Comes after the bars because its frame has to cover their inner ends.
        Portrait = new FramedPortrait(art, isLeft).At(2, 7, FramedPortrait.FrameSize.X, FramedPortrait.FrameSize.Y);

        // Mirrors the place by hand: the energy text at 490, 150 wide, lands at 730 - 490 - 150 =
        // 90 on the right.
        Label Caption(TextStyle style, float x, float y, float width) =>
            new Label(this, style, isLeft ? TextAlign.Left : TextAlign.Right).At(isLeft ? x : Width - x - width, y, width, 36);
        txtMana = Caption(Styles.Number(20, Palette.Cyan).Inked(), 490, 76, 150);
        txtName = Caption(Styles.Title(32), 146, 110, 440);
    }

    public FramedPortrait Portrait { get; }

    public SideBanner Banner { get; }

    private static void DrawFullEnergy(DrawList list, Rect area)
    {
        float pulse = 0.5f + 0.5f * float.SinPi(Time.RealNow * 3);
        var halo = Rect.Around(area.Center, area.Size * new Vector2(1.35f, 4.5f));
        list.Draw(HudArt.Get("glow"), halo, Palette.Cyan.Faded(0.3f + 0.3f * pulse).Additive());
        list.Draw(HudArt.Get("energy-full"), area, Color.White.Faded(0.25f + 0.5f * pulse));
    }
}

/// <summary>A bar that empties by sliding under the portrait, so that its end keeps its slant.</summary>
public sealed class SlidingBar(Box parent, string drawing) : Box(parent)
{
    /// <summary>The length that the portrait's frame hides.</summary>
    private const float Hidden = 14;

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    protected override void Paint(DrawList list)
    {
        if (FillAmount <= 0)
            return;
        // Shows the right end of the drawing at the box's left edge. A bar 566 long at half fill
        // gets 290, the drawing's stretch from 276 to 566. The 14 hidden units make even a tiny
        // fill peep out; an empty bar returned above.
        float length = float.Lerp(Hidden, Size.X, FillAmount);
        list.Draw(HudArt.Get(drawing), new Rect(Size.X - length, 0, length, Size.Y), Area with { Width = length }, Color.White);
    }
}
