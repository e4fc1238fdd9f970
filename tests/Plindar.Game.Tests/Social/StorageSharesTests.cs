namespace Plindar.Tests;

public sealed class StorageSharesTests
{
    /// <summary>Rooms by their free space; each keeps what fits and gives back the rest.</summary>
    private static (List<StorageShares.Room> Rooms, int[] Held) RoomsWithSpace(params int[] space)
    {
        var held = new int[space.Length];
        var rooms = space
            .Select(
                (free, index) =>
                    new StorageShares.Room(
                        offered =>
                        {
                            var taken = Math.Min(offered, free - held[index]);
                            held[index] += taken;
                            return offered - taken;
                        },
                        () => held[index] >= free
                    )
            )
            .ToList();
        return (rooms, held);
    }

    [Theory]
    [InlineData(100, new[] { 100, 100 }, false, 34, new[] { 33, 33 })]
    [InlineData(90, new[] { 10 }, false, 80, new[] { 10 })]
    [InlineData(90, new[] { 0, 0 }, false, 90, new[] { 0, 0 })]
    [InlineData(90, new[] { 100, 100 }, true, 0, new[] { 45, 45 })]
    [InlineData(90, new int[0], false, 90, new int[0])]
    public void A_collected_amount_fills_the_rooms_in_equal_shares_and_the_rest_goes_to_the_hold(
        int amount,
        int[] space,
        bool fromDestroyedRoom,
        int toHold,
        int[] kept
    )
    {
        var (rooms, held) = RoomsWithSpace(space);
        Assert.Equal(toHold, StorageShares.Spread(amount, rooms, fromDestroyedRoom));
        Assert.Equal(kept, held);
    }

    [Fact]
    public void What_overflows_is_offered_again_with_each_rooms_return_added_until_the_rooms_count_as_full()
    {
        var (rooms, held) = RoomsWithSpace(10, 100);
        Assert.Equal(50, StorageShares.Spread(90, rooms, isFromDestroyedRoom: false));
        Assert.Equal([10, 30 + 20 + 40], held);
    }
}
