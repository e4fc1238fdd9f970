using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

/// <summary>
/// The guided start's last stage, from the saves that the station's stage leaves: the rift, the lobby, a new opponent
/// and a first battle against frail bots, followed by a new player who taps only where the hand points.
/// </summary>
public sealed class FirstBattleJourneys : IDisposable
{
    private const string SecondShip = Const.SHIP_CODE_o395;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private static TutorialStateMachine Tutorial => Pupil.Tutorial;

    [Fact]
    public void The_hand_leads_from_the_rift_through_the_lobby_and_the_battle_and_leaves_the_player_free()
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();
        HashSet<string> heard = [];
        foreach (
            var (trigger, signal) in new[]
            {
                ("TEXTONE", TutorialManager.textOne),
                ("LOBBYINTRO", TutorialManager.lobbyIntro),
                ("SCENELOADED", TutorialManager.sceneIsLoaded),
                ("SHIPACTIVE", TutorialManager.shipActive),
                ("ENEMYSHOOT_PVP", TutorialManager.shootEnemyPvP),
                ("MOVEONGRID", TutorialManager.moveOnGrid),
                ("SHIPMOVEFINISHED", TutorialManager.shipMoveFinished),
                ("OFFICERABILITYUSED", TutorialManager.officerAbilityUsed),
            }
        )
            signal.Subscribe(_ => heard.Add(trigger));
        // Over the lobby's shade stand the lobby, its own side buttons and the officer's words and hand, nothing else.
        var looksAtTheLobby = 0;
        pupil.Fidget = () =>
        {
            if (FleetBattleUIManager.Instance?.lobbyPanel is not { } lobby || !lobby.IsShown())
                return;
            var guide = Tutorial.tutorialpanel.OrNull()?.Child("PopUpBG");
            var hand = Tutorial.handTapGesture.OrNull()?.Child("Finger");
            Assert.Empty(game.UnevenlyDimmed(lobby, [.. LobbyLayouts.LobbyButtons(Hud.Instance), guide, hand]));
            looksAtTheLobby++;
        };

        pupil.FightFirstBattle(game);

