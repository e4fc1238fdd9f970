namespace Plindar.Engine;

/// <summary>A component that hears the named events of the animator on its own node.</summary>
public interface IAnimationListener
{
    /// <summary>
    /// Runs as a clip passes one of its events, with the event's name; also while nothing of the node is drawn.
    /// </summary>
    void OnAnimationEvent(string name);
}
