namespace Plindar.Game;

/// <summary>A ship's short or long range area: keeps the ship's lists of enemies and allies within it.</summary>
public sealed class FBShipSightRange : Component, ITriggerListener
{
    /// <summary>The ship that owns the area, its parent.</summary>
    public FBShipStateMachine? player;

    public bool isLongRange;

    [Pending("Fleet")]
    public void OnTriggerStay(Trigger other) { }

    [Pending("Fleet")]
    public void OnTriggerExit(Trigger other) { }
}
