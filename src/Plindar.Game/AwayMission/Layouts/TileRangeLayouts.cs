namespace Plindar.Game;

/// <summary>The areas that an object of the map works in, and the square round a character that shows a range.</summary>
internal static class TileRangeLayouts
{
    private const string RangeSprite = "InteractableTileRange_";

    /// <summary>
    /// A diamond of tiles round an object: 0 its own tile, 1 and 2 the rings in which an officer can work on it. The
    /// picture is a direct child, which the board tints; the root carries the area's trigger.
    /// </summary>
    [Template("Prefabs/AwayMission/InteractableTileRange_0")]
    [Template("Prefabs/AwayMission/InteractableTileRange_1")]
    [Template("Prefabs/AwayMission/InteractableTileRange_2")]
    public static Node TileRange(string name)
    {
        var tiles = 2 * (name[^1] - '0') + 1;
        var (across, down) = (tiles / 2f, tiles / 4f);
        return new Node(name)
        {
            new PolygonTrigger { Points = [new(0, -down), new(-across, 0), new(0, down), new(across, 0)] },
        }.With(new Node("Area") { new SpriteRenderer { Sprite = Assets.Sprite(RangeSprite + name[^1]) } });
    }

    /// <summary>One tile's square, which the board scales to the range and tints by side.</summary>
    [Template("Prefabs/AwayMission/AMRange")]
    public static Node RangeMarker() =>
        new Node("AMRange")
        {
            new SpriteRenderer { Sprite = Assets.Sprite("AMRange"), SortingLayer = SortingLayer.BG },
        };
}
