namespace Plindar.Game;

[Pending("Ship")]
public sealed partial class RoomStore : Component
{
    public Node? _currentDragableRoom;

    public static RoomStore? Instance => World.Cached<RoomStore>();

    public Dictionary<string, RoomThumbnail> roomthumbnailDict = [];

    public List<string> listOfCommandRoom = [];

    public List<string> listOfResearchRoom = [];

    public List<string> listOfPowerRoom = [];

    public List<string> listOfOtherRoom = [];

    public List<OfficerStatsItem> officerStatsList = [];

    public Node _tabHolderObj = null!;

    public Node _roomsScrollPanel = null!;

    public Node _officersScrollPanel = null!;

    public Node _shipScrollPanel = null!;

    public Node _shipUpgradeScrollPanel = null!;

    public Node _inventoryRoomsScrollPanel = null!;

    public Node _inventoryShipsScrollPanel = null!;

    public Button nameSortButton = null!;

    public Button jobSortButton = null!;

    public Button skillSortButton = null!;

    [Pending("Ship")]
    public void CommandButtonAction() { }

    [Pending("Ship")]
    public void ResearchButtonAction() { }

    [Pending("Ship")]
    public void PowerButtonAction() { }

    [Pending("Ship")]
    public void OtherButtonAction() { }

    [Pending("Ship")]
    public void ShipButtonAction() { }

    [Pending("Ship")]
    public void CloseInfoPanel() { }

    [Pending("Ship")]
    public void ResetOfficerPanel() { }

    [Pending("Ship")]
    public void createOfficerFor_OfficerShopPanel(int order) { }
}
