namespace Plindar.Game;

/// <summary>An effect that removes itself a while after it was started.</summary>
public sealed class DestroyByTime : Component
{
    /// <summary>The second after the effect's own life, before it goes.</summary>
    public const float Grace = 1;

    /// <summary>Seconds.</summary>
    public float lifetime;

    public float timer;
    public bool startTimer;

    public void StartExplosionDieTimer()
    {
        timer = 0;
        startTimer = true;
    }

    protected override void OnFrame()
    {
        if (!startTimer)
            return;
        timer += Clock.Delta;
        if (timer >= lifetime + Grace)
            Node.Destroy();
    }
}
