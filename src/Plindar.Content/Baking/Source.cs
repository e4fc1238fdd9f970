using System.Text;

namespace Plindar.Content;

/// <summary>One file of the content folder.</summary>
/// <param name="path">From the content folder, with forward slashes: "ship/art/rooms.pix".</param>
public sealed class Source(string path, byte[] bytes)
{
    public string Path { get; } = path;

    public byte[] Bytes { get; } = bytes;

    /// <summary>The file name without its extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Extension => System.IO.Path.GetExtension(Path).ToLowerInvariant();

    /// <summary>The folder with its closing slash, or empty text at the top.</summary>
    public string Folder => Path[..(Path.LastIndexOf('/') + 1)];

    public string Text => field ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF').ReplaceLineEndings("\n");

    public string Hash => field ??= Digest.Of(Bytes);

    /// <summary>The lines that say something: blank lines and comment lines are left out.</summary>
    public IReadOnlyList<SourceLine> Lines =>
        field ??= [
            .. Text.Split('\n')
                .Select((text, index) => new SourceLine(this, index + 1, text))
                .Where(line => line.Text.Length > 0),
        ];

    public Place At(int line = 1) => new(Path, line);

    public ContentException Error(string message, int line = 1) => new(At(line), message);
}
