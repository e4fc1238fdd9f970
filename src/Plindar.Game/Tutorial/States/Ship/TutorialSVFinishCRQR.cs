/*
 * Waits for the quarters by polling the ship's rooms, and takes the absence of any under
 * construction as the sign that they are finished. Entered when none are being built, it therefore
 * records the step and moves on at the first Execute.
 */
namespace Plindar.Game;

/// <summary>Watches the new quarters being built.</summary>
public sealed class TutorialSVFinishCRQR : ShipTutorialState
{
    /// <summary>
    /// Null before a build begins as well as after it ends. TutorialSVUnassignCrew asks it too, to
    /// learn whether a tap on the card really started one.
    /// </summary>
    public static RoomStateMachine? QuartersUnderConstruction =>
        Ship.Instance!.Rooms.FirstOrDefault(room =>
            room is { code: TutorialSVUnassignCrew.QuartersCode, roomState: RoomState.Construction }
        );

    public override void Enter()
    {
        Report(nameof(TutorialSVFinishCRQR), 7);
        instance.ShowAllButton(false);
        Hud.isTutorialBtn = true;
        Log(EVENT_NAME.SHIP_TUT_24);
        if (QuartersUnderConstruction is not { } quarters)
            return;
        ShipView.Instance.ZoomOn(quarters);
        SaveConstructing(true);
    }

    public override void Execute()
    {
        if (QuartersUnderConstruction is not null)
            return;
        SaveConstructing(false);
        MarkDone("FINISHCRQR");
        instance.ChangeState<TutorialSVCollectresource>();
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.FLURRY,
            EVENT_NAME.SHIP_TUT_25,
            new() { ["Zembrite"] = "1" }
        );
    }

    public override void Exit()
    {
        instance.EnableDisableUIPanels(true, roomCode: "");
        Hud.ShowRoomOptions(false);
        instance.HideInstruction();
    }
}
