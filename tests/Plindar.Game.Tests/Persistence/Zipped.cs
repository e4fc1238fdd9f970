using System.IO.Compression;

namespace Plindar.Tests;

/// <summary>Archives made by hand, as a backend or a friend's device could send them.</summary>
internal static class Zipped
{
    /// <summary>A zip of the files, each under its name with the text as its content.</summary>
    public static byte[] Files(params (string Name, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }
}
