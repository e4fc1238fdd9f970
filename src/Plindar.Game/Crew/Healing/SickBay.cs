namespace Plindar.Game;

/// <summary>
/// The beds of the sick bay: how many there are, which the sick-bay room tells when it starts, and how many are taken.
/// With no sick-bay room there are no beds, and the bay counts as full.
/// </summary>
public sealed class SickBay
{
    public int sickBayOccupiedBedNumber;
    public int sickBayCapacity;

    /// <summary>Takes one bed for a positive count, else frees one.</summary>
    public void UpdateSickBayBedCount(int count) =>
        sickBayOccupiedBedNumber =
            count > 0
                ? Math.Min(sickBayOccupiedBedNumber + 1, sickBayCapacity)
                : Math.Max(sickBayOccupiedBedNumber - 1, 0);

    public bool IsSickbayFull() => sickBayOccupiedBedNumber == sickBayCapacity;
}
