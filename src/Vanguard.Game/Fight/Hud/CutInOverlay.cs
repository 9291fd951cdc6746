using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Fight.Hud;

/// <summary>Blacks out the arena during a cut-in or a transformation, with rays from the fighter who acts.</summary>
public sealed class CutInOverlay : Visual
{
    private const int BehindFighters = -30;
    private const int Rays = 14;
    private const float BannerTime = 1;
    private const float FloorDepth = 0.3f;

    /// <summary>The overlay is at its darkest from this alpha on, as its fade lasts the whole of a cut-in.</summary>
    private const float FullAt = 0.2f;

    private BaseController? featured;
    private Tween? fade;

    public CutInOverlay() => Order = BehindFighters;

    public float Alpha { get; set; }

    /// <summary>Takes its colour from a fighter, and shows that fighter's banner if there is a term for it.</summary>
    public void Feature(BaseController fighter, string? term = null)
    {
        featured = fighter;
        var hud = GameManager.THIS.Hud;
        var side = fighter.isPlayer ? hud.Player.Side : hud.Npc.Side;
        if (term is not null)
            side.Banner.Play(term, Portraits.Of(fighter.skeletonAnim.Look), side.txtName.Text, fighter.Energy, BannerTime);
    }

    /// <summary>In real time.</summary>
    public Tween FadeTo(float alpha, float seconds)
    {
        fade?.Stop();
        return fade = Tween.Value(Node, Alpha, alpha, seconds, value => Alpha = value).Unscaled();
    }

    public void Hide()
    {
        fade?.Stop();
        Alpha = 0;
    }

    public override void Draw(DrawList list)
    {
        if (Alpha <= 0 || featured is not { IsDestroyed: false })
            return;
        var screen = list.ScreenSize;
        var center = Vector2.Transform(featured.Node.Position, World.Current.View.WorldToScreen);
        var energy = featured.Energy.Additive();
        list.Matrix = Matrix3x2.Identity;
        list.Tint = Color.White.Faded(Math.Min(Alpha / FullAt, 1));
        DrawStage(list, Color.Lerp(Palette.Ink, featured.Energy, 0.16f));
        for (int i = 0; i < Rays; i++)
        {
            float angle = 360f * i / Rays + Time.RealNow * 22;
            MeshPoint Tip(float degrees) => new(center + Angles.Direction(degrees) * screen.X * 0.75f, default, energy.Faded(0));
            list.Mesh(null, [new(center, default, energy.Faded(0.3f)), Tip(angle), Tip(angle + 7 + i % 3 * 3)], [0, 1, 2]);
        }
        list.Draw(HudArt.Get("glow"), Rect.Around(center, new Vector2(screen.Y * 1.1f)), energy.Faded(0.3f + 0.3f * Alpha));
    }

    // Solid, so that the arena need not be drawn under the busiest frames of the fight.
    private static void DrawStage(DrawList list, Color horizon)
    {
        var screen = Rect.Between(Vector2.Zero, list.ScreenSize);
        var floorEdge = Vector2.Transform(new Vector2(0, Arena.FloorY + FloorDepth), World.Current.View.WorldToScreen);
        float floor = Math.Clamp(floorEdge.Y, 0, screen.Height);
        list.Cover(screen);
        list.Gradient(screen with { Height = floor }, Palette.Ink, horizon);
        list.Gradient(Rect.Between(new(0, floor), screen.Size), Color.Lerp(Palette.Ink, horizon, 0.4f), Palette.Ink);
    }
}
