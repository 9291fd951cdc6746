namespace Vanguard.Game.Art;

/// <summary>A short run of chances that is the same whenever it is made from the same three numbers.</summary>
internal struct Dice(int seed, int index, int round)
{
    private uint state = (uint)seed * 0x9E3779B1 ^ (uint)index * 0x85EBCA77 ^ (uint)round * 0xC2B2AE3D;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value()
    {
        uint bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 to 1.</summary>
    public float Signed() => 2 * Value() - 1;

    public int Below(int limit) => (int)(Value() * limit);
}
