/*
 * Checks the game's PNG reading and writing against files built by hand and against an independent
 * decoder. Png filters and compresses the sample pixels itself, because an ordinary encoder
 * chooses its own row filters and would not let a test pick one. Chunk frames each section of the
 * file, and PaethPredictor supplies the prediction for filter 4. Pixels are compared as 32-bit
 * numbers with red in the lowest byte and alpha in the highest.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Plindar.Tests;

public sealed class PngTests
{
    private const int Width = 5;
    private const int Height = 4;

    /// <summary>
    /// Multiplying by a large odd number and keeping the low 32 bits scatters the bytes, so
    /// neighbouring pixels differ. Every third pixel is made fully opaque, while the others keep
    /// whatever alpha results.
    /// </summary>
    private static readonly uint[] Pixels =
    [
        .. Enumerable.Range(0, Width * Height).Select(i => (uint)(i * 0x9E3779B1) | (i % 3 == 0 ? 0xFF000000 : 0)),
    ];

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 1000)]
    [InlineData(2, 1000)]
    [InlineData(3, 1000)]
    [InlineData(4, 1000)]
    [InlineData(4, 7)]
    public void EveryRowFilterDecodesAsTheGeneralDecoderDoes(byte filter, int chunkBytes)
    {
        var png = Png(Pixels, filter, chunkBytes);

        // The general decoder goes first to prove that the hand-built file is valid; only then
        // does a mismatch below point at the game's decoder. Chunks of 7 bytes split the
        // compressed stream over several chunks, which have to be joined before unpacking.
        Assert.Equal(Pixels, MemoryMarshal.Cast<byte, uint>(ImageResult.FromMemory(png).Data).ToArray());
        Assert.Equal(Pixels, Texture.DecodePng(png));
    }

    [Fact]
    public void WhatTheGameWritesItReadsBack()
    {
        var noise = new Random(7);
        // Next gives only 31 random bits, so the top bit of the alpha is drawn separately. The
        // fixed seed makes each run use the same pixels.
        uint[] pixels = [.. Enumerable.Range(0, 300 * 200).Select(_ => (uint)noise.Next() | (uint)noise.Next(2) << 31)];

        Assert.Equal(pixels, Texture.DecodePng(new Texture("", 300, 200, pixels).ToPng()));
    }

    [Fact]
    public void ATextureDecodesItsPixelsIntoABufferThatItsReaderDisposesOf()
    {
        // One texture holds a PNG and the other plain pixels, and both must decode to the same
        // result.
        var (fromPng, given) = (Texture.FromPng("", Png(Pixels, 4, 1000)), new Texture("", Width, Height, Pixels));

        using (var decoded = fromPng.Decode())
            Assert.Equal(Pixels, decoded.Span.ToArray());
        using (var decoded = given.Decode())
            Assert.Equal(Pixels, decoded.Span.ToArray());

        var disposed = fromPng.Decode();
        disposed.Dispose();
        // The buffer belongs to the reader, and once disposed it must refuse access instead of
        // showing memory that may be in use elsewhere.
        Assert.Throws<ObjectDisposedException>(() => disposed.Span.Length);
        Assert.Throws<InvalidDataException>(() => Texture.FromPng("", Png(Pixels, 4, 1000)[..^20]).Decode());
    }

    [Fact]
    public void OtherKindsOfPngAreReadToo()
    {
        var rgb = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WritePng(
            [10, 20, 30, 40, 50, 60],
            2,
            1,
            StbImageWriteSharp.ColorComponents.RedGreenBlue,
            rgb
        );

        // Three colour bytes become one number with full alpha: 10, 20, 30 are 0A, 14, 1E in
        // hexadecimal and are read from the low end as FF1E140A.
        Assert.Equal([0xFF1E140Au, 0xFF3C3228u], Texture.DecodePng(rgb.ToArray()));
    }

    [Fact]
    public void ACutShortFileIsReportedAsBroken()
    {
        var png = Png(Pixels, filter: 2, chunkBytes: 1000);

        // Twenty bytes less removes the 12-byte end chunk, the last data chunk's checksum and its
        // last four bytes of data.
        Assert.Throws<InvalidDataException>(() => Texture.DecodePng(png[..^20]));
        // The first twenty bytes end inside the header chunk, after the width and before the
        // height.
        Assert.Throws<InvalidDataException>(() => Texture.DecodePng(png[..20]));
    }

    /// <summary>An RGBA PNG whose rows all use one filter, with its image data split into chunks of the given size.</summary>
    private static byte[] Png(uint[] pixels, byte filter, int chunkBytes)
    {
        var rgba = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
        var stride = Width * 4;
        var rows = new MemoryStream();
        // Closing the compressor writes out its remaining bytes, so rows is complete only after
        // this block; leaveOpen keeps the stream usable.
        using (var zlib = new ZLibStream(rows, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < Height; y++)
            {
                zlib.WriteByte(filter);
                for (var x = 0; x < stride; x++)
                {
                    // Neighbours outside the image count as zero. The distance is four because
                    // filters compare the same channel of the pixel to the left, not the adjacent
                    // byte.
                    var left = x >= 4 ? rgba[y * stride + x - 4] : 0;
                    var up = y > 0 ? rgba[(y - 1) * stride + x] : 0;
                    var upLeft = x >= 4 && y > 0 ? rgba[(y - 1) * stride + x - 4] : 0;
                    var predicted = filter switch
                    {
                        1 => left,
                        2 => up,
                        3 => (left + up) / 2,
                        4 => PaethPredictor(left, up, upLeft),
                        _ => 0,
                    };
                    // The difference wraps to a byte: 3 predicted as 5 is stored as 254, and the
                    // decoder's addition wraps back to 3.
                    zlib.WriteByte((byte)(rgba[y * stride + x] - predicted));
                }
            }
        }

        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        (header[8], header[9]) = (8, 6);
        Chunk(file, "IHDR", header);
        foreach (var piece in rows.ToArray().Chunk(chunkBytes))
            Chunk(file, "IDAT", piece);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    // Neither decoder checks the checksum, which is left as zero.
    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        file.Write(System.Text.Encoding.ASCII.GetBytes(type));
        file.Write(data);
        file.Write(new byte[4]);
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - upLeft, with ties going to left and then up, an
    /// order the decoder has to share. For 10, 20 and 15 the estimate is 15, so upLeft is chosen.
    /// </summary>
    private static int PaethPredictor(int left, int up, int upLeft)
    {
        var p = left + up - upLeft;
        var (a, b, c) = (Math.Abs(p - left), Math.Abs(p - up), Math.Abs(p - upLeft));
        return a <= b && a <= c ? left
            : b <= c ? up
            : upLeft;
    }
}
