namespace Plindar.Game;

/// <summary>Turns a press on the map that is held and then moved into a drag, during which planets take no taps.</summary>
public sealed class OnMouseHandler : Component
{
    public float holdTime = 0.5f;
    public float dragDistance = 0.5f;
    public float resetTimeAfterDrag = 0.2f;

    /// <summary>Follows the pointer during a drag.</summary>
    public Node holdObject = null!;

    /// <summary>Moves during a drag.</summary>
    public SpaceShipMotionHandler DragObj = null!;

    public Camera cameraMain = null!;
    public TapState tapState = TapState.NONE;

    private float onTapTime;
    private Vector2 tapPos;
    private Routine? freeingTaps;

    public enum TapState
    {
        /// <summary>Pressed.</summary>
        IDEL,

        /// <summary>Dragging.</summary>
        TAP,
        NONE,
    }

    private bool IsHeldAndMoved =>
        Clock.Time - onTapTime >= holdTime && Vector2.Distance(Input.Pointer, tapPos) > dragDistance;

    public static bool checkIfAnyPanelIsEnable() =>
        FleetBattleUIManager.Instance is { } matchmaking
        && (matchmaking.searchingPanel.IsShown() || matchmaking.lobbyPanel.IsShown());

    /// <summary>Whether a drag may go on at a place of the screen. During the map's tutorial it may nowhere.</summary>
    public static bool IsInBoundary(Vector2 place) =>
        Driver.IsSystemTutorialCompleted()
        && place is { X: > 0, Y: > 0 }
        && place.X < Screen.Width
        && place.Y < Screen.Height;

    public void EnableDisableTouch(bool isDragging)
    {
        freeingTaps?.Stop();
        if (isDragging)
            PSectorManager.Instance.isPanningSystemView = true;
        else
            freeingTaps = StartRoutine(EnablePlanetClick());
    }

    public IEnumerable<Wait> EnablePlanetClick()
    {
        yield return Wait.Seconds(resetTimeAfterDrag);
        PSectorManager.Instance.OrNull()?.isPanningSystemView = false;
    }

    protected override void OnFrame()
    {
        if (Input.Pressed && VMGameManager.Instance.CanAllowTouch() && !checkIfAnyPanelIsEnable())
            (tapState, onTapTime, tapPos) = (TapState.IDEL, Clock.Time, Input.Pointer);
        if (!Input.Held)
        {
            EndPress();
            return;
        }
        if (tapState == TapState.IDEL && IsHeldAndMoved)
        {
            tapState = TapState.TAP;
            EnableDisableTouch(true);
        }
        if (tapState == TapState.TAP && (DragObj.Enabled = IsInBoundary(Input.Pointer)))
            holdObject.Position = cameraMain.ScreenToWorld(Input.Pointer);
    }

    private void EndPress()
    {
        if (tapState == TapState.TAP)
        {
            EnableDisableTouch(false);
            DragObj.Enabled = false;
        }
        tapState = TapState.NONE;
    }
}
