using System.Runtime.InteropServices;

namespace Vanguard.Desktop;

internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Has freed bitmaps go back to the system. The GNU C library would keep each baking thread's busiest moment for good,
    /// some forty megabytes in all; other systems need no telling.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint option))
            _ = Marshal.GetDelegateForFunctionPointer<SetOption>(option)(MapThresholdOption, LargeBlock);
    }

    private delegate int SetOption(int option, int value);
}
