using System.Runtime.InteropServices;

namespace Vanguard.Desktop;

internal static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    private delegate int SetOption(int option, int value);

    /// <summary>
    /// Has freed bitmaps go back to the system. The GNU C library would keep each baking thread's busiest moment for good,
    /// some forty megabytes in all; other systems need no telling.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library))
            return;
        var set = Marshal.GetDelegateForFunctionPointer<SetOption>(NativeLibrary.GetExport(library, "mallopt"));
        set(MapThreshold, 256 << 10);

        // A software renderer frees a few megabytes every frame; giving those back too would double the frame's time.
        set(TrimThreshold, 16 << 20);
    }
}
