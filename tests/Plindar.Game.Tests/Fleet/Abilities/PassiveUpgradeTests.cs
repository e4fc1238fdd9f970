/*
 * Puts passive upgrades on the player's saved ship through the ability handler and takes them off
 * again. With a null battle ship, ApplyAbilityBasedLogic works from the upgrade text and the ship
 * code on the record in SessionShipSavedData; RemovePassiveAbility gets the same text and the
 * saved record. The tests read the store again after each stage, because the outcome shows there
 * and not on a ship in battle.
 */
namespace Plindar.Tests;

/// <summary>Finished passive upgrades at the station, on the saved ship, and their removal.</summary>
public sealed class PassiveUpgradeTests
{
    private const string Ship = Const.SHIP_CODE_o116;

    [Fact]
    public void Each_passive_upgrade_changes_the_saved_ship_once_and_its_removal_takes_it_back()
    {
        using var stage = new AbilityStage();
        var store = SessionShipSavedData.Instance;
        // The expected figures are reckoned from this record, so it has to keep its old values
        // while the store moves on.
        var before = store.getShipData(Ship)!;
        (int, int, int, int, int, int, int, int, int, int) Figures(ShipSessionData s) =>
            (
                s._volleyCount,
                s.hullDamageForShortRangeVolley,
                s.hullDamageForLongRangeVolley,
                s.shieldDamageForShortRangeVolley,
                s.officerDamageForLongRangeVolley,
                s.hullValue,
                s.maxHullValue,
                s.officerSlots,
                s.actionPoints,
                s.shieldDamageForLongRangeVolley
            );
        (ShipAbility, string)[] upgrades =
        [
            (ShipAbility.ABILITY_173, "IVC:1"),
            (ShipAbility.ABILITY_176, "ISRVHD:4#ILRVHD:3#ILRVSD:2#ILRVOD:1"),
            (ShipAbility.ABILITY_183, "IHMH:40"),
            (ShipAbility.ABILITY_186, "IOS:1"),
            (ShipAbility.ABILITY_187, "IAP:2"),
        ];
        // Null for the ship and a code in its place lead the handler to the saved record.
        foreach (var (ability, text) in upgrades)
            stage.Handler.ApplyAbilityBasedLogic(ability, null, text, Ship, false);

        var upgraded = store.getShipData(Ship)!;
        // One text can change several figures: ability 176 has four parts split by "#", giving 4,
        // 3, 2 and 1 to four different figures. IHMH:40 raises both the hull and its maximum, and
        // the short range shield damage stays as it was.
        Assert.Equal(
            (
                before._volleyCount + 1,
                before.hullDamageForShortRangeVolley + 4,
                before.hullDamageForLongRangeVolley + 3,
                before.shieldDamageForShortRangeVolley,
                before.officerDamageForLongRangeVolley + 1,
                before.hullValue + 40,
                before.maxHullValue + 40,
                before.officerSlots + 1,
                before.actionPoints + 2,
                before.shieldDamageForLongRangeVolley + 2
            ),
            Figures(upgraded)
        );

        // Each removal gets the record as the one before it left it in the store.
        foreach (var (ability, text) in upgrades)
            stage.Handler.RemovePassiveAbility(ability, text, store.getShipData(Ship)!);
        Assert.Equal(Figures(before), Figures(store.getShipData(Ship)!));
    }

    [Fact]
    public void A_percentage_upgrade_comes_off_to_the_figures_it_went_on_to()
    {
        using var stage = new AbilityStage();
        var store = SessionShipSavedData.Instance;
        var ship = store.getShipData(Ship)!;
        (ship.hullDamageForShortRangeVolley, ship.hullDamageForLongRangeVolley, ship.shieldDamageForShortRangeVolley) =
            (10, 20, 7);
        // The handler is given only the ship's code below, so the figures have to be in the store
        // first.
        store.UpdateShipData(Ship, ship, true);

        stage.Handler.ApplyAbilityBasedLogic(ShipAbility.ABILITY_182, null, "IHDP:50", Ship, false);
        // Half is added and fractions are cut: 10 gives 15, 20 gives 30, and 7 gives 10.5, kept as
        // 10.
        Assert.Equal((15, 30, 10), Hits(store.getShipData(Ship)!));

        // The cut fraction makes this the hard way back: 10 / 1.5 is about 6.67, yet the figure
        // must return to 7, not 6.
        stage.Handler.RemovePassiveAbility(ShipAbility.ABILITY_182, "IHDP:50", store.getShipData(Ship)!);
        Assert.Equal((10, 20, 7), Hits(store.getShipData(Ship)!));
    }

    /// <summary>The saved ship's hull damage near and far, and its shield damage near.</summary>
    private static (int, int, int) Hits(ShipSessionData ship) =>
        (ship.hullDamageForShortRangeVolley, ship.hullDamageForLongRangeVolley, ship.shieldDamageForShortRangeVolley);

    [Fact]
    public void A_broken_text_an_unowned_ship_or_a_battle_ship_leave_the_saves_alone()
    {
        using var stage = new AbilityStage();
        var store = SessionShipSavedData.Instance;
        var hull = store.getShipData(Ship)!.maxHullValue;
        // The expected fault is announced before the calls that may raise it.
        stage.Game.ExpectFault("Ability 183 is left out");

        stage.Handler.ApplyAbilityBasedLogic(ShipAbility.ABILITY_183, null, "IHMH:lots", Ship, false);
        stage.Handler.RemovePassiveAbility(ShipAbility.ABILITY_183, "IHMH:", store.getShipData(Ship)!);
        stage.Handler.ApplyAbilityBasedLogic(ShipAbility.ABILITY_183, null, "IHMH:40", "o999", false);
        // A bot copies the player's ship, code and all.
        var bot = stage.Ship(Ship, FBShipStateMachine.PlayerType.BOTS);
        // The bot's ship is passed along with the player's code, and the ship decides: the save
        // under that code stays as it is.
        stage.Handler.ApplyAbilityBasedLogic(ShipAbility.ABILITY_183, bot, "o183", Ship, false);
        stage.Game.Play(0.1f);

        Assert.Equal(hull, store.getShipData(Ship)!.maxHullValue);
    }
}
