/*
 * Checks the wheel's arithmetic: Pick turns a number from 0 to 1 into a segment, Widths gives the
 * segments' angles, and StopAngle places the stop within one.
 */
namespace Plindar.Tests;

public sealed class WheelDrawTests
{
    private static readonly float[] Weights = [1, 0, 3, 0];

    /// <summary>
    /// The weights sum to 4, so segment 0 owns the numbers below 0.25 and segment 2 the rest. At 1
    /// the pick must not run on to the weightless last segment.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.24f, 0)]
    [InlineData(0.25f, 2)]
    [InlineData(0.99f, 2)]
    [InlineData(1f, 2)]
    public void A_segment_is_picked_by_its_weight_and_one_picks_the_last_with_weight(float u, int expected) =>
        Assert.Equal(expected, WheelDraw.Pick(Weights, u));

    [Fact]
    public void Widths_follow_the_weights_unless_spread_evenly_and_the_stop_keeps_inside_its_segment()
    {
        Assert.Equal([90f, 0, 270, 0], WheelDraw.Widths(Weights, equalDistribution: false));
        var even = WheelDraw.Widths(Weights, equalDistribution: true);
        Assert.Equal([90f, 90, 90, 90], even);
        // The stop stays within the middle 60 percent of the segment: from 90 to 180 degrees, v
        // moves it from 108 to 162. Centring ignores v and gives 135.
        Assert.Equal(90 + 0.2f * 90, WheelDraw.StopAngle(even, 1, centreOnElement: false, v: 0), 3);
        Assert.Equal(90 + 0.8f * 90, WheelDraw.StopAngle(even, 1, centreOnElement: false, v: 1), 3);
        Assert.Equal(135, WheelDraw.StopAngle(even, 1, centreOnElement: true, v: 0.9f), 3);
    }
}
