namespace Plindar.Game;

[Pending("Tutorial")]
public sealed partial class TutorialDestroy : State
{
    public override void Execute() { }
}
