/*
 * Builds figures outside the running scene and turns them into cells. A cell keeps the live
 * figure, not a copy of its pose, so it shows whatever the figure is doing when the cell is drawn.
 */
using Vanguard.Game.Art.Figures;

namespace Vanguard.Tools.Gallery.Art;

/// <summary>What the sheets of figures share.</summary>
internal static class FigureCells
{
    private const float FloorY = -0.85f;
    private const float Headroom = 3.4f;

    public static IEnumerable<Look> Wanted(GalleryFolder gallery) =>
        Looks.Names.Where(name => name != Looks.Plain && gallery.Wants(name)).Select(Looks.Of);

    /// <summary>
    /// The node is inactive, so callers advance the figure themselves. In the air, its ground is
    /// put far below it.
    /// </summary>
    public static Figure New(Look look, bool inAir = false) =>
        new Node(look.Name, active: false).Add(new Figure(look) { StandingY = inAir ? -10 : null });

    public static Cell Standing(Look look, Color? silhouette = null)
    {
        var figure = New(look);
        (figure.Silhouette, figure.Backlight) = (silhouette, silhouette);
        return Of(look.Name, figure);
    }

    public static Cell Of(string label, Figure figure) => new(label, list =>
    {
        float scale = list.Clip.Height / Headroom, floor = list.Clip.Height * 0.95f;
        list.Fill(new Rect(0, floor, list.Clip.Width, list.Clip.Height), Color.Black.WithAlpha(0.2f));
        // In a cell 200 high the scale is 58.8, the floor lies at 190 and the figure's origin at
        // 140.
        list.Matrix = DrawList.Upright(scale) * Matrix3x2.CreateTranslation(list.Clip.Width * 0.48f, floor + FloorY * scale);
        figure.Draw(list);
    });
}
