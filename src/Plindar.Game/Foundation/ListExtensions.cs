namespace Plindar.Game;

public static class ListExtensions
{
    /// <summary>Appends the item unless the list holds it already, and says whether it did.</summary>
    public static bool AddOnce<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }
}
