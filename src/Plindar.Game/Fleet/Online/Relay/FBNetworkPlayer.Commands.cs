namespace Plindar.Game;

// Commands, from the client to the host. Sent from the host's own object, one runs there at once.
public sealed partial class FBNetworkPlayer
{
    /// <summary>The joiner's part of the payload; the host answers with the whole.</summary>
    public void CallCmdClientData(string cd) => SendCommand(kCmdClientData, cd);

    public void CmdClientData(string cd)
    {
        if (IsLobbyInBattle())
            return;
        shipPayload = OwnPart() + cd;
        ShowLobby();
        if (!isMatchRefused)
            CallRpcServerData(shipPayload);
    }

    /// <summary>The joiner engaged.</summary>
    public void CallCmdClientReady() => SendCommand(kCmdClientReady);

    public void CmdClientReady() => SetClientBattleStarted(true);

    public void CallCmdEndTurn(int turn) => SendCommand(kCmdEndTurn, Text(turn));

    public void CmdEndTurn(int turn)
    {
        if (!isLocalPlayer && Admits(RelayedAction.EndTurn, turn))
            FBGameplayHandler.Instance.EndTurnLocal();
    }

    public void CallCmdMovePlayer(int direction, int turn) => SendCommand(kCmdMovePlayer, Text(direction), Text(turn));

    public void CmdMovePlayer(int direction, int turn)
    {
        if (Admits(RelayedAction.Step, turn))
            MovePeersShip(direction);
    }

    /// <summary>The tapped ship's code, then the code of the ship struck.</summary>
    public void CallCmdAttack(string hitObjName, string targetObjName, int turn) =>
        SendCommand(kCmdAttack, hitObjName, targetObjName, Text(turn));

    public void CmdAttack(string hitObjName, string targetObjName, int turn) =>
        PeersAttack(hitObjName, targetObjName, turn);

    /// <summary>This side gave up: the other wins.</summary>
    public void CallCmdAbort() => SendCommand(kCmdAbort);

    public void CmdAbort()
    {
        if (IsFromPeer)
            World.Cached<FBUIManager>()?.OnlineWinScreen();
    }

    /// <summary>This side left the lobby.</summary>
    public void CallCmdPlayerLeft() => SendCommand(kCmdPlayerLeft);

    public void CmdPlayerLeft()
    {
        if (IsFromPeer)
            FleetBattleUIManager.Instance?.BackButtonKORV();
    }

    /// <summary>The ships that the acting device chose, for the abilities that act on those in range.</summary>
    public void CallCmdApplyAbilityOnButtonClick(
        string shipCode,
        int ability,
        int actionPoints,
        int turn,
        string targetCodes
    ) =>
        SendCommand(
            kCmdApplyAbilityOnButtonClick,
            shipCode,
            Text(ability),
            Text(actionPoints),
            Text(turn),
            targetCodes
        );

    public void CmdApplyAbilityOnButtonClick(
        string shipCode,
        int ability,
        int actionPoints,
        int turn,
        string targetCodes
    ) => ApplyPeersAbility(shipCode, ability, actionPoints, turn, targetCodes);

    public void CallCmdApplyOfficerAbilityOnButtonClick(
        string officerCode,
        string shipCode,
        int actionPoints,
        int turn
    ) => SendCommand(kCmdApplyOfficerAbilityOnButtonClick, officerCode, shipCode, Text(actionPoints), Text(turn));

    public void CmdApplyOfficerAbilityOnButtonClick(string officerCode, string shipCode, int actionPoints, int turn) =>
        ApplyPeersOfficerAbility(officerCode, shipCode, actionPoints, turn);

    public void CallCmdSendNetworkTimerSFC(string value) => SendCommand(kCmdSendNetworkTimerSFC, value);

    /// <summary>No game sends it; what a peer sends in its place is taken as the host's clock would be.</summary>
    public void CmdSendNetworkTimerSFC(string value) => PeersTurnSeconds(value);

    public void CallCmdSendDataToServerFromClient(string value) => SendCommand(kCmdSendDataToServerFromClient, value);

    public void CmdSendDataToServerFromClient(string value) => shipPayload = value;

    public void CallCmdLayMine(string shipCode, string tileName, int turn) =>
        SendCommand(kCmdLayMine, shipCode, tileName, Text(turn));

    public void CmdLayMine(string shipCode, string tileName, int turn) => LayPeersMine(shipCode, tileName, turn);

    public void CallCmdDisarmMine(string shipCode, int turn) => SendCommand(kCmdDisarmMine, shipCode, Text(turn));

    public void CmdDisarmMine(string shipCode, int turn) => DisarmPeersMine(shipCode, turn);

    /// <summary>The joiner has built the map and both fleets.</summary>
    public void CallCmdBoardReady() => SendCommand(kCmdBoardReady);

    public void CmdBoardReady()
    {
        isPeerBoardReady = true;
        onPeerBoardReady?.Invoke();
    }

