namespace Plindar.Game;

/// <summary>A projectile that turns to face where it flies.</summary>
public sealed class FBBullet : Component
{
    /// <summary>The part that is turned.</summary>
    public Node? bullet;

    /// <summary>The part that holds the firing sound.</summary>
    public Node? bulletGO;

    public Vector2 v_diff;

    /// <summary>Radians.</summary>
    public float atan2;

    [Pending("Fleet")]
    public void LookAtTarget(Vector3 target) { }
}
