/*
 * Checks each story map for its number of levels, the ground under them and the room around them,
 * and then paints it without pixels. Problems pairs the map files with map indexes and puts the
 * file's name before every finding of ProblemsOf. There the levels and the reward fighter become
 * named areas, which are tested against the visible part of the window, each other and the props.
 */
using SkiaSharp;
using Vanguard.Game.Art.Maps;

namespace Vanguard.Tools.Checks;

/// <summary>Every story map can be painted, and its levels stand on ground, in sight and clear of everything else.</summary>
internal sealed class MapCheck : IContentCheck
{
    /// <summary>Between the header and the strip of maps, in the smallest window.</summary>
    private static readonly Rect InSight = Rect.Between(new Vector2(0, 110), new Vector2(1600, 764));

    public IEnumerable<string> Problems()
    {
        string[] files = Content.List(MapArt.Folder);
        // Files are matched to maps by position, so a wrong count ends the check before any map is
        // read.
        if (files.Length != StoryLevels.Maps)
            return [$"{MapArt.Folder}: there are {files.Length} maps, and the story has {StoryLevels.Maps}."];
        // ToList makes the lazy ProblemsOf do its work inside Content.Reading, rather than after
        // that call has returned.
        return files.SelectMany((file, index) =>
            Content.Reading(file, () => ProblemsOf(MapArt.Of(index)).ToList()).Select(problem => $"{file}: {problem}"));
    }

    private static IEnumerable<string> ProblemsOf(MapArt map)
    {
        if (map.Levels.Points.Length != StoryLevels.PerMap)
            yield return $"it has {map.Levels.Points.Length} levels.";
        foreach (var (position, at) in map.Levels.Points.Index().Where(level => map.Terrain.GroundAt(level.Item) is null))
            yield return $"level {position + 1} has no ground at {at}.";

        var marks = map.Badges.Select((area, position) => (Name: $"level {position + 1}", Area: area))
            .Append((Name: "the reward fighter", Area: map.Reward)).ToList();
        // Props and movers are tested by the core that CoreOf gives, not by all that is drawn.
        var props = map.Terrain.Props.Concat(map.Movers)
            .Select(prop => (Name: $"the {prop.Art} at {prop.At}", Area: map.Props.CoreOf(prop))).ToList();
        foreach (var (index, (name, area)) in marks.Index())
        {
            // A union equals InSight only if the area lies wholly inside it. A badge that reaches
            // down to 770 stretches the union past 764 and is reported.
            if (InSight.Union(area) != InSight)
                yield return $"{name} is under the header or the strip, or out of the window.";
            // Skipping the marks up to this one reports each pair once and keeps a mark from
            // colliding with itself. Props are tested against marks but not against each other.
            foreach (var other in marks.Skip(index + 1).Concat(props).Where(other => !other.Area.Intersect(area).IsEmpty))
                yield return $"{name} collides with {other.Name}.";
        }

        foreach (var scatter in map.Terrain.Scatters)
        {
            // A scatter that names no land has nothing to resolve.
            if (scatter.On is not null && map.Terrain.Lands.All(land => land.Name != scatter.On))
                yield return $"no land is called \"{scatter.On}\".";
        }

        if (map.Distance.Pictures.Concat(map.Life.SelectMany(layer => layer.Pictures)).Any(picture => picture.Bounds.IsEmpty))
            yield return "a drawing has an empty viewBox.";

        // Painting finds the unknown drawings, variants and marks; it needs no pixels for that.
        using var nowhere = new SKNoDrawCanvas(1, 1);
        map.Picture.Paint(nowhere);
        map.Thumbnail.Paint(nowhere, map.Props);
    }
}
