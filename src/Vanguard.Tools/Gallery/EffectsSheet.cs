using Vanguard.Game.Art.Effects;

namespace Vanguard.Tools.Gallery;

/// <summary>Every effect at its peak, round a block the size of a fighter.</summary>
internal sealed class EffectsSheet : IGallerySheet
{
    private const int CellWidth = 266;
    private const int CellHeight = 200;

    public void Write(GalleryFolder gallery) => gallery.Grid("effects", CellWidth, CellHeight, EffectLibrary.Names.Select(name =>
        new Cell(name, list => EffectStage.Draw(list, EffectLibrary.Get(name), share: 0.36f))));
}

/// <summary>The life of each effect in eight frames.</summary>
internal sealed class EffectStripsSheet : IGallerySheet
{
    private const int Frames = 8;

    public void Write(GalleryFolder gallery) => gallery.Grid("effect-strips", 200, 160,
        from name in EffectLibrary.Names
        from frame in Enumerable.Range(0, Frames)
        select new Cell(name, list => EffectStage.Draw(list, EffectLibrary.Get(name), (frame + 0.5f) / Frames)));
}

/// <summary>Every frame of every shape that effects are made of.</summary>
internal sealed class EffectShapesSheet : IGallerySheet
{
    private const int Side = 133;

    public void Write(GalleryFolder gallery) => gallery.Grid("effect-shapes", Side, Side,
        from name in EffectShape.Names
        from picture in EffectShape.Named(name).PicturesIn(EffectPalette.All["ember"])
        select new Cell(name, list => list.Draw(picture, list.Clip.Grown(-4).Fit(picture.Bounds.Size), Color.White)));
}
