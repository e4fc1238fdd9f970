namespace Plindar.Game;

/// <summary>How far a character is in the round from one of its room's spots to the next.</summary>
public enum EMoveType
{
    NONE = -1,
    APPROACHING_ROOM,
    ENTERED_ROOM,
    MOVE_BETWEEN_HOTSPOT_IN_ROOM,
    STAY_IN_ROOM,
    EUREKA,
    ACTION_AT_HOTSPOT,
    LEAVE_ROOM,
    PATROL,
    IN_STORY,
}

// Walking, and the round of a room's spots, which goes on beside whatever state the character is in.
public sealed partial class SVPlayerStateMachine
{
    private const float WalkingSpeed = 0.5f;
    private const float CheerSeconds = 4;

    public float speed = WalkingSpeed;
    public EMoveType currentMoveTypeState = EMoveType.ENTERED_ROOM;
    public HotSpot? m_CurrentTargetHotspot;
    public Vector2 m_v2RoomHotspotDestination;
    public bool _rushWorkStarted;

    private Countdown m_HotSpotTimer;
    private Countdown m_EurekaTimer;

    /// <summary>Where the feet are.</summary>
    public Vector2 Place
    {
        get => Node.Position.XY();
        set => Node.Position = value.WithZ();
    }

    public PathFinder _pathFinder => field ??= Node.Add<PathFinder>();

    /// <summary>Nobody walks out of a beam, or from under the finger that is picking them up.</summary>
    private bool MustStandStill =>
        tappedOnPlayer || _isDraggingGhost || anim_body is { CurrentClip.Uninterruptible: true, HasEnded: false };

    private List<HotSpot> Spots => associatedRoomParent!.Get<RoomMachineBase>().GetHotspots();

    /// <summary>The middle of a cell's floor.</summary>
    public static Vector2 FloorOf(Node cell) => (cell.Position + Const.SV_PLAYER_OFFSET).XY();

    public void Face(Vector2 target)
    {
        if (target.X != Place.X)
            playerFlip(target.X < Place.X);
    }

    /// <summary>One frame of a straight way; true on arrival.</summary>
    public bool MoveTowards(Vector2 target, FigurePose pose)
    {
        var isHeld = MustStandStill;
        playAnimation(isHeld ? FigurePose.Idle : pose);
        if (isHeld)
            return false;
        var reached = Maths.MoveTowards(Place.WithZ(), target.WithZ(), speed * Clock.Delta).XY();
        Place = reached;
        return reached == target;
    }

    /// <summary>One frame of a walk along the target's floor; true on arrival.</summary>
    public bool WalkTowards(Vector2 target)
    {
        Place = Place with { Y = target.Y };
        return MoveTowards(target, FigurePose.Walk);
    }

    public void MoveInRoom()
    {
        switch (currentMoveTypeState)
        {
            case EMoveType.ENTERED_ROOM when associatedRoomParent.IsAlive() && Spots.Count > 0:
                HeadFor(Chance.Pick(Spots));
                Face(m_v2RoomHotspotDestination);
                break;
            case EMoveType.MOVE_BETWEEN_HOTSPOT_IN_ROOM when WalkTowards(m_v2RoomHotspotDestination):
            case EMoveType.STAY_IN_ROOM:
                ActAtSpot();
                break;
            case EMoveType.ACTION_AT_HOTSPOT when m_HotSpotTimer.IsOver:
                LeaveSpot();
                break;
            case EMoveType.EUREKA when m_EurekaTimer.IsOver:
                currentMoveTypeState = EMoveType.MOVE_BETWEEN_HOTSPOT_IN_ROOM;
                break;
        }
    }

    public HotSpot? GetFreeHotSpot() => GetRandomHotspot(Spots);

    /// <summary>Any spot with another order number than the present one, or else the present one.</summary>
    public HotSpot? GetRandomHotspot(List<HotSpot> spots)
    {
        var (chosen, seen) = (m_CurrentTargetHotspot, 0);
        foreach (var spot in spots)
            if (spot._iOrderNumber != m_CurrentTargetHotspot?._iOrderNumber && Chance.Range(0, ++seen) == 0)
                chosen = spot;
        return chosen;
    }

    public Vector2 getHotSpotToTilePosition(HotSpot spot) => associatedRoomParent!.Position.XY() + spot.Offset;

    public void SetRushWork(int factor)
    {
        m_HotSpotTimer = default;
        SetPace(factor, isRushed: true);
    }

    public void ResetRushWork()
    {
        SetPace(1, isRushed: false);
        playAnimation(FigurePose.Eureka);
    }

    public void Cheer()
    {
        (currentMoveTypeState, m_EurekaTimer) = (EMoveType.EUREKA, new Countdown(CheerSeconds));
        playAnimation(FigurePose.Eureka);
    }

    private void SetPace(int factor, bool isRushed)
    {
        _rushWorkStarted = isRushed;
        anim_body.Speed = anim_head.Speed = factor;
        speed = WalkingSpeed * factor;
    }

    private void HeadFor(HotSpot spot)
    {
        m_CurrentTargetHotspot = spot;
        m_v2RoomHotspotDestination = getHotSpotToTilePosition(spot);
        currentMoveTypeState = EMoveType.MOVE_BETWEEN_HOTSPOT_IN_ROOM;
    }

    private void ActAtSpot()
    {
        currentMoveTypeState = EMoveType.ACTION_AT_HOTSPOT;
        if (m_CurrentTargetHotspot is not { } spot)
            return;
        playAnimation(spot.Pose);
        m_HotSpotTimer = new Countdown(_rushWorkStarted ? spot.RushedSeconds : spot._iTime);
    }

    private void LeaveSpot()
    {
        var previous = m_CurrentTargetHotspot;
        if (GetFreeHotSpot() is not { } next)
            return;
        if (next == previous)
        {
            ActAtSpot();
            return;
        }
        HeadFor(next);
        playerFlip(next._iOrderNumber < previous?._iOrderNumber);
    }
}
