namespace Plindar.Game;

/// <summary>One planet of the map. Its state decides what a tap does and what its label says.</summary>
public sealed partial class PSectorStateMachine : MachineBehaviour
{
    public const int UnlockedByLevel = 0;
    public const int UnlockedByRank = 1;

    public string planetCode = "";
    public PlanetDataStruct planetDataStruct;
    public int planetIndex;

    /// <summary>The current state as a <see cref="PSectorManager.SECTOR_STATE_SAVE"/> number.</summary>
    public int state;

    public string currentActiveMission = "";

    /// <summary>A request to leave the locked state, cleared when it is met.</summary>
    public bool isPlanetUnLocked;

    /// <summary>Fleet battles fought over the planet.</summary>
    public int pvpLevel;

    // Only the older sector save reads these.
    public int missionIndex;
    public int pvpTotalCount;
    public Timer? timer;

    public Label planetStateLabel = null!;
    public Node lockedPanelObj = null!;
    public Node occupiedPanelObj = null!;
    public Node fleetsCountContentObj = null!;

    public string label => planetDataStruct.label;

    public int unlockType => planetDataStruct.unlocktype;

    public int unlockValue => planetDataStruct.unlockvalue;

    public string stateName => currentState?.GetType().Name ?? "";

    /// <summary>A fresh copy of the saved record; null while the planet is locked.</summary>
    public PlanetSessionData? Record => PlanetSessionSavedData.Instance.getPlanetData(planetCode);

    public override void AddStates()
    {
        AddState<PSectorIdleState>();
        AddState<PSectorProbingState>();
        AddState<PSectorProbingCompleteState>();
        AddState<PSectorMissionCompleteState>();
        AddState<PSectorMissionActiveState>();
        AddState<PSectorOccupiedState>();
        AddState<PSectorPVPActiveState>();
        AddState<PSectorLockedState>();
        Init();
        SetInitialState<PSectorIdleState>();
    }

    /// <summary>Adds the mark of one fleet battle, lit if it is among the first <paramref name="glowCount"/>.</summary>
    public void addFleetSlots(int index, Node parent, int glowCount)
    {
        var fleetSlot = Assets.Template("Prefabs/System/fleetsBattleSectorUI").Instantiate(parent);
        fleetSlot.Named($"fleetSlot{index}").Child("glow").SetActive(index < glowCount);
    }

    /// <summary>Shows the planet as locked, or as open with its progress.</summary>
    public void ShowLock(bool isLocked)
    {
        lockedPanelObj.SetActive(isLocked);
        occupiedPanelObj.SetActive(false);
        progressPanel.SetActive(!isLocked);
        progressRewardButtonGO.SetActive(!isLocked);
        Node.Get<Image>(PSectorManager.PlanetPicture).Color = isLocked ? Palette.Muted : Color.White;
    }
}
