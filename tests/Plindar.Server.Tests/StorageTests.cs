namespace Plindar.Tests;

public sealed class StorageTests : ServerFixture
{
    private const int Count = 300;
    private const int Broken = 150;

    private static readonly IEnumerable<int> AllButTheBroken = Enumerable.Range(0, Count).Where(i => i != Broken);

    [Fact]
    public async Task Changes_made_side_by_side_are_each_kept_whole_or_not_at_all()
    {
        var storage = Backend.Storage;
        await Together(i => storage.Players.Register($"p{i}", [1], i == Broken ? null! : "PC"));
        Assert.Equal(AllButTheBroken, Kept(player => player is not null));

        // The session is written before the profile, which fails, so the session has to be taken back too.
        storage.Players.Register($"p{Broken}", [1], "PC");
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

        await Assert.ThrowsAnyAsync<Microsoft.Data.Sqlite.SqliteException>(() => Start());
        await Start(renewsDamagedDatabase: true);

        Assert.Contains("moved to plindar.db.unreadable", Assert.Single(Faults).Message);
        Faults.Clear();
        Assert.Equal(damaged, File.ReadAllBytes(path + ".unreadable"));
        Assert.Equal("false", $"{(await State("ada"))["isUserSessionExists"]}");
        await Register("ada");
        await Upload("ada", Zip("saved again"));
    }

    private static async Task Together(Action<int> change)
    {
        var changes = Enumerable.Range(0, Count).Select(i => Task.Run(() => change(i))).ToList();
        await Assert.ThrowsAnyAsync<Exception>(() => Task.WhenAll(changes));
        Assert.Equal(1, changes.Count(task => task.IsFaulted));
    }

    private IEnumerable<int> Kept(Func<Player?, bool> isKept) =>
        Enumerable.Range(0, Count).Where(i => isKept(Backend.Storage.Players.Find($"p{i}")));
}
