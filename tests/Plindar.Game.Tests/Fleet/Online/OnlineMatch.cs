namespace Plindar.Tests;

/// <summary>Two games on one backend meeting in a match of the fleet's lobby.</summary>
internal static class OnlineMatch
{
    /// <summary>
    /// Two games aboard on the host's backend, met in one match whose lobby both fleets have crossed: where every
    /// test of a battle between devices begins.
    /// </summary>
    public static (TestGame Guest, FBNetworkManager Hosting, FBNetworkManager Joining) Stand(TestGame host)
    {
        host.StartAboard();
        var guest = new TestGame(seed: 2, backend: host.Backend).StartAboard();
        var (hosting, joining) = (Manager(host), Manager(guest));
        Meet(host, hosting, guest, joining);
        MatchObject(host, hosting);
        MatchObject(guest, joining);
        AfterTheLobby(host, hosting, guest, joining);
        return (guest, hosting, joining);
    }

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

    /// <summary>
    /// Both sides' fleets have crossed the relay, as they have before any captain can engage: a battle stands only
    /// after the lobby.
    /// </summary>
    public static void AfterTheLobby(
        TestGame host,
        FBNetworkManager hosting,
        TestGame guest,
        FBNetworkManager joining
    ) => host.PlayAlongside(guest, () => IsWhole(host, hosting) && IsWhole(guest, joining));

    private static bool IsWhole(TestGame game, FBNetworkManager manager)
    {
        game.Run.Enter();
        return manager.m_NetPlayer!.shipPayload.Split('*', StringSplitOptions.RemoveEmptyEntries).Length == 2;
    }

    /// <summary>The joiner's object carries the match on both sides, as the lobby panel hands it over.</summary>
    public static FBNetworkPlayer MatchObject(TestGame game, FBNetworkManager manager)
    {
        game.Run.Enter();
        return manager.m_NetPlayer = manager.connectedPlayers.Single(player => player.connectionId == 1);
    }

    public static FBNetworkManager Manager(TestGame game)
    {
        game.Run.Enter();
        return new Node("NetworkManager").Add(new FBNetworkManager());
    }

    /// <summary>The battle of two ships on both devices, each with the screens that show its end.</summary>
    public static (FBGameplayHandler Host, FBGameplayHandler Guest) Battles(
        TestGame host,
        TestGame guest,
        int joinerDiplomacy = 5
    )
    {
        var hosts = Battle(host, joinerDiplomacy);
        Screens(host);
        var guests = Battle(guest, joinerDiplomacy);
        Screens(guest);
        return (hosts, guests);
    }

    private static void Screens(TestGame game)
    {
        game.Run.Enter();
        new Node("BattleScreens").Add(new FBUIManager());
    }

    /// <summary>A battle of two ships, the host's "o120" and the joiner's "o130", as each device builds it.</summary>
    public static FBGameplayHandler Battle(TestGame game, int joinerDiplomacy = 5)
    {
        game.Run.Enter();
        var battle = new FBGameplayHandler();
        new Node("GameplayManager").With(battle, new FBMapManager());
        battle._turnTimerLabel = new Node("Timer").Add(new Label());
        Ship("o120", 9, FBShipStateMachine.PlayerType.PLAYER, FBShipStateMachine.OnlinePlayerType.PLAYER1);
        Ship(
            "o130",
            joinerDiplomacy,
            FBShipStateMachine.PlayerType.OPPONENT,
            FBShipStateMachine.OnlinePlayerType.PLAYER2
        );
        battle.Init(FBGameplayHandler.BattleMode.ONLINE_MODE);
        return battle;
    }

    /// <summary>A ship of the battle, in the match's list but on no tile, with a hull of 10 and four steps.</summary>
    public static FBShipStateMachine Ship(
        string code,
        int diplomacy,
        FBShipStateMachine.PlayerType type,
        FBShipStateMachine.OnlinePlayerType side
    )
    {
        var ship = new FBShipStateMachine
        {
            _code = code,
            _diplomacySkills = diplomacy,
            _type = type,
            _onlinetype = side,
            _healthPoints = 10,
            // A ship without points would end its turn at once.
            _playerMaxStepsCount = 4,
        };
        new Node(code).Add(ship);
        FBShipManager.Instance._playerList.Add(ship.Node);
        return ship;
    }
}
