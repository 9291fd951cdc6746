/*
 * Owns the SDL window, its renderer and the texture atlas, and turns a draw list into pixels. Show
 * and Capture both go through Render, which begins the list afresh, has the caller fill it and
 * submits its batches in order. Show then presents the frame, while Capture reads it back without
 * presenting it. A constructor that finds no usable display or cannot open the window throws
 * DisplayException.
 */
using SkiaSharp;

namespace Vanguard.Desktop;

/// <summary>The native window and its renderer, which does nothing but fill the triangles of a draw list.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Linewick Vanguard";

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly Atlas atlas;
    private readonly DrawList list;

    public GameWindow(int width = 1280, int height = 720, bool vsync = true)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetAppMetadata(Title, null, "linewick.vanguard");
        // Lets the click that brings the window to the front also act on what lies under it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException("find a display");

        // Left to itself the library would carry on unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("find a display", "no desktop is running, or DISPLAY is not set");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_Window* newWindow;
        SDL_Renderer* newRenderer;
        if (!SDL_CreateWindowAndRenderer(Title, width, height, flags, &newWindow, &newRenderer))
            throw new DisplayException("open a window");
        window = newWindow;
        renderer = newRenderer;
        SDL_SetWindowMinimumSize(window, 640, 360);
        SDL_SetRenderVSync(renderer, vsync ? 1 : 0);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);

        // The atlas makes its textures with this renderer, so it cannot be used once the renderer
        // is gone.
        Atlas.Current = atlas = new Atlas((w, h) => new SdlTexture(renderer, w, h), inBackground: true);
        list = new DrawList(atlas);
        list.Begin(Size);
    }

    /// <summary>
    /// Raised by the window's quit event and by DesktopPlatform.Quit. Setting it closes nothing;
    /// the main loop has to see it.
    /// </summary>
    public bool IsClosing { get; set; }

    /// <summary>In pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least 1 by 1, so that nobody who divides by the size meets a zero.
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public string RendererName => SDL_GetRendererName(renderer) ?? "";

    /// <summary>Draws one frame and puts it on the screen.</summary>
    public void Show(Action<DrawList> draw)
    {
        Render(draw);
        SDL_RenderPresent(renderer);
    }

    /// <summary>Draws one frame and reads back what the renderer made of it.</summary>
    public SKBitmap Capture(Action<DrawList> draw)
    {
        Render(draw);
        var pixels = SDL_RenderReadPixels(renderer, null);
        if (pixels is null)
            throw new DisplayException("read the window");
        var bitmap = new SKBitmap(pixels->w, pixels->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The renderer may hand back another pixel format or row length, so the pixels are
        // converted rather than copied.
        SDL_ConvertPixels(
            pixels->w, pixels->h, pixels->format, pixels->pixels, pixels->pitch,
            SdlTexture.Format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(pixels);
        return bitmap;
    }

    public void Dispose()
    {
        // In the reverse order of making: textures need their renderer, and the renderer its
        // window.
        atlas.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void Render(Action<DrawList> draw)
    {
        list.Begin(Size);
        draw(list);
        // Drops the clip that the last batch of the frame before left behind.
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            foreach (var batch in list.Batches)
            {
                // The edges are rounded and the size taken from them, so that neighbouring clips
                // meet without a gap. A clip from 10.4 to 20.6 starts at 10 and is 11 wide, where
                // rounding its width of 10.2 would give 10.
                int left = (int)MathF.Round(batch.Clip.X), top = (int)MathF.Round(batch.Clip.Y);
                var clip = new SDL_Rect
                {
                    x = left,
                    y = top,
                    w = (int)MathF.Round(batch.Clip.Right) - left,
                    h = (int)MathF.Round(batch.Clip.Bottom) - top,
                };
                SDL_SetRenderClipRect(renderer, &clip);
                // Without a texture, SDL fills the triangles with their vertex colours alone.
                var texture = batch.Texture is SdlTexture own ? own.Handle : null;
                // The vertex pointer is already moved on, so a batch's indices count from its own
                // first vertex. The cast needs Vertex to have the same memory layout as
                // SDL_Vertex.
                SDL_RenderGeometry(
                    renderer, texture, (SDL_Vertex*)(vertices + batch.FirstVertex), batch.VertexCount,
                    indices + batch.FirstIndex, batch.IndexCount);
            }
        }
    }
}
