using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>What the save files of a data folder say about the player, read as the game reads them.</summary>
internal sealed record SavedProgress(
    string Name,
    string Flagship,
    int Level,
    int Experience,
    IReadOnlySet<string> Rooms,
    IReadOnlySet<string> Officers,
    IReadOnlySet<string> Steps
)
{
    /// <summary>Reads the saves, and fails when one cannot be read or has been put aside as unreadable.</summary>
    public static SavedProgress Read(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "Session", "ExtractedDownload");
        if (Directory.GetFiles(folder, "*.unreadable*") is [var aside, ..])
            throw new KillFailure($"A save was put aside as unreadable: {Path.GetFileName(aside)}");
        var files = Directory
            .GetFiles(folder, "*.json")
            .ToDictionary(path => Path.GetFileName(path), path => Decode(path));
        if (!files.TryGetValue(SaveFiles.Common, out var common))
            throw new KillFailure("There is no common save.");
        var ship = files.GetValueOrDefault(SaveFiles.Ships);
        return new(
            common.GetProperty("playerName").GetString() ?? "",
            ship.ValueKind == JsonValueKind.Object ? ship.GetProperty("currentFlagShipCode").GetString() ?? "" : "",
            common.GetProperty("level").GetInt32(),
            common.GetProperty("xp").GetInt32(),
            Entries(files, SaveFiles.Rooms, "placedRooms", _ => true),
            Entries(files, SaveFiles.Officers, "purchasedOfficers", _ => true),
            Entries(files, SaveFiles.Tutorial, null, value => value.ValueKind == JsonValueKind.True)
        );
    }

    /// <summary>
    /// How far a save begun at a moment had come when the game was killed: the save files rewritten since then, all
    /// save files, and the temporary ones left half written, which are then removed.
    /// </summary>
    public static (int Rewritten, int All, int HalfWritten) SaveCutAt(string dataFolder, DateTime began)
    {
        var folder = Path.Combine(dataFolder, "Session", "ExtractedDownload");
        var saves = Directory.GetFiles(folder, "*.json");
        var halfWritten = Directory.GetFiles(Path.Combine(dataFolder, "Session"), "*.tmp", SearchOption.AllDirectories);
        foreach (var file in halfWritten)
            File.Delete(file);
        // The file system's clock may round down a little.
        var rewritten = saves.Count(file => File.GetLastWriteTimeUtc(file) >= began.AddMilliseconds(-20));
        return (rewritten, saves.Length, halfWritten.Length);
    }

    /// <summary>Why this, read after a start, has lost something of what was saved before it; null when nothing is lost.</summary>
    public string? LossSince(SavedProgress before)
    {
        if ((Name, Flagship) != (before.Name, before.Flagship))
            return $"the player {before.Name} of {before.Flagship} came back as {Name} of {Flagship}";
        if ((Level, Experience).CompareTo((before.Level, before.Experience)) < 0)
            return $"level {before.Level}+{before.Experience} came back as {Level}+{Experience}";
        if (!Rooms.SetEquals(before.Rooms))
            return $"the rooms {string.Join(' ', before.Rooms)} came back as {string.Join(' ', Rooms)}";
        if (!before.Officers.IsSubsetOf(Officers))
            return $"officers were lost: {string.Join(' ', before.Officers.Except(Officers))}";
        if (!before.Steps.IsSubsetOf(Steps))
            return $"tutorial steps were lost: {string.Join(' ', before.Steps.Except(Steps))}";
        return null;
    }

    public override string ToString() =>
        $"{Name} of {Flagship} at level {Level}+{Experience}, {Rooms.Count} rooms, {Officers.Count} officers, {Steps.Count} steps";

    private static JsonElement Decode(string path)
    {
        try
        {
            using var cipher = Aes.Create();
            cipher.Key = Encoding.UTF8.GetBytes(GameSettings.Load([]).SaveKey);
            var plain = cipher.DecryptEcb(Convert.FromBase64String(File.ReadAllText(path)), PaddingMode.PKCS7);
            using var json = JsonDocument.Parse(plain);
            return json.RootElement.ValueKind == JsonValueKind.Object
                ? json.RootElement.Clone()
                : throw new JsonException("It holds no map.");
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            throw new KillFailure($"The save {Path.GetFileName(path)} cannot be read: {error.Message}");
        }
    }

    /// <summary>The names in a file's map, or in one of its parts, whose values pass the test.</summary>
    private static HashSet<string> Entries(
        Dictionary<string, JsonElement> files,
        string file,
        string? part,
        Func<JsonElement, bool> test
    )
    {
        if (!files.TryGetValue(file, out var map) || (part is not null && !map.TryGetProperty(part, out map)))
            return [];
        return [.. map.EnumerateObject().Where(entry => test(entry.Value)).Select(entry => entry.Name)];
    }
}
