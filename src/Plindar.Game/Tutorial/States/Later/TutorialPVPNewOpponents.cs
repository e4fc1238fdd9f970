/*
 * Adds nothing to TutorialState beyond a Pending mark for "Fleet".
 */
namespace Plindar.Game;

[Pending("Fleet")]
public sealed class TutorialPVPNewOpponents : TutorialState;
