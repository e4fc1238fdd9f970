/*
 * Rushes a wide producer and follows what comes of it: a finished cycle, or a fire, its damage and
 * the repair. Rush prepares the room and confirms the pop-up, but returns before the outcome is
 * known, so each test plays on to the moment it wants to see. The rush counter set there steers
 * the result: zero succeeds, and the hopeless streak fails. Restarts check that fire, harm and
 * rewards survive.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class RoomFireTests : RoomTest
{
    private const int HopelessStreak = 5;

    /// <summary>
    /// Needs both the ship's alert mode and the visible alert, so a mismatch between the two reads
    /// as off.
    /// </summary>
    private static bool IsAlarmOn => ShipView.Instance._alertMode == AlertMode.Fire && Hud.fireAlert.IsShown();

    [Fact]
    public void AFailedRushBurnsTheRoomWhichIsRepairedForAPrice()
    {
        var room = Rush(workers: 2, HopelessStreak);
        game.PlayUntil(() => room.roomState == RoomState.Decay, 5);
        Assert.Equal((true, 6), (IsAlarmOn, SecondsLeft(room)));
        game.Play(4);
        Shoot("room-fire");

        // The fire lasts six seconds; four have been played, so 2.1 more reach its end.
        game.PlayUntil(() => room.roomState == RoomState.Damaged, 2.1f);
        LookAt(MiddleOf(room));
        Shoot("room-damaged");
        Assert.Equal((false, 0, 0), (IsAlarmOn, room.assignedCharacters.Count, Hud._CollectibleCommand));
        Assert.InRange(room._health, 70, 75);

        Reboard();
        (room, var power) = (RoomOf(WideProducer), Hud._CollectiblePower);
        Choose(room, Options.btnUpgrade);
        Assert.Equal(
            (English("CONFIRM_REPAIR_TITLE"), $"{WideProducer}_0", room.roomSize, "icon_repair"),
            Confirmation()
        );
        Confirm();
        Assert.Equal((RoomState.Repair, power - room.RepairPrice().power), (room.roomState, Hud._CollectiblePower));
        Assert.InRange(SecondsLeft(room), 19, 20);
        game.Play(5);
        Shoot("room-repair");

        // A minute away outlasts the 20 seconds of repair, so boarding finds it done and the
        // health back at 100.
        Reboard(away: TimeSpan.FromMinutes(1));
        Assert.Equal((RoomState.Idle, 100), (RoomOf(WideProducer).roomState, RecordOf(RoomOf(WideProducer))!.health));
    }

    [Fact]
    public void ABurningRoomOpensAtATapWhileItsFailureStillRises()
    {
        var room = Rush(workers: 1, HopelessStreak);
        LookAt(MiddleOf(room), 4);
        game.PlayUntil(() => room.roomState == RoomState.Decay, 5);
        game.Play(0.5f);
        Assert.Equal(
            (English("UI_RUSH_FAILURE_TITLE"), false),
            (FloatingText(room), Hud.go_RoomOptionsPanel.IsShown())
        );

        // The tap lands on the wall while the failure text is still up, and must open the options
        // without ending the fire.
        game.TapAt(WallOf(room));
        game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        Assert.Equal((room, RoomState.Decay), (Options.parentRSM, room.roomState));
    }

    [Fact]
    public void AFirstRushAlwaysFinishesTheCycleAndItsExperienceOutlivesACrash()
    {
        var room = Rush(workers: 1, streak: 0);
        var xp = Hud._currentXP;
        game.Play(1);
        // While the rush is decided, the tag names it in place of the bar and the time.
        var overlay = room.svroomPrefab!;
        Assert.Equal(
            (English("STATE_RUSHING"), true, false),
            (overlay.task.Text, overlay.tag.IsShown(), overlay.countdown.Node.IsShown())
        );
        // The rush is decided about four seconds after its tap: not yet at 3.7, done by 4.2.
        // Success raises the counter from 0 to 1.
        game.Play(2.7f);
        Assert.False(room.IsOutputWaiting);
        game.Play(0.5f);
        Assert.Equal((true, 1, false), (room.IsOutputWaiting, room._iRushCounter, room._hurryActive));

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(xp + Hud.XP_RUSH_SUCCESS, Hud._currentXP);
        // The finished output also survives the kill, and collecting it brings 100 command.
        TapRoom(RoomOf(WideProducer));
        game.Play(3);
        Assert.Equal(100, Hud._CollectibleCommand);
    }

    [Fact]
    public void ACycleThatEndsDuringTheWaitIsNotGambledAndTheNextShowsItsBar()
    {
        var room = Rush(workers: 1, HopelessStreak);
        // Ends the cycle and collects it while the rush is still pending. With this streak a
        // decided rush would burn the room, so no alarm and a running next cycle show that it was
        // dropped.
        SkipToTheEnd(room);
        TapRoom(room);
        Assert.True(room._rushWaitPeriod);

        game.Play(5);
        Assert.Equal((RoomState.Assigned, false, 100), (room.roomState, IsAlarmOn, Hud._CollectibleCommand));
        Assert.True(room.svroomPrefab!.bar.Node.IsShown());
    }

    [Fact]
    public void AFireKeepsItsFlamesAndItsHarmOverARestart()
    {
        var room = Rush(
            workers: 1,
            HopelessStreak,
            info => (info.Master["FireAlertMagicNumber"], info.Master["RedAlertDamagePerSecond"]) = (100, 1)
        );
        game.PlayUntil(() => room._fireInstanceCount == 5);

        game.Restart().Launch();
        game.PlayUntil(() => Ship.Instance?.Rooms.Any(room => room.code == WideProducer) == true);
        game.Step(2);
        room = RoomOf(WideProducer);
        Assert.Equal(RoomState.Decay, room.roomState);
        // The five flames seen before the restart are back; a sixth may have started during the
        // frames since.
        Assert.InRange(room.fireAlertRoomObj!.Children.Count(child => child.Name == "FireFX"), 5, 6);
        Assert.InRange(room._health, 94, 95);
    }

    [Fact]
    public void HarmBeyondWhatIsLeftFramesTheRoomInYellowAndTheMoveOutlineKeepsNoneOfIt()
    {
        BoardToWork();
        var room = BuildAt(WideProducer, 5, 2);
        var frame = room.roomplaceIndicator;
        room._health = 5;
        // Harm equal to the health left reaches zero without a frame. Only the excess below, 5
        // against 3, shows it, and health still stops at zero.
        room.SubtractHealth(5);
        Assert.Equal((0f, false), (room._health, frame.Node.IsShown()));

        room._health = 3;
        room.SubtractHealth(5);
        Assert.Equal(
            (0f, true, "1x2", Color.Yellow),
            (room._health, frame.Node.IsShown(), frame.Sprite?.Name, frame.Color)
        );

        // The move outline shares this frame, so it has to replace both the sprite and the yellow
        // tint.
        room.EnableRoomPlaceIndicator(1, 1, true, false);
        Assert.Equal(("move-outline", Color.White), (frame.Sprite?.Name, frame.Color));
    }

    /// <summary>
    /// Staffs the room and writes the streak and the time of the last rush before the pop-up opens,
    /// then taps its button. The edit, if given, changes the game data before boarding.
    /// </summary>
    private RoomStateMachine Rush(int workers, int streak, Action<TestGameInfo>? edit = null)
    {
        BoardToWork(edit);
        Build(Bunks);
        var room = BuildAt(WideProducer, 5, 2);
        Staff(room, workers);
        (room._iRushCounter, room.lastTimeHurry) = (streak, RoomStateMachine.GetCurrentTime());
        Choose(room, Options.btnRush);
        game.Play(0.5f);
        game.Tap(World.Find<RushPopUp>()!.rushButton.Node);
        return room;
    }
}
