namespace Plindar.Game;

/// <summary>A projectile that turns to face where it flies.</summary>
public sealed class FBBullet : Component
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>The part that is turned.</summary>
    public Node? bullet;

    /// <summary>The part that holds the firing sound.</summary>
    public Node? bulletGO;

    public Vector2 v_diff;

    /// <summary>Radians.</summary>
    public float atan2;

    /// <summary>With the effects switched off, the projectile's own sound stays silent.</summary>
    protected override void OnCreated()
    {
        if (
            bulletGO.OrNull()?.TryGet<SoundSource>() is { } sound
            && Preferences.HasKey(SoundManager.EffectsKey)
            && Preferences.GetInt(SoundManager.EffectsKey) == 0
        )
            sound.Enabled = false;
    }

    public void LookAtTarget(Vector3 target)
    {
        v_diff = (target - Node.Position).XY();
        atan2 = MathF.Atan2(v_diff.Y, v_diff.X);
        if (bullet.OrNull() is { } turned)
            turned.Rotation = atan2 * DegreesPerRadian;
    }
}
