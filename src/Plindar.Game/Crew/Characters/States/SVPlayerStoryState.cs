/*
 * Plays an officer's part in a story: they walk to one side of the room's middle, use a console
 * for a while, walk to the other side and so on. SVPlayerStateBeamIn enters this state after
 * landing the officer. One countdown limits the whole scene and another each stop at a console;
 * when the first is over, the story is told to move on.
 */
namespace Plindar.Game;

/// <summary>An officer acts out a story's task, pacing between two consoles of its room.</summary>
public sealed class SVPlayerStoryState : CharacterState
{
    private const int LongestPause = 4;

    private OfficerPatrolSteps patrolState;
    private RoomStateMachine? room;
    private Vector2 originPosition;
    private bool isGoingLeft;
    private Countdown timer;
    private Countdown timerIdividual;

    private enum OfficerPatrolSteps
    {
        WALK,
        WAIT,
        ACTION,
    }

    private static SV_OfficerStorymanager Story => SV_OfficerStorymanager.Instance!;

    public override void Enter()
    {
        (instance.playerState, instance.currentMoveTypeState) = (Const.CHARACTER_STATE.IN_STORY, EMoveType.IN_STORY);
        // Looks the room up again if the beam-in found none or its node is gone.
        room = (instance.roomObj.OrNull() ?? Story.GetTheRoomObjectassociatedToStep())?.Get<RoomStateMachine>();
        ShipView.Instance._tileToZoom = null;
        if (room is not null)
            ShipView.Instance._uiManager.filledRoomClicked = room.Node;
        // Without its room the task is done on the spot, so that the story still goes on.
        originPosition = room is null ? instance.Place : SVPlayerStateMachine.FloorOf(room.Node);
        (patrolState, isGoingLeft) = (OfficerPatrolSteps.WALK, true);
        timer = new Countdown(SV_OfficerStorymanager.officerInRoomTimeDelay);
    }

    public override void Execute()
    {
        // WAIT is the final step. While the officer is being dragged even a finished countdown is
        // left unread, so the story moves on only after the drop.
        if (instance._isDraggingGhost || patrolState == OfficerPatrolSteps.WAIT)
            return;
        if (timer.IsOver)
            Finish();
        else if (patrolState == OfficerPatrolSteps.WALK)
            Pace();
        else if (timerIdividual.IsOver)
            patrolState = OfficerPatrolSteps.WALK;
    }

    private void Pace()
    {
        var target = originPosition + (isGoingLeft ? Const.PATROL_OFFSET_LEFT : Const.PATROL_OFFSET_RIGHT).XY();
        instance.Face(target);
        if (!instance.WalkTowards(target))
            return;
        (patrolState, isGoingLeft) = (OfficerPatrolSteps.ACTION, !isGoingLeft);
        // A whole number of seconds from 0 to LongestPause, as the upper bound is exclusive.
        timerIdividual = new Countdown(Chance.Range(0, LongestPause + 1));
        instance.playAnimation(FigurePose.UseConsole);
    }

    private void Finish()
    {
        // Set before the story is told, so that a later frame cannot finish the task a second
        // time.
        patrolState = OfficerPatrolSteps.WAIT;
        instance.playAnimation(FigurePose.Idle);
        // Only a room still in the story goes idle; one that has since taken up something else
        // keeps its state.
        if (room?.roomState == RoomState.Story)
            room.roomState = RoomState.Idle;
        Story.MoveToNextStep();
        Story.StepCompleteMoveToNextStep(instance);
    }
}
