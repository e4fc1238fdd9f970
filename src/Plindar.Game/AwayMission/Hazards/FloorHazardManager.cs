namespace Plindar.Game;

/// <summary>The floor hazards of the mission, and when they may hurt.</summary>
public sealed class FloorHazardManager
{
    public const string HAZARD_CATEGORY = "oc29";

    public List<Node> floorHazardObjectList = [];

    /// <summary>The hazards' records by kind code, built on the first spawn.</summary>
    public Dictionary<string, FloorHazardData> tqValueData = [];

    /// <summary>The player levels from which the hazards wait less, read once.</summary>
    public int[]? levelIntervals;

    /// <summary>The extra pause after a combat view, in seconds, read once.</summary>
    public int pauseTime;

    /// <summary>The side from which the officer came, where a hazard throws it back.</summary>
    public Const.DIRECTIONS lastDirection;

    /// <summary>A combat view runs: no hazard hurts.</summary>
    public bool isAttackStarted;

    /// <summary>1 while an officer's knock-back plays.</summary>
    public float damageAnimFlow;

    public static FloorHazardManager Instance => PerRun.Single<FloorHazardManager>();

    /// <summary>Places the map's hazards that the mission has not yet used.</summary>
    public void Start()
    {
        floorHazardObjectList = [];
        // A mission left during a combat view or a knock-back would otherwise begin with its hazards paused.
        (isAttackStarted, damageAnimFlow) = (false, 0);
        ReadRecords();
        levelIntervals ??= HazardTiming.Thresholds(
            Master.getStringMasterValueBasedOnKey(MVController.FH_LEVEL_INTERVAL)
        );
        if (pauseTime == 0)
            pauseTime = Master.getMasterValueBasedOnKey(MVController.FH_PAUSE_TIME);

        var board = AMManager.Instance;
        foreach (var entity in MapEntities.Of(board, HAZARD_CATEGORY))
        {
            if (MapEntities.WasCollected(entity))
                continue;
            if (MapEntities.TileOf(board, entity) is { } tile && Spawn(entity, tile) is { } hazard)
                floorHazardObjectList.Add(hazard);
        }
        LogToAll(EVENT_NAME.Floor_hazard, ("map_code", board.mapCode), ("count", floorHazardObjectList.Count));
    }

    /// <summary>Aliens find their paths round the hazards, officers across them.</summary>
    public void SetAllFloorHazardTileTag(string tag)
    {
        foreach (var hazard in floorHazardObjectList)
            if (hazard.OrNull()?.TryGet<FloorHazardStateMachine>()?.currentTile.OrNull() is { } tile)
                tile.Tag = tag;
    }

    /// <summary>Throws the officer one tile back, for no point.</summary>
    public void MovePlayer(PlayerStateMachine psm, Const.DIRECTIONS direction)
    {
        Play(SoundManager.SOUND_ID.SFX_TAP_MOVE_CHARACTER);
        // The officer keeps facing the way it stepped on.
        switch (direction)
        {
            case Const.DIRECTIONS.NORTH or Const.DIRECTIONS.EAST:
                psm.animDir = -1;
                psm.playerFlip(true);
                break;
            case Const.DIRECTIONS.SOUTH or Const.DIRECTIONS.WEST:
                psm.animDir = 1;
                psm.playerFlip(false);
                break;
        }
        var team = PlayerManager.Instance;
        team.inputDirection = (int)direction;
        team.MovePlayer(psm);
    }

    private void ReadRecords()
    {
        if (tqValueData.Count > 0)
            return;
        foreach (var record in GameInfo.GetFloorHazardDataList())
            if (!tqValueData.TryAdd(record.subCategoryCode, record))
                Diagnostics.Report($"Two floor hazards have the code \"{record.subCategoryCode}\"; the first counts.");
    }

    private Node? Spawn(EntityInfo entity, Node tile)
    {
        if (!tqValueData.TryGetValue(entity._entityCode, out var data))
        {
            Diagnostics.Report(
                $"The floor hazard \"{entity._entityCode}\" of {entity.Node.Name} has no record.",
                entity
            );
            return null;
        }
        var index = floorHazardObjectList.Count;
        var template = Assets.Template(HazardTiming.TemplateOf(data.type));
        var hazard = template.Instantiate(tile.Position + Const.AM_FLOOR_HAZARD_OFFSET);
        hazard.Name = $"{data.type}#{index}";
        if (hazard.TryGet<SpriteRenderer>() is { } sprite)
            sprite.Enabled = false;
        if (hazard.TryGet<FloorHazardStateMachine>() is not { } machine)
        {
            Diagnostics.Report($"The template \"{template.Name}\" is not a floor hazard.", hazard);
            hazard.Destroy();
            return null;
        }
        machine.currentTile = tile;
        (machine.index, machine.row, machine.col) = (index, entity._row, entity._col);
        (machine.data, machine.categoryCode, machine.code) = (data, HAZARD_CATEGORY, entity._entityCode);
        machine.toggleStateDuration = HazardTiming.OffSeconds(data, levelIntervals, Hud.Instance._currentLevel);
        machine.state = HazardState.WALKABLE;
        machine.pauseTime = pauseTime;
        machine.SetSEquenceDelay(entity._entityGroupData);
        return hazard;
    }
}
