using System.Globalization;

namespace Plindar.Game;

// The turn order: sorted once by diplomacy, one ship's turn after another, each turn ended once.
public sealed partial class FBGameplayHandler
{
    private const string LoadingKind = "Scene Switch to PvP";
    private const string TurnOrderLabelPath = "Canvas/StatsBg/Panel/Text";

    /// <summary>The order over the ship manager's list, with the number of the turn under way.</summary>
    private TurnOrder<Node>? turns;

    /// <summary>The turn whose end waits for the acting ship's step or attack to resolve, or 0.</summary>
    private int heldTurnEnd;

    /// <summary>The turn whose end is under way, its laid weapons acting, or 0.</summary>
    private int endingTurn;

    /// <summary>Builds the turn order and the side lists, sets the bots' targets and starts the first turn.</summary>
    public void Init(BattleMode battleMode)
    {
        isGameOver = false;
        _battleMode = battleMode;
        isHostDevice = FBNetworkManager.s_IsServer;
        FillShipImages();
        (_pvpScreenShipsList, _playersList, _enemiesList, _opponentsList) = ([], [], [], []);
        (_playerCount, _opponentCount) = (0, 0);
        _battleTurnOrderList = FBShipManager.Instance._playerList;
        turns = new TurnOrder<Node>(_battleTurnOrderList);
        if (IsOnline)
            SetUpOnlineSides();
        else
            SetUpBotSides();
        ActivateNextSelection();
        Driver.enableLoading(false, true, false);
        var game = VMGameManager.Instance;
        game.TriggerLoadingEndEvent(game.loadingEndTime - game.loadingStartTime, LoadingKind);
        if (IsJoinerSide)
            NetPlayer!.CallCmdBoardReady();
    }

    public void ActivateNextSelection()
    {
        FBShipManager.Instance.DeleteAbilityPreview(true);
        if (turns is null)
            return;
        if (turns.TurnNumber == 0 || endingTurn != 0)
            BeginTurn();
        if (ShipAt(_battleTurnIndex) is not { } ship)
        {
            FireTutorialEvent("SHIPACTIVE");
            return;
        }
        _currentPlayerGo = ship.Node;
        if (ship._healthPoints > 0)
        {
            ship._isActiveShip = true;
            HideBorder(ship);
            SetTileRenderer(ship, true);
        }
        ship.UpdateValeusBasedOnOpponentAbility();
        ResetTurnTimer();
        ship._markForActive = true;
        ship.playShieldOrHealthAnim(false, 0, false);
        CheckForVisibility(ship);
        var isLocal = IsLocalSide(ship);
        ship.EnableDirectionsBtnsObj(isLocal && !ScreenInputMode);
        // The dead draw no shots: they leave both range lists, not only the long one.
        ship.inLR_Enemies.RemoveAll(enemy => Machine(enemy) is not { _healthPoints: >= 1 });
        ship.inSR_Enemies.RemoveAll(enemy => Machine(enemy) is not { _healthPoints: >= 1 });
        EnableControls(ship, isLocal);
        ShowTurnBanner(ship);
        foreach (var enemy in Machines(ship.inLR_Enemies))
            enemy.EnableHealthBar(true);
        FireTutorialEvent("SHIPACTIVE");
        if (IsOnline)
            NetPlayer?.ReleaseHeldMessages();
    }

    /// <summary>Relays the end of the turn in an online battle, then ends it here.</summary>
    public void EndTurn()
    {
        var turn = CurrentTurnNumber;
        if (turn == 0 || IsEnding(turn))
            return;
        if (IsHostSide)
            NetPlayer!.CallRpcEndTurn(turn);
        else if (IsJoinerSide)
            NetPlayer!.CallCmdEndTurn(turn);
        EndTurnLocal();
    }

