/*
 * Checks a ship in battle on a small stage: how it is set up from its record, how points are
 * spent, how hits and repairs change shield, hull and officers, and what the player sees of it.
 * Tests place ships through ShipStage, call the ship's methods directly and then read its fields,
 * bars and child nodes. The stage normally has the tutorial done; tests of the tutorial's rules
 * swap it for another.
 */
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

/// <summary>A battle ship's set-up, action points, hull, shield and officers.</summary>
public sealed class BattleShipTests : IDisposable
{
    /// <summary>
    /// Not readonly, since some tests replace it with a tutorial stage; Dispose ends whichever one
    /// it holds last.
    /// </summary>
    private ShipStage stage = new(EditUpgrades);

    public void Dispose() => stage.Dispose();

    /// <summary>Two ability buttons in a row, and the EMP warheads of one point a use.</summary>
    private static void EditUpgrades(TestGameInfo info)
    {
        // Copying o185 gives the two codes complete entries, in which only the button flag is then
        // set.
        foreach (var code in new[] { "o192", "o193" })
            info.Copy("o185", code)["isabilitybutton"] = 1;
        info.Copy("o185", "o181")["upgradeability"] = "IAP:1";
        info.Copy("o185", "o198")["upgradeability"] = "RAP:1";
    }

    [Fact]
    public void A_bot_starts_whole_and_the_tutorial_gives_every_ship_five_points()
    {
        // The record's worn hull of 40 and shield of 3 are not taken over for a bot: it starts at
        // 100 and 50.
        var bot = stage.Place(2, 2, PlayerType.BOTS, ShipStage.Record("o395", hull: 40, shield: 3));
        Assert.Equal((100, 50), (bot._healthPoints, bot._shieldPoints));
        Assert.Equal(6, bot._playerMaxStepsCount);
        // Placing a ship also closes its tile to others.
        Assert.Equal(Const.NONWALKABLE, stage.Tile(2, 2).Tag);
        Assert.True(bot.IsCurrentState<FBShipStateIdle>());

        // The field is about to be overwritten, and Dispose would then no longer reach this stage.
        stage.Dispose();
        stage = new ShipStage(tutorialDone: false);
        var player = stage.Place(2, 2, PlayerType.PLAYER, ShipStage.Record("o116", hull: 40));
        // Unlike the bot, the player's ship keeps the hull of 40 from its record.
        Assert.Equal((40, 5), (player._healthPoints, player._playerMaxStepsCount));
    }

    [Fact]
    public void Button_abilities_leave_the_list_and_officers_sharing_a_code_collapse_to_the_first()
    {
        var record = ShipStage.Record("o116");
        // The two button abilities stand next to each other on purpose: a loop that removed
        // entries while walking forward would skip the second.
        record.shipAbilityCodeList =
        [
            ShipAbility.ABILITY_183,
            ShipAbility.ABILITY_192,
            ShipAbility.ABILITY_193,
            ShipAbility.ABILITY_173,
        ];
        // Officers are keyed by ability code, the empty code included, so a keeps o202 against d,
        // and b keeps the empty one against c.
        record.officersAssigned = [Officer("a", "o202"), Officer("b", ""), Officer("c", ""), Officer("d", "o202")];
        var ship = stage.Place(2, 2, PlayerType.PLAYER, record);
        // An empty code takes a place among the officers but adds no ability.
        Assert.Equal([OfficerAbility.ABILITY_202], ship._officerAbilityList);
        Assert.Equal(["o202", ""], ship._officersAssignedDict.Keys);
        Assert.Equal(["a", "b"], ship._officersAssignedDict.Values.Select(officer => officer.code));

        // Drops the button abilities from the list, fills the dictionary by ability number and
        // empties the officers' ability list, so read that list before this call.
        ship.UpdateShipAbilityDict();
        Assert.Equal([ShipAbility.ABILITY_183, ShipAbility.ABILITY_173], ship._shipAbilityList);
        Assert.Equal(["183", "173"], ship._shipAbilityDict.Keys);
        Assert.Equal(40, ship._shipAbilityDict["183"]._increaseHullMaxHealth);
        Assert.Equal(ShipAbility.ABILITY_173, ship.GetLastPassiveAbility());
        Assert.Empty(ship._officerAbilityList);
    }

