/*
 * Photographs each arena that --match lets through: one large picture of the usual view, then a
 * grid of six views from elsewhere. Write takes each name with its index, and Draw uses that index
 * to load the arena and paints it with nobody in it. Grid tests the filter again on the cell's
 * label, which passes because the label holds the arena's name. A shot's name alone, such as
 * "corner", therefore selects nothing unless an arena's name holds it too.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Tools.Gallery.Art;

/// <summary>Each arena as a fight opens, and from the ends of the camera's range.</summary>
internal sealed class ArenasSheet : IGallerySheet
{
    private const float Moment = 7.1f;

    private static readonly (string Name, Vector2 Center, float HalfHeight)[] Shots =
    [
        ("near", new(2, -1.97f), 3),
        ("close-up", new(-5, -2.7f), 1.7f),
        ("far", new(0, 1.39f), 9),
        ("corner", new(11, -1.97f), 3),
        ("above the floor", new(-4, 0.5f), 3.5f),
        ("high corner", new(-11, 8.5f), 3),
    ];

    public void Write(GalleryFolder gallery)
    {
        // The index is taken before the filter, so it still fits Arena.PathOf when some arenas are
        // skipped.
        foreach (var (index, name) in Arena.Names.Index().Where(arena => gallery.Wants(arena.Item)))
        {
            gallery.Picture($"arena-{name}", 1600, 900, list => Draw(list, index, new(0, -1.4f), 4));
            gallery.Grid($"arena-{name}-views", 800, 343,
                Shots.Select(shot => new Cell($"{name}, {shot.Name}", list => Draw(list, index, shot.Center, shot.HalfHeight))));
        }
    }

    private static void Draw(DrawList list, int index, Vector2 center, float halfHeight)
    {
        var view = new View { ScreenSize = list.ScreenSize, Center = center, HalfHeight = halfHeight };
        var arena = Diorama.Load(Arena.PathOf(index));
        // Both passes share one moment, and the foreground must come second to cover the rest.
        Arena.Draw(list, arena, view, Moment, isForeground: false);
        Arena.Draw(list, arena, view, Moment, isForeground: true);
    }
}
