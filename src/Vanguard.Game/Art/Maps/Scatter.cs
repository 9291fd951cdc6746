using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Art.Maps;

/// <summary>Small props strewn wherever there is room: clear of the road, the levels, the placed props and each other.</summary>
public sealed class Scatter
{
    private const float RoadClearance = 24, EdgeClearance = 12, TriesPerPlace = 5;

    /// <summary>One is picked for each place; name one twice to see more of it.</summary>
    public required string[] Art { get; init; }

    /// <summary>The name of a land. Left out, it is the open sea or sky.</summary>
    public string? On { get; init; }

    public Rect Area { get; init; } = Terrain.Foreground;

    public float Spacing { get; init; } = 40;

    /// <summary>The share of the ground that its groves cover; at 1 they cover it all.</summary>
    public float Cover { get; init; } = 1;

    public Vector2 Sizes { get; init; } = new(0.75f, 1.05f);

    /// <summary>Adds its props to those that the scatters before it have strewn.</summary>
    public void Strew(MapArt map, List<Rect> taken, List<Prop> strewn)
    {
        var chance = new Rng(strewn.Count + (int)Spacing);
        var land = Array.Find(map.Terrain.Lands, land => land.Name == On);
        float phase = chance.Range(0, MathF.Tau);
        int own = strewn.Count;
        for (int i = 0; i < TriesPerPlace * Area.Width * Area.Height / (Spacing * Spacing); i++)
        {
            var at = chance.PointIn(Area);
            float grove = MathF.Sin(at.X / 61 + phase) + MathF.Sin(at.Y / 37 + at.X / 140 + phase);
            if (grove < 2 - 4 * Cover || !HasFooting(map.Terrain, land, at) || IsCrowded(strewn, own, at))
                continue;

            string art = chance.Pick(Art);
            float size = chance.Range(Sizes.X, Sizes.Y) * Pen.Nearness(at.Y);
            var prop = new Prop { Art = art, At = at, Size = new Vector2(size) };
            var core = map.Props.CoreOf(prop);
            if (!map.Road.IsNear(at, RoadClearance) && !map.Road.IsNear(core.Center, RoadClearance + core.Height / 4)
                && !map.Terrain.IsWater(core.Center) && taken.TrueForAll(area => area.Intersect(core).IsEmpty))
                strewn.Add(prop);
        }
    }

    private static bool HasFooting(Terrain terrain, Land? land, Vector2 at)
    {
        ReadOnlySpan<Vector2> around = [new(-1, 0), new(1, 0), new(0, 0.7f), new(0, -1)];
        foreach (var way in around)
        {
            if (land is null ? !terrain.IsOpen(at + way * 3 * EdgeClearance) : terrain.GroundAt(at + way * EdgeClearance) != land)
                return false;
        }

        return true;
    }

    private bool IsCrowded(List<Prop> strewn, int firstOwn, Vector2 at)
    {
        const float fromOthers = 24;
        for (int i = 0; i < strewn.Count; i++)
        {
            if (((strewn[i].At - at) * new Vector2(1, 1.4f)).Length() < (i < firstOwn ? fromOthers : Spacing))
                return true;
        }

        return false;
    }
}
