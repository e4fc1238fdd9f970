namespace Plindar.Game;

/// <summary>
/// A drill on one of the tutorial's maps: each of the two officers is led along a fixed path, one tap of a move button
/// a tile, and the instructions move on at a tap or after a while.
/// </summary>
public abstract class AMTutorialMapState : TutorialState
{
    public int dbcArrayIndex1 = -1;
    public int dbcArrayIndex2 = -1;

    /// <summary>0 or 1: whose turn the drill believes it is.</summary>
    public int currentPlayerIndex;

    public Dictionary<int, Action> instructionEventDict = [];
    public int instructionCounter;

    public bool player1TaskComplete;
    public bool player2TaskComplete;

    /// <summary>The first officer's path, then the second's.</summary>
    protected abstract string[][] Paths { get; }

    protected static Hud Hud => Hud.Instance;

    /// <summary>Starts the drill afresh: no steps taken, no instruction read.</summary>
    protected void ResetPaths()
    {
        (dbcArrayIndex1, dbcArrayIndex2) = (-1, -1);
        (currentPlayerIndex, instructionCounter) = (0, 0);
        (player1TaskComplete, player2TaskComplete) = (false, false);
        instance.CreateTutorialSpeechBubble(Hud.Node);
        instance.InitializeDirectionalArrowDict(false);
    }

    /// <summary>The next instruction, at a tap on Continue or when its time is up.</summary>
    public void OnInstructionNextButtonClick(int unused)
    {
        instructionCounter++;
        instructionEventDict.GetValueOrDefault(instructionCounter)?.Invoke();
    }

    /// <summary>Moves the officer's path on by one; -1 once it is walked to its end, and 0 for any other officer.</summary>
    public int GetNextIndexForDirecitionalButtonForPlayer(int officer)
    {
        if (officer is not (0 or 1))
            return 0;
        ref var at = ref officer == 0 ? ref dbcArrayIndex1 : ref dbcArrayIndex2;
        if (at >= Paths[officer].Length - 1)
            return -1;
        return ++at;
    }

    /// <summary>Lets the officer take the step of the path at that place, and only that one.</summary>
    protected void EnableStep(int officer, int at) => instance.ActivateOnlyOneDirectionalButton(Paths[officer][at]);

    public void ShowOrHideHandGesture(bool show) => instance.handTapGesture.OrNull()?.SetActive(show);

    /// <summary>Points at a thing of the mission: a bulb over the map or a button of a pop-up.</summary>
    public void PlaceHandGestureOnBulbIcon(Node? target)
    {
        if (target.IsAlive())
            instance.PointAt(target);
    }

    public void LoadSystem(int unused) => instance.ChangeState<TutorialIdle>();

    protected static void Log(EVENT_NAME step) => VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(step);

    protected static void Report(string description, int step) =>
        VMGameManager.Instance.TriggerTutorialEventForHalvorine(
            VMGameManager.TUTORIAL_TYPE.AWAY_MISSION,
            description,
            step,
            false
        );

    /// <summary>The bulb over the map's device of that place in the devices' order, once it exists.</summary>
    protected static Node? DeviceBulb(int index) =>
        AlienDeviceManager
            .Instance._alienDeviceList.ElementAtOrDefault(index)
            .OrNull()
            ?.TryGet<AlienDeviceStateMachine>()
            ?.getPopupActionObject();
}
