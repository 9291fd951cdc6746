/*
 * Turns a named part into up to three pictures: a white silhouette, the ink under a joint, and the
 * colours. The constructor scales the shapes and merges them into one body path, which sizes every
 * picture and gives the ink its form. Each picture holds a callback to one of the Paint methods,
 * which can also be called directly with another canvas.
 */
using SkiaSharp;

namespace Vanguard.Game.Art.Figures.Drawing;

/// <summary>One part in one look's build and colours, as the pictures that a figure is drawn from.</summary>
internal sealed class PartArt
{
    private const float OuterInk = 3.8f;
    private const float SeamInk = 1.9f;
    private const float PixelsPerUnit = 1.4f;
    private static readonly Vector2 OuterInkWeight = new(-0.8f, 1.2f);
    private static readonly Vector2 LightOnBody = new(0.72f, -0.7f);
    private static readonly Vector2 LightOnLimb = new(1, -0.12f);

    private readonly Look look;
    private readonly PartKind kind;
    private readonly PartOutline[] outlines;
    private readonly SKPath body;

    public PartArt(string name, Look look, Vector2 scale)
    {
        this.look = look;
        kind = EnumWord.Parse<PartKind>(name.Split('.')[0]);
        outlines = [.. Parts.Get(name).Select(shape => PartOutline.Of(shape, scale))];
        // Inside shapes add nothing to the outer contour. The body must exist before the pictures,
        // which take their bounds from it.
        body = PartOutline.Union(outlines.Where(outline => !outline.Shape.IsInside));
        Silhouette = NewPicture(OuterInk, canvas => PaintSilhouette(canvas, Color.White));
        Seam = IsJoined ? NewPicture(SeamInk, PaintSeam) : null;
        Colors = NewPicture(SeamInk, canvas => PaintColors(canvas, Color.White));
    }

    /// <summary>White, and grown by the figure's outer ink line.</summary>
    public Picture Silhouette { get; }

    public Picture? Seam { get; }

    public Picture Colors { get; }

    // These continue the part before them, so their ink is drawn under both and no line crosses the joint.
    private bool IsJoined => kind is PartKind.Fore or PartKind.Shin or PartKind.Foot;

    private bool IsLimb => kind is PartKind.Arm or PartKind.Fore or PartKind.Hand or PartKind.Thigh or PartKind.Shin
        or PartKind.Chain or PartKind.Weapon;

    public void PaintSilhouette(SKCanvas canvas, Color color)
    {
        using var painter = new PartPainter(canvas);
        using var restore = new SKAutoCanvasRestore(canvas);
        painter.FillGrown(body, OuterInk, color);
        // The second, shifted copy thickens the line to the left and below, as y points down.
        canvas.Translate(OuterInkWeight);
        painter.FillGrown(body, OuterInk, color);
    }

    public void PaintSeam(SKCanvas canvas)
    {
        using var painter = new PartPainter(canvas);
        painter.FillGrown(body, SeamInk, look.Palette[Slot.Ink]);
    }

    public void PaintColors(SKCanvas canvas, Color tint)
    {
        // A joined part leaves its ink out here, since FigureArt places its seam earlier, beneath
        // the neighbouring part; inking it again would draw a line across the joint.
        if (!IsJoined)
            PaintSeam(canvas);
        using var painter = new PartPainter(canvas);
        painter.Paint(outlines, ColorOf, IsLimb ? LightOnLimb : LightOnBody);

        // Metal on a hand takes the look's glove slot instead.
        Color ColorOf(Slot slot) => look.Palette[kind == PartKind.Hand && slot == Slot.Metal ? look.Glove : slot] * tint;
    }

    /// <summary>
    /// The margin leaves room for the ink and its shift: 3.8 gives 11.5 on each side.
    /// </summary>
    private PaintedPicture NewPicture(float ink, Action<SKCanvas> paint) =>
        new(((Rect)body.TightBounds).Grown(ink * 2.5f + 2), paint) { Density = PixelsPerUnit, MaxDoublings = 3, IsSlow = true };
}
