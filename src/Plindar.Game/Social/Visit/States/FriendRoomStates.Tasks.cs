/*
 * Holds the timed tasks of a friend's room: building, upgrading, repairing and training. Each
 * Enter works out a length in seconds and hands it to Begin, which sets up the overlay and timer
 * on the parent cell and saves the room. The inherited Execute then shows progress until the timer
 * completes and calls Complete, which applies the result, clears the task through EndTask and
 * changes state. Upgrading, repairing and training also grant XP to the visitor, while building
 * does not.
 */
namespace Plindar.Game;

/// <summary>The friend's room is being built. What it grants on completion stays on the friend's ship.</summary>
public sealed class FriendRoomStateConstructing : FriendRoomTask
{
    public static readonly Color Tint = Color.FromBytes(255, 186, 0, 77);

    public int constructionTime;
    public RoomDataStruct rds;

    public override void Enter()
    {
        rds = Room.Data;
        constructionTime = FriendRoomRules.ConstructionSeconds(rds.roomCost);
        // Crew are spawned only for a build with no finish time recorded, so re-entering one
        // already under way adds no more. The test comes before Begin, which starts the timer.
        if (Room.IsParentRoom() && Room.finishTime < 1)
            SVPlayerManager.Instance?.SpawnCrew(Room);
        Begin(RoomState.Construction, "ConstructingRoom", "CONSTRUCTING", Tint, constructionTime);
    }

    public override void Exit() => Room.AddRoomAnimations();

    protected override void Complete()
    {
        // Comes before the change of state: EndTask clears the timer and sets the room to Idle,
        // which could undo what Generate sets up on entry.
        EndTask();
        if (Room.roomType == RoomType.UnlockRewardRoom)
        {
            // Idle reads this flag to send the generator back to Generate after each collection.
            Room.isRewardCollectedRoomTypeUnlock = true;
            Room.ChangeState<FriendRoomStateGenerate>();
        }
        else
        {
            Room.ChangeState<FriendRoomStateIdle>();
            if (Room.roomType.IsStorage())
            {
                Room.ChangeStorageRoomCapacityOnLevelUp();
                Hud.Instance.UpdateAllResourceCapacityOfShipInHUD();
            }
        }
        if (Room.roomType == RoomType.CrewRoom && SVPlayerManager.Instance is { } people)
        {
            // Made after the room has gone to idle. The room and the member refer to each other,
            // and idle spares playerAssigned in crew rooms, so the link lasts.
            var member = people.CreateCrewForFriendShip(Room.Node);
            member._crewRoomParent = Room.Node;
            (Room.playerAssigned, Room.parentCrew, Room.assignedCrew) = (member, member.code, member.code);
        }
        Hud.Instance.UpdateHUDData();
    }
}

/// <summary>The friend's room is going up a level, which earns the visitor XP.</summary>
public sealed class FriendRoomStateUpgrade : FriendRoomTask
{
    public static readonly Color Tint = Color.FromBytes(31, 177, 249, 77);

    public int upgradeTime;

    public override void Enter()
    {
        // The time is looked up with the level before the rise: a room at level 1 uses the time
        // for 1 and becomes level 2 on completion.
        upgradeTime = FriendRoomRules.UpgradeSeconds(
            Room.Data.roomUpgradeCost,
            MVController.Instance.getRoomUpgradeTimerBasedOnLevel(Room.upgradeLevelCount)
        );
        Begin(RoomState.Upgrade, "Upgrading", "UPGRADING", Tint, upgradeTime);
    }

    protected override void Complete()
    {
        EndTask();
        // Raised first, because the animation below is chosen with the new level.
        Room.upgradeLevelCount++;
        Room.PlayRoomAnimation(Room, Room.code, Room.upgradeLevelCount);
        GrantVisitor(Hud.XP_ROOM_UPGRADED);
        Room.ChangeStorageRoomCapacityOnLevelUp();
        Room.ChangeState<FriendRoomStateIdle>();
        Room.Save();
    }
}

/// <summary>The friend's room is mended, in a fixed twenty seconds, which earns the visitor XP.</summary>
public sealed class FriendRoomStateRepair : FriendRoomTask
{
    public static readonly Color Tint = Color.FromBytes(0, 120, 0, 65);

    public int prevTime;
    public int time;
    public float damage;
    public float healingPoint;

