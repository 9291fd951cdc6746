using Vanguard.Game.Art.Scenery;

namespace Vanguard.Tools.Gallery.Art;

/// <summary>Every drawing that arenas, backdrops and cards are built from, in its sheet's own colours.</summary>
internal sealed class PropsSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery) => gallery.Grid("props", 200, 190,
        ArtLibrary.Props.Names.Select(name => Cell.Of(name, ArtLibrary.Props.Create(name, density: 1, doublings: 5))));
}
