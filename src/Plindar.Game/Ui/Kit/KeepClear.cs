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

    // A toast asks every frame, and a window such as the store has many hundreds of parts.
    private Rect Bounds()
    {
        List<Rect> places = [];
        UiPointer.AddVisibleRects(Node, places);
        return places
            .DefaultIfEmpty()
            .Aggregate((all, place) => Rect.Between(Vector2.Min(all.Min, place.Min), Vector2.Max(all.Max, place.Max)));
    }
}
