/*
 * Draws two marks that follow a fighter: a shadow in world space, which grows with the camera's
 * zoom, and a label in screen space, which does not.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Fight.Hud;

/// <summary>A fighter's shadow on the floor. It shrinks and fades as the fighter rises.</summary>
public sealed class FloorShadow : Visual
{
    /// <summary>
    /// Above the -30 of CutInOverlay, so the shadow still shows on the blacked-out stage.
    /// </summary>
    private const int UnderFighters = -20;
    private const float Width = 1.35f;
    private const float Halving = 5;

    public FloorShadow() => Order = UnderFighters;

    public override void Draw(DrawList list)
    {
        var position = Node.Position;
        // Height counts from where the body's centre is when standing, so a fighter on the floor
        // gets 1. Five units up gives 5 / 10, a shadow of half the width and half the opacity.
        float nearness = Halving / (Halving + Math.Max(position.Y - Arena.FloorY - BaseController.StandingBody.Y / 2, 0));
        var shadow = HudArt.Get("shadow");
        list.Matrix = World.Current.View.WorldToScreen;
        var place = DrawList.Upright(Width * nearness / shadow.Bounds.Width)
            * Matrix3x2.CreateTranslation(position.X, Arena.FloorY);
        list.Draw(shadow, place, Color.White.Faded(0.45f * nearness * (Node.Get<Skeleton>()?.Alpha ?? 1)));
    }
}

/// <summary>Says who is who, over the heads of two fighters who look alike. Its size ignores the camera's zoom.</summary>
public sealed class MirrorMatchArrow : Visual
{
    private const int OverEffects = 60;
    private const float Height = 1.15f;

    private readonly string term;
    private readonly TextStyle style;

    public MirrorMatchArrow(bool isPlayer)
    {
        Order = OverEffects;
        term = isPlayer ? "FIGHT_YOU" : "FIGHT_RIVAL";
        style = Styles.Title(26).In(isPlayer ? Palette.Gold : Palette.Cyan);
    }

    public override void Draw(DrawList list)
    {
        var view = World.Current.View;
        var tip = Vector2.Transform(Node.Position + new Vector2(0, Height), view.WorldToScreen);
        // The order matters: the bob of 3 units, once a second, is scaled with the design and only
        // then moved to the head. Only that point goes through the camera.
        list.Matrix = Matrix3x2.CreateTranslation(0, 3 * float.SinPi(Time.RealNow * 2))
            * Matrix3x2.CreateScale(view.DesignScale) * Matrix3x2.CreateTranslation(tip);
        list.Draw(HudArt.Get("marker"), Matrix3x2.CreateScale(0.7f), style.Color);
        TextPainter.Draw(list, Localization.Translate(term), style, new Vector2(0, -44), TextAlign.Center);
    }
}
