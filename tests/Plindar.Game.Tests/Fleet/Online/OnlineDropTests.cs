namespace Plindar.Tests;

/// <summary>
/// Two games in an online battle when one side goes: its process ended, its line cut while it runs on, or its last
/// ship destroyed. The side that stays wins; the side whose line broke is told the battle ended, and wins nothing.
/// </summary>
public sealed class OnlineDropTests : IDisposable
{
    private readonly TestGame host = new();
    private readonly TestGame guest;
    private readonly FBNetworkManager hosting;
    private readonly FBNetworkManager joining;
    private bool isGuestGone;
    private bool isHostGone;

    public OnlineDropTests()
    {
        (guest, hosting, joining) = OnlineMatch.Stand(host);
    }

    public void Dispose()
    {
        if (!isGuestGone)
            guest.Dispose();
        if (!isHostGone)
            host.Dispose();
    }

    [Fact]
    public void When_the_joiners_game_ends_mid_battle_the_host_wins()
    {
        var (hosts, _) = Fight();

        guest.Dispose();
        isGuestGone = true;

        host.PlayUntil(() => Result(host).isResultDecided, seconds: 10);
        host.PlayUntil(() => host.IsShown("VictoryPopUp"), seconds: 5);
        Assert.True(hosts.isGameOver);
    }

    [Fact]
    public void When_the_hosts_game_ends_the_joiner_wins_and_lists_its_own_damaged_ship_and_not_the_hosts()
    {
        var (_, guests) = Fight();
        guest.Run.Enter();
        foreach (var ship in guests._battleTurnOrderList.Select(node => node.Get<FBShipStateMachine>()))
            (ship._maxHealthPoints, ship._name) = (20, ship._code);

        host.Dispose();
        isHostGone = true;
        guest.PlayUntil(() => guest.IsShown("VictoryPopUp"), seconds: 15);

        var rows = guest.Find("VictoryPopUp/" + FBUIManager.DAMAGED_LIST).Children;
        Assert.Equal([Shortcuts.ShownName("o130")], rows.Select(row => row.Get<Label>("Text").Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_side_whose_line_breaks_is_told_the_battle_ended_and_the_other_wins(bool isHostCut)
    {
        var (cut, stays) = isHostCut ? (host, guest) : (guest, host);
        Fight();

        cut.Network.CutSockets();

        PlayBoth(() => Result(cut).isResultDecided && Result(stays).isResultDecided);
        PlayBoth(() => stays.IsShown("VictoryPopUp"));
        cut.Run.Enter();
        var alert = PopUp.Instance._popupObject!;
        Assert.Contains(
            alert.FindAllBelow<Label>(),
            label => label.Text == LocalizationManager.Instance.GetText("BATTLE_CONNECTION_LOST")
        );
        Assert.False(cut.IsShown("VictoryPopUp") || cut.IsShown("DefeatPopUp"));
        cut.Tap(alert.Child("Panel/Button1"));
        cut.PlayUntil(() => MainDriver.Instance.IsLoadingShown, seconds: 2);
    }

    /// <summary>
    /// A hit leaves the last ship of one side, waiting for its turn, without hull on both devices: when it has burnt
    /// out, the device of the side that lost it shows the defeat, the other the victory.
    /// </summary>
    [Theory]
    [InlineData("o130", false)]
    [InlineData("o120", true)]
    public void The_last_ship_of_a_side_destroyed_gives_the_other_device_the_victory_and_its_own_the_defeat(
        string lost,
        bool isHostsShip
    )
    {
        // The other side's ship has the turn.
        var (hosts, guests) = Fight(joinerDiplomacy: isHostsShip ? 11 : 5);
        foreach (var (game, battle) in new[] { (host, hosts), (guest, guests) })
        {
            game.Run.Enter();
            battle
                ._battleTurnOrderList.Select(node => node.Get<FBShipStateMachine>())
                .Single(ship => ship._code == lost)
                ._healthPoints = 0;
        }

        // Each device burns the ship out and decides by itself, by its own clock.
        var (loser, winner) = isHostsShip ? (host, guest) : (guest, host);
        loser.PlayUntil(() => loser.IsShown("DefeatPopUp"), seconds: 10);
        winner.PlayUntil(() => winner.IsShown("VictoryPopUp"), seconds: 10);
        foreach (var (game, battle) in new[] { (host, hosts), (guest, guests) })
        {
            game.Run.Enter();
            Assert.True(battle.isGameOver);
        }
        Assert.False(loser.IsShown("VictoryPopUp") || winner.IsShown("DefeatPopUp"));
    }

    private (FBGameplayHandler Host, FBGameplayHandler Guest) Fight(int joinerDiplomacy = 5)
    {
        var (hosts, guests) = OnlineMatch.Battles(host, guest, joinerDiplomacy);
        PlayBoth(() => hosts._turnTimer is not null);
        return (hosts, guests);
    }

    private static FBUIManager Result(TestGame game)
    {
        game.Run.Enter();
        return World.Cached<FBUIManager>()!;
    }

    private void PlayBoth(Func<bool> done) => host.PlayAlongside(guest, done);
}
