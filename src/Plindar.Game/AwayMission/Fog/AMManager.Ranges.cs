using System.Globalization;

namespace Plindar.Game;

// The working areas round the map's objects, the bulbs' permission, and showing or hiding an object's sprites.
public sealed partial class AMManager
{
    private const string TileRangePath = "Prefabs/AwayMission/InteractableTileRange_";
    private const string TileRangeName = "InteractableTileRange_";
    private const string RangeMarkerPath = "Prefabs/AwayMission/AMRange";
    private const string OrderNumber = "orderNumber";
    private const float TileRangeScale = 0.94f;
    private const float RangeMarkerAlpha = 0.1f;
    private const float RangeMarkerUnits = 16;

    /// <summary>The range marker of <see cref="CreateRange"/>, which the result pop-up removes.</summary>
    public Node? rangePrefab;

    /// <summary>Places "InteractableTileRange_" and the range type under the object, tinted clear.</summary>
    public Node? addTileRange(Node obj, int rangeType, string tag, float offsetX, float offsetY)
    {
        var number = rangeType.ToString(CultureInfo.InvariantCulture);
        var range = Assets.Template(TileRangePath + number).Instantiate(obj);
        range.Name = TileRangeName + number;
        range.LocalPosition = new Vector3(offsetX, offsetY, 1);
        range.LocalScale = new Vector3(TileRangeScale, TileRangeScale, 1);
        foreach (var part in range.Children)
            if (part.TryGet<SpriteRenderer>() is { } renderer)
                renderer.Color = new Color(1, 0, 0, 0);
        if (tag != "")
            range.Tag = tag;
        return range;
    }

    /// <summary>A square of green round an officer, or of red, of side 2 × range + 1 tiles.</summary>
    public void CreateRange(Node parent, int range, bool show, bool isPlayer)
    {
        rangePrefab ??= Assets.Template(RangeMarkerPath).Instantiate();
        if (rangePrefab.TryGet<SpriteRenderer>() is { } renderer)
            renderer.Color = isPlayer ? new Color(0, 1, 0, RangeMarkerAlpha) : new Color(1, 0, 0, RangeMarkerAlpha);
        rangePrefab.SetParent(parent);
        rangePrefab.LocalScale = new Vector3((2 * range + 1) * RangeMarkerUnits);
        rangePrefab.SetActive(show);
    }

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
    public bool CanShowBulb() =>
        !isInteracting
        && amsm.OrNull()?.IsCurrentState<AMStateIdle>() == true
        && !isPlayerRevive
        && !PopUp.IsPopupExists();

    /// <summary>Shows or hides every active sprite under the object, and its order number with them.</summary>
    public void enableSpriteRenderers(Node? obj, bool enable)
    {
        if (obj.OrNull() is not { } shown)
            return;
        foreach (var renderer in shown.FindAllBelow<SpriteRenderer>())
            renderer.Enabled = enable;
        if (shown.Find(OrderNumber) is { } order)
            order.SetActive(order.ActiveInScene);
    }
}