    public override void Enter()
    {
        prevTime = time = 0;
        // On the parent cell the bar starts at the present health instead of at zero.
        if (Begin(RoomState.Repair, "Repair", "REPAIRING", Tint, FriendRoomRules.RepairSeconds))
            Overlay?.bar.FillAmount = Room._health / FriendRoomStateMachine.MAX_HEALTH_POINTS;
    }

    /// <summary>A step a second: what is missing, spread over the repair, and all of it at the last second.</summary>
    public void HealRoom()
    {
        // Both figures are refreshed on each call: 60 points missing over 20 seconds make a
        // healingPoint of 3. The health itself is set by Healed below.
        damage = FriendRoomStateMachine.MAX_HEALTH_POINTS - Room._health;
        healingPoint = damage / Math.Max(1, Room._timer?.getDuration() ?? FriendRoomRules.RepairSeconds);
        // ShowProgress runs every frame but the remaining time changes once a second, so the other
        // frames of that second must not heal again.
        if (time == prevTime)
            return;
        Room._health = FriendRoomRules.Healed(Room._health, time, Room._timer?.getDuration() ?? 1);
    }

    protected override void ShowProgress(Timer timer)
    {
        time = timer.getRemainingTime();
        HealRoom();
        Overlay?.bar.FillAmount = Room._health / FriendRoomStateMachine.MAX_HEALTH_POINTS;
        Overlay?.ShowTime(timer);
        // Set only after HealRoom has compared the two, or no step would ever be taken.
        prevTime = time;
    }

    protected override void Complete()
    {
        // Set outright, because a timer that has already run out goes straight to Complete without
        // any healing steps.
        Room._health = FriendRoomStateMachine.MAX_HEALTH_POINTS;
        GrantVisitor(Hud.XP_ROOM_REPIAR);
        EndTask();
        Room.Save();
        Room.ChangeState<FriendRoomStateIdle>();
    }
}

/// <summary>An officer of the friend's is being trained. The friend's officer keeps the skill; the visitor earns XP.</summary>
public sealed class FriendRoomStateTraining : FriendRoomTask
{
    public static readonly Color Tint = Color.FromBytes(255, 186, 0, 77);

    public SVPlayerStateMachine? psm;
    public RoomDataStruct rds;
    public int trainingTime;

    public static Color TintOf(RoomType type) =>
        type switch
        {
            RoomType.TrainingDioplomacy => Color.FromBytes(255, 255, 0, 77),
            RoomType.TrainingCombat => Color.FromBytes(255, 0, 0, 77),
            RoomType.TrainingEngineering => Color.FromBytes(128, 0, 128, 77),
            RoomType.TrainingScience => Color.FromBytes(0, 0, 255, 77),
            _ => Tint,
        };

    public override void Enter()
    {
        // Null when no officer code is set or there is no player manager; the training then runs
        // without an officer to update.
        psm = Room.officerUnderTraining is { Length: > 0 } code ? SVPlayerManager.Instance?.getPlayer(code) : null;
        rds = Room.Data;
        // The officer's own finish time is weighed against Now. The fallback is the cost's time
        // multiplied by 60, so 5 gives 300 seconds, or the unattended length if the room teaches
        // nothing with a known cost.
        trainingTime = FriendRoomRules.TrainingSeconds(
            psm?.finishTrainTime,
            Now,
            Room.IsTrainingRoom() && GameInfoController.Instance.FindTrainingCost(Room.roomType.Teaches()) is { } cost
                ? cost.time * 60
                : FriendRoomRules.UnattendedTrainingSeconds
        );
        // The null tag leaves the node's tag as it is. Unlike the other tasks this one turns
        // applyAdvance off, its length having been worked out with Now.
        Begin(RoomState.Training, null, "TRAINING", TintOf(Room.roomType), trainingTime, applyAdvance: false);
    }

    public override void Exit() => Room.SaveAlways();

    protected override void Complete()
    {
        var skill = TextOf("UI_" + $"{Room.roomType.Teaches()}".ToUpperInvariant());
        Room.CreateSkillIncreasedText(
            Room,
            TextOf("ALERT_TRAINING_COMPLETE", skill),
            Color.White,
            new Vector3(Const.FLOAT_TEXTSCALE)
        );
        GrantVisitor(Hud.XP_OFFICER_TRAINING_COMPLETE);
        Hud.Instance.UpdateHUDData();
        Room.ChangeState<FriendRoomStateIdle>();
        EndTask();
        // Left in place, the old finish time would be passed to TrainingSeconds at the officer's
        // next training.
        psm?.finishTrainTime = 0;
        Room.Save();
    }
}
