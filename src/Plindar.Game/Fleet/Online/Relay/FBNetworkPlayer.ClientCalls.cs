/*
 * Carries the host's side of the match to the clients. Each CallRpc method turns its arguments
 * into text for SendClientCall, and Receive runs the matching Rpc method on arrival. Receivers of
 * battle actions first drop out on the host, then mostly use the helpers that the Cmd methods
 * share, such as PeersAttack, where Admits checks the turn before the battle changes. RpcEndTurn
 * does its own check.
 */
namespace Plindar.Game;

// Calls from the host to the clients, its own client included, which ignores those meant for the joiner.
public sealed partial class FBNetworkPlayer
{
    /// <summary>The host's part of the payload, or the whole once the joiner's has come.</summary>
    public void CallRpcServerData(string sd) => SendClientCall(kRpcServerData, sd);

    public void RpcServerData(string sd)
    {
        // IsLobbyInBattle does more than test: it refuses the match when the peer sends a lobby
        // during a battle. Testing isServer first keeps the host's own copy away from it.
        if (isServer || IsLobbyInBattle())
            return;
        // Replaces the payload instead of adding to it, because CmdClientData answers with both
        // parts already joined.
        shipPayload = sd;
        ShowLobby();
    }

    /// <summary>The host engaged.</summary>
    public void CallRpcServerReady() => SendClientCall(kRpcServerReady);

    /// <summary>
    /// Has no isServer test, so the host's own client sets the flag as well.
    /// </summary>
    public void RpcServerReady() => SetServerBattleStarted(true);

    public void CallRpcEndTurn(int turn) => SendClientCall(kRpcEndTurn, Text(turn));

    public void RpcEndTurn(int turn)
    {
        if (!isLocalPlayer || isServer)
            return;
        // The host's timer ends the joiner's turns as well as its own, so the host's end counts whichever ship acts.
        if (World.Cached<FBGameplayHandler>() is { isGameOver: false } battle && IsFromPeer && turn > 0)
        {
            // In turn 5, an end of turn 5 passes it; once turn 6 has begun, a repeated end of 5 is
            // just logged. An end of turn 7 would not get here yet, as Receive holds it until that
            // turn begins.
            if (turn == battle.CurrentTurnNumber)
                battle.EndTurnLocal();
            else
                Diagnostics.Log($"A relayed {RelayedAction.EndTurn} of turn {turn} was refused.");
        }
    }

    public void CallRpcMovePlayer(int direction, int turn) =>
        SendClientCall(kRpcMovePlayer, Text(direction), Text(turn));

    public void RpcMovePlayer(int direction, int turn)
    {
        // The order matters: the host's own copy stops at isServer and never reaches Admits, which
        // logs what it refuses.
        if (!isServer && Admits(RelayedAction.Step, turn))
            MovePeersShip(direction);
    }

    public void CallRpcAttack(string hitObjName, string targetObjName, int turn) =>
        SendClientCall(kRpcAttack, hitObjName, targetObjName, Text(turn));

    public void RpcAttack(string hitObjName, string targetObjName, int turn)
    {
        if (!isServer)
            PeersAttack(hitObjName, targetObjName, turn);
    }

    public void CallRpcAbort() => SendClientCall(kRpcAbort);

    public void RpcAbort()
    {
        if (!isServer)
            World.Cached<FBUIManager>()?.OnlineWinScreen();
    }

    public void CallRpcPlayerLeft() => SendClientCall(kRpcPlayerLeft);

    public void RpcPlayerLeft()
    {
        if (!isServer)
            FleetBattleUIManager.Instance?.BackButtonKORV();
    }

    /// <summary>
    /// Receive expects exactly five arguments with the ability, points and turn at places 1, 2 and
    /// 3, and TurnOf reads the turn at place 3, so a change of order must be made there too.
    /// </summary>
    public void CallRpcApplyAbilityOnButtonClick(
        string shipCode,
        int ability,
        int actionPoints,
        int turn,
        string targetCodes
    ) =>
        SendClientCall(
            kRpcApplyAbilityOnButtonClick,
            shipCode,
            Text(ability),
            Text(actionPoints),
            Text(turn),
            targetCodes
        );

    public void RpcApplyAbilityOnButtonClick(
        string shipCode,
        int ability,
        int actionPoints,
        int turn,
        string targetCodes
    )
    {
        if (!isServer)
            ApplyPeersAbility(shipCode, ability, actionPoints, turn, targetCodes);
    }

    public void CallRpcApplyOfficerAbilityOnButtonClick(
        string officerCode,
        string shipCode,
        int actionPoints,
        int turn
    ) => SendClientCall(kRpcApplyOfficerAbilityOnButtonClick, officerCode, shipCode, Text(actionPoints), Text(turn));

    public void RpcApplyOfficerAbilityOnButtonClick(string officerCode, string shipCode, int actionPoints, int turn)
    {
        if (!isServer)
            ApplyPeersOfficerAbility(officerCode, shipCode, actionPoints, turn);
    }

    /// <summary>The host's seconds left in the turn.</summary>
    public void CallRpcNetworkTimerCFS(string value) => SendClientCall(kRpcNetworkTimerCFS, value);

    /// <summary>
    /// PeersTurnSeconds checks the text if it came from the peer; the host's own copy goes straight
    /// to the timer.
    /// </summary>
    public void RpcNetworkTimerCFS(string value) => PeersTurnSeconds(value);

    public void CallRpcDoMagic(string sValue) => SendClientCall(kRpcDoMagic, sValue);

    public void RpcDoMagic(string sValue) => shipPayload = sValue;

    public void CallRpcLayMine(string shipCode, string tileName, int turn) =>
        SendClientCall(kRpcLayMine, shipCode, tileName, Text(turn));

    /// <summary>
    /// LayPeersMine gives the ship's code to Admits, so a ship that the peer does not have ends the
    /// match, while a mine of a past turn is merely logged and dropped.
    /// </summary>
    public void RpcLayMine(string shipCode, string tileName, int turn)
    {
        if (!isServer)
            LayPeersMine(shipCode, tileName, turn);
    }

    public void CallRpcDisarmMine(string shipCode, int turn) => SendClientCall(kRpcDisarmMine, shipCode, Text(turn));

    public void RpcDisarmMine(string shipCode, int turn)
    {
        if (!isServer)
            DisarmPeersMine(shipCode, turn);
    }
}
