namespace Plindar.Game;

/// <summary>The ship a shot hits, or none with <see cref="IsBlocked"/> when a ship of the attacker's side stands first.</summary>
public readonly record struct FireChoice<T>(T? Target, bool IsBlocked)
    where T : class;

public static class LineOfFire
{
    /// <summary>
    /// Walks the ships on the line from the attacker in order of distance: the tapped ship is hit when the walk
    /// reaches it, an enemy met before it takes the shot instead, and one of the attacker's own side blocks it.
    /// </summary>
    public static FireChoice<T> Choose<T>(
        IEnumerable<T> shipsByDistance,
        T attacker,
        T tapped,
        Func<T, FBShipStateMachine.PlayerType> sideOf
    )
        where T : class
    {
        foreach (var ship in shipsByDistance)
        {
            if (Equals(ship, attacker))
                continue;
            if (Equals(ship, tapped) || sideOf(ship) != sideOf(attacker))
                return new(ship, false);
            return new(null, true);
        }
        return new(null, false);
    }
}
