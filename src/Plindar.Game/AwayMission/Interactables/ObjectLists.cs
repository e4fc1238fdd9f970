namespace Plindar.Game;

/// <summary>What the managers of the map's objects do alike: walk their lists, and lift the fog round an object.</summary>
internal static class ObjectLists
{
    /// <summary>The machines of the objects that are still there, in the list's order.</summary>
    public static IEnumerable<T> Machines<T>(List<Node> nodes)
        where T : Component => nodes.Select(node => node.OrNull()?.TryGet<T>()).OfType<T>();

    /// <summary>Clears the fog over the square of tiles round the tile.</summary>
    public static void ClearFog(Node? tile, int range) => SetFog(tile, range, Const.COLOR_VALUE_TRANSPARENT);

    /// <summary>Thins the fog over the square to the alpha given, leaving clearer tiles as they are.</summary>
    public static void SetFog(Node? tile, int range, float alpha)
    {
        foreach (var fog in AMManager.Instance.GetLayer1GameObject(tile, range) ?? [])
            if (fog.TryGet<SpriteRenderer>() is { } renderer && renderer.Color.A > alpha)
                renderer.Color = renderer.Color with { A = alpha };
    }

    /// <summary>The saved record of the object, which counts only where its index is the object's ID.</summary>
    public static T? SavedAt<T>(List<T> records, int id)
        where T : SessionAMInteractableData =>
        id >= 0 && id < records.Count && records[id].index == id ? records[id] : null;

    public static SessionAwayMissionData Saves => SessionAwayMissionData.getSessionAwayMissionData;
}
