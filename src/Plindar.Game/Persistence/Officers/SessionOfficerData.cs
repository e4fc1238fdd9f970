namespace Plindar.Game;

/// <summary>A copy of one owned officer's saved record. Changes count once it is handed to <c>UpdateOfficerData</c>.</summary>
public sealed class SessionOfficerData
{
    public string code = "";
    public string categoryCode = "";
    public string label = "";
    public string labelShort = "";
    public int officerType;
    public int health;
    public int maxHealth;
    public int combatSkills;
    public int scienceSkills;
    public int diplomacySkills;
    public int engineeringSkills;
    public int actionPoints;
    public bool isFree;
    public bool isInSickBay;
    public bool isHealing;
    public bool isUnderTraining;
    public bool isEngagedInStory;
    public string parentRoomRowCol = "0,0";
    public string currentRoomRowCol = "0,0";
    public string gender = "Male";
    public string race = "Human";
    public string designation = "";
    public string generation = "";
    public int vantrelPoints;
    public int finishHealTime;
    public int finishTrainTime;
    public int trainingType;
    public int officerCount = 1;
    public int playerState;
    public bool isInFleet;
    public string shipAssigned = "";
    public string jobAssigned = "";

    /// <summary>The room the officer works in, else the ship they serve on, else empty.</summary>
    public string job = "";

    /// <summary>Type, action points, race, designation, generation and the story flag are written but never read back.</summary>
    internal static SessionOfficerData FromRecord(ValueMap record)
    {
        var read = new RecordReader(record);
        var officer = new SessionOfficerData
        {
            code = read.Text("code"),
            categoryCode = read.Text("categoryCode"),
            label = read.Text("label"),
            labelShort = record.Text("officerShortName", record.Text("label").Split(' ')[0]),
            health = read.Int("health"),
            maxHealth = read.Int("maxHealth"),
            combatSkills = read.Int("combatSkills"),
            scienceSkills = read.Int("scienceSkills"),
            diplomacySkills = read.Int("diplomacySkills"),
            engineeringSkills = read.Int("engineeringSkills"),
            isFree = read.Flag("isFree"),
            isInSickBay = read.Flag("isInSickBay"),
            isHealing = read.Flag("isHealing"),
            isUnderTraining = read.Flag("isUnderTraining"),
            parentRoomRowCol = record.Text("parentRoomRowCol"),
            currentRoomRowCol = record.Text("currentRoomRowCol"),
            gender = record.Text("gender"),
            finishHealTime = read.Int("finishHealTime"),
            finishTrainTime = read.Int("finishTrainTime"),
            trainingType = read.Int("trainingType"),
            playerState = read.Int("playerState"),
            isInFleet = read.Flag("isInFleet"),
            shipAssigned = record.Text("shipAssigned"),
            jobAssigned = record.Text("jobAssigned"),
        };
        officer.job = officer.jobAssigned.Length > 0 ? officer.jobAssigned : officer.shipAssigned;
        return read.IsSound
            ? officer
            : throw new InvalidDataException($"The saved officer {officer.code} has no valid \"{read.BrokenKey}\".");
    }

    internal ValueMap ToRecord()
    {
        var record = ToRecordWithoutSkills();
        record["combatSkills"] = combatSkills;
        record["scienceSkills"] = scienceSkills;
        record["diplomacySkills"] = diplomacySkills;
        record["engineeringSkills"] = engineeringSkills;
        return record;
    }

    internal ValueMap ToRecordWithoutSkills() =>
        new()
        {
            ["code"] = code,
            ["categoryCode"] = categoryCode,
            ["label"] = label,
            ["officerShortName"] = labelShort,
            ["officerType"] = officerType,
            ["health"] = health,
            ["maxHealth"] = maxHealth,
            ["actionPoints"] = actionPoints,
            ["isFree"] = isFree,
            ["isInSickBay"] = isInSickBay,
            ["isHealing"] = isHealing,
            ["isUnderTraining"] = isUnderTraining,
            ["parentRoomRowCol"] = parentRoomRowCol,
            ["currentRoomRowCol"] = currentRoomRowCol,
            ["gender"] = gender,
            ["race"] = race,
            ["designation"] = designation,
            ["generation"] = generation,
            ["finishHealTime"] = finishHealTime,
            ["finishTrainTime"] = finishTrainTime,
            ["trainingType"] = trainingType,
            ["isInFleet"] = isInFleet,
            ["playerState"] = playerState,
            ["jobAssigned"] = jobAssigned,
            ["shipAssigned"] = shipAssigned,
            ["isEngagedInStory"] = isEngagedInStory,
        };
}