    [Fact]
    public void The_last_point_passes_the_turn_and_a_bot_marks_its_move_pending()
    {
        var bot = stage.Place(2, 2, PlayerType.BOTS);
        // _playerStepsCount holds the points used, not those left: 9 is more than the ship has, so
        // it stops at the maximum and nothing remains.
        bot.SetPlayerStepCount(9);
        Assert.Equal(bot._playerMaxStepsCount, bot._playerStepsCount);
        Assert.False(bot.HasActionPoints());
        Assert.Equal(PlayerActionType.MOVEPENDING, bot._actionType);
        bot.UpdatePlayerStepCount(1);
        bot._actionType = PlayerActionType.MOVE;
        // With the points already spent, asking again leaves the action alone: MOVE stays and does
        // not turn back into MOVEPENDING.
        Assert.False(bot.HasActionPoints());
        Assert.Equal(PlayerActionType.MOVE, bot._actionType);
    }

    [Fact]
    public void Hits_clamp_at_zero_and_the_tutorial_costs_the_player_five_a_hit()
    {
        var bot = stage.Place(2, 2, PlayerType.BOTS);
        bot._shieldPoints = 3;
        // Only 3 of the 10 find a shield; the other 7 are lost and do not reach the hull, which
        // stays at 100.
        bot.reduceShield(10);
        Assert.Equal((0, 100), (bot._shieldPoints, bot._healthPoints));
        Assert.Contains(bot.Node.Children, child => child.Name == "FlyingText");
        // 130 against a hull of 100 stops at 0, not at -30.
        bot.reduceHealth(130);
        Assert.Equal(0, bot._healthPoints);
        // Both bars show what is left.
        Assert.Equal((0f, 0f), (bot._shieldBar!.FillAmount, bot._healthBar!.FillAmount));

        stage.Dispose();
        stage = new ShipStage(tutorialDone: false);
        var player = stage.Place(2, 2, PlayerType.PLAYER);
        var rookieBot = stage.Place(4, 4, PlayerType.BOTS);
        // The same hit of 30 costs the player's ship 5 but the bot the full 30: the tutorial
        // spares only the player.
        player.reduceHealth(30);
        rookieBot.reduceHealth(30);
        Assert.Equal((95, 70), (player._healthPoints, rookieBot._healthPoints));
    }

    [Fact]
    public void Officers_lose_the_full_amount_one_by_one_and_healing_finds_the_first_hurt()
    {
        var record = ShipStage.Record("o116");
        record.officersAssigned = [Officer("a", "o202", 50), Officer("b", "o203", 0), Officer("c", "o204", 20)];
        var ship = stage.Place(2, 2, PlayerType.PLAYER, record);
        // The 30 is not shared out: 50 falls to 20, 0 stays 0, and 20 stops at 0.
        ship.ReduceOfficersHealth(30);
        Assert.Equal([20, 0, 0], ship._officersAssignedDict.Values.Select(officer => officer.health));

        ship._officersAssignedDict["o204"].health = 100;
        // An empty code leaves the choice to the ship, which picks a at 20 and raises it to 70.
        ship.AddOfficerHealth(50, "");
        Assert.Equal([70, 0, 100], ship._officersAssignedDict.Values.Select(officer => officer.health));
        // Naming the officer reaches even one at 0, whom the search by empty code passes over.
        ship.AddOfficerHealth(50, "o203");
        Assert.Equal(50, ship._officersAssignedDict["o203"].health);

        // Past a whole officer and a fallen one, to the first who is hurt.
        foreach (var (code, health) in new[] { ("o202", 100), ("o203", 0), ("o204", 30) })
            ship._officersAssignedDict[code].health = health;
        ship.AddOfficerHealth(50, "");
        Assert.Equal([100, 0, 80], ship._officersAssignedDict.Values.Select(officer => officer.health));
    }

