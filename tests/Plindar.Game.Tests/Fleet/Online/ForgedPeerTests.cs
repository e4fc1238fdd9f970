using System.Reflection;

namespace Plindar.Tests;

/// <summary>
/// Two games matched on one backend, one of them sending what no true game sends: a lobby side with one field out of
/// range, or a battle message with one. Both devices end the match within a second and stay small: a lobby closes with
/// nothing won, and a battle is won by the side that stays, as when the other's connection is lost.
/// </summary>
public sealed class ForgedPeerTests : IDisposable
{
    private const long MostGrowth = 50L << 20;

    private readonly TestGame host = new();
    private readonly TestGame guest;
    private readonly FBNetworkManager hosting;
    private readonly FBNetworkManager joining;

    public ForgedPeerTests()
    {
        (guest, hosting, joining) = OnlineMatch.Stand(host);
    }

    public void Dispose()
    {
        guest.Dispose();
        host.Dispose();
    }

    private static readonly Dictionary<string, Action<FBPlayerData>> Sides = new()
    {
        ["rank below zero"] = side => side.playerRank = -1,
        ["captain's name too long"] = side => side.playerName = new string('x', 65),
        ["portrait unknown"] = side => side.playerProfileImgCode = "NoSuchFace",
        ["no ships"] = side => side.shipsList.Clear(),
        ["six ships"] = side => side.shipsList.AddRange(Enumerable.Repeat(side.shipsList[0], 5)),
        ["ship kind unknown"] = side => Ship(side).shipCode = "o999",
        ["ship name"] = side => Ship(side).shipName = "Renamed",
        ["action points"] = side => Ship(side).actionPoints = int.MaxValue,
        ["volleys"] = side => Ship(side)._volleyCount = int.MaxValue,
        ["volley damage"] = side => Ship(side)._longRangeVolleyHullDamage += 1,
        ["hull far above"] = side => Ship(side).healthPoints = 1_000_000_000,
        ["hull below zero"] = side => Ship(side).healthPoints = -5,
        ["hull empty"] = side => Ship(side).healthPoints = 0,
        ["most hull"] = side => Ship(side).maxHealthPoints += 1,
        ["bonus hull"] = side => Ship(side).bonusHealthPoints = 10,
        ["shield above"] = side => Ship(side).shieldPoints = Ship(side).maxShieldPoints + 1,
        ["beam above"] = side => Ship(side).vantrelPoints = Ship(side).vantrelPoints + 1,
        ["long range"] = side => Ship(side).longRange = 40,
        ["diplomacy"] = side => Ship(side).diplomacySkillValue = 1000,
        ["upgrade not offered"] = side => Ship(side).shipAbilityCodeList.Add(ShipAbility.ABILITY_195),
        ["upgrade twice"] = side => Ship(side).shipAbilityCodeList.Add(Ship(side).shipAbilityCodeList[0]),
        ["upgrade of no number"] = side => Ship(side).shipAbilityCodeList.Add((ShipAbility)999),
        ["officer unknown"] = side => Officer(side).code = "o99999",
        ["officers beyond the places"] = side => Ship(side).officersAssigned.Add(OtherOfficer(Officer(side))),
        ["officer skill"] = side => Officer(side).combatSkill = int.MaxValue,
        ["officer skill below zero"] = side => Officer(side).scienceSkill = -1,
        ["officer health"] = side => Officer(side).health = Officer(side).maxHealth + 1,
        ["officer health beyond any"] = side => Officer(side).maxHealth = PeerFleet.MostHealth + 1,
        ["officer bonus"] = side => Officer(side).skillIncreaseValue += 1,
        ["officer ability"] = side => Officer(side).officerAbility._hullPercentage = 10_000,
    };

