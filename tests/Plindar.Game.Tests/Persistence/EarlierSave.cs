namespace Plindar.Tests;

/// <summary>
/// A session folder as the game wrote it before saved records were read and written through one table each: a level-5
/// captain with four officers, two ships, six rooms (one in the inventory, one at work with two crew) and a probed
/// planet. The host's clock stood at <see cref="SavedAt"/>.
/// </summary>
public static class EarlierSave
{
    public static readonly DateTimeOffset SavedAt = new(2030, 3, 4, 12, 1, 29, TimeSpan.Zero);

    private static string Source => Path.Combine(AppContext.BaseDirectory, "Persistence", "Saves", "Career");

    public static IEnumerable<string> Names => Directory.GetFiles(Source).Select(path => Path.GetFileName(path));

    public static byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(Source, name));

    /// <summary>Puts the files in the player's session folder of the data folder, in place of whatever is there.</summary>
    public static void CopyInto(string dataFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "Session", "ExtractedDownload")).FullName;
        foreach (var name in Names)
            File.WriteAllBytes(Path.Combine(folder, name), Bytes(name));
    }

    /// <summary>For each file of the player's that is no longer as it was, the paths of the keys that differ.</summary>
    public static Dictionary<string, List<string>> Changes()
    {
        SaveFiles.Flush();
        var changes = new Dictionary<string, List<string>>();
        foreach (var name in Names)
        {
            var now = File.ReadAllBytes(SaveFiles.PathOf(name));
            if (!now.AsSpan().SequenceEqual(Bytes(name)))
                changes[name] = Differences(Decode(Bytes(name)), Decode(now), "");
        }
        return changes;
    }

    private static ValueMap Decode(byte[] file) => SaveFiles.Decode(System.Text.Encoding.UTF8.GetString(file))!;

    /// <summary>The keys, as paths from the top, whose values differ in the JSON they are written as.</summary>
    private static List<string> Differences(ValueMap before, ValueMap after, string path)
    {
        var differences = new List<string>();
        foreach (var key in before.Keys.Union(after.Keys))
        {
            var (old, now) = (before.Get(key), after.Get(key));
            if (old is ValueMap oldMap && now is ValueMap newMap)
                differences.AddRange(Differences(oldMap, newMap, $"{path}/{key}"));
            else if (
                !before.ContainsKey(key)
                || !after.ContainsKey(key)
                || JSON.JsonEncode(old) != JSON.JsonEncode(now)
            )
                differences.Add($"{path}/{key}");
        }
        return differences;
    }
}
