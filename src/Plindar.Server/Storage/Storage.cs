namespace Plindar.Server;

/// <summary>The server's database, as one store a subject.</summary>
public sealed class Storage : IDisposable
{
    private readonly Database database;

    internal Storage(string folder, Action<Exception>? report = null)
    {
        Directory.CreateDirectory(folder);
        database = new(Path.Combine(folder, "plindar.db"), report);
        Players = new(database);
        Sessions = new(database);
        Ranking = new(database);
        Friends = new(database);
        Support = new(database);
        Analytics = new(database);
    }

    public PlayerStore Players { get; }
    public SessionStore Sessions { get; }
    public RankStore Ranking { get; }
    public FriendStore Friends { get; }
    public SupportStore Support { get; }
    public AnalyticsStore Analytics { get; }

    public void Dispose() => database.Dispose();
}
