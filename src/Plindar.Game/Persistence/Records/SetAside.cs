namespace Plindar.Game;

/// <summary>
/// The entries of a branch of a save that the game's data cannot show, such as a room or an officer that newer data
/// has taken away. They are kept out of the game's sight and in the file, so that data which brings them back brings
/// them back to the player.
/// </summary>
public sealed class SetAside
{
    private readonly ValueMap kept = [];

    /// <summary>
    /// Takes the entries that the data does not know out of the branch. Each is reported in the player's own save, and
    /// only logged in a friend's, which another game wrote.
    /// </summary>
    public void Take(ValueMap branch, Func<string, object?, bool> isKnown, string what, SaveOwner owner)
    {
        kept.Clear();
        foreach (var (key, entry) in branch.ToList())
            if (!isKnown(key, entry))
            {
                var message = $"The saved {what} \"{key}\" is not in the game's data; it is left out.";
                if (owner == SaveOwner.Player)
                    Diagnostics.Report(message);
                else
                    Diagnostics.Log(message);
                kept[key] = entry;
                branch.Remove(key);
            }
    }

    /// <summary>Writes the file with the entries set aside in their branch, which is then as it was.</summary>
    public void WriteWith(ValueMap branch, Action write)
    {
        List<string> added = [.. kept.Keys.Where(key => !branch.ContainsKey(key))];
        foreach (var key in added)
            branch[key] = kept[key];
        try
        {
            write();
        }
        finally
        {
            branch.RemoveAll(added);
        }
    }

    public void Clear() => kept.Clear();
}
