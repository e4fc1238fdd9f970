/*
 * Holds what the room's states share: its identity, its place among the cells of a larger room,
 * its prices, yields and health. The states registered in AddStates do the work over time, reading
 * and writing these fields and moving on through ChangeState or Begin. Saving, adding hotspots and
 * marking harm check for the parent cell first. When a room moves to another cell, TakeOver
 * carries its timer as plain times, from which StartWorkTimer can resume.
 */
namespace Plindar.Game;

/// <summary>
/// One cell of the deck map, and the room on it. A room of several cells has a machine on each, but only the parent,
/// the top left one, keeps its timers, people and overlays, and saves.
/// </summary>
public sealed partial class RoomStateMachine : RoomMachineBase
{
    public const float MAX_HEALTH_POINTS = 100;

    private const int WorkTimerId = 1;

    public string description = "";
    public string roomSize = "1x1";
    public string associatedTrainingCode = "";

    /// <summary>The player's level that each upgrade needs.</summary>
    public string[] upgradeUnlockLevels = [];

    /// <summary>
    /// Null until a task starts and again after ClearWorkTimer. Work, Zembrite growth and fire take
    /// turns with this one timer, so starting one destroys the one before.
    /// </summary>
    public Timer? _timer;

    public int percentageCommand;
    public int percentageResearch;
    public int percentagePower;
    public int percentageZembrite;

    /// <summary>What has just been collected, until the Collection state has acted on it.</summary>
    public ShipView.RESOURCE collected;

    public string RowCol => $"{_row},{_col}";

    /// <summary>
    /// Names the room's record in the saved data; TakeOver copies both parts, so the record follows
    /// the room to its new cell.
    /// </summary>
    public string Key => SessionRoomSavedData.KeyOf(code, roomID);

    public RoomDataStruct Data => Utility.getRoomData(code);

    /// <summary>
    /// Steps back from this cell to the top left one: the remainder of imageIndex by the width
    /// comes off _row, and the quotient off _col. In a room 3 wide, index 5 goes back 2 in _row and
    /// 1 in _col. Without a ship, or a machine at that place, the cell stands for itself.
    /// </summary>
    public override RoomStateMachine Parent =>
        isMultipleRoom
            ? Ship.Instance?.getRSM(_row - imageIndex % multiRoomWidth, _col - imageIndex / multiRoomWidth) ?? this
            : this;

    /// <summary>
    /// AssignCharacterToRoomWhenLoading picks from this list by a saved number, so its order has to
    /// stay the same between saving and loading.
    /// </summary>
    public List<RoomStateMachine> Cells => ShipView.Instance.getRoomsContainedByMultipleRoom(this);

    public int Places => multiRoomHeight * multiRoomWidth;

    public RoomState GetRoomState() => roomState;

    public RoomType GetRoomType() => roomType;

    public bool IsTrainingRoom() => roomType.Teaches() != TrainingType.None;

    public bool IsEmptyRoom() => roomType == RoomType.EmptyRoom;

    public bool IsParentRoom() => imageIndex == 0;

    public string getMultiRoomParentRowCol() => multiParentRowCol;

    public void setMultiRoomParentRowCol(string refRowCol) => multiParentRowCol = refRowCol;

    public override void AddStates()
    {
        AddState<RoomStateEmpty>();
        AddState<RoomStateIdle>();
        AddState<RoomStateConstructing>();
        AddState<RoomStateCollection>();
        AddState<RoomStateAssisgned>();
        AddState<RoomStateUpgrade>();
        AddState<RoomStateRepair>();
        AddState<RoomStateDamaged>();
        AddState<RoomStateDestroy>();
        AddState<RoomStateMove>();
        AddState<RoomStateTraining>();
        AddState<RoomStateInit>();
        AddState<RoomStateGenerate>();
        AddState<RoomStateDecay>();
        AddState<RoomStateInStory>();
        SetInitialState<RoomStateInit>();
    }

    /// <summary>Requests a state and reports it at once, so that nothing else claims the room before the next tick.</summary>
    public void Begin<T>(RoomState state)
        where T : State
    {
        roomState = state;
        ChangeState<T>();
    }

    public void Save()
    {
        if (IsParentRoom() && isInShip)
            SessionRoomSavedData.Instance.SaveRoomData(this);
    }

