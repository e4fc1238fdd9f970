namespace Plindar.Game;

// What the relay of an online battle asks of the turn controller.
public sealed partial class FBGameplayHandler
{
    private const string MineAbilityKey = "197";

    /// <summary>The number of the turn under way, which every relayed action must carry; 0 before the first.</summary>
    public int CurrentTurnNumber => turns?.TurnNumber ?? 0;

    /// <summary>
    /// Whether the ship that acts now belongs to the other device's side, and, given a code, is the ship of that code.
    /// </summary>
    public bool IsPeersActiveShip(string? shipCode) =>
        IsOnline
        && Machine(_currentPlayerGo) is { _isDead: false } ship
        && IsOtherSide(ship)
        && (shipCode is null || ship._code == shipCode);

    /// <summary>The other device's acting ship lays a mine on the tile of that name.</summary>
    public void LayMineOnline(string shipCode, string tileName)
    {
        if (!IsPeersActiveShip(shipCode) || Machine(_currentPlayerGo) is not { } ship)
            return;
        var tile = FBMapManager.Instance._mapTileObjs.Find(node => node.IsAlive() && node.Name == tileName);
        if (tile is null || ship._shipAbilityDict.GetValueOrDefault(MineAbilityKey) is not { } mine)
            return;
        ship.DeployWeapon(
            Const.DEPLOYABLE_WEAPON_TYPE.Mines,
            tile,
            mine._mineRange,
            mine._increaseShortRangeVolleyShieldDamage
        );
    }

    /// <summary>The other device's acting ship disarms its mine.</summary>
    public void DisarmMineOnline(string shipCode)
    {
        if (IsPeersActiveShip(shipCode))
            Machine(_currentPlayerGo)!._shipAbilityList.Remove(ShipAbility.ABILITY_197);
    }

    /// <summary>This device's acting ship disarmed its mine: the other device is told, with the turn.</summary>
    private void RelayDisarm(FBShipStateMachine ship)
    {
        if (IsHostSide)
            NetPlayer!.CallRpcDisarmMine(ship._code, CurrentTurnNumber);
        else if (IsJoinerSide)
            NetPlayer!.CallCmdDisarmMine(ship._code, CurrentTurnNumber);
    }
}
