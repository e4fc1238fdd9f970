namespace Plindar.Game;

/// <summary>One open match as the matchmaking service lists it.</summary>
public sealed record MatchListing(long NetworkId, string Name, int CurrentSize, int MaxSize);

/// <summary>A match that this device has created or joined, with what the relay needs to reach it.</summary>
public sealed record MatchInfo(long NetworkId, string Name, bool IsHost);

/// <summary>
/// Our matchmaking service, beside the user API: it lists, creates, joins and unlists matches of two players. A match
/// closes when its host stops, so a listing never leads to a match that is gone. Every answer comes on a later frame.
/// </summary>
public interface IMatchmaker
{
    /// <summary>One page of the open matches whose name contains the filter; an empty filter lists them all.</summary>
    void ListMatches(int page, int pageSize, string nameFilter, Action<bool, string, List<MatchListing>> answered);

    void CreateMatch(string name, int size, Action<bool, string, MatchInfo?> answered);

    void JoinMatch(long networkId, Action<bool, string, MatchInfo?> answered);

    /// <summary>Hides the match from listings, or shows it again.</summary>
    void SetListed(long networkId, bool listed, Action<bool, string> answered);

    /// <summary>Leaves the service; a match this device hosts closes.</summary>
    void Stop();

    /// <summary>The service dropped the connection.</summary>
    event Action? Dropped;
}
