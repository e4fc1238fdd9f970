using System.Runtime.InteropServices;

namespace Plindar.Desktop;

/// <summary>
/// Hands back to the system the memory that the process has freed. The C library of most Linux systems keeps a freed
/// block of a few megabytes for a later request, so the pixels of a texture that was let go would stay with the process;
/// other systems give such a block back as soon as it is freed.
/// </summary>
internal static class FreedMemory
{
    private static int isTrimming;
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Starts giving it back in the background; a call while that is still under way does nothing.</summary>
    public static void GiveBack()
    {
        if (canTrim && Interlocked.Exchange(ref isTrimming, 1) == 0)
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
            canTrim = false;
        }
        finally
        {
            Volatile.Write(ref isTrimming, 0);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeaps(nuint keep);
}
