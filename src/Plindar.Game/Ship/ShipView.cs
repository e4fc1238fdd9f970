namespace Plindar.Game;

public sealed partial class ShipView : Component
{
    public UIManager _uiManager = null!;
    public Node shellFGRoot = null!;
    public Node? roomOptionsPanel;
    public Node? tileToMove;
    public bool shouldRoomMovedBackToOriginalPos;
    public bool zoomShipOnLaunch;
    public string temp_Ship_load = "";

    public static ShipView Instance => World.Cached<ShipView>()!;

    [Pending("Ship")]
    public void InitializeRoomImageDictionary() { }

    [Pending("Ship")]
    public void ClearRoomImageDictionary() { }

    public Node? _emptyRoomClicked;
}
