/*
 * Turns a long press on the probe button into a drag. Pressing starts a hold timer, OnFrame
 * creates the ghost once the hold is long enough and moves it with the pointer, and releasing
 * clears both and reports the planet under the pointer to the sector manager.
 */
namespace Plindar.Game;

/// <summary>Lets the player pull a probe off the HUD's probe button and drop it on a planet.</summary>
public sealed class HudProbeDragManager : Component, IPointerDown, IPointerUp
{
    public const string PlanetTag = "Planet";

    private const float HoldSeconds = 0.6f;

    private bool startCheckingForHoldTimer;
    private float holdCounter;
    private Node? draggedObject;

    public bool isDragging => draggedObject.IsAlive();

    public void OnPointerDown(PointerEvent pointer) => startCheckingForHoldTimer = Driver.IsInSystem();

    public void OnPointerUp(PointerEvent pointer)
    {
        LetGo();
        if (Driver.IsInSystem() && pointer.Hovered.FirstOrDefault(node => node.Tag == PlanetTag) is { } planet)
            PSectorManager.Instance.OnProbeDropped(planet.TryGet<PSectorStateMachine>());
    }

    /// <summary>
    /// Time adds up only while a press is being timed. With frames of 0.25 seconds the ghost
    /// appears on the third, at 0.75. Clearing the flag then keeps later frames from creating
    /// another.
    /// </summary>
    protected override void OnFrame()
    {
        if (startCheckingForHoldTimer && (holdCounter += Clock.Delta) > HoldSeconds)
        {
            startCheckingForHoldTimer = false;
            draggedObject = CreatePlayerGhost();
        }
        draggedObject.OrNull()?.Position = Input.Pointer.WithZ();
    }

    /// <summary>
    /// Ends a drag cut short by disabling the component, so that no ghost or half-counted hold is
    /// left behind.
    /// </summary>
    protected override void OnDisabled() => LetGo();

    private static Node CreatePlayerGhost() =>
        Assets.Template("Prefabs/Common/ProbeDragAnim").Instantiate(Hud.Instance.Node);

    private void LetGo()
    {
        (startCheckingForHoldTimer, holdCounter) = (false, 0);
        Drop(ref draggedObject);
    }
}
