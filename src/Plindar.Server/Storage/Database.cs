using Microsoft.Data.Sqlite;

namespace Plindar.Server;

/// <summary>
/// One SQLite connection, used by one caller at a time. Values never become part of a statement: they are bound, in
/// order, to <c>?1</c>, <c>?2</c> and so on.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly FairLock gate = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public Database(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        try
        {
            connection.Open();
            using var setUp = new SqliteCommand(Schema.Sql, connection);
            setUp.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs a statement and returns the number of rows it changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using (gate.Take())
            return Bind(sql, values).ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using (gate.Take())
        {
            using var reader = Bind(sql, values).ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    /// <summary>Keeps either all of the changes or none, even if the process is killed half-way.</summary>
    public void Atomically(Action changes)
    {
        using (gate.Take())
        {
            Execute("SAVEPOINT changes");
            try
            {
                changes();
            }
            catch
            {
                Execute("ROLLBACK TO changes");
                throw;
            }
            finally
            {
                Execute("RELEASE changes");
            }
        }
    }

    public void Dispose()
    {
        using (gate.Take())
            connection.Dispose();
    }

    private SqliteCommand Bind(string sql, object[] values)
    {
        if (!prepared.TryGetValue(sql, out var command))
            prepared[sql] = command = new SqliteCommand(sql, connection);

        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}
