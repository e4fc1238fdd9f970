namespace Plindar.Engine;

/// <summary>A component whose settings bear on the layout around it.</summary>
public abstract class LayoutComponent : Component
{
    private protected LayoutComponent() { }

    /// <summary>Gives the node a box if it has none, and asks for a new layout.</summary>
    protected internal override void OnEnabled()
    {
        _ = Node.Box;
        Invalidate();
    }

    /// <summary>Asks for a new layout, as the setting no longer counts.</summary>
    protected internal override void OnDisabled() => Invalidate();

    private protected virtual void Invalidate() => UiLayout.Invalidate(Node);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }
}
