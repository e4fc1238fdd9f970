/*
 * Loads a ship by its code and stages its launch view. LoadShip empties the old grid, reads the
 * map's size, frames the camera and shell, and then adds, sorts and links the cells; each step
 * leans on the ones before. The first load also schedules the hotspots and the player's rooms.
 * After a pause IsShipLoaded raises isShipLoaded, and from then on OnFrame closes the camera in
 * through maxZoom.
 */
namespace Plindar.Game;

/// <summary>Turns a ship's map object into a grid of deck cells, and answers questions about them.</summary>
public sealed partial class Ship : Component
{
    public const string FG_LAYER_NAME = "Foreground";

    /// <summary>
    /// AddCell gives a cell with this tag no RoomStateMachine, and setNodeConnection links it in
    /// all four directions.
    /// </summary>
    private const string LiftTag = "lift";
    private const int ShellOrder = 30_000;
    private const float LaunchPause = 6;
    /// <summary>
    /// Camera size lost per second: closing in by 8 takes 2.5 seconds.
    /// </summary>
    private const float LaunchZoomSpeed = 3.2f;

    private static readonly PerRun<(float Left, float Right, float Bottom, float Top)> Limits = new();

    public readonly List<Node> _roomsList = [];
    public readonly List<Node> _staticRoomsList = [];
    public readonly List<Node> placedRoomsList = [];
    public readonly List<Node> _roomsAnimationsList = [];
    public readonly List<BoxTrigger> roomsBoxColliders = [];

    /// <summary>The path nodes of each deck, from west to east.</summary>
    public readonly Dictionary<int, List<PathNode>> floorWiseRoomDict = [];

    public string _shipCode = "";
    /// <summary>
    /// Needed before any cell is added, since AddCell numbers nodes by it: with 20 columns, row 2
    /// and column 3 give index 43.
    /// </summary>
    public int MAX_COL;
    public int MAX_ROW;
    public int shipBGCount;
    public bool isShipLoaded;
    /// <summary>
    /// The camera size that OnFrame has reached while closing in, not a fixed limit.
    /// </summary>
    public float maxZoom;

    public static Ship? Instance => World.Cached<Ship>();

    /// <summary>
    /// These four return references into Limits, so assigning to one changes the stored bounds
    /// themselves.
    /// </summary>
    public static ref float MIN_X => ref Limits.Value.Left;

    public static ref float MAX_X => ref Limits.Value.Right;

    public static ref float MIN_Y => ref Limits.Value.Bottom;

    public static ref float MAX_Y => ref Limits.Value.Top;

    private static ShipView View => ShipView.Instance;

    private Node Map => Node.Child(0);

    public void LoadShip(string shipCode, bool isFirstTime)
    {
        Hud.Instance.bUpdateStorageValues = false;
        _shipCode = shipCode;
        SetValuesForChangingShip();
        clearListData();
        setMapSize();
        FrameShip(GameInfo.GetShipsDataDict()[shipCode]);

        foreach (var slot in Map.Child("Rooms").Children)
            AddCell(slot, _roomsList);
        foreach (var cell in Map.Child("StaticRooms").Children)
            AddStaticCell(cell);
        FloorWiseRoomSorting();
        // Links are looked up in the grid, so both loops must have filled it; a neighbour added
        // later would stay unconnected.
        setNodeConnection();

        if (!View.CreateDefaultCrewOnlyOnce)
            ScheduleFirstLoad();

        Camera.Main!.Size = maxZoom = Zoom.MAX_ORTHO;
        // Until the tutorial is completed the routine is not started here, so isShipLoaded is not
        // raised by it and OnFrame leaves the camera alone.
        if (Driver.IsShipViewTutorialCompleted())
            StartRoutine(IsShipLoaded());
    }

    public void clearListData()
    {
        _roomsList.Clear();
        _staticRoomsList.Clear();
        cells.Clear();
        SVPlayerManager.Instance?._crewList.Clear();
    }

    public void SetValuesForChangingShip()
    {
        if (SVPlayerManager.Instance is { } people)
            people.crewIndexes = people.crewNumber = 0;
    }

    public void setMapSize() =>
        (MAX_COL, MAX_ROW) = (Node.FindBelow<TileMap>()!.Width, Node.FindBelow<TileMap>()!.Height);

