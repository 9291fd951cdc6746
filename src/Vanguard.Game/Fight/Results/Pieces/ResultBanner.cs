/*
 * Builds the left side of a result screen in layers: cloth, weather, fighter and name plate, each
 * sliding in through its own Entrance with a growing delay. The constructor fixes the mood from
 * isVictory, but the fighter and name stay unfilled until Present, which ResultScreen calls just
 * before it shows itself. The cloth is one of two static pictures made by Weave and shared by all
 * banners, while the rain is worked out afresh from the clock at each drawing.
 */
using SkiaSharp;
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Results;

/// <summary>The leaning banner of a result screen, on which the player's fighter exults or sinks to one knee.</summary>
internal sealed class ResultBanner : Box
{
    private const float Middle = 390, FeetY = 760, FighterHeight = 520;
    private const int Raindrops = 56;

    // Tall enough for the tallest window.
    private static readonly Rect Cloth = new(-270, -660, 540, 1320);
    private static readonly PaintedPicture Bright = Weave(0xFFB23E, 0xF2543A, 0x7A1F6E, Palette.Gold);
    private static readonly PaintedPicture Dark = Weave(0x55639F, 0x33357A, 0x181440, Palette.Edge);

    private readonly bool isVictory;
    private readonly FighterView fighter;
    private readonly Label fighterName;

    public ResultBanner(Box parent, bool isVictory)
        : base(parent)
    {
        this.isVictory = isVictory;
        var cloth = new Entrance(this) { FromOffset = new Vector2(60, -340) };
        cloth.Image(isVictory ? Bright : Dark, ImageFit.Natural).Around(Middle, 450, Cloth.Width);
        if (isVictory)
        {
            cloth.Rays(Palette.Paper.Faded(0.55f)).Around(Middle, 420, 980);
            cloth.Sparkles(9).At(Middle - 280, 120, 560, 540);
        }
        else
        {
            // Narrower than the cloth by 40 and turned, so the streaks fall at a slant.
            new Drawing(cloth, DrawRain).Around(Middle, 450, Cloth.Width - 40, Cloth.Height).Turned(10);
        }
        fighter = new Entrance(this) { FromOffset = new Vector2(-320, 0), Delay = 0.08f }.Fighter(Middle, FeetY, FighterHeight);
        var plate = new Entrance(this) { FromOffset = new Vector2(-200, 0), Delay = 0.2f }
            .Slab(isVictory ? Skin.Paper : Skin.Row).Around(Middle - 60, 824, 420, 64);
        var style = isVictory ? Styles.Heading(38, Palette.Ink) : Styles.Title(38);
        fighterName = plate.Label(style, align: TextAlign.Center).At(20, 0, 380, 58);
    }

    /// <summary>Bakes the cloth while the knock-out plays, so that it is there for the entrance.</summary>
    public static void Warm(bool isVictory) => Atlas.Warm(isVictory ? Bright : Dark);

    public void Present(CharacterPrivateData data)
    {
        fighterName.Text = data.strName;
        // The figure is only reached through Show, so the fighter has to be shown before its clip
        // can play.
        fighter.Show(data.name).Figure!.Play(isVictory ? ClipNames.Win : ClipNames.Beaten, loop: true);
    }

    private static void DrawRain(DrawList list, Rect area)
    {
        for (int drop = 0; drop < Raindrops; drop++)
        {
            var start = Ornaments.Scatter(drop);
            // Four depths, 0.5 to 1, set speed, size and strength together, so near drops look
            // faster and bolder. Drop 5 gets 0.5 + 1/6 = 0.67: a streak 2 wide and about 87 long.
            // The remainder returns a fallen drop to the top.
            float nearness = 0.5f + drop % 4 / 6f, fallen = (Time.RealNow * nearness + start.Y) % 1;
            var top = area.Position + area.Size * new Vector2(start.X, fallen);
            var streak = new Rect(top.X, top.Y, 3 * nearness, 130 * nearness);
            list.Gradient(streak, Color.Clear, Palette.Muted.Faded(0.55f * nearness));
        }
    }

    /// <summary>
    /// The picture is 940 wide though the cloth is 540, which leaves room for the side strips,
    /// reaching from -314 to 306, and for the rims.
    /// </summary>
    private static PaintedPicture Weave(uint light, uint body, uint shade, Color trim) =>
        new(Cloth with { X = -470, Width = 940 }, canvas =>
        {
            SKPath Strip(float x, float width) => Brush.Shape(Cloth with { X = x, Width = width }, chamfer: 0);

            var shape = Strip(Cloth.X, Cloth.Width);
            canvas.Fill(Strip(Cloth.X - 44, 16), trim.Faded(0.55f));
            canvas.Fill(Strip(Cloth.Right + 28, 8), trim.Faded(0.55f));
            // Widest first: each later fill covers the middle of the one before and leaves only a
            // rim of it. In another order the narrower rims would vanish.
            canvas.Fill(shape, Palette.Ink, 14);
            canvas.Fill(shape, trim, 8);
            canvas.Fill(shape, Palette.Ink, 3);
            canvas.Fill(shape, Color.Hex(body), Color.Hex(shade));
            // Holds the glow and the dots to the cloth; both reach past its edges at -270 and 270.
            using var inside = canvas.Within(shape);
            canvas.Glow(new Vector2(0, -40), 470, Color.Hex(light));
            canvas.Halftone(new Rect(-400, 20, 800, 640), Color.Hex(shade), 18, at => at.Y * 2.2f);
            canvas.Halftone(new Rect(-400, -660, 800, 480), Color.Hex(light, 0.45f), 18, at => 1.3f - at.Y * 1.3f);
        })
        { MaxDoublings = 0, IsSlow = true };
}
