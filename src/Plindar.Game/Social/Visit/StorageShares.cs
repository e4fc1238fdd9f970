namespace Plindar.Game;

/// <summary>How a collected amount is shared out among a visited ship's storage rooms.</summary>
public static class StorageShares
{
    /// <param name="Store">Offers the room an amount and gives back what did not fit.</param>
    public sealed record Room(Func<int, int> Store, Func<bool> IsFull);

    /// <summary>
    /// Gives each room an equal share, one share being kept back for the ship's own hold unless the amount comes from a
    /// room that is gone, then offers the rooms what overflowed until all are full. Gives the amount less what the
    /// rooms took in the first round, which the HUD adds to the ship's hold.
    /// </summary>
    public static int Spread(int amount, IReadOnlyList<Room> rooms, bool isFromDestroyedRoom)
    {
        var count = rooms.Count;
        if (count == 0)
            return amount;
        var share = amount / (isFromDestroyedRoom ? count : count + 1);
        var (left, overflow) = (amount, 0);
        foreach (var room in rooms)
        {
            var returned = room.Store(share);
            overflow += returned;
            left = left - share + returned;
        }
        if (overflow >= 1)
            SpreadOverflow(overflow, rooms);
        return left;
    }

    /// <summary>Each room's return adds to what the next is offered; what is left once they are all full is lost.</summary>
    private static void SpreadOverflow(int overflow, IReadOnlyList<Room> rooms)
    {
        var (returned, full) = (0, 0);
        while (overflow != 0 && full < rooms.Count)
            foreach (var room in rooms)
            {
                returned += room.Store(overflow);
                overflow = returned;
                if (room.IsFull())
                    full++;
            }
    }
}
