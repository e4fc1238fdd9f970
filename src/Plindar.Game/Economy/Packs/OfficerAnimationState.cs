namespace Plindar.Game;

/// <summary>What a revealed officer is doing.</summary>
public enum OfficerAnimationState
{
    IDEAL,
    IDEAL_WITH_GLOW,
    MOVE_TO_RIGHT,
    MOVE_DUPLICATE_TO_RIGHT,
    FLOAT_IN_AIR,
    NONE,
}

/// <summary>The look of a reveal, by the officer's rarity.</summary>
public enum OfficerPacktype
{
    COMMON,
    RARE,
    SUPER_RARE,
    NONE,
}
