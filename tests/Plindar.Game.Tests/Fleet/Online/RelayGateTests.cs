/*
 * Holds the relay gate to its rule for what a peer sends: the sender, the active ship and the turn
 * number must all fit before an action counts. Steps and abilities face a further check against
 * what is listed.
 */
namespace Plindar.Tests;

public sealed class RelayGateTests
{
    [Theory]
    [InlineData(true, true, 4, 4, true)]
    [InlineData(false, true, 4, 4, false)]
    [InlineData(true, false, 4, 4, false)]
    [InlineData(true, true, 3, 4, false)] // still in flight when the turn ended: refused alike on both devices
    [InlineData(true, true, 5, 4, false)]
    [InlineData(true, true, 0, 0, false)] // before the first turn
    public void An_action_counts_only_from_the_peer_for_its_active_ship_in_its_own_turn(
        bool fromPeer,
        bool peersActiveShip,
        int turn,
        int currentTurn,
        bool accepted
    )
    {
        // Runs the row over the whole enum, so a newly added action is held to the same rule
        // without a row of its own.
        foreach (var action in Enum.GetValues<RelayedAction>())
            Assert.Equal(accepted, RelayGate.Accepts(action, fromPeer, peersActiveShip, turn, currentTurn));
        // A number that names no action is refused though all the other arguments would pass.
        Assert.False(RelayGate.Accepts((RelayedAction)99, true, true, 1, 1));
    }

    [Fact]
    public void Steps_go_only_the_four_listed_ways_and_abilities_only_those_the_ship_brought()
    {
        // The range runs from -1 to 8, so the odd codes and both outer neighbours are tried as
        // well.
        Assert.Equal([0, 2, 4, 6], Enumerable.Range(-1, 10).Where(RelayGate.IsListedStep));
        ShipAbility[] brought = [ShipAbility.ABILITY_171, ShipAbility.ABILITY_200];
        Assert.True(RelayGate.HasAbility(brought, 171));
        Assert.True(RelayGate.HasAbility(brought, 200));
        Assert.False(RelayGate.HasAbility(brought, 172));
        Assert.False(RelayGate.HasAbility(brought, 999));
        // Carrying NONE in its list does not give a ship ability 0.
        Assert.False(RelayGate.HasAbility([ShipAbility.NONE], 0));
    }
}
