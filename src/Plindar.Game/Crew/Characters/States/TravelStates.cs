/*
 * Moves characters about the ship by beam, on patrol and along a found path. A beam-out leads to a
 * beam-in, where lastStep on the machine decides both the landing place and the next state: the
 * story, idling at home or a patrol. A patrol alternates between SVPlayerStatePatrol and pauses in
 * SVPlayerStateIdle, with officerPatrolTime running across both; once it is over, lastStep becomes
 * PATROL and the idle state beams the officer home. SVPlayerStateOnTheWay is separate: it uses up
 * the path finder's solved path and ends at work or at home.
 */
namespace Plindar.Game;

/// <summary>An officer fades from where they stand.</summary>
public sealed class SVPlayerStateBeamOut : CharacterState
{
    /// <summary>
    /// Also used by SVPlayerStateBeamIn, so both halves of a beam last equally long.
    /// </summary>
    public const float Seconds = 2;

    private const float StoryTouchDelay = 2.5f;

    private Countdown timer;

    public override void Enter()
    {
        instance.playerState = Const.CHARACTER_STATE.BEAM_OUT;
        if (instance.lastStep == OfficerLastStep.IN_STORY)
            Hud.Instance.AvoidTouchRoomOptionForDelay(StoryTouchDelay);
        // MoveInRoom has no case for PATROL, so the round of spots rests while the officer fades.
        instance.currentMoveTypeState = EMoveType.PATROL;
        instance.playAnimation(FigurePose.BeamOut);
        instance.sickOfficerIcon.SetActive(false);
        timer = new Countdown(Seconds);
    }

    public override void Execute()
    {
        if (timer.IsOver)
            instance.ChangeState<SVPlayerStateBeamIn>();
    }
}

/// <summary>An officer appears: in the room of a story's task, at home after a patrol, or else in a corridor.</summary>
public sealed class SVPlayerStateBeamIn : CharacterState
{
    private Countdown timer;

    public override void Enter()
    {
        instance.playerState = Const.CHARACTER_STATE.BEAM_IN;
        // Ends any earlier patrol's time; the first walk after a landing in a corridor starts a
        // new one.
        instance.officerPatrolTime = null;
        if (instance.lastStep == OfficerLastStep.IN_STORY)
            LandInStoryRoom();
        else if (instance.lastStep == OfficerLastStep.PATROL)
            LandAtHome();
        else
            LandInCorridor();
        instance.currentMoveTypeState = EMoveType.PATROL;
        instance.playAnimation(FigurePose.BeamIn);
        instance.EnableOrDisableSickIcon();
        timer = new Countdown(SVPlayerStateBeamOut.Seconds);
    }

    public override void Execute()
    {
        if (!timer.IsOver)
            return;
        if (instance.lastStep == OfficerLastStep.IN_STORY)
            instance.ChangeState<SVPlayerStoryState>();
        else if (instance.lastStep != OfficerLastStep.PATROL)
            instance.ChangeState<SVPlayerStatePatrol>();
        else
        {
            // Starts the round of the home room's spots again, which PATROL had held back.
            instance.currentMoveTypeState = EMoveType.ENTERED_ROOM;
            // Set before idling is asked for, because SVPlayerStateIdle.Enter reads it to give the
            // officer their next turn.
            instance.lastStep = OfficerLastStep.BEAM_IN_ASSOCIATEROOM;
            instance.ChangeState<SVPlayerStateIdle>();
        }
    }

    private void LandInStoryRoom()
    {
        var story = SV_OfficerStorymanager.Instance!;
        People.officersBeamInPos.Clear();
        instance.roomObj = story.GetTheRoomObjectassociatedToStep();
        story.OnRoomStoryBeginStory = story.CompleteStepAndShowAlertOnLevelLoad;
        // Without a room the officer reappears where they stood, and SVPlayerStoryState searches
        // for the room once more.
        if (instance.roomObj is not { } cell)
            return;
        cell.Get<RoomStateMachine>().Begin<RoomStateInStory>(RoomState.Story);
        instance.Place = SVPlayerStateMachine.FloorOf(cell);
        ShipView.Instance.setTileToZoom(cell, ShipView.RoomZoomSpeed);
    }

