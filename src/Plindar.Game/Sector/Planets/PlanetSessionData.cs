namespace Plindar.Game;

/// <summary>A copy of one unlocked planet's saved progress. Changes count once it is handed to <c>UpdatePlanetData</c>.</summary>
public sealed class PlanetSessionData
{
    public const int NoRewardPending = -1;

    public string code = "";
    public string categoryCode = "";
    public string label = "";

    /// <summary>The stage within the medal level, 0 to 2; 3 once the gold reward is claimed.</summary>
    public int currentProgressStage;

    /// <summary>0 bronze, 1 silver, 2 gold; 3 once the gold reward is claimed.</summary>
    public int currentProgressLevel;
    public int planetState;

    /// <summary>The medal level whose reward waits to be claimed.</summary>
    public int statusOfProgressReward = NoRewardPending;

    /// <summary>A won mission has still to be counted into the planet's progress.</summary>
    public bool isMissionWon;
    public int missionLevel;
    public int pvpLevel;
    public int timeRemaining;
    public int finishTime;

    /// <summary>Missions won since the last claim.</summary>
    public int missionNumber;
    public int missionNumberAnalytics;
    public bool areAllMissionCompleted;
    public string currentActiveMission = "";
    public List<string> officersAssignedArrayList = [];

    /// <summary>The keys of a new record that no update rewrites.</summary>
    private static readonly SavedFields<PlanetSessionData> Names = SavedFields
        .Of<PlanetSessionData>()
        .Text("code", planet => ref planet.code)
        .Text("categoryCode", planet => ref planet.categoryCode)
        .Text("label", planet => ref planet.label);

    internal static readonly SavedFields<PlanetSessionData> Progress = SavedFields
        .Of<PlanetSessionData>()
        .Flag("areAllMissionCompleted", planet => ref planet.areAllMissionCompleted)
        .Int("planetState", planet => ref planet.planetState)
        .Int("missionLevel", planet => ref planet.missionLevel)
        .Int("pvpLevel", planet => ref planet.pvpLevel)
        .Int("timeRemaining", planet => ref planet.timeRemaining)
        .Int("finishTime", planet => ref planet.finishTime)
        .Text("currentActiveMission", planet => ref planet.currentActiveMission)
        .Texts("officersAssigned", planet => ref planet.officersAssignedArrayList)
        .Int("missionNumber", planet => ref planet.missionNumber, missing: 0)
        .Int("currentProgressStage", planet => ref planet.currentProgressStage, missing: 0)
        .Int("currentProgressLevel", planet => ref planet.currentProgressLevel, missing: 0)
        .Int("statusOfProgressReward", planet => ref planet.statusOfProgressReward, missing: NoRewardPending)
        .Int("missionNumberAnalytics", planet => ref planet.missionNumberAnalytics, missing: 0)
        .Flag("isMissionWon", planet => ref planet.isMissionWon, missing: false);

    /// <summary>Reads the record; null when it lacks a key that has no default.</summary>
    internal static readonly SavedFields<PlanetSessionData> Saved = SavedFields<PlanetSessionData>.Join(
        Names,
        Progress
    );
}
