/*
 * Turns the bytes of a PNG into packed 32-bit pixels. PixelCount validates the size in the header
 * and fixes how long the result must be; Decode then looks at the header to choose its path. On
 * the row path, ImageData presents the scattered image chunks as one stream, a ZLibStream inflates
 * it, and Unfilter turns the stored differences back into colours. Rows must be handled from the
 * top down, because a row's filter may refer to the finished row above it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Plindar.Engine;

/// <summary>
/// Decodes a PNG file into pixels. The kind that the content baker writes, eight-bit RGBA without interlacing, is
/// inflated row by row straight into the result, so that a large atlas costs its pixels and nothing more; any other
/// kind goes to the general decoder.
/// </summary>
internal static class PngReader
{
    /// <summary>
    /// The header's 13 bytes follow the eight-byte signature and the first chunk's four-byte length
    /// and four-byte type: 8 + 4 + 4 = 16.
    /// </summary>
    private const int HeaderOffset = 16;
    private const int FirstChunk = 8;
    private const int BytesPerPixel = 4;
    private const byte EightBits = 8;
    private const byte ColourWithAlpha = 6;

    /// <summary>
    /// The values are the filter bytes of the PNG format, which Decode casts straight to this type,
    /// so the order must stay.
    /// </summary>
    private enum Filter : byte
    {
        None,
        Sub,
        Up,
        Average,
        Paeth,
    }

    /// <exception cref="InvalidDataException">The file is broken or cut short.</exception>
    public static uint[] Decode(byte[] png)
    {
        var pixels = GC.AllocateUninitializedArray<uint>(PixelCount(png));
        Decode(png, pixels);
        return pixels;
    }

    /// <summary>Decodes into as many pixels as <see cref="PixelCount"/> gives.</summary>
    /// <exception cref="InvalidDataException">The file is broken or cut short.</exception>
    public static void Decode(byte[] png, Span<uint> pixels)
    {
        // The exact length matters below, where the height is derived from it. PixelCount also
        // makes sure that all 13 header bytes exist before they are sliced.
        if (pixels.Length != PixelCount(png))
            throw new ArgumentException("The room for the pixels is not the size of the picture.", nameof(pixels));
        var header = png.AsSpan(HeaderOffset, 13);
        // Bytes 8, 9 and 12 of the header are the bit depth, the colour type and the interlace
        // method.
        if (header[8] != EightBits || header[9] != ColourWithAlpha || header[12] != 0)
        {
            DecodeAnyKind(png).CopyTo(pixels);
            return;
        }

        var bytes = MemoryMarshal.AsBytes(pixels);
        var width = BinaryPrimitives.ReadInt32BigEndian(header);
        // For a picture 3 pixels wide and 2 high, the stride is 12 bytes and the height 6 / 3 = 2.
        var (stride, height) = (width * BytesPerPixel, pixels.Length / width);
        Span<byte> filter = stackalloc byte[1];
        try
        {
            using var rows = new ZLibStream(new ImageData(png), CompressionMode.Decompress);
            for (var y = 0; y < height; y++)
            {
                var row = bytes.Slice(y * stride, stride);
                // Each stored row starts with its filter byte. Reading that apart lets the row
                // itself land in the result without a gap.
                rows.ReadExactly(filter);
                rows.ReadExactly(row);
                Unfilter((Filter)filter[0], row, y == 0 ? [] : bytes.Slice((y - 1) * stride, stride));
            }
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The PNG's image data is cut short.");
        }
    }

    /// <summary>The width of the picture times its height.</summary>
    /// <exception cref="InvalidDataException">The file is too short, or the picture too large, to be read.</exception>
    public static int PixelCount(byte[] png)
    {
        if (png.Length < HeaderOffset + 13)
            throw new InvalidDataException("The file is too short for a PNG.");
        var (width, height) = (
            BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(HeaderOffset)),
            BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(HeaderOffset + 4))
        );
        // A size with its top bit set reads as negative and is refused here. The product is taken
        // as a long, since 65536 by 65536 would wrap to 0 as an int.
        if (width <= 0 || height <= 0 || (long)width * height > Array.MaxLength)
            throw new InvalidDataException($"A PNG of {width} by {height} pixels cannot be read.");
        return width * height;
    }

    private static ReadOnlySpan<uint> DecodeAnyKind(byte[] png) =>
        MemoryMarshal.Cast<byte, uint>(ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha).Data);

    /// <param name="filter">The filter that the row was stored with.</param>
    /// <param name="row">The row's bytes, undone in place.</param>
    /// <param name="above">The row above, already decoded; empty for the first row, which has zeros above it.</param>
    private static void Unfilter(Filter filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        switch (filter)
        {
            case Filter.None:
                break;
            case Filter.Sub:
                // The first pixel has no left neighbour and stands as stored. The loop must run
                // forwards, as each byte adds one already undone; sums wrap at 256, so 250 + 10
                // gives 4.
                for (var i = BytesPerPixel; i < row.Length; i++)
                    row[i] += row[i - BytesPerPixel];
                break;
            case Filter.Up when !above.IsEmpty:
                for (var i = 0; i < row.Length; i++)
                    row[i] += above[i];
                break;
            case Filter.Up:
                break;
            case Filter.Average:
                for (var i = 0; i < row.Length; i++)
                {
                    // Left and up are ints, so their sum keeps its ninth bit until it is halved:
                    // 200 and 101 give 150.
                    var left = i >= BytesPerPixel ? row[i - BytesPerPixel] : 0;
                    var up = above.IsEmpty ? 0 : above[i];
                    row[i] += (byte)((left + up) >> 1);
                }
                break;
            case Filter.Paeth:
                for (var i = 0; i < row.Length; i++)
                {
                    var hasLeft = i >= BytesPerPixel;
                    var left = hasLeft ? row[i - BytesPerPixel] : 0;
                    var up = above.IsEmpty ? 0 : above[i];
                    var upLeft = hasLeft && !above.IsEmpty ? above[i - BytesPerPixel] : 0;
                    row[i] += (byte)Paeth(left, up, upLeft);
                }
                break;
            default:
                throw new InvalidDataException($"A row of the PNG has the unknown filter {(int)filter}.");
        }
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        // With left 10, up 20 and upper left 12 the estimate is 18, at distances 8, 2 and 6, so up
        // is chosen. Ties go to left, then up, an order that the format prescribes.
        var estimate = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (
            Math.Abs(estimate - left),
            Math.Abs(estimate - up),
            Math.Abs(estimate - upLeft)
        );
        return toLeft <= toUp && toLeft <= toUpLeft ? left
            : toUp <= toUpLeft ? up
            : upLeft;
    }

    /// <summary>The contents of the file's IDAT chunks, one after the other, read in place.</summary>
    private sealed class ImageData(byte[] png) : Stream
    {
        /// <summary>
        /// The offset of the next chunk's length field. The bytes from position up to end are the
        /// unread part of the current image chunk; both start at zero, so the first read looks for
        /// a chunk.
        /// </summary>
        private int next = FirstChunk;
        private int position;
        private int end;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            // This loops because an image chunk may be empty, which leaves position equal to end
            // again.
            while (position == end)
            {
                if (!NextImageChunk())
                    return 0;
            }
            // A read stops at the chunk's end and may return less than was asked; the next call
            // goes on in the following chunk.
            var count = Math.Min(buffer.Length, end - position);
            png.AsSpan(position, count).CopyTo(buffer);
            position += count;
            return count;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        private bool NextImageChunk()
        {
            while (next + 8 <= png.Length)
            {
                var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(next));
                var type = png.AsSpan(next + 4, 4);
                var start = next + 8;
                // The sum is taken as a long, so that a huge length cannot wrap round and pass the
                // check.
                if (length < 0 || start + (long)length > png.Length)
                    throw new InvalidDataException("A chunk of the PNG runs past its end.");
                // The 4 steps over the chunk's checksum. The header chunk at 8 has 13 bytes from
                // 16, so the next chunk starts at 33. Chunks of other types are passed over this
                // way too.
                next = start + length + 4;
                if (type.SequenceEqual("IEND"u8))
                    return false;
                if (type.SequenceEqual("IDAT"u8))
                {
                    (position, end) = (start, start + length);
                    return true;
                }
            }
            return false;
        }
    }
}
