using System.Text.Json;

namespace Plindar.Server;

/// <summary>
/// What a device may say over the relay: a JSON list of texts whose first names its kind. The host shows, updates and
/// removes the match's objects and calls the joiner's; the joiner says it is ready, asks for its player and sends
/// commands. Anything else is no message of a match.
/// </summary>
internal static class RelayWords
{
    private static readonly string[] FromHost = ["s", "u", "r", "d"];
    private static readonly string[] FromJoiner = ["y", "p", "c"];

    // A call or a command names its object and then its message; these are the game's numbers of each side's Engage.
    private const string HostEngages = "4",
        JoinerEngages = "3";

    /// <summary>Why the message may not pass on, or null when it may.</summary>
    /// <param name="engages">Whether the message is the sender's Engage, after which the battle begins.</param>
    public static string? Fault(byte[] message, bool isFromHost, out bool engages)
    {
        engages = false;
        try
        {
            using var document = JsonDocument.Parse(message);
            var words = document.RootElement;
            if (words.ValueKind != JsonValueKind.Array || words.GetArrayLength() == 0)
                return "it is not a list of texts";
            if (words.EnumerateArray().Any(word => word.ValueKind != JsonValueKind.String))
                return "it is not a list of texts";
            var kind = words[0].GetString();
            if (!(isFromHost ? FromHost : FromJoiner).Contains(kind))
                return $"its kind is not one that the {(isFromHost ? "host" : "joiner")} sends";
            engages =
                words.GetArrayLength() >= 3
                && (kind, words[2].GetString()) is ("r", HostEngages) or ("c", JoinerEngages);
            return null;
        }
        catch (JsonException)
        {
            return "it is not JSON";
        }
    }
}
