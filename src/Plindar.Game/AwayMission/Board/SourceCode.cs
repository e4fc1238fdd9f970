/*
 * Turns the cells of a tiled map node into a grid of tiles and answers look-ups, neighbour queries
 * and swaps on it. A Map registers itself when created and fills its tile list at start, so
 * getMapInstance can return a map whose slots are still empty. Each Tile holds its Map and reads
 * or writes that one shared list through it. A tile's place in the list comes from getTileID
 * alone, which filling, reading and swapping all go through.
 */
namespace Plindar.Game;

/// <summary>A square grid of tiles on its own, twenty by twenty, that no mission uses.</summary>
public static class SourceCode
{
    private const string BlockedSprite = "49";

    private static readonly PerRun<Map?> Registered = new();

    public sealed class Map : Component
    {
        public Node? tiledMapCombat;

        /// <summary>One slot a tile, at col + row × <see cref="Const.MAP_WIDTH"/>.</summary>
        public Tile?[] m_mapTileList = new Tile?[Const.MAP_WIDTH * Const.MAP_HEIGHT];

        public static Map? getMapInstance() => Registered.Value;

        /// <summary>Makes a hidden tile of every cell of the map's first layer.</summary>
        public void initMap()
        {
            // Without a map node, a layer in it or a child in that layer, the list keeps its empty
            // slots from construction.
            if (tiledMapCombat.OrNull() is not { ChildCount: > 0 } map || map.Child(0).ChildCount == 0)
                return;
            var cells = map.Child(0).Child(0);
            // The list is as long as the cells are many, which may differ from the full square;
            // look-ups must therefore check its real length too.
            m_mapTileList = new Tile?[cells.ChildCount];
            foreach (var (index, cell) in cells.Children.ToArray().Index())
            {
                var tile = cell.Add(new Tile { mapInstance = this, tileId = index });
                cell.SetActive(false);
                var renderer = cell.TryGet<SpriteRenderer>();
                if (renderer is not null)
                    renderer.SortingLayer = SortingLayer.Foreground;
                tile.position = cell.Position;
                if (AMManager.RowColOf(cell.Name) is { } at)
                    (tile.row, tile.col) = at;
                // A cell without a renderer or sprite has no name to compare and counts as
                // walkable.
                tile.isWalkable = renderer?.Sprite?.Name != BlockedSprite;
                // The slot follows the row and column in the cell's name, not the order of the
                // children. If two cells name the same place the later one keeps the slot, and a
                // place past the list's end gets none.
                var slot = tile.getTileID(tile.row, tile.col);
                if (slot >= 0 && slot < m_mapTileList.Length)
                    m_mapTileList[slot] = tile;
            }
        }

        protected override void OnCreated() => Registered.Value = this;

        protected override void OnDestroyed()
        {
            // A map that registered later keeps its registration when an older one goes.
            if (Registered.Value == this)
                Registered.Value = null;
        }

        protected override void OnStart() => initMap();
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

        /// <summary>
        /// A tile without a map sees an empty list, so its reads give null and its writes do
        /// nothing.
        /// </summary>
        private Tile?[] Slots => mapInstance?.m_mapTileList ?? [];

        /// <summary>
        /// Row and column are checked before they are joined: at a width of 20, row 3 and column -1
        /// would give slot 59, which is row 2, column 19.
        /// </summary>
        public Tile? getTile(int row, int col) =>
            row is >= 0 and < Const.MAP_WIDTH && col is >= 0 and < Const.MAP_HEIGHT
                ? getTile(getTileID(row, col))
                : null;

        public Tile? getTile(int index) =>
            index >= 0 && index < Const.MAP_WIDTH * Const.MAP_HEIGHT && index < Slots.Length ? Slots[index] : null;

        public void setTile(Tile tile, int row, int col)
        {
            var slot = getTileID(row, col);
            if (slot >= 0 && slot < Slots.Length)
                Slots[slot] = tile;
        }

        /// <summary>
        /// Only the slots change hands; each tile keeps its own row, col and position. Nothing
        /// happens unless both tiles are given.
        /// </summary>
        public void swapTile(Tile? source, Tile? destination)
        {
            if (source is null || destination is null)
                return;
            var (from, to) = ((source.row, source.col), (destination.row, destination.col));
            setTile(destination, from.row, from.col);
            setTile(source, to.row, to.col);
        }

        /// <summary>One step in a direction, turned by an eighth against the board's steps.</summary>
        public Tile? getAdjecentTile(Tile reference, Const.DIRECTIONS direction) =>
            direction switch
            {
                Const.DIRECTIONS.CENTER => reference,
                Const.DIRECTIONS.NORTH => getTile(reference.row - 1, reference.col - 1),
                Const.DIRECTIONS.NORTHEAST => getTile(reference.row, reference.col - 1),
                Const.DIRECTIONS.EAST => getTile(reference.row + 1, reference.col - 1),
                Const.DIRECTIONS.SOUTHEAST => getTile(reference.row + 1, reference.col),
                Const.DIRECTIONS.SOUTH => getTile(reference.row + 1, reference.col + 1),
                Const.DIRECTIONS.SOUTHWEST => getTile(reference.row, reference.col + 1),
                Const.DIRECTIONS.WEST => getTile(reference.row - 1, reference.col + 1),
                Const.DIRECTIONS.NORTHWEST => getTile(reference.row - 1, reference.col),
                _ => null,
            };

        /// <summary>The four side neighbours, north, east, south, west, with none off the grid.</summary>
        public List<Tile?> getAllAdjecentTiles(Tile current, bool fourDirection, bool isShip) =>
            [
                getTile(current.row, current.col - 1),
                getTile(current.row + 1, current.col),
                getTile(current.row, current.col + 1),
                getTile(current.row - 1, current.col),
            ];

        /// <summary>
        /// Row by row: at a width of 20, row 3 and column 4 give 4 + 3 × 20 = 64. It checks no
        /// range, so callers do.
        /// </summary>
        public int getTileID(int row, int col) => col + row * Const.MAP_WIDTH;
    }
}
