/*
 * Runs tutorial steps and changes of state after a delay. Each table of numbered steps has an
 * index beside it, and its Next method runs the entry at that index without moving the index on,
 * so other code must set it. ChangeStateLater keeps its routine in delayedChange, so that a newer
 * change replaces a pending one. The methods that return waits do nothing until the result is run
 * as a routine.
 */
namespace Plindar.Game;

// What moves on by itself after a while: the step tables, changes of state and small actions.
public sealed partial class TutorialStateMachine
{
    private const float ListenerGraceSeconds = 0.25f;

    /// <summary>
    /// The names that changeStateWithDelay accepts. A state missing here cannot be reached by a
    /// delayed change, and its name is passed over without an error.
    /// </summary>
    private static readonly Dictionary<string, Type> DelayedStates = new()
    {
        [Const.TUTORIAL_STEP_FINISH_CRQUARTER] = typeof(TutorialSVFinishCRQR),
        [nameof(TutorialSVCollectresource)] = typeof(TutorialSVCollectresource),
        [nameof(TutorialGenerateCommand)] = typeof(TutorialGenerateCommand),
        [nameof(TutorialSVUnassignCrew)] = typeof(TutorialSVUnassignCrew),
        [nameof(TutorialRedirectToSystem)] = typeof(TutorialRedirectToSystem),
        [nameof(TutorialSystemAssignOfficer)] = typeof(TutorialSystemAssignOfficer),
        [nameof(TutorialFleetAssignOfficer)] = typeof(TutorialFleetAssignOfficer),
        [nameof(TutorialFleetShipSwap)] = typeof(TutorialFleetShipSwap),
        [nameof(TutorialEndState)] = typeof(TutorialEndState),
    };

    public Dictionary<int, Action<int>> instructionEventDict = [];
    public Dictionary<int, Action<int>> voiceOverEventDict = [];
    public Dictionary<int, Action<int>> systemIntroEventDict = [];
    public Dictionary<int, Action<int>> AMIntroEventDict = [];
    public Dictionary<int, Action<int>> FleetIntroEventDict = [];
    public int iEventIndex = 1;
    public int iVOeventIndex = 1;
    public int iSystemEventIndex = 1;
    public int iAMIntroEventIndex = 1;
    public int iFleetIntroEventIndex = 1;

    /// <summary>
    /// Holds only what ChangeStateLater began; a changeStateWithDelay started directly is not
    /// stopped by CancelDelayedChange.
    /// </summary>
    private Routine? delayedChange;

    /// <summary>
    /// The table must hold the current index, or the lookup throws; only NextAMEventInstruction
    /// passes over a missing step.
    /// </summary>
    public void NextIntroInstruction() => instructionEventDict[iEventIndex](iEventIndex);

    public void NextVO() => voiceOverEventDict[iVOeventIndex](iVOeventIndex);

    public void NextSystemIntroInstruction() => systemIntroEventDict[iSystemEventIndex](iSystemEventIndex);

    public void NextFleetintroEventInstruction() => FleetIntroEventDict[iFleetIntroEventIndex](iFleetIntroEventIndex);

    public void NextAMEventInstruction() =>
        AMIntroEventDict.GetValueOrDefault(iAMIntroEventIndex)?.Invoke(iAMIntroEventIndex);

    /// <summary>Runs a step of <see cref="instructionEventDict"/> after a while, in place of one that is pending.</summary>
    public void InstructLater(int step, float seconds)
    {
        CancelCall(NextIntroInstruction);
        // The index is set at once but read when the call runs. After InstructLater(3, 2) and then
        // InstructLater(4, 1), only step 4 runs, one second after the second call.
        iEventIndex = step;
        CallLater(NextIntroInstruction, seconds);
    }

    /// <summary>Starts <see cref="changeStateWithDelay"/>, in place of a change that is pending.</summary>
    public void ChangeStateLater(string stateName, float seconds, bool hidePanel = false)
    {
        CancelDelayedChange();
        delayedChange = StartRoutine(changeStateWithDelay(stateName, seconds, hidePanel));
    }

    public void CancelDelayedChange() => delayedChange?.Stop();

    public IEnumerable<Wait> changeStateWithDelay(string stateName, float seconds, bool hidePanel)
    {
        yield return Wait.Seconds(seconds);
        // The panel is hidden before the change, so that a line shown by the new state on entering
        // stays up. It is hidden even if no change follows.
        if (hidePanel)
            HideInstruction();
        // A state that is already current is not entered again, except TutorialSVCollectresource,
        // which is.
        if (
            DelayedStates.TryGetValue(stateName, out var state)
            && (!IsCurrentState(state) || state == typeof(TutorialSVCollectresource))
        )
            ChangeState(state);
    }

    /// <summary>
    /// The target is checked when the time is up, so one destroyed during the wait is passed over.
    /// </summary>
    public IEnumerable<Wait> EnableDisableObject(Node? target, float seconds, bool show) =>
        After(seconds, () => target.OrNull()?.SetActive(show));

    public IEnumerable<Wait> EnableDIsableButtonWithDelay(Button button, bool usable, float seconds) =>
        After(seconds, () => button.Interactable = usable);

    public IEnumerable<Wait> DisableObjectWithDelay(Button button) => EnableDIsableButtonWithDelay(button, false, 1);

    /// <summary>
    /// The handlers still answer during the grace time, and one added within it is cleared with the
    /// rest.
    /// </summary>
    public IEnumerable<Wait> RemoveListenerWithDelay(Button button) =>
        After(ListenerGraceSeconds, button.OnClick.Clear);

    /// <summary>
    /// The delay counts twice: with 2 seconds, the target shows at 2 and the callback runs at 4.
    /// WaitAndDeActivateTutorialUI waits once and does both together.
    /// </summary>
    public IEnumerable<Wait> WaitAndActivateTutorialUI(Node target, float seconds, Action<int> then) =>
        EnableDisableObject(target, seconds, true).Concat(After(seconds, () => then(0)));

    public IEnumerable<Wait> WaitAndDeActivateTutorialUI(Node target, float seconds, Action<int> then)
    {
        yield return Wait.Seconds(seconds);
        target.SetActive(false);
        then(0);
    }

    public IEnumerable<Wait> DestroyElement(Node? target, float seconds) =>
        After(seconds, () => target.OrNull()?.Destroy());

    /// <summary>
    /// Goes by time alone: the callback runs after one second, and no panel is looked at.
    /// </summary>
    public IEnumerable<Wait> WaitForOfficerPanelToBeInitialized(Action<int> then) => After(1, () => then(0));

    /// <summary>
    /// Stopping the routine during the wait drops the action.
    /// </summary>
    private static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
