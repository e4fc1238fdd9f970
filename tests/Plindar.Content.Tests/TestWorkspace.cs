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
