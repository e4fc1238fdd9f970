/*
 * Turns a long press on an officer's row into a drag. OnPointerDown starts the count in heldFor,
 * StepDrag adds the time of each frame, and past 0.3 seconds BeginDrag either hands the drag to
 * the officer's character in the ship or creates a ghost that follows the pointer. The CanTake
 * methods decide whether a ghost may be made and show a toast with the reason if not. On release
 * over a slot, Place passes the ghost on; then EndDrag destroys it and lets the officer list
 * scroll again.
 */
namespace Plindar.Game;

// Holding a row lifts its officer out: into a room of the ship, or onto a place in a team.
public sealed partial class OfficerStatsItem : IPointerDown, IPointerUp
{
    /// <summary>
    /// Nodes with this tag are the drop targets. Each needs an OfficerSlot, which is fetched from
    /// it to make it glow.
    /// </summary>
    public const string SlotTag = "officerselection";

    private const float HoldSeconds = 0.3f;
    private const float LongToast = 5;
    private const float SickToast = 4;

    private bool isDraggingBlocked;
    /// <summary>
    /// Seconds held so far, or null when no hold is being counted. Adding to null gives null and
    /// comparing null gives false, so StepDrag needs no separate check.
    /// </summary>
    private float? heldFor;
    private Vector2 heldAt;
    private DraggedOfficerForSelection? draggedObject;

    public void BlockOrUnblockOfficerDrag(bool shouldBlock) => isDraggingBlocked = shouldBlock;

