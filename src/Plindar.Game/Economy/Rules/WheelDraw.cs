namespace Plindar.Game;

/// <summary>Where the prize wheel stops: a segment by weight, and an angle inside it.</summary>
public static class WheelDraw
{
    /// <summary>
    /// The segment that a uniform number u in [0, 1] picks, each with the chance of its weight. u = 1 picks the last
    /// segment that has weight.
    /// </summary>
    [Pending("Economy")]
    public static int Pick(IReadOnlyList<float> weights, float u) => 0;

    /// <summary>The angular width of each segment, in degrees.</summary>
    [Pending("Economy")]
    public static float[] Widths(IReadOnlyList<float> weights, bool equalDistribution) => [];

    /// <summary>
    /// The angle from the wheel's start at which it stops on a segment: between 20 % and 80 % of its width by a
    /// uniform number v, or its middle when the wheel centres on segments.
    /// </summary>
    [Pending("Economy")]
    public static float StopAngle(IReadOnlyList<float> widths, int index, bool centreOnElement, float v) => 0;
}
