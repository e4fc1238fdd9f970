namespace Plindar.Game;

/// <summary>
/// One cell of a visited friend's ship, and the friend's room on it. It replays what the room is doing from the
/// friend's saved timers and writes what changes into the friend's copy of the room store, never the player's.
/// Of a room's cells only the parent runs timers, overlays and icons, and saves.
/// </summary>
public sealed partial class FriendRoomStateMachine : RoomMachineBase
{
    public const float MAX_HEALTH_POINTS = 100;

    public int boostPercentage;

    public Sprite? _uiSprite;
    public Image? roomplaceIndicator;
    public List<SVPlayerStateMachine>? officersList;
    public List<string> boostRoomsListConnected = [];
    public int _index;
    public bool _placeRoom;
    public bool bMoveRoom;
    public bool assignCrewOnceForWorkSchedule;
    public bool isRewardCollectedRoomTypeUnlock;
    public string description = "";

    /// <summary>The crew member who lives in a crew room.</summary>
    public SVPlayerStateMachine? playerAssigned;

    public Timer? _timer;

    /// <summary>What has just been collected, until the Collection state has acted on it.</summary>
    public ShipView.RESOURCE collected;

    public int percentageCommand;
    public int percentageResearch;
    public int percentagePower;
    public int percentageXP;
    public int percentageZembrite;

    public SpriteRenderer _spriteRenderer => Node.Get<SpriteRenderer>();

    public override FriendRoomStateMachine Parent =>
        FriendShipView.Instance.OrNull()?.getParentRoom(Node).TryGet<FriendRoomStateMachine>() ?? this;

    public RoomDataStruct Data => Utility.getRoomData(code);

    public FriendShipView.RoomType GetRoomType() => (FriendShipView.RoomType)(int)roomType;

    public FriendShipView.FriendRoomState GetRoomState() => (FriendShipView.FriendRoomState)(int)roomState;

    public string RowCol => FriendRoomRules.RowCol(_row, _col);

    public bool IsParentRoom() => FriendRoomRules.IsParent(isMultipleRoom, multiParentRowCol, _row, _col);

    /// <summary>Whether the room's record is saved from this cell.</summary>
    public bool HoldsKey => FriendRoomRules.HoldsKey(multiParentRowCol, _row, _col);

    public bool IsTrainingRoom() => roomType.Teaches() != TrainingType.None;

    public string getMultiRoomParentRowCol() => multiParentRowCol;

    public void setMultiRoomParentRowCol(string rowCol) => multiParentRowCol = rowCol;

    public float GetHealth() => _health;

    public void AddHealth(float delta) => _health = Math.Min(MAX_HEALTH_POINTS, _health + delta);

    /// <summary>Nothing reads the room's kind from its properties on a friend's ship.</summary>
    public void ReadCustomRoomProperties() => roomType = RoomType.EmptyRoom;

    public override void AddStates()
    {
        roomState = RoomState.Empty;
        _health = MAX_HEALTH_POINTS;
        hotspotList.Clear();
        AddState<FriendRoomStateEmpty>();
        AddState<FriendRoomStateIdle>();
        AddState<FriendRoomStateConstructing>();
        AddState<FriendRoomStateCollection>();
        AddState<FriendRoomStateAssisgned>();
        AddState<FriendRoomStateUpgrade>();
        AddState<FriendRoomStateRepair>();
        AddState<FriendRoomStateTraining>();
        AddState<FriendRoomStateInit>();
        AddState<FriendRoomStateGenerate>();
        SetInitialState<FriendRoomStateInit>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.LocalScale = Vector3.One;
        InitSickBay();
    }

    /// <summary>Saves the room into the friend's store, from the cell that holds its key.</summary>
    public void Save()
    {
        if (HoldsKey)
            SaveAlways();
    }

    public void SaveAlways() => SessionRoomSavedData.Instance.saveRoomData(this);

    public void UpdateHotspots(string[]? hotspots)
    {
        if (IsParentRoom() && hotspots is not null)
            hotspotList.AddRange(hotspots.Select(text => new HotSpot(text)));
    }

    /// <summary>A collection has set <see cref="collected"/>; the Collection state decides what follows.</summary>
    public void BeginCollection() => ChangeState<FriendRoomStateCollection>();
}
