namespace Plindar.Game;

/// <summary>Replaces a file in one step, so that a crash or a full disk leaves the old content or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes beside the file and renames, creating the folder if needed. Throws when that fails.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        File.WriteAllBytes(temporary, content);
        File.Move(temporary, path, overwrite: true);
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
