namespace Plindar.Game;

/// <summary>
/// Marks a window, a pop-up or a group of controls. While it is in sight, what passes over the screen, such as the
/// toast, keeps off it and off every part of it, even a part that stands outside its frame.
/// </summary>
public sealed class KeepClear : Component
{
    // A toast asks every frame, and a window such as the store has many hundreds of parts.
    private readonly List<Rect> places = [];

    /// <summary>What each window in sight covers on the screen, in pixels.</summary>
    public static List<Rect> InSight()
    {
        List<Rect> covers = [];
        AddInSight(covers, []);
        return covers;
    }

    /// <summary>Adds what <see cref="InSight"/> gives to a list, with another that it may fill as it looks.</summary>
    public static void AddInSight(List<Rect> covers, List<KeepClear> windows)
    {
        World.FindAll(windows);
        foreach (var window in windows)
            if (window.Bounds() is { IsEmpty: false } bounds)
                covers.Add(bounds);
    }

    private Rect Bounds()
    {
        places.Clear();
        UiPointer.AddVisibleRects(Node, places);
        var all = places.Count > 0 ? places[0] : default;
        for (var i = 1; i < places.Count; i++)
            all = Rect.Between(Vector2.Min(all.Min, places[i].Min), Vector2.Max(all.Max, places[i].Max));
        return all;
    }
}
