namespace Plindar.Game;

// Calls from the host to the clients, its own client included, which ignores those meant for the joiner.
public sealed partial class FBNetworkPlayer
{
    /// <summary>The host's part of the payload, or the whole once the joiner's has come.</summary>
    [Pending("Fleet")]
    public void CallRpcServerData(string sd) { }

    [Pending("Fleet")]
    public void RpcServerData(string sd) { }

    /// <summary>The host engaged.</summary>
    [Pending("Fleet")]
    public void CallRpcServerReady() { }

    [Pending("Fleet")]
    public void RpcServerReady() { }

    [Pending("Fleet")]
    public void CallRpcEndTurn(int turn) { }

    [Pending("Fleet")]
    public void RpcEndTurn(int turn) { }

    [Pending("Fleet")]
    public void CallRpcMovePlayer(int direction, int turn) { }

    [Pending("Fleet")]
    public void RpcMovePlayer(int direction, int turn) { }

    [Pending("Fleet")]
    public void CallRpcAttack(string hitObjName, string targetObjName, int turn) { }

    [Pending("Fleet")]
    public void RpcAttack(string hitObjName, string targetObjName, int turn) { }

    [Pending("Fleet")]
    public void CallRpcAbort() { }

    [Pending("Fleet")]
    public void RpcAbort() { }

    [Pending("Fleet")]
    public void CallRpcPlayerLeft() { }

    [Pending("Fleet")]
    public void RpcPlayerLeft() { }

    [Pending("Fleet")]
    public void CallRpcApplyAbilityOnButtonClick(
        string shipCode,
        int ability,
        int actionPoints,
        int turn,
        string targetCodes
    ) { }

    [Pending("Fleet")]
    public void RpcApplyAbilityOnButtonClick(
        string shipCode,
        int ability,
        int actionPoints,
        int turn,
        string targetCodes
    ) { }

    [Pending("Fleet")]
    public void CallRpcApplyOfficerAbilityOnButtonClick(
        string officerCode,
        string shipCode,
        int actionPoints,
        int turn
    ) { }

    [Pending("Fleet")]
    public void RpcApplyOfficerAbilityOnButtonClick(string officerCode, string shipCode, int actionPoints, int turn) { }

    /// <summary>The host's seconds left in the turn.</summary>
    [Pending("Fleet")]
    public void CallRpcNetworkTimerCFS(string value) { }

    [Pending("Fleet")]
    public void RpcNetworkTimerCFS(string value) { }

    [Pending("Fleet")]
    public void CallRpcDoMagic(string sValue) { }

    [Pending("Fleet")]
    public void RpcDoMagic(string sValue) { }

    [Pending("Fleet")]
    public void CallRpcLayMine(string shipCode, string tileName, int turn) { }

    [Pending("Fleet")]
    public void RpcLayMine(string shipCode, string tileName, int turn) { }

    [Pending("Fleet")]
    public void CallRpcDisarmMine(string shipCode, int turn) { }

    [Pending("Fleet")]
    public void RpcDisarmMine(string shipCode, int turn) { }
}
