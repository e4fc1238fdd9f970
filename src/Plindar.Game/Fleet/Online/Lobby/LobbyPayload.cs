using System.Text.Json;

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

    private const string EscapedSeparator = "\\u002A";

    // Fields in the order they are declared, enumerations as numbers; a null where a text, list or record belongs
    // makes the part unreadable rather than a record that fails later.
    private static readonly JsonSerializerOptions Fields = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>One part: the record's JSON, every field present and in order, then the separator.</summary>
    public static string Write(FBPlayerData side) =>
        JsonSerializer.Serialize(side, Fields).Replace(Separator.ToString(), EscapedSeparator) + Separator;

    /// <summary>A record from one part's JSON; absent keys read as 0, false or empty. None for text that is not one.</summary>
    public static FBPlayerData? Read(string json)
    {
        try
        {
            var side = JsonSerializer.Deserialize<FBPlayerData>(json, Fields);
            return side is not null && IsWhole(side) ? side : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Both sides of a whole payload, or none when it lacks one, a part is malformed or a side has too many ships.</summary>
    public static (FBPlayerData Host, FBPlayerData Joiner)? Split(string payload)
    {
        var pieces = payload.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length < 2 || Read(pieces[0]) is not { } host || Read(pieces[1]) is not { } joiner)
            return null;
        return host.shipsList.Count <= MaxShips && joiner.shipsList.Count <= MaxShips ? (host, joiner) : null;
    }

    // The items of a list carry no annotation, so a null among them is caught here.
    private static bool IsWhole(FBPlayerData side) =>
        side.shipsList.TrueForAll(ship =>
            ship is not null && ship.officersAssigned.TrueForAll(officer => officer is not null)
        );
}
