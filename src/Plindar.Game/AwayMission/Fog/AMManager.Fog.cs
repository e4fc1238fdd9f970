namespace Plindar.Game;

// The fog over the board: a copy of every ground tile on "Layer 1", fogged at alpha 0.75 and revealed at 0.
public sealed partial class AMManager
{
    /// <summary>The sprites of the sheet "FoWTiles" by name, "1" to "28".</summary>
    public Dictionary<string, Sprite> fogOfWarSpritesDict = [];

    /// <summary>The fog tiles that wait for the boundary pass, by name.</summary>
    public Dictionary<string, Node> updatedtransparentLayer1Objs_new = [];

    /// <summary>The fog tiles of the square of side <paramref name="range"/> that ends at the tile's row and column.</summary>
    [Pending("AwayMission")]
    public List<Node>? GetLayer1GameObject(Node? tile, int range) => null;

    [Pending("AwayMission")]
    public List<Node>? GetLayer1GameObject(Node? tile, int range, bool isforEnemy) => null;

    [Pending("AwayMission")]
    public void revealRangeInteractibles(Node? obj, Node? tile, int range, bool enable) { }

    /// <summary>Asks for the boundary pass over the square around the tile.</summary>
    [Pending("AwayMission")]
    public void updateFogOfWar(Node? tile, int range) { }

    /// <summary>Gives each waiting fogged tile the edge sprite of its neighbours' pattern (<see cref="FogEdges"/>).</summary>
    [Pending("AwayMission")]
    public void setFogOfWarBoundary() { }

    [Pending("AwayMission")]
    public void setLayerTile(int spriteNumber, Node fogTile) { }

    [Pending("AwayMission")]
    public bool IsTileRevealed(Node? tile) => false;

    [Pending("AwayMission")]
    public bool MapExploredCompletely(bool cheat) => false;

    /// <summary>The sprite that the ground tile of the same row and column shows.</summary>
    [Pending("AwayMission")]
    public Sprite? getCurrentTileSprite(Node? tile) => null;

    [Pending("AwayMission")]
    public List<Color>? GetColorFogLayer() => null;

    [Pending("AwayMission")]
    public List<Node> GetTransparentLayerObj() => [];

    [Pending("AwayMission")]
    public void getDirectionalTile(Node? tile, int range, Const.DIRECTIONS direction) { }
}
