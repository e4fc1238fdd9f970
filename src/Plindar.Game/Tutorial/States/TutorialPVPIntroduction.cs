/*
 * Gives the state an Execute that does nothing when run.
 */
namespace Plindar.Game;

public sealed partial class TutorialPVPIntroduction : State
{
    [Pending("Tutorial")]
    public override void Execute() { }
}
