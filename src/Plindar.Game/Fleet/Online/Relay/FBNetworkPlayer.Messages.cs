namespace Plindar.Game;

// Each message has a fixed number for this class. Battle actions carry the number of the turn they belong to.
public sealed partial class FBNetworkPlayer
{
    public const int kCmdClientData = 1,
        kRpcServerData = 2,
        kCmdClientReady = 3,
        kRpcServerReady = 4,
        kCmdEndTurn = 5,
        kRpcEndTurn = 6,
        kCmdMovePlayer = 7,
        kRpcMovePlayer = 8,
        kCmdAttack = 9,
        kRpcAttack = 10,
        kCmdAbort = 11,
        kRpcAbort = 12,
        kCmdPlayerLeft = 13,
        kRpcPlayerLeft = 14,
        kCmdApplyAbilityOnButtonClick = 15,
        kRpcApplyAbilityOnButtonClick = 16,
        kCmdApplyOfficerAbilityOnButtonClick = 17,
        kRpcApplyOfficerAbilityOnButtonClick = 18,
        kRpcNetworkTimerCFS = 19,
        kCmdSendNetworkTimerSFC = 20,
        kCmdSendDataToServerFromClient = 21,
        kRpcDoMagic = 22,
        kCmdLayMine = 23,
        kRpcLayMine = 24,
        kCmdDisarmMine = 25,
        kRpcDisarmMine = 26;

    /// <summary>Runs the receiver of a message that arrived; an unknown number is ignored.</summary>
    [Pending("Fleet")]
    public void Receive(RelayMessage message) { }
}
