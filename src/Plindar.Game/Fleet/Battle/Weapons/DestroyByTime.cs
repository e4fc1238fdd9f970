namespace Plindar.Game;

/// <summary>An effect that removes itself a while after it was started.</summary>
public sealed class DestroyByTime : Component
{
    /// <summary>Seconds.</summary>
    public float lifetime;

    public float timer;
    public bool startTimer;

    [Pending("Fleet")]
    public void StartExplosionDieTimer() { }
}
