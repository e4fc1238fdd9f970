using System.IO.Compression;

namespace Plindar.Game;

/// <summary>The zip in which save files travel to and from the backend.</summary>
public static class SessionArchive
{
    public const string FileName = "session.zip";

    private const int MaxFileBytes = SaveFiles.MaxFileBytes;

    /// <summary>More than any session holds, all files together.</summary>
    public const int MaxArchiveBytes = 2 * MaxFileBytes;

    /// <summary>Packs those of the files that exist, each under its bare name, as they are once written.</summary>
    public static byte[] Pack(IEnumerable<string> paths)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var path in paths)
            {
                if (SaveFiles.Contents(path) is not { } content)
                    continue;
                using var entry = zip.CreateEntry(Path.GetFileName(path), CompressionLevel.Fastest).Open();
                entry.Write(content);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Replaces the folder's files by the archive's. The archive is outside input, so it is checked whole first: unless
    /// it is a zip of save files and nothing else, no file is touched and the result is false.
    /// </summary>
    /// <param name="allowedNames">The names that it may hold; by default those of the exchanged save files.</param>
    public static bool Unpack(byte[] archive, string folder, IReadOnlyList<string>? allowedNames = null)
    {
        SaveFiles.Flush();
        if (ReadFiles(archive, allowedNames ?? SaveFiles.Exchanged) is not { } files)
            return false;

        // One broken file must neither replace a sound local one nor lock the player out of the others.
        var sound = files.FindAll(file => SaveFiles.Decode(file.Text) is not null);
        return sound.Count > 0
            && sound.All(file => PListManager.SaveTextToFile(Path.Combine(folder, file.Name), file.Text));
    }

    /// <summary>The same for an archive on disk; false when it is missing.</summary>
    public static bool Unpack(string archivePath, string folder, IReadOnlyList<string>? allowedNames = null) =>
        File.Exists(archivePath) && Unpack(File.ReadAllBytes(archivePath), folder, allowedNames);

    private static List<(string Name, string Text)>? ReadFiles(byte[] archive, IReadOnlyList<string> allowedNames)
    {
        if (archive.Length > MaxArchiveBytes)
            return null;
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));
            var isSession =
                zip.Entries.Count <= allowedNames.Count
                && zip.Entries.All(entry => allowedNames.Contains(entry.FullName) && entry.Length <= MaxFileBytes);
            if (!isSession)
                return null;

            // The sizes that an archive declares may lie, so only the bytes really unpacked count.
            var budget = MaxArchiveBytes;
            List<(string Name, string Text)> files = [];
            foreach (var entry in zip.Entries)
            {
                if (ReadText(entry, ref budget) is not { } text)
                    return null;
                files.Add((entry.FullName, text));
            }
            return files;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>The entry's text, or null once it or the archive would pass its limit.</summary>
    private static string? ReadText(ZipArchiveEntry entry, ref int budget)
    {
        using var stream = entry.Open();
        using var bytes = new MemoryStream();
        var limit = Math.Min(MaxFileBytes, budget);
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (bytes.Length + read > limit)
                return null;
            bytes.Write(buffer, 0, read);
        }
        budget -= (int)bytes.Length;
        bytes.Position = 0;
        using var reader = new StreamReader(bytes);
        return reader.ReadToEnd();
    }
}
