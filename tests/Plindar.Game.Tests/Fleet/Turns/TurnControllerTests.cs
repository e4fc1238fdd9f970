/*
 * Runs the battle's turn order through its public calls. A case makes its ships with Ship and Bot,
 * which enter them in the ship manager's list, and then calls Start, which hands over the bots'
 * codes and lets Init build the order. From there EndTurn, a removal, a laid weapon or the timer
 * moves the turn, and the checks read the acting ship, the index and the turn number. The ship
 * list and the settings sit in static instances, so values set for a case must be in place before
 * Start.
 */
namespace Plindar.Tests;

/// <summary>
/// The turn controller on a stage of its own: ships without a map, and the battle's other managers as they stand, so
/// that what is played here is the order, the turn ends and the timer.
/// </summary>
public sealed class TurnControllerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly FBGameplayHandler battle;

    public TurnControllerTests()
    {
        game.StartAboard();
        // A bot battle, as the sector map's opening leaves it; a run starts online.
        PSectorManager.isOnlineBattleMode = false;
        // Marks the tutorial as done, which gives the ordinary order by diplomacy; the tutorial's
        // case sets it back to false before its Start.
        TutorialSessionSavedData.Instance.SaveTutorialData("PVPCOMPLETED", true);
        battle = new FBGameplayHandler();
        // The map manager holds the battle's controls; its own opening, which spawns the lobby's fleets and starts the
        // battle again at 6.2 s, stays off, as each case starts the battle itself.
        new Node("GameplayManager").With(battle, new FBMapManager { Enabled = false });
        battle._turnTimerLabel = new Node("Timer").Add(new Label());
    }

    public void Dispose()
    {
        // The ships are held in a static manager's list, so it is destroyed along with the game to
        // keep them out of the next case.
        FBShipManager.Instance.Destroy();
        game.Dispose();
    }

    /// <summary>
    /// Makes a ship with 10 of 10 health and adds it to the manager's list, in the order of the
    /// calls. Diplomacy is the value that later decides its turn.
    /// </summary>
    private static FBShipStateMachine Ship(
        string code,
        int diplomacy,
        FBShipStateMachine.PlayerType type = FBShipStateMachine.PlayerType.PLAYER
    )
    {
        var ship = new FBShipStateMachine
        {
            _code = code,
            _diplomacySkills = diplomacy,
            _type = type,
            _onlinetype =
                type == FBShipStateMachine.PlayerType.PLAYER
                    ? FBShipStateMachine.OnlinePlayerType.PLAYER1
                    : FBShipStateMachine.OnlinePlayerType.PLAYER2,
            _healthPoints = 10,
            _maxHealthPoints = 10,
            // As the lobby's set-up leaves a ship: a ship without points, or a bot without an action, ends its turn at once.
            _playerMaxStepsCount = 4,
            _actionType = FBShipStateMachine.PlayerActionType.MOVE,
        };
        var label = new Label();
        // The nesting gives the path Canvas/StatsBg/Panel/Text, where a bot's number label is
        // looked for.
        new Node(code)
        {
            new Node("Canvas") { new Node("StatsBg") { new Node("Panel") { new Node("Text") { label } } } },
        }.Add(ship);
        // A bot's number is found in its template; the player's ships have theirs set.
        if (type == FBShipStateMachine.PlayerType.PLAYER)
            ship.turnOrderText = label;
        FBShipManager.Instance._playerList.Add(ship.Node);
        return ship;
    }

    private static FBShipStateMachine Bot(string code, int diplomacy) =>
        Ship(code, diplomacy, FBShipStateMachine.PlayerType.BOTS);

    /// <summary>
    /// Reads the current ship anew at each use and needs a started battle; keep the result in a
    /// local to compare across a turn.
    /// </summary>
    private FBShipStateMachine Acting => battle._currentPlayerGo!.Get<FBShipStateMachine>();

    /// <summary>
    /// Call it after the ships are made, with the codes of the bots. The codes must be set before
    /// Init reads them, and one step is played so the first turn is under way.
    /// </summary>
    private void Start(params string[] botCodes)
    {
        VMGameManager.Instance.setEmemyList([.. botCodes]);
        battle.Init(FBGameplayHandler.BattleMode.BOTS_MODE);
        game.Step();
    }

    /// <summary>
    /// The ships are made in the order 4, 9, 6, 1, so the expected 9, 6, 4, 1 can only come from
    /// sorting.
    /// </summary>
    [Fact]
    public void The_order_runs_by_diplomacy_and_names_numbers_and_lists_both_sides()
    {
        var (flagship, escort) = (Ship("o116", 4), Ship("o120", 9));
        var (raider, hunter) = (Bot("o130", 6), Bot("o131", 1));
        Start("o130", "o131");

        Assert.Equal([escort.Node, raider.Node, flagship.Node, hunter.Node], battle._battleTurnOrderList);
        // The order is the manager's own list and no copy, so a change to one is a change to the
        // other.
        Assert.Same(FBShipManager.Instance._playerList, battle._battleTurnOrderList);
        // A bot's name carries its place in the whole order counted from 0, hence 1 and 3 here,
        // while the label shows the place counted from 1.
        Assert.Equal(
            ["Player#o120", "Bots#1_o130", "Player#o116", "Bots#3_o131"],
            battle._battleTurnOrderList.Select(ship => ship.Name)
        );
        Assert.Equal(["1", "2", "3", "4"], battle._battleTurnOrderList.Select(Number));
        Assert.Equal([escort, flagship], battle._playersList);
        Assert.Equal([raider, hunter], battle._enemiesList);
        Assert.Equal((2, 2), (battle._playerCount, battle._opponentCount));
        Assert.Equal(
            [(int)Const.DIRECTIONS.NORTH, (int)Const.DIRECTIONS.SOUTH],
            new[] { escort.direction, raider.direction }
        );

        Assert.Same(escort, Acting);
        Assert.True(escort._isActiveShip);
        // The active flag is already set, but the state is checked only after one more step.
        game.Step();
        Assert.True(escort.IsCurrentState<FBShipStateActive>());
        Assert.Equal(1, battle.CurrentTurnNumber);
    }

    [Fact]
    public void The_turn_passes_by_an_end_or_by_spent_points_and_the_order_wraps()
    {
        var (first, second) = (Ship("o120", 9), Bot("o130", 1));
        Start("o130");

        battle.EndTurn();
        Assert.Equal((2, second), (battle.CurrentTurnNumber, Acting));
        Assert.False(first._isActiveShip);

        // The second way to pass. The turn number counts turns and not rounds: it goes 1, 2, 3
        // while the index goes 0, 1, 0.
        battle.ChangeBattlePlayerTurn();
        Assert.Equal((3, first, 0), (battle.CurrentTurnNumber, Acting, battle._battleTurnIndex));
        Assert.False(second._isActiveShip);
    }

    [Fact]
    public void An_end_that_arrives_mid_shot_waits_for_the_shot_and_then_passes_once()
    {
        var (_, second) = (Ship("o120", 9), Bot("o130", 1));
        Start("o130");
        FBShipManager.Instance.bAttackAnimRunning = true;

        // Two ends arrive during the shot. Neither may act while the flag is up, and together they
        // may pass the turn only once, to 2 and not to 3.
        battle.EndTurnLocal();
        battle.EndTurn();
        game.Play(1);
        Assert.Equal(1, battle.CurrentTurnNumber);

        FBShipManager.Instance.bAttackAnimRunning = false;
        game.Step(2);
        Assert.Equal((2, second), (battle.CurrentTurnNumber, Acting));
    }

    [Fact]
    public void Laid_weapons_act_newest_first_before_the_turn_passes()
    {
        var (_, second) = (Ship("o120", 9), Bot("o130", 1));
        Start("o130");
        var acted = new List<string>();
        var (older, newer) = (new Mine("older", acted), new Mine("newer", acted));
        // The list runs from oldest to newest and is worked through from its end.
        battle.deployableWeaponList = [older, newer];

        battle.EndTurn();
        // A second end while a weapon is acting must not start the next weapon or pass the turn.
        battle.EndTurn();
        Assert.Equal(["newer"], acted);
        // The report of one weapon starts the one before it; only the report of the last passes
        // the turn and leaves the list empty.
        battle.OnDeployableWeaponActionComplete(newer);
        Assert.Equal(["newer", "older"], acted);
        Assert.Equal(1, battle.CurrentTurnNumber);
        battle.OnDeployableWeaponActionComplete(older);
        Assert.Equal((2, second), (battle.CurrentTurnNumber, Acting));
        Assert.Empty(battle.deployableWeaponList);
    }

    [Theory]
    [InlineData(1, "o131", 1)] // the active ship in the middle: the one after it acts, not the one after that
    [InlineData(2, "o120", 0)] // the last: the order starts again
    public void When_the_acting_ship_dies_in_its_turn_the_next_living_ship_acts(int dying, string next, int index)
    {
        Ship("o120", 9);
        Bot("o130", 5);
        Bot("o131", 1);
        Start("o130", "o131");
        // Each end moves the index by one, so a dying index of 2 takes two ends and is reached in
        // turn 3.
        while (battle._battleTurnIndex != dying)
            battle.EndTurn();
        var turn = battle.CurrentTurnNumber;

        var dead = Acting;
        dead._healthPoints = 0;
        // With index 1 dying, the list closes up to o120, o131 and index 1 already names the next
        // ship, so it must not be raised. With index 2 dying, the index falls off the end and
        // returns to 0.
        battle.RemoveShipFromBattleTurnOrderList(dead.Node);
        Assert.Equal((next, index, turn + 1), (Acting._code, battle._battleTurnIndex, battle.CurrentTurnNumber));
        Assert.False(dead._isActiveShip);
    }

    [Fact]
    public void A_ship_destroyed_before_the_acting_one_leaves_it_acting_and_the_numbers_close_up_at_the_next_cycle()
    {
        Ship("o120", 9);
        var gone = Bot("o130", 5);
        Bot("o131", 1);
        Start("o130", "o131");
        // Two ends bring the last ship, o131, to act in turn 3, with the ship to be removed
        // standing before it.
        battle.EndTurn();
        battle.EndTurn();
        var acting = Acting;

        // The removal moves the acting ship from place 2 to 1. It must stay the same ship in the
        // same turn.
        battle.RemoveShipFromBattleTurnOrderList(gone.Node);
        Assert.Same(acting, Acting);
        Assert.Equal(3, battle.CurrentTurnNumber);
        // This end wraps the order to its first ship, and the new cycle gives the two left the
        // numbers 1 and 2.
        battle.EndTurn();
        Assert.Equal(["1", "2"], battle._battleTurnOrderList.Select(Number));
    }

    [Fact]
    public void The_timer_shows_its_seconds_and_ends_the_turn_once_when_they_run_out()
    {
        var (_, second) = (Ship("o120", 9), Bot("o130", 1));
        Start("o130");
        // After 5.1 s the label reads 15; the 15 s below bring the total to 20.1 s and end the
        // turn.
        game.Play(5.1f);
        Assert.Equal("15", battle._turnTimerLabel!.Text);

        game.Play(15);
        Assert.Equal((2, second), (battle.CurrentTurnNumber, Acting));
        // Two more seconds show that the run-out timer does not end the next turn as well.
        game.Play(2);
        Assert.Equal(2, battle.CurrentTurnNumber);
    }

    [Theory]
    [InlineData(FBOnlineGameplayHandler.BotsType.HARD, "o121", 5)]
    [InlineData(FBOnlineGameplayHandler.BotsType.EASY, "o120", 1)]
    public void Hard_bots_chase_the_strongest_ship_and_easy_ones_the_weakest_under_five_leaders(
        FBOnlineGameplayHandler.BotsType botsType,
        string firstTarget,
        int leaders
    )
    {
        // Set before Start, which chooses the targets and leaders.
        FBOnlineGameplayHandler.Instance._botsType = botsType;
        // The ranges make o121 the stronger ship although o120 has more diplomacy, so the target
        // cannot simply follow the turn order.
        Ship("o120", 9)._longRange = 1;
        Ship("o121", 8)._longRange = 4;
        // Six bots, o130 to o135, with diplomacy falling from 7 to 2: one more than the five
        // expected in the strong list.
        var bots = Enumerable.Range(0, 6).Select(i => Bot("o13" + i, 7 - i)).ToArray();
        Start([.. bots.Select(bot => bot._code)]);

        Assert.Equal(firstTarget, battle._targetForBotsList[0]._code);
        Assert.Equal(5, battle._strongBotsList!.Count);
        // Hard bots have the first five as leaders, o130 to o134; easy ones have just the last,
        // o135. The ranks of the others are not checked.
        var leading = botsType == FBOnlineGameplayHandler.BotsType.HARD ? bots[..leaders] : bots[^leaders..];
        Assert.All(leading, bot => Assert.Equal(FBShipStateMachine.RankType.LEADER, bot._rankType));
    }

    /// <summary>
    /// Diplomacy would give 50, 40, 30, 1. The tutorial's order is 1, 30, 40, 50 instead: the first
    /// code of the dummy list leads, and the second comes after both bots.
    /// </summary>
    [Fact]
    public void The_tutorial_sends_the_dummy_ship_then_the_bots_then_the_other_ship()
    {
        TutorialSessionSavedData.Instance.SaveTutorialData("PVPCOMPLETED", false);
        VMGameManager.Instance.pvpDummyShipsList = ["o120", "o121"];
        var (dummy, other) = (Ship("o120", 1), Ship("o121", 50));
        var (first, plain) = (Bot("o116", 30), Bot("o130", 40));
        Start("o116", "o130");

        Assert.Equal([dummy.Node, first.Node, plain.Node, other.Node], battle._battleTurnOrderList);
        // Start also changes the ships' values for the tutorial; Ship made them with 10 health,
        // and the plain bot is left with a maximum of 1.
        Assert.Equal((5, 1, 1), (dummy._actionPoints, dummy._hullDamage, dummy._shieldDamage));
        Assert.Equal((0, 1, 1), (first._shieldPoints, plain._shieldPoints, plain._maxHealthPoints));
    }

    /// <summary>
    /// The number after the first letter has to be a known ability: o205 gives 205. Empty, a letter
    /// alone and a part that is no number give null, and so does o999, a number without an ability.
    /// </summary>
    [Theory]
    [InlineData("o205", 205)]
    [InlineData("", null)]
    [InlineData("o", null)]
    [InlineData("oX1", null)]
    [InlineData("o999", null)]
    public void An_officer_without_an_ability_code_has_no_ability(string code, int? ability) =>
        Assert.Equal((OfficerAbility?)ability, FBGameplayHandler.OfficerAbilityOf(code));

    [Fact]
    public void A_cool_down_without_turns_shows_empty()
    {
        // One turn of two fills half. A total of 0 turns must give 0 instead of a division by
        // zero.
        Assert.Equal(0.5f, FBGameplayHandler.CoolDownFill(1, 2));
        Assert.Equal(0f, FBGameplayHandler.CoolDownFill(3, 0));
    }

    /// <summary>
    /// Use it after Start, as a bot's label is not set by Ship and is found only when the battle
    /// sets up.
    /// </summary>
    private static string Number(Node ship) => ship.Get<FBShipStateMachine>().turnOrderText!.Text;

    /// <summary>
    /// A weapon that notes its start and never reports its end, so the test itself decides when
    /// each one is finished.
    /// </summary>
    private sealed class Mine : DeployableWeapon
    {
        private readonly string name;
        private readonly List<string> acted;

        public Mine(string name, List<string> acted)
        {
            (this.name, this.acted) = (name, acted);
            new Node(name).Add(this);
        }

        public override void StartAction() => acted.Add(name);
    }
}
