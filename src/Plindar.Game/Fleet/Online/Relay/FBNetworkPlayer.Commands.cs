namespace Plindar.Game;

// Commands, from the client to the host. Sent from the host's own object, one runs there at once.
public sealed partial class FBNetworkPlayer
{
    /// <summary>The joiner's part of the payload; the host answers with the whole.</summary>
    [Pending("Fleet")]
    public void CallCmdClientData(string cd) { }

    [Pending("Fleet")]
    public void CmdClientData(string cd) { }

    /// <summary>The joiner engaged.</summary>
    [Pending("Fleet")]
    public void CallCmdClientReady() { }

    [Pending("Fleet")]
    public void CmdClientReady() { }

    [Pending("Fleet")]
    public void CallCmdEndTurn(int turn) { }

    [Pending("Fleet")]
    public void CmdEndTurn(int turn) { }

    [Pending("Fleet")]
    public void CallCmdMovePlayer(int direction, int turn) { }

    [Pending("Fleet")]
    public void CmdMovePlayer(int direction, int turn) { }

    /// <summary>The tapped ship's code, then the code of the ship struck.</summary>
    [Pending("Fleet")]
    public void CallCmdAttack(string hitObjName, string targetObjName, int turn) { }

    [Pending("Fleet")]
    public void CmdAttack(string hitObjName, string targetObjName, int turn) { }

    /// <summary>This side gave up: the other wins.</summary>
    [Pending("Fleet")]
    public void CallCmdAbort() { }

    [Pending("Fleet")]
    public void CmdAbort() { }

    /// <summary>This side left the lobby.</summary>
    [Pending("Fleet")]
    public void CallCmdPlayerLeft() { }

    [Pending("Fleet")]
    public void CmdPlayerLeft() { }

    /// <summary>The ships that the acting device chose, for the abilities that act on those in range.</summary>
    [Pending("Fleet")]
    public void CallCmdApplyAbilityOnButtonClick(
        string shipCode,
        int ability,
        int actionPoints,
        int turn,
        string targetCodes
    ) { }

    [Pending("Fleet")]
    public void CmdApplyAbilityOnButtonClick(
        string shipCode,
        int ability,
        int actionPoints,
        int turn,
        string targetCodes
    ) { }

    [Pending("Fleet")]
    public void CallCmdApplyOfficerAbilityOnButtonClick(
        string officerCode,
        string shipCode,
        int actionPoints,
        int turn
    ) { }

    [Pending("Fleet")]
    public void CmdApplyOfficerAbilityOnButtonClick(string officerCode, string shipCode, int actionPoints, int turn) { }

    [Pending("Fleet")]
    public void CallCmdSendNetworkTimerSFC(string value) { }

    [Pending("Fleet")]
    public void CmdSendNetworkTimerSFC(string value) { }

    [Pending("Fleet")]
    public void CallCmdSendDataToServerFromClient(string value) { }

    [Pending("Fleet")]
    public void CmdSendDataToServerFromClient(string value) { }

    [Pending("Fleet")]
    public void CallCmdLayMine(string shipCode, string tileName, int turn) { }

    [Pending("Fleet")]
    public void CmdLayMine(string shipCode, string tileName, int turn) { }

    [Pending("Fleet")]
    public void CallCmdDisarmMine(string shipCode, int turn) { }

    [Pending("Fleet")]
    public void CmdDisarmMine(string shipCode, int turn) { }
}
