/*
 * Turns each line of a .samples list into a JSON entry and a zip of JSON saves for one player.
 * Import pairs a list with the .session files of its own folder, Sample checks a line and adds the
 * player's archive to the output, and Archive packs the files, sending the common one through
 * Common to be personalised. The list itself is written last, when all its lines have passed.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plindar.Content;

/// <summary>
/// Makes the sample players that the backend starts with: a list beside the bundles, and for each player a session
/// archive of the plain save files in the folder of the list, under the player's name, level and portrait.
/// </summary>
internal sealed class SampleImporter : Importer
{
    public const string ListFile = "social/samples.json";

    private const string CommonFile = "sessionCommonData";
    private const int Columns = 6;

    public override IReadOnlyList<string> Extensions => [".samples", ".session"];

    public override void Import(IReadOnlyList<Source> sources, Output output)
    {
        foreach (var list in sources.Where(source => source.Extension == ".samples"))
        {
            var session = sources
                .Where(source => source.Extension == ".session" && source.Folder == list.Folder)
                .ToList();
            // Checked before any line is read, because this file alone carries the player's
            // identity and an archive without it would belong to nobody.
            if (!session.Exists(source => source.Name == CommonFile))
                throw list.Error($"The sample players need a {CommonFile}.session beside them.");
            var samples = new JsonArray();
            foreach (var line in list.Lines)
                samples.Add(Sample(line, session, output));
            output.AddFile(ListFile, JsonSerializer.SerializeToUtf8Bytes(samples), list.At());
        }
    }

    private static JsonObject Sample(SourceLine line, List<Source> session, Output output)
    {
        // For example, "p1 | Nova | Comet | o1 | 12 | 3400" gives the key p1, level 12 and 3400
        // points. An empty cell is an error, as is a missing or extra one.
        var cells = line.Text.Split('|', StringSplitOptions.TrimEntries);
        if (cells.Length != Columns || cells.Any(cell => cell == ""))
            throw line.Error($"A sample player has {Columns} columns: key, name, ship name, officer, level, points.");
        var (key, name, ship, officer) = (cells[0], cells[1], cells[2], cells[3]);
        if (!int.TryParse(cells[4], out var level) || !int.TryParse(cells[5], out var points))
            throw line.Error("The level and the points are whole numbers.");

        var path = $"social/samples/{key}.zip";
        // The ship name is not passed on: it appears only in the list entry, not in the archive.
        output.AddFile(path, Archive(session, key, name, officer, level, points), line);
        return new()
        {
            ["key"] = key,
            ["name"] = name,
            ["shipName"] = ship,
            ["activeOfficer"] = officer,
            ["level"] = level,
            ["points"] = points,
            ["session"] = path,
        };
    }

    private static byte[] Archive(List<Source> session, string key, string name, string officer, int level, int points)
    {
        using var bytes = new MemoryStream();
        // The zip writes its directory when disposed, so this block must close before the bytes
        // are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in session)
            {
                var text = file.Name == CommonFile ? Common(file, key, name, officer, level, points) : file.Text;
                // Disposed at the end of each round, because an archive being created allows only
                // one open entry at a time.
                using var entry = new StreamWriter(zip.CreateEntry(file.Name + ".json").Open());
                entry.Write(text);
            }
        }
        return bytes.ToArray();
    }

    private static string Common(Source file, string key, string name, string officer, int level, int points)
    {
        // Parsed afresh for each player, so one player's values cannot leak into the next. Fields
        // not set here keep the value from the source file.
        var common = JsonNode.Parse(file.Text)!.AsObject();
        common["username"] = "sample-" + key;
        common["playerName"] = name;
        common["level"] = level;
        common["rankPoints"] = points;
        common["avatarimagecode"] = officer;
        return common.ToJsonString();
    }
}
