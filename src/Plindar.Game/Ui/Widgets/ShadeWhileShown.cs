namespace Plindar.Game;

/// <summary>Dims what lies behind a window that is shown and hidden in place, for as long as it is shown.</summary>
/// <param name="shade">A cover just below the window, hidden at first.</param>
public sealed class ShadeWhileShown(Node shade) : Component
{
    protected override void OnEnabled() => shade.OrNull()?.SetActive(true);

    protected override void OnDisabled() => shade.OrNull()?.SetActive(false);
}
