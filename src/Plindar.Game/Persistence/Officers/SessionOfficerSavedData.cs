/*
 * Keeps the owned officers as a map from code to record inside the store's Tree, and answers
 * questions about them. loadData reads the file, converts an old layout if due and sets aside
 * records the officer table does not know; it has to run before the other methods can see saved
 * officers. Readers get typed copies, while writers change the live record and end in saveData,
 * which writes the whole file.
 */
namespace Plindar.Game;

/// <summary>The officers the player owns, one saved record for each officer code. Every update saves.</summary>
public sealed partial class SessionOfficerSavedData() : SessionStore(SaveFiles.Officers, savesFriendCopy: true)
{
    public enum CHECK_OFFICER_AVAILABILITY
    {
        PURCHASED,
        SICK,
        TRAINING,
    }

    private const string OfficersKey = "purchasedOfficers";
    private const string ConvertedKey = "modifyOfficerSession";

    /// <summary>
    /// Records taken out of the owned map at load because their code is not in the officer table.
    /// saveData hands them to the write, so that they are not lost from the file.
    /// </summary>
    private readonly SetAside unknownOfficers = new();

    public static SessionOfficerSavedData Instance => PerRun.Single<SessionOfficerSavedData>();

    public ValueMap officerHashSavedData => Tree;

    public ValueMap purchasedOfficersData => Tree.EnsureMap(OfficersKey);

    /// <summary>
    /// Evaluated anew on each enumeration: it builds fresh copies, so changes to them do not reach
    /// the records, and a broken record throws midway.
    /// </summary>
    private IEnumerable<SessionOfficerData> Officers =>
        purchasedOfficersData.Values.OfType<ValueMap>().Select(SessionOfficerData.FromRecord);

    public void loadData() => loadData(OwnerOnScreen);

    public void loadData(SaveOwner owner)
    {
        // Conversion comes before the set-aside step, which looks at the owned map alone and would
        // miss officers still at the top level.
        if (ReadFile(owner) && IsConversionDue(ConvertedKey))
            ModifySession();
        var officers = GameInfoController.Instance.GetOfficerDataDict();
        // The test names what stays: a record that is a map and whose code the table knows. Later
        // lookups by code in the table rely on this.
        unknownOfficers.Take(
            purchasedOfficersData,
            (code, record) => record is ValueMap && officers.ContainsKey(code),
            "officer",
            Owner
        );
    }

    public override void ClearSavedData()
    {
        base.ClearSavedData();
        // Without this, officers set aside for the cleared data would be written along with the
        // next data saved.
        unknownOfficers.Clear();
    }

    public void saveData()
    {
        // An empty map writes nothing, so a save before loading does not replace an existing file
        // with an empty one.
        if (purchasedOfficersData.Count == 0)
            return;
        // Marks the layout as converted for the check in loadData.
        Tree[ConvertedKey] = 1;
        unknownOfficers.WriteWith(purchasedOfficersData, WriteFile);
    }

    /// <summary>The live map from officer code to saved record.</summary>
    public ValueMap GetAllOfficersHashtable() => purchasedOfficersData;

    public bool IsPurchased(string code) => purchasedOfficersData.ContainsKey(code);

    /// <summary>A fresh copy of the officer's record, or null when the player does not own them.</summary>
    public SessionOfficerData? getOfficerData(string code) =>
        purchasedOfficersData.Map(code) is { } record ? SessionOfficerData.FromRecord(record) : null;

    /// <summary>
    /// Builds the starting state of an officer from the table: full health, base skills, no room.
    /// What is not set here keeps its field default, such as trainingType 0. The code must be in
    /// the table.
    /// </summary>
    public SessionOfficerData GetDefaultData(string code)
    {
        var table = GameInfoController.Instance.GetOfficerDataDict()[code];
        return new SessionOfficerData
        {
            code = table.code,
            categoryCode = table.categoryCode,
            label = table.label,
            labelShort = table.officerShortName,
            health = table.healthPoints,
            maxHealth = table.healthPoints,
            combatSkills = table.baseCombatSkills,
            scienceSkills = table.baseScienceSkill,
            diplomacySkills = table.baseDiplomacySkill,
            engineeringSkills = table.baseEngineeringSkill,
            actionPoints = table.actionPoints,
            gender = table.gender,
            race = table.race,
            designation = table.designation,
            generation = table.generation,
            parentRoomRowCol = "",
            currentRoomRowCol = "",
        };
    }

