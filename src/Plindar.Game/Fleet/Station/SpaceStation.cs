namespace Plindar.Game;

/// <summary>The station in orbit: five platforms, platform 0 the flagship's, and the camera that focuses on one.</summary>
public sealed partial class SpaceStation : Component
{
    public static SpaceStation? Instance => World.Cached<SpaceStation>();

    /// <summary>The platform buttons, "PlatformHolder/Platform0" to "Platform4".</summary>
    public Button[] allPlatformButtonArray = [];

    public PVPShipPlatform[] allPlatformArray = [];

    public int selectedPlatformIndex = -1;

    /// <summary>The ship machine of the last selected platform with a ship.</summary>
    public FSShipStateMachine? currentShipStateMachine;

    public ShipSessionData? CurrentShipData;

    public Sprite[] shipSprites = [];
    public Dictionary<string, Sprite> shipImages = [];
    public Sprite[] officerSprites = [];
    public Dictionary<string, Sprite> officerImage = [];

    /// <summary>The tints of a selected platform button, a deselected one and platform 0's.</summary>
    public Color[] platformSelectionColorArray = [];

    /// <summary>Set when the tutorial's highlight of the platforms ends.</summary>
    public bool isHighlighted;

    [Pending("Fleet")]
    public void OnClickPlatform(int index) { }

    /// <summary>Clears the selection.</summary>
    [Pending("Fleet")]
    public void ResetFleetStation() { }

    [Pending("Fleet")]
    public void SelectIndicator(bool isSet, int platformIndex) { }

    [Pending("Fleet")]
    public void ShowShipOption() { }

    [Pending("Fleet")]
    public bool IsEmptyPlatformAvailable() => true;

    [Pending("Fleet")]
    public bool CheckAnyOfTheShipsNeedsRepair() => false;
}
