namespace Plindar.Game;

/// <summary>
/// A friend's save was written by another player's game and reaches this one through the backend, so it is checked
/// as it comes into the stores: a room or officer that the game does not know is left out, and a level, health or
/// amount beyond what the game itself can make is brought back within it. Only the visit's copy changes.
/// </summary>
public static class FriendSaveCheck
{
    private const int FullHealth = 100;

    private static readonly string[] Amounts =
    [
        SessionCommon.KEY_COMMAND,
        SessionCommon.KEY_RESEARCH,
        SessionCommon.KEY_POWER,
        SessionCommon.KEY_ZEMBRITE,
        SessionCommon.KEY_XP,
        SessionCommon.KEY_RANKPOINTS,
        SessionCommon.KEY_PROBECOUNT,
        SessionCommon.KEY_CREW_COUNT,
    ];

    private static GameInfoController GameInfo => GameInfoController.Instance;

    public static void Apply()
    {
        CheckRooms(SessionRoomSavedData.Instance.roomHashSavedDataCurrentShip);
        CheckOfficers(SessionOfficerSavedData.Instance.GetAllOfficersHashtable());
        CheckCommon(SessionCommon.Instance.GetCommonHashData());
    }

    private static void CheckRooms(ValueMap rooms)
    {
        foreach (var (key, value) in rooms.ToList())
        {
            if (value is not ValueMap room || !GameInfo.GetRoomDataDict().TryGetValue(room.Text("code"), out var data))
            {
                Leave(rooms, key, "room");
                continue;
            }
            // What the room is and how large follow from its kind, whatever the record says.
            (room["roomCategory"], room["resourceType"]) = (data.roomCategory, data.resourceType);
            (room["multiRoomHeight"], room["multiRoomWidth"]) = (data.height, data.width);
            room["isMultipleRoom"] = data.noOfRooms > 1 ? "True" : "False";
            Clamp(room, "upgradeLevelCount", 1, data.upgradeUnlockLevels.Length + 1);
            Clamp(room, "advancedTime", 0, int.MaxValue);
            var health = room.Float("health", FullHealth);
            room["health"] = float.IsFinite(health) ? Math.Clamp(health, 0, FullHealth) : FullHealth;
            if (!Enum.IsDefined((FriendShipView.FriendRoomState)room.Int("roomState")))
                room["roomState"] = (int)FriendShipView.FriendRoomState.Idle;
        }
    }

    private static void CheckOfficers(ValueMap officers)
    {
        foreach (var (code, value) in officers.ToList())
        {
            if (value is not ValueMap officer || !GameInfo.GetOfficerDataDict().ContainsKey(code))
            {
                Leave(officers, code, "officer");
                continue;
            }
            officer["code"] = code;
            Clamp(officer, "maxHealth", 1, int.MaxValue);
            Clamp(officer, "health", 0, officer.Int("maxHealth"));
        }
    }

    private static void CheckCommon(ValueMap common)
    {
        foreach (var key in Amounts)
            Clamp(common, key, 0, int.MaxValue);
        Clamp(common, SessionCommon.KEY_LEVEL, 1, Math.Max(1, GameInfo.GetLevelDataArrayList().Count));
    }

    private static void Clamp(ValueMap record, string key, int low, int high)
    {
        if (record.ContainsKey(key))
            record[key] = Math.Clamp(record.Int(key, low), low, high);
    }

    private static void Leave(ValueMap records, string key, string what)
    {
        records.Remove(key);
        Diagnostics.Log($"The friend's save has a {what} that this game does not know, which stays out: {key}");
    }
}
