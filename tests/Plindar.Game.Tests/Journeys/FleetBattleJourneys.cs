using System.Text.Json;
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

/// <summary>
/// Bot battles from the sector map, entered as the lobby hands them over, and played by taps on the battle's own
/// controls and ships: steps, shots, the bots' answer, a victory and giving up.
/// </summary>
public sealed partial class FleetBattleJourneys : FleetJourney
{
    private static FBGameplayHandler Battle => FBGameplayHandler.Instance;

    private static List<FBShipStateMachine> Ships =>
        [.. FBShipManager.Instance._playerList.Select(ship => ship.Get<FBShipStateMachine>())];

    private static FBShipStateMachine Bot => Ships.Single(ship => ship._type == PlayerType.BOTS);

    [Fact]
    public void Steps_cost_a_point_a_far_shot_is_a_beam_that_strikes_the_shield_first_and_the_last_bot_gives_victory()
    {
        ToTheSectorMap(rank: 10);
        EngageABot(
            shield: 30,
            hull: 100,
            bot =>
                bot.officersAssigned.Add(
                    new PvPOfficerInfo
                    {
                        code = "c1",
                        health = 50,
                        maxHealth = 50,
                    }
                )
        );
        game.Play(0.5f);
        // Both plates show a known rank: the player's own, and the bot's as the lobby drew it.
        var (ownRank, botRank) = (Hud.Instance._publicRank, Hud.Instance._publicRankOfOpponent);
        Assert.InRange(botRank, 51, 99);
        Assert.True(ownRank > 0);
        Assert.Equal(
            (FBUIManager.RankText(ownRank), FBUIManager.RankText(botRank)),
            (
                game.TextOf($"{Canvas}/PlayerProfilePanel/PlayerInfo/Rank"),
                game.TextOf($"{Canvas}/OpponentProfilePanel/PlayerInfo/Rank")
            )
        );
        var first = Current;
        Assert.Equal(PlayerType.PLAYER, first._type);

        // A step to a free tile costs one point.
        var from = StepOff(first);
        AwaitReady(first);
        Assert.NotSame(from, first._currentTile);
        Assert.Equal(1, first._playerStepsCount);

        // From afar the shot is a beam; the shield takes it while it holds, and it never spills onto the hull.
        var bot = Bot;
        game.Tap(bot.Node);
        game.Step();
        Assert.True(Battle.beam.IsAlive());
        Assert.Equal(3, first._playerStepsCount);
        AwaitReady(first);
        Assert.Equal((10, 100), (bot._shieldPoints, bot._healthPoints));
        game.Tap(bot.Node);
        AwaitReady(first);
        Assert.Equal((0, 100), (bot._shieldPoints, bot._healthPoints));

        // With the shield down the hull takes the hit; a bot's ship brings no officers into the battle to share it.
        game.Tap($"{Canvas}/EndTurnButton");
        game.PlayUntil(() => Current != first && Current.IsCurrentState<FBShipStateActive>(), 5);
        Assert.Empty(bot._officersAssignedDict);
        game.Tap(bot.Node);
        AwaitReady(Current);
        Assert.Equal(40, bot._healthPoints);

        // The last bot explodes for 4 s; about half a second later the victory shows, and grants its +5 rank.
        game.Tap(bot.Node);
        game.PlayUntil(() => bot._healthPoints <= 0, 5);
        game.Play(4);
        Assert.False(game.IsShown("VictoryPopUp"));
        Assert.Equal(10, Hud.Instance._rankPoints);
        game.PlayUntil(() => game.IsShown("VictoryPopUp"), 1.5f);
        Assert.Equal("+5", game.Find("VictoryPopUp/PopUpBG/RankPoints/Text").Get<Label>().Text);
        Assert.Equal(("15", 15), (game.TextOf("VictoryPopUp/PopUpBG/TotalPointsTxt"), Hud.Instance._rankPoints));

        game.PlayUntil(() => game.Find("VictoryPopUp/PopUpBG/Continue").Get<Button>().Interactable, 5);
        // The pop-up's bounce in has ended.
        game.Play(0.5f);
        game.Photograph("fleet-battle-victory");
        Assert.Empty(game.UnevenlyDimmed(game.Find("VictoryPopUp/PopUpBG")));
        game.Tap("VictoryPopUp/PopUpBG/Continue");
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        Assert.Equal(15, Hud.Instance._rankPoints);
    }

