/*
 * Keeps the beds and patients of a sick bay and the stock of a storage room. InitSickBay builds
 * the beds on the parent cell, after which PlaceSickOfficerInSickBay and
 * RemoveOfficerFromAdmittedSickOffiersList keep each patient's bed and the admitted list in step.
 * For storage, the capacity has to be set by UpdateStorageRoomCapacity before
 * StoreCollectedResourceInStorageRoom can take anything, and both redraw the bar.
 */
namespace Plindar.Game;

// What two kinds of room hold: the sick bay its patients, a store its stock.
public sealed partial class RoomStateMachine
{
    public const int maxSickBedCapacity = 4;

    /// <summary>From one bed of the sick bay to the next.</summary>
    public const float BedSpacing = 0.448f;

    public readonly List<SickBed> _ptrListSickBedsForSickBay = [];
    public readonly List<SVPlayerStateMachine> admittedSickOfficersList = [];

    public int totalStorageCapacity;
    public int currentStorageValue;
    public bool isFull;

    public void InitSickBay()
    {
        Driver.sickBayCapacity = maxSickBedCapacity;
        if (IsSickbayRoom() && IsParentRoom())
            InitSickBedInSickBayRoom();
    }

    /// <summary>
    /// Adds to the bed list without clearing it, so a second call on the same room would double the
    /// beds.
    /// </summary>
    public void InitSickBedInSickBayRoom()
    {
        for (var i = 0; i < maxSickBedCapacity; i++)
        {
            var bed = Assets.Template(Templates + "SickBed").Instantiate(Node).Named($"BED_{i}");
            // The beds stand in a row along X: BED_2 lies 2 * 0.448 = 0.896 beyond the first.
            bed.LocalPosition = Const.SV_SICKBED_OFFSET + i * BedSpacing * Vector3.UnitX;
            _ptrListSickBedsForSickBay.Add(bed.Get<SickBed>());
        }
    }

    /// <summary>
    /// Takes the first empty bed. It returns silently when the officer is already admitted or no
    /// bed is free, leaving the officer in place.
    /// </summary>
    public override void PlaceSickOfficerInSickBay(SVPlayerStateMachine psm)
    {
        if (
            admittedSickOfficersList.Contains(psm)
            || _ptrListSickBedsForSickBay.Find(bed => bed.isEmpty) is not { } free
        )
            return;
        psm.Node.Position = free.Node.Position;
        free.Occupy();
        psm.allotedSickBed = free;
        admittedSickOfficersList.Add(psm);
        Driver.sickBayOccupiedBedNumber = admittedSickOfficersList.Count;
        ShowHealAllIfOpen();
    }

    public void RemoveOfficerFromAdmittedSickOffiersList(SVPlayerStateMachine psm)
    {
        // Guards the bed as well: an officer who was not admitted here keeps whatever bed is
        // allotted.
        if (!admittedSickOfficersList.Remove(psm))
            return;
        psm.allotedSickBed?.Vacate();
        psm.allotedSickBed = null;
        ShowHealAllIfOpen();
    }

    /// <summary>The sick bay's options offer to heal everyone once two lie in it, and no longer when one is left.</summary>
    private static void ShowHealAllIfOpen()
    {
        if (Hud.Instance.go_RoomOptionsPanel.IsShown())
            RoomOptions_v3.Instance!.ShowSickBayRoomOption();
    }

    public void UpdateStorageRoomCapacity(Cost income)
    {
        if (!roomType.IsStorage())
            return;
        // Capacity grows in proportion to the level: an income of 100 at level 3 holds 300.
        totalStorageCapacity = Trade.Of(roomType)!.In(income) * upgradeLevelCount;
        UpdateStoredResourceBarInStorageRoom();
    }

    public void RecountStorage()
    {
        UpdateStorageRoomCapacity(Data.GetIncome());
        Hud.Instance.UpdateAllResourceCapacityOfShipInHUD();
    }

    /// <summary>Takes what fits, and gives back the rest.</summary>
    public int StoreCollectedResourceInStorageRoom(int resourceAmount)
    {
        if (!IsParentRoom())
            return 0;
        // With 280 of 300 stored, an offer of 50 takes 20 and returns 30. The inner Max keeps the
        // upper bound from falling below 0, where Clamp would throw; stock above the capacity
        // takes nothing.
        var taken = Math.Clamp(totalStorageCapacity - currentStorageValue, 0, Math.Max(0, resourceAmount));
        currentStorageValue += taken;
        // Only ever sets the flag, and a capacity of 0 does not count as full.
        isFull |= totalStorageCapacity > 0 && currentStorageValue >= totalStorageCapacity;
        UpdateStoredResourceBarInStorageRoom();
        return resourceAmount - taken;
    }

    /// <summary>
    /// Stretches the bar to the stored share, so 150 of 300 gives 0.5. A capacity of 0 shows an
    /// empty bar instead of dividing by zero, and a room without the animation or its bar is
    /// skipped.
    /// </summary>
    public void UpdateStoredResourceBarInStorageRoom() =>
        roomAnimationGO
            .OrNull()
            ?.Find("SVRooms_AnimationBar")
            ?.LocalScale = new(1, totalStorageCapacity > 0 ? (float)currentStorageValue / totalStorageCapacity : 0, 1);
}
