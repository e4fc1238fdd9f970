namespace Plindar.Game;

/// <summary>One floor hazard: off for a while, then on, hurting whoever stands on it.</summary>
public sealed partial class FloorHazardStateMachine : MachineBehaviour
{
    public const string IS_ON = "IsOn";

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

    private Routine? cycle;

    private static FloorHazardManager Hazards => FloorHazardManager.Instance;

    public override void AddStates()
    {
        anim ??= Node.TryGet<Animator>();
        AddState<FloorHazardIdelState>();
        AddState<FloorHazardActiveState>();
        SetInitialState<FloorHazardIdelState>();
    }

    /// <summary>Turns the hazard off, and on again after its wait.</summary>
    public void StartCouroutineToResetTime(float initialDelay)
    {
        state = HazardState.WALKABLE;
        cycle?.Stop();
        cycle = StartRoutine(Cycle(initialDelay));
    }

    public void SetSEquenceDelay(string delay) => groupSequence = EntityValues.IntOrZero(delay);

    /// <summary>The officer on it is gone, or stands and may walk.</summary>
    public bool CanOfficerMove() =>
        currentPsm.OrNull() is not { } officer
        || officer.CheckIfhealthRemaining() && !officer.IsCurrentState<PlayerStateRevive>();

    /// <summary>Once off, once its wait is over and no combat view holds it back, on for good.</summary>
    private IEnumerable<Wait> Cycle(float firstDelay)
    {
        yield return Wait.Seconds(firstDelay);
        Show();
        var extra = 0;
        yield return Wait.Seconds(toggleStateDuration);
        if (Hazards.isAttackStarted)
        {
            extra = pauseTime + groupSequence;
            yield return Wait.Until(() => !Hazards.isAttackStarted);
        }
        yield return extra > 0 ? Wait.Seconds(extra) : Wait.NextFrame;
        if (Hazards.isAttackStarted)
            yield return Wait.Until(() => !Hazards.isAttackStarted);
        state = HazardState.DAMAGE;
        Show();
    }

    private void Show() => anim.OrNull()?.SetBool(IS_ON, state == HazardState.DAMAGE);
}
