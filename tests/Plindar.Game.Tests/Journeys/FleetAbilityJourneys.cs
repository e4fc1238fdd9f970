/*
 * Plays ship upgrades and officer abilities through the game's own screens and checks the figures
 * they leave on ships, officers and saved records. A test reaches the sector map, changes both
 * sides' data through the callback given to EngageBot, and then looks the fighting ships up in
 * FBShipManager. From there Engage presses an ability's button and confirms it in the preview, and
 * taps on the bot, a tile or the end turn button drive the rest. State lives in the game's
 * singletons, so saved records and battle data must be in place before the step that reads them.
 * Where a test fixes the turn order it does so by diplomacy: 9 for the flagship, 5 for the bot, 0
 * for the other own ships.
 */
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

/// <summary>
/// Each upgrade in a bot battle from the sector map: a passive one by what the finished upgrade made of the ship
/// that enters the battle, a button one by its button, its preview and Engage.
/// </summary>
public sealed class FleetAbilityJourneys : FleetJourney
{
    /// <summary>
    /// Volleys, the six volley damages (hull, shield and officer; near, then far), hull, its maximum and the
    /// action points.
    /// </summary>
    public readonly record struct Figures(
        int Volleys,
        int HullNear,
        int HullFar,
        int ShieldNear,
        int ShieldFar,
        int OfficerNear,
        int OfficerFar,
        int Hull,
        int MaxHull,
        int Points
    );

    /// <summary>
    /// Each row holds a gain, not a final value: the test adds it to what the ship's record held
    /// before the upgrade. A default row is ten zeros, so it demands that no figure moves, while
    /// the test still expects the ability in the ship's list.
    /// </summary>
    public static TheoryData<int, Figures> PassiveUpgrades =>
        new()
        {
            { 173, new(1, 0, 0, 0, 0, 0, 0, 0, 0, 0) },
            { 174, new(1, 0, 0, 0, 0, 0, 0, 0, 0, 0) },
            { 175, new(1, 0, 0, 0, 0, 0, 0, 0, 0, 0) },
            { 176, new(0, 4, 3, 4, 3, 1, 1, 0, 0, 0) },
            { 177, new(0, 6, 5, 6, 5, 2, 2, 0, 0, 0) },
            { 183, new(0, 0, 0, 0, 0, 0, 0, 40, 40, 0) },
            { 184, new(0, 0, 0, 0, 0, 0, 0, 80, 80, 0) },
            { 187, new(0, 0, 0, 0, 0, 0, 0, 0, 0, 1) },
            // Upgrades without an effect of their own.
            { 170, default },
            { 171, default },
            { 172, default },
            { 178, default },
            { 179, default },
            { 180, default },
            { 189, default },
            { 190, default },
            { 199, default },
        };

    /// <summary>
    /// Compares the saved record before the upgrade with the battle ship after it, so a row passes
    /// only if the gain is written to the record and also carried over into the battle.
    /// </summary>
    [Theory]
    [MemberData(nameof(PassiveUpgrades))]
    public void A_finished_passive_upgrade_enters_the_battle_in_the_ships_figures(int number, Figures gain)
    {
        ToTheSectorMap();
        var flagship = Flagship;
        // Must be read before FinishUpgrade, which changes the very record these figures come
        // from. Read afterwards, the gain would be counted twice in the expected sum.
        var before = SavedFigures(flagship);
        FinishUpgrade(flagship, number);

        game.EngageBot((own, _) => own.shipsList[0].diplomacySkillValue = 9);
        var ship = OwnShip(flagship);
        Assert.Equal(Plus(before, gain), BattleFigures(ship));
        Assert.Contains((ShipAbility)number, ship._shipAbilityList);
        // A passive upgrade has cost the ship no action points by the time the battle starts.
        Assert.Equal(0, ship._playerStepsCount);
    }

