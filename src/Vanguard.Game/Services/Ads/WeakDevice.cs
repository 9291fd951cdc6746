/*
 * Judges a machine by its memory, its core count and the names of its processor and graphics
 * device.
 */
namespace Vanguard.Game.Services.Ads;

/// <summary>Tells whether a machine is too weak for the ad network.</summary>
public static class WeakDevice
{
    private const int MemoryMegabytes = 2048;
    private const int Cores = 4;

    private static readonly string[] Processors = ["mt676", "unisoc", "spreadtrum", "mt6835"];
    private static readonly string[] GraphicsDevices = ["mali-g52", "mali-g31", "powervr"];

    /// <summary>
    /// One sign is enough, and both limits are inclusive: exactly 2048 MB or exactly 4 cores
    /// already counts as weak.
    /// </summary>
    public static bool Is(IPlatform machine) =>
        machine.MemoryMegabytes <= MemoryMegabytes
        || machine.ProcessorCount <= Cores
        || Mentions(machine.ProcessorType, Processors)
        || Mentions(machine.GraphicsDevice, GraphicsDevices);

    private static bool Mentions(string name, string[] words) =>
        words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
