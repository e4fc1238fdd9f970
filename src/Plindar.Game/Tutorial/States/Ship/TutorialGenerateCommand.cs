/*
 * Drives a resumable lesson as a small phase machine around one room. Enter turns the last saved
 * step into a phase, and Execute polls the room and moves on when its state allows. In Talking and
 * Collecting Execute does nothing, and progress comes from a Continue tap, a delayed instruction
 * or the CollectCommand event. Steps are marked done along the way, so that a later entry resumes
 * near the same point.
 */
namespace Plindar.Game;

/// <summary>Waits for the first room, has the player staff it, and then has its first output collected.</summary>
public sealed class TutorialGenerateCommand : ShipTutorialState
{
    private const int HintStep = 2;
    private const int AssignStep = 3;
    private const float PraiseSeconds = 6;
    private const float FarewellSeconds = 4;

    private RoomStateMachine rsm = null!;
    private Node? indicator;
    private Phase phase;

    private enum Phase
    {
        Building,
        Settling,
        Talking,
        Assigning,
        Producing,
        Collecting,
    }

    /// <summary>
    /// A room that has left Idle counts as staffed whatever its crew code says; the code decides
    /// only while the room is idle.
    /// </summary>
    private bool IsStaffed => rsm.workingCrewCode != "" || rsm.roomState != RoomState.Idle;

    public override void Enter()
    {
        instance.CancelDelayedChange();
        instance.instructionEventDict = new() { [HintStep] = _ => ShowHint(), [AssignStep] = _ => PointAtAssign() };
        Report(nameof(TutorialGenerateCommand), 5);
        Hud.isTutorialBtn = true;
        Hud.BlackOutBackground();
        rsm = instance.FirstRoom!;
        ShipView.Instance.ZoomOn(rsm);
        TutorialManager.CollectCommand.Subscribe(OnCollected);

        phase = LastStep switch
        {
            "FINISHROOM" => Phase.Settling,
            "ASSIGNCREW" or "RUSHROOM" => Phase.Producing,
            _ => Phase.Building,
        };
        // COLLRESOURCE falls to Building in the switch above, so this must run after it: Conclude
        // overwrites the phase with Talking before Execute can act on it.
        if (LastStep == "COLLRESOURCE")
            Conclude();
    }

    public override void Execute()
    {
        switch (phase)
        {
            case Phase.Building when rsm.roomState != RoomState.Construction:
                Praise();
                break;
            case Phase.Settling when !ShipView.Instance._zoomOnRoom && !Hud.popupMsgGO.ActiveSelf:
                ShowHint();
                Log(EVENT_NAME.SHIP_TUT_14);
                break;
            // Offered again on each pass, so that the options stay open with Assign as the button
            // to press.
            case Phase.Assigning:
                Offer(rsm, RoomOption.Assign);
                break;
            case Phase.Producing when rsm.IsOutputWaiting:
                PointAtOutput();
                break;
            // The game was closed while the worker was still on the way.
            case Phase.Producing when !IsStaffed:
                PointAtAssign();
                break;
        }
    }

    public override void Exit()
    {
        TutorialManager.CollectCommand.Unsubscribe(OnCollected);
        Options.btnAssign.OnClick.Clear();
        Drop(ref indicator);
    }

    private void Praise()
    {
        phase = Phase.Talking;
        Play(SFX_TAP_CONFIRM);
        SaveConstructing(false);
        MarkDone("FINISHROOM");
        Play(VO_WELL_DONE_CAPTAIN);
        instance.Say("WELL_DONE_CAPTAIN", ShowHint);
        instance.InstructLater(HintStep, PraiseSeconds);
    }

    private void ShowHint()
    {
        phase = Phase.Talking;
        instance.Say("TUTORIAL_GENERATE_COMMAND1", PointAtAssign);
        instance.InstructLater(AssignStep, ReadingSeconds);
    }

    private void PointAtAssign()
    {
        phase = Phase.Assigning;
        // A tap can come before the reading time is up; without this the pending instruction would
        // bring the player here a second time.
        instance.CancelCall(instance.NextIntroInstruction);
        instance.HideInstruction();
        Play(SFX_TAP_GENERIC);
        instance.stage = 0;
        Offer(rsm, RoomOption.Assign);
        Options.btnAssign.OnClick.Set(OnAssignTapped);
        instance.PointAndFocus(Options.btnAssign.Node, FocusSeconds);
    }

    private void OnAssignTapped()
    {
        // A tap before the room is staffed changes nothing: the handler stays, and a later tap is
        // tested again.
        if (!IsStaffed)
            return;
        phase = Phase.Producing;
        Play(SFX_TAP_CONFIRM);
        instance.CreateRoomOption(rsm, false);
        instance.StopPointing();
        MarkDone("ASSIGNCREW");
        Options.btnAssign.OnClick.Clear();
    }

    private void PointAtOutput()
    {
        phase = Phase.Collecting;
        World.Find<RushPopUp>()?.RushCloseButtonAction();
        // Saved before the collection: a new entry maps RUSHROOM to Producing, and the output
        // still waiting leads back to this method.
        MarkDone("RUSHROOM");
        Play(VO_AM_EXCELLENT_WORK);
        instance.Say("COLLECT_RESOURCE");
        indicator = Mark(rsm);
        indicator.Child("Canvas/Frame").SetActive(false);
        instance.PointAt(rsm.CollectibleIcon!);
    }

    private void OnCollected(int unused)
    {
        Drop(ref indicator);
        instance.StopPointing();
        MarkDone("COLLRESOURCE");
        Conclude();
    }

    /// <summary>
    /// Continue and the four-second delay lead to the same state; ContinueTo cancels the delayed
    /// change so that it does not follow the tap.
    /// </summary>
    private void Conclude()
    {
        phase = Phase.Talking;
        Log(EVENT_NAME.SHIP_TUT_19);
        instance.EnableDisableRoomColliders(false);
        instance.Say("TUTORIAL_GENERATE_COMMAND3_USER_B", ContinueTo<TutorialSVUnassignCrew>);
        instance.ChangeStateLater(nameof(TutorialSVUnassignCrew), FarewellSeconds);
    }
}
