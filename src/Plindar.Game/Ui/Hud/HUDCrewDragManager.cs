namespace Plindar.Game;

/// <summary>The crew button: held down in the ship view, it hands the player an idle crew member to drop on a room.</summary>
public sealed class HUDCrewDragManager : Component, IPointerDown, IPointerUp
{
    private const float HoldSeconds = 0.6f;

    /// <summary>The code whose figure stands for any crew member while one is dragged.</summary>
    private const string CrewLook = "o11";

    public Node? _currentDraggableCrewImage;

    private float? heldFor;

    public static HUDCrewDragManager? Instance => World.Cached<HUDCrewDragManager>();

    public bool isDragging { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        var isTutorialRunning =
            TutorialStateMachine.Instance?.tutorialFinishState[nameof(Const.SCENE.ShipView)] == false;
        if (!isTutorialRunning && Const.SCENE.ShipView.IsActive())
            heldFor = 0;
    }

    public void OnPointerUp(PointerEvent pointer) => heldFor = null;

    /// <summary>Starts the drag. The character moves its own ghost and assigns itself where that is dropped.</summary>
    public void CreateADraggableCrewImage()
    {
        if (
            Hud.Instance._crewFreeCount < 1
            || SVPlayerManager.Instance?._crewList.Find(crew => crew.IsFree()) is not { } idle
        )
        {
            Hud.Instance.ShowPopUpMsg("SV_ALLCREW_BUSY", Const.DEFAULT_MESSAGE_POPUP_TIME, Const.COLOR_ALERT);
            return;
        }
        idle.DragFromPanel(CrewLook);
        isDragging = true;
    }

    protected override void OnFrame()
    {
        heldFor += Clock.Delta;
        if (heldFor > HoldSeconds)
        {
            heldFor = null;
            CreateADraggableCrewImage();
        }
        isDragging &= Input.Held;
        if (isDragging)
            ShipViewDrag.Instance.OrNull()?.isDrag = false;
    }
}
