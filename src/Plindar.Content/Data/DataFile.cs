/*
 * Parse hands the lines of a source to Read in file order, and the order matters, because each
 * heading decides how the lines below it are read. An unindented line opens a record, a table, a
 * defaults block or the master values, and leaves in readBody the reader for its indented lines.
 * Each line runs under its own Guard.
 */
namespace Plindar.Content;

/// <summary>Splits a .data file into records. It knows the layout of the file, but no kind of record.</summary>
internal sealed class DataFile
{
    private readonly List<DataRecord> records = [];
    private readonly Dictionary<string, List<Setting>> defaults = [];

    /// <summary>Takes the indented lines of the current block.</summary>
    private Action<SourceLine> readBody = line => throw line.Error("An indented line needs a record above it.");

    public static List<DataRecord> Parse(Source source, Output output)
    {
        var file = new DataFile();
        foreach (var line in source.Lines)
            output.Guard(() => file.Read(line));
        return file.records;
    }

    private void Read(SourceLine line)
    {
        if (line.Indent > 0)
        {
            readBody(line);
            return;
        }

        // If the heading proves bad, its block is passed over in silence.
        readBody = _ => { };
        // The order of the arms counts: "defaults KIND" also has two words and would otherwise
        // pass for a record of the kind "defaults". A new defaults block gets a new list, so
        // records begun earlier keep the old one.
        readBody = line.Words switch
        {
            [_, "|", ..] => TableReader(Cells(line)),
            [DataRecord.Master] => SettingsReader(Begin(DataRecord.Master, "", line).Settings),
            ["defaults", var kind] => SettingsReader(defaults[kind] = []),
            [var kind, var code] => SettingsReader(Begin(kind, code, line).Settings),
            _ => throw line.Error("Expected \"KIND CODE\", \"KIND | key | key\", \"defaults KIND\" or \"master\"."),
        };
    }

    private DataRecord Begin(string kind, string code, SourceLine line)
    {
        records.Add(new DataRecord(kind, code, line) { Defaults = defaults.GetValueOrDefault(kind) ?? [] });
        return records[^1];
    }

    /// <summary>
    /// The first indented line sets the indent of the block. A deeper line is joined to the value
    /// before it with nothing in between, and the setting keeps the place of its first line. Only
    /// the first "=" splits, so "a = b = c" gives the value "b = c".
    /// </summary>
    private static Action<SourceLine> SettingsReader(List<Setting> settings)
    {
        int? indent = null;
        return line =>
        {
            indent ??= line.Indent;
            if (line.Indent > indent && settings.Count > 0)
                settings[^1] = settings[^1] with { Value = settings[^1].Value + line.Text };
            else if (line.Text.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
                settings.Add(new Setting(key, value, line));
            else
                throw line.Error("Expected \"key = value\".");
        };
    }

    private Action<SourceLine> TableReader(string[] heading) =>
        line =>
        {
            string[] cells = Cells(line);
            // Zip would silently drop the surplus cells of the longer side.
            if (cells.Length != heading.Length)
                throw line.Error($"The row has {cells.Length} cells and its heading {heading.Length}.");

            // The first cell is the code. An empty cell makes no setting, so the defaults of the
            // kind or the fallback of the recipe apply to it.
            var filled = heading.Zip(cells, (key, value) => new Setting(key, value, line)).Skip(1);
            Begin(heading[0], cells[0], line).Settings.AddRange(filled.Where(cell => cell.Value != ""));
        };

    private static string[] Cells(SourceLine line) => line.Text.Split('|', StringSplitOptions.TrimEntries);
}
