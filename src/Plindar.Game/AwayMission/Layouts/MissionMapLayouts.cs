namespace Plindar.Game;

/// <summary>
/// The missions' maps, which each planet's bundle provides under their names. Every object of a map's "Entities"
/// layer tells what the mission puts on its cell, in its properties "category", "code", "group" and "direction".
/// </summary>
public static class MissionMapLayouts
{
    public const string ENTITIES = "Entities";
    public const string CATEGORY = "category";
    public const string CODE = "code";
    public const string GROUP = "group";
    public const string DIRECTION = "direction";

    [Template("GameMaps/o74_1")]
    [Template("GameMaps/o74_2")]
    [Template("GameMaps/o74_3")]
    [Template("GameMaps/o74_4")]
    [Template("GameMaps/o74_5")]
    [Template("GameMaps/o74_6")]
    [Template("GameMaps/o74_story1")]
    [Template("GameMaps/o74_drill_combat")]
    [Template("GameMaps/o72_1")]
    [Template("GameMaps/o72_2")]
    [Template("GameMaps/o72_3")]
    [Template("GameMaps/o72_4")]
    [Template("GameMaps/o73_1")]
    [Template("GameMaps/o73_2")]
    [Template("GameMaps/o73_3")]
    [Template("GameMaps/o73_4")]
    [Template("GameMaps/o75_1")]
    [Template("GameMaps/o75_2")]
    [Template("GameMaps/o75_3")]
    [Template("GameMaps/o75_4")]
    [Template("GameMaps/o120_1")]
    [Template("GameMaps/o120_2")]
    [Template("GameMaps/o120_3")]
    [Template("GameMaps/o120_4")]
    [Template("GameMaps/o74_drill_devices")]
    public static Node Build(string name) => Described(TileMap.Build(name));

    /// <summary>Builds a map that was read already, as a test does.</summary>
    public static Node Build(TileMapData map) => Described(TileMap.Build(map));

    private static Node Described(Node map)
    {
        foreach (var entity in map.Find($"{map.Name}_xml/{ENTITIES}")?.Children ?? [])
            Describe(entity);
        return map;
    }

    /// <summary>Gives an entity its record from what the map says of it, and a name that ends in its cell.</summary>
    public static EntityInfo? Describe(Node entity)
    {
        if (entity.TryGet<MapItem>() is not { } item)
            return null;
        var info = entity.Add(new EntityInfo { _row = item.X, _col = item.Y });
        info.SetCategoryCode(item.Properties.Text(CATEGORY));
        info.SetCode(item.Properties.Text(CODE));
        info.SetGroupData(item.Properties.Text(GROUP));
        info.SetDirection(item.Properties.Text(DIRECTION));
        entity.Name = $"{ENTITIES}[{item.X}, {item.Y}]";
        return info;
    }
}
