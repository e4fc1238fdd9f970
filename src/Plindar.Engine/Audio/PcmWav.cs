/*
 * Walks the chunks of a WAV file in memory and returns where its samples lie, without copying
 * them. Find keeps what ChannelsAndRate made of the latest format chunk and returns at the first
 * data chunk that follows a usable one. A data chunk met earlier is passed over.
 */
using System.Buffers.Binary;

namespace Plindar.Engine;

/// <summary>Where the samples of a 16-bit PCM WAV file lie in it, whole frames only, and how they are played.</summary>
public readonly record struct PcmWav(int Offset, int Count, int SampleRate, int Channels)
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    /// <exception cref="InvalidDataException">It is no such file of one or two channels.</exception>
    public static PcmWav Find(ReadOnlySpan<byte> file)
    {
        var (channels, sampleRate) = (0, 0);
        if (file.Length < FileHeaderSize || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("It is no WAV file.");
        for (var chunk = FileHeaderSize; chunk + ChunkHeaderSize <= file.Length; )
        {
            var type = file.Slice(chunk, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(file[(chunk + 4)..]);
            var body = chunk + ChunkHeaderSize;
            // A size of 2 GB or more reads as negative. Subtracting, rather than adding size to
            // body, keeps the test from overflowing.
            if (size < 0 || size > file.Length - body)
                break;
            // The count drops a partial last frame: 10 bytes of stereo, at 4 a frame, give 8.
            if (type.SequenceEqual("fmt "u8) && size >= FormatSize)
                (channels, sampleRate) = ChannelsAndRate(file.Slice(body, FormatSize));
            else if (type.SequenceEqual("data"u8) && channels is 1 or 2)
                return new PcmWav(body, size - size % (channels * sizeof(short)), sampleRate, channels);
            // Chunks start at even offsets, so an odd size of 5 moves on by 6.
            chunk = body + size + size % 2;
        }
        throw new InvalidDataException("It holds no 16-bit PCM samples of one or two channels.");
    }

    /// <summary>
    /// Zero channels mark an unsupported format, which makes Find skip the data after it.
    /// </summary>
    private static (int Channels, int SampleRate) ChannelsAndRate(ReadOnlySpan<byte> format) =>
        BinaryPrimitives.ReadInt16LittleEndian(format) == Pcm
        && BinaryPrimitives.ReadInt16LittleEndian(format[14..]) == BitsPerSample
            ? (BinaryPrimitives.ReadInt16LittleEndian(format[2..]), BinaryPrimitives.ReadInt32LittleEndian(format[4..]))
            : (0, 0);
}
