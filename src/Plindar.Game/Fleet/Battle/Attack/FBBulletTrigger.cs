namespace Plindar.Game;

/// <summary>Tells the turn controller that a projectile has reached a ship of the other side.</summary>
public sealed class FBBulletTrigger : Component, ITriggerListener
{
    /// <summary>The ship that fired.</summary>
    public FBShipStateMachine? fbpsm;

    [Pending("Fleet")]
    public void OnTriggerEnter(Trigger other) { }
}
