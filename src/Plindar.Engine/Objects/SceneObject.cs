using System.Diagnostics.CodeAnalysis;

namespace Plindar.Engine;

/// <summary>What nodes and components share: they can be destroyed, and then read as absent.</summary>
public abstract class SceneObject
{
    private protected SceneObject() { }

    /// <summary>Rises in the order of creation within a run.</summary>
    public int Id { get; internal set; }

    /// <summary>True once the object is gone; prefer <see cref="Presence.IsAlive"/>, which also takes null.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>
    /// Destroys the object at the end of this frame, or of the frame after the delay in scaled seconds.
    /// </summary>
    public void Destroy(float delay = 0)
    {
        if (!IsDestroyed)
            Run.Current.Stage.Doom(this, delay);
    }

    /// <summary>Destroys the object before the call returns.</summary>
    public abstract void DestroyNow();
}

/// <summary>
/// The one idiom for a cached object, which <c>?.</c>, <c>??</c> and <c>is null</c> would take for present.
/// </summary>
public static class Presence
{
    /// <summary>True when there is an object and it has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null when it has been destroyed: <c>panel.OrNull()?.SetActive(false)</c>.</summary>
    public static T? OrNull<T>(this T? target)
        where T : SceneObject => target.IsAlive() ? target : null;
}
