using Microsoft.Data.Sqlite;

namespace Plindar.Server;

/// <summary>
/// Folds the database's write-ahead log back into the database now and then, on a connection of its own, so that no
/// request waits while it is done.
/// </summary>
internal sealed class LogFolding : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly Action<Exception>? report;
    private readonly Timer timer;
    private bool hasUnfolded;
    private bool isDisposed;

    public LogFolding(string connectionString, Action<Exception>? report)
    {
        this.report = report;
        connection = new(connectionString);
        connection.Open();
        timer = new(_ => Fold(), null, Interval, Interval);
    }

    /// <summary>Notes that the log has grown.</summary>
    public void Grown() => Volatile.Write(ref hasUnfolded, true);

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            timer.Dispose();
            connection.Dispose();
        }
    }

    private void Fold()
    {
        lock (gate)
        {
            if (isDisposed || !Volatile.Read(ref hasUnfolded))
                return;
            Volatile.Write(ref hasUnfolded, false);
            try
            {
                // A read that is still under way keeps the part of the log that it sees; that part waits for next time.
                using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection);
                using var result = command.ExecuteReader();
                if (result.Read() && result.GetInt64(2) < result.GetInt64(1))
                    Grown();
            }
            catch (SqliteException error)
            {
                Grown();
                report?.Invoke(error);
            }
        }
    }
}
