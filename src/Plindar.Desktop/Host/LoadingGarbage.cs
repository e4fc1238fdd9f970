using System.Diagnostics;
using Plindar.Game;

namespace Plindar.Desktop;

/// <summary>
/// Collects what a scene's loading left behind as the loading screen lifts, and gives the memory back. Left to the
/// collector's own pace, that garbage would stay with the process for minutes, some fifteen megabytes after the start.
/// </summary>
/// <remarks>
/// The collection runs beside the game, on the collector's own thread: one that stopped the game held the last frame of
/// the loading screen for 20 to 40 ms. The memory goes back once it is over.
/// </remarks>
internal sealed class LoadingGarbage
{
    private bool wasLoading;
    private bool isCollecting;
    private long backgroundBefore;
    private long blockingBefore;

    /// <summary>Call after each step of the run; true when it has begun a collection.</summary>
    public bool CollectIfLifted(out TimeSpan took)
    {
        var isLoading = World.Cached<MainDriver>().OrNull()?.IsLoadingShown == true;
        var lifted = wasLoading && !isLoading;
        wasLoading = isLoading;
        took = default;
        if (isCollecting && HasEnded())
        {
            isCollecting = false;
            FreedMemory.GiveBack();
        }
        if (!lifted)
            return false;
        var start = Stopwatch.GetTimestamp();
        (backgroundBefore, blockingBefore) = (LastOf(GCKind.Background), LastOf(GCKind.FullBlocking));
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        isCollecting = true;
        took = Stopwatch.GetElapsedTime(start);
        return true;
    }

    // Where a collection in the background cannot be had, the collector stops the game for it instead.
    private bool HasEnded() =>
        LastOf(GCKind.Background) > backgroundBefore || LastOf(GCKind.FullBlocking) > blockingBefore;

    private static long LastOf(GCKind kind) => GC.GetGCMemoryInfo(kind).Index;
}
