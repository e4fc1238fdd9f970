/*
 * Lays out the header and the samples in one array of the exact size: the writer fills the first
 * 44 bytes through a stream over that array, and the samples go straight in behind them.
 */
using System.Runtime.InteropServices;

namespace Plindar.Content;

/// <summary>Writes samples as a mono 16-bit WAV file.</summary>
public static class WaveFile
{
    private const int HeaderSize = 44;
    private const short Pcm = 1;
    private const short Channels = 1;

    public static byte[] Encode(ReadOnlySpan<float> samples)
    {
        var dataSize = samples.Length * sizeof(short);
        var file = new byte[HeaderSize + dataSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out the tag and the size field themselves, eight bytes.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        var data = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize));
        // Samples must lie between -1 and 1 to fit a short; 0.8 becomes 26214.
        for (var i = 0; i < samples.Length; i++)
            data[i] = (short)MathF.Round(samples[i] * short.MaxValue);
        return file;
    }
}