        Assert.Equal(
            [
                "RiftButton",
                "RiftButton",
                "NewOpponent",
                "Fight",
                "Bots#1_o395",
                "NE",
                "Bots#1_o395",
                "o204",
                "Bots#2_o116",
            ],
            pupil.Tapped
        );
        Assert.False(TutorialStateMachine.tutorialAttackAgent);
        Assert.Equal(8, heard.Count);
        Assert.True(looksAtTheLobby > 2, $"the lobby was seen {looksAtTheLobby} times");
        // Every hit on the player's ships cost them 5 points, and there were hits.
        var own = FBShipManager
            .Instance._playerList.Select(ship => ship.Get<FBShipStateMachine>())
            .Where(ship => ship._type == PlayerType.PLAYER)
            .ToList();
        Assert.All(own, ship => Assert.Equal(0, (ship._maxShieldPoints - ship._shieldPoints) % 5));
        Assert.Contains(own, ship => ship._shieldPoints < ship._maxShieldPoints);
        AssertFreeToPlay();
    }

    /// <summary>The lesson's fleets come from the game data, which may name fewer ships, or ships the game lacks.</summary>
    [Theory]
    [InlineData("PvPTutorialPlayerShips", "o116")]
    [InlineData("PvPTutorialPlayerShips", "")]
    [InlineData("PvPTutorialPlayerShips", "o9999,o9998")]
    [InlineData("PVPTutorialEnemyPlayerShipCodes", "o9999,o116")]
    public void Lesson_fleets_that_the_game_data_names_oddly_still_meet_in_a_battle_that_can_be_won(
        string key,
        string value
    )
    {
        game.ServeGameInfo(info => info.Master[key] = value);
        game.ExpectFault(key);
        var pupil = new Pupil(game);
        StartAfterTheStation();
        pupil.FightFirstBattle(game);
        AssertFreeToPlay();
    }

    [Fact]
    public void Once_the_lessons_are_over_a_later_victory_has_no_hand_over_it()
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();
        pupil.FightFirstBattle(game);
        AssertFreeToPlay();

        game.EngageBot(
            (own, bot) =>
            {
                foreach (var (ship, order) in own.shipsList.Select((ship, order) => (ship, order)))
                {
                    ship.diplomacySkillValue = 9 - order;
                    (ship.actionPoints, ship.shortRange, ship.longRange) = (6, 1, 30);
                    (ship._longRangeVolleyShieldDamage, ship._longRangeVolleyHullDamage) = (20, 60);
                }
                bot.shipsList.RemoveRange(1, bot.shipsList.Count - 1);
                (bot.shipsList[0].maxShieldPoints, bot.shipsList[0].maxHealthPoints) = (0, 1);
                bot.shipsList[0].diplomacySkillValue = 1;
            }
        );
        game.Play(0.5f);
        game.Tap(
            FBShipManager
                .Instance._playerList.Select(ship => ship.Get<FBShipStateMachine>())
                .Single(ship => ship._type == PlayerType.BOTS)
                .Node
        );
        game.PlayUntil(
            () =>
                game.IsShown("VictoryPopUp/PopUpBG/Continue")
                && game.Find("VictoryPopUp/PopUpBG/Continue").Get<Button>().Interactable,
            15
        );
        game.Play(1);

        Assert.Null(Tutorial.PointedAt);
    }

    [Fact]
    public void The_rift_opens_no_later_than_the_station()
    {
        game.StartAboard();
        Assert.True(Hud.Instance.MIN_LVL_FOR_PVP <= Hud.Instance.MIN_LVL_TO_FLEET);
    }

    /// <summary>
    /// A bot that outlives the first ship's lesson falls only after the second ship's; when one is left the attacks are
    /// held, and the next bot's turn frees them again, or the last bot could never be fired on.
    /// </summary>
    [Fact]
    public void A_first_kill_after_the_second_ships_turn_leaves_the_attacks_free_from_the_next_bots_turn_on()
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();
        pupil.EnterRift(game);
        pupil.FollowUntil(() => Pupil.Line == TextOf("PVP_TUTORIAL_GAMEPLAY9"));
        var tough = Ship("Bots#1_o395");
        (tough._shieldPoints, tough._maxShieldPoints) = (3, 3);

        pupil.FollowUntil(() => Pupil.Line == TextOf("PVP_TUTORIAL_GAMEPLAY2"));
        Assert.True(tough._healthPoints > 0);
        Assert.True(TutorialStateMachine.tutorialAttackAgent);
        game.PlayUntil(() => Battle._currentPlayerGo == tough.Node, seconds: 90);

        Assert.False(TutorialStateMachine.tutorialAttackAgent);
    }

    /// <summary>While the step and the officer's ability are taught, a tap on an enemy fires nothing.</summary>
    [Fact]
    public void No_shot_is_fired_while_the_step_or_the_ability_is_taught()
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();
        pupil.EnterRift(game);
        foreach (
            var (lesson, bot) in new[]
            {
                ("PVP_TUTORIAL_GAMEPLAY6", "Bots#1_o395"),
                ("PVP_TUTORIAL_GAMEPLAY4", "Bots#2_o116"),
            }
        )
        {
            pupil.FollowUntil(() => Pupil.Line == TextOf(lesson) && Tutorial.PointedAt is not null);
            game.PlayUntil(() => !FBShipManager.Instance.bAttackAnimRunning, seconds: 5);
            var (ship, target) = (Battle._currentPlayerGo!.Get<FBShipStateMachine>(), Ship(bot));
            var before = (ship._playerStepsCount, target._shieldPoints, target._healthPoints);

            game.Tap(target.Node);
            game.Play(2);

            Assert.Equal(before, (ship._playerStepsCount, target._shieldPoints, target._healthPoints));
        }
        pupil.FollowUntil(() => MainDriver.Instance.IsPvPTutorialCompleted());
    }

    /// <summary>While a lesson hides the officers' ability buttons, their plate goes too; it comes back with them.</summary>
    [Fact]
    public void No_empty_plate_of_abilities_stands_while_a_lesson_hides_the_officers_buttons()
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();
        pupil.EnterRift(game);
        pupil.FollowUntil(() => Pupil.Line == TextOf("PVP_TUTORIAL_GAMEPLAY3"));
        game.Play(1);
        Assert.False(game.IsShown("OfficerAbilityPanel"));

        pupil.FollowUntil(() => Pupil.Line == TextOf("PVP_TUTORIAL_GAMEPLAY4") && Tutorial.PointedAt is not null);
        Assert.True(game.IsShown("OfficerAbilityPanel"));
        Assert.NotNull(game.Find("OfficerAbilityPanel").FindBelow<Button>());
        pupil.FollowUntil(() => MainDriver.Instance.IsPvPTutorialCompleted());
    }

    /// <summary>While the lessons run the battle cannot be given up, by its button or by Escape; once they end, it can.</summary>
    [Fact]
    public void The_battle_cannot_be_given_up_while_its_lessons_run()
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();
        List<string> offered = [];
        pupil.Fidget = () =>
        {
            if (!MainDriver.Instance.IsInPvP() || MainDriver.Instance.IsPvPTutorialCompleted())
                return;
            if (FBMapManager.Instance.abortBtn!.Node.IsShown())
                offered.Add($"the button at {Pupil.Line}");
            game.PressKey(Key.Escape);
            game.Step();
            if (PopUp.Instance.IsAnyOpen)
                offered.Add($"the question at {Pupil.Line}");
        };

        pupil.FightFirstBattle(game);

        Assert.Empty(offered);
        // The lessons end with the battle won: Give Up stays away behind the victory.
        AssertFreeToPlay();
    }

    /// <summary>Fleets that the game's data gives wrongly make way for the game's own, and the lessons run as ever.</summary>
    [Theory]
    [InlineData("o116", "o395,o116")]
    [InlineData("o116,o395", "o9999,o116")]
    public void Tutorial_fleets_that_the_data_names_wrongly_give_way_to_the_games_own(string own, string enemy)
    {
        game.ServeGameInfo(info =>
            (info.Master["PvPTutorialPlayerShips"], info.Master["PVPTutorialEnemyPlayerShipCodes"]) = (own, enemy)
        );
        game.ExpectFault("needs two ships of the game's");
        var pupil = new Pupil(game);
        StartAfterTheStation();

        pupil.FightFirstBattle(game);

        AssertFreeToPlay();
    }

    /// <summary>With no enemy left in reach there is nothing to point at; the line stands, and the turn passes in time.</summary>
    [Fact]
    public void No_enemy_to_point_at_leaves_the_hand_away_and_the_turn_passes()
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();
        pupil.EnterRift(game);
        pupil.FollowUntil(() => Tutorial.PointedAt?.Name == "NE");
        var first = Battle._currentPlayerGo;
        Ship("Bots#1_o395")._healthPoints = 0;

        pupil.FollowUntil(() => Pupil.Line == TextOf("PVP_TUTORIAL_GAMEPLAY5"));
        game.Play(1);

        Assert.Null(Tutorial.PointedAt);
        Assert.False(TutorialStateMachine.tutorialAttackAgent);
        game.PlayUntil(() => Battle._currentPlayerGo != first, seconds: 30);
    }

    /// <summary>The rift stands out only while the battle is what the guided start leads to next.</summary>
    [Theory]
    [InlineData(true, 0, false, true)]
    [InlineData(false, 0, false, false)]
    [InlineData(true, -1, false, false)]
    [InlineData(true, 0, true, false)]
    public void The_rift_wears_a_badge_while_the_battle_is_next(
        bool isStationDone,
        int levelsShort,
        bool isBattleDone,
        bool isMarked
    )
    {
        StartAfterTheStation(() =>
        {
            var tutorial = TutorialSessionSavedData.Instance;
            tutorial.SaveTutorialData("FLEETSETUPCOMPLETED", isStationDone);
            tutorial.SaveTutorialData("PVPCOMPLETED", isBattleDone);
            Hud.Instance._currentLevel += levelsShort;
        });
        game.Tap(Hud.Instance.hudBottomPanel.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(1);

        Assert.Equal(isMarked, game.IsShown(GuidedStartBattle.Rift + "/Badge"));
    }

    /// <summary>
    /// Each saved step, and the battle half fought: a new run offers the lines again at the rift, and the battle is
    /// fought from its start.
    /// </summary>
    [Theory]
    [InlineData("PVPSTART", false)]
    [InlineData("PVPINTRO", true)]
    [InlineData("MOVEONGRID", false)]
    public void After_a_restart_the_rift_leads_through_it_again_and_it_can_be_finished(string stop, bool killed)
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();
        pupil.EnterRift(game);
        pupil.FollowUntil(() =>
            stop == "MOVEONGRID" ? Pupil.Line == TextOf("PVP_TUTORIAL_GAMEPLAY6") : TutorialProgress.IsStepDone(stop)
        );

        game.Restart(killed: killed).LaunchAboard();
        Assert.False(MainDriver.Instance.IsPvPTutorialCompleted());
        Assert.IsType<TutorialIdle>(Tutorial.currentState);
        pupil.FightFirstBattle(game);

        Assert.Equal("RiftButton", pupil.Tapped[^9]);
        Assert.Equal(["RiftButton", "NewOpponent", "Fight"], pupil.Tapped[^8..^5]);
    }

    /// <summary>
    /// The hand's fingertip is never under the officer's panel, nor are the ships and the captains' plates, and every
    /// line fits, wherever and however it is read.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "de")]
    [InlineData(2560, 1080, "ja")]
    [InlineData(1024, 768, "ja")]
    [InlineData(2560, 1080, "de")]
    [InlineData(1280, 720, "zh-hans")]
    public void The_panel_covers_nothing_that_is_to_be_tapped(int width, int height, string language)
    {
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        var pupil = new Pupil(game);
        StartAfterTheStation();
        game.Resize(width, height);
        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
        Assert.Equal((width, height), ((int)Screen.Width, (int)Screen.Height));
        List<(string, Node?)> seen = [];
        pupil.Fidget = () =>
        {
            var sight = (Pupil.Line, Tutorial.PointedAt);
            if (seen.Contains(sight))
                return;
            seen.Add(sight);
            game.CheckTexts();
            game.AssertSpeechLeavesTheStageFree();
            if (game.IsWaitingLineShown)
                game.AssertTheWaitingLineStandsRight();
            game.Photograph($"first-battle-{width}-{language}-{seen.Count:00}");
            // On the map the first world's name and stars stay in sight; on a narrow screen the panel may have to
            // stand over another world's, the one it covers least.
            if (game.IsShown(Speech) && PSectorManager.Instance.OrNull()?.planetsPanel.Find("o74") is { } first)
                foreach (var part in first.Children)
                    Assert.False(
                        game.Find(Speech).Box.ScreenRect.Overlaps(UiPointer.VisibleRect(part)),
                        $"{Pupil.Line} covers {part.Parent}/{part.Name}"
                    );
            if (Tutorial.PointedAt is null || !game.IsShown(Speech))
                return;
            var fingertip = Tutorial.handTapGesture!.Box.ScreenRect.Center;
            Assert.False(game.Find(Speech).Box.ScreenRect.Contains(fingertip), $"{Pupil.Line} covers {sight.Item2}");
            Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(fingertip));
        };

        pupil.FightFirstBattle(game);

        Assert.True(seen.Count >= 12, string.Join(" | ", seen));
    }

    public static TheoryData<string> Languages => new(LocalizationConstants.All);

    /// <summary>At the smallest zoom, where the lines have the least room.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_of_the_first_battle_fits_in_every_language(string language)
    {
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        var pupil = new Pupil(game) { Fidget = game.CheckTexts };
        StartAfterTheStation();
        game.Resize(1024, 768);

        pupil.FightFirstBattle(game);

        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
    }

    private const string Speech = "TutorialStepTwo/PopUpBG";

    private static FBGameplayHandler Battle => FBGameplayHandler.Instance;

    private static FBShipStateMachine Ship(string name) =>
        FBShipManager.Instance._playerList.Single(ship => ship.Name == name).Get<FBShipStateMachine>();

    /// <summary>Leaves the victory for the map, where the next battle and the missions are the player's own.</summary>
    private void AssertFreeToPlay()
    {
        game.PlayUntil(() => game.IsShown("VictoryPopUp/PopUpBG/Continue"), 10);
        game.PlayUntil(() => game.Find("VictoryPopUp/PopUpBG/Continue").Get<Button>().Interactable, 5);
        game.AssertTheFieldStaysBehindTheVictory();
        game.Tap("VictoryPopUp/PopUpBG/Continue");
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        game.Play(1);
        game.DismissLevelUps();
        Assert.True(MainDriver.Instance.AreAllTutorialCompleted);
        Assert.False(game.IsShown(GuidedStartBattle.Rift + "/Badge"));
        Assert.True(PSectorManager.Instance.planetsPanel.Children.First().Get<Button>().Interactable);
        Assert.True(Hud.Instance.go_QuestButton.Get<Button>().Interactable);

        game.Tap(GuidedStartBattle.Rift);
        game.Play(0.5f);
        Assert.True(FleetBattleUIManager.Instance!.IsSearching);
        Assert.IsNotType<TutorialPVPIntroduction>(Tutorial.currentState);
        Assert.False(Tutorial.tutorialpanel.IsShown());
        Assert.True(FleetBattleUIManager.Instance.searchingCancelButton!.Interactable);
    }

    private static string TextOf(string key) => LocalizationManager.Instance.GetText(key);

    /// <summary>
    /// What the station's stage leaves: both starter ships crewed, the second one the flagship, the level that opens
    /// the rift, and the battle's tutorial switched on.
    /// </summary>
    private void StartAfterTheStation(Action? prepare = null)
    {
        GameSettings.Current = GameSettings.Current with
        {
            Developer = new(GameSettings.Current.Developer, StringComparer.OrdinalIgnoreCase)
            {
                ["tutorialPVP_CHEAT"] = "",
            },
        };
        game.StartAboard(prepare: () =>
        {
            TutorialSessionSavedData.Instance.SaveTutorialData("FLEETSETUPCOMPLETED", true);
            TutorialSessionSavedData.Instance.SaveTutorialData("PVPCOMPLETED", false);
            var ships = SessionShipSavedData.Instance;
            ships.SaveShipPurchased(SecondShip, true);
            ships.SaveFleetShipData(SecondShip);
            ships.saveShipAssignedOfficers(SecondShip, ["o12"]);
            Hud.Instance._currentLevel = Hud.Instance.MIN_LVL_FOR_PVP;
            prepare?.Invoke();
        });
    }
}