    /// <summary>
    /// The hull damages are chosen so that a quarter more is not a whole number: 10 gives 12.5 and
    /// 21 gives 26.25. The expected 12 and 26 show that the fraction does not reach the battle.
    /// </summary>
    [Fact]
    public void Heavy_torpedoes_raise_each_volley_damage_by_a_quarter_and_spare_bridge_adds_an_officer_slot()
    {
        ToTheSectorMap();
        var flagship = Flagship;
        var saved = SessionShipSavedData.Instance.getShipData(flagship)!;
        (saved.hullDamageForShortRangeVolley, saved.hullDamageForLongRangeVolley) = (10, 21);
        // The changed damages have to be in the store before the upgrades are finished, because
        // the upgrades work on the saved ship.
        SessionShipSavedData.Instance.UpdateShipData(flagship, saved, true);
        // Kept as a plain number, so the later comparison has the old count even if the record
        // object itself is changed by the upgrades.
        var slots = saved.officerSlots;
        FinishUpgrade(flagship, 182);
        FinishUpgrade(flagship, 186);
        Assert.Equal(slots + 1, SessionShipSavedData.Instance.getShipData(flagship)!.officerSlots);

        game.EngageBot();
        var ship = OwnShip(flagship);
        Assert.Equal((12, 26), (ship._hullDamageShortRange, ship._hullDamageLongRange));
    }

    /// <summary>
    /// The quarter is taken from the current shield, not from the maximum: 40 + 40 / 4 = 50,
    /// whereas a quarter of the maximum 100 would have given 65.
    /// </summary>
    [Fact]
    public void Shield_pump_by_its_button_adds_a_quarter_of_the_shield_and_stays()
    {
        var ship = FlagshipsTurn(
            (own, _) =>
            {
                var ship = own.shipsList[0];
                (ship.diplomacySkillValue, ship.shieldPoints, ship.maxShieldPoints) = (9, 40, 100);
                // The ability is put on the ship's list before the battle is built, so that its
                // button is there to be pressed.
                ship.shipAbilityCodeList.Add(ShipAbility.ABILITY_185);
            }
        );
        Assert.Same(ship, Current);

        Engage(ship, 185);
        Assert.Equal(50, ship._shieldPoints);
        Assert.Contains(ShipAbility.ABILITY_185, ship._shipAbilityList);
        // The ability stays on the ship's list once used, and its button can't be pressed a second
        // time.
        Assert.False(AbilityButton(ship, 185).Interactable);
    }

    /// <summary>
    /// The bot's whole shield before a far shot of 20 on the shield and 60 on the hull, the bot's shield and hull after it,
    /// and the points the bot has used when its turn begins.
    /// </summary>
    [Theory]
    [InlineData(181, 0, 0, 40, 1)]
    [InlineData(198, 30, 10, 100, 3)]
    [InlineData(200, 80, 40, 100, 0)]
    public void A_weapon_ability_engaged_by_its_button_acts_on_the_next_hit(
        int number,
        int botShield,
        int shieldAfter,
        int hullAfter,
        int botPointsUsed
    )
    {
        // Row 181 has no shield to stop the shot, so the hull goes from 100 to 40. In row 198 the
        // shield takes the usual 20, from 30 to 10, and the hull stays whole. In row 200 the
        // shield loses 40, twice the usual 20, from 80 to 40.
        var ship = FlagshipsTurn(
            (own, bot) =>
            {
                ArmFlagshipFirst(own).shipAbilityCodeList.Add((ShipAbility)number);
                var enemy = bot.shipsList[0];
                (enemy.diplomacySkillValue, enemy.actionPoints) = (5, 6);
                // A bot starts whole.
                (enemy.maxShieldPoints, enemy.maxHealthPoints) = (botShield, 100);
            }
        );
        Assert.Same(ship, Current);
        Engage(ship, number);
        Assert.Contains((ShipAbility)number, ship._shipAbilityList);

        var target = Bot;
        game.Tap(target.Node);
        AwaitReady(ship);
        Assert.Equal((shieldAfter, hullAfter), (target._shieldPoints, target._healthPoints));
        // 200 is used up by the hit and leaves the list; 181 and 198 stay on it after the shot.
        Assert.Equal(number != 200, ship._shipAbilityList.Contains((ShipAbility)number));

        game.Tap($"{Canvas}/EndTurnButton");
        // The bot's used points are read as soon as its turn begins, before it can spend its own.
        // What is counted there was taken by the ability: 1 point for 181, 3 for 198 and none for
        // 200, out of the 6 it was given.
        game.PlayUntil(() => Current == target, 10);
        Assert.Equal(botPointsUsed, target._playerStepsCount);
    }