    public void EnableRoomColliders(bool enable)
    {
        foreach (var collider in roomsBoxColliders)
            collider.Enabled = enable;
    }

    /// <summary>Shows the whole ship for a while, and then lets the view close in until the shell is gone.</summary>
    public IEnumerable<Wait> IsShipLoaded()
    {
        View.zoomShipOnLaunch = true;
        yield return Wait.Seconds(LaunchPause);
        AsteroidMovmentScript.inZoomInState = true;
        isShipLoaded = true;
        // Captured before OnFrame starts to close in, while the camera still has its launch size.
        Screen.SaveCapture(Path.Combine(Driver.GetDataPath(), "Screenshot.png"));
        Play(SFX_ZOOM);
    }

    public void StartShipViewTutorial()
    {
        Camera.Main!.Size = Zoom.MAX_ORTHO;
        if (Driver.IsInShipView() && !Driver.IsShipViewTutorialCompleted())
            TutorialStateMachine.Instance?.ResumeShipViewTutorial(Node.Get<Zoom>());
    }

    protected override void OnFrame()
    {
        // Once maxZoom reaches the threshold this returns every frame, which leaves the camera
        // size free for other code to set.
        if (!isShipLoaded || maxZoom <= Zoom.MIN_ORTH_TO_HIDE_FOREGROUND)
            return;
        maxZoom = Maths.MoveTowards(maxZoom, Zoom.MIN_ORTH_TO_HIDE_FOREGROUND, LaunchZoomSpeed * Clock.Delta);
        Camera.Main!.Size = maxZoom;
        View.zoomShipOnLaunch = false;
    }

    /// <summary>
    /// A missing list or a short one hands null to Value.Float instead of failing on the index.
    /// </summary>
    private static float Entry(string[]? list, int index) => Value.Float(list?.ElementAtOrDefault(index));

    private void FrameShip(ShipDataStruct record)
    {
        // The camera must stand at the ship's own place first, because the ShipFraming calls below
        // shift it from there.
        Camera.Main!.Node.LocalPosition = new(
            Entry(record.shipviewcampos, 0),
            Entry(record.shipviewcampos, 1),
            ShipView.CameraDepth
        );
        shipBGCount = ShipFraming.Backdrops(Map, record);
        // Offsets lie in pairs, so layer 2 takes entries 4 and 5. The count never exceeds the
        // layers that the map has.
        for (var i = 0; i < shipBGCount; i++)
            BackgroundLayer(i)
                .PlacedAt(Entry(record.defaultlayeroffsets, 2 * i), Entry(record.defaultlayeroffsets, 2 * i + 1));

        var (shell, place) = (Map.Child(FG_LAYER_NAME), record.foregroundlayerposandscale);
        shell.SetParent(View.shellFGRoot);
        shell.Get<SpriteRenderer>().SortingOrder = ShellOrder;
        shell.PlacedAt(Entry(place, 0), Entry(place, 1)).LocalScale = new(Entry(place, 2), Entry(place, 2), 1);

        var markers = Map.Child("MapLimits").Children;
        foreach (var marker in markers)
            marker.TryGet<SpriteRenderer>()?.Enabled = false;
        // The order of the markers matters: the first gives the right and bottom bounds, the
        // second the left and top.
        Limits.Value = (markers[1].Position.X, markers[0].Position.X, markers[0].Position.Y, markers[1].Position.Y);

        var widest = (int)Entry(record.minmaxzoomsize, 1);
        Node.Add<Zoom>().SetZoomData(widest, (int)Entry(record.minmaxzoomsize, 0), widest, shipBGCount);
        ShipFraming.KeepRoomsClearOfRightColumn(Map.Child("Rooms").Children, MAX_X);
        // Runs after the sideways shift, which decides which cells lie under the left column.
        ShipFraming.KeepCellsClearOfLeftColumn(
            [.. Map.Child("Rooms").Children, .. Map.Child("StaticRooms").Children],
            MIN_Y,
            MAX_Y
        );
    }

    // The cells' machines need these seconds to settle as empty slots before the rooms are put on them.
    private void ScheduleFirstLoad()
    {
        // Set at once, so that loading another ship does not schedule this again.
        View.CreateDefaultCrewOnlyOnce = true;
        EnableRoomColliders(false);
        CallLater(UpdateStaticRoomHotspots, 2);
        View.CallLater(View.PlaceRoom, 3);
    }
}
