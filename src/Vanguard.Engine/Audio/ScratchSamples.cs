using System.Runtime.InteropServices;

namespace Vanguard.Engine.Audio;

/// <summary>
/// A silent buffer that goes back to the system as soon as it is disposed of. A minute of sound takes ten megabytes, and
/// a fight makes too little garbage for the collector ever to return them.
/// </summary>
public readonly unsafe ref struct ScratchSamples(int length)
{
    private readonly void* memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
