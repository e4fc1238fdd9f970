using System.Collections.Concurrent;

namespace Plindar.Engine;

/// <summary>
/// The run's file writes, done off the game's thread one after another in the order asked for, so that no frame waits
/// for the disk. Whatever reads the files back calls <see cref="Settle"/> first, or asks for <see cref="Pending"/>
/// content. A failure is reported on the game's thread, at the start of a later frame or when the queue settles.
/// </summary>
public sealed class FileQueue : IDisposable
{
    private static readonly PerRun<FileQueue?> Queue = new();

    private readonly ConcurrentDictionary<string, byte[]> pending = new();
    private readonly ConcurrentQueue<string> failures = new();
    private readonly List<TaskCompletionSource> holds = [];
    private Task last = Task.CompletedTask;

    private static FileQueue Current => Queue.Value ??= new FileQueue();

    /// <summary>Replaces the file in one step, as <see cref="AtomicFile.Write"/> does, after the work asked for before.</summary>
    /// <param name="path">The file to replace.</param>
    /// <param name="content">Its whole new content, which the caller leaves unchanged from now on.</param>
    /// <param name="failure">Begins the report of a failure, which the error's message completes.</param>
    public static void Write(string path, byte[] content, string failure)
    {
        var queue = Current;
        queue.pending[path] = content;
        queue.Then(
            () =>
            {
                try
                {
                    AtomicFile.Write(path, content);
                }
                finally
                {
                    queue.pending.TryRemove(KeyValuePair.Create(path, content));
                }
            },
            failure
        );
    }

    /// <summary>Deletes the file, if there is one, after the work asked for before.</summary>
    public static void Delete(string path, string failure) =>
        Current.Then(
            () =>
            {
                if (File.Exists(path))
                    File.Delete(path);
            },
            failure
        );

    /// <summary>What the queue is still to write into the file, or null when it has nothing for it.</summary>
    public static byte[]? Pending(string path) =>
        Queue.Value is { } queue && queue.pending.TryGetValue(path, out var content) ? content : null;

    /// <summary>
    /// Keeps the work asked for from now on waiting, as a slow disk does, until the queue is settled or the hold is
    /// disposed; a test sees so what is on the disk at a moment when the game could stop.
    /// </summary>
    public static IDisposable Hold()
    {
        var queue = Current;
        var hold = new TaskCompletionSource();
        queue.holds.Add(hold);
        var held = queue.last;
        queue.last = Task.WhenAll(held, hold.Task);
        return new Release(hold);
    }

    /// <summary>Waits until all the work asked for is done, and reports what failed.</summary>
    public static void Settle()
    {
        if (Queue.Value is not { } queue)
            return;
        foreach (var hold in queue.holds)
            hold.TrySetResult();
        queue.holds.Clear();
        queue.last.Wait();
        queue.ReportFailures();
    }

    /// <summary>Reports the failures of the work done so far.</summary>
    internal static void ReportFinished() => Queue.Value?.ReportFailures();

    /// <summary>Lets the work asked for finish, as the run ends.</summary>
    public void Dispose()
    {
        foreach (var hold in holds)
            hold.TrySetResult();
        last.Wait();
        ReportFailures();
    }

    private void Then(Action work, string failure) =>
        last = last.ContinueWith(
            _ =>
            {
                try
                {
                    work();
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    failures.Enqueue(failure + error.Message);
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default
        );

    private sealed class Release(TaskCompletionSource hold) : IDisposable
    {
        public void Dispose() => hold.TrySetResult();
    }

    private void ReportFailures()
    {
        while (failures.TryDequeue(out var failure))
            Diagnostics.Report(failure);
    }
}
