namespace Plindar.Game;

/// <summary>The kinds of battle action that a device relays to the other.</summary>
public enum RelayedAction
{
    Step,
    Attack,
    ShipAbility,
    OfficerAbility,
    LayMine,
    DisarmMine,
    EndTurn,
}

/// <summary>
/// Whether a battle action that arrived may be applied: only from the match's peer, for the peer's own active ship,
/// in the turn that it belongs to, with a listed direction or an ability that the ship brought in its payload.
/// Both devices apply the same rule, so a message that one refuses the other refuses too.
/// </summary>
public static class RelayGate
{
    /// <summary>The directions that a step may take: north, east, south and west.</summary>
    public static readonly Const.DIRECTIONS[] Steps =
    [
        Const.DIRECTIONS.NORTH,
        Const.DIRECTIONS.EAST,
        Const.DIRECTIONS.SOUTH,
        Const.DIRECTIONS.WEST,
    ];

    /// <summary>Every kind alike: the peer's own message, for its ship that acts now, in the turn under way.</summary>
    public static bool Accepts(
        RelayedAction action,
        bool isFromPeer,
        bool isPeersActiveShip,
        int turnNumber,
        int currentTurn
    ) => Enum.IsDefined(action) && isFromPeer && isPeersActiveShip && turnNumber == currentTurn && currentTurn > 0;

    public static bool IsListedStep(int direction) => Array.Exists(Steps, step => (int)step == direction);

    /// <summary>Whether the ship brought the ability in its payload; checked against a copy the battle does not shorten.</summary>
    public static bool HasAbility(IReadOnlyCollection<ShipAbility> broughtAbilities, int ability) =>
        Enum.IsDefined((ShipAbility)ability)
        && ability != (int)ShipAbility.NONE
        && broughtAbilities.Contains((ShipAbility)ability);
}
