namespace Plindar.Content;

/// <summary>Makes a built-in sprite, such as "font_small_0041", of every glyph of a face.</summary>
internal sealed class FontImporter : FileImporter
{
    public override IReadOnlyList<string> Extensions => [".font"];

    public override void Import(Source source, Output output)
    {
        var face = new FontSource(source);
        foreach (var (letter, picture) in face.Glyphs)
            output.AddPicture(Output.Builtin, $"font_{face.Name}_{(int)letter:X4}", picture, source.At());
    }
}
