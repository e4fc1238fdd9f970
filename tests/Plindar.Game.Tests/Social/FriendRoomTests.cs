/*
 * Runs a friend's room state machine in a bare node, without loading the visit's scene. Each test
 * makes a room through the same helper, switches it to a working state and plays the clock on,
 * then checks the state it settles in. Boarding in the constructor comes first, because the rooms
 * rely on the running game's singletons.
 */
namespace Plindar.Tests;

/// <summary>A friend's room on its own, as the visit's scene hands it a saved record and a state.</summary>
public sealed class FriendRoomTests : CrewTest
{
    private const string ChartRoom = "o540";

    public FriendRoomTests() => Board();

    [Fact]
    public void A_repair_takes_twenty_seconds_and_earns_the_visitor_its_xp_and_nothing_else()
    {
        var room = Room(ChartRoom, ShipView.RoomType.CommandGenRoom);
        room._health = 40;
        // The list is copied with ToList because the live one changes next; the later comparison
        // needs its contents from before.
        var (xp, level, damaged) = (
            PlayerState.Own._currentXP,
            PlayerState.Own._currentLevel,
            VMGameManager.Instance.damagedRoomCodes.ToList()
        );
        // With the room's code on the list, the last assertion can show that a friend's repair
        // does not strike it off.
        VMGameManager.Instance.damagedRoomCodes.Add(ChartRoom);

        Switch<FriendRoomStateRepair>(room);
        Assert.Equal(FriendRoomRules.RepairSeconds, room._timer!.getDuration());
        // Ten of the twenty seconds leave the room partly healed; the eleven that follow carry it
        // just past the end.
        game.Play(10);
        Assert.InRange(room._health, 41, 99);
        game.Play(11);

        Assert.Equal((100f, ShipView.RoomState.Idle), (room._health, room.roomState));
        Assert.Null(room._timer);
        Assert.Equal((xp + Hud.XP_ROOM_REPIAR, level), (PlayerState.Own._currentXP, PlayerState.Own._currentLevel));
        Assert.Equal([.. damaged, ChartRoom], VMGameManager.Instance.damagedRoomCodes);
    }

    [Fact]
    public void After_a_probe_is_collected_the_room_rests_and_after_command_it_works_again()
    {
        var probes = Room(ChartRoom, ShipView.RoomType.ProbeRoom);
        var command = Room(ChartRoom, ShipView.RoomType.CommandGenRoom);
        // Both rooms take identical steps and differ only in type and collected resource, so the
        // different outcomes come from those alone.
        foreach (
            var (room, collected) in new[] { (probes, ShipView.RESOURCE.PROBE), (command, ShipView.RESOURCE.COMMAND) }
        )
        {
            Switch<FriendRoomStateAssisgned>(room);
            room.collected = collected;
            room.BeginCollection();
            game.Step(3);
        }

        Assert.Equal((ShipView.RoomState.Idle, ShipView.RoomState.Assigned), (probes.roomState, command.roomState));
        Assert.NotNull(command._timer);
    }

    /// <summary>A cell that has started, and then takes a saved room as the scene places one.</summary>
    private FriendRoomStateMachine Room(string code, ShipView.RoomType type)
    {
        var room = new FriendRoomStateMachine();
        _ = new Node("FriendCell") { new SpriteRenderer(), room };
        // The cell starts empty and takes its record afterwards. Its parent text "2,3" equals its
        // own row and column, which makes it the cell that runs the room.
        game.Step(2);
        (room.code, room.roomType, room.roomID, room.upgradeLevelCount, room.isInShip) = (code, type, 1, 1, true);
        (room._row, room._col, room.multiParentRowCol) = (2, 3, "2,3");
        return room;
    }

    private void Switch<T>(FriendRoomStateMachine room)
        where T : State
    {
        // The two steps let the new state begin, so that callers can read its timer straight away.
        room.ChangeState<T>();
        game.Step(2);
    }
}
