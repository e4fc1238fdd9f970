namespace Plindar.Game;

/// <summary>The friends whose ships the player has set out to visit, by profile id. The file stays on the device.</summary>
public sealed class FriendShipVisitSessionSavedData() : SessionStore(SaveFiles.FriendVisits)
{
    public static FriendShipVisitSessionSavedData Instance => PerRun.Single<FriendShipVisitSessionSavedData>();

    public ValueMap friendShipVisitHashSavedData => Tree;

    public ValueMap? GetFriendShipVisitData(string key) => Tree.Map(key);

    public void SaveFriendShipVisitData(string key, ValueMap value)
    {
        Tree[key] = value;
        WriteDataToFile();
    }

    public void WriteDataToFile()
    {
        if (Tree.Count > 0)
            WriteFile();
    }

    public void LoadData() => ReadFile();
}
