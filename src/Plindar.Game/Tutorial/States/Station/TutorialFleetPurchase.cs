namespace Plindar.Game;

/// <summary>Leads from an empty platform through the ship store to a second ship, and through its construction.</summary>
public sealed class TutorialFleetPurchase : StationTutorialState
{
    private const string Constructing = "SHIPCONSTRUCTING";
    private const int HighestOffered = 3;

    /// <summary>The officer's word that the stores were made up for the ship.</summary>
    public const string ShortfallLine = "FT_PURCHASE_FUNDS";

    private bool isShipPurchased;
    private bool isShipConstructionInProgress;
    private FSShipStateMachine? currentShip;
    private Node? shipToPurchase;

    private static ShipStore Ships => ShipStore.Instance;

    private static Node ShipContentPanel => RoomStore.Instance!._shipContentObj;

    private static Node? SpeedUpButton => Hud.shipOption.upgradeButton?.Node;

    public override void Enter()
    {
        instance.CancelAllCalls();
        Report(nameof(TutorialFleetPurchase), 2);
        // The machine of an earlier visit went with its scene.
        currentShip = null;
        // A quit in the moments between the purchase and the start of the construction leaves the step before.
        var isResumed = LastStep == "BUYSHIP" || Station.IsKestravanPurchased(ref currentShip);
        var choice = TutorialStateMachine.ChooseShipToBuy();
        if (choice is null && !isResumed)
        {
            // Both starting ships are the player's already: there is nothing to buy, and the officer comes next.
            MarkDone("FINISHSHIP");
            instance.ChangeState<TutorialFleetShipDetails>();
            return;
        }

        // A platform tapped before the tutorial began, which would leave the others no taps.
        Station.ResetFleetStation();
        OfferEmptyPlatform();
        instance.CreateTutorialSpeechBubble(Hud.Node);
        instance.HideInstruction();
        instance.instructionEventDict = new()
        {
            [1] = _ => instance.iEventIndex++,
            [2] = _ =>
            {
                instance.CancelAllCalls();
                ContinueButtonAction();
            },
        };
        instance.iEventIndex = 1;
        instance.NextIntroInstruction();

        var code = TutorialStateMachine.tutorialShipToBuy;
        shipToPurchase = ShipContentPanel.Find($"{code}/BuyButton");
        ShipContentPanel.Find(code)?.SiblingIndex = 0;
        if (isResumed)
            ResumeBought();
        else
            MakeUpShortfall();
        instance.PointAt(instance.platformToClick!);
        instance.TutorialNextButton.OnClick.Set(() =>
        {
            Play(SFX_TAP_CONFIRM);
            instance.CancelAllCalls();
            ContinueButtonAction();
        });
        instance.EnableDisableUIPanels(false, RoomCode);
        instance.ShowAllButton(false);
        LockOtherShips();
        TutorialManager.shipPurchace.Subscribe(OnShipPurchace);
        TutorialManager.shipSpeedUp.Subscribe(OnShipSpeedUp);
        TutorialManager.enabledShipOption.Subscribe(OnShipOptionEnabled);

        isShipConstructionInProgress = IsDone(Constructing);
        if (isShipConstructionInProgress)
            currentShip ??= TutorialStateMachine
                .OccupiedPlatforms()
                .Select(index => Station.allPlatformArray[index].Machine)
                .FirstOrDefault();
    }

    public override void Execute()
    {
        if (shipToPurchase is null)
            return;
        // The store's cards are drawn afresh whenever it opens.
        LockOtherShips();
        KeepSideButtonsLocked();
        if (!isShipPurchased && Station.IsKestravanPurchased(ref currentShip))
            NoteBought();
        else if (!isShipPurchased && !Hud.IsStoreOpen && instance.PointedAt == shipToPurchase)
            LeadBackToPlatform();

        if (!isShipConstructionInProgress)
        {
            if (!isShipPurchased || !Station.IsKestravanPurchased(ref currentShip))
                return;
            isShipConstructionInProgress = true;
            instance.PointAt(instance.platformToClick!);
            TutorialSessionSavedData.Instance.SaveTutorialTimerProgressData(Constructing, true);
        }
        PointAtShipWhenItTakesTaps();
        // A ship that has only just landed rests a moment before its construction begins.
        if (currentShip is { IsSettled: true, fs_ShipState: Const.FLEETSETUPSHIP_STATE.IDLE })
        {
            isShipConstructionInProgress = false;
            ShipConstructionCompleted();
        }
    }

    public override void Exit()
    {
        BlackBG.SetActive(false);
        foreach (var card in Ships.allShipThumbnails.Where(card => card.IsAlive()))
        {
            card.buyButton.Interactable = !SessionShipSavedData.Instance.IsShipPurchased(card.shipCode);
            card.infoButton.Interactable = true;
        }
        TutorialManager.shipPurchace.Unsubscribe(OnShipPurchace);
        TutorialManager.shipSpeedUp.Unsubscribe(OnShipSpeedUp);
        TutorialManager.enabledShipOption.Unsubscribe(OnShipOptionEnabled);
        instance.HideInstruction();
        instance.StopPointing();
        OfficerButton.Interactable = true;
        shipToPurchase = null;
    }

