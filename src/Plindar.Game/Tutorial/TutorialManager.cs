namespace Plindar.Game;

[Pending("Tutorial")]
public sealed partial class TutorialManager : Component
{
    public Node? _tutorialGO;
}
