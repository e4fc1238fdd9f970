using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;

namespace Plindar.Server;

/// <summary>
/// Keeps the database's write-ahead log short. After commits, the log is folded back into the database on a thread and
/// a connection of its own, so that no request waits while pages are copied and flushed to disk. Folding alone never
/// shortens the log while changes keep coming, though: only a commit that finds all of it folded, and no read left in
/// it, starts it over. So once the log is past its limit, the fold goes again at once, which leaves little behind, and
/// then the writer folds that little between two commits and starts the log over, while the changes wait. Should the
/// fold fall behind on a busy machine, the writer writes nothing more past half as much again until that has worked.
/// The next log writes over the file of the last in place, which costs the writer less than a file cut back and grown
/// again.
/// </summary>
internal sealed class LogFolding : IDisposable
{
    /// <summary>
    /// The length past which the log is started over. The writer waits past half as much again, and one commit adds
    /// at most <see cref="Writer.MaxBytesACommit"/> and a session beyond, so the log stays under 64 MB however busy the
    /// machine. Each start-over holds the changes for a moment, so the longer the log may grow, the rarer that is.
    /// </summary>
    public const long DefaultMaxLogBytes = 28 * 1024 * 1024;

    // Commits that come meanwhile are folded together.
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    // Reads are short; one that is still under way after this holds the log until the writer's next try.
    private const int ReadWaitMilliseconds = 10;

    // The log keeps each page behind a header of its own.
    private const int WalFrameHeaderBytes = 24;

    private readonly long maxLogBytes;
    private readonly long mostLogBytes;
    private readonly long frameBytes;
    private readonly SqliteConnection connection;
    private readonly SafeFileHandle database;
    private readonly FileInfo log;
    private readonly Action<Exception>? report;
    private readonly AutoResetEvent grown = new(false);
    private readonly AutoResetEvent triedStartOver = new(false);
    private readonly Thread thread;
    private volatile bool isDisposed;
    private volatile bool isStartOverDue;

    /// <param name="writer">The connection of the changes, which are what make the log grow.</param>
    public LogFolding(
        string path,
        string connectionString,
        Connection writer,
        long maxLogBytes,
        Action<Exception>? report
    )
    {
        this.maxLogBytes = maxLogBytes;
        mostLogBytes = MostLogBytes(maxLogBytes);
        this.report = report;
        log = new FileInfo(path + "-wal");

        // A log that starts over leaves its file as long as it was, and the next log writes over it; only a file past
        // the most is cut back to that, so that the file is that long only while the log itself is.
        writer.Bind($"PRAGMA journal_size_limit = {mostLogBytes}").ExecuteNonQuery();
        writer.Bind($"PRAGMA busy_timeout = {ReadWaitMilliseconds}").ExecuteNonQuery();
        frameBytes = writer.Query("PRAGMA page_size", row => row.GetInt64(0), []).Single() + WalFrameHeaderBytes;

        // Folding leaves the pages that it copies to the system until the log is folded whole, and the writer would
        // then wait while all of them go to disk at once. This handle sends them on after every fold instead. It is
        // only ever flushed, and it is closed after the database's own connections, whose locks its closing would drop.
        database = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            connection = new(connectionString);
            connection.Open();
        }
        catch
        {
            database.Dispose();
            throw;
        }
        thread = new Thread(Work) { IsBackground = true, Name = "Log folding" };
        thread.Start();
    }

    /// <summary>The length past which the writer waits for the log to start over: half as much again as the limit.</summary>
    public static long MostLogBytes(long maxLogBytes) => maxLogBytes + maxLogBytes / 2;

    /// <summary>Runs on the writer's thread after each commit.</summary>
    public void Committed(Connection writer)
    {
        grown.Set();
        if (isStartOverDue)
        {
            isStartOverDue = false;
            StartOver(writer);
            triedStartOver.Set();
            return;
        }

        // The fold may lag behind on a busy machine, but the file grows with every commit that the log outgrows it by.
        log.Refresh();
        if (log.Exists && log.Length > mostLogBytes)
            while (StartOver(writer) is false)
                Thread.Sleep(1);
    }

    /// <summary>Stops folding. The database's connections are to be closed by now.</summary>
    public void Dispose()
    {
        isDisposed = true;
        grown.Set();
        triedStartOver.Set();
        thread.Join();
        grown.Dispose();
        triedStartOver.Dispose();
        connection.Dispose();
        database.Dispose();
    }

    /// <summary>Whether the next commit will start the log over; null if the database failed.</summary>
    private bool? StartOver(Connection writer)
    {
        try
        {
            // Busy while a fold apart is under way, or while a read outlasts the wait.
            return writer.Query("PRAGMA wal_checkpoint(RESTART)", row => row.GetInt32(0), []) is [0];
        }
        catch (SqliteException error)
        {
            report?.Invoke(error);
            return null;
        }
    }

    private void Work()
    {
        while (grown.WaitOne() && !isDisposed)
        {
            if (FoldApart() > maxLogBytes && !isDisposed)
            {
                // What came during that fold goes at once, and the writer folds only what comes during this one.
                FoldApart();
                isStartOverDue = true;
                triedStartOver.WaitOne();
            }
            Thread.Sleep(Pause);
        }
    }

    /// <summary>Folds what no read still holds and flushes it; the log's length, or 0 if that failed.</summary>
    private long FoldApart()
    {
        try
        {
            long length = 0;
            // A read that is still under way keeps the part of the log that it sees; that part waits for next time.
            using (var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection))
            using (var result = command.ExecuteReader())
            {
                if (result.Read())
                {
                    length = result.GetInt64(1) * frameBytes;
                    if (result.GetInt64(2) < result.GetInt64(1))
                        grown.Set();
                }
            }
            RandomAccess.FlushToDisk(database);
            return length;
        }
        catch (Exception error) when (error is SqliteException or IOException)
        {
            grown.Set();
            report?.Invoke(error);
            return 0;
        }
    }
}
