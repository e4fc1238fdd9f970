namespace Plindar.Game;

/// <summary>The edge sprite of a fogged tile by which of its eight neighbours are fogged.</summary>
public static class FogEdges
{
    /// <summary>The sprite number for the neighbours NW, N, NE, E, SE, S, SW, W as 'F' fogged or 'R' revealed.</summary>
    /// <returns>None for a pattern that keeps the tile's sprite.</returns>
    [Pending("AwayMission")]
    public static int? SpriteFor(string neighbours) => null;
}
