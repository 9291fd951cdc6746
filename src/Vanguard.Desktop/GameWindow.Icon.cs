/*
 * Paints the window's icon on a worker and gives it to SDL from the thread that polls. The field
 * pendingIcon carries the bitmap across: each Poll looks at it, does nothing until the task has
 * succeeded, then clears it so that the icon is set once.
 */
using SkiaSharp;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Desktop;

public sealed unsafe partial class GameWindow
{
    private const int IconSize = 128;

    private Task<SKBitmap>? pendingIcon;

    /// <summary>Has a worker paint the logo's flame, which becomes the window's icon at the first poll after that.</summary>
    public void LoadIcon() => pendingIcon = Task.Run(PaintIcon);

    private static SKBitmap PaintIcon()
    {
        var flame = Icons.Get("flame");
        var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The translation applies to the drawing first, then the scale: a flame 32 units wide
        // moves to the origin and grows fourfold.
        canvas.Scale(IconSize / flame.Bounds.Width);
        canvas.Translate(-flame.Bounds.X, -flame.Bounds.Y);
        flame.Paint(canvas);
        return bitmap;
    }

    private void ShowIconOncePainted()
    {
        if (pendingIcon is not { IsCompletedSuccessfully: true })
            return;

        using var bitmap = pendingIcon.Result;
        pendingIcon = null;
        // The surface borrows the bitmap's pixels, so the bitmap has to live until the surface is
        // destroyed.
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SdlTexture.Format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
