/*
 * Draws fighters standing, as silhouettes, in action and as portraits, and also the parts they are
 * made of. The sheets of fighters start from FigureCells.Wanted, which tests the look's name
 * alone, so a filter that also names a clip finds nothing here.
 */
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Figures.Drawing;

namespace Vanguard.Tools.Gallery.Art;

/// <summary>Every written look in its stance.</summary>
internal sealed class LineupSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery) =>
        gallery.Grid("lineup", 266, 340, FigureCells.Wanted(gallery).Select(look => FigureCells.Standing(look)));
}

/// <summary>The same as flat shapes, in which any two families should still be told apart.</summary>
internal sealed class SilhouettesSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery) => gallery.Grid(
        "silhouettes", 133, 160, FigureCells.Wanted(gallery).Select(look => FigureCells.Standing(look, Color.Black)));
}

/// <summary>Each look that <c>--match</c> names in flight, in two blows and in victory.</summary>
internal sealed class ActionsSheet : IGallerySheet
{
    /// <summary>
    /// Frames counts the steps played before the picture is taken, so each clip is caught at a
    /// chosen point.
    /// </summary>
    private static readonly (string Clip, int Frames)[] Moments =
        [(ClipNames.FlyForward, 20), (ClipNames.Attack[0], 8), (ClipNames.Attack[4], 13), (ClipNames.Win, 70)];

    public void Write(GalleryFolder gallery)
    {
        // Without a filter this sheet writes nothing and adds nothing to the count.
        if (gallery.IsFiltered)
            gallery.Grid("actions", 200, 160, FigureCells.Wanted(gallery).SelectMany(Strip));
    }

    private static IEnumerable<Cell> Strip(Look look)
    {
        foreach (var (clip, frames) in Moments)
        {
            // Each clip gets a new figure, so nothing carries over from the clip before.
            var figure = FigureCells.New(look, inAir: clip == ClipNames.FlyForward);
            figure.Play(clip);
            for (int frame = 0; frame < frames; frame++)
                figure.Advance(Time.FrameLength);
            yield return FigureCells.Of($"{look.Name}.{clip}", figure);
        }
    }
}

/// <summary>
/// The face of each wanted look, two pixels in from the cell's edge.
/// </summary>
internal sealed class PortraitsSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery) => gallery.Grid("portraits", 133, 133, FigureCells.Wanted(gallery).Select(look =>
        new Cell(look.Name, list => list.Draw(Portraits.Of(look), list.Clip.Grown(-2), Color.White))));
}

/// <summary>Every part in the plain palette, with its pivot marked.</summary>
internal sealed class PartsSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery) => gallery.Grid("parts", 160, 160, Parts.Names.Select(name => new Cell(name, list =>
    {
        var look = Looks.Of(Looks.Plain);
        var part = new PartArt(name, look, Vector2.One);
        var area = part.Silhouette.Bounds;
        // Shrinks a part that is too large but enlarges a small one by 1.3 at most. In a cell of
        // 160, a part 200 long gets 0.8, and one 50 long gets 1.3 instead of 3.2.
        float scale = Math.Min(1.3f, list.Clip.Width / Math.Max(area.Width, area.Height));
        list.Matrix = Matrix3x2.CreateTranslation(-area.Center) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(list.Clip.Center);
        // The ink shape lies under the colours, so it shows only where they leave it bare.
        list.Draw(part.Silhouette, Matrix3x2.Identity, look.Palette[Slot.Ink]);
        list.Draw(part.Colors, Matrix3x2.Identity, Color.White);
        // The pivot is the origin of the part's own space, and it is marked last so that nothing
        // hides it.
        list.Fill(Rect.Around(Vector2.Zero, new Vector2(4)), Color.Hex(0xFF00FF));
    })));
}