    /// <summary>Gives the player the officer, unless they have them already.</summary>
    public void SaveOfficerPurchased(string code)
    {
        // An owned officer keeps the present record with its trained skills and assignments; the
        // save still runs.
        if (!IsPurchased(code))
        {
            var record = SessionOfficerData.Saved.ToMap(GetDefaultData(code));
            record["isUnlocked"] = true;
            record["isPurchased"] = true;
            purchasedOfficersData[code] = record;
        }
        saveData();
    }

    /// <summary>Writes the copy back. The officer must be owned.</summary>
    public void UpdateOfficerData(SessionOfficerData officer)
    {
        // OwnedRecord throws before anything is written. Keys outside Saved, such as isPurchased,
        // stay in the record.
        SessionOfficerData.Saved.Write(officer, OwnedRecord(officer.code));
        saveData();
    }

    public void saveOfficerHealth(string code, int health) => Update(code, new() { ["health"] = health });

    /// <summary>
    /// Engineering comes before diplomacy in the parameters, and since all four are ints, a swapped
    /// call would still compile.
    /// </summary>
    public void saveOfficerSkills(string code, int combat, int science, int engineering, int diplomacy) =>
        Update(
            code,
            new()
            {
                ["diplomacySkills"] = diplomacy,
                ["engineeringSkills"] = engineering,
                ["combatSkills"] = combat,
                ["scienceSkills"] = science,
            }
        );

    public void saveOfficerInFleet(string code, bool isInFleet) => Update(code, new() { ["isInFleet"] = isInFleet });

    /// <summary>
    /// Flags a record that exists already; SaveOfficerPurchased, with a capital S, is the one that
    /// creates it. Passing false leaves an earlier isDefault in place.
    /// </summary>
    public void saveOfficerPurchased(string code, bool isDefault)
    {
        var values = new ValueMap { ["isPurchased"] = true };
        if (isDefault)
            values["isDefault"] = true;
        Update(code, values);
    }

    public void savePlayerUnlockedData(string code) => Update(code, new() { ["isUnlocked"] = true });

    public void saveOfficerTrainingUpdate(string code, bool isUnderTraining, int trainingType, int finishTime) =>
        Update(
            code,
            new()
            {
                ["isUnderTraining"] = isUnderTraining,
                ["trainingType"] = trainingType,
                ["finishTrainTime"] = finishTime,
            }
        );

    /// <summary>The officer must be owned.</summary>
    public void ClearOfficerAssignedShipData(string code)
    {
        var officer = SessionOfficerData.FromRecord(OwnedRecord(code));
        officer.shipAssigned = "";
        UpdateOfficerData(officer);
    }

    /// <summary>Whether too few officers are fit and idle for the tutorial of the scene the player is heading to.</summary>
    public bool OfficerUnavailableForTutorial(string targetScene)
    {
        // With one fit, idle officer, FleetSetup gives 1 < 1, false, and System gives 1 < 2, true.
        // Other scenes need 0, so the answer is false.
        var needed = targetScene switch
        {
            nameof(Const.SCENE.FleetSetup) => 1,
            nameof(Const.SCENE.System) => 2,
            _ => 0,
        };
        return Officers.Count(officer => officer.health > 0 && officer.job.Length == 0) < needed;
    }

    /// <summary>
    /// Asks whether at least one owned officer is in the given state, so SICK is true as soon as
    /// somebody is ill. With no officers the result is false.
    /// </summary>
    public bool isOfficerAvailable(CHECK_OFFICER_AVAILABILITY check) =>
        Officers.Any(officer =>
            check switch
            {
                CHECK_OFFICER_AVAILABILITY.PURCHASED => true,
                CHECK_OFFICER_AVAILABILITY.SICK => officer.health == 0 || officer.isInSickBay || officer.isHealing,
                CHECK_OFFICER_AVAILABILITY.TRAINING => officer.isUnderTraining,
                _ => false,
            }
        );

    private ValueMap OwnedRecord(string code) =>
        purchasedOfficersData.Map(code) ?? throw new KeyNotFoundException($"The player does not own officer {code}.");

    /// <summary>
    /// Changes just the given keys. For an officer who is not owned it sets nothing and does not
    /// throw, unlike OwnedRecord, but the save still runs.
    /// </summary>
    private void Update(string code, ValueMap values)
    {
        purchasedOfficersData.Map(code)?.SetAll(values);
        saveData();
    }
}
