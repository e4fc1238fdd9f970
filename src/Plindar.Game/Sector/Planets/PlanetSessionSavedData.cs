namespace Plindar.Game;

/// <summary>The player's progress on the sector map. A planet is unlocked exactly when it has a record here.</summary>
public sealed class PlanetSessionSavedData() : SessionStore(SaveFiles.Planets)
{
    private const string PlanetsKey = "planetsData";

    // Unlike in the other stores, 1 means that the conversion is still due.
    private const string ConversionDueKey = "modifyPlanetSession";
    private const string OlderUnlockedKey = "isPlanetUnLocked";

    public static PlanetSessionSavedData Instance => PerRun.Single<PlanetSessionSavedData>();

    public ValueMap planetHashSavedData => Tree;

    public ValueMap planetsData => Tree.EnsureMap(PlanetsKey);

    public void loadData()
    {
        var unlockedEarly = IsLoaded ? [] : planetsData;
        if (!ReadFile())
            planetsData.SetAll(unlockedEarly);
        if (Tree.Text(ConversionDueKey, "1") == "1")
            ModifySession();
    }

    /// <summary>
    /// Writes the file, but not before the load: the game info may unlock the first planet earlier, and a file made
    /// then would pass for the player's progress when the local session is weighed against the backend's. It is
    /// written with no planet unlocked too, as under game data without the first planet: a session without this file
    /// counts as incomplete, and the backend's older copy would replace it at every start.
    /// </summary>
    public void saveData()
    {
        if (IsLoaded)
            WriteFile();
    }

    /// <summary>The live map from planet code to saved record.</summary>
    public ValueMap GetAllPlanetsData() => planetsData;

    public bool IsPlanetunlocked(string code) => planetsData.ContainsKey(code);

    /// <summary>A fresh copy of the planet's record, or null when it is locked.</summary>
    public PlanetSessionData? getPlanetData(string code) =>
        planetsData.Map(code) is { } record ? PlanetSessionData.Saved.Read(record) : null;

    /// <summary>Unlocks the planet, unless it is unlocked already, and saves.</summary>
    public void SavePlanetData(string code)
    {
        // A broken record starts afresh, or its planet would stay unlocked with no progress to read.
        if (getPlanetData(code) is null)
            planetsData[code] = PlanetSessionData.Saved.ToMap(GetDefaultData(code));
        saveData();
    }

    public PlanetSessionData GetDefaultData(string code)
    {
        var table = GameInfoController.Instance.GetPlanetDataDict()[code];
        return new PlanetSessionData
        {
            code = table.code,
            categoryCode = table.categoryCode,
            label = table.label,
            statusOfProgressReward = 0,
        };
    }

    /// <summary>Memory only: follow it with <see cref="saveData"/> after a probe, a win or a claim.</summary>
    public void UpdatePlanetData(PlanetSessionData planet)
    {
        if (planetsData.Map(planet.code) is { } record)
            PlanetSessionData.Progress.Write(planet, record);
    }

    public void SetPlanetDataToStateMachine(PSectorStateMachine machine)
    {
        if (getPlanetData(machine.planetCode) is not { } planet)
            return;
        machine.currentActiveMission = planet.currentActiveMission;
        machine.currentProgressLevel = planet.currentProgressLevel;
        machine.currentProgressStage = planet.currentProgressStage;
        machine.isMissionWon = planet.isMissionWon;
        machine.pvpLevel = planet.pvpLevel;
        machine.state = planet.planetState;
        machine.statusOfProgressReward = planet.statusOfProgressReward;
    }

    /// <summary>Older files held every planet at the top level, with a flag for the unlocked ones.</summary>
    private void ModifySession()
    {
        var unlocked = new ValueMap();
        foreach (var (code, value) in Tree)
        {
            if (value is ValueMap record && record.Flag(OlderUnlockedKey) && record.Remove(OlderUnlockedKey))
                unlocked[code] = record;
        }
        if (unlocked.Count > 0)
        {
            Tree.Clear();
            Tree[PlanetsKey] = unlocked;
        }
        Tree[ConversionDueKey] = 0;
        saveData();
    }
}
