using System.Buffers;
using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Plindar.Engine;

/// <summary>One stored asset: its kind, its path within the bundle and its bytes.</summary>
public sealed record BundleEntry(string Kind, string Path, byte[] Bytes);

/// <summary>
/// The file format of a bundle: an uncompressed ZIP archive with an entry "kind/path" for each asset, and the
/// bundle's stamp and name in the archive's comment.
/// </summary>
public sealed class BundleArchive
{
    private static readonly DateTime FixedDate = new(2000, 1, 1);

    /// <summary>How much of an entry is read at once to check it.</summary>
    private const int PieceBytes = 64 * 1024;
    private readonly ZipArchive zip;

    /// <summary>The entries share one stream, which the decoders off the game's thread read one at a time.</summary>
    private readonly Lock reading = new();

    /// <exception cref="InvalidDataException">The bytes are not a bundle.</exception>
    public BundleArchive(byte[] bytes)
        : this(new MemoryStream(bytes, writable: false)) { }

    private BundleArchive(Stream stream)
    {
        try
        {
            zip = new ZipArchive(stream, ZipArchiveMode.Read);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
        if (zip.Comment.Split(' ', 2) is not [var stampText, var name] || !uint.TryParse(stampText, out var stamp))
        {
            zip.Dispose();
            throw new InvalidDataException("The archive has no bundle name and stamp.");
        }
        (Name, Stamp) = (name, stamp);
        Contents = [.. zip.Entries.Select(entry => SplitEntryName(entry.FullName))];
    }

    /// <summary>
    /// A bundle read from its file as its entries are asked for, rather than held whole in memory: a few megabytes
    /// for the bundles that a scene keeps open. The file may be deleted or replaced meanwhile; the archive still reads
    /// the copy that it opened. The file is read through a buffer: finding an entry reads its header in many small
    /// pieces, which unbuffered would each be a call to the system, some thirty milliseconds for a bundle of sprites.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is not a bundle.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static BundleArchive OpenFile(string file) =>
        new(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));

    /// <summary>The bundle's name, from the archive's comment.</summary>
    public string Name { get; }

    /// <summary>The content's stamp, which a newer version changes; a cached copy is kept by it.</summary>
    public uint Stamp { get; }

    /// <summary>What the archive holds, in stored order.</summary>
    public IReadOnlyList<(string Kind, string Path)> Contents { get; }

    /// <summary>A stream of one entry's bytes; streams of several entries can be read at once, on any threads.</summary>
    public Stream Open(string kind, string path)
    {
        lock (reading)
            return new TakingTurns(Entry(kind, path).Open(), reading);
    }

    /// <summary>How many bytes one entry holds, without reading them; none for one that it does not hold.</summary>
    public long Length(string kind, string path) => zip.GetEntry($"{kind}/{path}")?.Length ?? 0;

    /// <summary>The whole of one entry.</summary>
    public byte[] Read(string kind, string path)
    {
        lock (reading)
        {
            var entry = Entry(kind, path);
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>Whether the entries are still those that the stamp was made from. They are read a piece at a time.</summary>
    public bool IsIntact()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var piece = ArrayPool<byte>.Shared.Rent(PieceBytes);
        try
        {
            using var turn = reading.EnterScope();
            foreach (var (kind, path) in Contents)
            {
                var entry = Entry(kind, path);
                AppendHeader(hash, kind, path, entry.Length);
                using var stream = entry.Open();
                for (int read; (read = stream.Read(piece)) > 0; )
                    hash.AppendData(piece, 0, read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
        return Stamp == StampFrom(hash);
    }

    /// <summary>A version stamp that depends on the entries alone. It is positive also as a signed number.</summary>
    public static uint StampOf(IEnumerable<BundleEntry> entries)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var entry in entries)
        {
            AppendHeader(hash, entry.Kind, entry.Path, entry.Bytes.Length);
            hash.AppendData(entry.Bytes);
        }
        return StampFrom(hash);
    }

    /// <summary>The same arguments always give the same bytes.</summary>
    public static byte[] Write(string name, uint stamp, IEnumerable<BundleEntry> entries) =>
        Zip(
            entries.Select(entry => ($"{entry.Kind}/{entry.Path}", entry.Bytes)),
            CompressionLevel.NoCompression,
            string.Create(CultureInfo.InvariantCulture, $"{stamp} {name}")
        );

    /// <summary>A ZIP archive that carries no dates or permissions of this machine.</summary>
    public static byte[] Zip(
        IEnumerable<(string Name, byte[] Bytes)> files,
        CompressionLevel level,
        string comment = ""
    )
    {
        var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create) { Comment = comment })
        {
            foreach (var (name, bytes) in files)
            {
                var entry = archive.CreateEntry(name, level);
                entry.LastWriteTime = FixedDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return buffer.ToArray();
    }

    private static void AppendHeader(IncrementalHash hash, string kind, string path, long length) =>
        hash.AppendData(Encoding.UTF8.GetBytes($"{kind}/{path}\n{length}\n"));

    private static uint StampFrom(IncrementalHash hash) =>
        Math.Max(1, BinaryPrimitives.ReadUInt32LittleEndian(hash.GetHashAndReset()) >> 1);

    /// <summary>Lets the file go, where the archive was read from one.</summary>
    public void Close()
    {
        lock (reading)
            zip.Dispose();
    }

    private ZipArchiveEntry Entry(string kind, string path) =>
        zip.GetEntry($"{kind}/{path}") ?? throw new InvalidDataException($"There is no {kind} \"{path}\".");

    private static (string Kind, string Path) SplitEntryName(string name) =>
        name.Split('/', 2) is [var kind, var path]
            ? (kind, path)
            : throw new InvalidDataException($"The entry \"{name}\" has no kind.");

    /// <summary>An entry's stream that reads the archive's shared stream only in its turn.</summary>
    private sealed class TakingTurns(Stream entry, Lock turn) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => entry.CanSeek;
        public override bool CanWrite => false;
        public override long Length => entry.Length;

        public override long Position
        {
            get => entry.Position;
            set
            {
                lock (turn)
                    entry.Position = value;
            }
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            lock (turn)
                return entry.Read(buffer);
        }

        public override long Seek(long offset, SeekOrigin origin)
        {
            lock (turn)
                return entry.Seek(offset, origin);
        }

        public override void Flush() { }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                lock (turn)
                    entry.Dispose();
            }
            base.Dispose(disposing);
        }
    }
}
