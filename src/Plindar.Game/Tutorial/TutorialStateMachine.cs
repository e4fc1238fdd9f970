namespace Plindar.Game;

public sealed partial class TutorialStateMachine : MachineBehaviour
{
    public Dictionary<string, bool> tutorialFinishState = [];
    public Node? tutorialpanel;

    [Pending("Tutorial")]
    public override void AddStates() { }
}