    public void UpdateHotspots(string[] hotspots)
    {
        // Adds to the list without clearing it, so a second call with the same texts would double
        // them.
        if (IsParentRoom())
            hotspotList.AddRange(hotspots.Select(text => new HotSpot(text)));
    }

    public void ResetBoostPercentageValues() =>
        percentageCommand = percentageResearch = percentagePower = percentageZembrite = 0;

    /// <summary>A cycle's output at a level, before boosts.</summary>
    public Cost IncomeAt(int level) =>
        VMGameManager.Instance.getCostWithPercentage(
            roomType.IsStorage() ? Data.roomIncome : Data.roomRecurringIncome,
            Master.getRoomResourceUpgradeIncrementBasedOnLevel(level),
            increase: true
        );

    /// <summary>What a full cycle of a generator yields now, beside its boosters.</summary>
    public int BoostedOutput()
    {
        // Has to come first, because the percentages read below are taken as this call leaves
        // them.
        Ship.Instance!.getBoostPercentage(this);
        // The room must have a trade; a type without one gives null here and fails on the next
        // line.
        var trade = Trade.Of(roomType)!;
        var amount = trade.In(IncomeAt(upgradeLevelCount));
        // Multiplies before dividing, and the division drops the fraction: 50 with a boost of 15
        // gives 50 + 750 / 100 = 57.
        return amount + amount * trade.Pick(percentageCommand, percentageResearch, percentagePower) / 100;
    }

    public Cost RepairPrice() =>
        VMGameManager.Instance.getCostWithPercentage(
            Data.roomRepairCost,
            Master.getUpgradedRoomRepairCostsBasedOnLevel(upgradeLevelCount),
            increase: true
        );

    public void SubtractHealth(float healthDelta)
    {
        // Compared before the clamp, which would hide the overshoot. From 3 health a hit of 5
        // leaves 0 and shows the damage frame; from 5 it leaves 0 without the frame.
        var isBelowZero = _health < healthDelta;
        _health = Math.Max(0, _health - healthDelta);
        if (isBelowZero && IsParentRoom() && !_isRoomStatic && !IsEmptyRoom())
            EnableRoomPlaceIndicator(multiRoomWidth, multiRoomHeight, true, true);
    }

    /// <summary>Becomes the room of another parent cell, all but its place and its people.</summary>
    public void TakeOver(RoomStateMachine other)
    {
        (code, categoryCode, label, roomID) = (other.code, other.categoryCode, other.label, other.roomID);
        (roomType, resourceType, roomCategory) = (other.roomType, other.resourceType, other.roomCategory);
        (roomState, isInShip, upgradeLevelCount, _health) = (
            other.roomState,
            other.isInShip,
            other.upgradeLevelCount,
            other._health
        );
        (unlockLevel, isUnlocked, isAssignable, isUpgradable) = (
            other.unlockLevel,
            other.isUnlocked,
            other.isAssignable,
            other.isUpgradable
        );
        (parentCrew, assignedCrew, officerUnderTraining) = (
            other.parentCrew,
            other.assignedCrew,
            other.officerUnderTraining
        );
        (_iRushCounter, lastTimeHurry, _successChancePercentage) = (
            other._iRushCounter,
            other.lastTimeHurry,
            other._successChancePercentage
        );
        (_hurryActive, hurryRechargeFinishTime) = (other._hurryActive, other.hurryRechargeFinishTime);
        (_roomSelectionType, _fireInstanceCount, collected) = (
            other._roomSelectionType,
            other._fireInstanceCount,
            other.collected
        );
        (totalStorageCapacity, currentStorageValue, isFull) = (
            other.totalStorageCapacity,
            other.currentStorageValue,
            other.isFull
        );
        // Copies the times, not the timer, which stays with the other machine. If that one has no
        // timer, the times here become 0.
        KeepTimesOf(other._timer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitSickBay();
    }

    protected override void OnLateFrame()
    {
        TextUpDown();
        svroomPrefab.OrNull()?.ArrangeWords(isTextRising: _skillText.IsAlive());
    }

    protected override void OnDestroyed()
    {
        // The machine owns both timers, so they must not outlive it.
        Drop(ref _timer);
        Drop(ref _hurryTimer);
    }
}
