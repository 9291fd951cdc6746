using Vanguard.Game.Art.Effects;

namespace Vanguard.Tools.Gallery.Art;

/// <summary>Every effect at its peak, to one scale.</summary>
internal sealed class EffectsSheet : IGallerySheet
{
    private const int CellWidth = 266;
    private const int CellHeight = 200;
    private const float Peak = 0.3f;

    public void Write(GalleryFolder gallery)
    {
        var stage = new EffectStage();
        gallery.Grid("effects", CellWidth, CellHeight,
            from name in EffectLibrary.Names
            select new Cell(name, list => stage.Draw(list, EffectLibrary.Get(name), Peak)));
    }
}

/// <summary>The life of an effect in eight frames: of those asked for, or else of those that all fighters share.</summary>
internal sealed class EffectStripsSheet : IGallerySheet
{
    private const int Frames = 8;

    public void Write(GalleryFolder gallery)
    {
        var stage = new EffectStage();
        gallery.Grid("effect-strips", 200, 160,
            from name in EffectLibrary.Names
            where gallery.IsFiltered || EffectLibrary.Get(name).Recipe.Tinted
            from frame in Enumerable.Range(0, Frames)
            select new Cell(name, list => stage.Draw(list, EffectLibrary.Get(name), (frame + 0.5f) / Frames)));
    }
}

/// <summary>Every frame of every shape that effects are made of.</summary>
internal sealed class EffectShapesSheet : IGallerySheet
{
    private const int Side = 133;

    public void Write(GalleryFolder gallery) => gallery.Grid("effect-shapes", Side, Side,
        from name in EffectShape.Names
        from picture in EffectShape.Named(name).PicturesIn(EffectPalette.All["ember"])
        select Cell.Of(name, picture));
}
