using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vanguard.Engine.Graphics;

/// <summary>Draws as the window would, but into a picture file and with no display: for contact sheets and tests.</summary>
public sealed class Snapshot : IDisposable
{
    private readonly Atlas atlas = new((width, height) => new MemoryTexture(width, height), inBackground: false);
    private readonly DrawList list;

    public Snapshot() => list = new DrawList(atlas);

    /// <summary>
    /// Bakes as a window of this scale would. Without it a small picture counts as a small window, and is blurred.
    /// </summary>
    public float? DesignScale { get; init; }

    /// <summary>Saves what the running world shows now.</summary>
    public static void Save(string path)
    {
        var world = World.Current;
        Save(path, (int)world.View.ScreenSize.X, (int)world.View.ScreenSize.Y, world.Draw);
    }

    public static void Save(string path, int width, int height, Action<DrawList> draw)
    {
        using var snapshot = new Snapshot();
        using var bitmap = snapshot.Take(width, height, draw);
        WritePng(bitmap, path);
    }

    public static void WritePng(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Keep one snapshot for a series of frames, and their pictures are baked only once.</summary>
    public SKBitmap Take(int width, int height, Action<DrawList> draw)
    {
        list.Begin(new Vector2(width, height), DesignScale);
        draw(list);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.Black);
        Rasterizer.Draw(list, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width);
        return bitmap;
    }

    public void Dispose() => atlas.Dispose();
}
