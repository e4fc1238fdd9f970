/*
 * Builds the map side of a visit, from a loaded ship map to cells that other code can query.
 * LoadShip is the entry: it frames the ship, registers the room and static cells, links them, and
 * on the view's first load schedules room placement in FriendShipView. The cell lists filled here
 * are the shared state that lookups, boosts and storage totals scan. Framing also sets the static
 * camera limits.
 */
namespace Plindar.Game;

/// <summary>Turns a visited friend's flagship map into cells with room machines, and answers questions about them.</summary>
public sealed partial class FriendShip : Component
{
    /// <summary>
    /// Percentage points per booster entry that getBoostPercentage matches, so two matches add 20.
    /// </summary>
    public const int MAX_TEMP_PERCENTAGE = 10;

    private const string LiftTag = "lift";
    private const int ShellOrder = 30_000;
    private const float StaticRoomsDepth = -3;
    private const float HotspotsDelay = 2;
    private const float PlacementDelay = 3;

    /// <summary>
    /// MIN_X, MAX_X, MIN_Y and MAX_Y are references into this tuple, so writing to one changes the
    /// stored limits.
    /// </summary>
    private static readonly PerRun<(float Left, float Right, float Bottom, float Top)> Limits = new();

    public readonly List<Node> _roomsList = [];
    public readonly List<Node> _staticRoomsList = [];
    public readonly List<Node> _staticRoomParentList = [];
    public readonly List<Node> placedRoomsList = [];
    public readonly List<BoxTrigger> roomsBoxColliders = [];

    public int MAX_COL;
    public int shipBGCount;
    public bool isNodeConnectionsSet;

    public static FriendShip? Instance => World.Cached<FriendShip>();

    /// <summary>The camera bounds of the ship visited last.</summary>
    public static ref float MIN_X => ref Limits.Value.Left;

    public static ref float MAX_X => ref Limits.Value.Right;

    public static ref float MIN_Y => ref Limits.Value.Bottom;

    public static ref float MAX_Y => ref Limits.Value.Top;

    private static FriendShipView View => FriendShipView.Instance;

    private Node Map => Node.Child(0);

    public void LoadShip(string shipCode, bool isFirstTime)
    {
        SVPlayerManager.Instance?.crewIndexes = 0;
        // Lookups scan these lists, so cells left from an earlier load would still be found.
        _roomsList.Clear();
        _staticRoomsList.Clear();
        var zoom = Node.Add<Zoom>();
        MAX_COL = Node.FindBelow<TileMap>()!.Width;
        FrameShip(zoom, GameInfo.GetShipsDataDict()[shipCode]);

        foreach (var slot in Map.Child("Rooms").Children)
            AddSlot(slot);
        foreach (var cell in Map.Child("StaticRooms").Children)
            AddStaticCell(cell);
        setNodeConnection();

        // Colliders stay off until AssignCharactersToRooms enables them after placement. The
        // hotspot update, at 2, is due before PlaceRoom, at 3.
        if (!View.CreateDefaultCrewOnlyOnce)
        {
            View.CreateDefaultCrewOnlyOnce = true;
            EnableRoomColliders(false);
            CallLater(UpdateStaticRoomHotspots, HotspotsDelay);
            View.CallLater(View.PlaceRoom, PlacementDelay);
        }
        Camera.Main!.Size = Zoom.MAX_ORTHO;
    }

    public void EnableRoomColliders(bool enable)
    {
        foreach (var collider in roomsBoxColliders)
            collider.Enabled = enable;
    }

    /// <summary>
    /// A missing list or an index past its end reaches Value.Float as null instead of throwing.
    /// </summary>
    private static float Entry(string[]? list, int index) => Value.Float(list?.ElementAtOrDefault(index));

    private void FrameShip(Zoom zoom, ShipDataStruct record)
    {
        shipBGCount = ShipFraming.Backdrops(Map, record);
        Camera.Main!.Node.LocalPosition = new(
            Entry(record.shipviewcampos, 0),
            Entry(record.shipviewcampos, 1),
            ShipView.CameraDepth
        );
        Map.Child("StaticRooms").LocalPosition = new(0, 0, StaticRoomsDepth);
        // Offsets lie in x, y pairs: layer 1 reads entries 2 and 3.
        for (var i = 0; i < shipBGCount; i++)
            Map.Child(Const.SHIP_SHELL_FG_NAME + i).LocalPosition = new(
                Entry(record.defaultlayeroffsets, 2 * i),
                Entry(record.defaultlayeroffsets, 2 * i + 1),
                0
            );

        var (shell, place) = (Map.Child(Ship.FG_LAYER_NAME), record.foregroundlayerposandscale);
        // Moved before it is positioned, so the record's place and scale apply relative to
        // shellFGRoot.
        shell.SetParent(View.shellFGRoot);
        shell.TryGet<SpriteRenderer>()?.SortingOrder = ShellOrder;
        shell.LocalPosition = new(Entry(place, 0), Entry(place, 1), 0);
        shell.LocalScale = new(Entry(place, 2), Entry(place, 2), 1);

        var markers = Map.Child("MapLimits").Children;
        foreach (var marker in markers)
            marker.TryGet<SpriteRenderer>()?.Enabled = false;
        // The first marker gives right and bottom, the second left and top, so their order
        // matters. This must precede the ShipFraming calls below, which read these limits.
        Limits.Value = (markers[1].Position.X, markers[0].Position.X, markers[0].Position.Y, markers[1].Position.Y);

        var widest = (int)Entry(record.minmaxzoomsize, 1);
        zoom.SetZoomData(widest, (int)Entry(record.minmaxzoomsize, 0), widest, shipBGCount);
        ShipFraming.KeepRoomsClearOfRightColumn(Map.Child("Rooms").Children, MAX_X);
        ShipFraming.KeepCellsClearOfLeftColumn(
            [.. Map.Child("Rooms").Children, .. Map.Child("StaticRooms").Children],
            MIN_Y,
            MAX_Y
        );
    }
}
