namespace Plindar.Game;

/// <summary>An effect that hides itself after its lifetime and is destroyed a second later.</summary>
public sealed class PVPVFXDestroyByTime : Component
{
    private const float Afterlife = 1;

    /// <summary>Seconds the effect stays visible.</summary>
    public float lifetime;

    /// <summary>Seconds since the effect started.</summary>
    public float timer;

    protected override void OnStart() => timer = 0;

    // A hidden effect stops its own frames, so the one that hid it is the one that destroys it.
    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer < lifetime)
            return;
        Node.SetActive(false);
        Node.Destroy(lifetime + Afterlife - timer);
    }
}
