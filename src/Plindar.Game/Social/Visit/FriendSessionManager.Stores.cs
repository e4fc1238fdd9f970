/*
 * Switches the shared session stores from the player's data to the friend's. The player's unsaved
 * data is written out first, because loading replaces it in memory; the friend's records are
 * checked last, once they are in the stores.
 */
namespace Plindar.Game;

// The stores during a visit.
public sealed partial class FriendSessionManager
{
    public void LoadFriendSessionFile()
    {
        SavePlayersStores();
        AchievementSessionSavedData.Instance.LoadAchievements(SaveOwner.Friend);
        QuestSessionSavedData.Instance.loadData(SaveOwner.Friend);
        SessionRoomSavedData.Instance.loadData(SaveOwner.Friend);
        SessionShipSavedData.Instance.loadData(SaveOwner.Friend);
        SessionOfficerSavedData.Instance.loadData(SaveOwner.Friend);
        // Emptied before loading, so that no value of the player's survives under a key that the
        // friend's file lacks.
        SessionCommon.Instance.ClearSavedData();
        SessionCommon.Instance.LoadDataToHashtable(false);
        FriendSaveCheck.Apply();
    }

    /// <summary>What the player's stores hold in memory reaches the player's files before they take the friend's data.</summary>
    private static void SavePlayersStores()
    {
        // A store that still holds an earlier friend's data is passed over, since saving it would
        // write over the newly unpacked files in the friend's folder.
        if (SessionRoomSavedData.Instance.Owner == SaveOwner.Player)
            SessionRoomSavedData.Instance.saveData();
        if (SessionShipSavedData.Instance.Owner == SaveOwner.Player)
            SessionShipSavedData.Instance.saveData();
        if (SessionOfficerSavedData.Instance.Owner == SaveOwner.Player)
            SessionOfficerSavedData.Instance.saveData();
        if (SessionCommon.Instance.Owner == SaveOwner.Player)
            SessionCommon.Instance.SaveDataToFile();
        SaveFiles.Flush();
    }
}