    [Fact]
    public void A_victorys_rewards_are_kept_as_it_shows_them_though_the_game_stops_before_it_is_left()
    {
        ToTheSectorMap(rank: 10);
        var hud = Hud.Instance;
        // The battle's XP brings a level, which waits for the sector map.
        hud._currentXP = hud._currentXPTotal - 1;
        var (command, zembrite, xp, level) = (
            hud._CollectibleCommand,
            hud._CollectibleZembrite,
            hud._currentXP,
            hud._currentLevel
        );
        EngageABot(shield: 0, hull: 1);
        game.Play(0.5f);
        game.Tap(Bot.Node);
        game.PlayUntil(() => game.IsShown("VictoryPopUp"), 8);
        var won = FBUIManager.Instance;
        Assert.True(won.rewardValueZembrite > 0 && won.rewardValueCommand > 0, "the shipped ranges pay something");
        Assert.Equal($"+{won.rewardValueZembrite}", game.TextOf("VictoryPopUp/PopUpBG/Rewards Panel/Zembrite/Text"));
        var gained = (won.rewardValueCommand, won.rewardValueZembrite, Hud.XP_PVP_SUCCESS);
        game.Play(1);
        Assert.False(hud.IsLevelUpOpen());

        game.Restart(killed: true).LaunchAboard();
        hud = Hud.Instance;
        Assert.Equal(
            (
                command + gained.rewardValueCommand,
                zembrite + gained.rewardValueZembrite,
                xp + gained.XP_PVP_SUCCESS,
                15
            ),
            (hud._CollectibleCommand, hud._CollectibleZembrite, hud._currentXP, hud._rankPoints)
        );
        game.Tap(hud.hudBottomPanel.systemButton);
        game.PlayUntil(hud.IsLevelUpOpen, 30);
        Assert.Equal(level + 1, hud._currentLevel);
    }

    /// <summary>
    /// A battle's end reaches the player's record (rewards, rank points, the tally of battles) and the achievements
    /// (the won or lost battle counted); a stop may keep either of them from the disk.
    /// </summary>
    [Theory]
    [InlineData(true, SaveFiles.Common)]
    [InlineData(true, SaveFiles.Achievements)]
    [InlineData(false, SaveFiles.Common)]
    [InlineData(false, SaveFiles.Achievements)]
    public void A_battles_end_keeps_its_rewards_and_its_count_together_whichever_of_its_saves_a_stop_cuts_off(
        bool won,
        string cutOff
    )
    {
        ToTheSectorMap(rank: 10);
        // The achievements count from this level on.
        Hud.Instance._currentLevel = Hud.Instance.MIN_LVL_FOR_ACHIEVEMENT_BUTTON;
        SessionCommon.Instance.UpdateHudCommonData();
        EngageABot(shield: 0, hull: 1);
        game.Play(0.5f);
        var cut = SavesCut.Around(() =>
        {
            if (won)
                game.Tap(Bot.Node);
            else
            {
                game.Tap($"{Canvas}/AbortButton");
                game.Step(2);
                game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
            }
            game.PlayUntil(() => game.IsShown(won ? "VictoryPopUp" : "DefeatPopUp"), 8);
            game.Play(1);
        });
        var ended = Ended();
        Assert.Contains(won ? "o231 1 o230 0" : "o231 0 o230 1", ended, StringComparison.Ordinal);
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        Assert.Equal(ended, Ended());
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(ended, Ended());

        static string Ended()
        {
            var (hud, achievements) = (Hud.Instance, AchievementSessionSavedData.Instance);
            var common = SessionCommon.Instance;
            return $"rank {hud._rankPoints} command {hud._CollectibleCommand} zembrite {hud._CollectibleZembrite} "
                + $"xp {hud._currentXP} battles {common.GetNoOfBattledsPlayed()} {common.GetNoOfBattledsWon()} "
                + $"o231 {achievements.GetAchievedCount("o231")} o230 {achievements.GetAchievedCount("o230")}";
        }
    }

