/*
 * Hashes the path, size and write time of the sources, the program's libraries and the baked
 * files, and compares the result with the text that MarkFresh stored.
 */
namespace Plindar.Content;

/// <summary>Tells from sizes and dates alone that nothing has changed since the last good bake.</summary>
internal sealed class Freshness(Workspace workspace)
{
    /// <summary>
    /// Taken once, at construction, so create this before the sources are read: a later edit then
    /// fails the next run's comparison.
    /// </summary>
    private readonly string inputs = Digest.Of([
        .. Describe(workspace.Sources, "*"),
        .. Describe(AppContext.BaseDirectory, "Plindar.*.dll"),
    ]);

    public bool IsFresh => File.Exists(Record) && File.ReadAllText(Record) == State;

    /// <summary>
    /// Lies beside the cache folder, not in it, where Prune would delete it.
    /// </summary>
    private string Record => workspace.Cache + ".state";

    private string State => inputs + Digest.Of(Describe(workspace.Baked, "*"));

    public void MarkFresh() => File.WriteAllText(Record, State);

    private static IEnumerable<string> Describe(string folder, string pattern) =>
        Directory
            .CreateDirectory(folder)
            .EnumerateFiles(pattern, SearchOption.AllDirectories)
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal);
}
