using System.Diagnostics;
using Plindar.Game;

namespace Plindar.Desktop;

/// <summary>
/// Collects what a scene's loading leaves behind, while the loading screen covers the game, as it lifts and while the
/// scene settles in the seconds after, and gives the memory back. Left to the collector's own pace, that garbage would
/// stay with the process for minutes, some fifteen megabytes after the start, and a few more for what the ship puts in
/// place once it has come.
/// </summary>
/// <remarks>
/// Each collection runs in the background, beside the game, and holds a frame for a millisecond or so: one that stopped
/// the game held the last frame of the loading screen's animation for 20 to 40 ms. A collection in the background moves
/// nothing, so the room that it frees is used again rather than given back; one every half second under the loading
/// screen keeps the loading's garbage from piling up meanwhile, and leaves the process as small as the stopping one did.
/// </remarks>
internal sealed class LoadingGarbage
{
    private static readonly TimeSpan Between = TimeSpan.FromSeconds(0.5);

    /// <summary>When a scene has settled enough for another collection, counted from the lifting of the screen.</summary>
    private static readonly TimeSpan[] Settling =
    [
        TimeSpan.FromSeconds(4),
        TimeSpan.FromSeconds(7),
        TimeSpan.FromSeconds(10),
    ];

    private bool wasLoading;
    private bool isCollecting;

    /// <summary>The loading screen has lifted while a collection was under way; another follows that one.</summary>
    private bool isLiftPending;
    private long lastBegun;
    private long lastLifted;
    private int settled = Settling.Length;
    private long backgroundBefore;
    private long blockingBefore;

    /// <summary>Call after each step of the run; true when it has begun the collection for the lifting of the screen.</summary>
    public bool AfterStep(out TimeSpan took)
    {
        var isLoading = World.Cached<MainDriver>().OrNull()?.IsLoadingShown == true;
        isLiftPending |= wasLoading && !isLoading;
        wasLoading = isLoading;
        took = default;
        if (isCollecting && HasEnded())
        {
            isCollecting = false;
            FreedMemory.GiveBack();
        }
        if (isCollecting)
            return false;
        var lifted = isLiftPending;
        var isSettling =
            !isLoading && settled < Settling.Length && Stopwatch.GetElapsedTime(lastLifted) >= Settling[settled];
        if (!lifted && !isSettling && !(isLoading && Stopwatch.GetElapsedTime(lastBegun) >= Between))
            return false;
        isLiftPending = false;
        var start = Stopwatch.GetTimestamp();
        if (lifted)
            (lastLifted, settled) = (start, 0);
        else if (isSettling)
            settled++;
        (backgroundBefore, blockingBefore) = (LastOf(GCKind.Background), LastOf(GCKind.FullBlocking));
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        (isCollecting, lastBegun) = (true, start);
        took = Stopwatch.GetElapsedTime(start);
        return lifted;
    }

    // Where a collection in the background cannot be had, the collector stops the game for it instead.
    private bool HasEnded() =>
        LastOf(GCKind.Background) > backgroundBefore || LastOf(GCKind.FullBlocking) > blockingBefore;

    private static long LastOf(GCKind kind) => GC.GetGCMemoryInfo(kind).Index;
}
