namespace Plindar.Game;

// A bought ship flies in, lands on its platform and is built.
public sealed partial class FleetBattleSetup
{
    public const string FlyInTemplate = "Prefabs/FleetSetUp/ShipFlyIN";

    public PVPShipPlatform? newShipLandingPlatorm;
    public Node? landingAnimObj;

    public void PlayShipLaningOnPlatformAnimation(ShipSessionData? ship)
    {
        if (ship is null || SpaceStation.Instance is not { } station)
            return;
        var platform = station.allPlatformArray.FirstOrDefault(landing =>
            landing.Machine?.GetCurrentShipData().code == ship.code
        );
        if (platform is null)
            return;
        newShipLandingPlatorm = platform;
        platform.ShowOrHideShip(false);
        Drop(ref landingAnimObj);
        var flyIn = Assets.Template(FlyInTemplate).Instantiate(station.Node.Child(SpaceStation.PlatformHolder));
        // Over the platform's button, as its box places it on the holder.
        flyIn.Box.Anchors = Anchors.Center;
        flyIn.Box.AnchoredPosition = platform.Node.Parent!.Box.AnchoredPosition;
        flyIn.LocalScale = Vector3.One;
        flyIn.Find("Ship")?.TryGet<Image>()?.Sprite = platform.shipImage?.Sprite;
        landingAnimObj = flyIn;
    }

    public void ShowShipOnLandingAnimationOver()
    {
        newShipLandingPlatorm.OrNull()?.ShowOrHideShip(true);
        Drop(ref landingAnimObj);
    }

    /// <summary>Finishes the selected ship's construction for Zembrite.</summary>
    public void ShipConstructionSpeedUpPopUp()
    {
        var isTutorial = !Driver.IsFleetSetupTutorialCompleted();
        if (isTutorial)
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.FLEET_TUT_8);
        if (RunningWork(Const.FLEETSETUPSHIP_STATE.CONSTRUCT) is not { } work)
            return;
        var price = SpeedUpPrice(work.Timer);
        if (Hud.Instance._CollectibleZembrite < price)
        {
            if (isTutorial)
                PopUp.Instance.DirectToAnotherScenePopUp(
                    "ALERT_RESOURCE_DEFICIENCY",
                    0,
                    0,
                    0,
                    price - Hud.Instance._CollectibleZembrite
                );
            else
                Hud.Instance.ShowInsufficientResourcePopup(0, 0, 0, price, null);
            return;
        }
        if (isTutorial)
            TutorialManager.Instance.OrNull()?.FireEvent("SHIPSPEEDUP");
        Finish(work, price);
        Station.ResetFleetStation();
        Toast("CONSTRUCTION_SUCCESSFUL_MSG");
        var label = work.Machine.GetCurrentShipData().label;
        LogToAll(EVENT_NAME.SHIP_CONTRUCTION_SPEEDUP, ("Zembrite_Cost", price), ("Ship_name", label));
        LogPayment("Ship_Construction_Speedup", "Constructing ship in less time", new Cost { zembrite = price }, label);
    }

    /// <summary>
    /// The selected ship's running work of this kind, or none: the panel may still show a price after the work ended,
    /// and then nothing is paid for.
    /// </summary>
    private static (FSShipStateMachine Machine, Timer Timer)? RunningWork(Const.FLEETSETUPSHIP_STATE kind)
    {
        if (Selected is { } machine && machine.fs_ShipState == kind && StationWork.CanSpeedUp(machine._timer))
            return (machine, machine._timer!);
        Hud.Instance.shipOption.Refill();
        return null;
    }

    private static int SpeedUpPrice(Timer timer) =>
        VMGameManager.Instance.GetRequiredZembrite(timer.getRemainingTime(), Const.Zembrite_Type.NONE);

    /// <summary>Ends the work with its payment, and saves the two as one, rather than at the ship's next tick.</summary>
    private static void Finish((FSShipStateMachine Machine, Timer Timer) work, int price) =>
        SpreadGrants.Grant(() =>
        {
            PayZembrite(price);
            work.Timer.isTimerCompleted = true;
            if (work.Machine.nextState is null)
                work.Machine.currentState?.Execute();
        });

    private static void PayZembrite(int price) =>
        Hud.Instance.UpdateResources(0, 0, 0, price, subtract: true, check: true, isUpdatinghud: true);
}
