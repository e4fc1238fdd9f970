/*
 * Declares a state without members of its own, marked Pending for "Fleet".
 */
namespace Plindar.Game;

[Pending("Fleet")]
public sealed class TutorialPVPIntroduction : TutorialState;
