namespace Vanguard.Desktop;

public sealed class AudioDevice : IDisposable
{
    public static AudioDevice? Open(World world) => null;

    public void Dispose() { }
}
