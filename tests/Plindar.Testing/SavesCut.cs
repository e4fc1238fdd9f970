using Plindar.Game;

namespace Plindar.Tests;

/// <summary>
/// The player's save files as the disk holds them before and after one step of the game, so that a test can leave on
/// the disk what a stop in the middle of that step's writes leaves: some files already written, the others not yet.
/// </summary>
public sealed class SavesCut
{
    private readonly Dictionary<string, byte[]> before;
    private readonly Dictionary<string, byte[]> after;

    private SavesCut(Dictionary<string, byte[]> before, Dictionary<string, byte[]> after) =>
        (this.before, this.after) = (before, after);

    /// <summary>The files that the step changed, by name.</summary>
    public IReadOnlyList<string> Written =>
        [
            .. after
                .Keys.Where(name => !before.TryGetValue(name, out var old) || !old.SequenceEqual(after[name]))
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>Takes the files before the step and once it has played.</summary>
    public static SavesCut Around(Action step)
    {
        var before = OnDisk();
        step();
        return new(before, OnDisk());
    }

    /// <summary>
    /// With the game stopped: the first <paramref name="kept"/> of the files, in the order in which the step writes
    /// them, as the step left them, and the others as they were before it.
    /// </summary>
    public void KeepFirst(IReadOnlyList<string> order, int kept)
    {
        foreach (var (name, index) in order.Select((name, index) => (name, index)))
        {
            var path = SaveFiles.PathOf(name);
            if ((index < kept ? after : before).TryGetValue(name, out var bytes))
                File.WriteAllBytes(path, bytes);
            else
                File.Delete(path);
        }
    }

    private static Dictionary<string, byte[]> OnDisk()
    {
        SaveFiles.Flush();
        return Directory
            .GetFiles(SaveFiles.Folder())
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes, StringComparer.Ordinal);
    }
}
