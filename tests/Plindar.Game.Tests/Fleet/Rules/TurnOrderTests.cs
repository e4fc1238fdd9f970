/*
 * Checks the order in which ships act. Sort arranges the list once by diplomacy, Advance moves to
 * the next ship able to act, raises the turn number and returns true when it starts the round
 * again, and TryEnd lets a turn be ended once by its number. Remove must keep the place in the
 * round right when a ship is lost.
 */
namespace Plindar.Tests;

public sealed class TurnOrderTests
{
    private sealed record Ship(string Name, int Diplomacy)
    {
        public bool Alive = true;
    }

    /// <summary>
    /// A and C tie at 4, which is what shows whether sorting keeps the spawn order.
    /// </summary>
    private static readonly Ship A = new("a", 4),
        B = new("b", 9),
        C = new("c", 4),
        D = new("d", 1);

    private static TurnOrder<Ship> Sorted(params Ship[] ships)
    {
        var order = new TurnOrder<Ship>([.. ships]);
        order.Sort(s => s.Diplomacy);
        return order;
    }

    [Fact]
    public void Highest_diplomacy_acts_first_and_ties_keep_their_spawn_order_in_the_same_list()
    {
        List<Ship> shared = [A, B, C, D];
        // The caller's own list is sorted, not a copy, so others holding it see the new order.
        new TurnOrder<Ship>(shared).Sort(s => s.Diplomacy);
        Assert.Equal([B, A, C, D], shared);
        Assert.Equal([B, C, A, D], Sorted(C, B, A, D).Ships);
    }

    [Fact]
    public void Turns_go_round_the_order_and_each_number_ends_once()
    {
        var order = Sorted(A, B);
        // Before the first Advance the turn number is 0, and that is no turn to end.
        Assert.False(order.TryEnd(0));

        // The very first Advance starts the first round and does not count as a new cycle.
        Assert.False(order.Advance(_ => true));
        Assert.Equal((B, 1), (order.Current, order.TurnNumber));
        Assert.True(order.TryEnd(1));
        Assert.False(order.TryEnd(1)); // a relayed end crossing our own
        Assert.False(order.Advance(_ => true));
        Assert.Equal((A, 2), (order.Current, order.TurnNumber));
        Assert.False(order.TryEnd(1));
        // Past the last ship the order wraps to B and reports the new cycle, but the turn number
        // runs on to 3.
        Assert.True(order.Advance(_ => true));
        Assert.Equal((B, 3), (order.Current, order.TurnNumber));
    }

    [Theory]
    [InlineData(0, 1, "c", false)] // one before the active ship: it keeps its turn
    [InlineData(1, 1, "c", false)] // the active ship itself: the next one acts, not the one after it
    [InlineData(2, 2, "b", true)] // the active ship was last: a new cycle starts
    public void A_destroyed_ship_leaves_the_next_living_one_to_act(
        int removed,
        int activeIndex,
        string next,
        bool newCycle
    )
    {
        // The test makes its own ships because it changes Alive, and A to D are shared by the
        // other tests.
        var ships = new[] { new Ship("b", 9), new Ship("a", 5), new Ship("c", 1) };
        var order = Sorted(ships);
        // The check on the turn number makes sure that at least one Advance has run, whatever the
        // index is at the start.
        while (order.Index != activeIndex || order.TurnNumber == 0)
            order.Advance(s => s.Alive);
        var active = order.Current;

        ships[removed].Alive = false;
        // Removing shifts the later ships down one place. With a active in b, a, c, losing b must
        // leave a active, and losing a must make c next, not skip it.
        order.Remove(ships[removed]);
        if (removed != activeIndex)
        {
            Assert.Same(active, order.Current);
            order.Advance(s => s.Alive);
        }
        else
            Assert.Equal(newCycle, order.Advance(s => s.Alive));
        Assert.Equal(next, order.Current?.Name);
    }

    [Fact]
    public void A_ship_that_cannot_act_is_passed_over()
    {
        var order = Sorted(A, B, C);
        order.Advance(_ => true);
        // From B the search passes A and C and comes back round to B, which counts as a new cycle.
        Assert.True(order.Advance(s => s != A && s != C));
        Assert.Same(B, order.Current);
    }
}
