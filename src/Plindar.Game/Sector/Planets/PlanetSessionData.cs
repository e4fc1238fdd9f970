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

    /// <summary>Null when the record lacks a key that has no default.</summary>
    internal static PlanetSessionData? FromRecord(ValueMap record)
    {
        var read = new RecordReader(record);
        var planet = new PlanetSessionData
        {
            code = read.Text("code"),
            categoryCode = read.Text("categoryCode"),
            label = read.Text("label"),
            areAllMissionCompleted = read.Flag("areAllMissionCompleted"),
            planetState = read.Int("planetState"),
            missionLevel = read.Int("missionLevel"),
            pvpLevel = read.Int("pvpLevel"),
            timeRemaining = read.Int("timeRemaining"),
            finishTime = read.Int("finishTime"),
            currentActiveMission = read.Text("currentActiveMission"),
            officersAssignedArrayList = record.Texts("officersAssigned") ?? [],
            missionNumber = record.Int("missionNumber"),
            currentProgressStage = record.Int("currentProgressStage"),
            currentProgressLevel = record.Int("currentProgressLevel"),
            statusOfProgressReward = record.Int("statusOfProgressReward", NoRewardPending),
            missionNumberAnalytics = record.Int("missionNumberAnalytics"),
            isMissionWon = record.Flag("isMissionWon"),
        };
        return read.IsSound ? planet : null;
    }

    internal ValueMap ToNewRecord()
    {
        var record = new ValueMap
        {
            ["code"] = code,
            ["categoryCode"] = categoryCode,
            ["label"] = label,
        };
        record.SetAll(ChangeableValues());
        return record;
    }

    internal ValueMap ChangeableValues() =>
        new()
        {
            ["areAllMissionCompleted"] = areAllMissionCompleted,
            ["planetState"] = planetState,
            ["missionLevel"] = missionLevel,
            ["pvpLevel"] = pvpLevel,
            ["timeRemaining"] = timeRemaining,
            ["finishTime"] = finishTime,
            ["currentActiveMission"] = currentActiveMission,
            ["officersAssigned"] = officersAssignedArrayList,
            ["missionNumber"] = missionNumber,
            ["currentProgressStage"] = currentProgressStage,
            ["currentProgressLevel"] = currentProgressLevel,
            ["statusOfProgressReward"] = statusOfProgressReward,
            ["missionNumberAnalytics"] = missionNumberAnalytics,
            ["isMissionWon"] = isMissionWon,
        };
}
