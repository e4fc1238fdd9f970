/*
 * Keeps three things in step when officers board or leave the shown ship: the slots on the panel,
 * the ship's saved record and the officer's own record. The slots are rebuilt from the ship's
 * record on each fill. Assigning by button and dropping by drag both occupy a slot and then go
 * through Board, while unassigning does its own saving. Each change replaces the panel's ship with
 * the record just written.
 */
namespace Plindar.Game;

// Officers onto and off the shown ship, by button or by drag; each change writes a fresh record.
public sealed partial class ShipOption
{
    public const string SlotTemplate = "Prefabs/FleetSetUp/FleetOfficerSlot";

    /// <summary>The portrait of an officer whose own is missing.</summary>
    private const string StandInOfficer = "o11";

    private const float FullSlotToastSeconds = 4;

    /// <summary>
    /// The list is emptied even without a holder, so no code can reach a destroyed slot through it.
    /// ToList takes a copy first, since destroying children changes the collection being walked.
    /// </summary>
    public void DeleteAllPreviousOfficerSlot()
    {
        officerSlots.Clear();
        if (officerSlotHolder is null)
            return;
        foreach (
            var slot in officerSlotHolder.Children.Where(child => child.TryGet<OfficerSlot>() is not null).ToList()
        )
            slot.DestroyNow();
    }

    /// <summary>
    /// Builds as many slots as the ship's record allows, then seats the assigned officers in list
    /// order. With 3 slots and 2 officers, slots 0 and 1 are filled and slot 2 stays empty.
    /// </summary>
    public void InitializeOfficerSlots()
    {
        DeleteAllPreviousOfficerSlot();
        if (ship is null || officerSlotHolder is null)
            return;
        for (var i = 0; i < ship.officerSlots; i++)
        {
            var slot = Assets.Template(SlotTemplate).Instantiate(officerSlotHolder);
            slot.Box.AnchoredPosition = Vector2.Zero;
            slot.LocalScale = Vector3.One;
            officerSlots.Add(slot.Get<OfficerSlot>());
        }
        // Take stops at the last slot, so a longer officer list cannot index past the end; the
        // surplus officers are simply not shown.
        foreach (var (i, code) in ship.officersAssigned.Index().Take(officerSlots.Count))
            officerSlots[i].Occupy(Portrait(code), code);
    }

    /// <summary>Puts the officer into the first empty slot; false when none is free.</summary>
    public bool AssignOfficerToPVPShip(OfficerStatsItem row)
    {
        // A missing saved record is refused with the same message as a full ship, before any slot
        // is touched.
        if (officerSlots.Find(slot => slot.IsEmpty()) is not { } free || FreshRecord() is not { } record)
        {
            Refuse("POPUP_OFFICERSLOT_NOTEMPTY", FullSlotToastSeconds);
            return false;
        }
        free.Occupy(row.officerImage.Sprite, row.officerCode);
        Board(record, row.officerCode);
        return true;
    }

    /// <summary>
    /// The officer's own link to the ship is cleared first, and this happens even when no ship is
    /// shown. The ship's record and its slots follow only if that record can be read.
    /// </summary>
    public void UnAssignOfficerFromPVPShip(OfficerStatsItem row)
    {
        var code = row.officerCode;
        SessionOfficerSavedData.Instance.ClearOfficerAssignedShipData(code);
        if (FreshRecord() is not { } record)
            return;
        foreach (var slot in officerSlots.Where(slot => slot.occupiedOfficerCode == code))
        {
            // A slot is emptied only when the code was really taken off the record, so the panel
            // does not show a removal that the record lacks.
            if (record.officersAssigned.Remove(code))
                slot.Vacate();
        }
        Saved.UpdateShipData(record.code, record, updateToFile: true);
        ship = record;
        var (shipName, officerName) = (record.label, row.currentOfficerData.label);
        LogToAll(EVENT_NAME.SHIP_OFFICER_UNASSIGN, ("Ship_name", shipName), ("Officer_name", officerName));
        VMGameManager.Instance.TriggerNavActionsEvent(
            "Ship Store",
            officerName,
            $"ship_name: {shipName} officer_name: {officerName}",
            "Fleet Setup",
            "Officer UnAssigned from Ship"
        );
    }

    public void ClearOfficerSlotHighlight() => officerSlots.ForEach(slot => slot.Glow(false));

    /// <summary>
    /// Dropping on a node that is not one of this panel's slots changes no officer. An occupied
    /// slot refuses the drop instead of swapping, and the glow is put out in every case.
    /// </summary>
    public void PlaceOfficerIntoSlot(Node slot, DraggedOfficerForSelection officer)
    {
        var record = FreshRecord();
        if (officerSlots.Find(own => own.Node == slot) is { } target && record is not null)
        {
            if (target.IsEmpty())
            {
                var code = officer.GetOfficerCode();
                target.Occupy(officer.GetOfficerImage(), code);
                Board(record, code);
                RoomStore
                    .Instance?.officerStatsList.FindAll(row => row.officerCode == code)
                    .ForEach(row => row.ToggleButtonToAssignOrUnAssign(true));
            }
            else
            {
                Refuse("POPUP_OFFICERSLOT_NOTEMPTY", FullSlotToastSeconds);
            }
        }
        ClearOfficerSlotHighlight();
    }

    // The record as it is saved now: a repair or upgrade that ended while the panel was open has changed it since.
    private ShipSessionData? FreshRecord() => ship is null ? null : Saved.getShipData(ship.code);

    /// <summary>
    /// Writes both sides of an assignment; the caller has already filled the slot. AddOnce guards
    /// the list against holding the same officer twice, and an officer without a record still joins
    /// the ship's list.
    /// </summary>
    private void Board(ShipSessionData record, string officerCode)
    {
        record.officersAssigned.AddOnce(officerCode);
        if (SessionOfficerSavedData.Instance.getOfficerData(officerCode) is { } officer)
        {
            officer.shipAssigned = record.label;
            SessionOfficerSavedData.Instance.UpdateOfficerData(officer);
        }
        Saved.UpdateShipData(record.code, record, updateToFile: true);
        SessionCommon.Instance.UpdateAMAssignedOfficer(officerCode, MISSION_OFFICER.REMOVE);
        ship = record;
    }

    private static Sprite? Portrait(string officerCode) =>
        SpaceStation.Instance?.officerImage is { } portraits
            ? portraits.GetValueOrDefault(officerCode) ?? portraits.GetValueOrDefault(StandInOfficer)
            : null;
}
