/*
 * Runs FloorHazardManager.Start on small maps and checks which hazards it places and how it sets
 * them up. Each test lays a board with MissionMapFixture first, because Start reads the map and
 * its tiles from there. The constructor opens the asset bundle before any hazard is made. The
 * manager is a singleton whose flags can outlive a mission, so Start also has to clear them.
 */
namespace Plindar.Tests;

/// <summary>The map's hazards are placed on their tiles with their kind, start delay and wait; a broken entity costs only itself.</summary>
public sealed class FloorHazardSpawnTests : IDisposable
{
    private readonly TestGame game = new TestGame().StartAboard();

    public FloorHazardSpawnTests() => game.OpenBundle("AMGameAsset");

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachHazardStandsOnItsTileAsItsKindWithItsDelays()
    {
        // An entry holds the object's type, its hazard code, row, column and start delay. Of the
        // five, two are placed: (9, 9) is off the map, o899 fails, and the one on (3, 3) is
        // already collected.
        var board = MissionMapFixture.Board(
            MissionMapFixture.Map(
                4,
                ("oc29", "o832", 1, 1, "3"),
                ("oc29", "o899", 2, 2, ""),
                ("oc29", "o833", 9, 9, ""),
                ("oc29", "o836", 3, 3, ""),
                ("oc29", "o835", 0, 3, "x")
            )
        );
        // A pick-up collected on this map's (3, 3), and one of another map on (0, 3).
        SessionAwayMissionData.getSessionAwayMissionData.sessionCollectibleList.AddRange([
            new()
            {
                mapCode = "o700",
                row = 3,
                col = 3,
            },
            new()
            {
                mapCode = "o701",
                row = 0,
                col = 3,
            },
        ]);
        // Both faults are announced before Start, which is where they arise. Start goes on to the
        // next entry after each.
        game.ExpectFault("The floor hazard \"o899\"");
        game.ExpectFault("Error at row= 9 col= 9");

        FloorHazardManager.Instance.Start();

        var hazards = FloorHazardManager.Instance.floorHazardObjectList;
        // The number in the name counts hazards placed, not entries read, so the last of the five
        // entries is #1. Its tile is collected on another map only, which does not remove it.
        Assert.Equal(["ELECTRIC_ARC#0", "GAS#1"], hazards.Select(hazard => hazard.Name));
        var arc = hazards[0].Get<FloorHazardStateMachine>();
        Assert.Equal(board.getNode(1, 1)!.Node.Position + Const.AM_FLOOR_HAZARD_OFFSET, hazards[0].Position);
        Assert.Equal((1, 1, 3, "o832"), (arc.row, arc.col, arc.groupSequence, arc.code));
        Assert.Equal(arc.data!.maxDelay, arc.toggleStateDuration);
        Assert.False(hazards[0].Get<SpriteRenderer>().Enabled);
        // A start delay of "x" cannot be read as a number and becomes 0.
        Assert.Equal(0, hazards[1].Get<FloorHazardStateMachine>().groupSequence);
    }

    [Fact]
    public void ANewMissionForgetsACombatViewOrAKnockBackThatTheLastOneLeftRunning()
    {
        // Stale values are set by hand after the board is laid, so that only Start can have
        // cleared them.
        MissionMapFixture.Board(MissionMapFixture.Map(3));
        (FloorHazardManager.Instance.isAttackStarted, FloorHazardManager.Instance.damageAnimFlow) = (true, 1);

        FloorHazardManager.Instance.Start();

        Assert.Equal(
            (false, 0f),
            (FloorHazardManager.Instance.isAttackStarted, FloorHazardManager.Instance.damageAnimFlow)
        );
    }

    [Fact]
    public void AliensFindTheHazardTilesClosedAndOfficersOpen()
    {
        var board = MissionMapFixture.Board(MissionMapFixture.Map(3, ("oc29", "o834", 1, 1, "")));
        FloorHazardManager.Instance.Start();

        FloorHazardManager.Instance.SetAllFloorHazardTileTag(Const.NONWALKABLE);
        // The tag is changed on the ground tile under the hazard, and the second call has to put
        // it back, or the tile would stay closed for officers too.
        Assert.Equal(Const.NONWALKABLE, board.getNode(1, 1)!.Node.Tag);
        FloorHazardManager.Instance.SetAllFloorHazardTileTag(Const.WALKABLE);
        Assert.Equal(Const.WALKABLE, board.getNode(1, 1)!.Node.Tag);
    }
}
