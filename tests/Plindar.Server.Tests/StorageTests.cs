/*
 * Checks the server's SQLite storage in three hard situations: hundreds of writes at once with one
 * that fails, a database file that is cut or scrambled, and uploads that never let the write-ahead
 * log rest. The first test calls the storage directly, where Together runs the changes and Kept
 * reads back what stayed. The other two work through the fixture's requests, and stop the backend
 * before they start it again over the same data folder.
 */
using System.Security.Cryptography;

namespace Plindar.Tests;

public sealed class StorageTests : ServerFixture
{
    private const int Count = 300;
    private const int Broken = 150;

    /// <summary>
    /// Runs upward from 0 as Kept does, so the order in which the writes finished does not matter
    /// to the comparison.
    /// </summary>
    private static readonly IEnumerable<int> AllButTheBroken = Enumerable.Range(0, Count).Where(i => i != Broken);

    [Fact]
    public async Task Changes_made_side_by_side_are_each_kept_whole_or_not_at_all()
    {
        var storage = Backend.Storage;
        // The null reaches Register at run time and makes that one call fail.
        await Together(i => storage.Players.Register($"p{i}", BitConverter.GetBytes(i), i == Broken ? null! : "PC"));
        Assert.Equal(AllButTheBroken, Kept(player => player is not null));

        // The session is written before the profile, which fails, so the session has to be taken back too.
        storage.Players.Register($"p{Broken}", BitConverter.GetBytes(Broken), "PC");
        await Together(i =>
            storage.Sessions.Save(
                storage.Players.Find($"p{i}")!,
                [1],
                new(false, 0, 0, 0, ""),
                new(i == Broken ? null! : "Ship", "o74", 1, i, "")
            )
        );
        Assert.Equal(AllButTheBroken, Kept(player => storage.Sessions.Archive(player!) is not null));
    }

    /// <summary>
    /// A positive part cuts the file to that share of its length. A negative one keeps the length
    /// and changes the bytes: value 10 at index 2 gives 312, stored as 56.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(0.05)]
    [InlineData(-1)]
    public async Task A_damaged_database_stops_a_shared_server_and_is_begun_anew_by_the_games_own(double keptPart)
    {
        await Register("ada");
        await Upload("ada", Zip("saved"));
        await Backend.DisposeAsync();
        var path = Path.Combine(DataFolder, "plindar.db");
        var bytes = File.ReadAllBytes(path);
        byte[] damaged =
            keptPart < 0
                ? [.. bytes.Select((value, i) => (byte)(value * 31 + i))]
                : bytes[..(int)(bytes.Length * keptPart)];
        File.WriteAllBytes(path, damaged);

        // A refused start must also leave the file as it was, since the copy set aside later is
        // compared with the damaged bytes.
        await Assert.ThrowsAnyAsync<Microsoft.Data.Sqlite.SqliteException>(() => Start());
        await Start(renewsDamagedDatabase: true);

        Assert.Contains("moved to plindar.db.unreadable", Assert.Single(Faults).Message);
        Faults.Clear();
        Assert.Equal(damaged, File.ReadAllBytes(path + ".unreadable"));
        Assert.Equal("false", $"{(await State("ada"))["isUserSessionExists"]}");
        await Register("ada");
        await Upload("ada", Zip("saved again"));
    }

    [Fact]
    public async Task The_log_stays_short_while_uploads_never_pause()
    {
        const long LogLimit = 4 * 1024 * 1024;
        const int Uploaders = 8;
        const int Rounds = 40;
        await Backend.DisposeAsync();
        await Start(maxLogBytes: LogLimit);

        // Each archive is about 200 kB, and together the uploads are twenty times the log's limit.
        var archives = Enumerable
            .Range(0, 4)
            .Select(_ => Zip(Convert.ToBase64String(RandomNumberGenerator.GetBytes(200_000))))
            .ToArray();
        var users = Enumerable.Range(0, Uploaders).Select(i => $"u{i}").ToArray();
        foreach (var user in users)
            await Register(user);

        using var stop = new CancellationTokenSource();
        var longest = LongestLog(stop.Token);
        var reads = ReadUntil(users, stop.Token);
        await Task.WhenAll(
            users.Select(
                async (user, i) =>
                {
                    for (var round = 0; round < Rounds; round++)
                        await Upload(user, archives[(i + round) % archives.Length]);
                }
            )
        );
        // Both loops end only by this token, so it must be cancelled before either is awaited.
        await stop.CancelAsync();
        await reads;

        // Past its most the log takes no more, but the commit that crossed it may hold every upload at once.
        var oneCommit = Uploaders * archives.Max(archive => archive.Length) * 1.1;
        Assert.InRange(await longest, 0, LogFolding.MostLogBytes(LogLimit) + oneCommit);
        // The last round is 39, so uploader 0 must get back archive (0 + 39) % 4 = 3, and uploader
        // 1 archive 0.
        for (var i = 0; i < Uploaders; i++)
            Assert.Equal(archives[(i + Rounds - 1) % archives.Length], await Download(users[i]));
    }

    /// <summary>The largest length of the log's file until the token stops the watch.</summary>
    private async Task<long> LongestLog(CancellationToken stop)
    {
        var log = new FileInfo(Path.Combine(DataFolder, "plindar.db-wal"));
        var longest = 0L;
        while (!stop.IsCancellationRequested)
        {
            // FileInfo remembers what it read first, so without this the length would never
            // change.
            log.Refresh();
            longest = Math.Max(longest, log.Exists ? log.Length : 0);
            // Not given the stop token, as a cancelled delay would throw and lose the result.
            await Task.Delay(2, CancellationToken.None);
        }
        return longest;
    }

    /// <summary>Reads that keep a part of the log in use, as visitors and the leaderboard would.</summary>
    private async Task ReadUntil(string[] users, CancellationToken stop)
    {
        for (var i = 0; !stop.IsCancellationRequested; i++)
        {
            await State(users[i % users.Length]);
            await Send($"users/get-static-session.json?username={users[i % users.Length]}");
        }
    }

    private static async Task Together(Action<int> change)
    {
        // The list starts each task once; left lazy, the count below would run the changes again.
        var changes = Enumerable.Range(0, Count).Select(i => Task.Run(() => change(i))).ToList();
        // WhenAll waits for every task even after one fails, so the count sees final states.
        await Assert.ThrowsAnyAsync<Exception>(() => Task.WhenAll(changes));
        Assert.Equal(1, changes.Count(task => task.IsFaulted));
    }

    private IEnumerable<int> Kept(Func<Player?, bool> isKept) =>
        Enumerable.Range(0, Count).Where(i => isKept(Backend.Storage.Players.Find($"p{i}")));
}
