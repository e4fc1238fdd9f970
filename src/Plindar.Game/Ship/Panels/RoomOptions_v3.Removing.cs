/*
 * Handles taking the selected room away: by moving it, deconstructing it or putting it in the
 * inventory. Each button handler starts with Pressed and then works on parentRSM, which Refresh
 * sets. A handler that declines may set roomOptionsKeepEnable, which UIManager.CloseOptions reads
 * on the release to refresh the panel instead of closing it. Deconstruction and storing both end
 * with the room's cells in RoomStateDestroy, but only deconstruction asks first.
 */
namespace Plindar.Game;

// Taking a room off its place.
public sealed partial class RoomOptions_v3
{
    public void MoveButtonAction()
    {
        Pressed(btnMove, SFX_TAP_MOVE_CHARACTER);
        if (
            SVPlayerManager.Instance!._crewList.Exists(crew =>
                crew._crewRoomParent == parentRSM.Node && crew.IsCurrentState<SVPlayerStateOnTheWay>()
            )
        )
        {
            roomOptionsKeepEnable = true;
            UIManager.Instance!.popUP("CREW_ON_THE_WAY");
            return;
        }
        ShipView.Instance.startRoomMove(parentRSM.Node);
    }

    public void DeconstructionButtonAction()
    {
        Pressed(btnDeconstructButton, SFX_RUSH_FAIL);
        // Held in a local because the answer comes later: it must act on the room named in the
        // question, even if Refresh has set parentRSM to another by then.
        var room = parentRSM;
        // Titled with the room that the question is about.
        if (
            PopUp.Instance.CreatePopUp(2, Texts.RoomName(room.label), "CONFIRM_DECONSTRUCTION", "UI_YES", "UI_NO")
            is not { } question
        )
            return;
        // These amounts are only shown; DeconstructYes is not handed them.
        var refund = RoomStateDestroy.Refund(room.Data.roomCost);
        question
            .Get<AlertLook>()
            .Warning()
            .Amounts(
                "UI_REFUND",
                ("mini_command", refund.command),
                ("mini_research", refund.research),
                ("mini_power", refund.power),
                ("mini_zembrite", refund.zembrite)
            );
        PopUp.Instance.BindChoice(() => DeconstructYes(room));
    }

    public void DeconstructYes(RoomStateMachine room)
    {
        // Checked at the answer, not at the tap, since the room's state can change while the
        // question stands.
        if (room.roomState is not (RoomState.Idle or RoomState.Damaged))
            return;
        SessionRoomSavedData.Instance.removeRoomPurchased(room.code);
        room.Cells.ForEach(cell => cell.ChangeState<RoomStateDestroy>());
    }

    public void InventoryButtonAction()
    {
        Pressed(btnInventoryButton, SFX_TAP_CONFIRM);
        var (room, saved) = (parentRSM, SessionRoomSavedData.Instance);
        if (room.roomState != RoomState.Idle)
        {
            roomOptionsKeepEnable = true;
            return;
        }
        // The lookup by key must find an entry, as its result is passed on as non-null.
        saved.addRoomInInventary(saved.getRoomSavedData(room.Key)!);
        foreach (var cell in room.Cells)
        {
            cell.isInShip = false;
            cell.ChangeState<RoomStateDestroy>();
        }
        LogToAll(EVENT_NAME.ROOM_INVENTORY, ("Room_name", room.label));
        VMGameManager.Instance.TriggerResourcesEvent(
            room.label,
            $"{room.code}{room.roomID}",
            1,
            "Move room to inventory"
        );
    }
}