    [Fact]
    public void Repairs_by_percentage_are_of_what_is_left_and_stop_at_the_maximum()
    {
        var ship = stage.Place(2, 2, PlayerType.PLAYER);
        (ship._shieldPoints, ship._healthPoints) = (0, 0);
        // Half of nothing is nothing: the percentage is of the points left, not of the maximum.
        ship.UpdateShieldValueByPercentage(50);
        ship.UpdateHullValueByPercentage(50);
        Assert.Equal((0, 0), (ship._shieldPoints, ship._healthPoints));
        // An empty shield or hull gains nothing, and no gain rises over the ship.
        Assert.DoesNotContain(ship.Node.Children, child => child.Name == "FlyingText");
        // Each repair rises its gain over the ship, fills its bar and shows its own mark, the shield's or the hull's.
        var marks = ship.repairAnimObj!;
        (bool, bool, bool, int) Mark() =>
            (
                marks.ActiveSelf,
                marks.Find(ShieldRepairChild)!.ActiveSelf,
                marks.Find(HullRepairChild)!.ActiveSelf,
                ship.repairAnim!.GetInt(RepairStateParameter)
            );
        // Reads the ship's children anew at each call, so a text is found only while it still
        // hangs on the ship.
        string[] Risen() =>
            [
                .. ship
                    .Node.Children.Where(child => child.Name == "FlyingText")
                    .Select(text => text.Get<WorldText>().Text),
            ];
        ship._shieldPoints = 50;
        ship.reduceShield(10);
        // The shield stands at 40, so half is 20, but the maximum of 50 leaves room for 10. The
        // text below still says +20, the gain before the cap.
        ship.UpdateShieldValueByPercentage(50);
        Assert.Equal((50, 1f), (ship._shieldPoints, ship._shieldBar!.FillAmount));
        Assert.Equal((true, true, false, -1), Mark());
        Assert.Contains($"+20 {Shortcuts.TextOf("SHIELD_POINTS")}", Risen());
        // Lets the shield's mark run its time, so that what is seen next belongs to the hull's
        // repair alone.
        stage.Game.Play(2.1f);
        ship._healthPoints = 100;
        ship.reduceHealth(60);
        // The hull stands at 40 and half of that brings it to 60, short of the maximum of 100, so
        // the bar shows 0.6.
        ship.UpdateHullValueByPercentage(50);
        Assert.Equal((60, 0.6f), (ship._healthPoints, ship._healthBar!.FillAmount));
        Assert.Equal((true, false, true, 1), Mark());
        Assert.Contains($"+20 {Shortcuts.TextOf("HEALTH_POINTS")}", Risen());
        stage.Game.Play(2.1f);
        Assert.False(marks.ActiveSelf);
        // A whole shield or hull gains nothing and shows no mark.
        ship.UpdateShieldValueByPercentage(50);
        (ship._healthPoints, ship._maxHealthPoints) = (60, 60);
        // The maximum was lowered to 60 to match the hull, which makes the ship whole at less than
        // 100.
        ship.UpdateHullValueByPercentage(50);
        Assert.Equal((50, 60), (ship._shieldPoints, ship._healthPoints));
        Assert.False(marks.ActiveSelf);
    }

    /// <summary>
    /// The colour goes by the share of the maximum, in steps: 25 of 100 still has some green, 24 is
    /// plain red. A maximum of 0 gives an empty red bar and no division by zero.
    /// </summary>
    [Theory]
    [InlineData(75, 100, 0, 1, 0)]
    [InlineData(50, 100, 1, 0.92f, 0.016f)]
    [InlineData(25, 100, 1, 165 / 255f, 0)]
    [InlineData(24, 100, 1, 0, 0)]
    [InlineData(0, 0, 1, 0, 0)]
    public void The_hull_bar_turns_from_green_to_red(int hull, int maximum, float red, float green, float blue)
    {
        var ship = stage.Place(2, 2, PlayerType.PLAYER);
        (ship._healthPoints, ship._maxHealthPoints) = (hull, maximum);
        // The fields were set directly, past the methods that hit or repair, so the bar has to be
        // refreshed by hand.
        ship.UpdateHealthBar();
        Assert.Equal(maximum > 0 ? hull / (float)maximum : 0, ship._healthBar!.FillAmount);
        Assert.Equal(new Color(red, green, blue), ship._healthBar.Color);
    }

    [Fact]
    public void A_cloaked_ship_of_this_side_is_grey_and_one_of_the_other_side_unseen()
    {
        var player = stage.Place(2, 2, PlayerType.PLAYER);
        var bot = stage.Place(4, 4, PlayerType.BOTS);
        player.MakeShipInvisible(true);
        bot.MakeShipInvisible(true);
        Assert.True(player._sprite!.Node.ActiveInScene);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), player._sprite.Color);
        // The other side's sprite is switched off, not tinted, so its colour alone would not tell
        // that it is cloaked.
        Assert.False(bot._sprite!.Node.ActiveInScene);
        // Even on this side, where the grey sprite stays visible, the ship's canvas is hidden
        // while it is cloaked.
        Assert.False(player.Node.Child("Canvas").ActiveSelf);
        // Uncloaking has to undo both effects, showing the sprite again and leaving it white.
        bot.MakeShipInvisible(false);
        Assert.True(bot._sprite.Node.ActiveInScene);
        Assert.Equal(Color.White, bot._sprite.Color);
    }

    /// <summary>
    /// The maximum is fixed at 100, so any health below that makes an officer hurt.
    /// </summary>
    private static PvPOfficerInfo Officer(string code, string ability, int health = 100) =>
        new()
        {
            code = code,
            abilityCode = ability,
            abilityDataCode = "ISDP:10#NOTAS:2",
            health = health,
            maxHealth = 100,
        };
}