    [Fact]
    public void An_easy_bot_steps_every_half_to_two_seconds_towards_the_weakest_ship_and_fires()
    {
        ToTheSectorMap(rank: 0);
        game.EngageBot(
            (own, bot) =>
            {
                Arm(own.shipsList[0], diplomacy: 9, reach: 2);
                Arm(own.shipsList[1], diplomacy: 8, reach: 2);
                own.shipsList[1].healthPoints = 40;
                var enemy = bot.shipsList[0];
                (enemy.diplomacySkillValue, enemy.actionPoints, enemy.shortRange, enemy.longRange) = (1, 12, 1, 3);
            }
        );
        var weakest = Ships.Where(ship => ship._type == PlayerType.PLAYER).MinBy(ship => ship._shipPower)!;
        EndTheOwnTurns();
        var bot = Bot;
        Assert.Same(weakest, Battle._targetForBotsList[0]);

        // Each step comes 0.5 to 2 s after the last until the bot fires, and the bot closes in.
        var (tile, since, distance) = (bot._currentTile, Clock.Time, Distance(bot, weakest));
        List<float> pauses = [];
        var before = weakest._shieldPoints + weakest._healthPoints;
        game.PlayUntil(
            () =>
            {
                if (bot._currentTile != tile)
                    (tile, pauses, since) = (bot._currentTile, [.. pauses, Clock.Time - since], Clock.Time);
                return FBShipManager.Instance.bAttackAnimRunning || Current != bot;
            },
            40
        );
        Assert.NotEmpty(pauses);
        Assert.All(pauses, pause => Assert.InRange(pause, 0.5f, StepWalk + 2));
        Assert.True(Distance(bot, weakest) < distance);
        game.PlayUntil(() => Current != bot, 20);
        Assert.True(weakest._shieldPoints + weakest._healthPoints < before, "the bot fired");
    }

    /// <summary>When the bot ends the player's last ship, the defeat shows and the bot's ships leave the field.</summary>
    [Fact]
    public void The_bot_ending_the_last_own_ship_brings_the_defeat_and_clears_the_field()
    {
        ToTheSectorMap(rank: 0);
        game.EngageBot(
            (own, bot) =>
            {
                foreach (var (ship, diplomacy) in own.shipsList.Zip([9, 8]))
                {
                    Arm(ship, diplomacy: diplomacy, reach: 2);
                    (ship.shieldPoints, ship.healthPoints) = (0, 1);
                }
                var enemy = bot.shipsList[0];
                (enemy.diplomacySkillValue, enemy.actionPoints, enemy.shortRange, enemy.longRange) = (1, 12, 3, 6);
            }
        );
        var bot = Bot;
        EndTheOwnTurns();
        game.PlayUntil(() => game.IsShown("DefeatPopUp"), 120);
        Assert.False(game.IsShown("VictoryPopUp"));
        Assert.False(bot.Node.ActiveSelf);
    }

    /// <summary>
    /// The ship in its turn shows its reach: every tile within its long range tinted in its side's colour, those within
    /// its short range laid over with the selection tile in that colour. When the turn passes, the last ship's reach
    /// turns grey and its overlays go. The player's ships are marked green, the bot's red.
    /// </summary>
    [Fact]
    public void The_ship_in_its_turn_tints_its_reach_in_its_sides_colour_and_the_sides_are_marked_green_and_red()
    {
        ToTheSectorMap(rank: 10);
        game.EngageBot(
            (own, bot) =>
            {
                Arm(own.shipsList[0], diplomacy: 9, reach: 3);
                Arm(own.shipsList[1], diplomacy: 8, reach: 3);
                own.shipsList[0].shortRange = 2;
                var enemy = bot.shipsList[0];
                (enemy.diplomacySkillValue, enemy.shortRange, enemy.longRange) = (1, 1, 2);
            }
        );
        foreach (var ship in Ships)
        {
            var marks = new[] { ship.selectionRoot1!, ship.selectionRoot2! }
                .SelectMany(root => root.Child("Selection").Children)
                .Select(sprite => sprite.Get<SpriteRenderer>().Color)
                .ToList();
            Assert.NotEmpty(marks);
            Assert.All(marks, color => Assert.Equal(ship._type == PlayerType.PLAYER ? Color.Green : Color.Red, color));
        }
        var first = Current;
        Assert.Equal(PlayerType.PLAYER, first._type);
        AssertReach(first, HighlightBlue, HighlightRed, [], []);

        EndTheOwnTurns();
        var bot = Bot;
        game.PlayUntil(() => bot.IsCurrentState<FBShipStateActive>(), 5);
        var own = Ships.Where(ship => ship._type == PlayerType.PLAYER).ToList();
        AssertReach(
            bot,
            HighlightRed,
            HighlightBlue,
            [.. own.SelectMany(ship => Reach(ship, ship._longRange))],
            [.. own.SelectMany(ship => Reach(ship, ship._shortRange))]
        );
    }

