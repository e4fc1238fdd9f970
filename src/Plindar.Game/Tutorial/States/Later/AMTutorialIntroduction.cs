/*
 * Declares a state without members of its own, marked Pending for "AwayMission".
 */
namespace Plindar.Game;

[Pending("AwayMission")]
public sealed class AMTutorialIntroduction : TutorialState;
