namespace Plindar.Game;

// The alien's one-tile range, its sight range, its bulb and its encounter pop-up.
public sealed partial class EnemyStateMachine
{
    public const string RangeTemplate = "Prefabs/PvP/PlayerTileRange_1";
    public const string TileRangeTemplate = "Prefabs/AwayMission/EnemyTileRange_";
    public const string BulbTemplate = "popupAction";
    public const string BulbTag = "popup";

    /// <summary>How much farther than one tile each further tile of range reaches.</summary>
    private const float RangeGrowth = 0.75f;

    private static readonly Vector3 TileRangePlace = new(0, -0.23f, 0);
    private static readonly Vector3 BulbPlace = new(0, 0.85f, 1);
    private const float BulbScale = 0.8f;

    /// <summary>How far above an injured alien's heal bar the bulb stands, so that it leaves the bar in sight.</summary>
    private const float OverHealBar = 7 / 64f;

    /// <summary>The sight looks for officers and other aliens; the tile range, where the bulb shows, for officers.</summary>
    private static LayerMask SightListens => LayerMask.Of("Player", "Enemy");

    private static LayerMask TileRangeListens => LayerMask.Of("Player");

    /// <summary>The one-tile range, with the encounter's trigger, or the sight range, grown to the range.</summary>
    public Node? AddRange(Node enemy, int rangeType, bool isSightRange)
    {
        var range = Assets.Template(RangeTemplate).Instantiate(enemy);
        range.Name = (isSightRange ? "SightRange_" : "OneTileRange_") + rangeType;
        (range.LocalPosition, range.LocalScale) = (Vector3.Zero, Vector3.One);
        if (range.TryGet<PolygonTrigger>() is { } area)
        {
            if (rangeType > 1)
                area.Points = [.. area.Points.Select(point => point * (1 + RangeGrowth * (rangeType - 1)))];
            area.ListensTo = isSightRange ? SightListens : TileRangeListens;
        }
        if (isSightRange)
        {
            range.Add(new EnemySightRange());
            return sightRangeObj = range;
        }
        range.Add(new TriggerCombat());
        return tileRangeObj = range;
    }

    public Node? addTileRange(Node enemy, int rangeType)
    {
        var range = Assets.Template(TileRangeTemplate + rangeType).Instantiate(enemy);
        range.Name = "EnemyTileRange_" + rangeType;
        (range.LocalPosition, range.LocalScale) = (TileRangePlace, Vector3.One);
        foreach (var tile in range.FindAllBelow<SpriteRenderer>(includeInactive: true))
            tile.Color = Color.FromBytes(255, 0, 0, 0);
        return tileRangeObj = range;
    }

    public Node? addSightRange(Node enemy, int rangeType)
    {
        var range = AddRange(enemy, rangeType, true);
        range?.Name = "EnemyTileRange_" + rangeType;
        return range;
    }

    public Node? addPopupActionButton(Node enemy)
    {
        var bulb = (ResourceDatabase.Instance.GetPrefab(BulbTemplate) ?? Assets.Template(BulbTemplate)).Instantiate(
            enemy
        );
        (bulb.Name, bulb.Tag) = (BulbTemplate, BulbTag);
        var place = BulbPlace - BarsDrop;
        if (enemy.Find(HealRoot.TrimEnd('/')) is { } healBar)
            place.Y = MathF.Max(place.Y, healBar.LocalPosition.Y + OverHealBar);
        (bulb.LocalPosition, bulb.LocalScale) = (place, Vector3.One * BulbScale);
        bulb.SetActive(false);
        return popupAction = bulb;
    }

    /// <summary>An ally's bulb never shows.</summary>
    public void EnablePopupActionObject(bool enable) =>
        popupAction.OrNull()?.SetActive(enable && _subType != SubType.AlliedNPC);

    public void EnableCombatPopUp(bool enable) => combatPopup.OrNull()?.SetActive(enable);

    public Node? getPopupActionObject() => popupAction;

    public Node? getCombatPopupObject() => combatPopup;

    public Node? getTileRangeGO() => tileRangeObj;

    public void destroyPopup() => PopUp.Instance.OrNull()?.Destroy(0, null);

    /// <summary>Spends the officer's points on a talk and hands it to the mission.</summary>
    public void StartDiplomacy(Node collObj, int actionPoint)
    {
        if (BeginInteraction(collObj, actionPoint) is { } officer)
            World.Cached<AMManager>()?.StartDiplomacy(officer, this, true);
    }

    public void StartScience(Node collObj, int actionPoints)
    {
        if (BeginInteraction(collObj, actionPoints) is { } officer)
            World.Cached<AMManager>()?.StartScience(officer, this, true);
    }

    public void StartCombat(Node collObj)
    {
        Play(SFX_AM_ENTER_COMBAT_MODE);
        _subType = SubType.Hostile;
        enableTargetIcon(false, false);
        UpdateBaseColor();
        if (inRangePlayers.Count > 0)
            World.Cached<AMManager>()?.AddCharacterToList(Node);
    }

    private PlayerStateMachine? BeginInteraction(Node collObj, int actionPoints)
    {
        Play(SFX_AM_INTERACTION_BEGINS);
        destroyPopup();
        var officer = collObj.TryGet<PlayerStateMachine>();
        officer?.UpdatePlayerStepCount(actionPoints);
        EnablePopupActionObject(false);
        return officer;
    }
}
