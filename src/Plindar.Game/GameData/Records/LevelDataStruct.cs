namespace Plindar.Game;

/// <summary>One player level.</summary>
public struct LevelDataStruct(ValueMap level)
{
    public string label = level.RequiredText("label");

    /// <summary>The experience needed to leave the level.</summary>
    public int points = level.RequiredInt("points");

    /// <summary>Granted on leaving the level.</summary>
    public Cost rewards = level.OptionalCost("income");
}
