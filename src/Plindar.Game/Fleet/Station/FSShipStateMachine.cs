namespace Plindar.Game;

/// <summary>
/// The ship on a platform and its timed work: construction, repair and upgrade, each with a saved finish time, and
/// the damaged state that waits for a repair.
/// </summary>
public sealed partial class FSShipStateMachine : MachineBehaviour
{
    /// <summary>NONE until the first state enters; each state sets its own on entry.</summary>
    public Const.FLEETSETUPSHIP_STATE fs_ShipState;

    /// <summary>The countdown of the running work; none before the first and after a construction or upgrade.</summary>
    public Timer? _timer;

    public PVPShipPlatform? pvpShipPlatform;

    [Pending("Fleet")]
    public override void AddStates() { }

    /// <summary>A fresh saved record of the platform's ship; none while the platform is empty.</summary>
    [Pending("Fleet")]
    public ShipSessionData? GetCurrentShipSessionData() => null;

    /// <summary>The static record of the platform's ship; an empty one while the platform is empty.</summary>
    [Pending("Fleet")]
    public ShipDataStruct GetCurrentShipData() => default;

    /// <summary>The saved flag, the status HUD and the fleet list of the state just entered.</summary>
    [Pending("Fleet")]
    public void OnStateChanged() { }

    [Pending("Fleet")]
    public void AddShipToFleetShipList(ShipSessionData ship) { }

    [Pending("Fleet")]
    public void RemoveShipFromFleetShipList(ShipSessionData ship) { }

    [Pending("Fleet")]
    public void UpdateTimerForShip() { }

    [Pending("Fleet")]
    public void UpdateTimerForShipPart() { }
}