    public void OnPointerDown(PointerEvent pointer) =>
        (heldFor, heldAt) = (isDraggingBlocked ? null : 0, pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => heldFor = null;

    public bool CanTakeOfficerToAwayMission() =>
        Allows(
            PSectorManager.Instance.ShowPopUpMsg,
            ObjectionToMission(SessionCommon.Instance.GetOfficersAssignedToAM())
        );

    /// <summary>
    /// A full team is refused first, whoever the officer is: with three active slots, a team of
    /// three stops here.
    /// </summary>
    public bool CanTakeOfficerToAwayMissionOfficerStory() =>
        Allows(
            Story.ShowPopUpMsg,
            Story.assignedOfficerForAMofOfficerStory is var team && team.Count >= Briefing.NumberOfActiveOfficerSlots
                ? (TextOf("ALL_SLOT_ARE_FULL"), LongToast)
                : ObjectionToMission(team)
        );

    public bool CanTakeOfficerToPVPShip() =>
        Allows(
            Hud.Instance.ShowPopUpMsg,
            AnyPVPShipContainsThisOfficer(true) ? (TextOf("POPUP_OFFICER_TAKEN"), LongToast) : Unfitness()
        );

    public DraggedOfficerForSelection CreatePlayerGhost()
    {
        // The list must not scroll under the drag; EndDrag turns scrolling back on.
        RoomStore.Instance!.EnableOrDisableOfficerScrollComponent(false);
        var ghost = Assets
            .Template("Prefabs/AwayMission/AM_OfficerDragAnim")
            .Instantiate(Hud.Instance.Node)
            .Named(officerCode)
            .Get<DraggedOfficerForSelection>();
        ghost.SetProperty(officerImage.Sprite, officerCode);
        return ghost;
    }

    protected override void OnDisabled()
    {
        // A row disabled in mid-drag would otherwise leave the ghost on the screen and the list
        // locked.
        heldFor = null;
        if (draggedObject.IsAlive())
            EndDrag();
    }

    /// <summary>
    /// Returns true when there is no objection. Otherwise it shows the reason through the caller's
    /// toast, so merely asking has a visible effect.
    /// </summary>
    private static bool Allows(Action<string, float, Color> toast, (string Text, float Seconds)? objection)
    {
        if (objection is var (text, seconds))
            toast(text, seconds, Const.COLOR_ALERT);
        return objection is null;
    }

    private static void ClearHighlight()
    {
        if (Driver.IsInFleetSetUp())
            Hud.Instance.shipOption.ClearOfficerSlotHighlight();
        else
            Briefing.OrNull()?.ClearOfficerSlotHighlight();
    }

    /// <summary>
    /// The order settles which reason is told: already in the team, then unfit, then serving on a
    /// ship.
    /// </summary>
    private (string, float)? ObjectionToMission(List<string> team) =>
        team.Contains(officerCode)
            ? (TextOf("POPUP_OFFICER_TAKEN"), LongToast)
            : Unfitness()
                ?? (AnyPVPShipContainsThisOfficer(false) ? (Said("POPUP_OFFICER_IS_IN_SHIP"), LongToast) : null);

    /// <summary>
    /// The first match wins, so an officer in the sick bay with health 0 gets the default message
    /// time; low health alone gives the 4 seconds of SickToast.
    /// </summary>
    private (string, float)? Unfitness() =>
        currentOfficerData switch
        {
            { isInSickBay: true } or { isHealing: true } => Is("POPUP_IS_SICK"),
            { isUnderTraining: true } => Is("POPUP_IS_UNDER_TRAINING"),
            { health: < 1 } => (Said("POPUP_IS_SICK"), SickToast),
            _ => null,
        };

    private (string, float) Is(string conditionKey) => (Said(conditionKey), Const.DEFAULT_MESSAGE_POPUP_TIME);

    /// <summary>A sentence about this officer, with their name.</summary>
    private string Said(string key) => TextOfOfficer(key, currentOfficerData.gender, currentOfficerData.label);

    private void StepDrag()
    {
        // A pointer that travels up or down is scrolling the list.
        heldFor = Math.Abs(Input.Pointer.Y - heldAt.Y) > UiPointer.DragThreshold ? null : heldFor + Clock.Delta;
        if (heldFor > HoldSeconds)
        {
            // Cleared first, so that one press starts at most one drag or shows one refusal.
            heldFor = null;
            BeginDrag();
        }
        // A ghost made just above is already put under the pointer in this same call.
        if (draggedObject.IsAlive())
            GraphicsRaycastWhileDraggingOfficer(draggedObject);
    }

    private void BeginDrag()
    {
        // In the ship view a ghost is made only while the away mission panel is open; otherwise
        // the character itself is dragged. Outside the three views named here the last branch is
        // false and nothing starts.
        if (Driver.IsInShipView() && !Story.isAwayMissionPanelOpened)
            HandDragToCharacter();
        else if (
            Driver.IsInShipView() ? CanTakeOfficerToAwayMissionOfficerStory()
            : Driver.IsInSystem() ? CanTakeOfficerToAwayMission() && IsBriefingOpen
            : Driver.IsInFleetSetUp() && CanTakeOfficerToPVPShip() && Hud.Instance.shipOptionpanel.IsShown()
        )
            draggedObject = CreatePlayerGhost();
    }

    private void HandDragToCharacter()
    {
        if (psm is not { } character)
            return;
        if (character.isInSickBay || character.isHealing)
            Refuse("SV_SICKBAY_HEALING");
        else if (character.isUnderTraining)
            Refuse(Is("POPUP_IS_UNDER_TRAINING").Item1);
        else
        {
            Hud.Instance.DisableStore();
            character.DragFromPanel(officerCode);
        }
    }

    private void GraphicsRaycastWhileDraggingOfficer(DraggedOfficerForSelection ghost)
    {
        var camera = Hud.Instance.Node.Get<Canvas>().Camera;
        // Without a camera the pointer's screen position is used as it is.
        ghost.Node.Position = (camera?.ScreenToWorld(Input.Pointer).XY() ?? Input.Pointer).WithZ();
        var slot = UiPointer.RayCast(Input.Pointer).Find(hit => hit.Tag == SlotTag);
        // Clearing before each glow leaves only the slot under the pointer lit, and none after the
        // release.
        ClearHighlight();
        if (Input.Held)
        {
            slot?.Get<OfficerSlot>().Glow(true);
            return;
        }
        // Must come before EndDrag, which destroys the ghost that is passed along here. A release
        // elsewhere just ends the drag.
        if (slot is not null)
            Place(slot, ghost);
        EndDrag();
    }

    private static void Place(Node slot, DraggedOfficerForSelection ghost)
    {
        if (Driver.IsInFleetSetUp())
            Hud.Instance.shipOption.PlaceOfficerIntoSlot(slot, ghost);
        else if (Driver.IsInSystem())
            Briefing.PlaceOfficerIntoSlot(slot, ghost);
        else
            Briefing.PlaceOfficerIntoSlotForOfficerStory(slot, ghost);
    }

    private void EndDrag()
    {
        draggedObject!.Node.Destroy();
        draggedObject = null;
        // A missing store is tolerated here, unlike in CreatePlayerGhost, because OnDisabled can
        // lead here too.
        RoomStore.Instance?.EnableOrDisableOfficerScrollComponent(true);
    }
}

/// <summary>The officer that follows the pointer on the way to a team's slot.</summary>
public sealed class DraggedOfficerForSelection : Component
{
    public Image officerImage = null!;

    /// <summary>
    /// Empty until SetProperty runs, which CreatePlayerGhost does right after making the ghost.
    /// </summary>
    private string officerCode = "";

    public void SetProperty(Sprite? sprite, string code) => (officerImage.Sprite, officerCode) = (sprite, code);

    public Sprite? GetOfficerImage() => officerImage.Sprite;

    public string GetOfficerCode() => officerCode;
}
