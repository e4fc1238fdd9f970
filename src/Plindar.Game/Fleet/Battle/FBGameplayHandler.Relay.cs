namespace Plindar.Game;

// What the other device of an online battle sends: attacks, and the ships that its abilities act for. Each is played
// only where this device's own player could have done the same; anything else ends the match on both devices.
public sealed partial class FBGameplayHandler
{
    /// <summary>Replays the other device's attack with ships of the receiver's own naming.</summary>
    public void StartAttackOnline(string hitObjName, string targetObjName)
    {
        // The ships under attack are of this device's own fleet.
        var prefix = IsHostSide ? BattleSides.PlayerPrefix : BattleSides.OpponentPrefix;
        var hit = _battleTurnOrderList.Find(ship => ship.IsAlive() && ship.Name == prefix + hitObjName);
        var target = _battleTurnOrderList.Find(ship => ship.IsAlive() && ship.Name == prefix + targetObjName);
        if (Machine(_currentPlayerGo) is not { } attacker)
            return;
        if (AttackFault(attacker, Machine(hit), Machine(target)) is { } fault)
        {
            NetPlayer?.RefuseMatch(fault);
            return;
        }
        attacker.StartAttack(hit!, target!);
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

    /// <summary>
    /// The ships that the other device's ability names, each alive, on the side that the ability acts for and within
    /// either of the acting ship's ranges, as its own range lists would hold them; none when a name is not so.
    /// </summary>
    public List<Node>? ShipsForPeersAbility(FBShipStateMachine actor, ShipAbility ability, string names)
    {
        var wanted = names.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        List<Node> ships = [];
        foreach (var name in wanted.Distinct())
        {
            var ship = Machine(_battleTurnOrderList.Find(node => node.IsAlive() && node.Name == name));
            var isOnItsSide = ship is not null && ship != actor && !actor.IsEnemyOf(ship);
            var isWanted = ability == ShipAbility.ABILITY_192 ? ship is not null && actor.IsEnemyOf(ship) : isOnItsSide;
            if (
                ship is not { _healthPoints: >= 1, _isDead: false }
                || !isWanted
                || !(IsWithin(actor, ship, actor._longRange, true) || IsWithin(actor, ship, actor._shortRange, false))
            )
                return null;
            ships.Add(ship.Node);
        }
        return ships;
    }

    /// <summary>
    /// Why the attack could not have been the other device's player's, or null when it could: the tapped ship one of
    /// this side within the attacker's reach and in sight, and the ship struck the one that this board's own line of
    /// fire gives, as it gives the local player's.
    /// </summary>
    private static string? AttackFault(FBShipStateMachine attacker, FBShipStateMachine? hit, FBShipStateMachine? target)
    {
        if (hit is not { _healthPoints: >= 1 } || target is not { _healthPoints: >= 1 })
            return "named a ship to fire on that this side does not have";
        if (!attacker.IsEnemyOf(hit) || !attacker.IsEnemyOf(target))
            return "fired on a ship of its own side";
        if (attacker._playerMaxStepsCount - attacker._playerStepsCount < FBShipManager.Instance.COST_FOR_COMBAT)
            return "fired without the points for it";
        // Online both ranges file a ship as in long range, where a cloaked one cannot be tapped.
        if (hit.isInvisible)
            return "fired on a cloaked ship";
        var inReach =
            IsWithin(attacker, hit, attacker._shortRange, false) || IsWithin(attacker, hit, attacker._longRange, true);
        if (!inReach || !IsWithin(attacker, target, Math.Max(attacker._longRange, attacker._shortRange), true))
            return "fired on a ship out of range";
        if (attacker.ShipOnLineOfFire(hit.Node) != target)
            return "fired on a ship that is not the first on its line of fire";
        return null;
    }

    /// <summary>Whether the other ship stands within so many tiles, as a range's area reaches: at least 1, or 2 when long.</summary>
    private static bool IsWithin(FBShipStateMachine ship, FBShipStateMachine other, int range, bool isLongRange)
    {
        var reach =
            range >= 1 ? range
            : isLongRange ? 2
            : 1;
        return TileOf(ship) is { } from
            && TileOf(other) is { } to
            && Math.Abs(from._row - to._row) <= reach
            && Math.Abs(from._col - to._col) <= reach;
    }

    private static PathNode? TileOf(FBShipStateMachine ship) => ship._currentTile.OrNull()?.TryGet<PathNode>();
}
