/*
 * Goes through the lines in order, remembering the current bundle, and adds an item without bytes
 * for each, since a name or a flag is all that a line carries.
 */
namespace Plindar.Content;

/// <summary>Reads .bundles files, which declare bundles and the templates that they provide.</summary>
internal sealed class BundleListImporter : FileImporter
{
    public override IReadOnlyList<string> Extensions => [".bundles"];

    public override void Import(Source source, Output output)
    {
        // Lines above the first "bundle" line belong to the builtin bundle.
        var bundle = Output.Builtin;
        foreach (var line in source.Lines)
        {
            switch (line.Words)
            {
                // The name may hold blanks: "bundle o74 Common" gives "o74 Common", which
                // Output.Add turns to lower case.
                case ["bundle", _, ..]:
                    bundle = line.Rest;
                    output.Add(bundle, Item.Declaration, "", [], line);
                    break;
                case ["streamed"]:
                    output.Add(bundle, Item.Streamed, "", [], line);
                    break;
                case ["template", _, ..]:
                    output.Add(bundle, AssetKind.Template, line.Rest, [], line);
                    break;
                default:
                    throw line.Error("Expected \"bundle NAME\", \"template PATH\" or \"streamed\".");
            }
        }
    }
}
