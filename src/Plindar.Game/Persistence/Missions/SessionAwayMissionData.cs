using System.Text.Json.Serialization;

namespace Plindar.Game;

/// <summary>
/// The mission in progress, kept in memory through scene loads, and the cloaked strangers collected on each map, which
/// are all that the file holds.
/// </summary>
public sealed partial class SessionAwayMissionData() : SessionStore(SaveFiles.AwayMission)
{
    private const char FieldSeparator = '|';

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

    public void LoadDataToHashtable() => ReadFile();

    public void SaveDataToFile() => WriteFile();

    /// <summary>The strangers whose key holds the current map's code. "o11" finds those of "o112" too: compare codes.</summary>
    public List<SessionCloakedOfficerData> GetCloakedOfficersData()
    {
        var mapCode = AMManager.Instance.mapCode;
        return sessionCloakedOfficerList = [.. Tree.Keys.Where(key => key.Contains(mapCode)).Select(ReadStranger)];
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
            Tree[$"CloakedOfficer{found.currentTileName}{found.mapCode}"] = entry;
        }
        SaveDataToFile();
    }

    /// <summary>Remembers a collected pick-up, so that it does not come back while the mission lasts.</summary>
    public void saveCollectibleData(CollectibleStateMachine pickUp) =>
        sessionCollectibleList.Add(
            new()
            {
                mapCode = AMManager.Instance.mapCode,
                row = pickUp.row,
                col = pickUp.col,
                type = pickUp.type,
                index = pickUp.index,
                collected = true,
            }
        );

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

    public void resetCollectibleData() => sessionCollectibleList.Clear();

    public void resetFogOfWarData() => awayFogOfwarData.Clear();

    public void resetCompletedObjectives() => awayMissionObjectives = null;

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
