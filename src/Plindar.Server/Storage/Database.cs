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
    private const int MaxIdleReaders = 16;

    private readonly string connectionString;
    private readonly Writer writer;
    private readonly LogFolding folding;
    private readonly ConcurrentBag<Connection> idleReaders = [];
    private volatile bool isDisposed;

    /// <param name="report">Hears of a failure that no request sees.</param>
    public Database(string path, Action<Exception>? report = null)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString;
        var connection = new Connection(connectionString, Schema.Sql);
        try
        {
            folding = new LogFolding(connectionString, report);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        writer = new Writer(connection);
    }

    /// <summary>Runs a statement and returns the number of rows it changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        var changed = writer.Make(connection => connection.Bind(sql, values).ExecuteNonQuery());
        folding.Grown();
        return changed;
    }

    /// <summary>Reads rows; inside <see cref="Atomically"/>, with the changes made so far.</summary>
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

    /// <summary>Keeps either all of the changes or none, even if the process is killed half-way.</summary>
    public void Atomically(Action changes)
    {
        // The writer makes each change whole or not at all; only one made within another needs a mark of its own.
        if (writer.IsHere)
            Nested(writer.Connection, changes);
        else
            writer.Make(_ =>
            {
                changes();
                return 0;
            });
        folding.Grown();
    }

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
        folding.Dispose();
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
    }

    private static void Nested(Connection connection, Action changes)
    {
        connection.Bind("SAVEPOINT changes").ExecuteNonQuery();
        try
        {
            changes();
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