    /// <summary>Both own ships at 40 of 100 shield points, the bot whole at 100, side by side in the beam's reach.</summary>
    [Theory]
    [InlineData(191)]
    [InlineData(192)]
    [InlineData(193)]
    [InlineData(194)]
    [InlineData(195)]
    [InlineData(196)]
    public void A_ship_ability_engaged_by_its_button_does_what_it_says_at_once(int number)
    {
        var ship = FlagshipsTurn(
            (own, bot) =>
            {
                foreach (var each in own.shipsList)
                {
                    Arm(each, diplomacy: 0);
                    (each.shieldPoints, each.maxShieldPoints) = (40, 100);
                }
                // Has to follow the loop, which arms every own ship with diplomacy 0. Set earlier,
                // the 9 would be overwritten and the flagship would lose the first turn.
                own.shipsList[0].diplomacySkillValue = 9;
                own.shipsList[0].shipAbilityCodeList.Add((ShipAbility)number);
                (bot.shipsList[0].diplomacySkillValue, bot.shipsList[0].maxShieldPoints) = (5, 100);
            }
        );
        // Single makes this test depend on a fleet of exactly two own ships; with more or fewer it
        // throws.
        var other = OwnShips.Single(each => each != ship);
        var target = Bot;
        Assert.Same(ship, Current);
        // A precondition for the cases that act on the other ship: if it were out of the
        // flagship's long reach, 194 and 195 would fail for the wrong reason.
        Assert.Contains(other.Node, ship.inLR_Players);
        // The cloak is put on the running ship, so this can't be done in the setup callback, which
        // only sees the data the battle is built from. Both the flag and the list entry are set,
        // as the check for 192 expects both to be gone.
        if (number == 192)
        {
            // A cloaked bot, as the bot's own cloak would leave it.
            target.MakeShipInvisible(true);
            target._shipAbilityList.Add(ShipAbility.ABILITY_191);
        }
        Engage(ship, number);
        AwaitReady(ship);

        // Each case checks the ship that should change, and 191 and 193 also check that the
        // neighbour did not.
        switch (number)
        {
            case 191:
                Assert.True(ship.isInvisible);
                Assert.Equal(AbilityRules.CloakedGrey, ship._sprite!.Color);
                Assert.False(other.isInvisible);
                break;
            case 192:
                Assert.False(target.isInvisible);
                Assert.DoesNotContain(ShipAbility.ABILITY_191, target._shipAbilityList);
                break;
            // The flagship gains 8, a fifth of its 40, and the neighbour keeps its 40.
            case 193:
                Assert.Equal((48, 40), (ship._shieldPoints, other._shieldPoints));
                // The neighbour gains 6, which is 15 percent of its current 40.
                break;
            case 194:
                Assert.True(other.isInvisible);
                Assert.Equal(AbilityRules.CloakedGrey, other._sprite!.Color);
                break;
            case 195:
                Assert.Equal(46, other._shieldPoints);
                break;
            // The bot loses 20 of its 100 shield points at once, without a shot being fired at it.
            case 196:
                Assert.Equal(80, target._shieldPoints);
                break;
        }
        Assert.Contains((ShipAbility)number, ship._shipAbilityList);
        Assert.False(AbilityButton(ship, number).Interactable);
    }

