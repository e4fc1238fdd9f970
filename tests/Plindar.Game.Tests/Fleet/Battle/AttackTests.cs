/*
 * Fires shots between two ships on a ShotStage and checks the points charged, the projectiles sent
 * and what a hit leaves on ships, officers and saved records. Fire names the attacker and target
 * in the shared managers, enters FBShipStateAttack and runs one step. Shots then lists the
 * projectiles in flight, and the tests that need a hit play on until that list is empty. Ranges
 * are not worked out here: the tests fill the attacker's range lists and the target's range type
 * by hand.
 */
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

public sealed class AttackTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each data row, so each one starts on its own
    /// stage.
    /// </summary>
    private readonly ShotStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>The attacker has the turn and fires at the ship, which its ranges list as given.</summary>
    private void Fire(FBShipStateMachine attacker, FBShipStateMachine target)
    {
        // Turn and target are set before the state changes, because ChangeState is told neither of
        // them.
        stage.Handler._currentPlayerGo = attacker.Node;
        FBShipManager.Instance.selectedEnemyToAttack = target.Node;
        FBShipManager.Instance.attackedEnemyGO = target.Node;
        attacker.ChangeState<FBShipStateAttack>();
        stage.Game.Step();
    }

    /// <summary>
    /// Looks the shots up in the world by name, so an empty list means that none is left in flight.
    /// </summary>
    private static List<Node> Shots() =>
        [
            .. World
                .FindAll<FBBulletTrigger>()
                .Select(shot => shot.Node)
                .Where(shot => shot.Name.StartsWith(FBShipStateAttack.ShotName)),
        ];

    [Theory]
    [InlineData(true, false)] // short range: rockets of the attacker's style
    [InlineData(true, true)] // in both: short range
    [InlineData(false, true)] // long range: the beam and its projectiles
    [InlineData(false, false)] // a ship that neither range holds is fired on as from long range
    public void An_attack_charges_two_points_once_and_sends_a_projectile_a_volley(bool inShort, bool inLong)
    {
        var attacker = stage.Ship(1, 1, PlayerType.PLAYER, withStates: true);
        attacker._volleyCount = 3;
        var target = stage.Ship(1, 5, PlayerType.BOTS);
        if (inShort)
            attacker.inSR_Enemies.Add(target.Node);
        if (inLong)
            attacker.inLR_Enemies.Add(target.Node);

        Fire(attacker, target);

        // Three volleys still cost one attack: 2 points, not 6.
        Assert.Equal(FBShipStateMachine.ATTACK_ACTION_POINTS, attacker._playerStepsCount);
        var shots = Shots();
        Assert.Equal(
            ["playerbullet_volley_0", "playerbullet_volley_1", "playerbullet_volley_2"],
            shots.Select(s => s.Name)
        );
        // The short range list is asked first, so a target in both lists gets rockets; a target in
        // neither falls through to the long range picture.
        var part = inShort ? $"Turn/{FBShipStateAttack.RocketPicture}" : "Head";
        Assert.All(shots, shot => Assert.NotNull(shot.Find(part)));
        Assert.Equal(BattleShots.Styles, stage.Handler.shortRangePrefab.Length);
        Assert.Equal(BattleShots.Styles, stage.Handler.beamLineRendererPrefab.Length);
        if (!inShort)
            Assert.NotNull(stage.Handler.line);
        Assert.True(FBShipManager.Instance.bAttackAnimRunning);
    }

    [Theory]
    [InlineData(PlayerType.PLAYER, 0, 80, 68, 30, 40)] // the hull and the officer take it
    [InlineData(PlayerType.PLAYER, 0, 13, 1, 30, 40)] // the ship lives on its last hull point
    [InlineData(PlayerType.PLAYER, 30, 80, 80, 21, 50)] // the shield takes it all
    [InlineData(PlayerType.PLAYER, 10, 80, 80, 1, 50)] // and keeps its last point
    [InlineData(PlayerType.BOTS, 0, 80, 80, 30, 50)] // a bot of the same kind leaves the player's records alone
    public void A_hit_on_a_ship_of_the_own_side_leaves_its_hull_shield_and_officers_in_the_saved_records(
        PlayerType targetSide,
        int shield,
        int hull,
        int savedHull,
        int savedShield,
        int savedOfficer
    )
    {
        stage.Game.LoadGameInfo();
        TutorialSessionSavedData.Instance.tutorialHashSavedData["PVPCOMPLETED"] = true;
        var officer = GameInfoController.Instance.GetOfficerDataDict().Keys.First();
        stage.Handler._battleMode = FBGameplayHandler.BattleMode.BOTS_MODE;
        var store = SessionShipSavedData.Instance;
        // The record's shield is 30 in each row, whatever shield the battle ship has. In the rows
        // where the shield is down it must still read 30 after the hit, which shows that a hull
        // hit leaves the saved shield alone.
        store.getAllShipHash()["o116"] = ShipSessionData.Bought.ToMap(
            new ShipSessionData
            {
                code = "o116",
                hullValue = hull,
                shieldValue = 30,
            }
        );
        var officers = SessionOfficerSavedData.Instance;
        officers.SaveOfficerPurchased(officer);
        officers.saveOfficerHealth(officer, 50);
        var attackerSide = targetSide == PlayerType.PLAYER ? PlayerType.BOTS : PlayerType.PLAYER;
        // The attacker deals 12 to the hull, 9 to the shield and 10 to an officer. With no shield,
        // a hull of 80 drops to 68 and the officer's 50 to 40; a shield of 30 drops to 21 and
        // spares both.
        var attacker = stage.Ship(1, 1, attackerSide, withStates: true);
        (attacker._hullDamageLongRange, attacker._shieldDamageLongRange, attacker._officerDamagerLongRange) = (
            12,
            9,
            10
        );
        var target = stage.Ship(1, 5, targetSide, shield: shield, hull: hull);
        // The code ties the ship in battle to the saved record. The bot in the last row carries it
        // too, so there only the side keeps the record from being changed.
        target._code = "o116";
        target._officersAssignedDict[officer] = new PvPOfficerInfo
        {
            code = officer,
            health = 50,
            maxHealth = 50,
        };
        // Only the attacker's long range figures are set above, so the target's range type and the
        // attacker's list both have to say long range.
        target._rangeType = InRangeType.LONG_RANGE;
        attacker.inLR_Enemies.Add(target.Node);

        Fire(attacker, target);
        stage.Game.PlayUntil(() => Shots().Count == 0, 3);

        Assert.Equal(
            (shield > 0 ? hull : hull - 12, Math.Max(0, shield - 9), shield > 0 ? 50 : 40),
            (target._healthPoints, target._shieldPoints, target._officersAssignedDict[officer].health)
        );
        // The loss rises over the ship as a flying text.
        var loss = shield > 0 ? $"-9 {Shortcuts.TextOf("SHIELD_POINTS")}" : $"-12 {Shortcuts.TextOf("HEALTH_POINTS")}";
        // Exactly one text is expected at this moment: an officer's loss comes up only a second
        // later.
        Assert.Equal(
            [loss],
            target.Node.Children.Where(child => child.Name == "FlyingText").Select(text => text.Get<WorldText>().Text)
        );
        // The record is read again after the hit, to see what was saved and not only what changed
        // on the ship.
        var ship = store.getShipData("o116")!;
        Assert.Equal(
            (savedHull, savedShield, savedOfficer),
            (ship.hullValue, ship.shieldValue, officers.getOfficerData(officer)!.health)
        );
    }

    /// <summary>
    /// A hit on the hull costs every living officer the whole officer damage, down to 0 and not below; a fallen
    /// officer is passed over. Each hurt officer's portrait flies up with the loss, a second after the one before.
    /// </summary>
    [Fact]
    public void Each_living_officer_loses_the_whole_officer_damage_and_their_portraits_fly_up_a_second_apart()
    {
        var attacker = stage.Ship(1, 1, PlayerType.BOTS, withStates: true);
        (attacker._hullDamageLongRange, attacker._officerDamagerLongRange) = (12, 10);
        // The one shot ends the bot's turn.
        attacker._playerMaxStepsCount = ATTACK_ACTION_POINTS;
        var target = stage.Ship(1, 5, PlayerType.PLAYER);
        // The crew's records and portraits.
        stage.Game.LoadGameInfo().LoadTextsAndSheets();
        var crew = GameInfoController.Instance.GetOfficerDataDict().Keys.Take(3).ToList();
        // The second officer has already fallen. A damage of 10 takes 1 to 0 and 50 to 40, and
        // leaves the 0 as it is.
        foreach (var (code, health) in crew.Zip([1, 0, 50]))
            target._officersAssignedDict[code] = new PvPOfficerInfo
            {
                code = code,
                health = health,
                maxHealth = 50,
            };
        target._rangeType = InRangeType.LONG_RANGE;
        attacker.inLR_Enemies.Add(target.Node);

        Fire(attacker, target);
        stage.Game.PlayUntil(() => Shots().Count == 0, 3);
        Assert.Equal([0, 0, 40], target._officersAssignedDict.Values.Select(officer => officer.health));
        int Portraits() => target.Node.Children.Count(child => child.Name.StartsWith(OfficerHitEffect));
        // The text tells the whole damage even for the officer who had 1 point left: -10, not -1.
        // Matching the full text also keeps the hull's own -12 out of the count.
        var loss = $"-10 {Shortcuts.TextOf("HEALTH_POINTS")}";
        int Losses() =>
            target.Node.Children.Count(child => child.Name == "FlyingText" && child.Get<WorldText>().Text == loss);
        Assert.Equal((0, 0), (Portraits(), Losses()));
        // Each wait runs slightly past the second: the first portrait is due at 1 and the next at
        // 2, so the checks at 1.05 and 2.05 see one and two. At 3.1 a third would be up if the
        // fallen officer had one.
        stage.Game.Play(1.05f);
        Assert.Equal((1, 1), (Portraits(), Losses()));
        stage.Game.Play(1);
        Assert.Equal((2, 2), (Portraits(), Losses()));
        // The first loss has faded, and nothing comes for the fallen officer.
        stage.Game.Play(1.05f);
        Assert.Equal(1, Losses());
    }

    [Fact]
    public void The_hit_is_resolved_once_with_its_marks_and_two_seconds_later_the_ship_is_back_in_its_turn()
    {
        var attacker = stage.Ship(1, 1, PlayerType.PLAYER, withStates: true);
        // Two projectiles fly, so a hit resolved for each of them would leave marks of 2 below.
        attacker._volleyCount = 2;
        attacker._shipAbilityList.AddRange([ShipAbility.ABILITY_181, ShipAbility.ABILITY_198]);
        var target = stage.Ship(1, 5, PlayerType.BOTS, shield: 0);
        target._rangeType = InRangeType.LONG_RANGE;
        attacker.inLR_Enemies.Add(target.Node);
        // A third ship, on the attacker's own side, shows that the marks go to the target alone.
        var bystander = stage.Ship(3, 1, PlayerType.PLAYER);

        Fire(attacker, target);
        stage.Game.PlayUntil(() => Shots().Count == 0, 3);

        Assert.False(FBShipManager.Instance.bAttackAnimRunning);
        Assert.Equal(1, target._opponentShipAbilityDict["181"]);
        Assert.Equal(1, target._opponentShipAbilityDict["198"]);
        Assert.Empty(bystander._opponentShipAbilityDict);
        // The attack state outlives the hit; the ship goes back to its turn only after the wait
        // that follows.
        Assert.True(attacker.IsCurrentState<FBShipStateAttack>());
        stage.Game.Play(2.2f);
        Assert.True(attacker.IsCurrentState<FBShipStateActive>());
        Assert.Equal(1, target._opponentShipAbilityDict["198"]);
        // Coming back to the turn charges nothing more: the points used are still those of one
        // attack.
        Assert.Equal(FBShipStateMachine.ATTACK_ACTION_POINTS, attacker._playerStepsCount);
    }

    [Fact]
    public void A_shot_counts_only_on_a_ship_of_the_other_side()
    {
        var shooter = stage.Ship(1, 1, PlayerType.PLAYER);
        var ally = stage.Ship(1, 3, PlayerType.PLAYER);
        var shot = Assets.Template(FBShipStateAttack.LongRangeShot).Instantiate(ally.Node.Position);
        // The shot knows its shooter through this field, and a hit is judged against the shooter's
        // side.
        shot.Get<FBBulletTrigger>().fbpsm = shooter;
        stage.Game.Step(2);
        Assert.False(stage.Handler._bulletHit);

        var bot = stage.Ship(4, 4, PlayerType.BOTS);
        // The same shot is moved on to the bot, so the ship it touches is the only thing that
        // differs from the check before.
        shot.Position = bot.Node.Position;
        stage.Game.Step(2);
        Assert.True(stage.Handler._bulletHit);
    }

    [Fact]
    public void A_projectile_turns_to_face_its_target()
    {
        var shot = Assets.Template(BattleShots.Rocket + "2").Instantiate(Vector3.Zero);
        var bullet = shot.Get<FBBullet>();
        bullet.LookAtTarget(new Vector3(0, 2, 0));
        // The target lies straight up from the origin, which is 90 degrees from the x axis.
        Assert.Equal(90, bullet.bullet!.Rotation, 3);
        // The picture points up, so it stands upright when flying up.
        Assert.Equal(0, shot.Child($"Turn/{FBShipStateAttack.RocketPicture}").Rotation, 3);
    }
}
