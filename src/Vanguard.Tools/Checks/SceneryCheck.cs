/*
 * Reports faulty artwork as lines of text, and does so lazily: nothing is drawn or loaded until a
 * caller enumerates Problems. It first paints each named drawing of three libraries through
 * IsBlank, then loads the diorama of each arena, backdrop and card and inspects its pictures,
 * floor, layer order and colours. An exception from a load is not caught here, so it ends the
 * enumeration.
 */
using SkiaSharp;
using Vanguard.Game.Art.Maps;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Tools.Checks;

/// <summary>Every icon and prop draws something, and every arena, backdrop and card finds its drawings.</summary>
internal sealed class SceneryCheck : IContentCheck
{
    private const int ThumbnailSide = 24;

    public IEnumerable<string> Problems()
    {
        foreach (var library in new[] { Icons.Library, ArtLibrary.Props, MapProps.Library })
        {
            foreach (string name in library.Names.Where(name => IsBlank(library.Create(name, density: 1, doublings: 0))))
                yield return $"The drawing \"{name}\" is blank.";
        }

        string[] arenas = [.. Arena.Names.Select((_, index) => Arena.PathOf(index))];
        var backdrops = Enum.GetValues<BackdropKind>().Select(Backdrop.PathOf);
        foreach (string path in arenas.Concat(backdrops).Concat(Content.List("art/cards")))
        {
            var diorama = Diorama.Load(path);
            if (diorama.Pictures.Any(picture => picture.Bounds.IsEmpty))
                yield return $"{path}: a drawing has an empty viewBox.";
            if (arenas.Contains(path) && diorama.Floor is null)
                yield return $"{path}: it has no floor.";
            // Pairs each layer with the next one, so nearness may stay equal but must not fall: 1,
            // 1, 3 passes, and 1, 3, 2 is reported.
            if (diorama.Layers.Zip(diorama.Layers.Skip(1)).Any(pair => pair.First.Nearness > pair.Second.Nearness))
                yield return $"{path}: its layers are not in order from back to front.";

            // Only arenas must have a floor, so a missing one adds no colours instead of failing.
            var colours = diorama.Layers.Concat(diorama.Foreground).SelectMany(layer => layer.Colours)
                .Concat(diorama.Floor?.Colours ?? []);
            foreach (var (slot, colour) in colours.Where(slot => !Color.TryParse(slot.Value, out _)))
                yield return $"{path}: the {slot} colour \"{colour}\" is not like #RRGGBB.";
        }
    }

    private static bool IsBlank(Picture picture)
    {
        using var bitmap = new SKBitmap(ThumbnailSide, ThumbnailSide);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Fits the picture's bounds to the whole square. The canvas applies the later call first,
        // so a 12 by 6 picture is moved to the origin and then scaled by 2 and 4.
        canvas.Scale(ThumbnailSide / picture.Bounds.Width, ThumbnailSide / picture.Bounds.Height);
        canvas.Translate(-picture.Bounds.X, -picture.Bounds.Y);
        picture.Paint(canvas);
        // A cleared bitmap is all zero bytes, so a single other byte proves that something was
        // painted.
        return !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
