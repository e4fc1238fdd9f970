namespace Plindar.Game;

/// <summary>An effect that hides itself after its lifetime and is destroyed a second later.</summary>
public sealed class PVPVFXDestroyByTime : Component
{
    /// <summary>Seconds the effect stays visible.</summary>
    public float lifetime;

    /// <summary>Seconds since the effect started.</summary>
    public float timer;

    [Pending("Fleet")]
    protected override void OnFrame() { }
}