    /// <summary>The tiles within the range of the ship's tile, in rows and in columns.</summary>
    private static List<Node> Reach(FBShipStateMachine ship, int range)
    {
        var map = FBMapManager.Instance;
        var here = ship._currentTile!.Get<PathNode>();
        List<Node> tiles = [];
        for (var row = here._row - range; row <= here._row + range; row++)
        for (var col = here._col - range; col <= here._col + range; col++)
            if (map.getNode(row, col)?.Node is { } tile)
                tiles.Add(tile);
        return tiles;
    }

    /// <summary>
    /// The ship's reach tinted and overlaid in its colour, no tile of the board in the other, no overlay outside the
    /// short range, and the earlier reach, where the ship's does not cover it, grey and shown again.
    /// </summary>
    private static void AssertReach(
        FBShipStateMachine ship,
        Color colour,
        Color other,
        List<Node> earlier,
        List<Node> earlierNear
    )
    {
        var map = FBMapManager.Instance;
        var (far, near) = (Reach(ship, ship._longRange), Reach(ship, ship._shortRange));
        var underShips = Ships.Select(each => each._currentTile).ToHashSet();
        var overlays = World
            .FindAll<SpriteRenderer>()
            .Where(picture => picture.Node.Parent is null && picture.Node.TryGet<PathNode>() is null)
            .ToLookup(picture => picture.Node.Name);
        for (var row = 0; row < map.MAX_ROW; row++)
        for (var col = 0; col < map.MAX_COL; col++)
        {
            if (map.getNode(row, col)?.Node is not { } tile)
                continue;
            var picture = tile.Get<SpriteRenderer>();
            var laid = overlays[tile.Name].Where(overlay => overlay.Sprite == ship.selectionTileRenderer!.Sprite);
            var name = $"{tile.Name} in the turn of {ship._code} on {ship._currentTile!.Name}";
            Assert.NotEqual(other, picture.Color);
            if (far.Contains(tile))
                Assert.True(picture.Color == colour, $"{name}: {picture.Color}");
            else if (earlier.Contains(tile))
                Assert.True(picture.Color == HighlightGrey, $"{name}: {picture.Color}");
            // The board hides its closed tiles, and a ship's tile shows its own marks.
            if (underShips.Contains(tile))
                continue;
            if (tile.Tag == Const.NONWALKABLE)
            {
                Assert.Empty(laid);
                continue;
            }
            if (near.Contains(tile))
            {
                var overlay = Assert.Single(laid);
                Assert.False(picture.Enabled, name);
                Assert.Equal((colour, tile.Position + Const.FB_SHIP_OFFSET), (overlay.Color, overlay.Node.Position));
                Assert.Equal(picture.SortingLayerName, overlay.SortingLayerName);
                Assert.True(overlay.SortingOrder > picture.SortingOrder, name);
            }
            else
            {
                Assert.Empty(laid);
                if (earlierNear.Contains(tile))
                    Assert.True(picture.Enabled, name);
            }
        }
    }

    [Fact]
    public void A_battle_whose_last_bot_is_exploding_cannot_be_given_up_and_ends_in_victory()
    {
        ToTheSectorMap(rank: 10);
        EngageABot(shield: 0, hull: 1);
        game.Play(0.5f);
        var bot = Bot;
        game.Tap(bot.Node);
        game.PlayUntil(() => bot._healthPoints <= 0, 5);
        game.Play(1);
        // While it explodes neither the give-up button nor the back key asks the question.
        game.Tap($"{Canvas}/AbortButton");
        game.Step(2);
        Assert.False(PopUp.IsPopupExists());
        game.PressKey(Key.Escape);
        game.Step(2);
        Assert.False(PopUp.IsPopupExists());
        game.PlayUntil(() => game.IsShown("VictoryPopUp"), 6);
        Assert.False(game.IsShown("DefeatPopUp"));
        Assert.Equal(15, Hud.Instance._rankPoints);
    }

