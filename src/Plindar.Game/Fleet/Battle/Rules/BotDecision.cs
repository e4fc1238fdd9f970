namespace Plindar.Game;

/// <summary>What a bot does next in its turn.</summary>
public enum BotMove
{
    EndTurn,
    Attack,
    Approach,

    /// <summary>Nothing to approach: the turn ends after a few seconds.</summary>
    Wait,
}

/// <summary>A bot's decision, the same on every device for the same figures.</summary>
public static class BotDecision
{
    /// <summary>The seconds between a bot's steps.</summary>
    public const float MinStepDelay = 0.5f,
        MaxStepDelay = 2;

    /// <summary>
    /// Attack the first enemy in range when it may, else approach the first target that is not cloaked, else wait;
    /// without points left the turn ends.
    /// </summary>
    public static BotMove Decide(
        int pointsLeft,
        bool hasEnemyInRange,
        bool canAttack,
        bool hasLineOfFire,
        bool hasTarget
    )
    {
        if (pointsLeft <= 0)
            return BotMove.EndTurn;
        if (hasEnemyInRange && canAttack && hasLineOfFire)
            return BotMove.Attack;
        return hasTarget ? BotMove.Approach : BotMove.Wait;
    }

    /// <summary>The candidate among the enemies in range: the first, or the second when the first is gone.</summary>
    /// <remarks>A ship that is gone is never the candidate, so a list of gone ships offers none.</remarks>
    public static T? Candidate<T>(List<T> enemiesInRange, Func<T, bool> isActive)
        where T : class =>
        enemiesInRange.Count > 0 && isActive(enemiesInRange[0]) ? enemiesInRange[0]
        : enemiesInRange.Count > 1 && isActive(enemiesInRange[1]) ? enemiesInRange[1]
        : null;
}
