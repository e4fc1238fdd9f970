/*
 * Lands two officers and checks that, of the pad's two beacons, just the one in front of an
 * officer is thinned.
 */
namespace Plindar.Tests;

public sealed class LandingPadJourneys : MissionJourney
{
    /// <summary>The raiders' ruins, where the second officer lands just behind the pad's front beacon.</summary>
    private const string Ruins = "o724";

    [Fact]
    public void The_pad_s_front_beacon_thins_over_the_officer_who_lands_behind_it_and_the_back_one_stays_whole()
    {
        Land(Home, Ruins, officers: 2);
        var beacons = Mission
            .currentAMMapObject!.Child(0)
            .Child("Layer 0")
            .Children.Where(prop => prop.TryGet<SeeThrough>() is not null)
            .Select(prop => prop.Get<SpriteRenderer>())
            .ToList();
        Assert.Equal(2, beacons.Count);
        game.Play(1);
        // Sorted by opacity, thinned first, so the check does not depend on the order of the
        // beacons in the layer.
        Assert.Equal([SeeThrough.Thinned, 1], beacons.Select(beacon => beacon.Color.A).Order());
    }
}
