/*
 * Draws a PNG badge from nothing but a profile id, so the same id gives the same picture and none
 * has to be stored. The id's SHA-256 hash supplies the choices: byte 0 picks the colour pair and
 * the bytes after it say which cells are lit. The pixels are laid out as PNG scanlines, then
 * compressed and wrapped in checksummed chunks.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Plindar.Server;

/// <summary>
/// The stand-in network's pictures: a badge of 12 × 12 art pixels, mirrored, in two tones that the profile's id chooses,
/// each pixel 15 × 15, so 180 × 180 as the game asks.
/// </summary>
internal static class ProfilePicture
{
    public const string PngType = "image/png";

    private const int Cells = 12;
    private const int CellPixels = 15;
    private const int Size = Cells * CellPixels;

    private static readonly uint[][] Ramps =
    [
        [0x12707a, 0x7ff0dc],
        [0xb05e1a, 0xffe08a],
        [0x9c2238, 0xff9c8a],
        [0x2a7a44, 0xc2f08a],
        [0x2350b0, 0xa8d4ff],
        [0x6a2fa0, 0xf0b8ff],
    ];

    private const uint Background = 0x191d3a;
    private const uint Outline = 0x07070f;

    public static byte[] For(string profileId)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(profileId));
        var ramp = Ramps[hash[0] % Ramps.Length];
        // Each scanline is one filter byte, left at 0 for no filter, and then three bytes a pixel;
        // hence the 1 here and in the offsets below.
        var rows = new byte[Size * (1 + Size * 3)];
        for (var y = 0; y < Size; y++)
        {
            var row = y * (1 + Size * 3);
            for (var x = 0; x < Size; x++)
            {
                var colour = ColourAt(hash, ramp, x / CellPixels, y / CellPixels);
                rows[row + 1 + x * 3] = (byte)(colour >> 16);
                rows[row + 2 + x * 3] = (byte)(colour >> 8);
                rows[row + 3 + x * 3] = (byte)colour;
            }
        }
        return Png(rows);
    }

    private static uint ColourAt(byte[] hash, uint[] ramp, int x, int y)
    {
        if (x == 0 || y == 0 || x == Cells - 1 || y == Cells - 1)
            return Outline;
        // Folding x onto 1 to 5 mirrors the shape: in row 3, columns 2 and 9 both give half 2 and
        // bit 2 * 5 + 1 = 11, which is bit 3 of hash[2]. The tone goes by the unfolded x, so
        // column 9 is light (12 % 3 = 0) and column 2 dark.
        var half = Math.Min(x, Cells - 1 - x);
        var bit = (y - 1) * (Cells / 2 - 1) + half - 1;
        var on = (hash[1 + bit / 8 % 31] >> (bit % 8) & 1) == 1;
        return on ? ramp[(x + y) % 3 == 0 ? 1 : 0] : Background;
    }

    private static byte[] Png(byte[] rows)
    {
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Size);
        // Eight bits a channel, colour type 2 for RGB; the zeros left after them mean standard
        // compression and filtering, no interlacing.
        header[8] = 8;
        header[9] = 2;
        Chunk(png, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            // Disposing the zlib stream writes its last block and checksum, so it must end before
            // the packed bytes are taken.
            using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
                zlib.Write(rows);
            Chunk(png, "IDAT", packed.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        var typed = new byte[4 + data.Length];
        Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        png.Write(typed);
        // The checksum covers the type and the data, but not the length.
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        png.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
