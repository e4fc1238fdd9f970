namespace Plindar.Game;

[Pending("AwayMission")]
public sealed class AMTutorialStateMap3 : TutorialState;