    [Fact]
    public void Giving_up_costs_three_rank_points_and_the_defeat_buttons_come_alive_after_two_seconds()
    {
        ToTheSectorMap(rank: 10);
        Assert.Contains("10", Hud.Instance.publicRankPointsText!.Text, StringComparison.Ordinal);
        game.EngageBot();
        Assert.Equal(10, Hud.Instance._rankPoints);
        game.Play(0.5f);

        game.Tap($"{Canvas}/AbortButton");
        game.Step(2);
        // Giving up is destructive: its button is red, not the main amber.
        Assert.Equal("button_red", PopUp.Instance._popupObject!.Get<Image>("Panel/Button1").Sprite!.Name);
        Assert.Equal("icon_warning", PopUp.Instance._popupObject!.Get<Image>("Panel/Screen/Icon").Sprite!.Name);
        game.Play(0.5f);
        var ask = PopUp.Instance._popupObject!;
        game.Photograph("fleet-battle-give-up");
        Assert.Empty(game.UnevenlyDimmed(ask.Child("Panel")));
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        game.Step(2);
        Assert.True(game.IsShown("DefeatPopUp"));
        Assert.Equal(7, Hud.Instance._rankPoints);
        var stay = game.Find("DefeatPopUp/PopUpBG/Continue").Get<Button>();
        Assert.False(stay.Interactable);
        game.Play(2.1f);
        Assert.True(stay.Interactable);
        // No rewards come with a defeat, so no empty band stands where they would be: a few art pixels, in screen pixels.
        var (banner, list) = (
            game.Find("DefeatPopUp/PopUpBG/Banner").Box.ScreenRect,
            game.Find("DefeatPopUp/PopUpBG/DamagedTitle").Box.ScreenRect
        );
        Assert.InRange(MathF.Abs(list.Center.Y - banner.Center.Y) - (banner.Size.Y + list.Size.Y) / 2, 0, 24);
        game.Photograph("fleet-battle-defeat");
        Assert.Empty(game.UnevenlyDimmed(game.Find("DefeatPopUp/PopUpBG")));

        game.Tap("DefeatPopUp/PopUpBG/Continue");
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        Assert.Equal(7, Hud.Instance._rankPoints);
    }

