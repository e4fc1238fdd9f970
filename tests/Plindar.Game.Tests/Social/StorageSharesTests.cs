/*
 * Checks how a collected amount is divided between storage rooms and the hold. RoomsWithSpace
 * builds rooms from two callbacks, one that takes an offer and returns the rest and one that tells
 * whether the room is full. Both work on the held array, which the tests read after Spread has
 * run.
 */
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

    /// <summary>
    /// The hold counts as one more sharer unless the amount comes from a destroyed room. So 100
    /// over two rooms gives 33 each and 33 + 1 left over to the hold, while 90 from a destroyed
    /// room gives 45 each and nothing to the hold.
    /// </summary>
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

    /// <summary>
    /// For 90 over 10, 15 and 100 the share is 22 with 2 left over. The first two rooms return 12 +
    /// 7 = 19, the third ends with 22 + 19 = 41, and the hold gets 22 + 2 = 24.
    /// </summary>
    [Theory]
    [InlineData(90, new[] { 10, 100 }, 30, new[] { 10, 50 })]
    [InlineData(90, new[] { 10, 15, 100 }, 24, new[] { 10, 15, 41 })]
    [InlineData(90, new[] { 10, 20 }, 60, new[] { 10, 20 })]
    public void What_overflows_goes_once_to_the_rooms_with_space_and_the_rest_to_the_hold(
        int amount,
        int[] space,
        int toHold,
        int[] kept
    )
    {
        var (rooms, held) = RoomsWithSpace(space);
        Assert.Equal(toHold, StorageShares.Spread(amount, rooms, isFromDestroyedRoom: false));
        Assert.Equal(kept, held);
        Assert.Equal(amount, toHold + held.Sum());
    }
}
