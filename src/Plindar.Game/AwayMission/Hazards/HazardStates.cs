namespace Plindar.Game;

/// <summary>Whether a floor hazard is off or on.</summary>
public enum HazardState
{
    WALKABLE = 0,
    DAMAGE = 1,
    NONE = 2,
}

/// <summary>Whether an officer stands on a floor hazard.</summary>
public enum ActionState
{
    ACTIVE = 0,
    IDLE = 1,
    NONE = 2,
}
