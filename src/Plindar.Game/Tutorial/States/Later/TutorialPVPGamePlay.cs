/*
 * Inherits all its behaviour from TutorialState and is marked Pending for "Fleet".
 */
namespace Plindar.Game;

[Pending("Fleet")]
public sealed class TutorialPVPGamePlay : TutorialState;
