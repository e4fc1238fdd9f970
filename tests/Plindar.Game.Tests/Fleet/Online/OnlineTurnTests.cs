using System.Globalization;

namespace Plindar.Tests;

/// <summary>
/// Two games matched on one backend, each with the same two ships in its turn order: the host's timer waits for the
/// joiner's board, and the turn ends pass between them by their numbers.
/// </summary>
public sealed class OnlineTurnTests : IDisposable
{
    private readonly TestGame host = new();
    private readonly TestGame guest;
    private readonly FBNetworkManager hosting;
    private readonly FBNetworkManager joining;

    public OnlineTurnTests()
    {
        host.StartAboard();
        guest = new TestGame(seed: 2, backend: host.Backend).StartAboard();
        hosting = OnlineMatch.Manager(host);
        joining = OnlineMatch.Manager(guest);
    }

    public void Dispose()
    {
        guest.Dispose();
        host.Dispose();
    }

    [Fact]
    public void The_hosts_timer_starts_on_the_joiners_board_and_ends_either_sides_turn_once_on_both()
    {
        Meet();
        var hosts = OnlineMatch.Battle(host);
        Assert.Null(hosts._turnTimer);
        var guests = OnlineMatch.Battle(guest);
        PlayBoth(() => hosts._turnTimer is not null);
        Assert.Null(guests._turnTimer);
        PlayBoth(() => guests._turnTimerLabel!.Text is "20" or "19");

        // The host's own ship acts first, by its diplomacy; the host ends the turn.
        host.Run.Enter();
        Assert.False(hosts.IsPeersActiveShip(null));
        hosts.EndTurn();
        PlayBoth(() => guests.CurrentTurnNumber == 2);
        guest.Run.Enter();
        Assert.Equal("o130", guests._currentPlayerGo!.Get<FBShipStateMachine>()._code);
        Assert.False(guests.IsPeersActiveShip(null));

        // The joiner's ship runs out of time on the host's clock: the joiner takes that end too.
        host.Run.Enter();
        Assert.True(hosts.IsPeersActiveShip("o130"));
        Assert.False(hosts.IsPeersActiveShip("o120"));
        hosts.destroyTimer();
        PlayBoth(() => guests.CurrentTurnNumber == 3 && hosts.CurrentTurnNumber == 3);

        // An end still in flight from the turn before counts for nothing.
        guest.Run.Enter();
        joining.m_NetPlayer!.CallCmdEndTurn(2);
        PlayBoth(() => Refusals(host, "of turn 2 was refused") == 1);
        Assert.Equal((3, 3), (hosts.CurrentTurnNumber, guests.CurrentTurnNumber));
    }

    /// <summary>In the host's ship's turn, the joiner's steps, shots and turn ends for it go nowhere, and the turn goes on.</summary>
    [Fact]
    public void A_peers_actions_in_a_turn_of_a_ship_not_its_own_are_refused_and_the_battle_goes_on()
    {
        Meet();
        var hosts = OnlineMatch.Battle(host);
        OnlineMatch.Battle(guest);
        PlayBoth(() => hosts._turnTimer is not null);
        host.Run.Enter();
        var own = hosts._currentPlayerGo!;
        var (place, points) = (own.Position, own.Get<FBShipStateMachine>()._playerStepsCount);

        guest.Run.Enter();
        var relay = joining.m_NetPlayer!;
        relay.CallCmdMovePlayer((int)Const.DIRECTIONS.NORTH, 1);
        relay.CallCmdAttack("o120", "o120", 1);
        relay.CallCmdEndTurn(1);
        // The relay passes them on its own threads: the test waits until the host has heard all three.
        PlayBoth(() => Refusals(host, "of turn 1 was refused") == 3);

        host.Run.Enter();
        Assert.Equal((1, own), (hosts.CurrentTurnNumber, hosts._currentPlayerGo));
        Assert.Equal((place, points), (own.Position, own.Get<FBShipStateMachine>()._playerStepsCount));
        Assert.False(hosts.isGameOver);
    }