    /// <summary>
    /// The flagship at 40 of 100 shield and 60 of 100 hull with one officer at the given health of 40; after the
    /// officer's ability: shield, hull, the officer's health and the diplomacy gained.
    /// </summary>
    [Theory]
    [InlineData(203, 0, 40, 60, 16, 0)]
    [InlineData(204, 20, 50, 60, 20, 0)]
    [InlineData(206, 20, 40, 60, 20, 0)]
    [InlineData(207, 20, 40, 60, 20, 0)]
    [InlineData(208, 20, 40, 90, 0, 0)]
    [InlineData(209, 20, 40, 60, 20, 0)]
    [InlineData(210, 20, 40, 60, 20, 0)]
    [InlineData(214, 20, 40, 60, 0, 40)]
    [InlineData(216, 20, 40, 60, 20, 0)]
    [InlineData(219, 20, 40, 72, 20, 0)]
    public void An_officer_ability_engaged_by_its_button_acts_on_its_ship_at_once(
        int number,
        int officerHealth,
        int shield,
        int hull,
        int health,
        int diplomacy
    )
    {
        // This code names the ability, not the person. It is the key of the officer's button and
        // of _officersAssignedDict, while the saved officer record is found by the officer's own
        // code.
        var code = "o" + number;
        // Gains are worked out from current values, not from maximums: 204 adds a quarter of 40 to
        // the shield, 208 adds half of 60 to the hull and 219 a fifth of 60, giving 72. 203 brings
        // the officer from 0 to 16, two fifths of the maximum 40. 208 and 214 cost the officer all
        // 20 points of health. The rows where nothing moves show that engaging alone changes none
        // of these figures.
        var ship = FlagshipsTurn(
            (own, bot) =>
            {
                var each = ArmFlagshipFirst(own);
                (each.shieldPoints, each.maxShieldPoints, each.healthPoints, each.maxHealthPoints) = (40, 100, 60, 100);
                var officer = Officer(code, officerHealth);
                // One of the player's own crew, whose record keeps what the battle leaves of them.
                officer.code = GameInfoController.Instance.GetOfficerDataDict().Keys.First();
                // The officer must have a saved record, with the same health as in the battle,
                // before the fight starts; the last check of this test reads that record back.
                SessionOfficerSavedData.Instance.SaveOfficerPurchased(officer.code);
                SessionOfficerSavedData.Instance.saveOfficerHealth(officer.code, officerHealth);
                each.officersAssigned = [officer];
                bot.shipsList[0].diplomacySkillValue = 5;
            }
        );
        Assert.Same(ship, Current);
        // Taken before the ability is engaged, because the rows give the diplomacy gained and not
        // its final value.
        var before = ship._diplomacySkills;
        var button = OfficerButton(ship, code);
        Engage(button);
        AwaitReady(ship);

        Assert.Equal(
            (shield, hull, health, diplomacy),
            (
                ship._shieldPoints,
                ship._healthPoints,
                ship._officersAssignedDict[code].health,
                ship._diplomacySkills - before
            )
        );
        Assert.Contains((OfficerAbility)number, ship._officerAbilityList);
        // What the ability mends is kept in the ship's record, as a hit's loss is.
        var saved = SessionShipSavedData.Instance.getShipData(ship._code)!;
        // The record is checked only for a figure the ability moved. The starting 40 and 60 were
        // put into the battle's data by this test and not into the record, so an unchanged figure
        // has nothing to be compared with.
        if (shield != 40)
            Assert.Equal(shield, saved.shieldValue);
        if (hull != 60)
            Assert.Equal(hull, saved.hullValue);
        // The record was saved with health 0, so finding 16 here shows that the healing was
        // written back during the battle.
        if (number == 203)
            Assert.Equal(
                health,
                SessionOfficerSavedData.Instance.getOfficerData(ship._officersAssignedDict[code].code)!.health
            );
    }

    /// <summary>
    /// A far shot of 20 on the shield and 60 on the hull after the flagship's officer's ability, at a whole bot of
    /// the given shield and hull: the bot's shield and hull after it. Bots bring no officers into a battle.
    /// </summary>
    [Theory]
    [InlineData(206, 100, 100, 80, 100)]
    [InlineData(213, 100, 100, 75, 100)]
    [InlineData(217, 100, 100, 80, 100)]
    [InlineData(218, 100, 100, 77, 100)]
    [InlineData(206, 0, 100, 0, 40)]
    [InlineData(211, 0, 50, 0, 0)]
    public void An_officer_ability_engaged_by_its_button_changes_the_next_hit(
        int number,
        int botShield,
        int botHull,
        int shieldAfter,
        int hullAfter
    )
    {
        var code = "o" + number;
        // A plain shot takes 20 off the shield, as rows 206 and 217 show. 213 raises that by a
        // quarter to 25, and 218 by 15 percent to 23. With no shield, the hull takes the 60 and
        // goes from 100 to 40.
        var ship = FlagshipsTurn(
            (own, bot) =>
            {
                ArmFlagshipFirst(own).officersAssigned = [Officer(code, 40)];
                var enemy = bot.shipsList[0];
                (enemy.diplomacySkillValue, enemy.maxShieldPoints, enemy.maxHealthPoints) = (5, botShield, botHull);
            }
        );
        Assert.Same(ship, Current);
        // The counter is read before the shot, because the check is on what the shot adds to it.
        var zembrite = Hud.Instance._CollectibleZembrite;
        Engage(OfficerButton(ship, code));

        var target = Bot;
        game.Tap(target.Node);
        // Waits for the attack animation to finish and then a little longer, so that the damage
        // has been applied when the figures are read.
        game.PlayUntil(() => !FBShipManager.Instance.bAttackAnimRunning, 8);
        game.Play(0.5f);
        // In row 211 the hit of 60 exceeds the hull of 50, which could leave -10; the lower bound
        // lets the row state 0 for a destroyed ship.
        Assert.Equal((shieldAfter, hullAfter), (target._shieldPoints, Math.Max(0, target._healthPoints)));
        // Destroying the bot under 211 brings in 3, and the ability is then gone from the list. In
        // the other rows the count stays put and the ability stays on.
        Assert.Equal(number == 211 ? 3 : 0, Hud.Instance._CollectibleZembrite - zembrite);
        Assert.Equal(number != 211, ship._officerAbilityList.Contains((OfficerAbility)number));
    }

