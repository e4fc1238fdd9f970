namespace Plindar.Game;

/// <summary>Where the prize wheel stops: a segment by weight, and an angle inside it.</summary>
public static class WheelDraw
{
    private const float FirstShare = 0.2f;
    private const float LastShare = 0.8f;

    /// <summary>
    /// The segment that a uniform number u in [0, 1] picks, each with the chance of its weight. u = 1 picks the last
    /// segment that has weight.
    /// </summary>
    public static int Pick(IReadOnlyList<float> weights, float u)
    {
        var total = 0f;
        foreach (var weight in weights)
            total += Math.Max(weight, 0);
        var left = total * u;
        var last = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] <= 0)
                continue;
            last = i;
            left -= weights[i];
            if (left < 0)
                return i;
        }
        return last;
    }

    /// <summary>The angular width of each segment, in degrees.</summary>
    public static float[] Widths(IReadOnlyList<float> weights, bool equalDistribution)
    {
        var total = 0f;
        foreach (var weight in weights)
            total += Math.Max(weight, 0);
        var widths = new float[weights.Count];
        for (var i = 0; i < widths.Length; i++)
            widths[i] = equalDistribution || total <= 0 ? 360f / widths.Length : Math.Max(weights[i], 0) * 360f / total;
        return widths;
    }

    /// <summary>
    /// The angle from the wheel's start at which it stops on a segment: between 20 % and 80 % of its width by a
    /// uniform number v, or its middle when the wheel centres on segments.
    /// </summary>
    public static float StopAngle(IReadOnlyList<float> widths, int index, bool centreOnElement, float v)
    {
        var start = 0f;
        for (var i = 0; i < index; i++)
            start += widths[i];
        var share = centreOnElement ? 0.5f : FirstShare + (LastShare - FirstShare) * Math.Clamp(v, 0, 1);
        return start + widths[index] * share;
    }
}
