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

    private readonly PartOutline[] outlines;
    private readonly SKPath body;

    public PartArt(string name, Look look, Vector2 scale)
    {
        var kind = FigureFiles.Parse<PartKind>(name.Split('.')[0]);
        outlines = [.. Parts.Get(name).Select(shape => PartOutline.Of(shape, scale))];
        body = PartOutline.Union(outlines.Where(outline => !outline.Shape.IsInside));
        Extent = body.TightBounds;

        // These continue the part before them, so their ink is drawn under both and no line crosses the joint.
        bool isJoined = kind is PartKind.Fore or PartKind.Shin or PartKind.Foot;
        bool isLimb = kind is PartKind.Arm or PartKind.Fore or PartKind.Hand or PartKind.Thigh or PartKind.Shin
            or PartKind.Chain or PartKind.Weapon;
        Silhouette = Paint(OuterInk, (canvas, painter) =>
        {
            painter.FillGrown(body, OuterInk, Color.White);
            canvas.Translate(OuterInkWeight);
            painter.FillGrown(body, OuterInk, Color.White);
        });
        Seam = isJoined ? Paint(SeamInk, (_, painter) => painter.FillGrown(body, SeamInk, ColorOf(Slot.Ink))) : null;
        Colors = Paint(SeamInk, (_, painter) =>
        {
            if (!isJoined)
                painter.FillGrown(body, SeamInk, ColorOf(Slot.Ink));
            painter.Paint(outlines, ColorOf, isLimb ? LightOnLimb : LightOnBody);
        });

        Color ColorOf(Slot slot) => look.Palette[kind == PartKind.Hand && slot == Slot.Metal ? look.Glove : slot];
    }

    public Rect Extent { get; }

    /// <summary>White, and grown by the figure's outer ink line.</summary>
    public Picture Silhouette { get; }

    public Picture? Seam { get; }

    public Picture Colors { get; }

    private PaintedPicture Paint(float ink, Action<SKCanvas, PartPainter> paint) =>
        new(Extent.Grown(ink * 2.5f + 2), canvas =>
        {
            using var painter = new PartPainter(canvas);
            paint(canvas, painter);
        })
        {
            Density = PixelsPerUnit,
            MaxDoublings = 3,
            IsSlow = true,
        };
}
