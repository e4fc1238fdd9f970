namespace Plindar.Game;

/// <summary>How a collected amount is shared out among a visited ship's storage rooms.</summary>
public static class StorageShares
{
    /// <param name="Store">Offers the room an amount and gives back what did not fit.</param>
    public sealed record Room(Func<int, int> Store, Func<bool> IsFull);

    /// <summary>
    /// Gives each room an equal share, one share being kept back for the ship's own hold unless the amount comes from a
    /// room that is gone, then offers the rooms what overflowed. Gives what the rooms did not take, which the HUD adds to
    /// the ship's hold: the rooms and the hold together get the amount, never more.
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
        return overflow >= 1 ? left - SpreadOverflow(overflow, rooms) : left;
    }

    /// <summary>
    /// Offers each room in turn what the rooms before it left of the overflow; a room that gives some back is full, so
    /// one round does. Gives what the rooms took.
    /// </summary>
    private static int SpreadOverflow(int overflow, IReadOnlyList<Room> rooms)
    {
        var remaining = overflow;
        foreach (var room in rooms)
            if (remaining > 0)
                remaining = room.Store(remaining);
        return overflow - remaining;
    }
}
