using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>What the save files of a data folder say about the player, read as the game reads them.</summary>
internal sealed record SavedProgress(
    string Name,
    string Flagship,
    int Level,
    int Experience,
    int Zembrite,
    IReadOnlySet<string> Rooms,
    IReadOnlySet<string> Officers,
    IReadOnlySet<string> Steps
)
{
    /// <summary>The officers aboard and the sum of all their skills, which every officer drawn from a pack raises.</summary>
    public (int Count, int Skills) Crew { get; init; }

    /// <summary>Each officer aboard, by code, with the sum of its skills.</summary>
    public IReadOnlyDictionary<string, int> OfficerSkills { get; init; } = new Dictionary<string, int>();

    /// <summary>The command, research and power in the player's stores.</summary>
    public (int Command, int Research, int Power) Resources { get; init; }

    /// <summary>When the production multiplier that a pack starts runs out, in seconds since 1970; 0 before any.</summary>
    public int MultiplierEnd { get; init; }

    /// <summary>The factor of the production multiplier last started; 0 before any.</summary>
    public int MultiplierFactor { get; init; }

    /// <summary>The special offer is kept as bought, and is offered no more.</summary>
    public bool SpecialOfferBought { get; init; }

    /// <summary>The files that the full save on hiding and quitting writes, all of them each time.</summary>
    public static IReadOnlyList<string> FullSave { get; } =
    [
        SaveFiles.Common,
        SaveFiles.Officers,
        SaveFiles.Ships,
        SaveFiles.Rooms,
        SaveFiles.Planets,
        SaveFiles.Quests,
        SaveFiles.Tutorial,
    ];

    /// <summary>Whether the ship's tutorial is behind the player.</summary>
    public bool HasFinishedTutorial => Steps.Contains("SHIPVIEWCOMPLETED");

    /// <summary>
    /// Reads the saves as the next start finds them: a save that was written whole beside its file, but not yet put in
    /// its place, counts in its stead. Fails when a save cannot be read or has been put aside as unreadable.
    /// </summary>
    public static SavedProgress Read(string dataFolder)
    {
        var folder = SaveFolder(dataFolder);
        if (Directory.GetFiles(folder, "*.unreadable*") is [var aside, ..])
            throw new KillFailure($"A save was put aside as unreadable: {Path.GetFileName(aside)}");
        var files = Directory
            .GetFiles(folder, "*.json")
            .ToDictionary(path => Path.GetFileName(path), path => Decode(path) ?? throw Unreadable(path));
        foreach (var temporary in Directory.GetFiles(folder, "*.json.tmp"))
            if (Decode(temporary) is { } whole)
                files[Path.GetFileNameWithoutExtension(temporary)] = whole;
        if (!files.TryGetValue(SaveFiles.Common, out var common))
            throw new KillFailure("There is no common save.");
        var ship = files.GetValueOrDefault(SaveFiles.Ships);
        return new(
            common.GetProperty("playerName").GetString() ?? "",
            ship.ValueKind == JsonValueKind.Object ? ship.GetProperty("currentFlagShipCode").GetString() ?? "" : "",
            common.GetProperty("level").GetInt32(),
            common.GetProperty("xp").GetInt32(),
            common.TryGetProperty(SessionCommon.KEY_ZEMBRITE, out var zembrite) ? zembrite.GetInt32() : 0,
            Entries(files, SaveFiles.Rooms, "placedRooms", _ => true),
            Entries(files, SaveFiles.Officers, "purchasedOfficers", _ => true),
            Entries(files, SaveFiles.Tutorial, null, value => value.ValueKind == JsonValueKind.True)
        )
        {
            Crew = CrewOf(files),
            OfficerSkills = OfficerSkillsOf(files),
            Resources = (
                Number(common, SessionCommon.KEY_COMMAND),
                Number(common, SessionCommon.KEY_RESEARCH),
                Number(common, SessionCommon.KEY_POWER)
            ),
            MultiplierEnd = Number(common, SessionCommon.KEY_PRODUCTION_MULTIPLIER_RESET_TIME),
            MultiplierFactor = Number(common, SessionCommon.KEY_PRODUCTION_MULTIPLIER_INDEX),
            SpecialOfferBought = Number(common, SessionCommon.KEY_SPECIAL_OFFER_PURCHASED) == 1,
        };
    }

    /// <summary>The officers that were drawn since then: new aboard, or aboard before with more skills.</summary>
    public IReadOnlyList<string> OfficersDrawnSince(SavedProgress before) =>
        [
            .. OfficerSkills
                .Where(officer =>
                    !before.OfficerSkills.TryGetValue(officer.Key, out var skills) || officer.Value > skills
                )
                .Select(officer => officer.Key)
                .Order(),
        ];

    private static int Number(JsonElement map, string key) =>
        map.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number ? value.GetInt32() : 0;

    private static readonly string[] SkillNames =
    [
        "combatSkills",
        "scienceSkills",
        "diplomacySkills",
        "engineeringSkills",
    ];

    private static (int, int) CrewOf(Dictionary<string, JsonElement> files)
    {
        var officers = OfficerSkillsOf(files);
        return (officers.Count, officers.Values.Sum());
    }

    private static Dictionary<string, int> OfficerSkillsOf(Dictionary<string, JsonElement> files)
    {
        if (
            !files.TryGetValue(SaveFiles.Officers, out var map)
            || !map.TryGetProperty("purchasedOfficers", out var officers)
            || officers.ValueKind != JsonValueKind.Object
        )
            return [];
        return officers
            .EnumerateObject()
            .ToDictionary(
                entry => entry.Name,
                entry =>
                    entry.Value.ValueKind == JsonValueKind.Object
                        ? SkillNames.Sum(name => Number(entry.Value, name))
                        : 0
            );
    }

    /// <summary>
    /// How far a full save begun at a moment had come when the game was killed: the files of the full save rewritten
    /// since then, and the saves that it left beside their files, written whole or cut short.
    /// </summary>
    public static SaveCut SaveCutAt(string dataFolder, DateTime began)
    {
        var folder = SaveFolder(dataFolder);
        // The file system's clock may round down a little.
        var saved = FullSave.Select(name => Path.Combine(folder, name)).Where(File.Exists).ToList();
        var rewritten = saved.Count(path => File.GetLastWriteTimeUtc(path) >= began.AddMilliseconds(-20));
        var temporary = Directory.GetFiles(folder, "*.json.tmp");
        var whole = temporary.Count(path => Decode(path) is not null);
        return new(rewritten, saved.Count, whole, temporary.Length - whole);
    }

    /// <summary>The files that writes cut short left anywhere in the data folder, with the time of each.</summary>
    public static Dictionary<string, DateTime> Leftovers(string dataFolder) =>
        Directory
            .GetFiles(dataFolder, "*.tmp", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.GetLastWriteTimeUtc);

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

    /// <summary>The first save, by name, whose text holds the words; null when none does.</summary>
    public static string? Mentioning(string dataFolder, string words)
    {
        foreach (var path in Directory.GetFiles(SaveFolder(dataFolder), "*.json").Order())
            if (Decode(path)?.GetRawText().Contains(words, StringComparison.Ordinal) == true)
                return Path.GetFileName(path);
        return null;
    }

    /// <summary>Whether the store's sale is kept beside the saves, sold and not yet completed.</summary>
    public static bool HasUnfinishedSale(string dataFolder) => File.Exists(LastingFiles.PurchasesFile(dataFolder));

    /// <summary>The product of the store's sale kept beside the saves and not yet completed; null when there is none.</summary>
    public static string? UnfinishedProduct(string dataFolder)
    {
        try
        {
            using var sales = JsonDocument.Parse(File.ReadAllBytes(LastingFiles.PurchasesFile(dataFolder)));
            return sales
                .RootElement.EnumerateArray()
                .LastOrDefault()
                .GetProperty(nameof(StoreSale.ProductId))
                .GetString();
        }
        catch (Exception error)
            when (error is IOException or JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The saved hull and shield of the player's ship of that code; null when there is no such ship.</summary>
    public static (int Hull, int Shield)? Ship(string dataFolder, string code)
    {
        var path = Path.Combine(SaveFolder(dataFolder), SaveFiles.Ships);
        if (!File.Exists(path) || Decode(path) is not { } ships)
            return null;
        foreach (var part in ships.EnumerateObject().Select(entry => entry.Value).Prepend(ships))
            if (
                part.ValueKind == JsonValueKind.Object
                && part.TryGetProperty(code, out var ship)
                && ship.ValueKind == JsonValueKind.Object
                && ship.TryGetProperty("hullValue", out var hull)
                && ship.TryGetProperty("shieldValue", out var shield)
            )
                return (hull.GetInt32(), shield.GetInt32());
        return null;
    }

    /// <summary>
    /// Lets the days of a production multiplier that runs pass while the game is stopped: its end, in the common save,
    /// moves back by its days and a minute, as the save reads once they are over.
    /// </summary>
    /// <returns>
    /// The seconds that the end moved back by; 0 when no multiplier runs, or when a write cut short left the common
    /// save beside its file, which the next start would take in its stead.
    /// </returns>
    public static int LetMultiplierRunOut(string dataFolder, int days)
    {
        var path = Path.Combine(SaveFolder(dataFolder), SaveFiles.Common);
        var now = (int)(DateTime.Now - DateTime.UnixEpoch).TotalSeconds;
        if (File.Exists(path + ".tmp") || Decode(path) is not { } common)
            return 0;
        var end = Number(common, SessionCommon.KEY_PRODUCTION_MULTIPLIER_RESET_TIME);
        if (end <= now)
            return 0;
        var passed = days * 86400 + 60;
        var map = JsonNode.Parse(common.GetRawText())!.AsObject();
        map[SessionCommon.KEY_PRODUCTION_MULTIPLIER_RESET_TIME] = end - passed;
        Write(path, map);
        return passed;
    }

    /// <summary>
    /// Lets a day pass since the special offer was last shown, while the game is stopped, and its purchase go, so that
    /// the next start shows it again; nothing when a write cut short left the common save beside its file.
    /// </summary>
    public static void OfferTheSpecialOfferAgain(string dataFolder)
    {
        var path = Path.Combine(SaveFolder(dataFolder), SaveFiles.Common);
        if (File.Exists(path + ".tmp") || Decode(path) is not { } common)
            return;
        var map = JsonNode.Parse(common.GetRawText())!.AsObject();
        map[SessionCommon.KEY_LAST_SPECIAL_OFFER_SHOWN_TIME_STAMP] =
            Number(common, SessionCommon.KEY_LAST_SPECIAL_OFFER_SHOWN_TIME_STAMP) - 2 * 86400;
        map[SessionCommon.KEY_SPECIAL_OFFER_PURCHASED] = 0;
        Write(path, map);
    }

    private static void Write(string path, JsonObject map)
    {
        using var cipher = Cipher();
        var plain = Encoding.UTF8.GetBytes(map.ToJsonString());
        File.WriteAllText(path, Convert.ToBase64String(cipher.EncryptEcb(plain, PaddingMode.PKCS7)));
    }

    private static Aes Cipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(GameSettings.Load([]).SaveKey);
        return cipher;
    }

    /// <summary>The map that a save holds; null when it holds none.</summary>
    private static JsonElement? Decode(string path)
    {
        try
        {
            using var cipher = Cipher();
            var plain = cipher.DecryptEcb(Convert.FromBase64String(File.ReadAllText(path)), PaddingMode.PKCS7);
            using var json = JsonDocument.Parse(plain);
            return json.RootElement.ValueKind == JsonValueKind.Object ? json.RootElement.Clone() : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    private static KillFailure Unreadable(string path) => new($"The save {Path.GetFileName(path)} cannot be read.");

    private static string SaveFolder(string dataFolder) => Path.Combine(dataFolder, "Session", "ExtractedDownload");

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

/// <summary>How far a full save had come: files rewritten of those saved, and saves left beside their files.</summary>
internal readonly record struct SaveCut(int Rewritten, int Saved, int WrittenWhole, int HalfWritten)
{
    /// <summary>Whether the kill fell before the save was done.</summary>
    public bool IsInside => Rewritten < Saved || WrittenWhole + HalfWritten > 0;

    public override string ToString() =>
        $"{Rewritten} of {Saved} files rewritten, "
        + $"{WrittenWhole} written whole beside their files and {HalfWritten} half written";
}
