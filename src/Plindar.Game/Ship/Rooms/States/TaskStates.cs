/*
 * Runs the timed work of a room: construction, upgrade, repair, training and an officer's story
 * task. Each Enter passes through EnterAs, so only the parent cell goes on to create the overlay
 * and start a timer. For the first four, RoomTask.Execute shows progress until the timer
 * completes, then clears the timer, puts the room in Idle, calls Finish and saves. Finish
 * therefore finds the work timer already gone, and what it changes on the room is covered by that
 * save. The story state derives from RoomStateBase instead, with a timer and an Execute of its
 * own.
 */
namespace Plindar.Game;

public sealed class RoomStateConstructing : RoomTask
{
    public override void Enter()
    {
        if (!EnterAs(RoomState.Construction, "ConstructingRoom"))
            return;
        Play(SFX_CONSTRUCT_START);
        Room.createRoomAnimPrefab("CONSTRUCTING", Color.FromBytes(255, 186, 0, 24));
        // Crew is spawned only while the room carries no finish time; a construction that enters
        // with one already set skips this.
        if (Room.finishTime < 1)
            SVPlayerManager.Instance!.SpawnCrew(Room);
        // Eased either turns the minutes into seconds, so 5 becomes 300, or replaces them with one
        // fixed time for lower levels.
        Room.StartWorkTimer(Eased(Room.Data.roomCost.time));
        Room.Save();
        // Notify reads the remaining time from Room._timer, so the timer has to be started first.
        Notify(Utility.NOTIFICATION_TYPE.ROOM_CONSTRUCTION);
    }

    protected override void Finish()
    {
        if (Room.IsTrainingRoom())
            ShipView.Instance._tileToZoom = null;
        Play(SFX_CONSTRUCTION_DONE);
        Hud.Instance.UpdateRewardsXP(Hud.XP_ROOM_CONSTRUCTED);
        ReleaseWorkers();
        if (Room.roomType == RoomType.CrewRoom)
            Room.HouseCrew();
        Room.RecountStorage();
        Toast("CONSTRUCTION_SUCCESSFUL_MSG");

        QuestManager.Instance.checkRoomConstruct(Room);
        AchievementManager.Instance.BuildSpecificRoom(Room);
        var (placed, slots) = (Ship.Instance!.placedRoomsList.Count, Ship.Instance._roomsList.Count);
        // Dividing by 2f keeps the half: with 5 slots the mark is 2.5, so 3 placed rooms reach it
        // and 2 do not.
        if (placed >= slots / 2f)
            AchievementManager.Instance.CheckShipFullAchievement(placed, slots);
        Hud.Instance.UpdateHUDData();
    }
}

public sealed class RoomStateUpgrade : RoomTask
{
    public static readonly Color Tint = Color.FromBytes(31, 177, 249, 50);

    public override void Enter()
    {
        if (!EnterAs(RoomState.Upgrade, "Upgrading"))
            return;
        Play(SFX_UPGRADE_START);
        Room.createRoomAnimPrefab("UPGRADING", Tint);
        var seconds = Room.Data.roomUpgradeCost.time * 60;
        // The level adds a percentage to the base time, and a negative one counts as 0. For 10
        // minutes and 50 percent this is 600 + 50 * 600 / 100 = 900 seconds. The level is still
        // the old one, since it rises only in Finish.
        Room.StartWorkTimer(
            seconds + Math.Max(0, Master.getRoomUpgradeTimerBasedOnLevel(Room.upgradeLevelCount)) * seconds / 100
        );
        Room.Save();
        Notify(Utility.NOTIFICATION_TYPE.ROOM_UPGRADE);
    }

    protected override void Finish()
    {
        Hud.Instance.UpdateRewardsXP(Hud.XP_ROOM_UPGRADED);
        // Raised before the quest check and the storage recount, so that both run with the new
        // level in place.
        Room.upgradeLevelCount++;
        QuestManager.Instance.checkRoomUpgrade(Room);
        ReleaseWorkers();
        Room.RecountStorage();
        Toast("UPGRADE_SUCCESSFUL_MSG");
    }
}

public sealed class RoomStateRepair : RoomTask
{
    private const int RepairSeconds = 20;

    /// <summary>
    /// The remaining second that was last mended. Execute can run many times within one second, and
    /// this keeps the healing to one step for each.
    /// </summary>
    private int healedAt;

    public override void Enter()
    {
        if (!EnterAs(RoomState.Repair, "Repair"))
            return;
        Room.EnableRoomPlaceIndicator(1, 1, false, false);
        Room.createRoomAnimPrefab("REPAIRING", Color.FromBytes(0, 120, 0, 65));
        // No step is due at 0 seconds left, so 0 makes the first reading, 20, count as new.
        healedAt = 0;
        Room.StartWorkTimer(RepairSeconds);
        Room.Save();
        Notify(Utility.NOTIFICATION_TYPE.ROOM_REPAIR);
    }

