using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>
/// The moonlit night and the leaning sheet behind the roster. The sheet hides half of the window, so the night is drawn only
/// beside and above it, and only the sheet's edge is a picture: filling pixels is what a weak machine is slowest at.
/// </summary>
internal static class RosterScenery
{
    public static readonly Color Depth = Color.Hex(0x221B49);

    private const float Seam = 704, Top = 116, Bottom = 1070;

    private static readonly Color Rim = Color.Hex(0x6A5AC4);

    private static readonly PaintedPicture Edge = new(new Rect(490, Top - 8, Seam + 4 - 490, Bottom - Top), canvas =>
    {
        var sheet = Brush.Polygon(
            new(691, Top), new(Seam + 40, Top), new(Seam + 40, Bottom), new(503, Bottom), new(667, Top + 20));
        canvas.Stroke(sheet, Palette.Ink, 8);
        canvas.Fill(sheet, Depth);
        canvas.Rim(sheet, 3, 3, Rim);
    })
    {
        MaxDoublings = 0,
    };

    public static void Build(Box root)
    {
        // Each window on the night takes half of the extra room, so the night inside it grows twice as fast as it does.
        var beside = root.Group().At(0, 0, Seam, 900).Pinned(new Pin(new(0, 0), new(0.5f, 1))).Clipping();
        new Backdrop(beside, BackdropKind.Moonlit).At(0, 0, 1600, 900).Pinned(new Pin(new(0, 0), new(2, 1)));
        var above = root.Group().At(Seam, 0, 1600 - Seam, Top).Pinned(new Pin(new(0.5f, 0), new(1, 0.5f))).Clipping();
        new Backdrop(above, BackdropKind.Moonlit).At(-Seam, 0, 1600, 900).Pinned(new Pin(new(-1, 0), new(1, 2)));

        root.Image(Edge).Place(Edge.Bounds);
        var toRight = new Pin(new(0.5f, 0.5f), new(1, 0.5f));
        new Plate(root, Depth).At(Seam, Top, 1600 - Seam, 900 - Top).Pinned(toRight with { Far = Vector2.One });
        new Plate(root, Palette.Ink).At(Seam, Top - 4, 1600 - Seam, 4).Pinned(toRight);
        new Plate(root, Rim).At(Seam, Top, 1600 - Seam, 3).Pinned(toRight);
    }
}
