/*
 * Drives a host and a guest through finding, using and leaving a match. The constructor builds the
 * guest on the host's backend and gives each game a manager; Meet has the host open a match and
 * the guest join it, and PlayBoth runs both games until a condition holds. Static state such as
 * s_IsServer speaks for the game entered last, so tests call Run.Enter on a game before they act
 * in it or read its statics.
 */
namespace Plindar.Tests;

/// <summary>Two games side by side on one backend, each with its network manager, as the sector map holds it.</summary>
public sealed class MatchmakingTests : IDisposable
{
    private readonly TestGame host = new();
    private readonly TestGame guest;
    private readonly FBNetworkManager hosting;
    private readonly FBNetworkManager joining;

    public MatchmakingTests()
    {
        guest = new TestGame(seed: 2, backend: host.Backend);
        hosting = Manager(host);
        joining = Manager(guest);
    }

    public void Dispose()
    {
        // The guest goes first because it runs on the backend taken from the host.
        guest.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Staggered_searches_meet_in_one_match_which_carries_both_ready_flags_the_timer_and_long_texts()
    {
        Meet();
        // Both variables stand for the joiner's player, connection 1: the host holds it as the
        // server, the guest as its own local player.
        var (hostsCopy, own) = (MatchObject(host, hosting), MatchObject(guest, joining));
        Assert.True(
            (hostsCopy.isServer, hostsCopy.isLocalPlayer, own.isServer, own.isLocalPlayer) is (true, false, false, true)
        );
        guest.Run.Enter();
        Assert.Equal([0, 1], joining.connectedPlayers.Select(player => player.connectionId));
        Assert.False(FBNetworkManager.s_IsServer);

        own.CallCmdClientReady();
        PlayBoth(() => own.clientBattleStarted);
        Assert.True(hostsCopy.clientBattleStarted);

        host.Run.Enter();
        // The host sees its flag at once, without any play, while the guest sees it only after
        // both games have run on.
        hostsCopy.CallRpcServerReady();
        Assert.True(hostsCopy.serverBattleStarted);
        PlayBoth(() => own.serverBattleStarted);

        var heard = new List<string>();
        own.onNTChanged += heard.Add;
        hostsCopy.onNTChanged += seconds => heard.Add("host " + seconds);
        host.Run.Enter();
        hostsCopy.SetNetworkTimer("17");
        hostsCopy.SetNetworkTimer("17");
        PlayBoth(() => heard.Contains("17"));
        // The host's own label follows every set; the joiner hears the one change.
        Assert.Equal(["host 17", "host 17", "17"], heard);

        // The 700 records come to 8,990 characters. The host must end up with the identical
        // string, so a piece lost or out of order would keep the wait below from ending.
        var fleets = string.Concat(Enumerable.Range(0, 700).Select(i => $"{{\"ship\":{i}}}*"));
        guest.Run.Enter();
        own.SendDataToServerFromClient(fleets);
        PlayBoth(() => hostsCopy.shipPayload == fleets);
    }

    [Fact]
    public void A_joiner_that_leaves_is_heard_and_a_stopped_host_leaves_no_match_to_join()
    {
        Meet();
        var heard = new List<string>();
        hosting.serverClientDisconnected += () => heard.Add("client left");
        hosting.playerLeft += player => heard.Add($"player {player.connectionId} left");
        joining.clientStopped += () => heard.Add("guest stopped");

        guest.Run.Enter();
        joining.Disconnect();
        PlayBoth(() => heard.Contains("client left"));
        // The order matters too: the guest's own stop is heard before the host notices, and the
        // host reports the lost connection before it names the player.
        Assert.Equal(["guest stopped", "client left", "player 1 left"], heard);
        host.Run.Enter();
        Assert.Single(hosting.connectedPlayers);

        hosting.Disconnect();
        Assert.Empty(hosting.connectedPlayers);
        guest.Run.Enter();
        // Searching under the same name makes the guest a server with only itself connected, which
        // shows that it did not find the host's former match.
        joining.SetMatchName("3#0");
        joining.OnFindMatchClicked();
        guest.PlayUntil(() => FBNetworkManager.s_IsServer && joining.connectedPlayers.Count == 1, seconds: 5);
    }

    [Fact]
    public void A_search_without_a_name_and_without_a_match_opens_none_and_stops_cleanly()
    {
        // Disconnect is called before any search, so it has to work with nothing to stop. The
        // search then runs without SetMatchName, and after a second of play there is still no
        // match.
        host.Run.Enter();
        hosting.Disconnect();
        hosting.OnFindMatchClicked();
        Assert.True(PSectorManager.isOnlineBattleMode);
        host.Play(1);
        Assert.Null(hosting.matchInfo);
        Assert.False(FBNetworkManager.s_IsServer);
        hosting.Disconnect();
        Assert.Null(hosting.matchMaker);
        host.Play(0.5f);
    }

    private static FBNetworkManager Manager(TestGame game)
    {
        game.Run.Enter();
        game.Backend.Register();
        return new Node("NetworkManager").Add(new FBNetworkManager());
    }

    private void Meet() => OnlineMatch.Meet(host, hosting, guest, joining);

    private static FBNetworkPlayer MatchObject(TestGame game, FBNetworkManager manager) =>
        OnlineMatch.MatchObject(game, manager);

    private void PlayBoth(Func<bool> done) => host.PlayAlongside(guest, done);
}
