namespace Plindar.Game;

/// <summary>One floor hazard: off for a while, then on, hurting whoever stands on it.</summary>
public sealed class FloorHazardStateMachine : MachineBehaviour
{
    public Node? currentTile;
    public int row;
    public int col;

    /// <summary>The hazard's number in spawn order, from 0.</summary>
    public int index;

    public string categoryCode = "oc29";
    public string code = "";
    public FloorHazardData? data;
    public HazardState state = HazardState.WALKABLE;
    public ActionState actionState;

    /// <summary>Seconds before the first cycle.</summary>
    public int groupSequence;

    /// <summary>Seconds off before the hazard turns on.</summary>
    public int toggleStateDuration;

    public int pauseTime;

    /// <summary>The officer on the hazard.</summary>
    public PlayerStateMachine? currentPsm;

    public Const.DIRECTIONS lastdirection;

    /// <summary>A downed officer lies on it, awaiting the revive.</summary>
    public bool isCheckingForRevive;

    /// <summary>With the bool "IsOn".</summary>
    public Animator? anim;

    [Pending("AwayMission")]
    public override void AddStates() { }

    [Pending("AwayMission")]
    public void StartCouroutineToResetTime(float initialDelay) { }

    [Pending("AwayMission")]
    public void SetSEquenceDelay(string delay) { }
}
