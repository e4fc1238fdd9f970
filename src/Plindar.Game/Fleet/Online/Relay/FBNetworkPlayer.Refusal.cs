namespace Plindar.Game;

// A lobby or a battle message that this game cannot play ends the match on both devices. A lobby closes with nothing
// won. A battle ends as when the other side's connection is lost: the side that stays wins. A true game never sends
// what the other refuses, so whichever device refuses, or is told of a refusal, faces a game that is not; ending
// with no result would let a losing player escape the battle by sending one forged message, or the refusal itself.
public sealed partial class FBNetworkPlayer
{
    public const int kCmdRefuseMatch = 28,
        kRpcRefuseMatch = 29;

    /// <summary>What both players read when one device refused what the other sent.</summary>
    public const string MatchRefusedText = "PVP_MATCH_REFUSED";

    /// <summary>This device has ended the match over something the other sent, or been told the other did.</summary>
    public bool isMatchRefused;

    /// <summary>Ends the match here and tells the other device, which ends it too; the fault goes to the log.</summary>
    public void RefuseMatch(string fault)
    {
        if (isMatchRefused)
            return;
        Diagnostics.Log($"The match was ended: what the opponent sent {fault}.");
        if (IsHostSide)
            SendClientCall(kRpcRefuseMatch);
        else if (IsJoinerSide)
            SendCommand(kCmdRefuseMatch);
        EndRefusedMatch();
    }

    public void CmdRefuseMatch()
    {
        if (IsReceivingFromRelay && !isLocalPlayer)
            PeerRefusedMatch();
    }

    public void RpcRefuseMatch()
    {
        if (IsReceivingFromRelay && !isServer)
            PeerRefusedMatch();
    }

    private void PeerRefusedMatch()
    {
        if (isMatchRefused)
            return;
        Diagnostics.Log("The match was ended: the opponent's game could not play what this one sent.");
        EndRefusedMatch();
    }

    /// <summary>In a battle not yet over this side wins, as when the other is lost; in the lobby back to the map.</summary>
    private void EndRefusedMatch()
    {
        isMatchRefused = true;
        if (World.Cached<FBUIManager>() is { } screens && World.Cached<FBGameplayHandler>() is { } battle)
        {
            if (!battle.isGameOver)
                screens.OnlineWinScreen();
            return;
        }
        if (FBOnlineGameplayHandler.Instance.OrNull() is { } online && FleetBattleUIManager.Instance is not null)
            online.LeaveRefusedLobby();
        else
            CallLater(Disconnect, FBOnlineGameplayHandler.LeaveDelay);
    }

    // The relay drops what a closing socket has not yet passed on, so the other device's word goes first.
    private void Disconnect() => m_NetManager.OrNull()?.Disconnect();
}
