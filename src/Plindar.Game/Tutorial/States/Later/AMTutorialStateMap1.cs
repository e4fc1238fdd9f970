/*
 * Adds nothing to TutorialState beyond a Pending mark for "AwayMission".
 */
namespace Plindar.Game;

[Pending("AwayMission")]
public sealed class AMTutorialStateMap1 : TutorialState;
