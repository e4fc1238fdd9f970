namespace Plindar.Game;

// One panel of ship ability buttons and one of officer ability buttons for each ship, named by its code.
public sealed partial class FBShipManager
{
    [Pending("Fleet")]
    public Node? CreateShipAbilityIconsBasedOnShip(FBShipStateMachine ship, List<ShipAbility> abilities) => null;

    [Pending("Fleet")]
    public Node? CreateOfficerAbilityIconsBasedOnShip(FBShipStateMachine ship) => null;

    [Pending("Fleet")]
    public void EnableSelectedShipsAbilityPanel(bool on) { }

    [Pending("Fleet")]
    public void EnableSelectedShipOfficerAbilityPanel(bool on) { }

    /// <summary>Shows the ship's panel, hides the others and enables the buttons that are ready.</summary>
    [Pending("Fleet")]
    public void EnableSelectedShipsAbility(FBShipStateMachine ship) { }

    [Pending("Fleet")]
    public void EnableSelectedShipOfficerAbility(FBShipStateMachine ship) { }

    [Pending("Fleet")]
    public void DisableAllShipAbilityIcons() { }

    [Pending("Fleet")]
    public void DisableAllShipOfficerAbilityIcons() { }
}
