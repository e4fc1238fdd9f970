/*
 * Checks the arithmetic behind a floor hazard: how long it waits at a given level, how hard it
 * hits and how its record is read. Hazard builds the record for these tests and for
 * FloorHazardTests.
 */
namespace Plindar.Tests;

/// <summary>A hazard waits less for each level threshold that the player has passed, and hits within its range.</summary>
public sealed class HazardTimingTests
{
    [Theory]
    [InlineData("5#10#20", 1, 6)]
    [InlineData("5#10#20", 5, 6)]
    [InlineData("5#10#20", 6, 5)]
    [InlineData("5#10#20", 11, 4)]
    [InlineData("5#10#20", 30, 3)]
    [InlineData("5#10#20#25#28", 30, 3)]
    [InlineData("12", 30, 6)]
    [InlineData("", 30, 6)]
    public void TheWaitShortensPastEachThresholdDownToTheShortest(string intervals, int level, int seconds)
    {
        // The wait starts at the maximum of 6 and loses a second for each threshold below the
        // level, never going under the minimum of 3. Level 5 has not passed 5, but level 6 has.
        // Five thresholds passed would give 1 and stop at 3. A single number without # shortens
        // nothing: "12" at level 30 keeps 6.
        var spikes = Hazard(delays: "3,6");
        Assert.Equal(seconds, HazardTiming.OffSeconds(spikes, HazardTiming.Thresholds(intervals), level));
    }

    [Fact]
    public void ThresholdsThatDoNotParseCountAsNought() => Assert.Equal([0, 15, 0], HazardTiming.Thresholds("x#15# ")!);

    [Fact]
    public void AHitFallsBetweenTheLeastDamageAndBelowTheMost()
    {
        using var game = new TestGame();
        var hits = Enumerable.Range(0, 400).Select(_ => HazardTiming.Damage(Hazard(damage: "10,20"))).ToList();
        // The upper bound is left out, so 10,20 gives 10 to 19; with equal bounds the answer is
        // that number. With 400 draws over ten values, missing either end is next to impossible.
        Assert.Equal((10, 19), (hits.Min(), hits.Max()));
        Assert.Equal(12, HazardTiming.Damage(Hazard(damage: "12,12")));
    }

    [Fact]
    public void TheDelaysComeFromTheKeyCalledDamage()
    {
        // The key "damage" holds the delays and "damageInterval" the damage. Putting them right in
        // one place only would swap waits and hits.
        var arc = Hazard(delays: "4,8", damage: "10,20", code: "o832");
        Assert.Equal(
            (4, 8, 10, 20, HazardType.ELECTRIC_ARC),
            (arc.minDelay, arc.maxDelay, arc.minDamage, arc.maxDamage, arc.type)
        );
        Assert.Equal("FloorHazard5", HazardTiming.TemplateOf(arc.type));
        // The code o899 still yields a template name, although FloorHazardSpawnTests expects a
        // fault when such a hazard is placed.
        Assert.Equal("FloorHazard6", HazardTiming.TemplateOf(Hazard(code: "o899").type));
    }

    /// <summary>A record as the game info holds it, with its two keys crossed.</summary>
    public static FloorHazardData Hazard(string delays = "3,6", string damage = "10,18", string code = "o833") =>
        new(
            new ValueMap
            {
                ["code"] = code,
                ["label"] = "Spikes",
                ["damage"] = delays,
                ["damageInterval"] = damage,
            }
        );
}
