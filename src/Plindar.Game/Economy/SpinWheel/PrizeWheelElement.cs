namespace Plindar.Game;

/// <summary>One segment of a prize wheel.</summary>
public sealed class PrizeWheelElement : Component
{
    /// <summary>The segment's weight in the draw.</summary>
    public float Probability = 1;

    /// <summary>Runs a moment after the wheel stops on the segment.</summary>
    public Action? _OnCollectReward;
}
