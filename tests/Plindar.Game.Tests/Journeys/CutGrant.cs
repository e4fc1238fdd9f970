namespace Plindar.Tests;

/// <summary>
/// A grant that writes two saves, the player's record and the officers, and a game that stops when one of them is on
/// the disk and the other not yet.
/// </summary>
public sealed class CutGrant
{
    private readonly TestGame game;
    private readonly string written;
    private readonly string other;
    private readonly byte[] before;
    private byte[]? granted;

    /// <summary>Takes the save that will not be on the disk as it stands before the grant.</summary>
    public CutGrant(TestGame game, string written)
    {
        (this.game, this.written) = (game, written);
        other = written == SaveFiles.Common ? SaveFiles.Officers : SaveFiles.Common;
        before = Saved(other);
    }

    /// <summary>A save as it stands on the disk once all that the game has written so far is there.</summary>
    public static byte[] Saved(string name)
    {
        SaveFiles.Flush();
        return File.ReadAllBytes(Path.Combine(SaveFiles.Folder(), name));
    }

    /// <summary>Takes the save that will be on the disk as the grant left it.</summary>
    public void Granted() => granted = Saved(written);

    /// <summary>Stops the game, lays the two saves and any other files down as taken, and starts aboard.</summary>
    public void Restart(params (string Path, byte[] Bytes)[] files)
    {
        var folder = SaveFiles.Folder();
        game.Restart(killed: true);
        File.WriteAllBytes(Path.Combine(folder, written), granted!);
        File.WriteAllBytes(Path.Combine(folder, other), before);
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);
        game.LaunchAboard();
    }
}