    /// <summary>
    /// Builds an officer for one ability. The given code is looked up in the game's data for the
    /// ability's data code, from which the effect is read, so a code missing from that data throws
    /// here. Health may be below the fixed maximum of 40, which leaves room for healing.
    /// </summary>
    private static PvPOfficerInfo Officer(string abilityCode, int health) =>
        new()
        {
            code = "o11",
            officerName = "Officer",
            abilityCode = abilityCode,
            abilityDataCode = GameInfoController.Instance.GetofficerAbilityDataDict()[abilityCode].abilityCode,
            health = health,
            maxHealth = 40,
            officerAbility = AbilityText.ReadOfficer(
                GameInfoController.Instance.GetofficerAbilityDataDict()[abilityCode].abilityCode,
                0
            ),
        };

    /// <summary>
    /// The flagship, the weakest of the fleet, engages point guns or its officer's triage and ends its turn; the bot
    /// fires hits of 20 on the shield, 60 on the hull and 5 on the officers at it. Point guns take a fifth off each
    /// shield hit; triage takes half of the officers' damage off each hull hit, when the shield is down.
    /// </summary>
    [Theory]
    [InlineData(188, 100, 16, 0)]
    [InlineData(212, 0, 0, 3)]
    public void A_ship_that_engaged_a_guard_takes_less_from_the_bots_hits(
        int number,
        int shield,
        int shieldPerHit,
        int officerPerHit
    )
    {
        // Row 188 carries an officer too, whose ability is never engaged, so that the officer's
        // health can be checked the same way in both rows.
        var officer = number == 212 ? "o212" : "o206";
        // The hull of 1000 lets the flagship live through many hits of 60, so the bot's whole turn
        // can be counted.
        var ship = FlagshipsTurn(
            (own, bot) =>
            {
                var weakest = own.shipsList[0];
                Arm(weakest, diplomacy: 9);
                (weakest.shieldPoints, weakest.maxShieldPoints, weakest.healthPoints, weakest.maxHealthPoints) = (
                    shield,
                    100,
                    1000,
                    1000
                );
                weakest.officersAssigned = [Officer(officer, 40)];
                if (number == 188)
                    weakest.shipAbilityCodeList.Add(ShipAbility.ABILITY_188);
                // With 5000 hull and 500 shield against the flagship's 1000 and at most 100, the
                // other ships are far stronger, which keeps the flagship the weakest.
                foreach (var other in own.shipsList.Skip(1))
                {
                    Arm(other, diplomacy: 0);
                    (other.healthPoints, other.maxHealthPoints, other.shieldPoints, other.maxShieldPoints) = (
                        5000,
                        5000,
                        500,
                        500
                    );
                }
                var enemy = bot.shipsList[0];
                // Arm runs first, so the near damages set after it are the ones that hold when the
                // bot fires from close by.
                Arm(enemy, diplomacy: 5);
                (enemy._shortRangeVolleyShieldDamage, enemy._shortRangeVolleyHullDamage) = (20, 60);
                enemy._shortRangeVolleyOfficerDamage = 5;
            }
        );
        Assert.Same(ship, Current);
        if (number == 188)
            Engage(ship, number);
        else
            Engage(OfficerButton(ship, officer));

        var target = Bot;
        game.Tap($"{Canvas}/EndTurnButton");
        // Two waits are needed: the first sees the bot's turn begin, the second sees it end. The
        // second alone would be met at once, while the turn is still the flagship's.
        game.PlayUntil(() => Current == target, 10);
        game.PlayUntil(() => Current != target, 40);
        // The number of shots is not fixed, so it is worked out from the losses: hull lost in
        // steps of 60 plus shield lost in steps of shieldPerHit. A shield down from 100 to 68 with
        // the hull whole gives 32 / 16 = 2 hits. Row 212 has shieldPerHit 0, so the division is
        // skipped there.
        var hits =
            (1000 - ship._healthPoints) / 60 + (shieldPerHit > 0 ? (shield - ship._shieldPoints) / shieldPerHit : 0);
        // Without at least one hit, the two checks below would hold trivially and prove nothing.
        Assert.True(hits > 0, "the bot fired");
        Assert.Equal(shield - hits * shieldPerHit, ship._shieldPoints);
        // In row 212 each hit costs the officer 3 of the usual 5, as half of 5 is not a whole
        // number. In row 188 the shield takes the hits and the officer loses nothing.
        Assert.Equal(40 - hits * officerPerHit, ship._officersAssignedDict[officer].health);
    }

