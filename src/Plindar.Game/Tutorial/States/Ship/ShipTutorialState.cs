namespace Plindar.Game;

/// <summary>A state of the ship view's tutorial. Each picks up from the last saved step when it is entered.</summary>
public abstract class ShipTutorialState : TutorialState
{
    protected const string Constructing = Const.TUTORIAL_ROOM_CONSTRUCTION_IN_PROGRESS;

    /// <summary>How long a line stands before the next one follows by itself.</summary>
    protected const float ReadingSeconds = 8;

    protected const float FocusSeconds = 0.2f;

    protected static Hud Hud => Hud.Instance;

    protected static RoomOptions_v3 Options => RoomOptions_v3.Instance!;

    protected static RoomStore Store => RoomStore.Instance!;

    protected static string LastStep => TutorialManager.Instance.tutorialLastCompletedForShipView;

    protected static void Report(string description, int step, bool isFinal = false) =>
        VMGameManager.Instance.TriggerTutorialEventForHalvorine(
            VMGameManager.TUTORIAL_TYPE.SHIP_VIEW,
            description,
            step,
            isFinal
        );

    protected static void Log(EVENT_NAME step) => VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(step);

    protected static void LogWithLevel(EVENT_NAME step) => VMGameManager.Instance.TriggerCurrentLevelOnlyEvent(step);

    protected static void SaveConstructing(bool isConstructing) =>
        TutorialSessionSavedData.Instance.SaveTutorialTimerProgressData(Constructing, isConstructing);

    protected static Node Mark(RoomStateMachine cell) => Assets.Template(PointerLayouts.Marker).Instantiate(cell.Node);

    /// <summary>Moves on at the player's word, ahead of the delayed change.</summary>
    protected void ContinueTo<T>()
        where T : State
    {
        instance.CancelDelayedChange();
        Play(SFX_TAP_CONFIRM);
        instance.HideInstruction();
        instance.ChangeState<T>();
    }

    /// <summary>Holds a room's options open and fitted around it, with one button to press.</summary>
    protected void Offer(RoomStateMachine room, RoomOption option)
    {
        instance.CreateRoomOption(room, true);
        Options.EnableOnly(option);
        // The row below the room lies under the speech panel in a low window, and is not to be pressed.
        Options.btnUpgrade.Node.SetActive(false);
        Options.btnRush.Node.SetActive(false);
    }
}
