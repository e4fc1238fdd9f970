/*
 * Moves ships between platforms by calling Occupy and Vacate on the entries of allPlatformArray. A
 * purchase fills one platform, clears the selection and then runs the quest and achievement
 * checks. A swap of flagships works in two stages: the saved platform numbers are exchanged and
 * both platforms emptied at once, and a delayed routine fills them again crosswise.
 */
namespace Plindar.Game;

// Ships onto and off the platforms.
public sealed partial class SpaceStation
{
    private const float SwapRefillDelay = 0.1f;

    /// <summary>Puts the ship on the selected platform, or the lowest empty one.</summary>
    public void PlacePurchasedShipOnSelectedPlatform(string shipCode, bool isfromInventory)
    {
        // The range test also covers -1, the value for no selection. With platform 2 selected but
        // taken, the search starts again from platform 0; with no platform empty the result is
        // null and Occupy is skipped.
        var platform =
            selectedPlatformIndex >= 0
            && selectedPlatformIndex < allPlatformArray.Length
            && allPlatformArray[selectedPlatformIndex].isEmpty
                ? allPlatformArray[selectedPlatformIndex]
                : allPlatformArray.FirstOrDefault(empty => empty.isEmpty);
        platform?.Occupy(ShipPicture(shipCode, PVPShipPlatform.FirstPicture), shipCode, !isfromInventory);
        ResetFleetStation();
        QuestManager.Instance.checkShipPurchase(shipCode);
        AchievementManager.Instance.CheckBuyShipAchievement();
    }

    /// <summary>Exchanges the platforms of the new and the old flagship.</summary>
    public void SwapShipPosition(ShipSessionData newFlagShip, ShipSessionData prevFlagShip)
    {
        // If the new flagship stands on platform 3 and the old one on 0, newPlace is 3 and
        // oldPlace 0, and the routine below then puts the new one on 0 and the old one on 3.
        var (newPlace, oldPlace) = (0, 0);
        foreach (var (index, platform) in allPlatformArray.Index())
        {
            if (platform.shipCode == newFlagShip.code)
                newPlace = index;
            if (platform.shipCode == prevFlagShip.code)
                oldPlace = index;
        }
        (newFlagShip.occupiedSpaceStationPlatformIndex, prevFlagShip.occupiedSpaceStationPlatformIndex) = (
            prevFlagShip.occupiedSpaceStationPlatformIndex,
            newFlagShip.occupiedSpaceStationPlatformIndex
        );
        // Saved after the exchange above, so that a later fleet load finds each ship on its new
        // platform.
        Saved.UpdateShipData(newFlagShip.code, newFlagShip, updateToFile: true);
        Saved.UpdateShipData(prevFlagShip.code, prevFlagShip, updateToFile: true);
        allPlatformArray[newPlace].Vacate();
        allPlatformArray[oldPlace].Vacate();
        StartRoutine(RefillAfterSwap(newFlagShip.code, oldPlace, prevFlagShip.code, newPlace));
    }

    public void RemoveShipFromPlatform(string shipCode) =>
        allPlatformArray.FirstOrDefault(platform => platform.shipCode == shipCode)?.Vacate();

    // Each ship lands where the other stood, and takes up its saved state as it settles.
    private IEnumerable<Wait> RefillAfterSwap(string newFlagship, int oldPlace, string oldFlagship, int newPlace)
    {
        yield return Wait.Seconds(SwapRefillDelay);
        allPlatformArray[oldPlace].Occupy(ShipPicture(newFlagship, PVPShipPlatform.SwappedPicture), newFlagship, false);
        allPlatformArray[newPlace].Occupy(ShipPicture(oldFlagship, PVPShipPlatform.SwappedPicture), oldFlagship, false);
    }
}
