namespace Plindar.Game;

/// <summary>
/// The tutorial's hub. Gameplay fires triggers by name and never talks to a tutorial state; whichever state is current
/// listens to the signals that it cares about.
/// </summary>
public sealed partial class TutorialManager : Component
{
    public Node? tutorialGO;
    public Node? focusUI;
    public Animator? focusUIAnim;
    public bool isPVPstarted;

    public string tutorialLastCompletedForShipView = "";
    public string tutorialLastCompletedForFleetSetup = "";
    public string tutorialLastCompletedForSystem = "";

    public static TutorialManager Instance => World.Cached<TutorialManager>()!;

    /// <summary>The tutorial's machine; null until <see cref="Init"/>.</summary>
    public TutorialStateMachine? Machine => tutorialGO.OrNull()?.Get<TutorialStateMachine>();

    private static ValueMap Progress => TutorialSessionSavedData.Instance.tutorialHashSavedData;

    public void Init()
    {
        if (tutorialGO.IsAlive())
            return;
        TutorialSessionSavedData.Instance.LoadTutorialData(false);
        tutorialGO = Assets.Template("TutorialSM").Instantiate(MainDriver.Instance.LoadingGO);
        focusUI = Hud.Instance.Node.Find("FocusUI");
        focusUIAnim = focusUI?.TryGet<Animator>();
    }

    public void LoadTutorialLastSavedPoint()
    {
        tutorialLastCompletedForShipView = Progress.Text(TutorialSessionSavedData.ShipViewLastStep);
        tutorialLastCompletedForFleetSetup = Progress.Text(TutorialSessionSavedData.FleetSetupLastStep);
        tutorialLastCompletedForSystem = Progress.Text(TutorialSessionSavedData.SystemLastStep);
    }
}