    public static TheoryData<string, bool> ForgedSides()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var field in Sides.Keys)
        {
            cases.Add(field, false);
            cases.Add(field, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(ForgedSides))]
    public void A_lobby_side_with_a_field_out_of_range_ends_the_match_on_both_devices(string field, bool isHostForging)
    {
        var (forger, forgersMatch) = isHostForging ? (host, hosting) : (guest, joining);
        forger.Run.Enter();
        var payload = forgersMatch.m_NetPlayer!.shipPayload.Split('*', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, payload.Length);
        var own = LobbyPayload.Read(payload[isHostForging ? 0 : 1])!;
        Assert.NotEmpty(own.shipsList);
        Sides[field](own);

        Watch(() =>
        {
            forger.Run.Enter();
            if (isHostForging)
                Send(
                    forgersMatch.m_NetPlayer!,
                    FBNetworkPlayer.kRpcServerData,
                    LobbyPayload.Write(own) + payload[1] + "*"
                );
            else
                Send(forgersMatch.m_NetPlayer!, FBNetworkPlayer.kCmdClientData, LobbyPayload.Write(own));
        });
    }

    /// <summary>
    /// What earlier battles leave of a true fleet: a ship on its last hull point, with its shield and beam spent and
    /// an officer at no health. Both devices admit it, as they admit a whole one.
    /// </summary>
    [Fact]
    public void A_fleet_worn_to_its_last_hull_point_by_earlier_battles_is_admitted_by_both_devices()
    {
        guest.Run.Enter();
        var joiner = joining.m_NetPlayer!;
        var own = LobbyPayload.Read(Part(guest, joining, 1))!;
        (Ship(own).healthPoints, Ship(own).shieldPoints, Ship(own).vantrelPoints) = (1, 0, 0);
        Officer(own).health = 0;
        AssertAdmitted(joiner, own);
    }

    /// <summary>
    /// A new captain, of rank 0 while the backend has not told it one, brings the most ships a side may: five of
    /// five kinds, as the store sells them. Both devices admit the fleet.
    /// </summary>
    [Fact]
    public void A_new_captains_fleet_of_five_ships_is_admitted_by_both_devices()
    {
        guest.Run.Enter();
        var own = LobbyPayload.Read(Part(guest, joining, 1))!;
        own.playerRank = 0;
        var kinds = GameInfoController.Instance.GetShipsDataDict().Keys.Where(code => code != Ship(own).shipCode);
        foreach (var code in kinds.Take(LobbyPayload.MaxShips - own.shipsList.Count))
            own.shipsList.Add(PeerFleet.AsSent(SessionShipSavedData.Instance.GetDefaultData(code), []));
        Assert.Equal(LobbyPayload.MaxShips, own.shipsList.Count);
        AssertAdmitted(joining.m_NetPlayer!, own);
    }

    /// <summary>The joiner sends its side; both devices take it in place of the one they had, and neither refuses it.</summary>
    private void AssertAdmitted(FBNetworkPlayer joiner, FBPlayerData own)
    {
        var part = LobbyPayload.Write(own);
        guest.Run.Enter();
        Send(joiner, FBNetworkPlayer.kCmdClientData, part);
        host.PlayAlongside(
            guest,
            () =>
                Holds(host, hosting, part) && Holds(guest, joining, part)
                || Refused(host, hosting)
                || Refused(guest, joining)
        );

        Assert.False(Refused(host, hosting) || Refused(guest, joining), string.Join(" | ", host.Log.Concat(guest.Log)));
    }

    private static bool Holds(TestGame game, FBNetworkManager manager, string part)
    {
        game.Run.Enter();
        return manager.m_NetPlayer!.shipPayload.EndsWith(part, StringComparison.Ordinal);
    }

    private static bool Refused(TestGame game, FBNetworkManager manager)
    {
        game.Run.Enter();
        return manager.m_NetPlayer!.isMatchRefused;
    }

    /// <summary>The joiner's ship leads the battle, so that each message is of the ship that acts and of its turn.</summary>
    public static TheoryData<string> ForgedMessages() =>
        [
            "step to no side",
            "step of turn 0",
            "step far ahead",
            "fire on no ship",
            "ability not brought",
            "ability of no ship",
            "officer ability not brought",
            "message of no kind",
            "step of no number",
            "turn of the host's clock",
            "turn of the joiner's clock",
            "end of turn 0",
            "end of a turn far ahead",
            "fire out of reach",
            "mine of a ship not its own",
            "disarm of a ship not its own",
            "mine with no charges armed",
            "lobby in the battle",
        ];

    [Theory]
    [MemberData(nameof(ForgedMessages))]
    public void A_battle_message_with_a_field_out_of_range_ends_the_battle_on_both_devices_won_by_the_side_that_refused_it(
        string field
    )
    {
        var (hosts, guests) = OnlineMatch.Battles(host, guest, joinerDiplomacy: 11);
        host.PlayAlongside(guest, () => hosts._turnTimer is not null && guests.CurrentTurnNumber == 1);
        guest.Run.Enter();
        var joiner = joining.m_NetPlayer!;
        host.Run.Enter();
        var hostsMatch = hosting.m_NetPlayer!;

        var forger = field == "turn of the host's clock" ? host : guest;
        Watch(() =>
        {
            var (sender, match, id, arguments) = field switch
            {
                "step to no side" => (guest, joiner, FBNetworkPlayer.kCmdMovePlayer, new[] { "3", "1" }),
                "step of turn 0" => (guest, joiner, FBNetworkPlayer.kCmdMovePlayer, ["0", "0"]),
                "step far ahead" => (guest, joiner, FBNetworkPlayer.kCmdMovePlayer, ["0", "9999"]),
                "step of no number" => (guest, joiner, FBNetworkPlayer.kCmdMovePlayer, ["north", "1"]),
                "fire on no ship" => (guest, joiner, FBNetworkPlayer.kCmdAttack, ["o999", "o999", "1"]),
                "ability not brought" => (
                    guest,
                    joiner,
                    FBNetworkPlayer.kCmdApplyAbilityOnButtonClick,
                    ["o130", "195", "1", "1", "Player#o120"]
                ),
                "ability of no ship" => (
                    guest,
                    joiner,
                    FBNetworkPlayer.kCmdApplyAbilityOnButtonClick,
                    ["o999", "192", "1", "1", ""]
                ),
                "officer ability not brought" => (
                    guest,
                    joiner,
                    FBNetworkPlayer.kCmdApplyOfficerAbilityOnButtonClick,
                    ["o203", "o130", "1", "1"]
                ),
                "message of no kind" => (guest, joiner, 77, ["1"]),
                "turn of the joiner's clock" => (guest, joiner, FBNetworkPlayer.kCmdSendNetworkTimerSFC, ["-1"]),
                "end of turn 0" => (guest, joiner, FBNetworkPlayer.kCmdEndTurn, ["0"]),
                "end of a turn far ahead" => (guest, joiner, FBNetworkPlayer.kCmdEndTurn, ["12"]),
                // The host's ship stands on no tile within the joiner's ranges.
                "fire out of reach" => (guest, joiner, FBNetworkPlayer.kCmdAttack, ["o120", "o120", "1"]),
                "mine of a ship not its own" => (
                    guest,
                    joiner,
                    FBNetworkPlayer.kCmdLayMine,
                    ["o120", "BG1[0, 0]", "1"]
                ),
                "lobby in the battle" => (guest, joiner, FBNetworkPlayer.kCmdClientData, [Part(guest, joining, 1)]),
                "disarm of a ship not its own" => (guest, joiner, FBNetworkPlayer.kCmdDisarmMine, ["o120", "1"]),
                "mine with no charges armed" => (
                    guest,
                    joiner,
                    FBNetworkPlayer.kCmdLayMine,
                    ["o130", "BG1[0, 0]", "1"]
                ),
                _ => (host, hostsMatch, FBNetworkPlayer.kRpcNetworkTimerCFS, [new string('9', 5000)]),
            };
            sender.Run.Enter();
            Send(match, id, arguments);
        });

        // Ending with no result would let a losing captain escape by one forged message: the honest side stays and wins.
        var honest = forger == host ? guest : host;
        host.PlayAlongside(guest, () => honest.IsShown("VictoryPopUp") && IsOver(host) && IsOver(guest));
        Assert.False(host.IsShown("DefeatPopUp") || guest.IsShown("DefeatPopUp"));
    }

    /// <summary>A peer that refuses a true battle, as a losing captain's modded game might, has left it: the other wins.</summary>
    [Fact]
    public void A_peer_that_refuses_a_true_battle_leaves_it_to_the_other_side_which_wins()
    {
        var (hosts, guests) = OnlineMatch.Battles(host, guest, joinerDiplomacy: 11);
        host.PlayAlongside(guest, () => hosts._turnTimer is not null && guests.CurrentTurnNumber == 1);

        guest.Run.Enter();
        Send(joining.m_NetPlayer!, FBNetworkPlayer.kCmdRefuseMatch);
        host.PlayAlongside(guest, () => host.IsShown("VictoryPopUp"));
        host.Run.Enter();
        Assert.False(host.IsShown("DefeatPopUp"));
        Assert.True(hosts.isGameOver);
    }

    /// <summary>
    /// The joiner's ship brought an ability that names the ships it acts on, its hull given the upgrade here as a modded
    /// peer's data could give it. Only the ships that the acting ship's own ranges would hold, on the side the ability
    /// acts on, are admitted: its allies for the lattice and the cloak web, its enemies for the sensor pulse.
    /// </summary>
    [Theory]
    [InlineData(195, "an ally within long range", 3, true)]
    [InlineData(195, "an ally one tile beyond", 4, false)]
    [InlineData(195, "the host's ship", 1, false)]
    [InlineData(195, "the acting ship itself", 1, false)]
    [InlineData(194, "an ally one tile beyond", 4, false)]
    [InlineData(194, "the host's ship", 1, false)]
    [InlineData(192, "an ally within long range", 3, false)]
    public void An_ability_that_names_its_ships_acts_only_on_its_side_within_the_acting_ships_ranges(
        int ability,
        string named,
        int allyCol,
        bool isAdmitted
    )
    {
        var upgrade = $"o{ability}";
        var code = BringUpgrade(ability);
        var hosts = Board(host, code, allyCol);
        var guests = Board(guest, code, allyCol);
        host.PlayAlongside(guest, () => hosts._turnTimer is not null && guests.CurrentTurnNumber == 1);
        var target = named switch
        {
            "the host's ship" => "Player#o120",
            "the acting ship itself" => "Opponent#" + code,
            _ => "Opponent#o600",
        };
        guest.Run.Enter();
        var cost = GameInfoController.Instance.GetShipUpgradeDataDict()[upgrade].actionPoints;
        var ally = guests._battleTurnOrderList.Find(node => node.Name == "Opponent#o600")!.Get<FBShipStateMachine>();
        var shield = ally._shieldPoints;

        void Cast() =>
            Send(
                joining.m_NetPlayer!,
                FBNetworkPlayer.kCmdApplyAbilityOnButtonClick,
                code,
                $"{ability}",
                $"{cost}",
                "1",
                target
            );
        if (!isAdmitted)
        {
            Watch(() =>
            {
                guest.Run.Enter();
                Cast();
            });
            return;
        }
        Cast();
        host.Run.Enter();
        var hostsAlly = hosts
            ._battleTurnOrderList.Find(node => node.Name == "Opponent#o600")!
            .Get<FBShipStateMachine>();
        host.PlayAlongside(guest, () => hostsAlly._shieldPoints > shield || hosting.m_NetPlayer!.isMatchRefused);
        host.Run.Enter();
        Assert.False(hosting.m_NetPlayer!.isMatchRefused || hosts.isGameOver, string.Join(" | ", host.Log));
    }

    /// <summary>
    /// The joiner's ship brought the shield pump, whose button cools down for three turns of its ship, and uses it in
    /// its first turn. As the button of one of the host's own ships, it is spent for the rest of that turn and ready
    /// again in the third turn of the ship after: the three ships act in turn, so in the battle's tenth. A use before
    /// then ends the match; the use once it is ready pumps the shield again.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(10, true)]
    public void A_peers_ability_used_again_is_admitted_only_once_its_button_has_cooled_down(int turn, bool isAdmitted)
    {
        const int ShieldPump = 185;
        var code = BringUpgrade(ShieldPump);
        var hosts = Board(host, code, 3);
        var guests = Board(guest, code, 3);
        host.PlayAlongside(guest, () => hosts._turnTimer is not null && guests.CurrentTurnNumber == 1);
        host.Run.Enter();
        var pumped = hosts._currentPlayerGo!.Get<FBShipStateMachine>();
        var cost = GameInfoController.Instance.GetShipUpgradeDataDict()[$"o{ShieldPump}"].actionPoints;

        void Pump(int inTurn)
        {
            guest.Run.Enter();
            Send(
                joining.m_NetPlayer!,
                FBNetworkPlayer.kCmdApplyAbilityOnButtonClick,
                code,
                $"{ShieldPump}",
                $"{cost}",
                $"{inTurn}",
                ""
            );
        }
        void PumpAndSeeItWork(int inTurn)
        {
            host.Run.Enter();
            var shield = pumped._shieldPoints;
            Pump(inTurn);
            host.PlayAlongside(guest, () => ShieldOf(host, pumped) > shield || Refused(host, hosting));
            Assert.False(Refused(host, hosting) || Refused(guest, joining), string.Join(" | ", host.Log));
        }

        PumpAndSeeItWork(1);
        while (hosts.CurrentTurnNumber < turn)
        {
            var next = hosts.CurrentTurnNumber + 1;
            host.Run.Enter();
            if (hosts.IsPeersActiveShip(null))
            {
                guest.Run.Enter();
                guests.EndTurn();
            }
            else
                hosts.EndTurn();
            host.PlayAlongside(guest, () => Turn(host, hosts) == next && Turn(guest, guests) == next);
        }
        host.Run.Enter();
        Assert.Same(pumped.Node, hosts._currentPlayerGo);
        if (isAdmitted)
            PumpAndSeeItWork(turn);
        else
            Watch(() => Pump(turn));
    }

    /// <summary>The joiner's ship brought decoy buoys, which work without a button: a use of them ends the match.</summary>
    [Fact]
    public void A_peers_use_of_an_upgrade_that_no_button_gives_ends_the_match()
    {
        const int DecoyBuoys = 189;
        var code = BringUpgrade(DecoyBuoys);
        var hosts = Board(host, code, 3);
        var guests = Board(guest, code, 3);
        host.PlayAlongside(guest, () => hosts._turnTimer is not null && guests.CurrentTurnNumber == 1);
        Watch(() =>
        {
            guest.Run.Enter();
            Send(
                joining.m_NetPlayer!,
                FBNetworkPlayer.kCmdApplyAbilityOnButtonClick,
                code,
                $"{DecoyBuoys}",
                "0",
                "1",
                ""
            );
        });
    }

    /// <summary>
    /// The joiner's ship brought drift charges and arms them. A mine goes where a tap of the host's own player could
    /// lay one: on an open tile of the map, not the ship's own nor one that a ship holds, while the charges are armed;
    /// anywhere else, or once they are put away, ends the match.
    /// </summary>
    [Theory]
    [InlineData("BG1[0, 5]", false, true)]
    [InlineData("BG1[0, 5]", true, false)]
    [InlineData("BG1[0, 1]", false, false)]
    [InlineData("BG1[0, 0]", false, false)]
    public void A_peers_mine_is_laid_only_on_an_open_tile_while_its_charges_are_armed(
        string tile,
        bool isPutAway,
        bool isAdmitted
    )
    {
        const int DriftCharges = 197;
        var code = BringUpgrade(DriftCharges);
        var boards = new[] { (host, Board(host, code, 3)), (guest, Board(guest, code, 3)) };
        foreach (var (game, battle) in boards)
        {
            game.Run.Enter();
            var open = new Node("BG1[0, 5]") { Tag = Const.WALKABLE };
            (open.Add(new PathNode())._row, open.Get<PathNode>()._col) = (0, 5);
            FBMapManager.Instance._mapTileObjs.Add(open);
            foreach (var ship in battle._battleTurnOrderList)
                FBMapManager.Instance._mapTileObjs.Add(ship.Get<FBShipStateMachine>()._currentTile!);
        }
        var hosts = boards[0].Item2;
        host.PlayAlongside(guest, () => hosts._turnTimer is not null && Turn(guest, boards[1].Item2) == 1);
        host.Run.Enter();
        var layer = hosts._currentPlayerGo!.Get<FBShipStateMachine>();
        guest.Run.Enter();
        Send(
            joining.m_NetPlayer!,
            FBNetworkPlayer.kCmdApplyAbilityOnButtonClick,
            code,
            $"{DriftCharges}",
            "0",
            "1",
            ""
        );
        host.PlayAlongside(guest, () => IsArmed(host, layer) || Refused(host, hosting));
        if (isPutAway)
        {
            guest.Run.Enter();
            Send(joining.m_NetPlayer!, FBNetworkPlayer.kCmdDisarmMine, code, "1");
            host.PlayAlongside(guest, () => !IsArmed(host, layer) || Refused(host, hosting));
        }

        void Lay()
        {
            guest.Run.Enter();
            Send(joining.m_NetPlayer!, FBNetworkPlayer.kCmdLayMine, code, tile, "1");
        }
        if (!isAdmitted)
        {
            Watch(Lay);
            return;
        }
        Lay();
        host.PlayAlongside(guest, () => Mines(host, hosts) == 1 || Refused(host, hosting));
        Assert.False(Refused(host, hosting) || Refused(guest, joining), string.Join(" | ", host.Log));
    }

    private static bool IsArmed(TestGame game, FBShipStateMachine ship)
    {
        game.Run.Enter();
        return ship._shipAbilityList.Contains(ShipAbility.ABILITY_197);
    }

    private static int Mines(TestGame game, FBGameplayHandler battle)
    {
        game.Run.Enter();
        return battle.deployableWeaponList?.Count ?? 0;
    }

    /// <summary>
    /// The joiner's ship fires along a row of the host's ships, as the line of fire of the host's own board finds them:
    /// the first on the line takes the shot, whichever was tapped; a shot past it, through an ally of the joiner, at a
    /// cloaked ship or beyond the long range ends the match.
    /// </summary>
    [Theory]
    [InlineData("o120", "o120", true)]
    [InlineData("o121", "o120", true)]
    [InlineData("o121", "o121", false)]
    [InlineData("o122", "o122", false)]
    [InlineData("o123", "o123", false)]
    [InlineData("cloaked o120", "o120", false)]
    public void A_peers_shot_strikes_only_the_first_ship_on_its_line_of_fire_within_reach(
        string tapped,
        string struck,
        bool isAdmitted
    )
    {
        var isCloaked = tapped.StartsWith("cloaked ", StringComparison.Ordinal);
        tapped = tapped.Split(' ')[^1];
        var hosts = LineBoard(host, isCloaked);
        var guests = LineBoard(guest, isCloaked);
        host.PlayAlongside(guest, () => hosts._turnTimer is not null && guests.CurrentTurnNumber == 1);
        host.Run.Enter();
        Assert.True(hosts.IsPeersActiveShip("o130"));
        var target = hosts
            ._battleTurnOrderList.Find(node => node.Name == "Player#" + struck)!
            .Get<FBShipStateMachine>();
        var (shield, hull) = (target._shieldPoints, target._healthPoints);

        void Fire()
        {
            guest.Run.Enter();
            Send(joining.m_NetPlayer!, FBNetworkPlayer.kCmdAttack, tapped, struck, "1");
        }
        if (!isAdmitted)
        {
            Watch(Fire);
            return;
        }
        Fire();
        host.PlayAlongside(
            guest,
            () => ShieldOf(host, target) < shield || target._healthPoints < hull || Refused(host, hosting)
        );
        Assert.False(Refused(host, hosting) || Refused(guest, joining), string.Join(" | ", host.Log));
    }

    /// <summary>
    /// The joiner's ship brings the upgrade, its hull given it here as a modded peer's data could give it, and both
    /// devices hold the joiner's side with it; the ship's code.
    /// </summary>
    private string BringUpgrade(int ability)
    {
        guest.Run.Enter();
        var own = LobbyPayload.Read(Part(guest, joining, 1))!;
        var code = own.shipsList[0].shipCode;
        foreach (var game in new[] { host, guest })
        {
            game.Run.Enter();
            GameInfoController.Instance.GetShipsDataDict()[code].associatedUpgrades.Add($"o{ability}");
        }
        own.shipsList[0].shipAbilityCodeList.Add((ShipAbility)ability);
        guest.Run.Enter();
        Send(joining.m_NetPlayer!, FBNetworkPlayer.kCmdClientData, LobbyPayload.Write(own));
        host.PlayAlongside(guest, () => Brings(host, hosting, ability) && Brings(guest, joining, ability));
        return code;
    }

    /// <summary>One side of the lobby as the device holds it, the host's first.</summary>
    private static string Part(TestGame game, FBNetworkManager manager, int side)
    {
        game.Run.Enter();
        return manager.m_NetPlayer!.shipPayload.Split('*', StringSplitOptions.RemoveEmptyEntries)[side];
    }

    private static bool Brings(TestGame game, FBNetworkManager manager, int ability)
    {
        game.Run.Enter();
        return LobbyPayload.Split(manager.m_NetPlayer!.shipPayload) is var (_, joiner)
            && joiner.shipsList[0].shipAbilityCodeList.Contains((ShipAbility)ability);
    }

    /// <summary>
    /// The host's "o120" on the first tile; the joiner's acting ship, which leads, three tiles on with a long range of
    /// 2, and its ally "o600" in the column given.
    /// </summary>
    private static FBGameplayHandler Board(TestGame game, string actor, int allyCol)
    {
        game.Run.Enter();
        game.OpenBundle("PVPGameAsset");
        var battle = new FBGameplayHandler();
        new Node("GameplayManager").With(battle, new FBMapManager(), new FBShipAbilityHandler());
        battle._turnTimerLabel = new Node("Timer").Add(new Label());
        Place("o120", 0, 9, FBShipStateMachine.PlayerType.PLAYER, FBShipStateMachine.OnlinePlayerType.PLAYER1);
        var acting = Place(
            actor,
            1,
            11,
            FBShipStateMachine.PlayerType.OPPONENT,
            FBShipStateMachine.OnlinePlayerType.PLAYER2
        );
        (acting._longRange, acting._shortRange, acting._playerMaxStepsCount) = (2, 1, 40);
        Place("o600", allyCol, 3, FBShipStateMachine.PlayerType.OPPONENT, FBShipStateMachine.OnlinePlayerType.PLAYER2);
        battle.Init(FBGameplayHandler.BattleMode.ONLINE_MODE);
        return battle;
    }

    /// <summary>
    /// Ships of the battle's own template on open tiles, where the line of fire finds them: the joiner's "o130", which
    /// leads with a short range of 1 and a long range of 3, at the corner; along its row the host's "o120" and behind
    /// it "o121"; along the diagonal its ally "o131" and behind that the host's "o122"; down its column the host's
    /// "o123", four tiles off.
    /// </summary>
    private static FBGameplayHandler LineBoard(TestGame game, bool isFirstCloaked)
    {
        game.Run.Enter();
        game.OpenBundle("PVPGameAsset");
        // The ranges' outline and the action-point pips are drawn from the missions' sprites.
        game.OpenBundle("AMGameAsset");
        var battle = new FBGameplayHandler();
        new Node("GameplayManager").With(battle, new FBMapManager(), new FBShipAbilityHandler());
        battle._turnTimerLabel = new Node("Timer").Add(new Label());
        var (host, joiner) = (FBShipStateMachine.OnlinePlayerType.PLAYER1, FBShipStateMachine.OnlinePlayerType.PLAYER2);
        OnTile("o130", 0, 0, joiner);
        var first = OnTile("o120", 0, 1, host);
        OnTile("o121", 0, 2, host);
        OnTile("o131", 1, 1, joiner);
        OnTile("o122", 2, 2, host);
        OnTile("o123", 4, 0, host);
        if (isFirstCloaked)
            first.MakeShipInvisible(true);
        battle.Init(FBGameplayHandler.BattleMode.ONLINE_MODE);
        return battle;
    }

    private static FBShipStateMachine OnTile(string code, int row, int col, FBShipStateMachine.OnlinePlayerType side)
    {
        var tile = new Node($"BG1[{row}, {col}]")
        {
            Tag = Const.NONWALKABLE,
            Position = new Vector3((row - col) * 0.5f, -(row + col) * 0.25f, 0) - Const.FB_SHIP_OFFSET,
        };
        tile.Add(new SpriteRenderer());
        tile.Add(new FBTile());
        var place = tile.Add(new PathNode());
        (place._row, place._col) = (row, col);
        var node = Assets.Template("FBPlayerShip").Instantiate(tile.Position + Const.FB_SHIP_OFFSET);
        var ship = node.Get<FBShipStateMachine>();
        var isHosts = side == FBShipStateMachine.OnlinePlayerType.PLAYER1;
        ship._type = isHosts ? FBShipStateMachine.PlayerType.PLAYER : FBShipStateMachine.PlayerType.OPPONENT;
        (node.Tag, node.Layer) = isHosts ? ("Player", "Player") : ("Enemy", "Enemy");
        ship._onlinetype = side;
        ship._code = node.Name = code;
        var record = new FBShipInfo
        {
            shipCode = code,
            shipName = code,
            maxHealthPoints = 100,
            healthPoints = 100,
            maxShieldPoints = 50,
            shieldPoints = 50,
            actionPoints = 6,
            shortRange = 1,
            longRange = 3,
            _volleyCount = 1,
            _shortRangeVolleyShieldDamage = 5,
            _longRangeVolleyShieldDamage = 5,
            diplomacySkillValue = code == "o130" ? 11 : 5,
        };
        ship.Init(tile, record, FBShipManager.Instance._playerList.Count + 1);
        return ship;
    }

    private static int ShieldOf(TestGame game, FBShipStateMachine ship)
    {
        game.Run.Enter();
        return ship._shieldPoints;
    }

    private static int Turn(TestGame game, FBGameplayHandler battle)
    {
        game.Run.Enter();
        return battle.CurrentTurnNumber;
    }

    private static FBShipStateMachine Place(
        string code,
        int col,
        int diplomacy,
        FBShipStateMachine.PlayerType type,
        FBShipStateMachine.OnlinePlayerType side
    )
    {
        var tile = new Node($"BG1[0, {col}]");
        var place = tile.Add(new PathNode());
        (place._row, place._col) = (0, col);
        var ship = OnlineMatch.Ship(code, diplomacy, type, side);
        (ship._shieldPoints, ship._maxShieldPoints, ship._currentTile) = (40, 100, tile);
        return ship;
    }

    /// <summary>Sends the forgery, then plays both until both have ended the match; a second at most, 50 MB at most.</summary>
    private void Watch(Action forge)
    {
        host.Run.Enter();
        var hostsMatch = hosting.m_NetPlayer!;
        guest.Run.Enter();
        var guestsMatch = joining.m_NetPlayer!;
        Assert.False(hostsMatch.isMatchRefused || guestsMatch.isMatchRefused);
        var before = GC.GetTotalMemory(forceFullCollection: true);

        forge();
        // The relay's threads take their time on a busy machine, so the second counts from the first arrival.
        host.PlayAlongside(guest, () => hostsMatch.isMatchRefused || guestsMatch.isMatchRefused);
        var second = System.Diagnostics.Stopwatch.StartNew();
        host.PlayAlongside(
            guest,
            () => (hostsMatch.isMatchRefused && guestsMatch.isMatchRefused) || second.Elapsed > TimeSpan.FromSeconds(1)
        );
        Assert.True(
            hostsMatch.isMatchRefused && guestsMatch.isMatchRefused,
            "Both devices end the match. H: " + string.Join(" | ", host.Log) + " G: " + string.Join(" | ", guest.Log)
        );
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, MostGrowth);
        Assert.Contains(
            host.Log.Concat(guest.Log),
            line => line.StartsWith("The match was ended: what", StringComparison.Ordinal)
        );
    }

    private static void Send(FBNetworkPlayer match, int id, params string[] arguments)
    {
        var isHost = match.IsHostSide;
        var send = typeof(NetBehaviour).GetMethod(
            isHost ? "SendClientCall" : "SendCommand",
            BindingFlags.Instance | BindingFlags.NonPublic
        )!;
        Assert.True((bool)send.Invoke(match, [id, arguments])!);
    }

    private static bool IsOver(TestGame game)
    {
        game.Run.Enter();
        return World.Cached<FBGameplayHandler>()!.isGameOver;
    }

    private static FBShipInfo Ship(FBPlayerData side) => side.shipsList[0];

    private static PvPOfficerInfo Officer(FBPlayerData side) => Ship(side).officersAssigned[0];

    private static PvPOfficerInfo OtherOfficer(PvPOfficerInfo officer) =>
        new()
        {
            code = GameInfoController.Instance.GetOfficerDataDict().Keys.First(code => code != officer.code),
            maxHealth = 10,
        };
}
