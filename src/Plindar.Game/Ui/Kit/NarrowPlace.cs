namespace Plindar.Game;

/// <summary>
/// Moves a part to another place, from the same anchors, or hides it, while its parent is narrower than it needs: a
/// banner that stands between two plates on a wide screen stands under them on a narrow one.
/// </summary>
public sealed class NarrowPlace : Component
{
    /// <summary>The narrowest parent, in canvas units, at which the part keeps its own place.</summary>
    public float narrowest;

    /// <summary>Where it stands on a narrower parent, in canvas units from its anchors.</summary>
    public Vector2 place;

    /// <summary>Whether it is hidden on a narrower parent instead, where it stays and takes no taps.</summary>
    public bool isHidden;

    private Vector2 widePlace;
    private bool isNarrow;

    protected override void OnCreated() => widePlace = Node.Box.AnchoredPosition;

    protected override void OnLateFrame()
    {
        if (Node.Parent?.Box is not { } parent || parent.Width < narrowest == isNarrow)
            return;
        isNarrow = !isNarrow;
        if (!isHidden)
        {
            Node.Box.AnchoredPosition = isNarrow ? place : widePlace;
            return;
        }
        var fade = Node.GetOrAdd<Fade>();
        (fade.Alpha, fade.CatchesTaps) = (isNarrow ? 0 : 1, !isNarrow);
    }
}
