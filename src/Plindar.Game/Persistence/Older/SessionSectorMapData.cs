/*
 * Holds a sector's index and its mission records, and stores both as one JSON file through
 * SectorSave.
 */
namespace Plindar.Game;

/// <summary>The older save of one sector's away missions.</summary>
public sealed class SessionSectorMapData
{
    private const string FileName = "sessionAwayMission.json";
    private const int MissionsInSector = 5;

    public int sectoreIndex;
    public List<SessionAwayMissionData> awayMissionData =
    [
        .. Enumerable.Range(0, MissionsInSector).Select(_ => new SessionAwayMissionData()),
    ];

    public static SessionSectorMapData getSessionSectorMapData => PerRun.Single<SessionSectorMapData>();

    /// <summary>
    /// Leaves an empty list, not five blank missions, so indexing into it fails until it is filled
    /// again.
    /// </summary>
    public void resetAllData() => awayMissionData.Clear();

    public void saveData() => SectorSave.Write(FileName, this);

    public void loadData()
    {
        // Without a readable file this is a new object, which brings index 0 and five blank
        // missions.
        var saved = SectorSave.Read<SessionSectorMapData>(FileName);
        (sectoreIndex, awayMissionData) = (saved.sectoreIndex, saved.awayMissionData);
    }
}
