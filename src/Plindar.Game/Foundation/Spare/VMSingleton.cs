namespace Plindar.Game;

/// <summary>
/// A base for a component of which there is one, made on first use. Once that one has been destroyed, no other is made
/// until a scene brings its own.
/// </summary>
public abstract class VMSingleton<T> : Component
    where T : VMSingleton<T>, new()
{
    private static readonly PerRun<T?> Current = new();
    private static readonly PerRun<bool> Quitting = new();

    private bool destroyingDuplicate;

    public static T? Instance
    {
        get
        {
            if (!applicationIsQuitting)
                return Current.Value ?? World.Find<T>() ?? new Node(typeof(T).FullName!).Add<T>();
            Diagnostics.Log(
                $"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null."
            );
            return null;
        }
    }

    public static bool Exists => Current.Value is not null && !applicationIsQuitting;

    /// <summary>Whether the instance has been and gone.</summary>
    public static bool WasDestroyed => applicationIsQuitting && Current.Value is null;

    /// <summary>Whether the instance outlives scene changes.</summary>
    protected virtual bool m_DontDestroyOnLoad => false;

    private static ref bool applicationIsQuitting => ref Quitting.Value;

    protected override void OnCreated()
    {
        destroyingDuplicate = Current.Value is not null;
        if (destroyingDuplicate)
        {
            Node.Destroy();
            return;
        }
        Current.Value = (T)this;
        Node.SurvivesScenes |= m_DontDestroyOnLoad;
        applicationIsQuitting = false;
    }

    protected override void OnDestroyed()
    {
        if (destroyingDuplicate)
            return;
        applicationIsQuitting = true;
        Current.Value = null;
    }
}
