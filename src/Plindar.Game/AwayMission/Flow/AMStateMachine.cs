namespace Plindar.Game;

/// <summary>The mission's state on "GameplayManager": idle, attack mode, and its ends.</summary>
public sealed partial class AMStateMachine : MachineBehaviour
{
    public static AMStateMachine? Instance => World.Cached<AMStateMachine>();

    [Pending("AwayMission")]
    public override void AddStates() { }

    /// <summary>Leaves attack mode on the HUD: the move panel back, the attack button off, skipping allowed.</summary>
    [Pending("AwayMission")]
    public void resetAllCombat(bool disable) { }

    [Pending("AwayMission")]
    public void enableAttackButton(bool enable, bool isHighlighted) { }

    /// <summary>Counts a won map and moves its planet on to the next mission.</summary>
    [Pending("AwayMission")]
    public void CompletedAMMap() { }
}
