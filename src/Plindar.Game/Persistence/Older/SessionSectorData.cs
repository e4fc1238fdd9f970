/*
 * Takes a snapshot of the planets on the sector panel and keeps it as a list that SectorSave
 * stores as JSON. saveSectorData only refreshes the list in memory; saveData writes it, and
 * loadData replaces it with what the file holds. Loading does not touch the planets on the panel.
 */
namespace Plindar.Game;

/// <summary>The older save of the sector map, which <see cref="PlanetSessionSavedData"/> has replaced.</summary>
public sealed class SessionSectorData
{
    private const string FileName = "sector.json";

    public List<SessionPlanetData> planetData = [];

    public static SessionSectorData getSessionSectorData => PerRun.Single<SessionSectorData>();

    public void saveSectorData() =>
        planetData = PSectorManager
            .Instance.planetsPanel.FindAllBelow<PSectorStateMachine>(includeInactive: true)
            .ConvertAll(RecordOf);

    /// <summary>
    /// Pass false to write the list as it stands, for instance when the panel is not there to be
    /// read.
    /// </summary>
    public void saveData(bool saveWithStateMachine)
    {
        if (saveWithStateMachine)
            saveSectorData();
        SectorSave.Write(FileName, this);
    }

    public void loadData() => planetData = SectorSave.Read<SessionSectorData>(FileName).planetData;

    /// <summary>
    /// A planet without a timer is stored with 0 for both times. planetName is not filled and stays
    /// empty.
    /// </summary>
    private static SessionPlanetData RecordOf(PSectorStateMachine planet) =>
        new()
        {
            index = planet.planetIndex,
            planetState = planet.state,
            missionLevel = planet.missionIndex,
            planetCode = planet.planetCode,
            pvpIndex = planet.pvpLevel,
            pvpmaxCount = planet.pvpTotalCount,
            timeRemaining = planet.timer?.getRemainingTime() ?? 0,
            finishTime = planet.timer?.getFinishTime() ?? 0,
        };
}

public sealed class SessionPlanetData
{
    public int index;
    public int planetState;
    public int missionLevel;
    public string planetName = "";
    public string planetCode = "";
    public int timeRemaining;
    public int finishTime;
    public int pvpIndex;
    public int pvpmaxCount;
}
