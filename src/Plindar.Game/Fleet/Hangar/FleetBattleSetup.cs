namespace Plindar.Game;

/// <summary>
/// The fleet setup on "FleetSetUp": every paid action of the station. Each works on the platform selected at that
/// moment, pays through the HUD and then changes the platform's machine or ends its countdown.
/// </summary>
public sealed partial class FleetBattleSetup : Component
{
    private const float LoadingSeconds = 3;
    private const float TutorialDelay = 4;

    private static readonly Dictionary<string, Type> TutorialResume = new()
    {
        ["SHIPVIEWCOMPLETED"] = typeof(TutorialFleetIntroduction),
        ["SYSCOMPLETED"] = typeof(TutorialFleetIntroduction),
        ["AMCOMPLETED"] = typeof(TutorialFleetIntroduction),
        ["NOOFTUTMAPFINISHED"] = typeof(TutorialFleetIntroduction),
        [""] = typeof(TutorialFleetIntroduction),
        ["FLEETINS"] = typeof(TutorialFleetPurchase),
        ["BUYSHIP"] = typeof(TutorialFleetPurchase),
        ["FINISHSHIP"] = typeof(TutorialFleetShipDetails),
        ["ASSIGNOFFICER"] = typeof(TutorialFleetShipSwap),
    };

    public static FleetBattleSetup? Instance => World.Cached<FleetBattleSetup>();

    /// <summary>The background camera; its depth is set at start.</summary>
    public Camera? cameraUniverse;

    public Canvas? spaceStationCanvas;

    /// <summary>The price and code of the upgrade asked for last, and the platform selected then.</summary>
    public Cost _cost;

    public string _shipUpgradeCode = "";
    public int _selectedPlatformIndex;

    /// <summary>The ship whose repair is being confirmed.</summary>
    public ShipSessionData? _shipData;

    private static SessionShipSavedData Saved => SessionShipSavedData.Instance;

    private static SpaceStation Station => SpaceStation.Instance!;

    /// <summary>The machine of the selected platform's ship, with which every action here works.</summary>
    private static FSShipStateMachine? Selected => SpaceStation.Instance?.currentShipStateMachine.OrNull();

    /// <summary>The tutorial state that the fleet tutorial resumes in after a step, or none.</summary>
    public static Type? ResumeStateAfter(string lastStep) => TutorialResume.GetValueOrDefault(lastStep);

    /// <summary>Hull or shield below its maximum.</summary>
    public static bool NeedsRepairOf(ShipSessionData ship) =>
        ship.hullValue < ship.maxHullValue || ship.shieldValue < ship.maxShieldValue;

    public bool NeedsRepair(ShipSessionData ship) => NeedsRepairOf(ship);

    /// <summary>The price in Zembrite of the seconds left: 1 below a minute, else the whole minutes.</summary>
    public int GetSpeedUpCostForCurrentShip(Timer timer) =>
        timer.getRemainingTime() < 60 ? 1 : timer.getRemainingTime() / 60;

    /// <summary>The station's tutorial is to begin once the station has settled, and nothing may be tapped meanwhile.</summary>
    public bool IsTutorialAwaited { get; private set; }

    /// <summary>Resumes the fleet tutorial where the player left it.</summary>
    public void FleetTutorial()
    {
        IsTutorialAwaited = false;
        if (!Driver.IsInFleetSetUp() || TutorialManager.Instance.OrNull() is not { Machine: { } tutorial } manager)
            return;
        if (Driver.IsFleetSetupTutorialCompleted())
            return;
        if (tutorial.tutorialFL_CHEAT == "NOFL")
        {
            tutorial.ShowAllButton(true);
            Station.ResetFleetStation();
            tutorial.DisablePlatformClick(0, false, true, false);
            if (Station.allPlatformButtonArray is [var first, ..])
                first.Interactable = true;
            TutorialSessionSavedData.Instance.SaveTutorialData("FLEETSETUPCOMPLETED", true);
            return;
        }
        if (
            ResumeStateAfter(manager.tutorialLastCompletedForFleetSetup) is { } state
            && !tutorial.IsCurrentState(state)
        )
            tutorial.ChangeState(state);
    }

    protected override void OnStart()
    {
        Driver.DelayLoading(LoadingSeconds, "Scene Switch to PvP");
        spaceStationCanvas ??= World.Find("Canvas")?.TryGet<Canvas>();
        ShipStore.Instance.InitializeShipInfo();
        cameraUniverse?.Depth = Master.getMasterValueBasedOnKey("MainCameraUniverseFSDepth");
        if (Driver.isTutorialActive)
        {
            IsTutorialAwaited = !Driver.IsFleetSetupTutorialCompleted();
            CallLater(FleetTutorial, TutorialDelay);
        }
        if (!Driver.IsFleetSetupTutorialCompleted() && Station.allPlatformButtonArray is [var first, ..])
            first.Interactable = false;
    }

    protected override void OnFrame()
    {
        if (!Input.Pressed || !Driver.IsFleetSetupTutorialCompleted() || !Hud.Instance.roomStorePanel.IsShown())
            return;
        if (Station.isFocusingOnPlatform || !VMGameManager.Instance.CanAllowTouch())
            return;
        Hud.Instance.DisableStore();
        if (VMGameManager.Instance.CanAllowTouch(spaceStationCanvas?.Node))
            Station.ResetFleetStation();
    }

    protected override void OnDisabled()
    {
        if (Hud.Instance.OrNull() is { } hud && hud.shipOptionpanel.IsAlive())
            hud.ShowShipOption(false);
    }

    /// <summary>Binds a confirmation's two buttons: each sounds and bumps, then confirm acts and cancel closes.</summary>
    private static void BindConfirmation(Node popUp, Action confirmed, bool closesOnConfirm = true)
    {
        var yes = popUp.Get<Button>("Panel/Button1");
        var no = popUp.Get<Button>("Panel/Button2");
        yes.OnClick.Set(() =>
        {
            Play(SFX_TAP_CONFIRM);
            Tweens.ButtonFeedback(yes.Node);
            confirmed();
            if (closesOnConfirm)
                PopUp.Instance.Destroy(0, null);
        });
        no.OnClick.Set(() =>
        {
            Play(SFX_POPUP_CLOSE);
            Tweens.ButtonFeedback(no.Node);
            PopUp.Instance.Destroy(0, null);
        });
        PopUp.Instance.negativeActionButton = no;
    }

    private static void BringIn(Node popUp) => TweenAnimationManager.Instance.OrNull()?.PopUpIncoming(popUp);
}
