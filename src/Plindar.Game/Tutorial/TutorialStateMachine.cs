namespace Plindar.Game;

/// <summary>The one machine that leads a new player through the game, and the stage tools that its states share.</summary>
public sealed partial class TutorialStateMachine : MachineBehaviour
{
    private static readonly PerRun<bool> HoldsAttacks = new();

    private static readonly Type[] States =
    [
        typeof(TutorialIdle),
        typeof(TutorialEndState),
        typeof(TutorialDestroy),
        typeof(SelectLanguageIntroState),
        typeof(SelectNameIntroState),
        typeof(IntroStoryEntryState),
        typeof(TutorialSVPrebuildInstructions),
        typeof(TutorialSVBuildRoom),
        typeof(TutorialGenerateCommand),
        typeof(TutorialSVUnassignCrew),
        typeof(TutorialSVFinishCRQR),
        typeof(TutorialSVCollectresource),
        typeof(TutorialRedirectToSystem),
        typeof(TutorialFleetIntroduction),
        typeof(TutorialFleetPurchase),
        typeof(TutorialFleetShipDetails),
        typeof(TutorialFleetAssignOfficer),
        typeof(TutorialFleetShipSwap),
        typeof(TutorialSystemIntroduction),
        typeof(TutorialSystemProbe),
        typeof(TutorialSystemAfterProbe),
        typeof(TutorialSystemAssignOfficer),
        typeof(TutorialPVPIntroduction),
        typeof(TutorialPVPNewOpponents),
        typeof(TutorialPVPGamePlay),
        typeof(AMTutorialIntroduction),
        typeof(AMTutorialStateMap1),
        typeof(AMTutorialStateMap2),
        typeof(AMTutorialStateMap3),
        typeof(AMTutorialBackToPlanet),
        typeof(TutorialToStation),
    ];

    public string tutorialSV_CHEAT = "";
    public string tutorialSYS_CHEAT = "";
    public string tutorialFL_CHEAT = "";
    public string tutorialPVP_CHEAT = "";
    public string tutorial_AM = "";

    /// <summary>Whether the guided part of "ShipView" and of "FleetSetup" is over. Input code holds actions back until then.</summary>
    public Dictionary<string, bool> tutorialFinishState = [];

    /// <summary>0 while the room options panel is to offer nothing but Assign.</summary>
    public int stage = -1;

    public bool isAvailabletoFinish;

    public static TutorialStateMachine? Instance => World.Cached<TutorialStateMachine>();

    public static bool IsLeadingThroughShip => Instance is not null && !Driver.IsShipViewTutorialCompleted();

    /// <summary>While set, a tap on an enemy ship starts no attack.</summary>
    public static ref bool tutorialAttackAgent => ref HoldsAttacks.Value;

    public TutorialSessionSavedData tutorialSessionData => TutorialSessionSavedData.Instance;

    /// <summary>The sector map's tutorial is switched off in the settings.</summary>
    public bool SkipsSystem => tutorialSYS_CHEAT == "NOSYS";

    private static Hud Hud => Hud.Instance;

    public override void AddStates()
    {
        foreach (var state in States)
            AddState(state);
        SetInitialState<TutorialIdle>();
    }

    public void SceneIsLoaded(int unused)
    {
        if (Driver.IsInPvP() && !Driver.IsPvPTutorialCompleted() && tutorialPVP_CHEAT != FleetBattleUIManager.NoPvP)
            ChangeState<TutorialPVPGamePlay>();
        if (!Driver.IsInAwayMission() || Driver.IsAwayMissionTutorialCompleted() || SkipMissionsIfSwitchedOff())
            return;

        var mapsFinished = tutorialSessionData.tutorialHashSavedData.Int(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED);
        if (mapsFinished == 0)
            ChangeState<AMTutorialIntroduction>();
        else if (mapsFinished == 1)
            ChangeState<AMTutorialStateMap1>();
    }

    /// <summary>Counts the away missions' tutorial as done if the settings switch it off, and says whether they do.</summary>
    public bool SkipMissionsIfSwitchedOff()
    {
        if (tutorial_AM != "NOAM")
            return false;
        tutorialSessionData.SaveTutorialTimerProgressData(Const.TUTORIAL_AM_COMPLETED, true);
        tutorialSessionData.SaveTutorialTimerProgressData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 2);
        return true;
    }

    protected override void OnCreated()
    {
        tutorialFinishState[nameof(Const.SCENE.ShipView)] = Driver.IsShipViewTutorialCompleted();
        tutorialFinishState[nameof(Const.SCENE.FleetSetup)] = Driver.IsFleetSetupTutorialCompleted();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        KeepGuard();
        KeepTheWayBack();
    }

    protected override void OnEnabled() => TutorialManager.sceneIsLoaded.Subscribe(SceneIsLoaded);

    protected override void OnDisabled() => TutorialManager.sceneIsLoaded.Unsubscribe(SceneIsLoaded);

    protected override void OnDestroyed() => TutorialManager.DropSubscriptions();
}
