using System.Globalization;
using System.Text.Json.Serialization;

namespace Plindar.Game;

/// <summary>
/// The mission in progress, kept in memory through scene loads. The file holds the cloaked strangers collected on each
/// map and the pick-ups taken on a mission not yet won, so that a restart brings neither back.
/// </summary>
public sealed partial class SessionAwayMissionData() : SessionStore(SaveFiles.AwayMission)
{
    private const char FieldSeparator = '|';
    private const string StrangerKeyPrefix = "CloakedOfficer";

    /// <summary>The pick-ups taken: map code, row, column, kind and index, joined by '|'. Older files lack it.</summary>
    private const string PickUpsKey = "collectedPickUps";

    public bool resettingData;
    public int activeCharacterIndex;
    public bool resetLevelData;

    /// <summary>The living characters in turn order: the side (0 officer, 1 alien), '#' and the character's index.</summary>
    public List<string> combatCharacterList = [];
    public List<Color> awayFogOfwarData = [];
    public List<SessionAMZembriOutData> sessionZembriOutList = [];
    public List<int> sessionZembriOutCompletedList = [];
    public List<SessionAMAlienDeviceData> sessionAlienDeviceList = [];

    /// <summary>The activation order numbers of the completed devices.</summary>
    public List<int> sessionAlienDeviceCompletedList = [];
    public List<SessionAMAlienTransporterData> sessionAlienTransponderList = [];
    public List<SessionAMBlockageData> sessionBlockageList = [];
    public List<SessionAMCollectibleData> sessionCollectibleList = [];
    public List<SessionCloakedOfficerData> sessionCloakedOfficerList = [];
    public SessionAMObjectivesData? awayMissionObjectives = new();
    public List<SessionAMEnemyData> enemyList = [];
    public List<SessionAMPlayerData> playerList = [];

    public static SessionAwayMissionData getSessionAwayMissionData => PerRun.Single<SessionAwayMissionData>();

    /// <summary>One entry for each collected stranger: the map code, the tile's name and "True", joined by '|'.</summary>
    [JsonIgnore]
    public ValueMap awayMissionHashData => Tree;

    public void LoadDataToHashtable()
    {
        ReadFile();
        sessionCollectibleList =
        [
            .. (Tree.Texts(PickUpsKey) ?? []).Select(ReadPickUp).OfType<SessionAMCollectibleData>(),
        ];
    }

    public void SaveDataToFile() => WriteFile();

    public override void ClearSavedData()
    {
        base.ClearSavedData();
        sessionCollectibleList = [];
    }

    /// <summary>The strangers whose key holds the current map's code. "o11" finds those of "o112" too: compare codes.</summary>
    public List<SessionCloakedOfficerData> GetCloakedOfficersData()
    {
        var mapCode = AMManager.Instance.mapCode;
        return sessionCloakedOfficerList = [
            .. Tree
                .Keys.Where(key => key.StartsWith(StrangerKeyPrefix, StringComparison.Ordinal) && key.Contains(mapCode))
                .Select(ReadStranger),
        ];
    }

    public void SaveCloakedOfficerData(CloakedStateMachine stranger)
    {
        sessionCloakedOfficerList.Add(
            new()
            {
                mapCode = AMManager.Instance.mapCode,
                currentTileName = stranger.currentTile?.Name ?? "",
                collected = true,
            }
        );
        foreach (var found in sessionCloakedOfficerList)
        {
            var entry = string.Join(FieldSeparator, found.mapCode, found.currentTileName, found.collected);
            Tree[$"{StrangerKeyPrefix}{found.currentTileName}{found.mapCode}"] = entry;
        }
        SaveDataToFile();
    }

    /// <summary>
    /// Remembers a collected pick-up, so that it does not come back while the mission lasts, nor after a restart: its
    /// resources are the player's at once, and a pick-up that came back could be taken again.
    /// </summary>
    public void saveCollectibleData(CollectibleStateMachine pickUp)
    {
        // After the win the map's pick-ups are forgotten, and so are those taken while the team stays on.
        if (AMManager.Instance.isMissionCompletedSuccessfully)
            return;
        var record = new SessionAMCollectibleData
        {
            mapCode = AMManager.Instance.mapCode,
            row = pickUp.row,
            col = pickUp.col,
            type = pickUp.type,
            index = pickUp.index,
            collected = true,
        };
        sessionCollectibleList.Add(record);
        Tree.EnsureTexts(PickUpsKey).Add(PickUpEntry(record));
        SaveDataToFile();
    }

