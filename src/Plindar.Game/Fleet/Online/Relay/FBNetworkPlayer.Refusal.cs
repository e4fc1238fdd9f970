namespace Plindar.Game;

// A lobby or a battle message that this game cannot play ends the match on both devices, won by neither.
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

    /// <summary>In a battle as a lost connection ends it; in the lobby back to the map, with the same words.</summary>
    private void EndRefusedMatch()
    {
        isMatchRefused = true;
        if (World.Cached<FBUIManager>() is { } screens && World.Cached<FBGameplayHandler>() is not null)
        {
            screens.MatchRefusedScreen();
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
