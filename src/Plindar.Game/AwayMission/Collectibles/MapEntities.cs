namespace Plindar.Game;

/// <summary>The entities of the current map that the pick-ups and the floor hazards are spawned from.</summary>
public static class MapEntities
{
    /// <summary>The entities of a category, in the map's order; none before a map is loaded.</summary>
    public static IEnumerable<EntityInfo> Of(AMManager board, string category)
    {
        if (board.currentAMMapObject.OrNull() is not { ChildCount: > 0 } map)
            yield break;
        if (map.Child(0).Find("Entities") is not { } entities)
            yield break;
        foreach (var child in entities.Children.ToArray())
            if (child.TryGet<EntityInfo>() is { } entity && entity._entityCategoryCode == category)
                yield return entity;
    }

    /// <summary>A pick-up was collected on this entity's tile of this map while the mission lasts.</summary>
    public static bool WasCollected(EntityInfo entity)
    {
        var map = AMManager.Instance.mapCode;
        return SessionAwayMissionData.getSessionAwayMissionData.sessionCollectibleList.Exists(pickUp =>
            pickUp.mapCode == map && pickUp.row == entity._row && pickUp.col == entity._col
        );
    }

    /// <summary>The board's tile under the entity; an entity off the board is reported, and only it is left out.</summary>
    public static Node? TileOf(AMManager board, EntityInfo entity)
    {
        if (board.getNode(entity._row, entity._col).OrNull() is { } node)
            return node.Node;
        Diagnostics.Report($"Error at row= {entity._row} col= {entity._col}", entity);
        return null;
    }
}
