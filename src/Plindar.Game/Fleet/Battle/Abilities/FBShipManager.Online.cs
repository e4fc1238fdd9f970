namespace Plindar.Game;

// What the relay of an online battle asks of the ability handling.
public sealed partial class FBShipManager
{
    /// <summary>
    /// Applies the other device's ship ability as that device applied it: for the abilities that act on the ships in
    /// range, on the ships whose names it chose (comma-separated), not on this device's own range lists.
    /// </summary>
    public void ApplyAbilityOnline(FBShipStateMachine ship, ShipAbility ability, int actionPoints, string targetCodes)
    {
        if (!FBShipAbilityHandler.ActsOnShipsInRange(ability))
        {
            ApplyAbility(ship, ability, actionPoints, null);
            return;
        }
        ship.UpdateShipAbilityList(ability);
        FBShipAbilityHandler.Instance?.ApplyAbilityOnShips(ability, ship, ShipsNamed(targetCodes));
    }

    /// <summary>The battle's ships of the names; a name that no ship has is left out.</summary>
    private List<Node> ShipsNamed(string names)
    {
        var wanted = names.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return [.. _playerList.Where(node => node.IsAlive() && wanted.Contains(node.Name))];
    }
}
