namespace Plindar.Content;

/// <summary>The folders of a checkout that the content tools read and write.</summary>
public sealed record Workspace(string Root)
{
    public string Sources => Path.Combine(Root, "content");

    public string Baked => Path.Combine(Root, "build", "content");

    public string Cache => Path.Combine(Root, "build", "bake-cache");

    public string Sheets => Path.Combine(Root, "build", "sheets");

    public string Code(string project) => Path.Combine(Root, "src", project);

    /// <summary>The checkout that this program was built in.</summary>
    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Plindar.slnx")))
                return new Workspace(folder.FullName);
        }
        return new Workspace(Directory.GetCurrentDirectory());
    }
}
