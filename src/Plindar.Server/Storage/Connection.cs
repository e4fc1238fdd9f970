using Microsoft.Data.Sqlite;

namespace Plindar.Server;

/// <summary>An open connection to the database and the statements that it has prepared.</summary>
internal sealed class Connection : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    /// <param name="setUp">Statements that are run once, as soon as the connection is open.</param>
    public Connection(string connectionString, string setUp)
    {
        connection = new(connectionString);
        try
        {
            connection.Open();
            using var command = new SqliteCommand(setUp, connection);
            command.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The statement, with the values bound in order to <c>?1</c>, <c>?2</c> and so on.</summary>
    public SqliteCommand Bind(string sql, params object[] values)
    {
        if (!prepared.TryGetValue(sql, out var command))
            prepared[sql] = command = new SqliteCommand(sql, connection);

        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, object[] values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }
}
