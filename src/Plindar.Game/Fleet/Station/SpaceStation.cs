/*
 * Runs the station's platforms: it builds them at the start, fills them from the save and answers
 * taps on them. OnStart prepares pictures, camera rest and platform array, then starts LoadFleet,
 * which places the saved ships after a short delay. A tap goes through OnClickPlatform, which
 * selects a platform and opens the ships' store if it is empty, or remembers its ship machine if
 * it is taken; a second tap clears the selection through ResetFleetStation. The button and
 * platform arrays share one index, and selectedPlatformIndex and currentShipStateMachine carry the
 * selection between calls.
 */
namespace Plindar.Game;

/// <summary>The station in orbit: five platforms, platform 0 the flagship's, and the camera that focuses on one.</summary>
public sealed partial class SpaceStation : Component
{
    public const string PlatformHolder = "PlatformHolder";
    public const string ShipSheet = "PvPShips";

    /// <summary>The picture of a ship whose own is missing.</summary>
    public const string FallbackPicture = "o9";

    private const float FleetLoadingDelay = 0.5f;

    public static SpaceStation? Instance => World.Cached<SpaceStation>();

    /// <summary>The platform buttons, "PlatformHolder/Platform0" to "Platform4".</summary>
    public Button[] allPlatformButtonArray = [];

    /// <summary>
    /// Built in OnStart from allPlatformButtonArray in the same order, so one index fits both
    /// arrays. Empty until then.
    /// </summary>
    public PVPShipPlatform[] allPlatformArray = [];

    /// <summary>
    /// -1 means that no platform is selected; ResetFleetStation then returns at once.
    /// </summary>
    public int selectedPlatformIndex = -1;

    /// <summary>The ship machine of the last selected platform with a ship.</summary>
    public FSShipStateMachine? currentShipStateMachine;

    public Sprite[] shipSprites = [];
    public Dictionary<string, Sprite> shipImages = [];
    public Sprite[] officerSprites = [];
    public Dictionary<string, Sprite> officerImage = [];

    /// <summary>The tints of a selected platform button, a deselected one and platform 0's.</summary>
    public Color[] platformSelectionColorArray = [];

    /// <summary>Set when the tutorial's highlight of the platforms ends.</summary>
    public bool isHighlighted;

    private static SessionShipSavedData Saved => SessionShipSavedData.Instance;