    [Fact]
    public void An_end_of_turn_that_comes_before_the_hosts_battle_stands_waits_for_that_turn()
    {
        Meet();
        // The joiner's ship leads; the joiner's board stands first and its ship ends turn 1 at once.
        var guests = OnlineMatch.Battle(guest, joinerDiplomacy: 11);
        guest.Run.Enter();
        guests.EndTurn();
        host.Step(10);
        guest.Step(10);
        var hosts = OnlineMatch.Battle(host, joinerDiplomacy: 11);
        PlayBoth(() => hosts.CurrentTurnNumber == 2);
        Assert.Equal(2, guests.CurrentTurnNumber);
        Assert.DoesNotContain(host.Log, line => line.Contains("was refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// The marks that the opponents' shots left on a ship take its points when its turn comes, here by the peer's end
    /// of turn, alike on both devices: half of them for 198, so many a hit for 181, none for another ability.
    /// </summary>
    [Theory]
    [InlineData(new[] { 198 }, new[] { 1 }, 3)]
    [InlineData(new[] { 181 }, new[] { 2 }, 2)]
    [InlineData(new[] { 181 }, new[] { 9 }, 6)] // never more than all of them
    [InlineData(new[] { 181, 198 }, new[] { 2, 1 }, 3)] // the mark set last decides
    [InlineData(new[] { 198, 181 }, new[] { 1, 2 }, 2)]
    [InlineData(new[] { 175 }, new[] { 1 }, 0)]
    [InlineData(new int[0], new int[0], 0)]
    public void Marks_on_a_ship_take_its_points_when_the_peers_end_of_turn_hands_it_its_turn(
        int[] abilities,
        int[] uses,
        int used
    )
    {
        Meet();
        // The joiner's ship leads; the host's ship, marked alike on both devices, comes next.
        var battles = new[] { (host, OnlineMatch.Battle(host, joinerDiplomacy: 11)) }.ToList();
        battles.Add((guest, OnlineMatch.Battle(guest, joinerDiplomacy: 11)));
        PlayBoth(() => battles[0].Item2._turnTimer is not null && battles[1].Item2.CurrentTurnNumber == 1);
        foreach (var (game, _) in battles)
        {
            var marked = HostsShip(game);
            (marked._playerMaxStepsCount, marked._playerStepsCount) = (6, 4);
            for (var i = 0; i < abilities.Length; i++)
                marked._opponentShipAbilityDict[abilities[i].ToString(CultureInfo.InvariantCulture)] = uses[i];
        }

        guest.Run.Enter();
        battles[1].Item2.EndTurn();
        PlayBoth(() => battles.TrueForAll(battle => battle.Item2.CurrentTurnNumber == 2));

        foreach (var (game, battle) in battles)
        {
            var marked = HostsShip(game);
            Assert.Same(marked.Node, battle._currentPlayerGo);
            Assert.Equal(used, marked._playerStepsCount);
            Assert.Empty(marked._opponentShipAbilityDict);
        }
    }

    private static FBShipStateMachine HostsShip(TestGame game)
    {
        game.Run.Enter();
        return FBShipManager
            .Instance._playerList.Select(ship => ship.Get<FBShipStateMachine>())
            .Single(ship => ship._code == "o120");
    }

    private void Meet()
    {
        OnlineMatch.Meet(host, hosting, guest, joining);
        OnlineMatch.MatchObject(host, hosting);
        OnlineMatch.MatchObject(guest, joining);
        OnlineMatch.AfterTheLobby(host, hosting, guest, joining);
    }

    private void PlayBoth(Func<bool> done) => host.PlayAlongside(guest, done);

    private static int Refusals(TestGame game, string words) =>
        game.Log.Count(line => line.Contains(words, StringComparison.Ordinal));
}
