using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plindar.Content;

/// <summary>Makes the language packs. English stands in for a missing translation.</summary>
internal sealed class TextImporter : Importer
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public override IReadOnlyList<string> Extensions => [".txt"];

    public override bool Accepts(Source source) => TextTable.IsTextFile(source);

    public override void Import(IReadOnlyList<Source> sources, Output output)
    {
        var table = new TextTable(sources, output);
        var origin = new Place(".", 1);
        // The game ships with every pack too, so that its first frames, and a start at which the language bundle cannot
        // be fetched, are in the player's language.
        foreach (var language in TextTable.Languages)
        {
            var pack = Pack(table, language);
            output.Add("localization", AssetKind.Text, language, pack, origin);
            output.Add(Output.Builtin, AssetKind.Text, language, pack, origin);
        }
    }

    private static byte[] Pack(TextTable table, string language)
    {
        var (own, english) = (table[language], table[TextTable.English]);
        var keys = english.Keys.Union(own.Keys).ToList();
        var values = keys.Select(key => (own.GetValueOrDefault(key) ?? english[key]).Text);
        return JsonSerializer.SerializeToUtf8Bytes(
            new
            {
                Language = language,
                Keys = keys,
                Values = values,
            },
            Format
        );
    }
}
