/*
 * Takes everything from TutorialState, including an Execute that does nothing.
 */
namespace Plindar.Game;

[Pending("Tutorial")]
public sealed class TutorialSystemIntroduction : TutorialState;
