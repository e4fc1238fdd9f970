namespace Plindar.Game;

/// <summary>A square grid of tiles on its own, twenty by twenty, that no mission uses.</summary>
public static class SourceCode
{
    private static readonly PerRun<Map?> Registered = new();

    public sealed class Map : Component
    {
        public Node? tiledMapCombat;

        /// <summary>One slot a tile, at col + row × <see cref="Const.MAP_WIDTH"/>.</summary>
        public Tile?[] m_mapTileList = new Tile?[Const.MAP_WIDTH * Const.MAP_HEIGHT];

        public static Map? getMapInstance() => Registered.Value;

        [Pending("AwayMission")]
        public void initMap() { }

        protected override void OnCreated() => Registered.Value = this;
    }

    public sealed class Tile : Component
    {
        public Map? mapInstance;
        public int tileId;
        public int tileType;
        public bool isWalkable;
        public int row;
        public int col;
        public Vector3 position;
        public Tile?[] adjecentTiles = new Tile?[8];

        [Pending("AwayMission")]
        public Tile? getTile(int row, int col) => null;

        [Pending("AwayMission")]
        public Tile? getTile(int index) => null;

        [Pending("AwayMission")]
        public void setTile(Tile tile, int row, int col) { }

        [Pending("AwayMission")]
        public void swapTile(Tile? source, Tile? destination) { }

        /// <summary>One step in a direction, turned by an eighth against the board's steps.</summary>
        [Pending("AwayMission")]
        public Tile? getAdjecentTile(Tile reference, Const.DIRECTIONS direction) => null;

        /// <summary>The four side neighbours, north, east, south, west, with none off the grid.</summary>
        [Pending("AwayMission")]
        public List<Tile?> getAllAdjecentTiles(Tile current, bool fourDirection, bool isShip) => [];

        [Pending("AwayMission")]
        public int getTileID(int row, int col) => 0;
    }
}
