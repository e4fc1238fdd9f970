/*
 * Has no body, so its behaviour is what TutorialState gives.
 */
namespace Plindar.Game;

[Pending("Tutorial")]
public sealed class TutorialSystemProbe : TutorialState;
