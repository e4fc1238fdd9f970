using System.Collections.Concurrent;

namespace Plindar.Content;

/// <summary>Keeps the results of slow work between bakes, under a hash of everything that went into them.</summary>
internal sealed class BakeCache(string folder, string? codeFolder)
{
    private readonly ConcurrentDictionary<string, bool> used = [];
    private int misses;

    /// <summary>How many results had to be made afresh.</summary>
    public int Misses => misses;

    /// <summary>
    /// Changes with the C# files in the folder of the type and in this one. The assembly's own id would not do: it
    /// changes with every edit of the game, and all art and sound would be made again.
    /// </summary>
    public string VersionOf(Type type)
    {
        string?[] folders = [FolderOf(type), FolderOf(typeof(BakeCache))];
        if (folders.Contains(null))
            return $"{type.Name} {type.Module.ModuleVersionId}";
        var files = folders.SelectMany(each => Directory.GetFiles(each!, "*.cs", SearchOption.AllDirectories));
        return Digest.Of([type.Name, .. files.Order(StringComparer.Ordinal).Select(File.ReadAllText)]);
    }

    public Output Reuse(IEnumerable<string> inputs, Action<Output> work)
    {
        var file = Path.Combine(folder, Digest.Of(inputs));
        used[file] = true;
        if (File.Exists(file))
            return Read(file);

        Interlocked.Increment(ref misses);
        var output = new Output();
        work(output);
        if (output.Problems.Count == 0)
            BakedFolder.Replace(file, Serialise(output));
        return output;
    }

    /// <summary>Deletes the results that this bake did not ask for.</summary>
    public void Prune()
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles())
        {
            if (!used.ContainsKey(Path.Combine(folder, file.Name)))
                file.Delete();
        }
    }

    private string? FolderOf(Type type) =>
        Directory.Exists(codeFolder)
            ? Path.GetDirectoryName(
                Directory.EnumerateFiles(codeFolder, type.Name + ".cs", SearchOption.AllDirectories).FirstOrDefault()
            )
            : null;

    private static byte[] Serialise(Output output)
    {
        var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write(output.Items.Count);
        foreach (var item in output.Items)
        {
            foreach (var text in (string[])[item.Bundle, item.Kind, item.Path, item.Origin.Path])
                writer.Write(text);
            writer.Write(item.Origin.Line);
            writer.Write(item.Bytes.Length);
            writer.Write(item.Bytes);
        }
        return buffer.ToArray();
    }

    private static Output Read(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        var output = new Output();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (bundle, kind, path) = (reader.ReadString(), reader.ReadString(), reader.ReadString());
            var origin = new Place(reader.ReadString(), reader.ReadInt32());
            output.Add(bundle, kind, path, reader.ReadBytes(reader.ReadInt32()), origin);
        }
        return output;
    }
}
