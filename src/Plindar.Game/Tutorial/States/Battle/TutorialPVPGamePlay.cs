using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Game;

/// <summary>
/// The first battle, against frail bots: the action points, a far shot, a step to the north-east, a near shot, an
/// officer's ability on the second ship, and the last shot.
/// </summary>
public sealed class TutorialPVPGamePlay : PvPTutorialState
{
    private FBShipStateMachine? currentShip;
    private Node? sideButtonPanel;
    private Node? battleCanvas;
    private bool pvpGameStarted;
    private bool hasPlayerCompletedMovementTutorial;
    private bool isPlayerSwitchCompleted;
    private bool hasPlayerKilledEnemy;
    private bool isOneDown;
    private bool isAbilityAwaited;
    private bool isStepAwaited;

    private static FBGameplayHandler Battle => FBGameplayHandler.Instance;

    private static Node? OfficerIcons => FBUIManager.Instance.OrNull()?._officerAbilityIconsViewport;

    private static ref bool AttacksHeld => ref TutorialStateMachine.tutorialAttackAgent;

    public override void Enter()
    {
        Report(nameof(TutorialPVPGamePlay), 3);
        TutorialManager.shipActive.Subscribe(ShipActive);
        TutorialManager.shipMoveFinished.Subscribe(ShipMoveFinished);
        TutorialManager.shootEnemyPvP.Subscribe(ShootEnemy);
        TutorialManager.moveOnGrid.Subscribe(MoveOnGrid);
        TutorialManager.officerAbilityUsed.Subscribe(OfficerAbilityUsed);
        TutorialManager.loadSystem.Subscribe(LoadSystem);
        instance.InitializeDirectionalArrowDict(isPvP: true);
        Steps = new()
        {
            [1] = StepOne,
            [2] = StepTwo,
            [3] = StepThree,
            [4] = StepFour,
        };
        (pvpGameStarted, hasPlayerCompletedMovementTutorial, isPlayerSwitchCompleted) = (false, false, false);
        (hasPlayerKilledEnemy, isOneDown, isAbilityAwaited, isStepAwaited) = (false, false, false, false);
        instructionCounter = 0;
        AttacksHeld = false;
        instance.CreateTutorialSpeechBubble(Hud.Node);
        instance.StopPointing();
    }

    public override void Execute()
    {
        // Once the battle of the lessons is left, the guidance is over: a later battle's victory is the player's own.
        if (IsDone(Completed) && !MainDriver.Instance.IsInPvP())
        {
            instance.ChangeState<TutorialIdle>();
            return;
        }
        // A battle given up leaves the lessons behind, to be taken up at the next.
        if (IsDone(Completed) || !MainDriver.Instance.IsInPvP())
        {
            if (VictoryExit is { } exit)
                PointOutOfBattle(exit);
            else if (instance.tutorialpanel.IsShown() || instance.PointedAt is not null)
            {
                instance.HideInstruction();
                instance.StopPointing();
            }
            return;
        }
        KeepSpeechClearOf(battleCanvas = battleCanvas.OrNull() ?? World.Find(FleetBattleCanvasLayout.CanvasName));
        ShowGiveUp(false);
        if (isAbilityAwaited)
            KeepPointingAtAbility();
        if (isStepAwaited)
            PointAtStepWhileItCanBeTaken();
        if (FBShipManager.Instance.attackedEnemyGO.OrNull() is null)
            return;
        if (Battle._opponentCount < 1 && !hasPlayerKilledEnemy)
        {
            hasPlayerKilledEnemy = true;
            AttacksHeld = false;
            Log(EVENT_NAME.FLEETBATLLES_TUT_14);
            instance.StopPointing();
            ShowInstruction("PVP_TUTORIAL_GAMEPLAY1", withContinue: true, catchesTaps: true);
            ShowOfficerIcons(true);
            instance.TutorialNextButton.OnClick.Add(() =>
            {
                Play(SFX_TAP_GENERIC);
                Log(EVENT_NAME.FLEETBATLLES_TUT_COMPLETE);
            });
        }
        if (Battle._opponentCount == 1 && !isOneDown)
        {
            ShowInstruction("PVP_TUTORIAL_GAMEPLAY2", withContinue: false, catchesTaps: false);
            AttacksHeld = true;
            isOneDown = true;
            // Until a bot's turn nothing may be fired on, and a ship with points left must be able to let its turn pass.
            Battle._turnTimer?.Resume();
        }
    }

