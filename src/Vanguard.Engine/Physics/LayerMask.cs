/*
 * Keeps one bit per layer; With returns a new set.
 */
namespace Vanguard.Engine.Physics;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    /// <summary>
    /// Layers run from 0 to 31: a uint shift uses five bits, so 32 would mean 0.
    /// </summary>
    public const int LayerCount = 32;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer) => new(Bits | (1u << layer));
}
