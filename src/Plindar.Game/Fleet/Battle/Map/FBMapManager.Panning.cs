namespace Plindar.Game;

// A drag on the field moves the view over it, within the board's frame, so that every ship can be seen; the view
// follows the acting ship again when it moves or the turn passes.
public sealed partial class FBMapManager
{
    /// <summary>How far, in screen pixels, a press must move to become a drag of the view.</summary>
    private const float PanThreshold = 12;

    private Vector2? panPress;
    private Vector2 panStart;
    private bool isDragging;

    /// <summary>The view stays where a drag left it.</summary>
    private bool isPanning;
    private Node? panShip;
    private Vector3 panShipPlace;

    private void PanByDrag()
    {
        if (Camera.Main is not { } camera || camera.Node.TryGet<CameraFollow>() is not { } follow)
            return;
        if (isPanning && HasActingShipMoved())
        {
            isPanning = false;
            follow.Release();
        }
        if (Input.Pressed)
            (panPress, isDragging) = (UiPointer.IsOverUi() ? null : Input.Pointer, false);
        if (!Input.Held || panPress is not { } press)
        {
            panPress = null;
            return;
        }
        if (!isDragging)
        {
            if (Vector2.Distance(Input.Pointer, press) < PanThreshold)
                return;
            (isDragging, panStart) = (true, camera.Node.LocalPosition.XY());
            panShip = World.Cached<FBGameplayHandler>()?._currentPlayerGo.OrNull();
            panShipPlace = panShip?.Position ?? default;
        }
        isPanning = true;
        follow.GlideTo(panStart - (Input.Pointer - press) / camera.Zoom, 0, holds: true);
    }

    /// <summary>The acting ship has walked, or another ship acts now.</summary>
    private bool HasActingShipMoved()
    {
        var acting = World.Cached<FBGameplayHandler>()?._currentPlayerGo.OrNull();
        return acting != panShip || (acting is not null && acting.Position != panShipPlace);
    }
}