    [Theory]
    [InlineData(FBUIManager.PLAYER_PANEL)]
    [InlineData(FBUIManager.OPPONENT_PANEL)]
    public void A_tap_on_a_captains_plate_fades_the_fleets_boxes_in_under_it_and_out_again(string plate)
    {
        ToTheSectorMap(rank: 10);
        game.EngageBot();
        var boxes = World.Find($"{Canvas}/{plate}/ShipInfoPanel", includeInactive: true)!;
        // Each plate shows a face: the own one the HUD's, the bot's its drawn portrait.
        var face = game.Find($"{Canvas}/{plate}/Profilepanel/ProfileImage").Get<Image>().Sprite;
        if (plate == FBUIManager.PLAYER_PANEL)
            Assert.Same(Hud.Instance.OwnPortrait, face);
        else
            Assert.Equal(FBOnlineGameplayHandler.Instance.clientPlayerData.playerProfileImgCode, face!.Name);
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1280, 720) })
        {
            game.Resize(width, height);
            game.Step(1);
            var plates = new[] { FBUIManager.PLAYER_PANEL, FBUIManager.OPPONENT_PANEL }.SelectMany(side =>
                WholeArtPixels.Pictures(game.Find($"{Canvas}/{side}"))
            );
            WholeArtPixels.Assert(game, $"the plates at {width}", plates, allDrawn: false);
        }

        game.Tap($"{Canvas}/{plate}");
        game.Play(1);
        Assert.Equal((true, 1f), (boxes.ActiveSelf, boxes.Get<Fade>().Alpha));

        game.Play(FBUIManager.SLIDE_SECONDS + 1);
        Assert.False(boxes.ActiveSelf);
    }

    [Fact]
    public void A_cloak_is_previewed_and_engaged_by_its_button_greys_the_own_ship_and_its_button_cools_down_by_turns()
    {
        ToTheSectorMap(rank: 10);
        EngageWithAbility(ShipAbility.ABILITY_191);
        game.Play(0.5f);
        var ship = Current;
        var path = AbilityButton(ship, ShipAbility.ABILITY_191);
        var button = game.Find(path).Get<Button>();
        Assert.True(button.Interactable);

        // The first tap previews; the engage button uses it.
        game.Tap(path);
        game.Play(0.2f);
        Assert.True(game.IsShown(AbilityPreview));
        Assert.False(ship.isInvisible);
        game.Tap(AbilityPreview + "/Buttons/EngageButton");
        game.Play(0.2f);
        Assert.Null(World.Find(AbilityPreview));
        var data = ship._shipAbilityDict["191"];
        var (stays, coolDown) = (data._noOfTurnsAbilityStays, data._cooldownTurnsMax);
        Assert.True(stays >= 1 && coolDown >= stays, $"a cloak of {stays} turns cooling for {coolDown}");
        Assert.True(ship.isInvisible);
        Assert.Equal(AbilityRules.CloakedGrey, ship._sprite!.Color);
        Assert.True(ship._sprite.Node.ActiveInScene, "the own cloaked ship stays in sight");
        Assert.False(button.Interactable);
        Assert.Equal(1, CoolDown(path));
        game.Photograph("fleet-battle-cloak");
        // The used button's name is drawn over its mark, and so read whole.
        var quads = game.Quads();
        var place = game.Find(path).Box.ScreenRect;
        var frameAt = Array.FindLastIndex(quads, quad => quad.Sprite.Name == "highlight");
        var firstLetter = Array.FindIndex(
            quads,
            quad => quad.Sprite.Name.StartsWith("font_", StringComparison.Ordinal) && place.Contains(quad.Bounds.Center)
        );
        Assert.True(frameAt >= 0 && firstLetter > frameAt, "the used mark is drawn over the ability's name");

        // Each of the ship's turn ends counts the button down; the cloak outlasts its turns by one end, as it counts
        // down to none.
        for (var turn = 1; turn <= Math.Max(stays + 1, coolDown); turn++)
        {
            Assert.Equal(turn <= stays + 1, ship.isInvisible);
            Assert.False(button.Interactable);
            game.Tap($"{Canvas}/EndTurnButton");
            game.PlayUntil(() => Current != ship, 5);
            Assert.Equal((float)Math.Max(0, coolDown - turn) / coolDown, CoolDown(path), 3);
            game.PlayUntil(() => Current == ship && ship.IsCurrentState<FBShipStateActive>(), 60);
        }
        Assert.False(ship.isInvisible);
        Assert.NotEqual(AbilityRules.CloakedGrey, ship._sprite.Color);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_cloaked_ship_that_fires_is_seen_again_and_its_cloak_is_over()
    {
        var ship = CastOnTheFirstTurn(ShipAbility.ABILITY_191);
        Assert.True(ship.isInvisible);

        game.Tap(Bot.Node);
        game.Step();
        Assert.True(FBShipManager.Instance.bAttackAnimRunning);
        Assert.False(ship.isInvisible);
        Assert.Equal(Color.White, ship._sprite!.Color);
        Assert.DoesNotContain(ShipAbility.ABILITY_191, ship._shipAbilityList);
    }

    [Fact]
    public void A_cloak_web_ends_for_every_ship_it_cloaked_though_one_has_sailed_out_of_its_range()
    {
        ToTheSectorMap(rank: 10);
        game.EngageBot(
            (own, bot) =>
            {
                Arm(own.shipsList[0], diplomacy: 9, reach: 3);
                own.shipsList[0].shipAbilityCodeList = [ShipAbility.ABILITY_194];
                Arm(own.shipsList[1], diplomacy: 8, reach: 1);
                bot.shipsList[0].diplomacySkillValue = 1;
            }
        );
        game.Play(0.5f);
        var caster = Current;
        var other = Ships.Single(ship => ship._type == PlayerType.PLAYER && ship != caster);
        Use(caster, ShipAbility.ABILITY_194);
        Assert.True(other.isInvisible, "the web cloaks the ship beside its caster");

        // The cloaked ship sails away, out of the caster's reach.
        game.Tap($"{Canvas}/EndTurnButton");
        game.PlayUntil(() => Current == other && other.IsCurrentState<FBShipStateActive>(), 10);
        for (var step = 0; step < 6 && caster.inLR_Players.Contains(other.Node); step++)
        {
            var from = other._currentTile;
            foreach (var way in new[] { "NE", "SE", "SW", "NW" })
            {
                game.Tap($"{Canvas}/{FleetBattleHudUI.DirectionButtonPanel}/{way}");
                game.Play(1.5f);
                AwaitReady(other);
                if (other._currentTile != from)
                    break;
            }
        }
        Assert.DoesNotContain(other.Node, caster.inLR_Players);
        Assert.True(other.isInvisible);

        // The web's turns run out at the caster's turn ends: every ship it cloaked is seen again.
        for (var end = 0; end < 3 && caster._shipAbilityList.Contains(ShipAbility.ABILITY_194); end++)
        {
            game.PlayUntil(() => !FBShipManager.Instance.bAttackAnimRunning, 8);
            game.Tap($"{Canvas}/EndTurnButton");
            game.PlayUntil(() => Current == caster && caster.IsCurrentState<FBShipStateActive>(), 60);
        }
        Assert.DoesNotContain(ShipAbility.ABILITY_194, caster._shipAbilityList);
        Assert.False(other.isInvisible);
        Assert.NotEqual(AbilityRules.CloakedGrey, other._sprite!.Color);
    }

    [Fact]
    public void Mines_laid_by_taps_act_one_at_a_time_newest_first_before_the_turn_passes()
    {
        var ship = CastOnTheFirstTurn(ShipAbility.ABILITY_197);
        Assert.Contains(ShipAbility.ABILITY_197, ship._shipAbilityList);
        var home = ship._currentTile!.Position;
        // Free tiles a little way off, clear of the ship's own direction buttons.
        var free = World
            .Cached<FBMapManager>()!
            ._mapTileObjs.Where(tile => tile.Tag == Const.WALKABLE)
            .OrderBy(tile => Vector3.Distance(tile.Position, home))
            .Skip(8)
            .Take(2)
            .ToList();
        foreach (var tile in free)
        {
            game.Tap(tile);
            game.Step(2);
        }
        Assert.Equal(2, Battle.deployableWeaponList?.Count);
        Assert.Equal(0, ship._playerStepsCount);
        game.Photograph("fleet-battle-mines");

        // In mine mode a tap reaches the tile beneath a button too: the end of the turn lays one more on a free one.
        game.Tap($"{Canvas}/EndTurnButton");
        game.Step();
        var laid = Battle.deployableWeaponList!.ToList();
        Assert.InRange(laid.Count, 2, 3);
        List<DeployableWeapon> started = [];
        game.PlayUntil(
            () =>
            {
                started.AddRange(laid.Where(mine => mine.isAttacking && !started.Contains(mine)));
                Assert.True(laid.Count(mine => mine.isAttacking && mine.IsAlive()) <= 1, "one mine at a time");
                if (Current == ship)
                    return false;
                Assert.Equal(laid.Count, started.Count);
                return true;
            },
            40
        );
        Assert.Equal(Enumerable.Reverse(laid), started);
        Assert.Empty(Battle.deployableWeaponList!);
        Assert.All(laid, mine => Assert.False(mine.IsAlive()));
    }

    [Fact]
    public void A_cloaked_bot_is_hidden_and_safe_from_a_far_shot_until_a_sensor_pulse_shows_it()
    {
        ToTheSectorMap(rank: 10);
        EngageWithAbility(ShipAbility.ABILITY_192);
        game.Play(0.5f);
        var (ship, bot) = (Current, Bot);
        // Bots of the shipped rules hold no cloak of their own: it is applied as a bot's ability choice applies one.
        bot.UpdateShipAbilityList(ShipAbility.ABILITY_191);
        FBShipAbilityHandler.Instance!.ApplyAbilityBasedLogic(ShipAbility.ABILITY_191, bot, "o191", bot._code, false);
        game.Step();
        Assert.True(bot.isInvisible);
        Assert.False(bot._sprite!.Node.ActiveInScene);

        game.Tap(bot.Node);
        game.Step(2);
        Assert.Equal(0, ship._playerStepsCount);
        Assert.False(FBShipManager.Instance.bAttackAnimRunning);

        Use(ship, ShipAbility.ABILITY_192);
        Assert.False(bot.isInvisible);
        Assert.True(bot._sprite.Node.ActiveInScene);
        Assert.DoesNotContain(ShipAbility.ABILITY_191, bot._shipAbilityList);

        var before = bot._shieldPoints;
        game.Tap(bot.Node);
        AwaitReady(ship);
        Assert.True(bot._shieldPoints < before, "the far shot strikes once it is seen");
    }

    private const string AbilityPreview = Canvas + "/AbilityPreviewHolder/AbilityPreview";

    private static string AbilityButton(FBShipStateMachine ship, ShipAbility ability) =>
        $"{Canvas}/ShipAbilityPanel/Scroll View/Viewport/{ship._code}/o{(int)ability}";

    /// <summary>The ship's ability button tapped for its preview, then the preview's engage button.</summary>
    private void Use(FBShipStateMachine ship, ShipAbility ability)
    {
        game.Tap(AbilityButton(ship, ability));
        game.Play(0.2f);
        game.Tap(AbilityPreview + "/Buttons/EngageButton");
        game.Play(0.2f);
    }

    /// <summary>From the map at rank 10, the first own ship holds the one ability and uses it in its first turn.</summary>
    private FBShipStateMachine CastOnTheFirstTurn(ShipAbility ability)
    {
        ToTheSectorMap(rank: 10);
        EngageWithAbility(ability);
        game.Play(0.5f);
        var ship = Current;
        Use(ship, ability);
        return ship;
    }

    private static float CoolDown(string button) =>
        World.Find(button + "/CoolDownImage", includeInactive: true)!.Get<Image>().FillAmount;

    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 0)]
    public void A_rank_below_three_falls_to_zero_and_no_lower(int rank, int after)
    {
        ToTheSectorMap(rank);
        game.EngageBot();
        game.Play(0.5f);
        game.Tap($"{Canvas}/AbortButton");
        game.Step(2);
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        game.Step(2);
        Assert.True(game.IsShown("DefeatPopUp"));
        Assert.Equal(after, Hud.Instance._rankPoints);
    }

    /// <summary>Aboard with a second ship in the fleet and the fleet's and battle's tutorials behind, then the map.</summary>
    [Fact]
    public void A_drag_on_the_field_moves_the_view_within_the_board_and_a_step_brings_it_back_to_the_ship()
    {
        ToTheSectorMap(rank: 10);
        game.EngageBot((own, _) => Arm(own.shipsList[0], diplomacy: 9));
        game.Play(1);
        var camera = Camera.Main!.Node;
        var follow = camera.Get<CameraFollow>();
        var before = camera.LocalPosition.XY();

        // Dragged leftwards from the middle of the field, the view goes right as far as the board lets it.
        var middle = Screen.Size / 2;
        game.Drag(middle, middle - new Vector2(600, 0));
        game.Play(0.5f);
        var panned = camera.LocalPosition.XY();
        Assert.True(panned.X > before.X + 1, $"The view stood at {before} and went to {panned}.");
        Assert.Equal(follow.Bounds!.Value.Max.X, panned.X, 3);
        game.Play(2);
        Assert.Equal(panned, camera.LocalPosition.XY());

        var ship = Current;
        var from = StepOff(ship);
        Assert.NotSame(from, ship._currentTile);
        game.Play(2);
        Assert.True(Vector2.Distance(camera.LocalPosition.XY(), panned) > 1);
    }

    /// <summary>Copies of the side's first ship until it has five.</summary>
    private static void FillToFive(List<FBShipInfo> ships)
    {
        var options = new JsonSerializerOptions { IncludeFields = true };
        var first = JsonSerializer.Serialize(ships[0], options);
        while (ships.Count < 5)
            ships.Add(JsonSerializer.Deserialize<FBShipInfo>(first, options)!);
    }

    /// <summary>The rank's figures of the battle's rules; the shipped ones differ.</summary>
    protected override void Aboard() =>
        (Hud.Instance.PVP_RANKPOINTS_REWARD, Hud.Instance.PVP_RANKPOINTS_PENALTY) = (5, 3);

    /// <summary>A step's own flight from tile to tile, after the bot's pause.</summary>
    private const float StepWalk = 0.6f;

    /// <summary>Both own ships armed and moving first, against a bot whose first ship has this shield and hull.</summary>
    private void EngageABot(int shield, int hull, Action<FBShipInfo>? bot = null) =>
        game.EngageBot(
            (own, side) =>
            {
                Arm(own.shipsList[0], diplomacy: 9);
                Arm(own.shipsList[1], diplomacy: 8);
                var enemy = side.shipsList[0];
                (enemy.maxShieldPoints, enemy.maxHealthPoints, enemy.diplomacySkillValue) = (shield, hull, 1);
                bot?.Invoke(enemy);
            }
        );

    /// <summary>Both own ships armed, the first holding the one ability, and the own side moving first.</summary>
    private void EngageWithAbility(ShipAbility ability) =>
        game.EngageBot(
            (own, bot) =>
            {
                Arm(own.shipsList[0], diplomacy: 9);
                own.shipsList[0].shipAbilityCodeList = [ability];
                Arm(own.shipsList[1], diplomacy: 8);
                bot.shipsList[0].diplomacySkillValue = 1;
            }
        );

    /// <summary>Each own ship in turn ends its turn by the button, until the bot's side is on.</summary>
    private void EndTheOwnTurns()
    {
        while (Current._type == PlayerType.PLAYER)
        {
            game.PlayUntil(() => Current.IsCurrentState<FBShipStateActive>(), 5);
            game.Tap($"{Canvas}/EndTurnButton");
            game.Step(2);
        }
    }

    private static float Distance(FBShipStateMachine a, FBShipStateMachine b) =>
        Vector3.Distance(a.Node.Position, b.Node.Position);
}
