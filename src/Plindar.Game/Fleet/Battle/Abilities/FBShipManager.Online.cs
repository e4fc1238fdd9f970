namespace Plindar.Game;

// What the relay of an online battle asks of the ability handling.
public sealed partial class FBShipManager
{
    /// <summary>
    /// Applies the other device's ship ability as that device applied it: for the abilities that act on the ships in
    /// range, on the ships whose names it chose (comma-separated), not on this device's own range lists. A name of a
    /// ship that the ability could not reach from there ends the match instead.
    /// </summary>
    public void ApplyAbilityOnline(FBShipStateMachine ship, ShipAbility ability, int actionPoints, string targetCodes)
    {
        if (!FBShipAbilityHandler.ActsOnShipsInRange(ability))
        {
            ApplyAbility(ship, ability, actionPoints, null);
            return;
        }
        if (FBGameplayHandler.Instance.ShipsForPeersAbility(ship, ability, targetCodes) is not { } ships)
        {
            FBNetworkManager
                .Instance?.m_NetPlayer.OrNull()
                ?.RefuseMatch($"named ships out of reach of ability {(int)ability}");
            return;
        }
        ship.UpdateShipAbilityList(ability);
        FBShipAbilityHandler.Instance?.ApplyAbilityOnShips(ability, ship, ships);
    }
}
