using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Art.Maps;

/// <summary>
/// A living story map that covers its parent, with the wick alight as far as the player has come. Its children appear with
/// the land that they stand on.
/// </summary>
public sealed class MapView(Box parent) : Box(parent, "Map")
{
    private const float FadeTime = 0.2f;

    private static readonly Picture Glow = ArtLibrary.Props.Create("glow", density: 1, doublings: 0);
    private static readonly Picture Flame = ArtLibrary.Props.Create("flame", density: 0.6f, doublings: 0);
    private static readonly Prop BeaconGlow =
        new() { Art = "glow", Size = new(1.9f), Tint = Palette.Ember with { Glow = 0.3f }, Flicker = 0.1f };

    private static readonly Prop BeaconFlame = new() { Art = "flame", Size = new(0.6f), Flicker = 0.16f, Sway = 4 };

    private float lastIncomplete = float.MinValue;

    /// <summary>Counted from 0.</summary>
    public int Map { get; set; }

    /// <summary>How many of its levels have been won. With all of them the beacon burns.</summary>
    public int LevelsWon { get; set; }

    public bool ShowsWick { get; init; } = true;

    protected override void Paint(DrawList list)
    {
        float opacity = DrawMap(list);
        list.Tint = list.Tint.Faded(opacity);
    }

    /// <returns>How far the land has faded in.</returns>
    private float DrawMap(DrawList list)
    {
        var art = MapArt.Of(Map);
        float scale = Math.Max(1, Math.Max(Size.X / Terrain.Bounds.Width, Size.Y / Terrain.Bounds.Height)), time = Time.RealNow;
        var visible = Rect.Around(View.DesignSize / 2, Size / scale);
        using var placed = list.Push(Matrix3x2.CreateTranslation(-View.DesignSize / 2) * Matrix3x2.CreateScale(scale));

        // The sky stands alone until the terrain is baked, and then the rest fades in together.
        if (!list.IsReady(art.Picture, Matrix3x2.Identity))
            lastIncomplete = time;
        float opacity = Math.Min(1, (time - lastIncomplete) / FadeTime);
        art.Distance.DrawFlat(list, visible, time);
        list.Tint = list.Tint.Faded(opacity);
        if (opacity <= 0)
            return 0;

        list.Draw(art.Picture, Matrix3x2.Identity, Color.White);
        if (ShowsWick)
            Wick.Draw(list, art.RoadInSight, LevelsWon, time, cold: Palette.Ink.Faded(0.6f));
        foreach (var mover in art.Movers)
            mover.Draw(list, art.Props[mover.Art], shift: 0, time);
        if (LevelsWon >= StoryData.LevelsPerMap)
            DrawBeacon(list, art.Beacon, time);
        foreach (var layer in art.Life)
            layer.Draw(list, visible, time);
        return opacity;
    }

    private static void DrawBeacon(DrawList list, Vector2 at, float time)
    {
        using var placed = list.Push(Matrix3x2.CreateTranslation(at));
        BeaconGlow.Draw(list, Glow, shift: 0, time);
        BeaconFlame.Draw(list, Flame, shift: 0, time);
    }
}
