using System.Text.Json;

namespace Plindar.Server;

/// <summary>One of the players that a new server starts with, so that nobody is without friends to visit.</summary>
/// <param name="Key">Part of the account's user name.</param>
/// <param name="Session">The session archive's path in the content folder.</param>
public sealed record SamplePlayer(
    string Key,
    string Name,
    string ShipName,
    string ActiveOfficer,
    int Level,
    int Points,
    string Session
);

/// <summary>Reads the sample players that the content bake wrote, and adds them when the server first starts.</summary>
internal static class SamplePlayers
{
    public const string ListPath = "social/samples.json";

    private static readonly JsonSerializerOptions Reading = new() { PropertyNameCaseInsensitive = true };

    public static void AddOnFirstStart(SocialStore social, string contentFolder)
    {
        var list = Path.Combine(contentFolder, ListPath);
        if (social.HasSamples() || !File.Exists(list))
            return;
        foreach (var sample in JsonSerializer.Deserialize<List<SamplePlayer>>(File.ReadAllText(list), Reading) ?? [])
            social.AddSample(sample, File.ReadAllBytes(Path.Combine(contentFolder, sample.Session)));
    }
}
