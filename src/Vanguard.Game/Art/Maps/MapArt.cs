using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Art.Maps;

/// <summary>One story map as its file describes it, from back to front, in the interface's coordinates.</summary>
public sealed class MapArt
{
    public const string Folder = "art/maps";

    /// <summary>The reward fighter's portrait, measured from the last boss.</summary>
    public static readonly Rect RewardPlace = new(108, -88, 68, 68);

    private static readonly Lazy<string[]> Files = new(() => Content.List(Folder));

    /// <summary>Where the eighteen levels stand. The road runs through them.</summary>
    public required Outline Levels { get; init; }

    /// <summary>Where the beacon's flame stands, once the map is won.</summary>
    public required Vector2 Beacon { get; init; }

    /// <summary>Fills the colour slots of the inked props.</summary>
    public required Dictionary<string, Color> Palette { get; init; }

    public Dictionary<string, Dictionary<string, Color>> Variants { get; init; } = [];

    public required Thumbnail Thumbnail { get; init; }

    /// <summary>The sky, the colour of the sea, and all that is too far away to be inked.</summary>
    public required Diorama Distance { get; init; }

    public required Terrain Terrain { get; init; }

    /// <summary>Inked props that bob, sway or spin, and so are not baked in.</summary>
    public Prop[] Movers { get; init; } = [];

    /// <summary>Smoke, mist, glints and weather, over everything.</summary>
    public Layer[] Life { get; init; } = [];

    public MapProps Props => field ??= new MapProps(this);

    public Road Road => field ??= new Road(Levels);

    /// <summary>The stops of the road that no building stands in front of.</summary>
    public Road.Stop[] RoadInSight => field ??=
    [
        .. Terrain.Props.Select(Props.CoreOf).Aggregate(
            Road.Stops.AsEnumerable(), (stops, core) => stops.Where(stop => !core.Grown(8).Contains(stop.At))),
    ];

    /// <summary>The terrain, which a worker bakes whole.</summary>
    public Picture Picture => field ??= new PaintedPicture(Terrain.Bounds, PaintTerrain) { IsSlow = true, MaxDoublings = 0 };

    /// <summary>The room that each level takes with its stars, and a boss with its horns and its plate.</summary>
    public IEnumerable<Rect> Badges => Levels.Points.Select((at, position) =>
        (StoryLevels.IsBoss(position) ? new Rect(-72, -68, 144, 162) : new Rect(-36, -36, 72, 82)).Moved(at));

    public Rect Reward => RewardPlace.Moved(Levels.Points[^1]);

    /// <param name="map">Counted from 0, in the order of the files' names.</param>
    public static MapArt Of(int map) => Content.Load<MapArt>(Files.Value[map]);

    public static void Warm(int map)
    {
        if (Atlas.Current is null)
            return;
        Of(map).Distance.Warm();
        Atlas.Warm(Of(map).Picture);
    }

    // Skia's paths fill caches as they are read, and two sizes of one map may be baked at once.
    private void PaintTerrain(SkiaSharp.SKCanvas canvas)
    {
        lock (Terrain)
            Terrain.Paint(canvas, this);
    }
}
