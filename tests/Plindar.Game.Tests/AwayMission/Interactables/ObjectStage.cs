using System.Text;

namespace Plindar.Tests;

/// <summary>
/// A mission's board of plain ground with the map's objects placed on it from their entities, as a mission starts
/// them, and an officer to work on them. The mission's own start-up stays switched off: only its board is built.
/// </summary>
internal sealed class ObjectStage
{
    private const string Ground = """
        <tileset firstgid="1" name="ground" tilewidth="64" tileheight="32" tilecount="1" columns="0">
          <tile id="0"><image source="15.png" width="64" height="32"/></tile>
        </tileset>
        """;

    public ObjectStage(int rows, int cols, params (int Row, int Col, string Category, string Code)[] entities)
    {
        Map = TileMap.Build(TmxReader.Read("objects.tmx", Xml(rows, cols), _ => null));
        var layer = new Node("Entities");
        layer.SetParent(Map.Child(0));
        foreach (var (row, col, category, code) in entities)
            new Node($"Entities[{row}, {col}]")
            {
                new EntityInfo
                {
                    _row = row,
                    _col = col,
                    _entityCategoryCode = category,
                    _entityCode = code,
                },
            }.SetParent(layer);
        Board = new Node("GameplayManager").Add(new AMManager { Enabled = false, currentAMMapObject = Map });
        Board.startAMGame();
        IOManager.Instance.Start();
        Officer = new Node("Officer") { Tag = IOBase.PlayerTag }.Add(new PlayerStateMachine { Enabled = false });
    }

    public Node Map { get; }

    public AMManager Board { get; }

    /// <summary>Stands nowhere, takes no turn of its own, and has the skills that a test gives it.</summary>
    public PlayerStateMachine Officer { get; }

    public Node Tile(int row, int col) => Map.Child(0).Child($"BG/BG[{row}, {col}]");

    /// <summary>The placed objects of a kind, in placing order.</summary>
    public static List<T> Placed<T>()
        where T : IOBase => [.. IOManager.Instance.interactableList.Select(node => node.TryGet<T>()).OfType<T>()];

    /// <summary>The officer goes to work on the object with the action, as its interacting state hands over.</summary>
    public void Work<TInteracting>(IOBase target, ActionType action)
        where TInteracting : State
    {
        target.actionType = action;
        switch (target)
        {
            case AlienDeviceStateMachine device:
                device.playerInterected = Officer;
                break;
            case AlienTransponderStateMachine transponder:
                transponder.playerInterected = Officer;
                break;
            case BlockageStateMachine blockage:
                blockage.playerInterected = Officer;
                break;
        }
        PlayerManager.Instance.currentPlayerGO = Officer.Node;
        target.ChangeState<TInteracting>();
    }

    private static string Xml(int rows, int cols)
    {
        var csv = new StringBuilder();
        for (var col = 0; col < cols; col++)
            csv.Append(col > 0 ? ",\n" : "").AppendJoin(',', Enumerable.Repeat(1, rows));
        return $"""
            <map orientation="isometric" width="{rows}" height="{cols}" tilewidth="64" tileheight="32">
              <properties><property name="ppu" value="64"/></properties>
              {Ground}
              <layer name="BG" width="{rows}" height="{cols}">
                <properties><property name="sortingLayer" value="BG"/></properties>
                <data encoding="csv">{csv}</data>
              </layer>
            </map>
            """;
    }
}
