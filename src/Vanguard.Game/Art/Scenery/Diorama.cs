namespace Vanguard.Game.Art.Scenery;

/// <summary>
/// An illustrated place as its JSON file describes it: a sky, and layers from back to front. Lengths are pixels of a 1600 by 900
/// window, with y down.
/// </summary>
public sealed class Diorama
{
    private Picture[]? pictures;

    public required Wash Sky { get; init; }

    public required Layer[] Layers { get; init; }

    /// <summary>Only an arena has a floor, and layers in front of the fighters.</summary>
    public Floor? Floor { get; init; }

    public Layer[] Foreground { get; init; } = [];

    public Picture[] Pictures => pictures ??=
        [.. Layers.Concat(Foreground).SelectMany(layer => layer.Pictures).Concat(Floor is null ? [] : [Floor.Picture])];

    public static Diorama Load(string path) => Content.Load<Diorama>(path);

    /// <summary>Starts baking everything, so that nothing appears late.</summary>
    public void Warm()
    {
        if (Atlas.Current is null)
            return;
        foreach (var picture in Pictures)
            Atlas.Warm(picture);
    }

    /// <summary>Draws every layer in the list's present space, without parallax.</summary>
    public void DrawFlat(DrawList list, Rect visible, float time, float opacity = 1)
    {
        Sky.Draw(list, visible);
        using var fade = list.Push(Matrix3x2.Identity, Color.White.Faded(opacity));
        foreach (var layer in Layers)
            layer.Draw(list, visible, time);
    }
}
