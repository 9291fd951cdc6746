/*
 * Puts the icons on contact sheets and the logo on its own.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Tools.Gallery;

internal sealed class IconsSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery)
    {
        gallery.Grid("icons", 122, 112, Icons.Library.Names.Select(name => CellOf(name, Icons.Get(name))));
        gallery.Grid("logo", 800, 420, [CellOf("logo", Icons.Logo)]);
    }

    /// <summary>
    /// Leaves a margin of four pixels and fits the picture's proportions inside it.
    /// </summary>
    internal static Cell CellOf(string label, Picture picture) =>
        new(label, list => list.Draw(picture, list.Clip.Grown(-4).Fit(picture.Bounds.Size), Color.White));
}
