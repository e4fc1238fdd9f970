namespace Plindar.Content;

/// <summary>Writes baked files so that a reader never meets half of one.</summary>
internal static class BakedFolder
{
    /// <summary>Makes the folder hold exactly these files. One that is already right is not touched.</summary>
    public static void Mirror(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!files.ContainsKey(RelativePath(folder, file)))
                File.Delete(file);
        }
        foreach (var (path, bytes) in files)
        {
            var file = Path.Combine(folder, path);
            if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
                Replace(file, bytes);
        }
    }

    public static void Replace(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var temporary = $"{file}.{Path.GetRandomFileName()}";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, file, overwrite: true);
    }

    public static string RelativePath(string folder, string file) =>
        Path.GetRelativePath(folder, file).Replace('\\', '/');
}
