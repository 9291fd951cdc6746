using Vanguard.Game.Art.Maps;

namespace Vanguard.Game.Menus.Story;

/// <summary>A speech bubble beside a map's last boss, with the fighter that beating it wins.</summary>
public sealed class RewardMarker : Button
{
    private static readonly PaintedPicture Bubble = new(new Rect(-84, -48, 136, 100), canvas =>
    {
        var bubble = Brush.Shape(Rect.Around(default, new Vector2(80)), 12)
            .Op(Brush.Polygon(new(-34, 2), new(-74, 44), new(-30, 32)), SkiaSharp.SKPathOp.Union);
        canvas.Fill(bubble, Palette.Ink, 3);
        canvas.Fill(bubble, Palette.Paper);
    });

    private readonly Avatar avatar;

    public RewardMarker(Box parent, Action onClick)
        : base(parent, "RewardFighterButton", onClick)
    {
        Place(MapArt.RewardPlace);
        this.Glow(Palette.Gold.Faded(0.6f)).Around(34, 34, 180);
        this.Image(Bubble, ImageFit.Natural);
        avatar = this.Avatar().Inset(2, 2);
        this.Icon("gift").Around(68, 66, 38);
        this.Dot().Around(74, -2, 28);
    }

    /// <summary>Hides it when there is no fighter to offer.</summary>
    public void Offer(CharacterName? fighter, Box boss)
    {
        Active = fighter is not null;
        avatar.Fighter = fighter ?? avatar.Fighter;
        Place(MapArt.RewardPlace.Moved(boss.Frame.Center));
    }
}
