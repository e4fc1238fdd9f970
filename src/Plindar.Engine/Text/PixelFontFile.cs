/*
 * Reads a compiled X bitmap font into memory and hands out single characters as grids of ink. Open
 * unpacks the file and runs the constructor, which checks the signature, notes where the tables
 * lie, and then decodes measures, metrics, picture offsets and encoding. Find maps a character to
 * a glyph number through the encoding, and Ink cuts that glyph's rows out of the retained file
 * bytes. A table carries its own format word, which decides byte order and layout, so the readers
 * pass it along with their offsets. InstalledFonts.Search goes on to outline fonts when Find gives
 * null.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Plindar.Engine;

/// <summary>A character of a pixel font: its ink, where that stands against the baseline, and its advance.</summary>
internal readonly record struct PixelGlyph(bool[,] Ink, int Left, int Ascent, int Advance);

/// <summary>
/// A bitmap font as the X server keeps it, compiled (".pcf"), gzipped or not. Such fonts are drawn by hand at one size,
/// so at that size they read better than any outline. Only what drawing needs is read, and only the plane of the
/// usual characters.
/// </summary>
internal sealed class PixelFontFile
{
    /// <summary>
    /// Table types are single bits, and serve as the keys of the tables dictionary.
    /// </summary>
    private const int AcceleratorsTable = 1 << 1;
    private const int MetricsTable = 1 << 2;
    private const int BitmapsTable = 1 << 3;
    private const int EncodingsTable = 1 << 5;
    private const int BdfAcceleratorsTable = 1 << 8;

    /// <summary>
    /// Flags in a table's format word. For the pictures, bits 0-1 also give the row padding and
    /// bits 4-5 the unit, both as powers of two in bytes.
    /// </summary>
    private const int BigEndianBytes = 1 << 2;
    private const int HighBitFirst = 1 << 3;
    private const int CompressedMetrics = 1 << 8;
    private const ushort NoGlyph = 0xFFFF;

    private readonly byte[] data;
    /// <summary>
    /// From a table's type to its offset from the start of the unpacked file.
    /// </summary>
    private readonly Dictionary<int, int> tables = [];
    private readonly (int Left, int Right, int Advance, int Ascent, int Descent)[] metrics;
    /// <summary>
    /// Indexed by glyph number, like metrics; the offsets count from bitmapStart.
    /// </summary>
    private readonly int[] bitmapOffsets;
    private readonly int bitmapStart;
    private readonly int bitmapFormat;
    /// <summary>
    /// Glyph numbers row by row: the high byte of a character picks the row, the low byte the
    /// column.
    /// </summary>
    private readonly ushort[] encoding;
    private readonly (int First, int Last, int FirstRow) columns;

    private PixelFontFile(byte[] data)
    {
        this.data = data;
        // The signature and the table count fill eight bytes, so a shorter file is refused before
        // either is read.
        if (data.Length < 8 || Encoding.ASCII.GetString(data, 0, 4) != "\u0001fcp")
            throw new InvalidDataException("it is no compiled pixel font");
        var count = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(4));
        // The directory has to be read before the calls below, since they find their tables
        // through it.
        for (var i = 0; i < count; i++)
        {
            // An entry is four 32-bit numbers, little-endian whatever the tables themselves use.
            // The type comes first and the offset last; the two between are not needed.
            var entry = data.AsSpan(8 + 16 * i, 16);
            tables[BinaryPrimitives.ReadInt32LittleEndian(entry)] = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
        }
        (Ascent, Descent) = ReadAccelerators();
        metrics = ReadMetrics();
        (bitmapOffsets, bitmapStart, bitmapFormat) = ReadBitmaps();
        (encoding, columns) = ReadEncoding();
    }

    /// <summary>The font's rows above its baseline, and below.</summary>
    public int Ascent { get; }

    public int Descent { get; }

    /// <summary>The font in a file, or null if it is not there or cannot be read, which is logged.</summary>
    public static PixelFontFile? Open(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var stream = File.OpenRead(file);
            using var reader = file.EndsWith(".gz", StringComparison.Ordinal)
                ? new GZipStream(stream, CompressionMode.Decompress)
                : (Stream)stream;
            // Unpacked whole, because the tables are reached by offset and a gzip stream cannot
            // seek.
            using var bytes = new MemoryStream();
            reader.CopyTo(bytes);
            return new PixelFontFile(bytes.ToArray());
        }
        catch (Exception error)
            when (error
                    is IOException
                        or UnauthorizedAccessException
                        or InvalidDataException
                        or ArgumentOutOfRangeException
                        or IndexOutOfRangeException
                        or KeyNotFoundException
            )
        {
            // A damaged file ends here too: slices and indexes that run past its end throw types
            // listed above.
            Diagnostics.Log($"The font {file} cannot be read: {error.Message}");
            return null;
        }
    }

    public PixelGlyph? Find(Rune rune)
    {
        var (first, last, firstRow) = columns;
        var (row, column) = (rune.Value >> 8, rune.Value & 0xFF);
        var width = last - first + 1;
        // With columns 0 to 255 and first row 0, U+3001 has row 48 and column 1, so its index is
        // 48 * 256 + 1 = 12289.
        var index = (row - firstRow) * width + column - first;
        // A column out of range would land in a neighbouring row, so it is tested by itself. A row
        // out of range shows as an index below 0 or past the end.
        if (rune.Value > 0xFFFF || column < first || column > last || index < 0 || index >= encoding.Length)
            return null;
        var glyph = encoding[index];
        return glyph == NoGlyph || glyph >= metrics.Length || glyph >= bitmapOffsets.Length ? null : Ink(glyph);
    }

    private PixelGlyph? Ink(int glyph)
    {
        var (left, right, advance, ascent, descent) = metrics[glyph];
        // A glyph without ink gets an empty grid, yet keeps its advance.
        var (width, height) = (Math.Max(0, right - left), Math.Max(0, ascent + descent));
        var pad = 1 << (bitmapFormat & 3);
        var unit = 1 << ((bitmapFormat >> 4) & 3);
        // Whole bytes for the width, rounded up to the padding: 16 dots need 2 bytes, which a
        // padding of 4 makes 4.
        var stride = ((width + 7) / 8 + pad - 1) / pad * pad;
        var start = bitmapStart + bitmapOffsets[glyph];
        // ReadBitmaps checks where a picture starts, not where it ends.
        if (start + height * stride > data.Length)
            return null;
        var ink = new bool[height, width];
        var bytes = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            // Reordering works in place, so it gets a copy; data must stay as it was for later
            // calls.
            data.AsSpan(start + y * stride, stride).CopyTo(bytes);
            UnitsInOrder(bytes, unit);
            // The leftmost dot is now the high bit of byte 0. For x = 10 it is byte 1, shifted
            // left by 2.
            for (var x = 0; x < width; x++)
                ink[y, x] = ((bytes[x >> 3] << (x & 7)) & 0x80) != 0;
        }
        return new PixelGlyph(ink, left, ascent, advance);
    }

    /// <summary>Puts a row's bytes, and the bits in each, in reading order, from the left.</summary>
    private void UnitsInOrder(byte[] bytes, int unit)
    {
        var highBitFirst = (bitmapFormat & HighBitFirst) != 0;
        // Where byte order and bit order agree, the bytes already run from left to right;
        // otherwise they are swapped within each unit.
        if (highBitFirst != ((bitmapFormat & BigEndianBytes) != 0) && unit > 1)
            for (var i = 0; i + unit <= bytes.Length; i += unit)
                bytes.AsSpan(i, unit).Reverse();
        // Mirrors the bits of a byte by arithmetic: 0x01 keeps only bit 17 after the mask, and
        // 2^17 % 1023 is 0x80.
        if (!highBitFirst)
            for (var i = 0; i < bytes.Length; i++)
                bytes[i] = (byte)((bytes[i] * 0x0202020202UL & 0x010884422010UL) % 1023);
    }

    private (int Ascent, int Descent) ReadAccelerators()
    {
        var (start, format) = Table(
            tables.ContainsKey(BdfAcceleratorsTable) ? BdfAcceleratorsTable : AcceleratorsTable
        );
        // Eight flags come before the measures.
        return (Int32(start + 8, format), Int32(start + 12, format));
    }

    private (int, int, int, int, int)[] ReadMetrics()
    {
        var (start, format) = Table(MetricsTable);
        if ((format & CompressedMetrics) != 0)
        {
            // The compressed form has a 16-bit count and five bytes a glyph, stored with 128 added
            // so that negative bearings fit: 136 means 8, and 126 means -2.
            var packed = new (int, int, int, int, int)[Int16(start, format)];
            for (var i = 0; i < packed.Length; i++)
            {
                var at = start + 2 + 5 * i;
                packed[i] = (
                    data[at] - 128,
                    data[at + 1] - 128,
                    data[at + 2] - 128,
                    data[at + 3] - 128,
                    data[at + 4] - 128
                );
            }
            return packed;
        }
        var full = new (int, int, int, int, int)[Int32(start, format)];
        for (var i = 0; i < full.Length; i++)
        {
            // A full entry takes 12 bytes, of which the last two are skipped.
            var at = start + 4 + 12 * i;
            full[i] = (
                Int16(at, format),
                Int16(at + 2, format),
                Int16(at + 4, format),
                Int16(at + 6, format),
                Int16(at + 8, format)
            );
        }
        return full;
    }

    private (int[] Offsets, int Start, int Format) ReadBitmaps()
    {
        var (start, format) = Table(BitmapsTable);
        var offsets = new int[Int32(start, format)];
        for (var i = 0; i < offsets.Length; i++)
            offsets[i] = Int32(start + 4 + 4 * i, format);
        // After the count and the offsets come four 32-bit sizes, one for each possible padding,
        // hence the 16 bytes. The padding bits pick the size that applies to this file.
        var bits = start + 4 + 4 * offsets.Length + 16;
        var size = Int32(start + 4 + 4 * offsets.Length + 4 * (format & 3), format);
        if (bits + size > data.Length || offsets.Any(offset => offset < 0 || offset > size))
            throw new InvalidDataException("its pictures lie outside the file");
        return (offsets, bits, format);
    }

    private (ushort[], (int, int, int)) ReadEncoding()
    {
        var (start, format) = Table(EncodingsTable);
        var (firstColumn, lastColumn) = (Int16(start, format), Int16(start + 2, format));
        var (firstRow, lastRow) = (Int16(start + 4, format), Int16(start + 6, format));
        var glyphs = new ushort[Math.Max(0, (lastColumn - firstColumn + 1) * (lastRow - firstRow + 1))];
        // Five 16-bit numbers precede the list, the fifth unread. The cast undoes the sign, so a
        // stored 0xFFFF, read as -1, equals NoGlyph again.
        for (var i = 0; i < glyphs.Length; i++)
            glyphs[i] = (ushort)Int16(start + 10 + 2 * i, format);
        return (glyphs, (firstColumn, lastColumn, firstRow));
    }

    /// <summary>Where a table's body starts, after its own note of its format, and that format.</summary>
    private (int Start, int Format) Table(int type)
    {
        var offset = tables.TryGetValue(type, out var found)
            ? found
            : throw new InvalidDataException($"it lacks table {type}");
        // The format word is little-endian in itself, since it is what tells the byte order of the
        // rest.
        return (offset + 4, BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(offset)));
    }

    private int Int32(int at, int format) =>
        (format & BigEndianBytes) != 0
            ? BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at))
            : BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at));

    private short Int16(int at, int format) =>
        (format & BigEndianBytes) != 0
            ? BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at))
            : BinaryPrimitives.ReadInt16LittleEndian(data.AsSpan(at));
}
