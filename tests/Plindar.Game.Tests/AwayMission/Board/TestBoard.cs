using System.Text;

namespace Plindar.Tests;

/// <summary>
/// A small isometric map laid out as the mission's maps are: ground on "BG", things on "Layer 0" and one entity on
/// "Entities". Rows run along the map's width and columns along its height. The tiles borrow the fog's pictures.
/// </summary>
internal static class TestBoard
{
    public const int Ground = 1;

    /// <summary>On "Layer 0" it blocks the ground under it.</summary>
    public const int Rock = 2;

    /// <summary>On "Layer 0" it is tagged "walkable", so the ground under it stays open.</summary>
    public const int Flower = 3;

    /// <summary>On "BG" it is tagged "nonwalkable" by the map itself.</summary>
    public const int Water = 4;

    private const string Tiles = """
        <tileset firstgid="1" name="ground" tilewidth="64" tileheight="32" tilecount="4" columns="0">
          <tile id="0"><image source="15.png" width="64" height="32"/></tile>
          <tile id="1"><image source="1.png" width="64" height="32"/></tile>
          <tile id="2"><image source="2.png" width="64" height="32"/>
            <properties><property name="tag" value="walkable"/></properties></tile>
          <tile id="3"><image source="3.png" width="64" height="32"/>
            <properties><property name="tag" value="nonwalkable"/></properties></tile>
        </tileset>
        """;

    /// <summary>A map of ground with the tiles given laid on "Layer 0", or on "BG" for water, and an entity at (1, 2).</summary>
    public static Node Map(int rows, int cols, params (int Row, int Col, int Tile)[] tiles)
    {
        var ground = new int[rows, cols];
        var things = new int[rows, cols];
        var entities = new int[rows, cols];
        for (var row = 0; row < rows; row++)
        for (var col = 0; col < cols; col++)
            ground[row, col] = Ground;
        foreach (var (row, col, tile) in tiles)
            (tile == Water ? ground : things)[row, col] = tile;
        entities[1, 2] = Ground;
        var xml = $"""
            <map orientation="isometric" width="{rows}" height="{cols}" tilewidth="64" tileheight="32">
              <properties><property name="ppu" value="64"/></properties>
              {Tiles}
              {Layer("BG", ground, "BG")}
              {Layer("Layer 0", things, "Layer 0")}
              {Layer("Entities", entities, "Layer 0")}
            </map>
            """;
        return TileMap.Build(TmxReader.Read("test_board.tmx", xml, _ => null));
    }

    /// <summary>The board that the mission builds from such a map.</summary>
    public static AMManager Board(int rows, int cols, params (int Row, int Col, int Tile)[] tiles)
    {
        var board = new AMManager { currentAMMapObject = Map(rows, cols, tiles) };
        board.startAMGame();
        return board;
    }

    public static Node Tile(this AMManager board, int row, int col) =>
        board.currentAMMapObject!.Child(0).Child($"BG/BG[{row}, {col}]");

    public static Node FogTile(this AMManager board, int row, int col) =>
        board.fowLayerRootObject!.Child($"Layer 1[{row}, {col}]");

    public static float Fog(this AMManager board, int row, int col) =>
        board.FogTile(row, col).Get<SpriteRenderer>().Color.A;

    public static string? FogSprite(this AMManager board, int row, int col) =>
        board.FogTile(row, col).Get<SpriteRenderer>().Sprite?.Name;

    private static string Layer(string name, int[,] cells, string sortingLayer)
    {
        var csv = new StringBuilder();
        for (var col = 0; col < cells.GetLength(1); col++)
        {
            if (col > 0)
                csv.Append(",\n");
            for (var row = 0; row < cells.GetLength(0); row++)
                csv.Append(row > 0 ? "," : "").Append(cells[row, col]);
        }
        return $"""
            <layer name="{name}" width="{cells.GetLength(0)}" height="{cells.GetLength(1)}">
              <properties><property name="sortingLayer" value="{sortingLayer}"/></properties>
              <data encoding="csv">{csv}</data>
            </layer>
            """;
    }
}
