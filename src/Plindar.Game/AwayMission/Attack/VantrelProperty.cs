namespace Plindar.Game;

/// <summary>The settings of a beam's template: its ends on either side and its particle effects.</summary>
public sealed class VantrelProperty : Component
{
    public ParticleEffectsData vantrelStartParticle;
    public ParticleEffectsData vantrelEndParticle;

    /// <summary>The beam's start and end in its own space, from the player's side to the aliens'.</summary>
    public Vector3[] playerSideVantrelPositions = [];

    public Vector3[] enemySideVantrelPositions = [];

    /// <summary>Where the beam stands when an alien on the player's side fires it.</summary>
    public Vector3 playerSideSpawingPoint;

    public Vector3 enemySideSpawningPoint;
    public float vantrelSpeed;

    /// <summary>The wait before a beam from the aliens' side starts to grow.</summary>
    public float vantrelLifeTime;

    /// <summary>With the effects switched off, the muzzle's hum stays silent too.</summary>
    protected override void OnCreated()
    {
        if (
            vantrelStartParticle.particleEffect.OrNull() is { } muzzle
            && Preferences.HasKey(SoundManager.EffectsKey)
            && Preferences.GetInt(SoundManager.EffectsKey) == 0
            && muzzle.TryGet<SoundSource>() is { } hum
        )
            hum.Enabled = false;
    }
}

/// <summary>A particle effect and where it stands.</summary>
public struct ParticleEffectsData
{
    public Node? particleEffect;
    public Vector3 pos;
}
