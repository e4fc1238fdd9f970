namespace Plindar.Server;

/// <summary>The server's database, as one store a subject.</summary>
public sealed class Storage : IDisposable
{
    private readonly Database database;

    /// <param name="renewsDamaged">Begins a new database in place of one that has been damaged, instead of failing.</param>
    internal Storage(
        string folder,
        Action<Exception>? report = null,
        bool renewsDamaged = false,
        long maxLogBytes = LogFolding.DefaultMaxLogBytes
    )
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "plindar.db");
        database = renewsDamaged
            ? DamagedDatabase.OpenOrRenew(path, report, maxLogBytes)
            : new(path, report, maxLogBytes);
        Players = new(database);
        Sessions = new(database);
        Ranking = new(database);
        Friends = new(database);
        Social = new(database);
        Support = new(database);
        Analytics = new(database);
    }

    public PlayerStore Players { get; }
    public SessionStore Sessions { get; }
    public RankStore Ranking { get; }
    public FriendStore Friends { get; }
    public SocialStore Social { get; }
    public SupportStore Support { get; }
    public AnalyticsStore Analytics { get; }

    public void Dispose() => database.Dispose();
}
