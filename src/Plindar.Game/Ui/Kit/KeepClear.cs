namespace Plindar.Game;

/// <summary>
/// Marks a window, a pop-up or a group of controls. While it is in sight, what passes over the screen, such as the
/// toast, keeps off it and off every part of it, even a part that stands outside its frame; see
/// <see cref="WindowsInSight"/>.
/// </summary>
public sealed class KeepClear : Component
{
    /// <summary>
    /// Whether this is what its window is known by, such as a title strip or a pop-up's crest. Where nothing is clear,
    /// what passes covers some of the window sooner than some of its title.
    /// </summary>
    public bool isTitle;

    // A toast asks every frame, and a window such as the store has many hundreds of parts.
    private readonly List<Rect> places = [];

    /// <summary>What it covers on the screen, in pixels, with the controls among its parts added to a list.</summary>
    internal Rect Bounds(List<Node> controls)
    {
        places.Clear();
        UiPointer.AddVisibleRects(Node, places, controls);
        var all = places.Count > 0 ? places[0] : default;
        for (var i = 1; i < places.Count; i++)
            all = Rect.Between(Vector2.Min(all.Min, places[i].Min), Vector2.Max(all.Max, places[i].Max));
        return all;
    }
}
