namespace Plindar.Engine;

/// <summary>A component that hears the named events of the animator on its own node.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
