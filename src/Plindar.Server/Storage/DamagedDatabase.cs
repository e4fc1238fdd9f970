using Microsoft.Data.Sqlite;

namespace Plindar.Server;

/// <summary>Opens a database that may have been damaged on disk, and begins a new one in its place if it has been.</summary>
internal static class DamagedDatabase
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // The write-ahead log belongs to the damaged file; left behind, it would be played into the new one.
    private static readonly string[] Companions = ["", "-wal", "-shm"];

    /// <summary>
    /// The database at the path. One that cannot be read, or fails the quick check, is moved aside with its log as
    /// <c>*.unreadable</c> (then <c>*.unreadable2</c> and so on), which is reported, and an empty one takes its place.
    /// </summary>
    public static Database OpenOrRenew(string path, Action<Exception>? report, long maxLogBytes)
    {
        try
        {
            var database = new Database(path, report, maxLogBytes);
            if (database.IsSound())
                return database;
            database.Dispose();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase) { }

        var aside = SetAside(path);
        report?.Invoke(
            new InvalidDataException($"The database was damaged; it was moved to {aside}, and a new one begins.")
        );
        return new Database(path, report, maxLogBytes);
    }

    private static string SetAside(string path)
    {
        var suffix = ".unreadable";
        for (var copy = 2; Companions.Any(companion => File.Exists(path + companion + suffix)); copy++)
            suffix = $".unreadable{copy}";
        foreach (var companion in Companions)
            if (File.Exists(path + companion))
                File.Move(path + companion, path + companion + suffix);
        return Path.GetFileName(path + suffix);
    }
}
