namespace Plindar.Game;

/// <summary>
/// One domain of the saved game: a value tree in memory, kept whole in one save file. A store remembers whose data it
/// read last and writes by that, never by the scene on screen, so a friend's data cannot reach the player's folder.
/// </summary>
/// <param name="savesFriendCopy">Whether a visited friend's data is written back to the friend's folder, or not at all.</param>
public abstract class SessionStore(string fileName, bool savesFriendCopy = false)
{
    public SaveOwner Owner { get; private set; }

    /// <summary>The name of the store's file in the owner's folder.</summary>
    public string FileName => fileName;

    /// <summary>False until the first load; before it an empty store says nothing about the file.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Whose data the scene on screen shows.</summary>
    protected static SaveOwner OwnerOnScreen =>
        Const.SCENE.FriendShipView.IsActive() ? SaveOwner.Friend : SaveOwner.Player;

    /// <summary>Whether the store still holds the data of a friend whose ship is no longer shown.</summary>
    protected bool HoldsPastVisit => Owner == SaveOwner.Friend && OwnerOnScreen == SaveOwner.Player;

    /// <summary>The top-level map of the file.</summary>
    protected ValueMap Tree { get; private set; } = [];

    /// <summary>The top-level map, for what notes a change across several stores.</summary>
    internal ValueMap Saved => Tree;

    /// <summary>Empties the store in memory. The file stays until the next save.</summary>
    public virtual void ClearSavedData() => Tree.Clear();

    /// <summary>Replaces the tree by the owner's file. A missing or unreadable one gives an empty tree and false.</summary>
    protected bool ReadFile(SaveOwner owner = SaveOwner.Player)
    {
        var map = SaveFiles.Read(SaveFiles.PathOf(fileName, owner));
        Tree = map ?? [];
        Owner = owner;
        IsLoaded = true;
        return map is not null;
    }

    protected void WriteFile()
    {
        // After a reset, any write would bring the deleted player back.
        if (MainDriver.Instance.OrNull() is { isResetingData: true })
            return;
        if (Owner == SaveOwner.Player || savesFriendCopy)
            SaveFiles.WriteAtFrameEnd(SaveFiles.PathOf(fileName, Owner), Tree);
    }

    /// <summary>Whether the one-time conversion behind this key is due: its flag is 0 or missing.</summary>
    protected bool IsConversionDue(string doneKey) => Tree.Text(doneKey, "0") == "0";
}
