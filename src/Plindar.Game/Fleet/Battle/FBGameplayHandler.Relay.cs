namespace Plindar.Game;

// What the other device of an online battle sends: attacks, and the ships that its abilities act for.
public sealed partial class FBGameplayHandler
{
    /// <summary>Replays the other device's attack with ships of the receiver's own naming.</summary>
    public void StartAttackOnline(string hitObjName, string targetObjName)
    {
        // The ships under attack are of this device's own fleet.
        var prefix = IsHostSide ? BattleSides.PlayerPrefix : BattleSides.OpponentPrefix;
        var hit = _battleTurnOrderList.Find(ship => ship.IsAlive() && ship.Name == prefix + hitObjName);
        var target = _battleTurnOrderList.Find(ship => ship.IsAlive() && ship.Name == prefix + targetObjName);
        if (hit is not null && target is not null && Machine(_currentPlayerGo) is { } attacker)
            attacker.StartAttack(hit, target);
    }

    /// <summary>The sending device's ship of that code, or none.</summary>
    public Node? GetShipObjectOnline(string shipCode)
    {
        var prefix =
            IsHostSide ? BattleSides.OpponentPrefix
            : IsJoinerSide ? BattleSides.PlayerPrefix
            : null;
        return prefix is null
            ? null
            : _battleTurnOrderList.FindLast(ship => ship.IsAlive() && ship.Name == prefix + shipCode);
    }
}
