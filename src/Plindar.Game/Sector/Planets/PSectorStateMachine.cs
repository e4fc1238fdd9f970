namespace Plindar.Game;

public sealed partial class PSectorStateMachine : MachineBehaviour
{
    public string planetCode = "";
    public int planetIndex;
    public int state;
    public int missionIndex;
    public string currentActiveMission = "";
    public int currentProgressLevel;
    public int currentProgressStage;
    public int statusOfProgressReward;
    public bool isMissionWon;
    public int pvpLevel;
    public int pvpTotalCount;
    public Timer? timer;

    [Pending("Sector")]
    public override void AddStates() { }
}
