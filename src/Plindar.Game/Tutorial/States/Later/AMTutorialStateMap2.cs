/*
 * Inherits all its behaviour from TutorialState and is marked Pending for "AwayMission".
 */
namespace Plindar.Game;

[Pending("AwayMission")]
public sealed class AMTutorialStateMap2 : TutorialState;
