using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace Plindar.Server;

/// <summary>
/// What a zip really unpacks to. The sizes in its headers are the sender's word and a reader that trusts them stops
/// early, while another device's reader unpacks all that the data holds; so each file's data is inflated here.
/// </summary>
internal static class UnpackedSize
{
    private const uint EndSignature = 0x06054b50;
    private const uint DirectorySignature = 0x02014b50;
    private const uint LocalSignature = 0x04034b50;
    private const int Stored = 0;
    private const int Deflated = 8;
    private const int InflateBufferBytes = 16 * 1024;

    /// <summary>The bytes of all files together, counted up to just past the limit; null when the zip is not sound.</summary>
    public static long? Of(byte[] archive, long limit)
    {
        if (FindEnd(archive) is not { } end)
            return null;
        var count = BinaryPrimitives.ReadUInt16LittleEndian(archive.AsSpan(end + 10));
        var at = (int)BinaryPrimitives.ReadUInt32LittleEndian(archive.AsSpan(end + 16));
        long total = 0;
        for (var i = 0; i < count && total <= limit; i++)
        {
            if (!Holds(archive, at, 46) || Read32(archive, at) != DirectorySignature)
                return null;
            var method = BinaryPrimitives.ReadUInt16LittleEndian(archive.AsSpan(at + 10));
            var packed = Read32(archive, at + 20);
            var header = (int)Read32(archive, at + 42);
            if (FileBytes(archive, header, method, packed, limit - total) is not { } bytes)
                return null;
            total += bytes;
            at += 46 + Read16(archive, at + 28) + Read16(archive, at + 30) + Read16(archive, at + 32);
        }
        return total;
    }

    private static long? FileBytes(byte[] archive, int header, int method, uint packed, long limit)
    {
        if (!Holds(archive, header, 30) || Read32(archive, header) != LocalSignature)
            return null;
        var start = header + 30 + Read16(archive, header + 26) + Read16(archive, header + 28);
        if (!Holds(archive, start, packed))
            return null;
        var data = new MemoryStream(archive, start, (int)packed, writable: false);
        if (method == Stored)
            return packed;
        if (method != Deflated)
            return null;

        using var inflated = new DeflateStream(data, CompressionMode.Decompress);
        // Only the count is kept, so one buffer of the pool does for every upload.
        var buffer = ArrayPool<byte>.Shared.Rent(InflateBufferBytes);
        try
        {
            long total = 0;
            int read;
            while (total <= limit && (read = inflated.Read(buffer, 0, buffer.Length)) > 0)
                total += read;
            return total;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static int? FindEnd(byte[] archive)
    {
        for (var at = archive.Length - 22; at >= Math.Max(0, archive.Length - 22 - ushort.MaxValue); at--)
            if (Read32(archive, at) == EndSignature)
                return at;
        return null;
    }

    private static bool Holds(byte[] archive, int at, long length) => at >= 0 && at + length <= archive.Length;

    private static uint Read32(byte[] archive, int at) => BinaryPrimitives.ReadUInt32LittleEndian(archive.AsSpan(at));

    private static int Read16(byte[] archive, int at) => BinaryPrimitives.ReadUInt16LittleEndian(archive.AsSpan(at));
}
