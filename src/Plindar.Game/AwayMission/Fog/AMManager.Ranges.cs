namespace Plindar.Game;

// The working areas round the map's objects, the bulbs' permission, and showing or hiding an object's sprites.
public sealed partial class AMManager
{
    /// <summary>The range marker of <see cref="CreateRange"/>, which the result pop-up removes.</summary>
    public Node? rangePrefab;

    /// <summary>Places "InteractableTileRange_" and the range type under the object, tinted clear.</summary>
    [Pending("AwayMission")]
    public Node? addTileRange(Node obj, int rangeType, string tag, float offsetX, float offsetY) => null;

    [Pending("AwayMission")]
    public void CreateRange(Node parent, int range, bool show, bool isPlayer) { }

    /// <summary>Officers, aliens and objects call it after moves; ranges are not drawn.</summary>
    public void ShowRange(
        bool longRange,
        bool isPlayer,
        PlayerStateMachine? psm,
        EnemyStateMachine? esm,
        PathNode? pnode,
        bool isIO
    ) { }

    /// <summary>No interaction, no revive and no pop-up, with the mission idle.</summary>
    [Pending("AwayMission")]
    public bool CanShowBulb() => false;

    [Pending("AwayMission")]
    public void enableSpriteRenderers(Node? obj, bool enable) { }
}
