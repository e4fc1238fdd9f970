/*
 * Puts battle ships on a ShipStage board and checks what their range triggers record, which node a
 * shot strikes, and how walking, ramming and death change points, tiles and lists. Each test
 * places its ships, gives one the turn or changes its state directly, and then lets frames pass
 * before it asserts, because triggers and states do their work frame by frame. Ships are moved or
 * hurt by writing to their fields, so what follows comes from the game's own reaction. The ramming
 * arithmetic is checked last by direct calls that need no frames.
 */
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

/// <summary>What a ship's ranges see, where its shot goes, and how it walks, rams and dies.</summary>
public sealed class ShipRangeAndMoveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one starts on its own
    /// ten by ten board of walkable tiles.
    /// </summary>
    private readonly ShipStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Ranges_below_one_reach_one_tile_short_and_two_long()
    {
        var record = ShipStage.Record("o116");
        (record.shortRange, record.longRange) = (0, 0);
        // Place hands the record to Init and steps one frame, so the triggers have their outlines
        // by the time they are read.
        var ship = stage.Place(2, 2, PlayerType.PLAYER, record);
        var shortArea = ship.Node.Child("Short_Range").Get<PolygonTrigger>();
        var longArea = ship.Node.Child("Long_Range").Get<PolygonTrigger>();
        // A range of zero still gives an outline: it reaches 4/3, about 1.3333, along X, and the
        // long one 1.75 times that, about 2.3333. The final 4 is the number of decimal places
        // compared.
        Assert.Equal(4 / 3f, shortArea.Points.Max(point => point.X), 4);
        Assert.Equal(4 / 3f * 1.75f, longArea.Points.Max(point => point.X), 4);
    }

    [Fact]
    public void The_active_ship_files_enemies_by_range_and_forgets_those_that_leave()
    {
        var player = stage.Place(5, 5, PlayerType.PLAYER);
        var ally = stage.Place(5, 7, PlayerType.PLAYER);
        var bot = stage.Place(8, 5, PlayerType.BOTS);
        var far = stage.Place(9, 9, PlayerType.BOTS);
        // With the stage's ranges of 1 and 3, the bot three rows away is in long range only, while
        // the far one, four off on both axes, is in neither.
        stage.Activate(player);
        Assert.Equal([bot.Node], player.inLR_Enemies);
        Assert.Empty(player.inSR_Enemies);
        Assert.Equal([ally.Node], player.inLR_Players);
        Assert.Equal(InRangeType.LONG_RANGE, bot._rangeType);
        Assert.Equal(InRangeType.NONE, far._rangeType);
        Assert.True(bot.borderAnim!.Node.ActiveSelf);

        // Put sets tile and position without a walk, so the two frames that follow are what lets
        // the triggers notice. One row and one column off still counts as short range, and the bot
        // leaves the long list as it enters the short one.
        stage.Put(bot, 6, 6);
        stage.Game.Step(2);
        Assert.Empty(player.inLR_Enemies);
        Assert.Equal([bot.Node], player.inSR_Enemies);

        stage.Put(bot, 7, 7);
        stage.Game.Step(2);
        Assert.Equal([bot.Node], player.inLR_Enemies);
        Assert.Empty(player.inSR_Enemies);

        // Four off on both axes is beyond the long range, so the bot loses its range type and its
        // border as well as its place in the list.
        stage.Put(bot, 9, 1);
        stage.Game.Step(2);
        Assert.Empty(player.inLR_Enemies);
        Assert.Equal(InRangeType.NONE, bot._rangeType);
        Assert.False(bot.borderAnim.Node.ActiveSelf);
    }

    [Fact]
    public void A_ship_that_is_not_active_files_nobody()
    {
        var player = stage.Place(5, 5, PlayerType.PLAYER);
        stage.Place(6, 5, PlayerType.BOTS);
        // Three frames is what Activate also gives, so the empty lists come from the ship not
        // having the turn and not from too short a wait.
        stage.Game.Step(3);
        Assert.Empty(player.inLR_Enemies);
        Assert.Empty(player.inSR_Enemies);
    }

    [Fact]
    public void An_enemy_on_the_line_takes_the_shot_and_an_own_ship_blocks_it()
    {
        var player = stage.Place(2, 2, PlayerType.PLAYER);
        var near = stage.Place(4, 4, PlayerType.BOTS);
        var tapped = stage.Place(5, 5, PlayerType.BOTS);
        stage.Activate(player);
        Assert.True(player.IsCurrentState<FBShipStateActive>());
        // All three ships share a diagonal, with the tapped bot exactly three tiles off and the
        // other between it and the player.
        Assert.Equal([near.Node, tapped.Node], player.inLR_Enemies);
        stage.Game.Tap(tapped.Node);
        // The tapped ship stays the selected one even though the shot is given to the ship in
        // front of it.
        Assert.Same(tapped.Node, FBShipManager.Instance.selectedEnemyToAttack);
        Assert.Same(near.Node, FBShipManager.Instance.attackedEnemyGO);
        Assert.True(player.IsCurrentState<FBShipStateAttack>());
        stage.Game.Step();
        Assert.False(PopUp.IsPopupExists());

        // A ship on its last hull point still stands in the way; a wreck does not.
        near._healthPoints = 1;
        Assert.Same(near.Node, player.getTargetToAttack(tapped.Node));
        // A bot blocked by its own side tells the player nothing.
        Assert.Null(tapped.getTargetToAttack(player.Node));
        // An alert would need a frame to appear, so one passes before its absence is checked.
        stage.Game.Step();
        Assert.False(PopUp.IsPopupExists());
        near._healthPoints = 0;
        Assert.Same(tapped.Node, player.getTargetToAttack(tapped.Node));

        // The own ship at (3, 3) lies between (2, 2) and (5, 5). The call returns null as it did
        // for the blocked bot, but for the player it also raises the alert.
        stage.Place(3, 3, PlayerType.PLAYER);
        Assert.Null(player.getTargetToAttack(tapped.Node));
        stage.Game.Step();
        // The alert's title and button are worded too.
        foreach (var key in new[] { "ALERT_PVP_SHIPBLOCKING", "ALERT_TITLE", "OK" })
            Assert.Contains(World.FindAll<Label>(), label => label.Text == LocalizationManager.Instance.GetText(key));
    }

    [Fact]
    public void A_walk_costs_a_point_a_tile_and_a_bot_on_a_nanite_tile_loses_shield_only()
    {
        var player = stage.Place(2, 2, PlayerType.PLAYER);
        // Starting from 2 shows that the walk adds to the count: two tiles bring it to 4.
        player._playerStepsCount = 2;
        // Link gives connections only to walkable tiles, so the tile under the ship has to be
        // opened and the board linked again before a path can start there.
        player._currentTile!.Tag = Const.WALKABLE;
        stage.Link();
        player.setPlayerPath(player._currentTile, stage.Tile(2, 4));
        // The path counts the tile the ship stands on: (2, 2), (2, 3) and (2, 4).
        Assert.Equal(3, player.Path.Count);
        player.ChangeState<FBShipStateMove>();
        stage.Game.Play(1.5f);
        Assert.Equal(stage.Tile(2, 4), player._currentTile);
        Assert.Equal(4, player._playerStepsCount);
        Assert.Empty(player.Path);

        var bot = stage.Place(6, 6, PlayerType.BOTS);
        bot._shieldPoints = 10;
        bot.CreateNaniteSwarm(stage.Tile(6, 7), 20);
        // A weaker swarm on the same tile neither adds to the 20 nor replaces it.
        bot.CreateNaniteSwarm(stage.Tile(6, 7), 5);
        Assert.Equal(20, stage.Tile(6, 7).Get<FBTile>().shieldDamage);
        bot._currentTile!.Tag = Const.WALKABLE;
        stage.Link();
        bot.setPlayerPath(bot._currentTile, stage.Tile(6, 8));
        bot.ChangeState<FBShipStateMove>();
        stage.Game.Play(1);
        Assert.Equal(stage.Tile(6, 7), bot._currentTile);
        // A shield of 10 against 20 damage stops at 0, and the 10 left over does not pass to the
        // hull.
        Assert.Equal((0, 100), (bot._shieldPoints, bot._healthPoints));

        bot.ClearNaniteSwarm();
        Assert.Empty(stage.Turns.naniteSwarmEffectedTiles!);
    }

    [Fact]
    public void A_ram_strikes_the_shield_once_on_arrival_and_the_rammer_dies_a_second_later()
    {
        var record = ShipStage.Record("o116");
        record.officersAssigned =
        [
            new PvPOfficerInfo
            {
                code = "o500",
                abilityCode = "o201",
                abilityDataCode = "ISDP:40#IHDP:20",
                health = 50,
                maxHealth = 50,
            },
        ];
        var rammer = stage.Place(2, 2, PlayerType.PLAYER, record);
        var target = stage.Place(4, 2, PlayerType.BOTS);
        rammer.UpdateShipAbilityDict();
        rammer.UpdateOfficerAbility("o201");
        rammer.ChangeState<FBShipStateActive>();
        stage.Game.Step();
        rammer.StartAttack(target.Node, target.Node);
        stage.Game.Play(1.5f);
        // The strike takes 40 percent of the target's full shield of 50, which is 20, and leaves
        // 30.
        Assert.Equal((30, 100), (target._shieldPoints, target._healthPoints));
        stage.Game.Play(0.7f);
        Assert.True(rammer.IsCurrentState<FBShipStateDie>());
        // The same numbers after the rammer has begun to die show that its death does not strike
        // again.
        Assert.Equal((30, 100), (target._shieldPoints, target._healthPoints));
        Assert.DoesNotContain(OfficerAbility.ABILITY_201, rammer._officerAbilityList);
    }

    [Fact]
    public void A_dying_ship_leaves_every_list_at_once_and_is_ended_after_four_seconds()
    {
        var player = stage.Place(5, 5, PlayerType.PLAYER);
        var bot = stage.Place(6, 5, PlayerType.BOTS);
        stage.Activate(player);
        Assert.Equal([bot.Node], player.inSR_Enemies);
        // Only the hull points are written; the ship finds its own way into the dying state within
        // two frames.
        bot._healthPoints = 0;
        stage.Game.Step(2);
        Assert.True(bot.IsCurrentState<FBShipStateDie>());
        Assert.Empty(player.inSR_Enemies);
        Assert.Empty(player.inLR_Enemies);
        Assert.True(bot._isDead);
        // Five seconds is past the four that a wreck lasts.
        stage.Game.Play(5);
        Assert.Empty(bot.inLR_Enemies);
        Assert.Empty(bot.inSR_Enemies);
        // The wreck is gone, and the tile it held is open to the ships that remain.
        Assert.False(bot.Node.ActiveSelf);
        Assert.Equal(Const.WALKABLE, stage.Tile(6, 5).Tag);
    }

    /// <summary>
    /// With any shield left the share is of the full shield: 40 percent of 50 is 20, even when 10
    /// remain. With none it is 20 percent of the hull's 100, also 20, so only the flag tells the
    /// two apart. A full shield of 0 gives a strike of 0.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 40, 20, true, 20)]
    [InlineData(0, 50, 40, 20, false, 20)]
    [InlineData(1, 0, 40, 20, true, 0)]
    public void Ramming_strikes_a_share_of_the_full_shield_or_else_of_the_full_hull(
        int shield,
        int maxShield,
        int shieldShare,
        int hullShare,
        bool onShield,
        int amount
    ) =>
        Assert.Equal(
            (onShield, amount),
            Ramming.Strike(
                shield,
                maxShield,
                100,
                new FBOfficerAbilityData { _shieldPercentage = shieldShare, _hullPercentage = hullShare }
            )
        );
}