    // One of the first platforms after the flagship's, drawn by chance among those still empty.
    private void OfferEmptyPlatform()
    {
        int[] empty =
        [
            .. Enumerable
                .Range(1, HighestOffered)
                .Where(index => index < Station.allPlatformArray.Length && Station.allPlatformArray[index].isEmpty),
        ];
        instance.randomPlatform = empty.Length > 0 ? Chance.Pick(empty) : Chance.Range(1, HighestOffered + 1);
        instance.platformToClick = TutorialStateMachine.PlatformAt(instance.randomPlatform);
        instance.DisablePlatformClick(instance.randomPlatform, true, false, false);
    }

    // The platforms take no taps while the camera moves, while a ship lands nor while the new ship's banner flies
    // over them: the hand waits for them.
    private void PointAtShipWhenItTakesTaps()
    {
        if (Hud.shipOptionpanel.IsShown() || instance.PointedAt is { } other && other != instance.platformToClick)
            return;
        var takesTaps =
            !Station.isFocusingOnPlatform
            && !Hud.flyingShipPanel.IsShown()
            && Station.allPlatformButtonArray[instance.randomPlatform].Interactable;
        if (takesTaps && instance.PointedAt is null)
            instance.PointAt(instance.platformToClick!);
        else if (!takesTaps && instance.PointedAt is not null)
            instance.StopPointing();
    }

    // The store was closed before the purchase: back to the platform. A ship that has just landed there is not to be
    // tapped until its construction begins.
    private void LeadBackToPlatform()
    {
        if (Station.allPlatformArray[instance.randomPlatform].isEmpty)
            instance.PointAt(instance.platformToClick!);
        else
            instance.StopPointing();
    }

    // Quit after the purchase: the ship on its platform is the one to go on with.
    private void ResumeBought()
    {
        Hud.UpdateNotificationCounter();
        instance.ConstructingShipPlatform();
        isShipPurchased = false;
        if (instance.LeadToLastOccupiedPlatform() is { } index)
        {
            instance.platform = instance.platformToClick;
            instance.randomPlatform = index;
        }
        Texts.SetText(instance.TutorialText, "FT_PURCHASE1");
        Log(EVENT_NAME.FLEET_TUT_6);
    }

    // A player whose stores cannot pay for the ship would find no way on. The grant is saved with the stores, so that
    // after a restart nothing is lacking and nothing is granted again; the store still asks the ship's own price.
    private void MakeUpShortfall()
    {
        var lacking = ShipStore.Shortfall(ShipStore.PriceOf(ShipCode));
        if (lacking == default)
            return;
        PlayerState.Own.GrantWhole(lacking);
        instance.Say(ShortfallLine, ContinueButtonAction);
        instance.CallLater(instance.NextIntroInstruction, LineSeconds);
    }

    private void NoteBought()
    {
        instance.Say("FT_PURCHASE2", ContinueButtonAction);
        instance.CallLater(instance.NextIntroInstruction, LineSeconds);
        MarkDone("BUYSHIP");
        isShipPurchased = true;
        Log(EVENT_NAME.FLEET_TUT_6);
    }

    private void ContinueButtonAction()
    {
        instance.CancelCall(instance.NextIntroInstruction);
        instance.ConstructingShipPlatform();
        if (instance.platform is { } constructing)
            instance.platformToClick = constructing;
        Play(SFX_TAP_CONFIRM);
        instance.HideInstruction();
    }

    private void LockOtherShips()
    {
        foreach (var card in Ships.allShipThumbnails.Where(card => card.IsAlive() && card.shipCode != ShipCode))
            card.buyButton.Interactable = card.infoButton.Interactable = false;
    }

    private static string ShipCode => TutorialStateMachine.tutorialShipToBuy;

    private void OnShipPurchace(int unused)
    {
        if (shipToPurchase.IsAlive())
        {
            instance.CancelCall(instance.NextIntroInstruction);
            instance.HideInstruction();
            shipToPurchase.Parent!.SiblingIndex = 0;
            RoomStore.ScrollToTop(RoomStore.Instance!._shipScrollPanel);
            instance.PointAt(shipToPurchase);
        }
    }

    private void OnShipOptionEnabled(int unused)
    {
        if (!isShipConstructionInProgress || SpeedUpButton is not { } speedUp)
            return;
        instance.PointAt(speedUp);
        OfficerButton.Interactable = false;
    }

    // The ship is finished on the next frame, and saved so; only then is the step saved, so that a restart finds it
    // finished.
    private void OnShipSpeedUp(int unused) => BlackBG.SetActive(true);

    private void ShipConstructionCompleted()
    {
        TutorialSessionSavedData.Instance.SaveTutorialTimerProgressData(Constructing, false);
        Station.ResetFleetStation();
        BlackBG.SetActive(false);
        MarkDone("FINISHSHIP");
        instance.ChangeState<TutorialFleetShipDetails>();
    }
}