    /// <summary>Ends the turn on this device, once an attack or a step in progress has resolved.</summary>
    public void EndTurnLocal()
    {
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_AM_TURN_INDICATOR, volume: 0.4f);
        if (_battleTurnIndex >= _battleTurnOrderList.Count)
        {
            Diagnostics.Log(
                $"ERROR: _battleTurnIndex {_battleTurnIndex} _battleTurnOrderList.Count {_battleTurnOrderList.Count}"
            );
            return;
        }
        if (ShipAt(_battleTurnIndex) is { _isDead: false })
            ChangeBattlePlayerTurn();
    }

    /// <summary>Lets laid weapons act, newest first, or passes the turn.</summary>
    public void ChangeBattlePlayerTurn()
    {
        var turn = CurrentTurnNumber;
        if (turns is null || IsEnding(turn) || !turns.TryEnd(turn))
            return;
        if (ActingShipIsBusy())
            heldTurnEnd = turn;
        else
            FinishTurn(turn);
    }

    public void DeactivatePreviousSelection()
    {
        if (ShipAt(_battleTurnIndex) is { } ship)
            Deactivate(ship, lastOfCycle: _battleTurnIndex >= _battleTurnOrderList.Count - 1);
    }

    /// <summary>The start of a new cycle of the turn order.</summary>
    public void ResetAll()
    {
        _battleTurnIndex = 0;
        if (turns is not null)
            turns.Index = 0;
        StartCycle();
    }

    /// <summary>Numbers the turn order 1 to n.</summary>
    public void UpdateBattleTurnOrderList()
    {
        foreach (var (place, ship) in Machines(_battleTurnOrderList).Index())
            ship.turnOrderText.OrNull()?.Text = (place + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void RemoveShipFromBattleTurnOrderList(Node ship)
    {
        var wasActing = ReferenceEquals(ship, _currentPlayerGo) && CurrentTurnNumber > 0;
        SyncIndex();
        if (turns is null)
            _battleTurnOrderList.Remove(ship);
        else
            turns.Remove(ship);
        _battleTurnIndex = turns?.Index ?? Math.Max(0, Math.Min(_battleTurnIndex, _battleTurnOrderList.Count));
        if (wasActing && !IsEnding(CurrentTurnNumber))
            PassDeadShipsTurn(ship);
    }

    public void DestroyShipFromBattel(Node ship)
    {
        if (Machine(ship) is not { } machine)
            return;
        machine.Destory();
        _targetForBotsList.Remove(machine);
    }

    public void OnDeployableWeaponActionComplete(DeployableWeapon weapon)
    {
        deployableWeaponList?.Remove(weapon);
        weapon.Node.Destroy();
        if (deployableWeaponList is { Count: > 0 } waiting)
            waiting[^1].StartAction();
        else if (endingTurn != 0)
            PassTurn();
        else
            EndTurnLocal();
    }

    private bool isHostDevice;

    /// <summary>A turn whose end has begun, held or with its weapons acting, is not ended again.</summary>
    private bool IsEnding(int turn) => turn != 0 && (heldTurnEnd == turn || endingTurn == turn);

    /// <summary>The end held while the acting ship finishes a step or a shot, then the turn passes.</summary>
    private void ResolveHeldTurnEnd()
    {
        if (heldTurnEnd == 0 || ActingShipIsBusy())
            return;
        var turn = heldTurnEnd;
        heldTurnEnd = 0;
        if (turn == CurrentTurnNumber)
            FinishTurn(turn);
    }

    private void FinishTurn(int turn)
    {
        endingTurn = turn;
        if (deployableWeaponList is { Count: > 0 } waiting)
            waiting[^1].StartAction();
        else
            PassTurn();
    }

    private void PassTurn()
    {
        if (turns is null)
            return;
        if (Machine(_currentPlayerGo) is { } acting && _battleTurnOrderList.Contains(acting.Node))
            Deactivate(
                acting,
                lastOfCycle: _battleTurnOrderList.IndexOf(acting.Node) >= _battleTurnOrderList.Count - 1
            );
        ActivateNextSelection();
    }

    /// <summary>The acting ship died in its own turn: the next living ship acts, unless the battle is decided.</summary>
    private void PassDeadShipsTurn(Node ship)
    {
        if (Machine(ship) is { } dead)
            Deactivate(dead, lastOfCycle: true);
        if (isGameOver || !BothSidesStand())
            return;
        var turn = CurrentTurnNumber;
        if (turns!.TryEnd(turn))
        {
            endingTurn = turn;
            ActivateNextSelection();
        }
    }

    /// <summary>Moves the order to the next ship that can act, starting a new cycle where it wraps.</summary>
    private void BeginTurn()
    {
        SyncIndex();
        if (turns!.Advance(CanAct))
            StartCycle();
        _battleTurnIndex = turns.Index;
        (heldTurnEnd, endingTurn) = (0, 0);
        ForgetPeerActions();
    }

    private void StartCycle()
    {
        UpdateBattleTurnOrderList();
        foreach (var ship in Machines(_battleTurnOrderList))
            ship.Reset();
    }

    private void Deactivate(FBShipStateMachine ship, bool lastOfCycle)
    {
        if (ship is { _isDead: false, _healthPoints: > 0 })
        {
            CheckForAbilities(ship);
            if (IsLocalSide(ship))
                UpdateCoolDownTurns(ship);
            else if (IsOnline)
                ship.CountDownPeersCoolDowns();
        }
        ship.CancelCall(ship.CheatUpdateActionType);
        ship.CancelCall(ship.WaitAndDoAction);
        ship._isActiveShip = false;
        HideBorder(ship);
        SetTileRenderer(ship, true);
        foreach (var tile in ship.generatedTileObj)
            tile.OrNull()?.Destroy();
        ship.generatedTileObj.Clear();
        ship.EnableActionPtBar(false);
        ship.EnableSelectionTile(false);
        ship.EnableHealthBar(false);
        ship.EnableDirectionsBtnsObj(false);
        foreach (var enemy in Machines(ship.inLR_Enemies).Concat(Machines(ship.inSR_Enemies)))
        {
            enemy.EnableHealthBar(false);
            HideBorder(enemy);
        }
        if (!lastOfCycle && !ship._isDead && ship._healthPoints > 0)
            ship.ChangeState<FBShipStateIdle>();
    }

    /// <summary>A ship in the order that may take a turn: not destroyed, nor dying.</summary>
    private static bool CanAct(Node ship) => Machine(ship) is { _isDead: false, _healthPoints: > 0 };

    /// <summary>Whether the acting ship is still walking a step or firing, which a turn end waits for.</summary>
    private bool ActingShipIsBusy()
    {
        if (Machine(_currentPlayerGo) is not { _isDead: false } ship)
            return false;
        if (FBShipManager.Instance.bAttackAnimRunning || peerActions.Count > 0)
            return true;
        return ship.nextState is FBShipStateAttack or FBShipStateMove
            || ship.currentState is FBShipStateAttack
            || ship.currentState is FBShipStateMove { source: not null };
    }

    private bool BothSidesStand()
    {
        var ships = Machines(_battleTurnOrderList).Where(ship => CanAct(ship.Node)).ToList();
        return ships.Any(ship => ship._type == FBShipStateMachine.PlayerType.PLAYER)
            && ships.Any(ship => ship._type != FBShipStateMachine.PlayerType.PLAYER);
    }

    private void SyncIndex()
    {
        if (turns is not null)
            turns.Index = _battleTurnIndex;
    }

    private FBShipStateMachine? ShipAt(int index) =>
        index >= 0 && index < _battleTurnOrderList.Count ? Machine(_battleTurnOrderList[index]) : null;

    private static FBShipStateMachine? Machine(Node? ship) => ship.OrNull()?.TryGet<FBShipStateMachine>();

    private static IEnumerable<FBShipStateMachine> Machines(List<Node> ships)
    {
        foreach (var ship in ships.ToArray())
            if (Machine(ship) is { } machine)
                yield return machine;
    }

    private static void HideBorder(FBShipStateMachine ship) => ship.borderAnim.OrNull()?.Node.SetActive(false);

    private static void SetTileRenderer(FBShipStateMachine ship, bool on)
    {
        if (ship._currentTile.OrNull()?.TryGet<SpriteRenderer>() is { } renderer)
            renderer.Enabled = on;
    }

    /// <summary>
    /// The ships' pictures by name: the banners' from the sheet that the lobby and the station show, and the two headings
    /// from the board's own sheet, where each hull is small enough to keep to its tile.
    /// </summary>
    private void FillShipImages()
    {
        _fbShipImagesDict.Clear();
        foreach (var sprite in ResourceDatabase.Instance.GetSpriteArray(ShipSheet) ?? [])
            _fbShipImagesDict[sprite.Name] = sprite;
        foreach (var sprite in ResourceDatabase.Instance.GetSpriteArray(BoardShipSheet) ?? [])
            _fbShipImagesDict[PictureName(sprite)] = sprite;
    }

    /// <summary>A board picture's name without its prefix: "fb_o116_0" stands for "o116_0".</summary>
    private static string PictureName(Sprite sprite) =>
        sprite.Name.StartsWith(BoardPicturePrefix, StringComparison.Ordinal)
            ? sprite.Name[BoardPicturePrefix.Length..]
            : sprite.Name;

    private const string ShipSheet = "PvPShips";
    private const string BoardShipSheet = "PvPBoardShips";
    private const string BoardPicturePrefix = "fb_";

    private static void FireTutorialEvent(string trigger)
    {
        if (Driver._tutManager.IsAlive() && !Driver.IsPvPTutorialCompleted())
            Driver._tutManager.FireEvent(trigger);
    }
}