    public override void Exit()
    {
        TutorialManager.shipActive.Unsubscribe(ShipActive);
        TutorialManager.shipMoveFinished.Unsubscribe(ShipMoveFinished);
        TutorialManager.shootEnemyPvP.Unsubscribe(ShootEnemy);
        TutorialManager.moveOnGrid.Unsubscribe(MoveOnGrid);
        TutorialManager.officerAbilityUsed.Unsubscribe(OfficerAbilityUsed);
        TutorialManager.loadSystem.Unsubscribe(LoadSystem);
        AttacksHeld = false;
        instance.HideInstruction();
        instance.StopPointing();
    }

    /// <summary>Shows or hides the officers' ability buttons, and their plate with them, so that no empty plate stands.</summary>
    private void ShowOfficerIcons(bool shown)
    {
        OfficerIcons?.SetActive(shown);
        var ships = FBShipManager.Instance;
        ships.EnableSelectedShipOfficerAbilityPanel(shown);
        if (shown && currentShip.OrNull() is { } ship)
            ships.EnableSelectedShipOfficerAbility(ship);
    }

    private void ShipActive(int unused)
    {
        if (IsDone(Completed) || Battle._currentPlayerGo.OrNull()?.TryGet<FBShipStateMachine>() is not { } ship)
            return;
        currentShip = ship;
        sideButtonPanel = Hud.go_SideButtonPanel.Node;
        if (!pvpGameStarted)
        {
            pvpGameStarted = true;
            instance.ActivateOrDeactivateAMUIElements(
                [sideButtonPanel, FBMapManager.Instance.skipTurnBtn?.Node],
                false
            );
            instance.ActivateOrDeactivateAllDirectionalButtons(false);
            PauseTurnTimer();
            Log(EVENT_NAME.FLEETBATLLES_TUT_7);
            ShowInstruction("PVP_TUTORIAL_GAMEPLAY3", withContinue: true, catchesTaps: false);
            ship.HighlightPlayerAPBarForTutorial(true);
            ShowOfficerIcons(false);
            return;
        }
        // A bot's turn frees the attacks that the lessons held, also after the second ship's.
        if (ship._type != PlayerType.PLAYER)
        {
            AttacksHeld = false;
            return;
        }
        if (isPlayerSwitchCompleted)
            return;
        AttacksHeld = true;
        isPlayerSwitchCompleted = true;
        PauseTurnTimer();
        Log(EVENT_NAME.FLEETBATLLES_TUT_12);
        ShowInstruction("PVP_TUTORIAL_GAMEPLAY4", withContinue: false, catchesTaps: false);
        ShowOfficerIcons(true);
        isAbilityAwaited = true;
        KeepPointingAtAbility();
        foreach (var enemy in Ships(ship.inLR_Enemies))
            enemy.reduceShield(enemy._shieldPoints);
    }

    private void StepOne()
    {
        Log(EVENT_NAME.FLEETBATLLES_TUT_8);
        ShowInstruction("PVP_TUTORIAL_GAMEPLAY8", withContinue: true, catchesTaps: false);
        currentShip?.HighlightPlayerAPBarForTutorial(false);
    }

    private void StepTwo()
    {
        Log(EVENT_NAME.FLEETBATLLES_TUT_9);
        ShowInstruction("PVP_TUTORIAL_GAMEPLAY9", withContinue: false, catchesTaps: false);
        PointAtEnemy(InRangeType.LONG_RANGE);
        currentShip?.HighlightPlayerAPBarForTutorial(true);
    }

    private void StepThree()
    {
        AbortButton.Interactable = true;
        MarkDone(Completed);
        Battle._turnTimer?.Resume();
        GiveControlsBack();
    }

    private void StepFour()
    {
        GiveControlsBack();
        MarkDone(Completed);
        Report("PvP tutorial completed", 4, isFinal: true);
    }

    // The lessons end with the last bot gone: behind the victory the battle's own controls and the HUD's bar stay
    // hidden, and only the HUD's buttons are freed, for the map.
    private void GiveControlsBack()
    {
        AttacksHeld = false;
        instance.HideInstruction();
        instance.StopPointing();
        instance.ActivateOrDeactivateAMUIElements([sideButtonPanel], true);
        instance.ShowAllButton(true, showsBar: false);
    }

    private void ShootEnemy(int unused)
    {
        if (currentShip.OrNull() is not { } ship)
            return;
        var target = FBShipManager.Instance.attackedEnemyGO;
        if (
            ship.index == 0
            && target is not null
            && (ship.inSR_Enemies.Contains(target) || ship.inLR_Enemies.Contains(target))
        )
            instructionCounter = 2;
        else if (ship.index == 1 && target is not null && ship.inLR_Enemies.Contains(target))
            instructionCounter = 3;
        instance.HideInstruction();
        instance.StopPointing();
        foreach (var enemy in Ships(ship.inLR_Enemies))
            if (enemy.GetRangeType() is InRangeType.SHORT_RANGE or InRangeType.LONG_RANGE)
                enemy.Node.TryGet<BoxTrigger>()?.Enabled = true;
    }

