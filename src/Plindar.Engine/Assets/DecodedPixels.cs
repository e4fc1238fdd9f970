using System.Runtime.InteropServices;

namespace Plindar.Engine;

/// <summary>
/// A texture's pixels, top row first, for a reader that copies what it needs and then lets go. Those decoded from a file
/// lie outside the collected heap, so that disposing of them gives their memory back at once: a large array would wait
/// for a full collection, and leave a gap in the heap behind it.
/// </summary>
public sealed unsafe class DecodedPixels : IDisposable
{
    private static long bytesHeld;

    private readonly uint[]? shared;
    private uint* own;

    /// <summary>Pixels that belong to the texture, and stay with it.</summary>
    internal DecodedPixels(uint[] shared) => (this.shared, Length) = (shared, shared.Length);

    /// <summary>Room for pixels of its own, as yet unset.</summary>
    internal DecodedPixels(int length)
    {
        own = (uint*)NativeMemory.Alloc((nuint)length, sizeof(uint));
        Length = length;
        Interlocked.Add(ref bytesHeld, OwnBytes);
    }

    /// <summary>The bytes of the decoded pixels of their own that are in memory now, in the whole process.</summary>
    public static long BytesHeld => Interlocked.Read(ref bytesHeld);

    private long OwnBytes => (long)Length * sizeof(uint);

    /// <summary>Gives back the memory of pixels that were never disposed of.</summary>
    ~DecodedPixels() => Free();

    /// <summary>The number of pixels.</summary>
    public int Length { get; }

    /// <exception cref="ObjectDisposedException">It has been disposed of.</exception>
    public ReadOnlySpan<uint> Span => shared is null ? Own : shared;

    internal Span<uint> Own =>
        own == null ? throw new ObjectDisposedException(nameof(DecodedPixels)) : new Span<uint>(own, Length);

    /// <summary>Gives the memory of decoded pixels back at once; pixels of the texture itself stay with it.</summary>
    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (own == null)
            return;
        NativeMemory.Free(own);
        own = null;
        Interlocked.Add(ref bytesHeld, -OwnBytes);
    }
}
