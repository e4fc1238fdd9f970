namespace Plindar.Game;

/// <summary>Places the map's objects, copies their records in with the player's level, and rolls their actions.</summary>
public sealed partial class IOManager
{
    public const string ALIEN_DEVICE = "oc7";
    public const string ALIEN_TRANSPONDER = "oc10";
    public const string BLOCKAGES = "oc8";
    public const string CLOAKED_OFFICER = "oc18";
    public const string ZEMBRITE_OUTCROP = "oc21";
    public const string ENEMY = "oc6";
    public const string LIFEFORM = "oc9";
    public const string INJURED_NPC = "oc17";
    public const string PLAYER = "oc3";

    public const string TemplatePrefix = "IO_";

    /// <summary>This blockage is drawn turned about the vertical axis.</summary>
    public const string TurnedBlockage = "o152";

    private const string EntitiesLayer = "Entities";
    private const string PicturePath = "renderImage";

    /// <summary>The art of every object stands on the middle of its cell, as the officers do.</summary>
    private static readonly Vector3 CellMiddle = new(0.5f, 0.25f, 0);

    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        [ALIEN_DEVICE] = new("alienDevice", MVController.CONST_MUL_ADD_ALIENDEVICE, HasHealth: true),
        [ALIEN_TRANSPONDER] = new("alienTransponder", MVController.CONST_MUL_ADD_TRANSPONDER, HasHealth: true),
        [BLOCKAGES] = new("blockage", MVController.CONST_MUL_ADD_BLOCKAGE, HasHealth: true),
        // Strangers have no key of their own and grow as outcrops do.
        [CLOAKED_OFFICER] = new("cloak", MVController.CONST_MUL_ADD_ZEMBRITEOUTCROP, HasHealth: false),
        [ZEMBRITE_OUTCROP] = new("zembriout", MVController.CONST_MUL_ADD_ZEMBRITEOUTCROP, HasHealth: true),
    };

    public enum ACTION_TYPE
    {
        None = -1,
        Combat = 0,
        Engineering = 1,
        Diplomacy = 2,
        Science = 3,
    }

    /// <summary>Every object placed in the current mission.</summary>
    public List<Node> interactableList = [];

    /// <summary>The object that the officer works on.</summary>
    public Node? currentIntractable;

    /// <summary>The object that the camera is to show next.</summary>
    public Node? interactibleObjToHighLight;

    public static IOManager Instance => PerRun.Single<IOManager>();

    /// <summary>
    /// Lets go of the mission's objects, as its scene goes: the lists outlive it, and would hold its pictures until the
    /// next mission.
    /// </summary>
    public void Forget()
    {
        AlienDeviceManager.Instance.Reset();
        AlienTransponderManager.Instance.Reset();
        BlockageManager.Instance.Reset();
        CloakedManager.Instance.Reset();
        ZembriteOutcropManager.Instance.Reset();
        interactableList = [];
        (currentIntractable, interactibleObjToHighLight) = (null, null);
    }

    /// <summary>The tag of an object of the category; empty for the other entities.</summary>
    public static string TagOf(string categoryCode) => Kinds.TryGetValue(categoryCode, out var kind) ? kind.Tag : "";

    /// <summary>
    /// Places the objects of the current map, once a mission, after the board and its fog exist. An entity that the
    /// map, the records or the templates cannot place is left out, and the others are placed all the same.
    /// </summary>
    public void Start()
    {
        Forget();

        var (deviceOrder, transponderOrder) = (1, 1);
        foreach (var entity in Entities())
        {
            if (!Kinds.TryGetValue(entity._entityCategoryCode, out var kind) || Place(entity, kind) is not { } placed)
                continue;
            switch (placed)
            {
                case AlienDeviceStateMachine device:
                    device.alienDeviceOrder = deviceOrder++;
                    device.Node.Name += $"#{device.alienDeviceOrder}";
                    AlienDeviceManager.Instance.Init(device);
                    break;
                case AlienTransponderStateMachine transponder:
                    transponder.alienTransponderOrder = transponderOrder++;
                    AlienTransponderManager.Instance.Init(transponder);
                    break;
                case BlockageStateMachine blockage:
                    BlockageManager.Instance.Init(blockage);
                    break;
                case CloakedStateMachine stranger:
                    CloakedManager.Instance.Add(stranger);
                    break;
                case ZembriteOutcropStateMachine outcrop:
                    ZembriteOutcropManager.Instance.Init(outcrop);
                    break;
            }
            interactableList.Add(placed.Node);
        }
    }

    public Vector3 getPositionOffset(string categoryCode) =>
        Kinds.ContainsKey(categoryCode) ? CellMiddle : Vector3.Zero;

    private static IEnumerable<EntityInfo> Entities() =>
        AMManager.Instance.currentAMMapObject.OrNull()?.Children.FirstOrDefault()?.Find(EntitiesLayer) is { } layer
            ? [.. layer.Children.Select(entity => entity.TryGet<EntityInfo>()).OfType<EntityInfo>()]
            : [];

    /// <summary>The object of the entity on its tile, filled in; null when it is left out.</summary>
    private IOBase? Place(EntityInfo entity, Kind kind)
    {
        var board = AMManager.Instance;
        if (board.getNode(entity._row, entity._col)?.Node is not { } tile)
            return null;
        var (category, code) = (entity._entityCategoryCode, entity._entityCode);
        if (!GameInfo.GetInteractibleDataDict().TryGetValue(code, out var record))
            return LeftOut(entity, $"has no record \"{code}\"");
        if (ResourceDatabase.Instance.GetPrefab(TemplatePrefix + code) is not { } template)
            return LeftOut(entity, $"has no template \"{TemplatePrefix}{code}\"");

        tile.Tag = Const.NONWALKABLE;
        if (category == ZEMBRITE_OUTCROP && IsOutcropLeftOut())
        {
            tile.Tag = Const.WALKABLE;
            return null;
        }

        var placed = template.Instantiate(tile.Position + getPositionOffset(category), board.currentAMMapObject);
        if (placed.TryGet<IOBase>() is not { } machine)
        {
            placed.DestroyNow();
            tile.Tag = Const.WALKABLE;
            return LeftOut(entity, $"has a template \"{TemplatePrefix}{code}\" without its machine");
        }
        placed.Name = $"{category}#{code}";
        placed.Tag = kind.Tag;
        if (code == TurnedBlockage && placed.Find(PicturePath) is { } picture)
            picture.LocalScale = picture.LocalScale with { X = -picture.LocalScale.X };
        setValues(machine, record, category);
        (machine.result, machine.actionType, machine.currentTile) = (IOResults.None, ActionType.None, tile);
        return machine;
    }

    /// <summary>After the tutorial, each outcrop may be missing from its place, as the master value's chance says.</summary>
    private static bool IsOutcropLeftOut() =>
        IOBase.IsTutorialDone
        && ObjectSkill.IsOutcropLeftOut(
            Chance.Range(0, 100),
            Master.getMasterValueBasedOnKey(MVController.ZEMBRITE_SPAWNING_SUCCESS_PERCENTAGE)
        );

    private static IOBase? LeftOut(EntityInfo entity, string why)
    {
        Diagnostics.Report($"The map's object at [{entity._row}, {entity._col}] {why}, and is left out.", entity);
        return null;
    }

    /// <param name="Tag">The tag of the object and its bulb.</param>
    /// <param name="ScalingKey">The master value of the multiple of the level and the addend, as "mul,add".</param>
    private readonly record struct Kind(string Tag, string ScalingKey, bool HasHealth);
}
