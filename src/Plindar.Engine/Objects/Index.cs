/*
 * Files items in one linked list per key and hands out the list node as a receipt, which Remove
 * takes back to unlink the item without a search. A component keeps its receipt from Attach until
 * Bury.
 */
namespace Plindar.Engine;

/// <summary>Objects by key, in the order in which they were filed, with removal in constant time.</summary>
internal sealed class Index<TKey, TItem>
    where TKey : notnull
{
    /// <summary>
    /// Stands in for the bucket of an unknown key, so it must stay empty.
    /// </summary>
    private static readonly LinkedList<TItem> Nothing = new();

    private readonly Dictionary<TKey, LinkedList<TItem>> buckets = [];

    public int Count { get; private set; }

    public Dictionary<TKey, LinkedList<TItem>> Buckets => buckets;

    public LinkedList<TItem> this[TKey key] => buckets.GetValueOrDefault(key, Nothing);

    public LinkedListNode<TItem> Add(TKey key, TItem item)
    {
        if (!buckets.TryGetValue(key, out var bucket))
            buckets[key] = bucket = new LinkedList<TItem>();
        Count++;
        return bucket.AddLast(item);
    }

    public void Remove(LinkedListNode<TItem>? entry)
    {
        // A removed entry has no list, so removing it twice, or passing null, leaves Count right.
        if (entry?.List is not { } bucket)
            return;
        bucket.Remove(entry);
        Count--;
    }

    public IEnumerable<TItem> Where(Func<TKey, bool> wanted) =>
        buckets.Where(bucket => wanted(bucket.Key)).SelectMany(bucket => bucket.Value);
}
