using System.Diagnostics;
using Plindar.Game;

namespace Plindar.Desktop;

/// <summary>
/// Collects what a scene's loading left behind as the loading screen lifts, while it is still on the screen, and gives
/// the memory back. Left to the collector's own pace, that garbage would stay with the process for minutes, some
/// fifteen megabytes after the start.
/// </summary>
internal sealed class LoadingGarbage
{
    private bool wasLoading;

    /// <summary>Call after each step of the run; true when it has collected.</summary>
    public bool CollectIfLifted(out TimeSpan took)
    {
        var isLoading = World.Cached<MainDriver>().OrNull()?.IsLoadingShown == true;
        var lifted = wasLoading && !isLoading;
        wasLoading = isLoading;
        took = default;
        if (!lifted)
            return false;
        var start = Stopwatch.GetTimestamp();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        FreedMemory.GiveBack();
        took = Stopwatch.GetElapsedTime(start);
        return true;
    }
}