    /// <summary>
    /// The ram strikes a whole bot once on arrival, by the officer's own data (all of the maximum shield while any
    /// shield holds, else 60 of each 100 hull points), and the rammer is gone; the bot's turn follows.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0, 100)]
    [InlineData(0, 200, 0, 80)]
    public void A_ram_strikes_the_tapped_bot_once_and_ends_the_rammer(
        int botShield,
        int botHull,
        int shieldAfter,
        int hullAfter
    )
    {
        // With 100 shield the strike empties the shield and leaves the hull at 100. With no shield
        // and 200 hull it takes 60 for each 100, so 120, and leaves 80.
        var ship = FlagshipsTurn(
            (own, bot) =>
            {
                ArmFlagshipFirst(own).officersAssigned = [Officer("o201", 40)];
                var enemy = bot.shipsList[0];
                (enemy.diplomacySkillValue, enemy.maxShieldPoints, enemy.maxHealthPoints) = (5, botShield, botHull);
            }
        );
        Assert.Same(ship, Current);
        Engage(OfficerButton(ship, "o201"));

        var target = Bot;
        game.Tap(target.Node);
        game.PlayUntil(() => ship._isDead, 15);
        Assert.Equal((shieldAfter, hullAfter), (target._shieldPoints, target._healthPoints));
        // The end turn button is not pressed here: the loss of the rammer must hand the turn on by
        // itself.
        game.PlayUntil(() => Current == target, 10);
    }

    [Fact]
    public void A_gnat_wake_leaves_a_nanite_swarm_on_each_tile_the_ship_leaves()
    {
        var ship = FlagshipsTurn(
            (own, bot) =>
            {
                Arm(own.shipsList[0], diplomacy: 9);
                own.shipsList[0].officersAssigned = [Officer("o202", 40)];
                bot.shipsList[0].diplomacySkillValue = 5;
            }
        );
        Engage(OfficerButton(ship, "o202"));
        // Engaging only arms the wake; the swarm appears once the ship moves off its tile.
        Assert.True(ship.shouldEmitNaniteSwarm);

        var from = StepOff(ship);
        AwaitReady(ship);
        Assert.NotSame(from, ship._currentTile);
        // The swarm belongs on the tile that was left, not on the one reached. A list that was
        // never created counts as empty, so the check fails plainly instead of throwing.
        Assert.Contains(from!.Get<FBTile>(), FBGameplayHandler.Instance.naniteSwarmEffectedTiles ?? []);
    }

    [Fact]
    public void A_drift_charge_laid_beside_the_bot_strikes_its_shield_before_the_turn_passes()
    {
        var ship = FlagshipsTurn(
            (own, bot) =>
            {
                ArmFlagshipFirst(own).shipAbilityCodeList.Add(ShipAbility.ABILITY_197);
                (bot.shipsList[0].diplomacySkillValue, bot.shipsList[0].maxShieldPoints) = (5, 100);
            }
        );
        Engage(ship, 197);
        var from = ship._currentTile;

        var target = Bot;
        // Picks a tile next to the bot, leaving out the flagship's own, since the two ships may be
        // neighbours.
        var beside = target._currentTile!.Get<PathNode>().connections.First(node => node.Node != from);
        game.Tap(beside.Node);
        game.Step(2);
        // While the charge is armed, a tap on a tile lays it there instead of moving the ship, so
        // the flagship must still be where it was.
        Assert.Same(from, ship._currentTile);
        Assert.Single(World.FindAll<DWStateMachine>());

        game.Tap($"{Canvas}/EndTurnButton");
        game.PlayUntil(() => Current == target, 15);
        // The charge takes 30 off the bot's full shield of 100, and this has happened by the time
        // the bot's turn starts.
        Assert.Equal(70, target._shieldPoints);
    }

