namespace Plindar.Game;

// The panels that are laid over a room, a docked ship or a ship in battle.
public sealed partial class Hud
{
    private const float ShipInfoSeconds = 1.5f;

    /// <summary>A deck cell in world units.</summary>
    private static readonly Vector2 CellSize = new(1.2f, 1);

    public Node go_RoomOptionsPanel = null!;
    public Node shipOptionpanel = null!;
    public Node pvpShipInfoPanel = null!;
    public Label shipNameText = null!;
    public Label shipHPText = null!;
    public Label shipSPText = null!;
    public Label shipVantrelText = null!;

    /// <summary>While set, requests to show or hide the room options are ignored.</summary>
    public bool isMultiTouchForDelay;

    public ShipOption shipOption => shipOptionpanel.Get<ShipOption>();

    /// <summary>Shows or hides the room options, with their frame fitted around the room as it stands on screen.</summary>
    public void ShowRoomOptions(bool show, RoomStateMachine? rsm = null)
    {
        if (isMultiTouchForDelay)
            return;
        go_RoomOptionsPanel.SetActive(show);
        go_SideButtonPanel.ShowSupport(!show);
        if (!show)
            ShipView.Instance.OrNull()?.BlackoutShip(Color.Clear, null);
        if (rsm.IsAlive() && Camera.Main is { } camera)
            FitOptionsFrame(rsm, camera);
    }

    public void AvoidTouchRoomOptionForDelay(float delay)
    {
        isMultiTouchForDelay = true;
        CallLater(ResetMultiTouchForDelay, delay);
    }

    public void ResetMultiTouchForDelay() => isMultiTouchForDelay = false;

    public void ShowShipOption(bool shouldShow)
    {
        shipOptionpanel.SetActive(shouldShow);
        if (SpaceStation.IsCrowded())
            EnableOrDisableHUDInfoBoxMiddlePanel(!shouldShow);
        if (!shouldShow)
            shipOptionpanel.Get<ShipOption>().officerDetails?.SetActive(false);
        var canvas = Node.Get<Canvas>();
        canvas.Camera = shouldShow ? World.Find("Main CameraFG")?.TryGet<Camera>() : null;
        (canvas.Mode, canvas.SortingOrder) = shouldShow ? (CanvasMode.Camera, 0) : (CanvasMode.Overlay, CanvasOrder);
    }

    public void ShowPVPShipInfo(FBShipInfo shipInfo)
    {
        pvpShipInfoPanel.SetActive(true);
        shipNameText.Text = ShownName(shipInfo.shipName);
        shipHPText.Text = $"{shipInfo.healthPoints}";
        shipSPText.Text = $"{shipInfo.shieldPoints}";
        shipVantrelText.Text = $"{shipInfo.vantrelPoints}";
        StartRoutine(HideShipInfoAfterSomeTime());
    }

    public IEnumerable<Wait> HideShipInfoAfterSomeTime()
    {
        yield return Wait.Seconds(ShipInfoSeconds);
        pvpShipInfoPanel.SetActive(false);
    }

    // A cell's node stands on its bottom left corner, and a room grows east and south from its parent cell.
    private void FitOptionsFrame(RoomStateMachine rsm, Camera camera)
    {
        var topLeft = rsm.Node.Position + new Vector3(0, CellSize.Y, 0);
        var size = CellSize * new Vector2(rsm.multiRoomWidth, -rsm.multiRoomHeight);
        var onScreen = Rect.Between(camera.WorldToScreen(topLeft), camera.WorldToScreen(topLeft + size.WithZ()));
        var frame = go_RoomOptionsPanel.Child("Panel").Box;
        frame.Size = onScreen.Size / Canvas.ScaleFactor;
        frame.AnchoredPosition = (onScreen.Center - Screen.Size / 2) / Canvas.ScaleFactor;
    }
}
