namespace Plindar.Game;

public sealed partial class PSectorStateMachine : MachineBehaviour
{
    public string planetCode = "";
    public int planetIndex;
    public int state;
    public int missionIndex;
    public int currentProgressLevel;
    public int pvpLevel;
    public int pvpTotalCount;
    public Timer? timer;

    [Pending("Sector")]
    public override void AddStates() { }
}
