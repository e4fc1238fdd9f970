namespace Plindar.Game;

/// <summary>
/// Marks a window, a pop-up or a group of controls. While it is in sight, what passes over the screen, such as the
/// toast, keeps off it and off every part of it, even a part that stands outside its frame.
/// </summary>
public sealed class KeepClear : Component
{
    /// <summary>What each window in sight covers on the screen, in pixels.</summary>
    public static List<Rect> InSight() =>
        [.. World.FindAll<KeepClear>().Select(window => window.Bounds()).Where(bounds => !bounds.IsEmpty)];

    private Rect Bounds() =>
        Node.SelfAndDescendants()
            .Where(part => part.ActiveInScene)
            .Select(UiPointer.VisibleRect)
            .Where(place => !place.IsEmpty)
            .DefaultIfEmpty()
            .Aggregate((all, place) => Rect.Between(Vector2.Min(all.Min, place.Min), Vector2.Max(all.Max, place.Max)));
}
