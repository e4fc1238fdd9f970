namespace Plindar.Game;

[Pending("Tutorial")]
public sealed partial class TutorialManager : Component
{
    public Node? _tutorialGO;
    public string tutorialLastCompletedForShipView = "";
    public string tutorialLastCompletedForFleetSetup = "";
    public string tutorialLastCompletedForSystem = "";

    public void LoadTutorialLastSavedPoint()
    {
        var progress = TutorialSessionSavedData.Instance.tutorialHashSavedData;
        tutorialLastCompletedForShipView = progress.Text(TutorialSessionSavedData.ShipViewLastStep);
        tutorialLastCompletedForFleetSetup = progress.Text(TutorialSessionSavedData.FleetSetupLastStep);
        tutorialLastCompletedForSystem = progress.Text(TutorialSessionSavedData.SystemLastStep);
    }
}