    private void LandAtHome()
    {
        People.officersBeamInPos.Clear();
        var floor = SVPlayerStateMachine.FloorOf(instance.associatedRoomParent!);
        // In a tall room the spot may be on a higher floor than the cell's own. With the floor at
        // (3, 1) and the spot at (5, 2) the officer lands at (3, 2), and faces right because 3 is
        // not greater than 5.
        instance.Place = instance.m_CurrentTargetHotspot is null
            ? floor
            : floor with
            {
                Y = instance.m_v2RoomHotspotDestination.Y,
            };
        instance.playerFlip(instance.Place.X > instance.m_v2RoomHotspotDestination.X);
    }

    private void LandInCorridor()
    {
        instance.ChooseCorridor();
        // With no corridor the officer stays in place, and the patrol's walk then leads to that
        // same place.
        if (instance.pathNode.Count > 0)
            instance.Place = People.TakeBeamInSpot(instance.pathNode);
    }
}

/// <summary>One walk of a patrol, to the other end of its corridor.</summary>
public sealed class SVPlayerStatePatrol : CharacterState
{
    private static readonly Vector3[] Offsets = [Const.PATROL_OFFSET_LEFT, Vector3.Zero, Const.PATROL_OFFSET_RIGHT];

    private Vector2 destinition;

    public override void Enter()
    {
        var officer = instance;
        (officer.playerState, officer.currentMoveTypeState) = (Const.CHARACTER_STATE.PATROL, EMoveType.PATROL);
        // Turns the walk round each time. A new corridor runs from west to east, say cells 4, 5,
        // 6, so the first walk ends at 4 and the second at 6. The list was built by
        // FilterPathNodeList, so the ship's own list keeps its order.
        officer.pathNode.Reverse();
        destinition = officer.pathNode is [.., var end]
            ? SVPlayerStateMachine.FloorOf(end.Node) + Chance.Pick(Offsets).XY()
            : officer.Place;
        officer.Face(destinition);
        // Set only on the first walk; later walks of the same patrol go on using the time that is
        // left.
        officer.officerPatrolTime ??= new Countdown(Chance.Range(Const.PATROL_MIN_TIME, Const.PATROL_MAX_TIME));
    }

    public override void Execute()
    {
        if (instance._isDraggingGhost)
            return;
        // Cuts the walk short wherever the officer is. The idle state finds PATROL in lastStep and
        // beams them home after its pause.
        if (instance.officerPatrolTime is { IsOver: true })
            (instance.officerPatrolTime, instance.lastStep) = (null, OfficerLastStep.PATROL);
        if (instance.officerPatrolTime is null || instance.WalkTowards(destinition))
            instance.ChangeState<SVPlayerStateIdle>();
    }
}

/// <summary>Follows a path to another room, along the decks and up or down the lifts.</summary>
public sealed class SVPlayerStateOnTheWay : CharacterState
{
    public override void Enter() =>
        (instance.playerState, instance.currentMoveTypeState) = (
            Const.CHARACTER_STATE.ONTHEWAY,
            EMoveType.APPROACHING_ROOM
        );

    public override void Execute()
    {
        // With no path, or an empty one, the character waits where they are.
        if (instance._pathFinder.solvedPath is not [var next, ..] path)
            return;
        var target = SVPlayerStateMachine.FloorOf(next.Node);
        // More way to go up or down than sideways means a lift, where the figure stands still: 2
        // up and 0.1 across gives the idle pose.
        var isInLift = MathF.Abs(target.Y - instance.Place.Y) > MathF.Abs(target.X - instance.Place.X);
        instance.Face(target);
        if (!instance.MoveTowards(target, isInLift ? FigurePose.Idle : FigurePose.Walk))
            return;
        // Shortens the path finder's own list, so the first node is always the next one to reach.
        path.RemoveAt(0);
        if (path.Count == 0)
            Arrive(next.Node);
    }

    private void Arrive(Node cell)
    {
        // Has to come first: StepOut finds the old room through associatedRoom, which StepInto
        // overwrites, and the character would otherwise stay among the old room's people.
        instance.StepOut();
        instance.StepInto(cell.Get<RoomStateMachine>(), toWork: false);
        if (cell == instance._crewRoomParent)
            instance.ChangeState<SVPlayerStateIdle>();
        else
            instance.ChangeState<SVPlayerStateWork>();
    }
}