    /// <summary>Forgets the mission in progress. The collected strangers stay.</summary>
    public void resetAllData()
    {
        resettingData = true;
        resetMissionData();
        resetPlayerData();
        resetEnemyData();
        resetCompletedObjectives();
        resetInteractibleData();
        resetCollectibleData();
        resetFogOfWarData();
        AMObjective.Instance.resetData();
        resettingData = false;
    }

    public void resetMissionData()
    {
        activeCharacterIndex = 0;
        resetLevelData = false;
        combatCharacterList = [];
    }

    /// <summary>Resets only the kinds that the current mission has.</summary>
    public void resetInteractibleData()
    {
        if (Outcrops.Count > 0)
            resetZembriOutData();
        if (CloakedManager.Instance.cloakedObjects.Count > 0)
            ResetCloakedOfficerData();
        if (Devices.Count > 0)
            resetAlienDeviceData();
        if (Transponders.Count > 0)
            resetAlienTransponderData();
        if (Blockages.Count > 0)
            resetBlockageData();
    }

    public void resetZembriOutData()
    {
        sessionZembriOutCompletedList.Clear();
        sessionZembriOutList.Clear();
    }

    public void resetAlienDeviceData()
    {
        sessionAlienDeviceCompletedList.Clear();
        sessionAlienDeviceList.Clear();
    }

    public void ResetCloakedOfficerData() => sessionCloakedOfficerList.Clear();

    public void resetAlienTransponderData() => sessionAlienTransponderList.Clear();

    public void resetBlockageData() => sessionBlockageList.Clear();

    public void resetPlayerData() => playerList.Clear();

    public void resetEnemyData() => enemyList.Clear();

    public void resetCollectibleData()
    {
        sessionCollectibleList.Clear();
        if (Tree.Remove(PickUpsKey))
            SaveDataToFile();
    }

    /// <summary>Forgets the pick-ups taken on a map, as its mission is won.</summary>
    public void ForgetPickUpsOf(string mapCode)
    {
        if (sessionCollectibleList.RemoveAll(pickUp => pickUp.mapCode == mapCode) == 0)
            return;
        Tree[PickUpsKey] = sessionCollectibleList.ConvertAll(PickUpEntry);
        SaveDataToFile();
    }

    public void resetFogOfWarData() => awayFogOfwarData.Clear();

    public void resetCompletedObjectives() => awayMissionObjectives = null;

    private static string PickUpEntry(SessionAMCollectibleData pickUp) =>
        string.Join(
            FieldSeparator,
            pickUp.mapCode,
            pickUp.row.ToString(CultureInfo.InvariantCulture),
            pickUp.col.ToString(CultureInfo.InvariantCulture),
            pickUp.type,
            pickUp.index.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>A broken entry is reported and left out: at worst its pick-up lies on the map again.</summary>
    private static SessionAMCollectibleData? ReadPickUp(string entry)
    {
        if (
            entry.Split(FieldSeparator) is [var map, var row, var col, var kind, var index]
            && int.TryParse(row, NumberStyles.Integer, CultureInfo.InvariantCulture, out var r)
            && int.TryParse(col, NumberStyles.Integer, CultureInfo.InvariantCulture, out var c)
            && int.TryParse(index, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)
        )
            return new()
            {
                mapCode = map,
                row = r,
                col = c,
                type = kind,
                index = i,
                collected = true,
            };
        Diagnostics.Report($"The saved pick-up \"{entry}\" cannot be read.");
        return null;
    }

    private SessionCloakedOfficerData ReadStranger(string key) =>
        Tree.Text(key).Split(FieldSeparator) is [var map, var tile, var flag] && bool.TryParse(flag, out var collected)
            ? new()
            {
                mapCode = map,
                currentTileName = tile,
                collected = collected,
            }
            : throw new InvalidDataException($"The saved stranger \"{key}\" cannot be read.");
}
