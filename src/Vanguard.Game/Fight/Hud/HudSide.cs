using Vanguard.Game.Art.Figures;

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

    private readonly Color backTop;
    private readonly Color backBottom;

    public HudSide(Box hud, bool isLeft, SideBanner banner)
        : base(hud, isLeft ? "PlayerSide" : "NpcSide")
    {
        this.At(isLeft ? 0 : View.DesignSize.X - Width, 0, Width, 160).Pinned(isLeft ? Pin.TopLeft : Pin.TopRight);
        Banner = banner;
        (Accent, backTop, backBottom) = isLeft
            ? (Palette.Gold, Color.Hex(0x8E1B2E), Color.Hex(0xFF5A26))
            : (Palette.Cyan, Color.Hex(0x163A9A), Color.Hex(0x1F9BFF));

        var art = new Box(this) { LocalScale = new Vector2(isLeft ? 1 : -1, 1) };
        art.Art("bar-frames").At(125, 24, 600, 90);
        imgSliderRed = new SlidingBar(art, "health-lost").At(143, 36, 566, 34);
        imgSliderHealth = new SlidingBar(art, "health").At(143, 36, 566, 34);
        imgSliderMana = new SlidingBar(art, "energy").At(136, 84, 342, 18);
        objEffectMana = new Drawing(art, DrawFullEnergy).At(136, 84, 342, 18).Inactive();
        art.Art("energy-marks").At(136, 84, 342, 18);
        new Drawing(art, DrawAvatar).At(14, 18, 136, 110);
        art.Art("portrait-frame").At(2, 7, 160, 132);
        art.Art("portrait-rim", Accent).At(2, 7, 160, 132);

        Label Caption(TextStyle style, float x, float y, float width) =>
            new Label(this, style, isLeft ? TextAlign.Left : TextAlign.Right).At(isLeft ? x : Width - x - width, y, width, 36);
        txtMana = Caption(Styles.Number(20, Palette.Cyan).Inked(), 490, 76, 150);
        txtName = Caption(Styles.Title(32), 146, 110, 440);
    }

    public Picture? Avatar { get; set; }

    public Color Accent { get; }

    public SideBanner Banner { get; }

    private static void DrawFullEnergy(DrawList list, Rect area)
    {
        float pulse = 0.5f + 0.5f * float.SinPi(Time.RealNow * 3);
        var halo = Rect.Around(area.Center, area.Size * new Vector2(1.35f, 4.5f));
        list.Draw(HudArt.Get("glow"), halo, Palette.Cyan.Faded(0.3f + 0.3f * pulse).Additive());
        list.Draw(HudArt.Get("energy-full"), area, Color.White.Faded(0.25f + 0.5f * pulse));
    }

    // The portrait is cut to the frame's lean; the frame hides the cut.
    private void DrawAvatar(DrawList list, Rect area)
    {
        const float Lean = 20, Top = 0.06f;
        MeshPoint Corner(float x, float y, Color color) =>
            new(new(x, y), new Vector2((x - area.X) / area.Width, Top + (y - area.Y) / area.Width) * Portraits.Side, color);
        void Fill(Picture? picture, Color top, Color bottom) => list.Quad(
            picture,
            Corner(area.X + Lean, area.Y, top), Corner(area.Right, area.Y, top),
            Corner(area.Right - Lean, area.Bottom, bottom), Corner(area.X, area.Bottom, bottom));

        Fill(null, backTop, backBottom);
        if (Avatar is not null)
            Fill(Avatar, Color.White, Color.White);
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
        float length = float.Lerp(Hidden, Size.X, FillAmount);
        list.Draw(HudArt.Get(drawing), new Rect(Size.X - length, 0, length, Size.Y), Area with { Width = length }, Color.White);
    }
}
