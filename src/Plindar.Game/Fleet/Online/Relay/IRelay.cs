namespace Plindar.Game;

/// <summary>A message between the two devices of a match: its number for the player object's class, and its arguments.</summary>
public sealed record RelayMessage(int Id, string[] Arguments);

/// <summary>
/// The relay of one match: a socket per player to our server, reliable and ordered. The host is also its own client;
/// the server passes messages only between the match's two players.
/// </summary>
[Pending("Fleet")]
public interface IRelay
{
    bool IsServerActive { get; }

    bool IsClientActive { get; }

    void StartHost(MatchInfo match);

    void StartClient(MatchInfo match);

    void Stop();

    /// <summary>From the client to the host, or from the host to its clients, its own included.</summary>
    void Send(RelayMessage message);

    event Action<RelayMessage>? Received;

    /// <summary>The client is connected to the host.</summary>
    event Action? Connected;

    /// <summary>The other side is gone: the host lost, or the client left.</summary>
    event Action? Disconnected;

    event Action<int>? Failed;
}
