namespace Plindar.Engine;

/// <summary>Where a touch or a pinch stands in this frame.</summary>
public enum Phase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The left mouse button as a finger. Place and delta are screen pixels.</summary>
public readonly record struct Touch(Phase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The wheel as a pinch. The amount is this frame's notches; positive spreads the fingers, to zoom in.</summary>
public readonly record struct Pinch(Phase Phase, float Amount);

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}
