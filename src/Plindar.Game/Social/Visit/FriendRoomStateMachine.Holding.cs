namespace Plindar.Game;

// What two kinds of a friend's room hold: the sick bay its patients, a store its stock.
public sealed partial class FriendRoomStateMachine
{
    public int maxSickBedCapacity = RoomStateMachine.maxSickBedCapacity;
    public List<SickBed> sickBedList = [];
    public List<SVPlayerStateMachine> admittedSickOfficersList = [];

    public int totalStorageCapacity;
    public int currentStorageValue;
    public bool isFull;

    public void InitSickBay()
    {
        sickBedList = [];
        admittedSickOfficersList = [];
        if (roomType == RoomType.SickBayRoom && Parent == this)
            InitSickBedInSickBayRoom();
    }

    public void InitSickBedInSickBayRoom()
    {
        for (var i = 0; i < maxSickBedCapacity; i++)
        {
            var bed = Assets.Template(Templates + "SickBed").Instantiate(Node).Named($"BED_{Value.Text(i)}");
            bed.LocalPosition =
                Const.SV_SICKBED_OFFSET + sickBedList.Count * RoomStateMachine.BedSpacing * Vector3.UnitX;
            sickBedList.Add(bed.Get<SickBed>());
        }
    }

    public override void PlaceSickOfficerInSickBay(SVPlayerStateMachine psm)
    {
        if (admittedSickOfficersList.Count >= maxSickBedCapacity)
            return;
        if (sickBedList.Find(bed => bed.isEmpty) is { } free)
        {
            psm.Node.Position = free.Node.Position;
            free.Occupy();
            psm.allotedSickBed = free;
        }
        admittedSickOfficersList.AddOnce(psm);
    }

    /// <summary>A visitor cannot hurry the friend's patients, so the beds offer nothing.</summary>
    public void ShowSpeedUpButtoninSickBayRoom(bool show) { }

    /// <summary>Takes what fits, and gives back the rest. Only the parent cell keeps stock.</summary>
    public int StoreCollectedResourceInStorageRoom(int amount)
    {
        if (!IsParentRoom())
            return 0;
        (currentStorageValue, var overflow) = FriendRoomRules.Store(totalStorageCapacity, currentStorageValue, amount);
        UpdateStoredResourceBarInStorageRoom();
        isFull |= currentStorageValue >= totalStorageCapacity;
        return overflow;
    }

    /// <summary>The friend's stores count as the player's own do, so that a visit can fill them.</summary>
    public void ChangeStorageRoomCapacityOnLevelUp()
    {
        if (!IsParentRoom() || !roomType.IsStorage())
            return;
        totalStorageCapacity = FriendRoomRules.StorageCapacity(roomType, Data.GetIncome(), upgradeLevelCount);
        UpdateStoredResourceBarInStorageRoom();
    }

    /// <summary>The bar is drawn only where the room's animation has one.</summary>
    public void UpdateStoredResourceBarInStorageRoom()
    {
        if (!IsParentRoom() || roomAnimationGO.OrNull()?.Find("SVRooms_AnimationBar") is not { } bar)
            return;
        var fraction =
            roomType.IsStorage() && totalStorageCapacity > 0 ? (float)currentStorageValue / totalStorageCapacity : 0;
        bar.LocalScale = new(1, Maths.Clamp01(fraction), 1);
    }

    public void InitStorageRoomValue(int value) { }

    public void InitStoredResourceBarInStorageRoom() { }
}
