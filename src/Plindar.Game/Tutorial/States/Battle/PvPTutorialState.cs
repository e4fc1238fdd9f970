namespace Plindar.Game;

/// <summary>A state of the first fleet battle's tutorial: from the rift, through the lobby, to the last shot.</summary>
public abstract class PvPTutorialState : TutorialState
{
    protected const string Completed = "PVPCOMPLETED";

    protected static Hud Hud => Hud.Instance;

    protected static Button AbortButton => Hud.go_SideButtonPanel.abortButtonObject.Get<Button>();

    /// <summary>The lines that a Continue leads to, by number.</summary>
    protected Dictionary<int, Action> Steps { get; set; } = [];

    protected int instructionCounter;

    /// <summary>Shows a line; with Continue, a tap on it runs the step that follows the counter.</summary>
    /// <param name="catchesTaps">Whether the panel keeps taps off what lies under it.</param>
    protected void ShowInstruction(string key, bool withContinue, bool catchesTaps)
    {
        instance.Say(key, withContinue ? NextStep : null);
        instance.TutorialPanel.Get<Graphic>("PopUpBG").CatchesTaps = catchesTaps;
    }

    /// <summary>While the officer speaks over the lobby or the battle, she stands where she covers none of their controls.</summary>
    protected void KeepSpeechClearOf(Node? screen)
    {
        if (screen.OrNull()?.Find("SpeechRoom") is { } room && room.ActiveSelf != instance.tutorialpanel.IsShown())
            room.SetActive(!room.ActiveSelf);
    }

    protected static void Log(EVENT_NAME step) => VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(step);

    protected static void LogWithLevel(EVENT_NAME step) => VMGameManager.Instance.TriggerCurrentLevelOnlyEvent(step);

    protected static void Report(string description, int step, bool isFinal = false) =>
        VMGameManager.Instance.TriggerTutorialEventForHalvorine(
            VMGameManager.TUTORIAL_TYPE.AWAY_MISSION,
            description,
            step,
            isFinal
        );

    private void NextStep()
    {
        Play(SFX_TAP_GENERIC);
        instructionCounter++;
        Steps.GetValueOrDefault(instructionCounter)?.Invoke();
    }
}
