namespace Plindar.Game;

/// <summary>One platform of the station, on its button's "FleetSetUpShip": the ship's picture and the countdown of its work.</summary>
public sealed partial class PVPShipPlatform : Component
{
    /// <summary>The endings of a ship's pictures in "PvPShips": as it lands, and after a change of flagship.</summary>
    public const string FirstPicture = "_0",
        SwappedPicture = "_1";

    /// <summary>How long a ship that has landed waits before it takes up its work.</summary>
    public const float SettleSeconds = 2;

    public int index;
    public bool isEmpty = true;

    /// <summary>The ship's code, empty while the platform is empty.</summary>
    public string shipCode = "";

    public Image? shipImage;
    public Node? statusHUD;
    public Label? timerText;
    public Image? timerProgressBar;
    public Image? timerProgressBarBG;
    public Node? emptyPlatformIndicator;
    public Node? shipProgressAnimTop;
    public Node? shipProgressAnimBottom;
    public Node? shipConstructAnimImage;
    public Node? shipRepairAnimImage;
    public Node? shipUpgradeAnimImage;

    private Routine? settling;

    private static SessionShipSavedData Saved => SessionShipSavedData.Instance;

    /// <summary>The ship's machine; none while the platform is empty.</summary>
    public FSShipStateMachine? Machine => Node.TryGet<FSShipStateMachine>();

    private Button? PlatformButton => Node.Parent?.TryGet<Button>();

    /// <summary>Puts a ship on the platform and starts its machine.</summary>
    public void Occupy(Sprite? shipSprite, string shipCode, bool placedForFirstTime)
    {
        if (Saved.getShipData(shipCode) is not { } ship)
            return;
        if (ship.occupiedSpaceStationPlatformIndex == -1 || placedForFirstTime)
        {
            if (ship.occupiedSpaceStationPlatformIndex == -1)
                ship.occupiedSpaceStationPlatformIndex = index;
            // A bought ship is under construction from now on, so that quitting during the landing skips nothing.
            ship.isShipConstructing |= placedForFirstTime;
            Saved.UpdateShipData(shipCode, ship, updateToFile: true);
        }
        emptyPlatformIndicator?.SetActive(false);
        this.shipCode = shipCode;
        isEmpty = false;
        if (shipImage is not null)
        {
            shipImage.Sprite = shipSprite;
            shipImage.Node.SetActive(true);
        }
        Machine?.DestroyNow();
        var machine = Node.Add(new FSShipStateMachine());
        settling?.Stop();
        settling = StartRoutine(ChooseFirstState(machine, placedForFirstTime));
    }

    public void Vacate()
    {
        emptyPlatformIndicator?.SetActive(true);
        isEmpty = true;
        shipCode = "";
        if (shipImage is not null)
        {
            shipImage.Sprite = null;
            shipImage.Node.SetActive(false);
        }
        settling?.Stop();
        settling = null;
        PlatformButton?.Interactable = true;
        EnableOrDisableTimer(false);
        DisableProgressAnimation();
        Machine?.DestroyNow();
    }

    public void ShowOrHideShip(bool show)
    {
        if (Machine is not { } machine)
            return;
        shipImage?.Node.SetActive(show);
        // A ship whose construction has ended while it flew in is announced now; one still landing is not.
        if (show && machine.IsSettled && machine._timer is null && machine.IsCurrentState<FSShipStateIdle>())
        {
            var ship = machine.GetCurrentShipSessionData();
            if (ship is not null)
                machine.StartRoutine(machine.OnTutorialShipConstructionComplete(ship));
            return;
        }
        ShowOrHideTimer(show);
        if (Node.TryGet<Animator>() is { } animator)
            animator.Enabled = show;
    }

    // A bought ship starts its construction; any other takes up its saved work, or waits damaged for a repair.
    private IEnumerable<Wait> ChooseFirstState(FSShipStateMachine machine, bool placedForFirstTime)
    {
        if (placedForFirstTime)
        {
            PlatformButton?.Interactable = false;
            yield return Wait.Seconds(SettleSeconds);
            PlatformButton?.Interactable = true;
            machine.ChangeState<FSShipStateConstruct>();
            machine.isSettling = false;
            yield break;
        }
        var wasDamaged =
            Saved.getShipData(shipCode) is { isShipRepairing: false, isShipConstructing: false } landed
            && FleetBattleSetup.NeedsRepairOf(landed);
        yield return Wait.Seconds(SettleSeconds);
        machine.isSettling = false;
        if (Saved.getShipData(shipCode) is not { } ship)
            yield break;
        if (wasDamaged)
        {
            if (!FleetBattleSetup.NeedsRepairOf(ship))
                yield break;
            machine.ChangeState<FSShipStateDamaged>();
            Hud.Instance.hudBottomPanel.ShowOrHideDamagedShipIndicator(true);
            yield break;
        }
        // The last request wins: repair over construction, upgrade over both.
        if (ship.isShipConstructing)
            machine.ChangeState<FSShipStateConstruct>();
        if (ship.isShipRepairing)
            machine.ChangeState<FSShipStateRepair>();
        if (ship.isShipUpgrading && !machine.IsCurrentState<FSShipStateUpgrade>())
            machine.ChangeState<FSShipStateUpgrade>();
    }
}
