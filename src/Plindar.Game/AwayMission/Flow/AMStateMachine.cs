namespace Plindar.Game;

/// <summary>The mission's state on "GameplayManager": idle, attack mode, and its ends.</summary>
public sealed partial class AMStateMachine : MachineBehaviour, MachineInterface
{
    public static AMStateMachine? Instance => World.Cached<AMStateMachine>();

    /// <summary>The mission has failed or is being left: play does not take up again.</summary>
    public bool IsEnding => IsEndingState(currentState) || IsEndingState(nextState);

    public override void AddStates()
    {
        AddState<AMStateIdle>();
        AddState<AMStateAttack>();
        AddState<AMStateObjectiveSuccess>();
        AddState<AMStateObjectiveFailed>();
        AddState<AMStateMissionSuccess>();
        AddState<AMStateMissionFailed>();
        AddState<AMStateQuit>();
        SetInitialState<AMStateIdle>();
    }

    /// <inheritdoc cref="ChangeState(Type)"/>
    public new void ChangeState<T>()
        where T : State => ChangeState(typeof(T));

    /// <summary>
    /// Asks for a switch at the next tick. Once the mission has failed or is being left, only the way out is taken: a
    /// turn's hand-over or the attack button cannot bring play back, and the team lost while the failure waits cannot
    /// end the mission a second time, counting it again and showing its pop-up twice.
    /// </summary>
    public new void ChangeState(Type state)
    {
        if (IsEnding && (state != typeof(AMStateQuit) || IsQuitting))
            return;
        base.ChangeState(state);
    }

    private bool IsQuitting => currentState is AMStateQuit || nextState is AMStateQuit;

    /// <summary>Leaves attack mode on the HUD: the move panel back, the attack button off, skipping allowed.</summary>
    public void resetAllCombat(bool disable)
    {
        enableAttackButton(false, false);
        if (HUDUI.Instance.OrNull() is { } hud)
        {
            hud.playerAttackButton.OrNull()?.Node.Find("moveButton")?.SetActive(false);
            hud.moveDirectionPanel.OrNull()?.SetActive(true);
        }
        AMManager.Instance.OrNull()?.enableAbortAndSkipTurnButtons(true);
    }

    public void enableAttackButton(bool enable, bool isHighlighted)
    {
        if (HUDUI.Instance.OrNull()?.playerAttackButton.OrNull() is { } attack)
            attack.Interactable = enable;
    }

    private static bool IsEndingState(State? state) => state is AMStateMissionFailed or AMStateQuit;
}
