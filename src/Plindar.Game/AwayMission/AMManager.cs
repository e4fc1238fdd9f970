namespace Plindar.Game;

public sealed partial class AMManager : Component
{
    public Node? currentAMMapObject;
    public string mapCode = "";
    public List<Node> _combatCharsList = [];
    public bool resetAwayMissionLevel;

    public static AMManager Instance => World.Cached<AMManager>()!;

    [Pending("AwayMission")]
    public void startAMGame() { }

    [Pending("AwayMission")]
    public int getCurrentCharIndex() => 0;

    public Node? attackHUD;

    [Pending("AwayMission")]
    public void SetDirectionalButtonInteractivity(bool on) { }

    [Pending("AwayMission")]
    public void enableAbortAndSkipTurnButtons(bool on) { }

    [Pending("AwayMission")]
    public void enableButtons(bool on) { }
}
