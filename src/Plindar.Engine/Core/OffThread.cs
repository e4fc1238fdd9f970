namespace Plindar.Engine;

/// <summary>
/// Pure work that a frame hands off the game's thread, such as reading and checking a file, whose result the game takes
/// on a later frame. The headless host waits for it after every frame (<see cref="Settle"/>), so that a test plays the
/// frames that a window plays on a machine fast enough.
/// </summary>
public static class OffThread
{
    private static readonly PerRun<Counter> Running = new(() => new());

    /// <summary>Starts the work on the thread pool. It touches nothing of the run's, and reports no failure itself.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var running = Running.Value;
        lock (running)
            running.Count++;
        var task = Task.Run(work);
        // Counted off only once the task reads as completed: the work's own last line comes a moment earlier, and a
        // frame after Settle must find the result.
        task.ContinueWith(
            _ =>
            {
                lock (running)
                {
                    running.Count--;
                    Monitor.PulseAll(running);
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
        return task;
    }

    /// <summary>Waits until the work handed off so far is done, failed or not.</summary>
    public static void Settle()
    {
        var running = Running.Value;
        lock (running)
            while (running.Count > 0)
                Monitor.Wait(running);
    }

    /// <summary>How much work is under way; nothing of it is kept, so that what it made goes with its taker.</summary>
    private sealed class Counter
    {
        public int Count;
    }
}
