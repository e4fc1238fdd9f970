/*
 * Runs single abilities through the stage's FBShipAbilityHandler and reads the outcome back from
 * hand-made ships and officers. Each test builds its own AbilityStage, prepares the ship's lists
 * and dictionaries, then calls the handler directly. The last argument of both Apply methods tells
 * a use (false) from the end of a turn (true). GetNearestEnemy is checked on its own, with paths
 * of chosen lengths.
 */
namespace Plindar.Tests;

/// <summary>What the handler itself does to ships in battle; the hull, shield and cloak operations are the ship's.</summary>
public sealed class BattleAbilityTests
{
    [Fact]
    public void A_cloak_leaves_the_own_ship_in_sight_in_grey()
    {
        using var stage = new AbilityStage();
        var ship = stage.Ship("o116");
        AbilityStage.Hold(ship, "o185");
        ship._shipAbilityList.Add(ShipAbility.ABILITY_191);
        // The key is the ability's number without the leading "o", as Hold writes it with
        // code[1..].
        ship._shipAbilityDict["191"] = AbilityText.ReadShip("NOTAS:1");

        stage.Handler.ApplyAbilityBasedLogic(ShipAbility.ABILITY_191, ship, "", "", false);
        Assert.True(ship.isInvisible);
        Assert.Equal(AbilityRules.CloakedGrey, ship._sprite!.Color);
    }

    [Fact]
    public void A_timed_ability_counts_down_at_each_turn_end_of_its_ship()
    {
        using var stage = new AbilityStage();
        var ship = stage.Ship("o116");
        AbilityStage.Hold(ship, AbilityStage.Skivlets);
        // Taken before the calls: the handler has to count down on this same object for the
        // asserts to see it.
        var data = ship._shipAbilityDict["193"];

        stage.Handler.ApplyAbilityBasedLogic(ShipAbility.ABILITY_193, ship, "", "", true);
        // The stage's text for this ability holds NOTAS:1, so one turn end takes the count from 1
        // to 0.
        Assert.Equal(0, data._noOfTurnsAbilityStays);
        // The count never goes below nothing, and a use leaves the count alone.
        stage.Handler.ApplyAbilityBasedLogic(ShipAbility.ABILITY_193, ship, "", "", false);
        stage.Handler.ApplyAbilityBasedLogic(ShipAbility.ABILITY_193, ship, "", "", true);
        Assert.Equal(0, data._noOfTurnsAbilityStays);
    }

    [Fact]
    public void Homing_torpedoes_compare_only_the_first_two_living_enemies()
    {
        using var stage = new AbilityStage();
        FBShipStateMachine Enemy(string code, int? path)
        {
            // Only the number of path nodes sets the enemies apart, since the nodes are blank;
            // null stands for an enemy with no solved path.
            var enemy = stage.Ship(code, FBShipStateMachine.PlayerType.BOTS);
            enemy._playerPathFinder = enemy.Node.Add(new PathFinder());
            enemy._playerPathFinder.solvedPath = path is { } steps
                ? [.. Enumerable.Range(0, steps).Select(_ => new PathNode())]
                : null;
            return enemy;
        }
        var far = Enemy("o1", 6);
        var near = Enemy("o2", 4);
        var nearest = Enemy("o3", 1);
        var handler = stage.Handler;

        // Paths of 6 and 4 are compared and 4 wins; the third enemy's 1 is not looked at. Below, a
        // tie of 4 and 4 goes to the second, and an enemy without a path loses to one with a path.
        Assert.Equal(near, handler.GetNearestEnemy([far, near, nearest]));
        var twin = Enemy("o4", 4);
        Assert.Equal(twin, handler.GetNearestEnemy([near, twin]));
        Assert.Equal(far, handler.GetNearestEnemy([far, Enemy("o5", null)]));
        Assert.Equal(nearest, handler.GetNearestEnemy([nearest]));
        Assert.Null(handler.GetNearestEnemy([]));
    }

    [Fact]
    public void Officers_give_their_health_for_diplomacy_and_count_down_their_turns()
    {
        using var stage = new AbilityStage();
        var envoy = AbilityStage.Officer(AbilityStage.Initiative);
        var ship = stage.Ship("o116", officers: [envoy, AbilityStage.Officer("")]);
        ship._diplomacySkills = 10;
        ship._officerAbilityList.Add(OfficerAbility.ABILITY_214);

        stage.Handler.ApplyOfficerAbilityBasedLogic(OfficerAbility.ABILITY_214, ship, false);
        // The officer's whole 40 goes over: 40 becomes 0, and diplomacy rises from 10 to 50.
        Assert.Equal((0, 50), (envoy.health, ship._diplomacySkills));

        // One turn: held after the first turn end, and the second ends it.
        stage.Handler.ApplyOfficerAbilityBasedLogic(OfficerAbility.ABILITY_214, ship, true);
        Assert.Equal(0, envoy.officerAbility._noOfTurns);
        Assert.Equal(50, ship._diplomacySkills);
    }

    [Fact]
    public void An_officer_gives_their_health_for_the_hull_and_a_full_hull_is_told_so()
    {
        using var stage = new AbilityStage();
        var mender = AbilityStage.Officer("o219");
        var sealer = AbilityStage.Officer("o208");
        var ship = stage.Ship("o116", officers: [mender, sealer]);

        // The hull stands at 100 of 100, so this ability only shows its text and the mender keeps
        // all 40. Ability 208 does go through on the same ship and takes the sealer from 40 to 0.
        stage.Handler.ApplyOfficerAbilityBasedLogic(OfficerAbility.ABILITY_219, ship, false);
        stage.Game.Play(0.1f);
        Assert.Equal("HULL IS WHOLE", stage.Handler.Node.FindBelow<WorldText>()?.Text);

        stage.Handler.ApplyOfficerAbilityBasedLogic(OfficerAbility.ABILITY_208, ship, false);
        Assert.Equal((40, 0), (mender.health, sealer.health));
    }
}
