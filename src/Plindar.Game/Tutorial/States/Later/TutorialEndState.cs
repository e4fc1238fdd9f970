namespace Plindar.Game;

[Pending("Fleet")]
public sealed class TutorialEndState : TutorialState;