    /// <summary>
    /// No game sends its fleet again once the battle stands, where it would change what the peer's ships brought: such
    /// a lobby ends the match.
    /// </summary>
    private bool IsLobbyInBattle()
    {
        if (!IsFromPeer || World.Cached<FBGameplayHandler>() is null)
            return false;
        RefuseMatch("a lobby in the battle");
        return true;
    }

    private void PeersAttack(string hitObjName, string targetObjName, int turn)
    {
        if (Admits(RelayedAction.Attack, turn))
            FBGameplayHandler.Instance.AttackWithPeersShip(hitObjName, targetObjName);
    }

    /// <summary>Mines are laid and put away in their place among the ship's actions: after the charges are armed.</summary>
    private void LayPeersMine(string shipCode, string tileName, int turn)
    {
        if (Admits(RelayedAction.LayMine, turn, shipCode))
            FBGameplayHandler.Instance.UsePeersAbility(() =>
                FBGameplayHandler.Instance.LayMineOnline(shipCode, tileName)
            );
    }

    private void DisarmPeersMine(string shipCode, int turn)
    {
        if (Admits(RelayedAction.DisarmMine, turn, shipCode))
            FBGameplayHandler.Instance.UsePeersAbility(() => FBGameplayHandler.Instance.DisarmMineOnline(shipCode));
    }

    /// <summary>Seconds of a turn that the host's own clock could show, and nothing else, reach the label.</summary>
    private void PeersTurnSeconds(string value)
    {
        if (IsFromPeer && !IsTurnSeconds(value))
            RefuseMatch($"a turn of \"{value[..Math.Min(value.Length, 16)]}\" seconds");
        else
            SetNetworkTimer(value);
    }

    /// <summary>A step in a direction that no button gives ends the match.</summary>
    private void MovePeersShip(int direction)
    {
        if (RelayGate.IsListedStep(direction))
            FBGameplayHandler.Instance.MovePeersShip(direction);
        else
            RefuseMatch($"a step in the direction {direction}");
    }

    /// <summary>
    /// An ability that the peer's acting ship brought on a button, used once what came before it has been replayed,
    /// at the cost that this game's own data gives, with the points left and its button ready again, as the button of
    /// a ship of this device's own would be; anything else ends the match.
    /// </summary>
    private void ApplyPeersAbility(string shipCode, int ability, int actionPoints, int turn, string targetCodes)
    {
        if (!Admits(RelayedAction.ShipAbility, turn, shipCode) || PeersShip(shipCode) is not { } ship)
            return;
        if (!PeerBrought(shipCode, ability))
        {
            RefuseMatch($"the ability {ability}, which its ship did not bring");
            return;
        }
        if (
            !GameInfo.GetShipUpgradeDataDict().TryGetValue("o" + Text(ability), out var record)
            || !record.isAbilityButton
        )
        {
            RefuseMatch($"the ability {ability}, which no button gives");
            return;
        }
        FBGameplayHandler.Instance.UsePeersAbility(() =>
        {
            if (actionPoints != record.actionPoints || !CanAfford(ship, record.actionPoints))
                RefuseMatch($"the ability {ability} for {actionPoints} points");
            else if (!ship.IsPeersAbilityReady((ShipAbility)ability, turn))
                RefuseMatch($"the ability {ability} again before its button was ready");
            else
            {
                FBShipManager.Instance.ApplyAbilityOnline(ship, (ShipAbility)ability, actionPoints, targetCodes);
                ship.NotePeersAbility((ShipAbility)ability, turn);
            }
        });
    }

    private void ApplyPeersOfficerAbility(string officerCode, string shipCode, int actionPoints, int turn)
    {
        if (!Admits(RelayedAction.OfficerAbility, turn, shipCode) || PeersShip(shipCode) is not { } ship)
            return;
        if (!PeerBrought(shipCode, officerCode))
        {
            RefuseMatch($"the officer ability \"{officerCode}\", which its ship did not bring");
            return;
        }
        var cost = GameInfo.GetofficerAbilityDataDict().TryGetValue(officerCode, out var record)
            ? record.actionPoints
            : -1;
        FBGameplayHandler.Instance.UsePeersAbility(() =>
        {
            if (actionPoints != cost || !CanAfford(ship, cost))
                RefuseMatch($"the officer ability \"{officerCode}\" for {actionPoints} points");
            else if (!ship.IsPeersOfficerAbilityReady(officerCode, turn))
                RefuseMatch($"the officer ability \"{officerCode}\" again before its button was ready");
            else
            {
                FBShipManager.Instance.ApplyOfficerAbility(officerCode, ship, actionPoints);
                ship.NotePeersOfficerAbility(officerCode, turn);
            }
        });
    }

    private static bool CanAfford(FBShipStateMachine ship, int cost) =>
        ship._playerMaxStepsCount - ship._playerStepsCount >= cost;
}
