namespace Plindar.Tests;

/// <summary>
/// A friend's room that finishes a repair, an upgrade or a training while the player looks on earns the visitor XP:
/// the player's own, kept in the player's own save, while the friend's save stays as it came.
/// </summary>
public sealed class FriendRoomXpJourneys : FriendVisitTest
{
    /// <summary>Seconds after the friend's save was made that the room's work ends, well into the visit.</summary>
    private const int Ahead = 60;

    public static TheoryData<string> Tasks() => ["repair", "upgrade", "training"];

    [Theory]
    [MemberData(nameof(Tasks))]
    public void The_xp_of_a_friends_room_that_finishes_its_work_is_the_visitors_after_leaving_and_a_restart(string task)
    {
        Visit(Finishing(task));
        var (before, friends, room) = (SavedXp(), FriendsXp(), WorkingRoom(task));
        var shown = Hud._currentXP;

        game.PlayUntil(() => room.roomState == ShipView.RoomState.Idle, Ahead + 10);
        var earned = before + XpOf(task);
        Assert.Equal(earned, SavedXp());
        Assert.Equal((friends, shown), (FriendsXp(), Hud._currentXP));

        game.Tap(Hud.go_SideButtonPanel.abortButtonObject);
        game.PlayUntil(() => IsAboard, 30);
        game.Play(6);
        Assert.Equal((earned, earned), (Hud._currentXP, SavedXp()));
        Assert.Equal(friends, FriendsXp());

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal((earned, earned), (Hud._currentXP, SavedXp()));
    }

    /// <summary>
    /// The level that the XP brings waits until the player is back, where its pop-up and its rewards belong: aboard on
    /// leaving, or on the map after a game that stopped on the friend's ship, as after a mission. It comes once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_that_a_friends_repair_brings_waits_until_the_player_is_back_and_opens_once(bool stopped)
    {
        var total = 0;
        Visit(
            Finishing("repair"),
            aboard: () =>
            {
                total = VMGameManager.Instance.GetLevelData(5).points;
                Hud._currentXP = total - 1;
                SessionCommon.Instance.UpdateHudCommonData();
            }
        );
        var room = WorkingRoom("repair");
        var friendsLevel = Hud._currentLevel;

        game.PlayUntil(() => room.roomState == ShipView.RoomState.Idle, Ahead + 10);
        game.Play(2);
        Assert.False(Hud.IsLevelUpOpen(), "the level-up opened on the friend's ship");
        Assert.Equal(friendsLevel, Hud._currentLevel);

        if (stopped)
        {
            game.Restart(killed: true).LaunchAboard();
            GoToTheMap();
        }
        else
        {
            game.Tap(Hud.go_SideButtonPanel.abortButtonObject);
            game.PlayUntil(() => IsAboard, 30);
        }
        game.PlayUntil(Hud.IsLevelUpOpen, 10);
        var left = total - 1 + Hud.XP_ROOM_REPIAR - total;
        Assert.Equal((6, left), (Hud._currentLevel, Hud._currentXP));
        game.DismissLevelUps();

        game.Restart(killed: true).LaunchAboard();
        GoToTheMap();
        Assert.False(Hud.IsLevelUpOpen(), "the level-up opened twice");
        Assert.Equal((6, left), (Hud._currentLevel, Hud._currentXP));
    }

    private static (string File, Action<ValueMap> Edit)[] Finishing(string task) =>
        task switch
        {
            "repair" => [(Rooms, save => Due(FirstRoom(save), ShipView.RoomState.Repair))],
            "upgrade" => [(Rooms, save => Due(FirstRoom(save), ShipView.RoomState.Upgrade))],
            _ =>
            [
                (Rooms, save => Training(TrainingRoom(save), "o13")),
                (OfficerFile, save => Trainee(Officers(save).Map("o13")!, Now + Ahead)),
            ],
        };

    private static void Due(ValueMap room, ShipView.RoomState state) =>
        (room["roomState"], room["finishTime"]) = ((int)state, Now + Ahead);

    private static int XpOf(string task) =>
        task switch
        {
            "repair" => Hud.XP_ROOM_REPIAR,
            "upgrade" => Hud.XP_ROOM_UPGRADED,
            _ => Hud.XP_OFFICER_TRAINING_COMPLETE,
        };

    /// <summary>The friend's room at the task, still at work.</summary>
    private static FriendRoomStateMachine WorkingRoom(string task)
    {
        var state = task switch
        {
            "repair" => ShipView.RoomState.Repair,
            "upgrade" => ShipView.RoomState.Upgrade,
            _ => ShipView.RoomState.Training,
        };
        var room = FriendShip
            .Instance!.placedRoomsList.Select(cell => cell.Get<FriendRoomStateMachine>())
            .Single(cell => cell.roomState == state && cell.IsParentRoom());
        Assert.False(room._timer!.isTimerCompleted, $"the {task} ended before the visit began");
        return room;
    }

    private static int SavedXp() => SaveFiles.Read(SaveFiles.PathOf(SaveFiles.Common))!.Int(SessionCommon.KEY_XP);

    private static int FriendsXp() =>
        SaveFiles.Read(SaveFiles.PathOf(SaveFiles.Common, SaveOwner.Friend))!.Int(SessionCommon.KEY_XP);
}
