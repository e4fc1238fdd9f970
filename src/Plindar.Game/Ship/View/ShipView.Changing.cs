/*
 * Swaps the ship on show for another in the running scene, and fills and shows the slots of the
 * fleet's panel. ChangeShip saves first, since loadNewShip destroys the old ship and removes its
 * people before it creates the new one. The saved rooms are placed later by a routine, which also
 * ends the loading.
 */
namespace Plindar.Game;

// Changing the ship without leaving the scene, and the panel of the fleet's ships.
public sealed partial class ShipView
{
    private const string FleetSlot = "FleetShip";

    public void ChangeShip(string shipToLoad)
    {
        Ships.saveData();
        // Counted before the load, which destroys the ship that owns this list. Without slots no
        // routine starts, so this path places no saved rooms.
        var hadSlots = Ship._roomsList.Count > 0;
        loadNewShip(shipToLoad);
        if (hadSlots)
            StartRoutine(placeRoomsAfterDelay());
    }

    public void loadNewShip(string shipToLoad)
    {
        ResetOldData();
        createShip(shipToLoad, isFirstTime: false);
    }

    public IEnumerable<Wait> placeRoomsAfterDelay()
    {
        yield return Wait.Until(() => Ship.Instance is not null);
        yield return Wait.Seconds(2);
        Ship.placeRoomsFromSavedData(OverflowMessage);
        EndLoading("Loading Ship");
    }

    public void ResetOldData()
    {
        unloadShip();
        SVPlayerManager.Instance!.RemoveEveryone();
        shipOfficerManager?.resetOfficersInShip();
        shipOfficerManager?.DestroyNow();
        shipOfficerManager = null;
    }

    public void unloadShip()
    {
        Ship.Node.DestroyNow();
        shellFGRoot.DestroyChildren();
    }

    /// <summary>Shows a ship card's picture and name in the first free slot of the fleet's panel.</summary>
    public void AssignShipToFleet(Node shipObject)
    {
        var panel = _uiManager._canvasObj.Child("Hud/HudTopPanel/FleetShipsPanel");
        panel.SetActive(true);
        // A slot is free while its image has no sprite, so setting the sprite below is what takes
        // it. With none free, the card is not added.
        if (panel.Children.FirstOrDefault(slot => slot.Get<Image>("ShipImage").Sprite is null) is not { } free)
        {
            EnableAllFleetShips(panel, true);
            return;
        }
        free.SetActive(true);
        free.Get<Image>("ShipImage").Sprite = shipObject.Get<Image>("Bg/image").Sprite;
        free.Get<Label>("ShipName").Text = shipObject.Get<Label>("name").Text;
    }

    public void EnableAllFleetShips(Node shipParentObj, bool enable)
    {
        // Slots are found by name and counted from 1: three children are FleetShip1 to FleetShip3.
        for (var i = 1; i <= shipParentObj.ChildCount; i++)
            shipParentObj.Child(FleetSlot + i).SetActive(enable);
    }
}
