using Plindar.Content;

namespace Plindar.Tests;

/// <summary>A content folder of a test's own, with the game's palette.</summary>
internal sealed class TestWorkspace : IDisposable
{
    public TestWorkspace() =>
        File.Copy(Path.Combine(Workspace.Find().Sources, Palette.FileName), FileAt(Palette.FileName));

    public Workspace Folders { get; } = new(Directory.CreateTempSubdirectory("plindar-content-").FullName);

    public TestWorkspace With(string path, string text)
    {
        File.WriteAllText(FileAt(path), text);
        return this;
    }

    /// <summary>
    /// A ship's deck map of one cell, in bundle o116, over a tileset of two tiles in the folder; the cell shows the tile
    /// of the number.
    /// </summary>
    public TestWorkspace WithOneCellDeck(string folder, string map, int tile) =>
        With($"{folder}/art/tiles.pix", "sprite tiles\ngh")
            .With(
                $"{folder}/tiles.tsx",
                """<tileset tilewidth="1" tileheight="1" tilecount="2" columns="2"><image source="x/tiles.png"/></tileset>"""
            )
            .With(
                $"{folder}/maps/{map}.tmx",
                $"""
                <map orientation="orthogonal" width="1" height="1" tilewidth="1" tileheight="1">
                  <properties><property name="bundle" value="o116"/></properties>
                  <tileset firstgid="1" source="../tiles.tsx"/>
                  <layer name="Rooms"><data encoding="csv">{tile}</data></layer>
                </map>
                """
            );

    public string FileAt(string path)
    {
        var file = Path.Combine(Folders.Sources, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    public Bake TryBake() => Content.Bake.Run(Folders);

    public Bake Bake()
    {
        var bake = TryBake();
        Assert.Empty(bake.Output.Problems);
        return bake;
    }

    public byte[] Baked(string path) => File.ReadAllBytes(Path.Combine(Folders.Baked, path));

    /// <summary>A run that reads what was baked here.</summary>
    public Run Play() => new(new RunOptions { DataFolder = Folders.Root, ContentFolder = Folders.Baked });

    public void Dispose() => Directory.Delete(Folders.Root, recursive: true);
}
