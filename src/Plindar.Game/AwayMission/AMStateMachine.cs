/*
 * Gives access to the mission's state machine through a cached lookup in the world, which may
 * yield null.
 */
namespace Plindar.Game;

public sealed partial class AMStateMachine : Component
{
    public static AMStateMachine? Instance => World.Cached<AMStateMachine>();

    [Pending("AwayMission")]
    public void enableAttackButton(bool enable, bool isHighlighted) { }
}