    protected override void ShowProgress(Timer timer)
    {
        HealRoom(timer.getRemainingTime());
        Overlay?.ShowHealth(Room);
        Overlay?.ShowTime(timer);
    }

    protected override void Finish()
    {
        Hud.Instance.UpdateRewardsXP(Hud.XP_ROOM_REPIAR);
        (Room._health, Room._fireInstanceCount) = (RoomStateMachine.MAX_HEALTH_POINTS, 0);
        Drop(ref Room.fireAlertRoomObj);
        ReleaseWorkers();

        var (damaged, ships) = (VMGameManager.Instance.damagedRoomCodes, SessionShipSavedData.Instance);
        damaged.Remove(Room.code);
        // The flagship's hull is filled only when no damaged room is left; until then a finished
        // repair mends just its own room.
        if (damaged.Count == 0 && ships.getCurrentFlagShipData() is { } flagship)
        {
            flagship.hullValue = flagship.maxHullValue;
            ships.UpdateShipData(flagship.code, flagship, updateToFile: true);
        }
        Toast("REPAIR_SUCCESSFUL_MSG");
    }

    /// <summary>Each second mends a twentieth of what is missing, and the last second the rest.</summary>
    private void HealRoom(int secondsLeft)
    {
        // With 40 points missing, one step adds 40 / 20 = 2. The steps shrink as less is missing,
        // so at 1 second left the divisor becomes 1 and the whole remainder is added.
        if (secondsLeft != healedAt)
            Room._health +=
                (RoomStateMachine.MAX_HEALTH_POINTS - Room._health) / (secondsLeft == 1 ? 1 : RepairSeconds);
        healedAt = secondsLeft;
    }
}

/// <summary>The room's side of a training. The officer's own state grants the skills.</summary>
public sealed class RoomStateTraining : RoomTask
{
    /// <summary>
    /// Looked up anew at each use and null when no such officer is found, which the callers allow
    /// for.
    /// </summary>
    private SVPlayerStateMachine? Trainee => SVPlayerManager.Instance!.getPlayer(Room.officerUnderTraining);

    public override void Enter()
    {
        if (!EnterAs(RoomState.Training))
            return;
        Room.createRoomAnimPrefab("TRAINING", Color.Clear);
        // The officer's own finish time, when set, replaces the room's before the length below is
        // worked out from it.
        if (Trainee is { finishTrainTime: > 0 } trainee)
            Room.finishTime = trainee.finishTrainTime;
        // A course whose item the game data no longer holds runs to the end that it was given when it was paid for.
        var whole = GameInfo.FindTrainingCost(Room.roomType.Teaches()) is { } cost
            ? cost.time * 60
            : Math.Max(0, Room.finishTime - Now);
        Room.StartWorkTimer(whole, isSharedByCrew: false);
        Room.Save();
        // The notice says who has passed the course, as the healing's names the patient.
        Notify(Utility.NOTIFICATION_TYPE.OFFICER_TRAINING_FINISHED, Trainee?.label);
    }

    protected override void Finish()
    {
        Room.CreateNotice(
            TextOf("ALERT_TRAINING_COMPLETE", TextOf("UI_" + $"{Room.roomType.Teaches()}".ToUpperInvariant()))
        );
        Hud.Instance.UpdateRewardsXP(Hud.XP_OFFICER_TRAINING_COMPLETE);
        Hud.Instance.UpdateHUDData();
        // Cleared because Enter would take any value above 0 as the end of the next course.
        Trainee?.finishTrainTime = 0;
    }
}

/// <summary>Hosts an officer's task of a story. It saves nothing, and its timer is its own.</summary>
public sealed class RoomStateInStory : RoomStateBase
{
    private const int BeamingSeconds = 4;

    /// <summary>
    /// Separate from Room._timer, so the room's saved work time is not touched.
    /// </summary>
    private Timer? _timer;

    public override void Enter()
    {
        if (!EnterAs(RoomState.Story, "Upgrading"))
            return;
        Play(SFX_UPGRADE_START);
        Room.createRoomAnimPrefab("PROGRESS", RoomStateUpgrade.Tint, playAnim: false).countdown.Node.SetActive(false);
        _timer = new Timer(SV_OfficerStorymanager.officerInRoomTimeDelay + BeamingSeconds);
    }

    public override void Execute()
    {
        // Stays null on a cell where EnterAs returned false, since Enter stops before creating it.
        if (_timer is null)
            return;
        Overlay?.ShowProgress(_timer);
        if (!_timer.isTimerCompleted)
            return;
        CloseOptions();
        Room.ChangeState<RoomStateIdle>();
    }

    /// <summary>
    /// Cleans up here and not in Execute, so that the timer and overlay go however the state is
    /// left.
    /// </summary>
    public override void Exit()
    {
        Drop(ref _timer);
        Room.RemoveOverlay();
    }
}
