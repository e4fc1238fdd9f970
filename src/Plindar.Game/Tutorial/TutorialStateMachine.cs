namespace Plindar.Game;

/// <summary>The one machine that leads a new player through the game, and the stage tools that its states share.</summary>
public sealed partial class TutorialStateMachine : MachineBehaviour
{
    public string tutorialSV_CHEAT = "";
    public string tutorialSYS_CHEAT = "";
    public string tutorialFL_CHEAT = "";
    public string tutorialPVP_CHEAT = "";
    public string tutorial_AM = "";

    /// <summary>Whether the guided part of "ShipView" and of "FleetSetup" is over. Input code holds actions back until then.</summary>
    public Dictionary<string, bool> tutorialFinishState = [];

    /// <summary>0 while the room options panel is to offer nothing but Assign.</summary>
    public int stage = -1;

    public Node? tutorialpanel;
    public Node? introStoryPanel;
    public string inputFieldString = "";

    public static TutorialStateMachine? Instance => World.Cached<TutorialStateMachine>();

    public static bool IsLeadingThroughShip => Instance is not null && !Driver.IsShipViewTutorialCompleted();

    public TutorialSessionSavedData tutorialSessionData => TutorialSessionSavedData.Instance;

    /// <summary>The sector map's tutorial is switched off in the settings.</summary>
    public bool SkipsSystem => tutorialSYS_CHEAT == "NOSYS";

    public override void AddStates()
    {
        AddState<TutorialIdle>();
        AddState<SelectLanguageIntroState>();
        AddState<SelectNameIntroState>();
        AddState<IntroStoryEntryState>();
        SetInitialState<TutorialIdle>();
    }

    public void SetplayerName(string playerName) => Hud.Instance.SetPlayerName(inputFieldString = playerName);

    [Pending("Tutorial")]
    public void ShowAllButton(bool show)
    {
        if (!show)
            return;
        Hud.Instance.hudBottomPanel.Node.SetActive(true);
        Hud.Instance.hudBottomPanel.ShowCommonBottomPanel(true);
    }

    [Pending("Tutorial")]
    public IEnumerable<Wait> EnableRoomColliderWithDelay(bool enable) => [];

    [Pending("Tutorial")]
    public void SceneIsLoaded(int unused) { }

    protected override void OnCreated()
    {
        tutorialFinishState[nameof(Const.SCENE.ShipView)] = MainDriver.Instance.IsShipViewTutorialCompleted();
        tutorialFinishState[nameof(Const.SCENE.FleetSetup)] = MainDriver.Instance.IsFleetSetupTutorialCompleted();
    }

    protected override void OnEnabled() => TutorialManager.sceneIsLoaded.Subscribe(SceneIsLoaded);

    protected override void OnDisabled() => TutorialManager.sceneIsLoaded.Unsubscribe(SceneIsLoaded);

    protected override void OnDestroyed() => TutorialManager.DropSubscriptions();

    public bool isAvailabletoFinish;

    [Pending("Tutorial")]
    public void ResumeShipViewTutorial(Zoom zoom) { }

    [Pending("Tutorial")]
    public void PointAt(Node target) { }

    [Pending("Tutorial")]
    public void CreateRoomOption(RoomStateMachine room, bool show) { }
}
