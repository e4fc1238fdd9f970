using System.Runtime.InteropServices;

namespace Plindar.Desktop;

/// <summary>
/// Hands back to the system the memory that the process has freed. The C library of most Linux systems keeps a freed
/// block of a few megabytes for a later request, so the pixels of a texture that was let go would stay with the process;
/// other systems give such a block back as soon as it is freed.
/// </summary>
internal static class FreedMemory
{
    /// <summary>The C library's option for the size from which a block is mapped apart.</summary>
    private const int MapApartOption = -3;

    /// <summary>The C library's own first choice, which it would otherwise raise as large blocks are freed.</summary>
    private const int MapApartBytes = 128 * 1024;

    private static int isTrimming;
    private static bool hasCLibrary = OperatingSystem.IsLinux();

    /// <summary>
    /// Has every large block, such as a picture's decoded pixels, mapped apart from the heaps, so that freeing it gives
    /// it back to the system at once. By default the C library raises that size to the largest block freed so far, and
    /// so puts the pixels of the next pictures into the heaps of the threads that decode them; those heaps keep their
    /// pages after the pixels have gone, scattered among small blocks that no trimming frees: over twenty megabytes after
    /// a few trips to the map and back.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (!hasCLibrary)
            return;
        try
        {
            SetOption(MapApartOption, MapApartBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            hasCLibrary = false;
        }
    }

    /// <summary>Starts giving it back in the background; a call while that is still under way does nothing.</summary>
    public static void GiveBack()
    {
        if (hasCLibrary && Interlocked.Exchange(ref isTrimming, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(_ => Trim(), null);
    }

    private static void Trim()
    {
        try
        {
            TrimHeaps(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            hasCLibrary = false;
        }
        finally
        {
            Volatile.Write(ref isTrimming, 0);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeaps(nuint keep);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