    public void OnClickPlatform(int index)
    {
        // Taps are ignored while the camera is focusing, so a selection can't change in the middle
        // of a move.
        if (isFocusingOnPlatform)
            return;
        if (index == selectedPlatformIndex)
        {
            // During the fleet tutorial a second tap does nothing, which keeps the platform
            // selected for the next step.
            if (!Driver.IsFleetSetupTutorialCompleted())
                return;
            ResetFleetStation();
            // Must follow the reset, which paints buttons 1 and up white and would wipe out the
            // deselected tint set here.
            SelectIndicator(false, index);
            return;
        }
        SelectIndicator(true, index);
        selectedPlatformIndex = index;
        var platform = allPlatformArray[index];
        if (platform.isEmpty)
        {
            Hud.Instance.ShowStore(Hud.ShipsTab);
            FocusOnSelectedShip(index, reset: false);
            if (!Driver.IsFleetSetupTutorialCompleted())
            {
                // The purchase event is fired only while the BUYSHIP step is still open; the
                // tutorial trigger below goes out in either case.
                if (TutorialManager.Instance.OrNull() is { } tutorial && !IsStepDone("BUYSHIP"))
                    tutorial.FireEvent("SHIPPURCHASE");
                VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.FLEET_TUT_4);
            }
        }
        else
        {
            currentShipStateMachine = platform.Machine;
            FocusOnSelectedShip(index, reset: false);
        }
        foreach (var card in ShipStore.Instance.allShipThumbnails)
            card.UpdateCostTextColor();
    }

    /// <summary>Clears the selection.</summary>
    public void ResetFleetStation()
    {
        if (selectedPlatformIndex == -1)
            return;
        Hud.Instance.DisableStore();
        FocusOnSelectedShip(0, reset: true);
        Hud.Instance.ShowShipOption(false);
        // Platform 0 is skipped because it keeps the tint of its own that OnStart gave it.
        foreach (var button in allPlatformButtonArray.Skip(1))
            button.Node.TryGet<Image>()?.Color = Color.White;
    }

    public void SelectIndicator(bool isSet, int platformIndex)
    {
        // Platform 0 keeps its own tint, and an index past the last button is ignored. Otherwise
        // entry 0 of the colour array marks a selected button and entry 1 a deselected one.
        if (platformIndex == 0 || platformIndex >= allPlatformButtonArray.Length)
            return;
        allPlatformButtonArray[platformIndex].Node.TryGet<Image>()?.Color = platformSelectionColorArray[isSet ? 0 : 1];
    }

    public void ShowShipOption()
    {
        if (currentShipStateMachine is not { } machine)
            return;
        var state = machine.fs_ShipState;
        // A ship still being built gets its options without the officers' tab; in any other state
        // the tab opens as well.
        if (state != Const.FLEETSETUPSHIP_STATE.CONSTRUCT)
            Hud.Instance.ShowStore(Hud.OfficersTab);
        Hud.Instance.ShowShipOption(true);
        if (Driver.IsFleetSetupTutorialCompleted())
            return;
        if (state == Const.FLEETSETUPSHIP_STATE.CONSTRUCT)
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.FLEET_TUT_7);
        else if (state == Const.FLEETSETUPSHIP_STATE.IDLE)
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.FLEET_TUT_14);
    }

    public bool IsEmptyPlatformAvailable() => allPlatformArray.Any(platform => platform.isEmpty);

    /// <summary>
    /// Platforms without a machine fail the pattern and count as needing no repair.
    /// </summary>
    public bool CheckAnyOfTheShipsNeedsRepair() =>
        allPlatformArray.Any(platform => platform.Machine is { fs_ShipState: Const.FLEETSETUPSHIP_STATE.DAMAGED });

    /// <summary>A ship's picture by the ending of its name, or the stand-in when the sheet lacks it.</summary>
    public Sprite? ShipPicture(string shipCode, string ending) =>
        shipImages.GetValueOrDefault(shipCode + ending)
        ?? shipImages.GetValueOrDefault(FallbackPicture + ending)
        ?? shipImages.GetValueOrDefault(FallbackPicture)
        ?? Assets.Sprite(shipCode + ending);

    protected override void OnStart()
    {
        _cameraTransform = _camera?.Node;
        mainCameraPPOP = _cameraTransform?.TryGet<PingPongObjectPosition>();
        shipSprites = [.. ResourceDatabase.Instance.GetSpriteArray(ShipSheet) ?? Assets.FindSheet(ShipSheet) ?? []];
        // ToDictionary throws on a repeated key, so only the first sprite of each name is kept.
        shipImages = shipSprites.DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);
        officerSprites = [.. Driver.GetAllOfficerPortraitSpriteArray()];
        officerImage = officerSprites.DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);
        cameraInitialPosition = sceneRest = _cameraTransform?.Position ?? Vector3.Zero;
        // With a bobbing camera the rest height is the centre of the swing, not the height the
        // camera has at this moment.
        if (mainCameraPPOP is { } bob)
            cameraInitialPosition.Y = sceneRest.Y = bob.yCenter;
        Lowering.Value = default;
        _camera?.Size = ViewSize();
        // Each button's node must have a platform at "FleetSetUpShip". This has to be done before
        // LoadFleet starts, since the routine places ships by index in this array.
        allPlatformArray =
        [
            .. allPlatformButtonArray.Select(button => button.Node.Get<PVPShipPlatform>("FleetSetUpShip")),
        ];
        foreach (var (index, platform) in allPlatformArray.Index())
            platform.index = index;
        // Entry 2 is platform 0's tint, so the array needs at least three colours; with fewer the
        // button is left as it is.
        if (allPlatformButtonArray.Length > 0 && platformSelectionColorArray.Length > 2)
            allPlatformButtonArray[0].Node.TryGet<Image>()?.Color = platformSelectionColorArray[2];
        StartRoutine(LoadFleet());
    }

    protected override void OnFrame() => KeepView();

    private IEnumerable<Wait> LoadFleet()
    {
        yield return Wait.Seconds(FleetLoadingDelay);
        // Comes before the selected ships are read, so the loop works on the updated fleet. The
        // loop then runs over a copy, which a change to the list can't disturb.
        Saved.UpdateFleetShipData();
        foreach (var (position, code) in Saved.fleetShipsSelected.ToList().Index())
        {
            if (Saved.getShipData(code) is not { } ship)
                continue;
            // A saved place of -1 means none was recorded, and the ship takes its position in the
            // fleet list: the third ship goes to platform 2, but with a saved place of 4 it goes
            // to platform 4. Codes without ship data still use up their position.
            var place =
                ship.occupiedSpaceStationPlatformIndex == -1 ? position : ship.occupiedSpaceStationPlatformIndex;
            // A place past the last platform is skipped, so that ship isn't shown.
            if (place < allPlatformArray.Length)
                allPlatformArray[place].Occupy(ShipPicture(code, PVPShipPlatform.FirstPicture), code, false);
        }
    }

    /// <summary>
    /// A step with no record gives null, which counts as not done.
    /// </summary>
    private static bool IsStepDone(string step) => TutorialSessionSavedData.Instance.GetTutorialData(step) is true;
}
