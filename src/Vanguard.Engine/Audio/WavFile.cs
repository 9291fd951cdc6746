/*
 * Converts between Pcm and a file that is a fixed 44-byte header followed by raw samples. Header
 * serves both directions: Write puts its bytes in front, and Read rebuilds them from what it
 * parsed and demands an exact match. A file with another rate, or with extra chunks before its
 * samples, is therefore refused.
 */
using System.Runtime.InteropServices;

namespace Vanguard.Engine.Audio;

/// <summary>Reads and writes plain 16-bit WAV files at the mixer's rate.</summary>
public static class WavFile
{
    private const int HeaderBytes = 44;
    private const int ChannelsOffset = 22;

    public static Pcm Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The length comes first, as the channel byte and the slice past the header rely on it.
        if (bytes.Length >= HeaderBytes && bytes[ChannelsOffset] is 1 or 2)
        {
            var pcm = new Pcm([.. MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes))], bytes[ChannelsOffset]);
            if (bytes.AsSpan().StartsWith(Header(pcm)))
                return pcm;
        }

        throw new InvalidDataException($"{path} is not a plain 16-bit WAV file at {Mixer.SampleRate} Hz.");
    }

    public static void Write(string path, Pcm pcm) =>
        File.WriteAllBytes(path, [.. Header(pcm), .. MemoryMarshal.AsBytes(pcm.Samples.AsSpan())]);

    private static byte[] Header(Pcm pcm)
    {
        var dataBytes = pcm.Samples.Length * sizeof(short);
        var frameBytes = pcm.Channels * sizeof(short);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Leaves out the tag and this field, 8 bytes: 100 samples give 36 + 200 = 236.
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // Bytes of format that follow.
        writer.Write((short)1); // Uncompressed.
        writer.Write((short)pcm.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16); // Bits a sample.
        writer.Write("data"u8);
        writer.Write(dataBytes);
        return stream.ToArray();
    }
}
