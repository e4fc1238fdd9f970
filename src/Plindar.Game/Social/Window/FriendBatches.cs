namespace Plindar.Game;

/// <summary>The friends are asked about in batches, since a query holds only so many ids.</summary>
public static class FriendBatches
{
    public const int BatchSize = 9;

    /// <summary>Takes the first ids of the map in its order, removes them from it, and joins them with commas.</summary>
    public static string TakeNext(Dictionary<string, ProfileInfo> friends)
    {
        var ids = friends.Keys.Take(BatchSize).ToList();
        foreach (var id in ids)
            friends.Remove(id);
        return string.Join(',', ids);
    }
}
