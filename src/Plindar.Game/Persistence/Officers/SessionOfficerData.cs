/*
 * Carries one officer's values between the saved record, a ValueMap, and the code that reads or
 * edits them. FromRecord fills a new object through Saved and then derives job; the store writes
 * an edited copy back through the same list, so reading and writing agree on their keys. State and
 * Skills split that list so that a writer can leave the stored skills alone. A field that neither
 * list names is lost with the object.
 */
namespace Plindar.Game;

/// <summary>A copy of one owned officer's saved record. Changes count once it is handed to <c>UpdateOfficerData</c>.</summary>
public sealed class SessionOfficerData
{
    public string code = "";
    public string categoryCode = "";
    public string label = "";
    /// <summary>
    /// Saved under the key "officerShortName". A record without that key gets the first word of
    /// label, so "Ann Lee" gives "Ann"; label therefore stands before it in State.
    /// </summary>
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
    /// <summary>
    /// "0,0" holds for an object made with new. A record that lacks the key gives an empty string
    /// instead, as GetDefaultData does.
    /// </summary>
    public string parentRoomRowCol = "0,0";
    public string currentRoomRowCol = "0,0";
    public string gender = "Male";
    public string race = "Human";
    public string designation = "";
    public string generation = "";
    /// <summary>
    /// Not in State or Skills, so a copy read from a record has 0 here.
    /// </summary>
    public int vantrelPoints;
    public int finishHealTime;
    public int finishTrainTime;
    /// <summary>
    /// The number behind the character's own enum value; the character copy converts it in both
    /// directions, as it does playerState.
    /// </summary>
    public int trainingType;
    public int officerCount = 1;
    public int playerState;
    public bool isInFleet;
    public string shipAssigned = "";
    public string jobAssigned = "";

    /// <summary>The room the officer works in, else the ship they serve on, else empty.</summary>
    public string job = "";

    /// <summary>What every writer sets: the character's writer too, which leaves the skills to training.</summary>
    internal static readonly SavedFields<SessionOfficerData> State = SavedFields
        .Of<SessionOfficerData>()
        .Text("code", officer => ref officer.code)
        .Text("categoryCode", officer => ref officer.categoryCode)
        .Text("label", officer => ref officer.label)
        .Text("officerShortName", officer => ref officer.labelShort, missing: officer => officer.label.Split(' ')[0])
        .Int("officerType", officer => ref officer.officerType, missing: 0)
        .Int("health", officer => ref officer.health)
        .Int("maxHealth", officer => ref officer.maxHealth)
        .Int("actionPoints", officer => ref officer.actionPoints, missing: 0)
        .Flag("isFree", officer => ref officer.isFree)
        .Flag("isInSickBay", officer => ref officer.isInSickBay)
        .Flag("isHealing", officer => ref officer.isHealing)
        .Flag("isUnderTraining", officer => ref officer.isUnderTraining)
        .Text("parentRoomRowCol", officer => ref officer.parentRoomRowCol, missing: "")
        .Text("currentRoomRowCol", officer => ref officer.currentRoomRowCol, missing: "")
        .Text("gender", officer => ref officer.gender, missing: "")
        .Text("race", officer => ref officer.race, missing: "Human")
        .Text("designation", officer => ref officer.designation, missing: "")
        .Text("generation", officer => ref officer.generation, missing: "")
        .Int("finishHealTime", officer => ref officer.finishHealTime)
        .Int("finishTrainTime", officer => ref officer.finishTrainTime)
        .Int("trainingType", officer => ref officer.trainingType)
        .Flag("isInFleet", officer => ref officer.isInFleet)
        .Int("playerState", officer => ref officer.playerState)
        .Text("jobAssigned", officer => ref officer.jobAssigned, missing: "")
        .Text("shipAssigned", officer => ref officer.shipAssigned, missing: "")
        .Flag("isEngagedInStory", officer => ref officer.isEngagedInStory, missing: false);

    /// <summary>
    /// Kept apart from State because a character's save writes State alone. Moving a skill into
    /// State would let that save overwrite the trained value.
    /// </summary>
    internal static readonly SavedFields<SessionOfficerData> Skills = SavedFields
        .Of<SessionOfficerData>()
        .Int("combatSkills", officer => ref officer.combatSkills)
        .Int("scienceSkills", officer => ref officer.scienceSkills)
        .Int("diplomacySkills", officer => ref officer.diplomacySkills)
        .Int("engineeringSkills", officer => ref officer.engineeringSkills);

    internal static readonly SavedFields<SessionOfficerData> Saved = SavedFields<SessionOfficerData>.Join(
        State,
        Skills
    );

    internal static SessionOfficerData FromRecord(ValueMap record)
    {
        var officer = new SessionOfficerData();
        // ReadInto returns the key it could not read, or null when the record is sound. One broken
        // record thus stops its reader with an exception.
        if (Saved.ReadInto(record, officer) is { } broken)
            throw new InvalidDataException($"The saved officer {officer.code} has no valid \"{broken}\".");
        // The room wins when both are set; with an empty jobAssigned and shipAssigned "S1", job is
        // "S1". It is worked out once here, so later changes to either field do not reach it.
        officer.job = officer.jobAssigned.Length > 0 ? officer.jobAssigned : officer.shipAssigned;
        return officer;
    }
}
