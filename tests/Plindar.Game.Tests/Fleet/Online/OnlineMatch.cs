namespace Plindar.Tests;

/// <summary>Two games on one backend meeting in a match of the fleet's lobby.</summary>
internal static class OnlineMatch
{
    /// <summary>The host searches first and opens the match; the guest's later search joins it.</summary>
    public static void Meet(TestGame host, FBNetworkManager hosting, TestGame guest, FBNetworkManager joining)
    {
        host.Run.Enter();
        hosting.SetMatchName("3#0");
        hosting.OnFindMatchClicked();
        host.PlayUntil(() => FBNetworkManager.s_IsServer && hosting.connectedPlayers.Count == 1, seconds: 5);
        guest.Run.Enter();
        joining.SetMatchName("3#0");
        joining.OnFindMatchClicked();
        host.PlayAlongside(guest, () => hosting.connectedPlayers.Count == 2 && joining.connectedPlayers.Count == 2);
    }

    /// <summary>The joiner's object carries the match on both sides, as the lobby panel hands it over.</summary>
    public static FBNetworkPlayer MatchObject(TestGame game, FBNetworkManager manager)
    {
        game.Run.Enter();
        return manager.m_NetPlayer = manager.connectedPlayers.Single(player => player.connectionId == 1);
    }
}
