namespace Plindar.Game;

/// <summary>A line that stands under the last card of a stored list and scrolls with it, whatever the list holds.</summary>
public sealed class HoldNote : Component
{
    public Node content = null!;

    /// <summary>Canvas units between the last card and the line.</summary>
    public float gap;

    protected override void OnLateFrame()
    {
        var below = content.Box.AnchoredPosition.Y - content.Box.Height - gap;
        if (Node.Box.AnchoredPosition.Y != below)
            Node.Box.AnchoredPosition = Node.Box.AnchoredPosition with { Y = below };
    }
}
