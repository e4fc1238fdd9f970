namespace Plindar.Game;

/// <summary>Destroys an effect when its lifetime is over.</summary>
public sealed class Done_DestroyByTime : Component
{
    public float lifetime;

    /// <summary>Seconds of age.</summary>
    public float timer;
}
