namespace Plindar.Game;

/// <summary>
/// The lobby's payload: the host's (or the player's) record, then the joiner's (or the bot's), each as JSON followed
/// by "*". A "*" inside a text is written as the escape \u002A, so that only the separators split the payload.
/// </summary>
public static class LobbyPayload
{
    public const char Separator = '*';

    /// <summary>The most ships a side may bring; a payload with more is refused.</summary>
    public const int MaxShips = 5;

    /// <summary>One part: the record's JSON, every field present and in order, then the separator.</summary>
    [Pending("Fleet")]
    public static string Write(FBPlayerData side) => "";

    /// <summary>A record from one part's JSON; absent keys read as 0, false or empty. None for text that is not one.</summary>
    [Pending("Fleet")]
    public static FBPlayerData? Read(string json) => null;

    /// <summary>Both sides of a whole payload, or none when it lacks one, a part is malformed or a side has too many ships.</summary>
    [Pending("Fleet")]
    public static (FBPlayerData Host, FBPlayerData Joiner)? Split(string payload) => null;
}
