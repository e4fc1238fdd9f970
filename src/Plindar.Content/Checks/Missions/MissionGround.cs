using Plindar.Game;

namespace Plindar.Content;

/// <summary>One thing that a map's "Entities" layer puts on a cell: a start tile, an alien, an object or a pick-up.</summary>
public sealed record MapEntity(string Category, string Code, int X, int Y)
{
    /// <summary>The race of an alien, from its record; none for anything else.</summary>
    public EnemyStateMachine.RaceType Race { get; init; }

    /// <summary>What stands on its cell, so that nobody walks through it.</summary>
    public bool Blocks => Category is "oc6" or "oc9" or "oc17" || MissionGround.ObjectCategories.Contains(Category);
}

/// <summary>
/// A mission map as the board makes it: which cells have ground, which of them can be walked on, and what the
/// entities put where. It needs no scene, so that the check reads every map quickly.
/// </summary>
public sealed class MissionGround
{
    public static readonly string[] ObjectCategories = ["oc7", "oc8", "oc10", "oc18", "oc21"];

    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly HashSet<(int X, int Y)> ground = [];
    private readonly HashSet<(int X, int Y)> open = [];

    public MissionGround(
        IEnumerable<(int X, int Y)> ground,
        IEnumerable<(int X, int Y)> open,
        IEnumerable<MapEntity> entities
    )
    {
        this.ground.UnionWith(ground);
        this.open.UnionWith(open);
        Entities = [.. entities];
    }

    /// <summary>In the map's order, which decides the officers' start tiles and the devices' order.</summary>
    public IReadOnlyList<MapEntity> Entities { get; }

    public IReadOnlyCollection<(int X, int Y)> Ground => ground;

    /// <summary>Reads a map's layers "BG", "Layer 0" and "Entities" as the board does.</summary>
    public static MissionGround Of(TileMapData map, Func<MapEntity, MapEntity> describe)
    {
        var layers = map.Layers.ToDictionary(layer => layer.Name);
        var ground = layers.TryGetValue("BG", out var bg) ? bg.Cells.Select(cell => (cell.X, cell.Y)).ToList() : [];
        var blocked = new HashSet<(int, int)>();
        foreach (var (x, y, tile) in bg?.Cells ?? [])
            if (tile.Properties.Over(bg!.Properties).Text("tag") == Const.NONWALKABLE)
                blocked.Add((x, y));
        if (layers.TryGetValue("Layer 0", out var things))
            foreach (var (x, y, tile) in things.Cells)
                if (tile.Properties.Over(things.Properties).Text("tag") != Const.WALKABLE)
                    blocked.Add((x, y));
        var entities = (layers.GetValueOrDefault(MissionMapLayouts.ENTITIES)?.Objects ?? [])
            .Select(item =>
            {
                var cell = new Vector2(map.TileSize.Y);
                var place = item.Position / cell;
                return describe(
                    new MapEntity(
                        item.Properties.Text(MissionMapLayouts.CATEGORY),
                        item.Properties.Text(MissionMapLayouts.CODE),
                        (int)MathF.Floor(place.X),
                        (int)MathF.Floor(place.Y)
                    )
                );
            })
            .ToList();
        return new MissionGround(ground, ground.Where(cell => !blocked.Contains(cell)), entities);
    }

    public IEnumerable<MapEntity> OfCategory(string category) => Entities.Where(entity => entity.Category == category);

    public bool IsOpen((int X, int Y) cell) => open.Contains(cell);

    /// <summary>The cells that the team can walk to from its start tiles, once the blockages are cleared if asked.</summary>
    public HashSet<(int X, int Y)> Reach(bool throughBlockages)
    {
        var taken = Entities
            .Where(entity => entity.Blocks && !(throughBlockages && entity.Category == "oc8"))
            .Select(entity => (entity.X, entity.Y))
            .ToHashSet();
        var starts = OfCategory("oc3").Select(entity => (entity.X, entity.Y)).Where(IsOpen).ToList();
        var seen = starts.ToHashSet();
        var todo = new Queue<(int X, int Y)>(starts);
        while (todo.TryDequeue(out var cell))
            foreach (var (dx, dy) in Sides)
            {
                var next = (cell.X + dx, cell.Y + dy);
                if (IsOpen(next) && !taken.Contains(next) && seen.Add(next))
                    todo.Enqueue(next);
            }
        return seen;
    }

    /// <summary>Rows and columns each differ by at most the range: the square that an officer sees or works in.</summary>
    public static bool Within((int X, int Y) one, (int X, int Y) other, int range) =>
        Math.Abs(one.X - other.X) <= range && Math.Abs(one.Y - other.Y) <= range;
}