    [Fact]
    public void A_direction_button_puts_the_drift_charge_away_and_the_next_press_steps()
    {
        var ship = FlagshipsTurn(
            (own, bot) =>
            {
                ArmFlagshipFirst(own).shipAbilityCodeList.Add(ShipAbility.ABILITY_197);
                bot.shipsList[0].diplomacySkillValue = 5;
            }
        );
        Engage(ship, 197);
        // The field is moved away under the buttons, so that no tile lies beneath them.
        Camera.Main!.Node.Position += new Vector3(10000, 10000, 0);
        game.Step(1);
        var from = ship._currentTile;

        game.Tap($"{Canvas}/{FleetBattleHudUI.DirectionButtonPanel}/NE");
        game.Play(1.5f);
        // The first press is spent on putting the charge away: the ability leaves the list and the
        // ship has not moved. Only the next step changes its tile.
        Assert.DoesNotContain(ShipAbility.ABILITY_197, ship._shipAbilityList);
        Assert.Same(from, ship._currentTile);

        StepOff(ship);
        Assert.NotSame(from, ship._currentTile);
    }

    [Fact]
    public void A_boarding_party_goes_over_in_place_of_the_shots_and_the_hit_still_lands()
    {
        var ship = FlagshipsTurn(
            (own, bot) =>
            {
                Arm(own.shipsList[0], diplomacy: 9);
                own.shipsList[0].officersAssigned = [Officer("o205", 40)];
                (bot.shipsList[0].diplomacySkillValue, bot.shipsList[0].maxShieldPoints) = (5, 100);
            }
        );
        Engage(OfficerButton(ship, "o205"));

        var target = Bot;
        game.Tap(target.Node);
        // The boarding effect is awaited before the ship is ready again, because the final shield
        // figure alone would not tell a boarding party from ordinary shots.
        game.PlayUntil(() => target.Node.Find(FBShipStateMachine.BoardingEffect) is not null, 5);
        AwaitReady(ship);
        Assert.Equal(80, target._shieldPoints);
    }

    /// <summary>
    /// Evaluated anew at each use, so it reflects the ships in the manager's list at that moment.
    /// </summary>
    private static IEnumerable<FBShipStateMachine> OwnShips =>
        FBShipManager
            .Instance._playerList.Select(node => node.Get<FBShipStateMachine>())
            .Where(ship => ship._type == PlayerType.PLAYER);

    /// <summary>
    /// Throws unless the list holds exactly one bot. Tests keep the result in a local, so later
    /// checks read the same ship even if the list changes during the fight.
    /// </summary>
    private static FBShipStateMachine Bot =>
        FBShipManager
            .Instance._playerList.Select(node => node.Get<FBShipStateMachine>())
            .Single(ship => ship._type == PlayerType.BOTS);

    /// <summary>Six points, a beam that reaches across the field and hits of 20 on the shield, 60 on the hull.</summary>
    /// <summary>Taps the ship's button of the ability, then Engage in the preview that opens.</summary>
    /// <summary>The flagship armed to move first and the other own ships to move last; gives the flagship.</summary>
    private static FBShipInfo ArmFlagshipFirst(FBPlayerData own)
    {
        // The 9 and the 0 work together with the 5 that tests give the bot: the flagship moves
        // first, the bot follows when its turn ends, and the other own ships come last.
        Arm(own.shipsList[0], diplomacy: 9);
        foreach (var other in own.shipsList.Skip(1))
            other.diplomacySkillValue = 0;
        return own.shipsList[0];
    }

    /// <summary>From the sector map into a bot battle with the sides changed as given, until its first turn: the flagship's.</summary>
    private FBShipStateMachine FlagshipsTurn(Action<FBPlayerData, FBPlayerData> adjust)
    {
        // The flagship's code is read before the battle and used to find the ship inside it. The
        // method does not check whose turn it is, so callers assert that the ship is Current.
        ToTheSectorMap();
        var flagship = Flagship;
        game.EngageBot(adjust);
        game.Play(0.5f);
        return OwnShip(flagship);
    }

    /// <summary>
    /// The panel holds a group for each ship, named by the ship's code, with the buttons inside
    /// named by ability code. Ship abilities follow the same layout in a panel of their own.
    /// </summary>
    private Button OfficerButton(FBShipStateMachine ship, string code) =>
        game.Find($"{Canvas}/OfficerAbilityPanel/Scroll View/Viewport/{ship._code}/{code}").Get<Button>();

