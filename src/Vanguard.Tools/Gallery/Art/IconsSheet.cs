/*
 * Lays out the library's icons on contact sheets, and the logo by itself on a larger one.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Tools.Gallery.Art;

internal sealed class IconsSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery)
    {
        gallery.Grid("icons", 122, 112, Icons.Library.Names.Select(name => Cell.Of(name, Icons.Get(name))));
        gallery.Grid("logo", 800, 420, [Cell.Of("logo", Icons.Logo)]);
    }
}
