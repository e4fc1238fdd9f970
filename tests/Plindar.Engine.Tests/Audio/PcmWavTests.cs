/*
 * Checks that PcmWav.Find locates the samples in a sound file and refuses files it cannot use. Wav
 * writes a file with chosen format values, and tests compare the offset, byte count, sample rate
 * and channels found, or cut and alter the file to provoke an InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Plindar.Tests;

public sealed class PcmWavTests
{
    [Theory]
    [InlineData(1, 22050, 1000, 1000)]
    [InlineData(2, 44100, 1000, 1000)]
    [InlineData(2, 44100, 1003, 1000)]
    public void FindsTheWholeFramesOfTheSamples(int channels, int sampleRate, int dataBytes, int count)
    {
        var wav = Wav(channels, sampleRate, bits: 16, dataBytes, extraChunkBytes: 0);

        // The samples start at 44: 12 bytes of file header, 8 + 16 for the format chunk and 8 for
        // the data chunk's header. A stereo frame takes 4 bytes, so of 1003 bytes only 1000 are
        // whole frames.
        Assert.Equal(new PcmWav(44, count, sampleRate, channels), PcmWav.Find(wav));
    }

    [Fact]
    public void StepsOverChunksThatItDoesNotNeed()
    {
        var wav = Wav(channels: 1, sampleRate: 8000, bits: 16, dataBytes: 10, extraChunkBytes: 5);

        // The extra chunk has an 8-byte header and 5 bytes padded to 6, so the samples move to 58.
        // Without counting the padding the search would go on one byte too early.
        Assert.Equal(new PcmWav(44 + 8 + 6, 10, 8000, 1), PcmWav.Find(wav));
    }

    [Fact]
    public void RefusesWhatItCannotHandOnAsItIs()
    {
        var wav = Wav(channels: 1, sampleRate: 8000, bits: 16, dataBytes: 10, extraChunkBytes: 0);

        Assert.Throws<InvalidDataException>(() => PcmWav.Find(Wav(1, 8000, bits: 8, 10, 0)));
        // Twelve bytes are exactly one frame of six 16-bit channels, so only the number of
        // channels can be the reason for refusal.
        Assert.Throws<InvalidDataException>(() => PcmWav.Find(Wav(6, 8000, bits: 16, 12, 0)));
        // Cut at 40 the file ends after the word "data", before its size; cut at 8 it ends before
        // "WAVE".
        Assert.Throws<InvalidDataException>(() => PcmWav.Find(wav[..40]));
        Assert.Throws<InvalidDataException>(() => PcmWav.Find(wav[..8]));
        Assert.Throws<InvalidDataException>(() => PcmWav.Find(Encoding.ASCII.GetBytes("RIFF....AVI LIST")));
    }

    /// <summary>A canonical file, with an odd-sized chunk of something else between the format and the samples.</summary>
    private static byte[] Wav(int channels, int sampleRate, short bits, int dataBytes, int extraChunkBytes)
    {
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The total size is unknown until everything is written, so a zero holds its place and is
        // overwritten at the end.
        writer.Write(0);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * bits / 8);
        writer.Write((short)(channels * bits / 8));
        writer.Write(bits);
        if (extraChunkBytes > 0)
        {
            writer.Write("LIST"u8);
            writer.Write(extraChunkBytes);
            // Chunks start at even offsets, so an odd one gets a padding byte that its stated size
            // does not include.
            writer.Write(new byte[extraChunkBytes + extraChunkBytes % 2]);
        }
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Write(new byte[dataBytes]);
        var bytes = file.ToArray();
        // The size field does not count the first eight bytes, which are the tag and the field
        // itself.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }
}
