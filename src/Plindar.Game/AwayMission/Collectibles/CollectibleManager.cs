namespace Plindar.Game;

/// <summary>The pick-ups of the mission.</summary>
public sealed class CollectibleManager
{
    public const string PICKUP_CATEGORY = "oc16";
    public const string TEMPLATE_FOLDER = "Prefabs/Common/";

    /// <summary>The kind of each pick-up's entity code; a template of the same name carries it.</summary>
    public static readonly IReadOnlyDictionary<string, string> Kinds = new Dictionary<string, string>
    {
        ["o157"] = "Command",
        ["o158"] = "Research",
        ["o159"] = "Power",
        ["o160"] = "Zembrite",
    };

    /// <summary>In spawn order; a collect objective's goal of "all" is their number.</summary>
    public List<Node> collectibleList = [];

    public static CollectibleManager Instance => PerRun.Single<CollectibleManager>();

    /// <summary>Places the map's pick-ups that the mission has not yet collected.</summary>
    public void Start()
    {
        collectibleList = [];
        var board = AMManager.Instance;
        var takenBefore = new List<EntityInfo>();
        foreach (var entity in MapEntities.Of(board, PICKUP_CATEGORY))
        {
            if (MapEntities.WasCollected(entity))
                takenBefore.Add(entity);
            else if (MapEntities.TileOf(board, entity) is { } tile && Spawn(entity, tile) is { } pickUp)
                collectibleList.Add(pickUp);
        }
        // What was taken before the team left or the game was closed stays the player's and stays gone, so it still
        // counts toward the collect objective, or that could never be met.
        foreach (var entity in takenBefore)
            if (TriggerCollectible.Counted(Kinds.GetValueOrDefault(entity._entityCode, "")) is var (amount, objective))
                AMObjective.Instance.CountTakenBefore(amount, objective);
    }

    private Node? Spawn(EntityInfo entity, Node tile)
    {
        var kind = Kinds.GetValueOrDefault(entity._entityCode, "");
        if (Assets.Get<Template>(TEMPLATE_FOLDER + kind) is not { } template)
            return null;
        var index = collectibleList.Count;
        var pickUp = template.Instantiate(tile.Position + Const.AM_COLLECTIBLE_OFFSET);
        pickUp.Name = $"{kind}#{index}";
        if (pickUp.TryGet<SpriteRenderer>() is { } sprite)
            sprite.Enabled = false;
        if (pickUp.TryGet<CollectibleStateMachine>() is not { } machine)
        {
            Diagnostics.Report($"The template \"{template.Name}\" is not a pick-up.", pickUp);
            pickUp.Destroy();
            return null;
        }
        (machine.type, machine.currentTile, machine.index) = (kind, tile, index);
        (machine.row, machine.col) = (entity._row, entity._col);
        (machine.categoryCode, machine.code) = (PICKUP_CATEGORY, entity._entityCode);
        machine.addPopupActionButton(pickUp);
        return pickUp;
    }
}
