/*
 * Paints each backdrop twice, once at the design size and once over its whole painted area, and
 * then the mode cards. Only the large pictures are filtered here, since Grid filters its own cells
 * by label.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Tools.Gallery.Art;

/// <summary>Each backdrop in a usual window and as far as it is painted, and the mode cards.</summary>
internal sealed class BackdropsSheet : IGallerySheet
{
    private const float Moment = 7.1f;

    public void Write(GalleryFolder gallery)
    {
        var kinds = Enum.GetValues<BackdropKind>();
        foreach (var kind in kinds.Where(kind => gallery.Wants($"{kind}")))
            gallery.Picture($"backdrop-{kind}", 1600, 900, list => Draw(list, kind, View.DesignSize));
        gallery.Grid("backdrops-whole", 800, 444,
            kinds.Select(kind => new Cell($"{kind}", list => Draw(list, kind, Backdrop.PaintedSize))));
        gallery.Grid("mode-cards", 368, 528,
            ModeCards.Modes.Select(mode => Cell.Of($"{mode} card", ModeCards.Of(mode))));
    }

    private static void Draw(DrawList list, BackdropKind kind, Vector2 size)
    {
        var visible = Rect.Around(View.DesignSize / 2, size);
        // Moves the visible corner to the origin, then stretches the area over the cell. The axes
        // scale separately, so a cell whose proportions differ from the area's would distort it.
        list.Matrix = Matrix3x2.CreateTranslation(-visible.Position) * Matrix3x2.CreateScale(list.ScreenSize / size);
        Diorama.Load(Backdrop.PathOf(kind)).DrawFlat(list, visible, Moment);
    }
}
