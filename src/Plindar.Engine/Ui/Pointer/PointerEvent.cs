namespace Plindar.Engine;

/// <summary>The pointer as a handler sees it. Positions are screen pixels with y up. Valid during the call.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The object under the pointer, then its ancestors.</summary>
    public IReadOnlyList<Node> Hovered => HoveredNodes;

    internal List<Node> HoveredNodes { get; set; } = [];
}
