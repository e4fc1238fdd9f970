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

    /// <summary>
    /// True from landing until the platform has chosen the ship's first real state; the ship offers no action until then.
    /// </summary>
    public bool isSettling = true;

    /// <summary>Landed and in its first real state: only then does the ship offer actions.</summary>
    public bool IsSettled => !isSettling && nextState is null && currentState is not null;

    private static SessionShipSavedData Saved => SessionShipSavedData.Instance;

    public string ShipCode => pvpShipPlatform?.shipCode ?? "";

    public override void AddStates()
    {
        AddState<FSShipStateIdle>();
        AddState<FSShipStateConstruct>();
        AddState<FSShipStateRepair>();
        AddState<FSShipStateUpgrade>();
        AddState<FSShipStateDamaged>();
        SetInitialState<FSShipStateIdle>();
    }

    /// <summary>A fresh saved record of the platform's ship; none while the platform is empty.</summary>
    public ShipSessionData? GetCurrentShipSessionData() => ShipCode == "" ? null : Saved.getShipData(ShipCode);

    /// <summary>The static record of the platform's ship; an empty one while the platform is empty.</summary>
    public ShipDataStruct GetCurrentShipData() =>
        GameInfo.GetShipsDataDict().TryGetValue(ShipCode, out var ship) ? ship : default;

    /// <summary>The saved flag, the status HUD and the fleet list of the state just entered.</summary>
    public void OnStateChanged()
    {
        if (GetCurrentShipSessionData() is not { } ship)
            return;
        switch (fs_ShipState)
        {
            case Const.FLEETSETUPSHIP_STATE.IDLE:
                pvpShipPlatform?.EnableOrDisableTimer(false);
                AddShipToFleetShipList(ship);
                break;
            case Const.FLEETSETUPSHIP_STATE.CONSTRUCT:
                ship.isShipConstructing = true;
                pvpShipPlatform?.EnableOrDisableTimer(true);
                RemoveShipFromFleetShipList(ship);
                break;
            case Const.FLEETSETUPSHIP_STATE.REPAIR:
                ship.isShipRepairing = true;
                pvpShipPlatform?.EnableOrDisableTimer(true);
                RemoveShipFromFleetShipList(ship);
                break;
            case Const.FLEETSETUPSHIP_STATE.UPGRADE:
                pvpShipPlatform?.EnableOrDisableTimer(true);
                RemoveShipFromFleetShipList(ship);
                break;
            case Const.FLEETSETUPSHIP_STATE.DAMAGED:
                pvpShipPlatform?.EnableOrDisableTimer(false);
                break;
        }
        Saved.UpdateShipData(ship.code, ship, updateToFile: true);
        RefillOpenPanel();
    }

    public void AddShipToFleetShipList(ShipSessionData ship) => Saved.fleetShipsSelected.AddOnce(ship.code);

    public void RemoveShipFromFleetShipList(ShipSessionData ship) => Saved.fleetShipsSelected.Remove(ship.code);

    public void UpdateTimerForShip()
    {
        if (_timer is not null)
            pvpShipPlatform?.UpdateTimer(_timer);
    }

    public void UpdateTimerForShipPart() => UpdateTimerForShip();

    /// <summary>A new countdown of a work, or the saved one taken up again.</summary>
    internal Timer StartTimer(int minutes, int savedFinishTime) =>
        _timer = new Timer(StationWork.Seconds(minutes), 1, savedFinishTime >= 1 ? savedFinishTime : 0);

    /// <summary>True once the running work's countdown has run out or was marked completed.</summary>
    internal bool IsWorkDone(Timer timer)
    {
        if (timer.getRemainingTime() > 0 && !timer.isTimerCompleted)
        {
            UpdateTimerForShip();
            return false;
        }
        return true;
    }

    internal void Notify(Utility.NOTIFICATION_TYPE type, string label)
    {
        if (_timer is not null)
            Utility.ScheduleNotification(type, _timer.getRemainingTime(), label, ShipCode);
    }

    // The panel over this ship offers what the new state allows, and no longer what the old one did.
    private void RefillOpenPanel()
    {
        if (Hud.Instance.OrNull() is not { } hud || !hud.shipOptionpanel.IsShown())
            return;
        if (hud.shipOption.currentShip == pvpShipPlatform)
            hud.shipOption.Refill();
    }

    protected override void OnCreated() => pvpShipPlatform = Node.TryGet<PVPShipPlatform>();
}
