namespace Plindar.Game;

/// <summary>
/// The player's way through the tutorial: a flag for each finished step, and the step saved last in each scene, from
/// which that scene resumes.
/// </summary>
public sealed class TutorialSessionSavedData() : SessionStore(SaveFiles.Tutorial)
{
    public const string ShipViewLastStep = "SHIPVIEWLASTSTEP";
    public const string FleetSetupLastStep = "FLEETSETUPLASTSTEP";
    public const string SystemLastStep = "SYSTEMLASTSTEP";

    private static readonly string[] Steps =
    [
        "SVENDED",
        "SHIPVIEWCOMPLETED",
        "FLEETSETUPCOMPLETED",
        "CHOOSESHIPCAP",
        "PREBUILDINS",
        "BUYROOM",
        "FINISHROOM",
        "ASSIGNCREW",
        "RUSHROOM",
        "COLLRESOURCE",
        "CREWUNASSIGNED",
        "CRQUARTER",
        "FINISHCRQR",
        "TASKINS",
        "FLEETINS",
        "BUYSHIP",
        "FINISHSHIP",
        "ASSIGNOFFICER",
        "AMCOMPLETED",
        "AMINTRODONE",
        "SYSCOMPLETED",
        "SYSTEMINFO",
        "SYSPROBE",
        "SYSTEMASSIGNED",
        "PVPSTART",
        "PVPINTRO",
        "PVPCOMPLETED",
        "INTROSTEPONE",
        "INTROSTEPTWO",
        "INTROSTEPTHREE",
        "INTROVIDEOCOMPLETE",
        "ROOMCONSTRUCTING",
        "SHIPCONSTRUCTING",
    ];

    public static TutorialSessionSavedData Instance => PerRun.Single<TutorialSessionSavedData>();

    /// <summary>The live table, with typed readers: <c>tutorialHashSavedData.Flag("PVPCOMPLETED")</c>.</summary>
    public ValueMap tutorialHashSavedData => Tree;

    private static string? LastStepKeyOfScene =>
        Scenes.Active.Name switch
        {
            nameof(Const.SCENE.Loader) or nameof(Const.SCENE.ShipView) => ShipViewLastStep,
            nameof(Const.SCENE.FleetSetup) => FleetSetupLastStep,
            nameof(Const.SCENE.System) => SystemLastStep,
            _ => null,
        };

    public void LoadTutorialData(bool isForFriendShip)
    {
        var found = ReadFile(isForFriendShip ? SaveOwner.Friend : SaveOwner.Player);
        CreateDefaultDataForTutorialSavedData();
        if (found)
            ShareLastSteps();
    }

    /// <summary>Adds every key that is missing.</summary>
    public void CreateDefaultDataForTutorialSavedData()
    {
        var defaults = new ValueMap
        {
            [ShipViewLastStep] = "",
            [FleetSetupLastStep] = "",
            [SystemLastStep] = "",
            ["NOOFTUTMAPFINISHED"] = 0,
            ["TOTALMAPPLAYED"] = 0,
            ["FIRSTTIMEGRELLOCVISIT"] = true,
            ["FIRSTTIMESHOPVISIT"] = true,
        };
        foreach (var step in Steps)
            defaults[step] = false;
        Tree.FillMissing(defaults);
    }

    public object? GetTutorialData(string key) => Tree.Get(key);

    /// <summary>Saves the value of a known key, and makes the key, known or not, the last step of the scene on screen.</summary>
    public void SaveTutorialData(string key, object value)
    {
        if (LastStepKeyOfScene is { } lastStep)
        {
            Tree[lastStep] = key;
            ShareLastSteps();
        }
        SaveTutorialTimerProgressData(key, value);
    }

    /// <summary>Saves the value of a known key without moving the point from which the scene resumes.</summary>
    public void SaveTutorialTimerProgressData(string key, object value)
    {
        if (Tree.ContainsKey(key))
            Tree[key] = value;
        saveData();
    }

    public void saveData()
    {
        if (Tree.Count > 0)
            WriteFile();
    }

    private static void ShareLastSteps() => World.Cached<TutorialManager>()?.LoadTutorialLastSavedPoint();
}