    private void Engage(FBShipStateMachine ship, int number) => Engage(AbilityButton(ship, number));

    /// <summary>
    /// Each tap needs a step after it to take effect: the first opens the preview, which must exist
    /// before its button can be found. The ability may still be playing out on return, so callers
    /// that read its result wait for the ship to be ready.
    /// </summary>
    private void Engage(Button button)
    {
        game.Tap(button.Node);
        game.Step();
        var preview = FBShipManager.Instance.abilityPreviewObj;
        Assert.True(preview.IsAlive());
        game.Tap(preview!.Find("Buttons/EngageButton")!);
        game.Step();
    }

    private Button AbilityButton(FBShipStateMachine ship, int number) =>
        game.Find($"{Canvas}/ShipAbilityPanel/Scroll View/Viewport/{ship._code}/o{number}").Get<Button>();

    /// <summary>
    /// Tests treat this ship and the first entry of the battle's own shipsList as the same one, so
    /// both lists must start with the same ship.
    /// </summary>
    private static string Flagship => VMGameManager.Instance.getAvailableShipsforBattle()[0];

    private static FBShipStateMachine OwnShip(string code) =>
        FBShipManager
            .Instance._playerList.Select(node => node.Get<FBShipStateMachine>())
            .Single(ship => ship._type == PlayerType.PLAYER && ship._code == code);

    /// <summary>What the station does when an upgrade's timer ends: the upgrade is used and a passive one applied.</summary>
    private static void FinishUpgrade(string shipCode, int number)
    {
        var record = GameInfoController.Instance.GetShipUpgradeDataDict()["o" + number];
        var store = SessionShipSavedData.Instance;
        var ship = store.getShipData(shipCode)!;
        ship.usedUpgrades.Add(record.code);
        // Saved before the ability is applied, because the handler is given only the ship's code
        // and has to find the ship in the store.
        store.UpdateShipData(shipCode, ship, updateToFile: true);
        // The handler is reached through its Instance, so a temporary node carries one for this
        // call. It is destroyed afterwards so that it does not linger into the battle that
        // follows.
        var holder = new Node("StationAbilities");
        holder.Add(new FBShipAbilityHandler());
        FBShipAbilityHandler.Instance!.ApplyAbilityBasedLogic(
            (ShipAbility)number,
            null,
            record.upgradeability,
            shipCode,
            isFromTurnShift: false
        );
        holder.Destroy();
    }

    /// <summary>
    /// The arguments are all plain numbers given by position, so their order must match Figures and
    /// BattleFigures. Two swapped ones would compile and compare the wrong values.
    /// </summary>
    private static Figures SavedFigures(string code)
    {
        var s = SessionShipSavedData.Instance.getShipData(code)!;
        return new(
            s._volleyCount,
            s.hullDamageForShortRangeVolley,
            s.hullDamageForLongRangeVolley,
            s.shieldDamageForShortRangeVolley,
            s.shieldDamageForLongRangeVolley,
            s.officerDamageForShortRangeVolley,
            s.officerDamageForLongRangeVolley,
            s.hullValue,
            s.maxHullValue,
            s.actionPoints
        );
    }

    /// <summary>
    /// Reads the same ten figures as SavedFigures from the running ship, which makes the record and
    /// the battle directly comparable by the struct's value equality.
    /// </summary>
    private static Figures BattleFigures(FBShipStateMachine s) =>
        new(
            s._volleyCount,
            s._hullDamageShortRange,
            s._hullDamageLongRange,
            s._shieldDamageShortRange,
            s._shieldDamageLongRange,
            s._officerDamagerShortRange,
            s._officerDamagerLongRange,
            s._healthPoints,
            s._maxHealthPoints,
            s._actionPoints
        );

    /// <summary>
    /// Adds figure by figure; a figure added to Figures has to be added here and in both readers as
    /// well.
    /// </summary>
    private static Figures Plus(Figures a, Figures b) =>
        new(
            a.Volleys + b.Volleys,
            a.HullNear + b.HullNear,
            a.HullFar + b.HullFar,
            a.ShieldNear + b.ShieldNear,
            a.ShieldFar + b.ShieldFar,
            a.OfficerNear + b.OfficerNear,
            a.OfficerFar + b.OfficerFar,
            a.Hull + b.Hull,
            a.MaxHull + b.MaxHull,
            a.Points + b.Points
        );
}
