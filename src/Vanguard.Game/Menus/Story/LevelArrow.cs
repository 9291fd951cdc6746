using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Story;

/// <summary>Marks the furthest open level: an arrow that bounces over it, and light and rings round it.</summary>
public sealed class LevelArrow(Box parent) : Box(parent, "Arrow")
{
    private const float LevelSize = 230, BossSize = 400, Bounce = 9, BounceRate = 5, RingsPerSecond = 0.6f;

    private static readonly PaintedPicture Ring =
        new(new Rect(-84, -84, 168, 168), canvas => canvas.Stroke(Brush.Circle(80), Color.White, 3.5f));

    // Behind the levels, so that it does not wash out the number.
    private readonly Box light = parent.Glow(Palette.Ember.Faded(0.9f)).With(glow => glow.SetSiblingIndex(0));

    /// <summary>The level that it marks.</summary>
    public LevelBadge? Target { get; private set; }

    /// <summary>Hides it when there is no level to mark.</summary>
    public void PointAt(LevelBadge? level)
    {
        (Target, Active) = (level, level is not null);
        light.Active = Active;
        if (level is null)
            return;
        Place(Rect.Around(level.Frame.Center, new Vector2(level.typeElement == TypeElementStory.Boss ? BossSize : LevelSize)));
        light.Place(Frame);
    }

    protected override void Paint(DrawList list)
    {
        for (int ring = 0; ring < 2; ring++)
        {
            float age = (Time.RealNow * RingsPerSecond + ring / 2f) % 1;
            var size = Size * new Vector2(1, 0.82f) * float.Lerp(0.5f, 0.76f, age);
            list.Draw(Ring, Rect.Around(new Vector2(0, 4), size), Palette.Gold.Faded(MathF.Sin(age * MathF.PI)));
        }

        float height = Target!.Size.Y / 2 + 36 + Bounce * MathF.Abs(MathF.Sin(Time.RealNow * BounceRate));
        list.Draw(Icons.Get("arrow"), Rect.Around(new Vector2(0, -height), new Vector2(68)), Color.White);
    }
}
