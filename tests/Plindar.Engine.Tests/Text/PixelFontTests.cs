/*
 * Builds small compiled fonts in memory, writes them to a temporary folder and checks what
 * PixelFontFile reads back. Compile lays out four tables around the one glyph drawn in Picture, in
 * the byte order, bit order, padding and packing that the format number asks for, and Bits does
 * the same for the glyph's rows. Rows turns the ink that was read into text again, so that a
 * failure shows the shape. The expected measures in the tests repeat the numbers written in
 * Compile, so the two must change together.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Plindar.Tests;

public sealed class PixelFontTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly string folder = Directory.CreateTempSubdirectory("pixel-fonts").FullName;

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A compiled pixel font may keep its numbers in either byte order, the bits of a row from either end, rows padded
    /// to one to eight bytes in units of one to four, and its measures packed or not. Each reads as drawn.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2, 0, true)]
    [InlineData(false, false, 0, 0, false)]
    [InlineData(false, true, 2, 2, true)]
    [InlineData(true, false, 3, 1, false)]
    [InlineData(true, true, 1, 1, false)]
    public void AGlyphReadsAsDrawnInEveryLayoutOfTheFile(
        bool bigEndian,
        bool highBitFirst,
        int pad,
        int unit,
        bool packedMeasures
    )
    {
        // Bits 0 and 1 hold the pad and bits 4 and 5 the unit, both as powers of two. The third
        // case gives 8 | 2 | 0x20 = 0x2A: rows padded to four bytes, in units of four.
        var format = (bigEndian ? 4 : 0) | (highBitFirst ? 8 : 0) | pad | unit << 4;
        var file = Write("font.pcf", Compile(format, packedMeasures));

        var font = PixelFontFile.Open(file)!;
        Assert.Equal((10, 2), (font.Ascent, font.Descent));
        var glyph = font.Find(new Rune('設'))!.Value;
        Assert.Equal((1, 9, 12), (glyph.Left, glyph.Ascent, glyph.Advance));
        Assert.Equal(Picture, Rows(glyph.Ink));
        // A lies outside the one row of codes that the font covers, and the emoji does not fit in
        // the two bytes by which the table finds a glyph. Both must give null, not a wrong glyph.
        Assert.Null(font.Find(new Rune('A')));
        Assert.Null(font.Find(new Rune(0x1F600)));
    }

    [Fact]
    public void AGzippedFontReadsAndADamagedOneIsReportedAndLeftOut()
    {
        using (var zipped = new MemoryStream())
        {
            // The gzip stream writes its last bytes when it is disposed, so this block must end
            // before ToArray is called.
            using (var gzip = new GZipStream(zipped, CompressionLevel.Fastest))
                gzip.Write(Compile(0xC | 2, packedMeasures: true));
            Assert.Equal(
                Picture,
                Rows(PixelFontFile.Open(Write("font.pcf.gz", zipped.ToArray()))!.Find(new Rune('設'))!.Value.Ink)
            );
        }

        var whole = Compile(0xC | 2, packedMeasures: true);
        // The whole is 223 bytes, so the cut at 111 falls inside the first table, which runs from
        // 72 to 120. The list of tables is intact but points past the end.
        Assert.Null(PixelFontFile.Open(Write("cut.pcf", whole[..(whole.Length / 2)])));
        Assert.Contains(game.Log, line => line.Contains("cut.pcf cannot be read"));
        Assert.Null(PixelFontFile.Open(Path.Combine(folder, "absent.pcf")));
    }

    /// <summary>
    /// An odd width, so that a row spills into a second byte, and a last column that the pad must not eat.
    /// </summary>
    private static readonly string[] Picture =
    [
        "#.......#",
        ".#.....#.",
        "..#####..",
        "..#...#..",
        "#########",
        "..#...#..",
        "..#####..",
        ".#.....#.",
        "#.......#",
        ".........",
        "........#",
    ];

    private static string[] Rows(bool[,] ink) =>
        [
            .. Enumerable
                .Range(0, ink.GetLength(0))
                .Select(y => string.Concat(Enumerable.Range(0, ink.GetLength(1)).Select(x => ink[y, x] ? '#' : '.'))),
        ];

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>A font of one glyph, 設, with its tables in the given format.</summary>
    private static byte[] Compile(int format, bool packedMeasures)
    {
        var (width, height) = (Picture[0].Length, Picture.Length);
        var (ascent, left, advance) = (9, 1, 12);
        var bigEndian = (format & 4) != 0;
        var metricsFormat = format | (packedMeasures ? 0x100 : 0);

        var accelerators = Table(
            format,
            body =>
            {
                body.Write(new byte[8]);
                Int32(body, 10);
                Int32(body, 2);
                body.Write(new byte[4 + 2 * 12]);
            }
        );
        var metrics = Table(
            metricsFormat,
            body =>
            {
                // The measures are 1, 10, 12, 9 and 2: the right side is counted from the origin,
                // not from the left side, and the last is the depth below the baseline. Packed,
                // each is one byte raised by 128, so that 1 is stored as 129.
                int[] measures = [left, left + width, advance, ascent, height - ascent];
                if (packedMeasures)
                {
                    Int16(body, 1);
                    body.Write([.. measures.Select(value => (byte)(value + 128))]);
                    return;
                }
                Int32(body, 1);
                foreach (var value in measures)
                    Int16(body, value);
                Int16(body, 0);
            }
        );
        var bitmaps = Table(
            format,
            body =>
            {
                var bits = Bits(width, format);
                Int32(body, 1);
                Int32(body, 0);
                // There is one size for each of the four pads. All are given the true length, so
                // it holds whichever the reader takes.
                for (var size = 0; size < 4; size++)
                    Int32(body, bits.Length);
                body.Write(bits);
            }
        );
        var encodings = Table(
            format,
            body =>
            {
                // The character is U+8A2D, so its row is 0x8A and its column 0x2D. The table spans
                // columns 0x2C to 0x2E, and 0xFFFF marks the neighbours on both sides as absent,
                // so a reader that is off by one finds nothing.
                var (row, column) = ('設' >> 8, '設' & 0xFF);
                foreach (var value in new[] { column - 1, column + 1, row, row, 0 })
                    Int16(body, value);
                foreach (var glyph in new[] { 0xFFFF, 0, 0xFFFF })
                    Int16(body, glyph);
            }
        );

        (int Type, byte[] Body)[] tables =
        [
            (1 << 1, accelerators),
            (1 << 2, metrics),
            (1 << 3, bitmaps),
            (1 << 5, encodings),
        ];
        using var file = new MemoryStream();
        file.Write("\u0001fcp"u8);
        file.Write(LittleEndian(tables.Length));
        // The tables follow the 8 bytes of the head and 16 for each entry, so the first starts at
        // 72 and, being 48 long, puts the second at 120. Bodies must be written in the order of
        // the entries.
        var offset = 8 + 16 * tables.Length;
        foreach (var (type, body) in tables)
        {
            foreach (var value in new[] { type, BinaryPrimitives.ReadInt32LittleEndian(body), body.Length, offset })
                file.Write(LittleEndian(value));
            offset += body.Length;
        }
        foreach (var (_, body) in tables)
            file.Write(body);
        return file.ToArray();

        // The format number is little-endian in every layout, since it is what tells the reader
        // the order of the rest. The entry in the list of tables is read back from these four
        // bytes, so the two agree.
        byte[] Table(int tableFormat, Action<MemoryStream> write)
        {
            using var body = new MemoryStream();
            body.Write(LittleEndian(tableFormat));
            write(body);
            return body.ToArray();
        }

        void Int32(MemoryStream body, int value)
        {
            var bytes = LittleEndian(value);
            if (bigEndian)
                bytes.AsSpan().Reverse();
            body.Write(bytes);
        }

        void Int16(MemoryStream body, int value)
        {
            byte[] bytes = [(byte)value, (byte)(value >> 8)];
            if (bigEndian)
                bytes.AsSpan().Reverse();
            body.Write(bytes);
        }
    }

    /// <summary>The rows, high bit first and padded, then put in the file's order of bits and of bytes.</summary>
    private static byte[] Bits(int width, int format)
    {
        var (pad, unit) = (1 << (format & 3), 1 << ((format >> 4) & 3));
        // Rounds the row up to whole bytes, then to a multiple of the pad: nine columns take 2
        // bytes, or 4 with a pad of four.
        var stride = ((width + 7) / 8 + pad - 1) / pad * pad;
        var bits = new byte[stride * Picture.Length];
        for (var y = 0; y < Picture.Length; y++)
        for (var x = 0; x < width; x++)
            if (Picture[y][x] == '#')
                bits[y * stride + x / 8] |= (byte)(0x80 >> (x % 8));
        var (bigEndian, highBitFirst) = ((format & 4) != 0, (format & 8) != 0);
        // Mirrors each byte, so that 0x80, the leftmost pixel, becomes 0x01.
        if (!highBitFirst)
            for (var i = 0; i < bits.Length; i++)
                bits[i] = (byte)Enumerable.Range(0, 8).Sum(bit => ((bits[i] >> bit) & 1) << (7 - bit));
        // Bytes swap within a unit only where the two orders differ. With units of four, a row of
        // b0, b1, 0, 0 is stored as 0, 0, b1, b0. The stride must be a multiple of the unit, or a
        // swap would cross into the next row.
        if (bigEndian != highBitFirst && unit > 1)
            for (var i = 0; i + unit <= bits.Length; i += unit)
                bits.AsSpan(i, unit).Reverse();
        return bits;
    }

    private static byte[] LittleEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }
}
