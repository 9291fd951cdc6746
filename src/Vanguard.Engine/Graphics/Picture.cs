using SkiaSharp;

namespace Vanguard.Engine.Graphics;

/// <summary>
/// A vector drawing in units of its own, y down, with its pivot at the origin. The atlas bakes it when it is first
/// drawn, at the size it is drawn, so make each picture once and keep it.
/// </summary>
public abstract class Picture
{
    /// <summary>The area that is baked. Leave a little clear room round art that will be rotated.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>
    /// Pixels per unit at the picture's usual size in a 1600 by 900 window. It is baked at exactly that size, and at
    /// halves and doubles of it when it is drawn smaller or larger.
    /// </summary>
    public float Density { get; init; } = 1;

    /// <summary>How many times the usual size may be doubled. Soft and very large pictures want 0.</summary>
    public int MaxDoublings { get; init; } = 2;

    /// <summary>Only ever seen in fast motion, so a larger bake will do and no smaller one is made beside it.</summary>
    public bool IsFleeting { get; init; }

    /// <summary>Never baked inside a frame: it is left out until a worker has finished it.</summary>
    public bool IsSlow { get; init; }

    /// <summary>Draws the picture. It may be called on any thread, and while other pictures are being painted.</summary>
    public abstract void Paint(SKCanvas canvas);
}

/// <summary>A picture painted by code.</summary>
public sealed class PaintedPicture(Rect bounds, Action<SKCanvas> paint) : Picture
{
    public override Rect Bounds => bounds;

    public override void Paint(SKCanvas canvas) => paint(canvas);
}
