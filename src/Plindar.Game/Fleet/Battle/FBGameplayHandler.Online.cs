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

    /// <summary>
    /// The other device's acting ship lays a mine on the tile of that name, where a tap of this device's own player
    /// could lay one: with its drift charges armed, on an open tile of the map other than its own. Anything else ends
    /// the match.
    /// </summary>
    public void LayMineOnline(string shipCode, string tileName)
    {
        if (!IsPeersActiveShip(shipCode) || Machine(_currentPlayerGo) is not { } ship)
            return;
        if (
            !ship._shipAbilityList.Contains(ShipAbility.ABILITY_197)
            || ship._shipAbilityDict.GetValueOrDefault(MineAbilityKey) is not { } mine
        )
        {
            NetPlayer?.RefuseMatch("laid a mine with no drift charges armed");
            return;
        }
        var tile = FBMapManager.Instance._mapTileObjs.Find(node => node.IsAlive() && node.Name == tileName);
        if (tile is not { Tag: Const.WALKABLE } || tile == ship._currentTile)
        {
            NetPlayer?.RefuseMatch($"laid a mine on \"{tileName[..Math.Min(tileName.Length, 32)]}\", no open tile");
            return;
        }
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
