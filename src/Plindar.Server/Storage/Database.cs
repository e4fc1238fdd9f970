using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Plindar.Server;

/// <summary>
/// The SQLite database. Changes are made one after another by a <see cref="Writer"/>; reads outside a change each
/// take a connection of their own and run side by side, on what was last committed. Values never become part of a
/// statement: they are bound, in order, to <c>?1</c>, <c>?2</c> and so on.
/// </summary>
internal sealed class Database : IDisposable
{
    // Connections beyond these are closed once their read is done, so a burst leaves no crowd behind.
    private const int MaxIdleReaders = 64;

    private readonly string connectionString;
    private readonly Writer writer;
    private readonly LogFolding folding;
    private readonly ConcurrentBag<Connection> idleReaders = [];
    private volatile bool isDisposed;

    /// <param name="report">Hears of a failure that no request sees.</param>
    /// <param name="maxLogBytes">The length past which the write-ahead log is started over.</param>
    public Database(string path, Action<Exception>? report = null, long maxLogBytes = LogFolding.DefaultMaxLogBytes)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString;
        var connection = new Connection(connectionString, Schema.Sql);
        try
        {
            folding = new LogFolding(path, connectionString, connection, maxLogBytes, report);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        writer = new Writer(connection, folding.Committed);
    }

    /// <summary>Runs a statement; the task ends with the number of rows it changed, once they are committed.</summary>
    public Task<int> ExecuteAsync(string sql, params object[] values) =>
        writer.MakeAsync(connection => connection.Bind(sql, values).ExecuteNonQuery());

    /// <summary>As <see cref="ExecuteAsync"/>, for a change within <see cref="AtomicallyAsync"/>.</summary>
    public int Execute(string sql, params object[] values) =>
        writer.Make(connection => connection.Bind(sql, values).ExecuteNonQuery());

    /// <summary>Reads rows; inside <see cref="AtomicallyAsync"/>, with the changes made so far.</summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        if (writer.IsHere)
            return writer.Connection.Query(sql, read, values);

        var reader = idleReaders.TryTake(out var idle) ? idle : new Connection(connectionString, Schema.ReaderSql);
        try
        {
            return reader.Query(sql, read, values);
        }
        finally
        {
            if (isDisposed || idleReaders.Count >= MaxIdleReaders)
                reader.Dispose();
            else
                idleReaders.Add(reader);
        }
    }

    /// <summary>
    /// Keeps either all of the changes or none, even if the process is killed half-way. The task ends with what the
    /// changes returned, once they are committed.
    /// </summary>
    /// <param name="bytes">About what the changes write, when that is much.</param>
    public Task<T> AtomicallyAsync<T>(Func<T> changes, long bytes = 0) =>
        // The writer makes each change whole or not at all; only one made within another needs a mark of its own.
        writer.IsHere
            ? Task.FromResult(Nested(writer.Connection, changes))
            : writer.MakeAsync(_ => changes(), bytes);

    /// <inheritdoc cref="AtomicallyAsync{T}(Func{T})"/>
    public Task AtomicallyAsync(Action changes, long bytes = 0) =>
        AtomicallyAsync(
            () =>
            {
                changes();
                return true;
            },
            bytes
        );

    /// <summary>Whether the quick check finds every page and index in order.</summary>
    public bool IsSound()
    {
        try
        {
            return Query("PRAGMA quick_check", row => row.GetString(0)) is ["ok"];
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>Makes the changes that are under way, then closes every connection.</summary>
    public void Dispose()
    {
        isDisposed = true;
        writer.Dispose();
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
        folding.Dispose();
    }

    private static T Nested<T>(Connection connection, Func<T> changes)
    {
        connection.Bind("SAVEPOINT changes").ExecuteNonQuery();
        try
        {
            return changes();
        }
        catch
        {
            connection.Bind("ROLLBACK TO changes").ExecuteNonQuery();
            throw;
        }
        finally
        {
            connection.Bind("RELEASE changes").ExecuteNonQuery();
        }
    }
}
