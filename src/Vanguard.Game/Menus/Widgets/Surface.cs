using System.Collections.Concurrent;
using SkiaSharp;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>A look that can be painted at any size. Equal looks of equal size share one picture.</summary>
public abstract record Surface
{
    private const float Overhang = 16;

    private static readonly ConcurrentDictionary<(Surface, Vector2), Picture> Pictures = new();

    /// <summary>How far its top lies to the right of its bottom, for each unit of height.</summary>
    public float Lean { get; init; } = Brush.Lean;

    /// <summary>The size of the cut corners; by default it follows the height.</summary>
    public float? Chamfer { get; init; }

    /// <summary>Whether painting it is too much work to do inside a frame.</summary>
    protected virtual bool IsSlow => false;

    /// <summary>With its pivot at its middle.</summary>
    public Picture At(Vector2 size) => Pictures.GetOrAdd((this, Vector2.Round(size)), static key => key.Item1.Make(key.Item2));

    public SKPath Shape(Rect area) => Brush.Shape(area, Chamfer, Lean);

    /// <summary>The part that decorations are painted on.</summary>
    public virtual SKPath Face(Rect area) => Shape(area);

    protected abstract void Paint(SKCanvas canvas, Rect area);

    private PaintedPicture Make(Vector2 size)
    {
        var area = Rect.Around(Vector2.Zero, size);
        var bounds = Rect.Around(Vector2.Zero, size + new Vector2(size.Y * Math.Abs(Lean), 0)).Grown(Overhang);
        return new PaintedPicture(bounds, canvas => Paint(canvas, area)) { MaxDoublings = 1, IsSlow = IsSlow };
    }
}

/// <summary>A box that shows a surface at its own size.</summary>
public class SurfaceBox(Box parent, Surface surface) : Box(parent)
{
    public Surface Surface { get; set; } = surface;

    /// <summary>Paints on the surface's face, cut to its shape, in the box's coordinates. It may run on any thread.</summary>
    public Image Decorate(Action<SKCanvas> paint, bool isSlow = false) => Decoration(this, Surface, paint, isSlow);

    internal static Image Decoration(Box box, Surface surface, Action<SKCanvas> paint, bool isSlow)
    {
        var size = box.Size;
        var picture = new PaintedPicture(surface.At(size).Bounds, Paint) { IsSlow = isSlow, MaxDoublings = 1 };
        var image = new Image(box, picture, ImageFit.Natural);
        image.SetSiblingIndex(0);
        return image;

        void Paint(SKCanvas canvas)
        {
            canvas.Translate(-size.X / 2, -size.Y / 2);
            using (canvas.Within(surface.Face(Rect.Between(Vector2.Zero, size))))
                paint(canvas);
        }
    }

    protected override void Paint(DrawList list) => list.Draw(Surface.At(Size), Matrix3x2.Identity, Color.White);
}
