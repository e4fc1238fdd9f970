namespace Plindar.Game;

/// <summary>Whether a request to step one tile moves an officer, and how.</summary>
public static class OfficerMove
{
    public enum Kind
    {
        /// <summary>The officer stays where it is.</summary>
        None,

        /// <summary>The officer walks in its own turn, paying a point a tile.</summary>
        Walk,

        /// <summary>A floor hazard throws back an officer whose turn it is not; the step is free.</summary>
        Push,
    }

    /// <param name="hasHealth">The officer is not down.</param>
    /// <param name="hasTurn">It is this officer's turn.</param>
    /// <param name="isPush">The step costs no point: a hazard throws the officer back.</param>
    /// <param name="pointsLeft">The officer's action points left this turn.</param>
    /// <param name="pathLength">The tiles of the path, the officer's own first.</param>
    public static Kind Decide(bool hasHealth, bool hasTurn, bool isPush, int pointsLeft, int pathLength)
    {
        if (pathLength == 0 || !hasHealth)
            return Kind.None;
        if (hasTurn)
            return pointsLeft >= pathLength - 1 ? Kind.Walk : Kind.None;
        // Outside its turn only a hazard moves an officer; the move buttons do not.
        return isPush ? Kind.Push : Kind.None;
    }
}
