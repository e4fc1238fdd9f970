namespace Plindar.Game;

public sealed partial class CollectibleStateMachine : MachineBehaviour
{
    public int row;
    public int col;
    public int index;
    public string type = "";

    [Pending("AwayMission")]
    public override void AddStates() { }
}
