namespace Plindar.Game;

/// <summary>
/// The battle's map, which the bundle "pvpMap" provides under its name. Each object of its "Entities" layer is a place
/// of a fleet, "Player" or "Enemy" by its type, named after its cell.
/// </summary>
public static class BattleMapLayout
{
    [Template("GameMaps/FleetBattlesWarBase")]
    public static Node Build(string name) => Described(TileMap.Build(name));

    /// <summary>Builds a map that was read already, as a test does.</summary>
    public static Node Build(TileMapData map) => Described(TileMap.Build(map));

    private static Node Described(Node map)
    {
        foreach (var marker in map.Find($"{map.Name}_xml/{FBMapManager.ENTITIES_LAYER}")?.Children ?? [])
            if (marker.TryGet<MapItem>() is { } item)
            {
                var info = marker.Add(new EntityInfoPVP());
                info.SetType(item.Properties.Text("class"));
                info.SetRace(item.Properties.Text("race"));
                info.SetRowCol();
            }
        return map;
    }
}
