using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Plindar.Server;

/// <summary>
/// Makes every change to the database on one thread, in the order in which they came. The changes that queue up
/// meanwhile are committed together, each of them still whole or not at all, and none is answered before its commit.
/// </summary>
internal sealed class Writer : IDisposable
{
    // A commit costs as much as a small change, so waiting changes share one; the cap keeps the first one's wait short.
    private const int MaxChangesACommit = 64;

    /// <summary>
    /// About the most that one commit adds to the database's log, beyond its first change: the log is started over
    /// only between commits, so this is what it may outgrow its limit by.
    /// </summary>
    public const long MaxBytesACommit = 8 * 1024 * 1024;

    private readonly BlockingCollection<Queued> waiting = [];
    private readonly Action<Connection> betweenCommits;
    private readonly Thread thread;

    /// <param name="betweenCommits">Runs on the writer's thread after each commit has been answered.</param>
    public Writer(Connection connection, Action<Connection> betweenCommits)
    {
        Connection = connection;
        this.betweenCommits = betweenCommits;
        thread = new Thread(Work) { IsBackground = true, Name = "Database writer" };
        thread.Start();
    }

    /// <summary>The connection of the changes; only theirs to use.</summary>
    public Connection Connection { get; }

    /// <summary>Whether the caller is itself a change.</summary>
    public bool IsHere => Thread.CurrentThread == thread;

    /// <summary>Makes a change, once those before it are made; the task ends when it has been committed.</summary>
    /// <param name="bytes">About what the change writes, when that is much: a session's archive.</param>
    public Task<T> MakeAsync<T>(Func<Connection, T> change, long bytes = 0)
    {
        if (IsHere)
            return Task.FromResult(change(Connection));

        // The task is the answer itself, so a caller that blocks on it needs no other thread to wake it.
        var queued = new Queued<T>(change) { Bytes = bytes };
        waiting.Add(queued);
        return queued.Done.Task;
    }

    /// <summary>As <see cref="MakeAsync"/>, for a change made within another, or a caller that may block.</summary>
    public T Make<T>(Func<Connection, T> change) => MakeAsync(change).GetAwaiter().GetResult();

    /// <summary>Makes the changes that are queued, and then stops.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        thread.Join();
        waiting.Dispose();
        Connection.Dispose();
    }

    private void Work()
    {
        var batch = new List<Queued>(MaxChangesACommit);
        while (waiting.TryTake(out var first, Timeout.Infinite))
        {
            batch.Add(first);
            var bytes = first.Bytes;
            while (batch.Count < MaxChangesACommit && bytes < MaxBytesACommit)
            {
                if (!waiting.TryTake(out var next))
                    break;
                batch.Add(next);
                bytes += next.Bytes;
            }

            Commit(batch);
            foreach (var change in batch)
                change.Answer();
            batch.Clear();
            betweenCommits(Connection);
        }
    }

    private void Commit(List<Queued> batch)
    {
        try
        {
            Connection.Bind("BEGIN IMMEDIATE").ExecuteNonQuery();
            foreach (var change in batch)
                MakeApart(change);
            Connection.Bind("COMMIT").ExecuteNonQuery();
        }
        catch (Exception failure)
        {
            RollBack();
            foreach (var change in batch)
                change.Error = failure;
        }
    }

    /// <summary>A change that fails takes back its own part, and leaves the others' alone.</summary>
    private void MakeApart(Queued change)
    {
        Connection.Bind("SAVEPOINT change").ExecuteNonQuery();
        try
        {
            change.Make(Connection);
        }
        catch (Exception failure)
        {
            change.Error = failure;
            Connection.Bind("ROLLBACK TO change").ExecuteNonQuery();
        }
        Connection.Bind("RELEASE change").ExecuteNonQuery();
    }

    private void RollBack()
    {
        try
        {
            Connection.Bind("ROLLBACK").ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // The transaction had not begun, or the database has ended it already.
        }
    }

    /// <summary>One caller's change, waiting for its turn and then for its commit.</summary>
    private abstract class Queued
    {
        public Exception? Error { get; set; }

        public long Bytes { get; init; }

        public abstract void Make(Connection connection);

        public abstract void Answer();
    }

    private sealed class Queued<T>(Func<Connection, T> change) : Queued
    {
        private T result = default!;

        public TaskCompletionSource<T> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override void Make(Connection connection) => result = change(connection);

        public override void Answer()
        {
            if (Error is null)
                Done.SetResult(result);
            else
                Done.SetException(Error);
        }
    }
}