    private void MoveOnGrid(int unused)
    {
        if (hasPlayerCompletedMovementTutorial)
            return;
        LogWithLevel(EVENT_NAME.FLEET_TUT_10);
        Log(EVENT_NAME.FLEETBATLLES_TUT_10);
        ShowInstruction("PVP_TUTORIAL_GAMEPLAY6", withContinue: false, catchesTaps: false);
        instance.ActivateOnlyOneDirectionalButton("NE");
        isStepAwaited = true;
        AttacksHeld = true;
    }

    private void ShipMoveFinished(int unused)
    {
        if (currentShip.OrNull() is not { } ship)
        {
            instance.HideInstruction();
            return;
        }
        if (ship.index != 0 || hasPlayerCompletedMovementTutorial)
            return;
        AttacksHeld = false;
        hasPlayerCompletedMovementTutorial = true;
        isStepAwaited = false;
        instance.ActivateOrDeactivateAllDirectionalButtons(false);
        PauseTurnTimer();
        Log(EVENT_NAME.FLEETBATLLES_TUT_11);
        ShowInstruction("PVP_TUTORIAL_GAMEPLAY5", withContinue: false, catchesTaps: false);
        PointAtEnemy(InRangeType.SHORT_RANGE);
    }

    private void OfficerAbilityUsed(int unused)
    {
        AttacksHeld = false;
        isAbilityAwaited = false;
        Log(EVENT_NAME.FLEETBATLLES_TUT_13);
        ShowInstruction("PVP_TUTORIAL_GAMEPLAY7", withContinue: false, catchesTaps: false);
        PointAtEnemy(InRangeType.LONG_RANGE);
    }

    // Given up, the lessons would begin again at the next Engage: while they run, the battle is fought to its end.
    private static void ShowGiveUp(bool shown)
    {
        if (FBMapManager.Instance.OrNull()?.abortBtn?.Node is { } giveUp && giveUp.ActiveSelf != shown)
            giveUp.SetActive(shown);
    }

    // A second pause would count the time since the first as spent.
    private static void PauseTurnTimer()
    {
        if (Battle._turnTimer is { } timer && !timer.isTimerPaused())
            timer.Pause();
    }

    private void LoadSystem(int unused) => instance.ChangeState<TutorialIdle>();

    /// <summary>With no enemy in that range there is nothing to point at: the player goes on unguided, and the turn passes in time.</summary>
    private void PointAtEnemy(InRangeType range)
    {
        var enemies = range == InRangeType.SHORT_RANGE ? currentShip?.inSR_Enemies : currentShip?.inLR_Enemies;
        if (enemies?.FirstOrDefault(enemy => enemy.IsAlive()) is { } enemy)
        {
            instance.PointAt(enemy);
            return;
        }
        instance.StopPointing();
        Battle._turnTimer?.Resume();
    }

    // A step is refused while the shot flies, and one is enough.
    private void PointAtStepWhileItCanBeTaken()
    {
        var step = instance.directionalButtonDict["NE"].Node;
        var isReady =
            currentShip.OrNull() is { } ship
            && ship.IsCurrentState<FBShipStateActive>()
            && !FBShipManager.Instance.bAttackAnimRunning;
        if (isReady && instance.PointedAt != step)
            instance.PointAt(step);
        else if (!isReady && instance.PointedAt == step)
            instance.StopPointing();
    }

    // The ability's buttons are laid out when the ship's turn has begun.
    private void KeepPointingAtAbility()
    {
        var button = OfficerIcons
            ?.FindAllBelow<Button>()
            .Find(control => control.Node.IsShown() && control.Interactable);
        if (button is not null && instance.PointedAt != button.Node)
            instance.PointAt(button.Node);
    }

    /// <summary>The victory's Continue, once it can be pressed in the battle that the lessons were given in.</summary>
    private static Node? VictoryExit =>
        MainDriver.Instance.IsInPvP()
        && FBUIManager.Instance.OrNull()?.victoryPopUp.OrNull() is { Name: "VictoryPopUp" } popUp
        && popUp.Find(TutorialStateMachine.VictoryExitPath) is { } exit
        && exit.IsShown()
        && exit.TryGet<Button>() is { Interactable: true }
            ? exit
            : null;

    // The closing line is read first; then the hand leads out of the battle.
    private void PointOutOfBattle(Node exit)
    {
        if (instance.tutorialpanel.IsShown() || instance.PointedAt == exit)
            return;
        instance.PointAt(exit);
    }

    private static IEnumerable<FBShipStateMachine> Ships(List<Node> ships) =>
        ships.ToArray().Select(ship => ship.OrNull()?.TryGet<FBShipStateMachine>()).OfType<FBShipStateMachine>();
}
