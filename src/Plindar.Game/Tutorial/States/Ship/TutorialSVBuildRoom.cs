/*
 * Takes the player from the empty first room slot to a room under construction. Enter picks the
 * starting point from the last saved step and the slot itself; after that, Execute polls the slot
 * and does the work. An empty slot leads to the store card, a newly filled one is recorded as
 * bought, and a filled one that has become idle is recorded as finished. TutorialGenerateCommand
 * comes next, reached by finishing the room or, at the latest, by the timer MoveOnLater starts.
 */
namespace Plindar.Game;

/// <summary>Leads from an empty slot through the store to the first room.</summary>
public sealed class TutorialSVBuildRoom : ShipTutorialState
{
    public const string RoomCode = "o2";

    private const float WatchSeconds = 6.5f;
    private const float StoreSeconds = 0.8f;

    private RoomStateMachine? rsm;
    private Node? indicator;
    private bool isStoreOpened;
    private bool isRoomConstructing;

    public override void Enter()
    {
        Report(nameof(TutorialSVBuildRoom), 4);
        (rsm, isStoreOpened) = (instance.FirstRoom, false);
        // Without a room nothing is set up here; Execute makes the change to TutorialDestroy.
        if (rsm is null)
            return;

        instance.EnableDisableUIPanels(false, RoomCode);
        instance.ShowAllButton(false);
        LogWithLevel(EVENT_NAME.SHIP_TUT_10);
        // Both must hold to resume. If the slot is filled but "BUYROOM" was not the last step
        // saved, this stays false and the first Execute records the purchase through NoteBought.
        isRoomConstructing = LastStep == "BUYROOM" && !rsm.IsEmptyRoom();
        instance.EnableDisableRoomColliders(!isRoomConstructing);
        if (isRoomConstructing)
        {
            ShipView.Instance.ZoomOn(rsm);
            instance.Say("TUTORIAL_SVBUILDROOM2", ContinueTo<TutorialGenerateCommand>);
            MoveOnLater();
        }
        else
        {
            indicator = Mark(rsm);
            instance.Say("TUTORIAL_SVBUILDROOM1");
            instance.PointAt(rsm.Node);
        }
    }

    public override void Execute()
    {
        if (rsm is null)
        {
            instance.ChangeState<TutorialDestroy>();
            return;
        }

        // The store frees these whenever it opens or closes.
        var side = Hud.go_SideButtonPanel;
        TutorialStateMachine.MakeUsable(
            false,
            side.settingButtonObject,
            side.officerButtonObject,
            side.buildButtonObject
        );
        instance.EnableRoomCards(false, except: RoomCode);

        if (rsm.IsEmptyRoom())
            LeadToCard(rsm);
        else if (!isRoomConstructing)
            NoteBought();
        else if (rsm.roomState == RoomState.Idle)
            NoteFinished();
    }

    public override void Exit()
    {
        instance.HideInstruction();
        instance.StopPointing();
        Drop(ref indicator);
    }

    private void LeadToCard(RoomStateMachine slot)
    {
        ShipView.Instance.setTileToZoom(slot.Node, ShipView.RoomZoomSpeed);
        // Passes once per visit, when the slot has been tapped; the flag keeps later polls from
        // moving the hand again.
        if (isStoreOpened || !ShipView.Instance._emptyRoomClicked.IsAlive())
            return;
        isStoreOpened = true;
        Drop(ref indicator);
        instance.HideInstruction();
        instance.PointAndFocus(Store.roomthumbnailDict[RoomCode].buildButton.Node, StoreSeconds);
    }

    private void NoteBought()
    {
        // Set first, so that the next poll waits for the idle room instead of recording the
        // purchase twice.
        isRoomConstructing = true;
        Drop(ref indicator);
        instance.HideInstruction();
        instance.StopPointing();
        instance.EnableDisableRoomColliders(false);
        MoveOnLater();
        SaveConstructing(true);
        MarkDone("BUYROOM");
        Log(EVENT_NAME.SHIP_TUT_11);
        Log(EVENT_NAME.SHIP_TUT_12);
    }

    private void NoteFinished()
    {
        SaveConstructing(false);
        MarkDone("FINISHROOM");
        ContinueTo<TutorialGenerateCommand>();
    }

    private void MoveOnLater() =>
        instance.ChangeStateLater(nameof(TutorialGenerateCommand), WatchSeconds, hidePanel: true);
}
