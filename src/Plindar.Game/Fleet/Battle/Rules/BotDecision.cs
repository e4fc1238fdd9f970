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
    [Pending("Fleet")]
    public static BotMove Decide(
        int pointsLeft,
        bool hasEnemyInRange,
        bool canAttack,
        bool hasLineOfFire,
        bool hasTarget
    ) => BotMove.EndTurn;

    /// <summary>The candidate among the enemies in range: the first, or the second when the first is gone.</summary>
    [Pending("Fleet")]
    public static T? Candidate<T>(List<T> enemiesInRange, Func<T, bool> isActive)
        where T : class => null;
}
