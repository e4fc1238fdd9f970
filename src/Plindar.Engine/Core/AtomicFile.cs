namespace Plindar.Engine;

/// <summary>
/// Writes files so that a crash at any moment leaves the old content or the new, and settles at the next start what
/// such a crash or the disk left behind.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";
    private const string AsideSuffix = ".unreadable";

    /// <summary>Where a write puts the new content before it takes the file's place.</summary>
    public static string TemporaryOf(string path) => path + TemporarySuffix;

    /// <summary>
    /// Replaces the file's content in one step, making its folder if need be: a reader finds the old content or the
    /// new, never a mix.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = TemporaryOf(path);
        File.WriteAllBytes(temporary, content);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Settles the temporary file that a write cut short left beside the file. Only the last write of a file can have
    /// left one, so a whole content is newer than the file and takes its place; a half-written one is removed.
    /// </summary>
    /// <param name="path">The file, as it is written.</param>
    /// <param name="isWhole">Whether the bytes are a whole content of the file.</param>
    /// <param name="limit">The most bytes that a whole content can have.</param>
    /// <returns>What was done, for the log; null when there was nothing to do.</returns>
    public static string? Recover(string path, Func<byte[], bool> isWhole, long limit = int.MaxValue)
    {
        var temporary = TemporaryOf(path);
        if (!File.Exists(temporary))
            return null;
        var name = Path.GetFileName(path);
        if (ReadAtMost(temporary, limit) is { } content && isWhole(content))
        {
            File.Move(temporary, path, overwrite: true);
            return $"{name} was written whole but not yet put in place; it is now.";
        }
        File.Delete(temporary);
        return $"A half-written copy of {name} was removed.";
    }

    /// <summary>
    /// The file's bytes, or null when it holds more than <paramref name="limit"/>: a file of a known kind that has
    /// grown past what the kind can hold is damaged, and reading it whole could exhaust the memory.
    /// </summary>
    public static byte[]? ReadAtMost(string path, long limit)
    {
        using var file = File.OpenRead(path);
        if (file.Length > limit)
            return null;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The files in a folder that a write left half-way, each named by the file that it was to replace.</summary>
    public static IEnumerable<string> Unfinished(string folder) =>
        Directory.Exists(folder)
            ?
            [
                .. Directory
                    .GetFiles(folder, "*" + TemporarySuffix)
                    .Where(file => file.EndsWith(TemporarySuffix, StringComparison.Ordinal))
                    .Select(file => file[..^TemporarySuffix.Length]),
            ]
            : [];

    /// <summary>
    /// Moves a file that cannot be read out of the way, beside it as <c>*.unreadable</c>, then <c>*.unreadable2</c>
    /// and so on, so that nothing overwrites what might still be rescued.
    /// </summary>
    /// <returns>The name that the file now has.</returns>
    public static string KeepAside(string path)
    {
        var aside = path + AsideSuffix;
        for (var copy = 2; File.Exists(aside); copy++)
            aside = $"{path}{AsideSuffix}{copy}";
        File.Move(path, aside);
        return Path.GetFileName(aside);
    }
}
