/*
 * Plays the sector map's rift through the running game, from the first tap over the search and the
 * bot's lobby to the loading of the battle, and checks panels, timers and fleet data on the way. A
 * journey begins with StartCaptain, which seeds level, rank points, tutorials and fleet; then taps
 * and played seconds move it on. The panels and the online handler are singletons, so they hold
 * what the steps before left in them, and the order of steps within a journey matters. BotFor is
 * checked by itself, without a started game.
 */
namespace Plindar.Tests;

/// <summary>The rift on the sector map: the search, the bot that answers it, the lobby and the engage.</summary>
public sealed class LobbyJourneys : SectorTest
{
    /// <summary>
    /// StartCaptain puts this ship into the fleet and SetHull changes its hull. The code is also
    /// the stem of the sprite's name, so the lobby's own picture of it is "o116_0".
    /// </summary>
    private const string Flagship = "o116";
    /// <summary>
    /// StartCaptain does not add this one; the journey that needs a second ship does so through the
    /// more callback.
    /// </summary>
    private const string Escort = "o395";

    /// <summary>
    /// Looked up anew at each read, so it follows the instance of the game now running; a value
    /// kept in a static field would outlive its test.
    /// </summary>
    private static FleetBattleUIManager Panel => FleetBattleUIManager.Instance!;

    private static FBOnlineGameplayHandler Online => FBOnlineGameplayHandler.Instance;

    [Fact]
    public void With_the_battle_tutorial_left_out_the_first_tap_on_the_rift_marks_it_done_and_gives_the_map_back()
    {
        // The settings and their Developer entries are both copied, so the dictionary held before
        // is not written to. This comes before the start because the tutorial machine must already
        // carry the switch when it is read just after it.
        GameSettings.Current = GameSettings.Current with
        {
            Developer = new(GameSettings.Current.Developer, StringComparer.OrdinalIgnoreCase)
            {
                ["tutorialPVP_CHEAT"] = FleetBattleUIManager.NoPvP,
            },
        };
        // PVPCOMPLETED is saved as false here, so the completion found after the tap can only come
        // from the tap.
        StartCaptain(isPvPTutorialDone: false);
        Assert.Equal("NOPVP", TutorialManager.Instance.Machine!.tutorialPVP_CHEAT);
        Tap(game.Find("RiftButton"));
        Assert.True(TutorialProgress.IsPvPCompleted());
        game.Play(2);
        // The switch leaves out the guided battle, not the player's choice to search: nothing searches yet, and the
        // HUD that the tap put away is back and answers.
        Assert.False(Panel.searchingPanel.IsShown());
        Assert.Null(Map.searchTimer);
        Assert.Null(Online.botStartTimer);
        var bar = Hud.Instance.hudBottomPanel.Node.Get<Animator>();
        Assert.NotEqual(HUDBottomPanel.DownState, bar.CurrentState);
        Assert.True(Hud.Instance.isPlusZembriteActive());
        Assert.True(Hud.Instance.Node.Get<Canvas>().CatchesTaps);

        // The tutorial now counts as done, so the same button takes the ordinary way and begins a
        // search.
        Tap(game.Find("RiftButton"));
        Assert.True(Panel.searchingPanel.IsShown());
        Assert.NotNull(Map.searchTimer);
        Assert.True(ExitTheGame.Instance.isBackButtonEnable);
        game.Play(1);
        Assert.Equal(HUDBottomPanel.DownState, bar.CurrentState);
    }

    [Fact]
    public void The_rift_finds_a_bot_after_ten_seconds_whose_lobby_shows_both_fleets_and_engage_loads_the_battle()
    {
        StartCaptain();
        Tap(game.Find("RiftButton"));
        Assert.True(Panel.searchingPanel.IsShown());
        Assert.StartsWith(English("PVP_SEARCHING_OPPO"), game.TextOf("SearchingPanel/Text"));
        Assert.NotNull(Map.searchTimer);
        Assert.True(PSectorManager.isOnlineBattleMode);
        Look("rift-search");

        // Eight seconds fall short of the bot's answer and two more reach it, which pins the ten
        // from both sides.
        game.Play(8);
        Assert.False(Panel.lobbyPanel.IsShown());
        game.Play(2);
        Assert.True(Panel.lobbyPanel.IsShown());
        Assert.False(Panel.searchingPanel.IsShown() || Map.SectorMap.ActiveSelf);
        Assert.Null(Map.searchTimer); // the rift's own 30 s stop with the lobby, so nothing cancels it later
        // The online battle mode was on during the search and has to be off again once the lobby
        // stands.
        Assert.False(PSectorManager.isOnlineBattleMode);
        // StartCaptain leaves the rank points at 0 unless told otherwise, and below 150 the bot is
        // EASY.
        Assert.Equal(FBOnlineGameplayHandler.BotsType.EASY, Online._botsType);
        // The captain's side is held in serverPlayerData and the bot's in clientPlayerData, also
        // in the checks that follow.
        Assert.Equal([Flagship], Online.serverPlayerData.shipsList.Select(ship => ship.shipCode));
        // The flagship brings its own officer, with a tenth of the four skills together as the bonus to its ability.
        var officer = Assert.Single(Online.serverPlayerData.shipsList[0].officersAssigned);
        var hired = SessionOfficerSavedData.Instance.getOfficerData("o11")!;
        Assert.Equal("o11", officer.code);
        Assert.Equal(
            (hired.diplomacySkills + hired.combatSkills + hired.scienceSkills + hired.engineeringSkills) / 10,
            officer.skillIncreaseValue
        );
        Assert.NotEmpty(Online.clientPlayerData.shipsList);
        Assert.NotEqual(Hud.Instance.GetProfileName(), Online.clientPlayerData.playerName);
        // A bot's face follows its name, so a captain met again looks the same, and the captains differ.
        var faceOf = MainDriver.Instance.ProfileImageCodeOf;
        Assert.Equal(faceOf(Online.clientPlayerData.playerName), Online.clientPlayerData.playerProfileImgCode);
        Assert.NotEqual("", Online.clientPlayerData.playerProfileImgCode);
        // Two names may share a face, so the check asks for more than five different faces and not
        // for one per name.
        Assert.True(BotNames.All.Select(faceOf).Distinct().Count() > 5);

        var ownShip = Panel.playerGrid!.Child(0);
        Assert.True(ownShip.IsShown());
        Assert.Equal(Flagship + "_0", ownShip.Get<Image>().Sprite!.Name);
        Assert.Equal(Flagship, ownShip.Get<PVPShip>().shipInfo!.shipCode);
        // The grid has a second place even for a fleet of one; it is hidden, not missing.
        Assert.False(Panel.playerGrid.Child(1).IsShown());
        var well = game.Find("LobbyPanel/PlayerFleet").Box.ScreenRect;
        // The last argument is a precision: both centres are compared after rounding to one
        // decimal place.
        Assert.Equal(well.Center.Y, ownShip.Box.ScreenRect.Center.Y, 1);
        // Own ships end in "_0" and the bot's in "_1". Only the ending is checked, because the
        // bot's ship is not fixed here.
        Assert.EndsWith("_1", Panel.enemyGrid!.Child(0).Get<Image>().Sprite!.Name);
        Assert.InRange(Hud.Instance._publicRankOfOpponent, 51, 99);
        Assert.Equal(
            $"{English("TXT_RANK")} {Hud.Instance._publicRankOfOpponent}",
            game.TextOf("LobbyPanel/OpponentProfile/Rank")
        );
        Assert.Equal(
            Shortcuts.ShownName(Online.clientPlayerData.playerName),
            game.TextOf("LobbyPanel/OpponentProfile/ProfileName")
        );
        Assert.Equal(
            Shortcuts.ShownName(Hud.Instance.GetProfileName()),
            game.TextOf("LobbyPanel/PlayerProfile/ProfileName")
        );
        // The captain's own face is the HUD's, also before a portrait was chosen; the bot's is its own.
        Assert.Equal("", Hud.Instance._playerProfileImgCode);
        // Same asks for the very sprite object that the HUD shows, not merely for one with an
        // equal name.
        Assert.Same(
            Hud.Instance.OwnPortrait,
            game.Find("LobbyPanel/PlayerProfile/Frame/ProfileImage").Get<Image>().Sprite
        );
        Assert.Equal(
            Online.clientPlayerData.playerProfileImgCode,
            game.Find("LobbyPanel/OpponentProfile/Frame/ProfileImage").Get<Image>().Sprite!.Name
        );
        Look("lobby");
        // A narrow, a very wide and a common screen shape. The last size stays in force for the
        // engage below.
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1280, 720) })
        {
            game.Resize(width, height);
            // The short play lets the layout settle at the new size before anything is measured.
            game.Play(0.1f);
            WholeArtPixels.Assert(
                game,
                $"the lobby at {width}",
                WholeArtPixels.Pictures(Panel.lobbyPanel!),
                allDrawn: false
            );
            // Clear of the side buttons; where the canvas leaves room for it, in the middle of the screen.
            var lobby = Panel.lobbyPanel!.Box.ScreenRect;
            var buttons = Hud.Instance.go_SideButtonPanel.settingButtonObject.Box.ScreenRect;
            // The gap in screen pixels is divided by the canvas scale and then by the size of one
            // Kit pixel, to be comparable with Kit.Gap. With a scale of 2 and a Kit pixel of 3, 48
            // screen pixels would give 8. An overlap gives a negative number and fails.
            var clear = (buttons.X - lobby.Max.X) / Canvas.ScaleFactor / Kit.Px(1);
            Assert.True(clear >= Kit.Gap, $"the lobby at {width} stands {clear} from the side buttons");
            // Only the widest screen is held to the middle, within 3 pixels of 1280; at the other
            // sizes staying clear of the buttons is enough.
            if (width == 2560)
                Assert.InRange(lobby.Center.X - width / 2f, -3, 3);
        }

        // Engaged before the bot: it answers within 2 to 9 s, and the battle loads.
        Tap(game.Find("LobbyPanel/Fight"), thenWait: 0.2f);
        // Only 0.2 s have passed and the bot needs at least 2, so this catches the state in which
        // the captain alone has engaged.
        Assert.Null(Online.engageTimer);
        Assert.True(Panel.waitingPanelKORV.IsShown());
        Assert.StartsWith(English("WAITING_OPPONENT"), game.TextOf("LobbyPanel/WaitingPanel/Text"));
        Assert.False(Panel.readyforBattleButton!.Interactable);
        // The load is asked for either way. Where the scene does not exist it faults, so the fault
        // is announced before the time in which it arises.
        if (!Scenes.Exists(nameof(Const.SCENE.PvP)))
            game.ExpectFault("There is no scene \"PvP\"");
        // Ten seconds cover the bot's slowest answer of nine.
        game.PlayUntil(() => Online.playerEngageTimer is null, seconds: 10);
        Assert.Equal(nameof(Const.SCENE.PvP), MainDriver.Instance.sceneLoading);
        Assert.True(MainDriver.Instance.IsLoadingShown);
    }

    [Fact]
    public void A_bot_lobby_shows_the_captains_whole_fleet_though_an_easy_bot_brings_fewer_ships()
    {
        // The callback runs at the end of StartCaptain's set-up, so the flagship is already in the
        // fleet and crewed when these changes are made.
        StartCaptain(more: () =>
        {
            var ships = SessionShipSavedData.Instance;
            ships.SaveShipPurchased(Escort, updateToFile: true);
            ships.fleetShipsSelected.Add(Escort);
            // A place whose officer the save no longer knows stays empty.
            ships.saveShipAssignedOfficers(Escort, ["o12", "o99999"]);
            // An older save keeps an emptied upgrade place as an empty code.
            var flagship = ships.getShipData(Flagship)!;
            flagship.usedUpgrades.Add("");
            ships.UpdateShipData(Flagship, flagship, true);
        });
        Tap(game.Find("RiftButton"));
        // Half a second more than the bot's ten, so the journey does not hang on the exact frame.
        game.Play(10.5f);
        Assert.True(Panel.lobbyPanel.IsShown());
        Assert.Equal(FBOnlineGameplayHandler.BotsType.EASY, Online._botsType);
        // Sorted first, because the claim is which ships come and not in what order.
        Assert.Equal([Flagship, Escort], Online.serverPlayerData.shipsList.Select(ship => ship.shipCode).Order());
        // One ship on the bot's side against two on the captain's shows that the bot's count does
        // not limit the captain's list.
        Assert.Single(Online.clientPlayerData.shipsList);
        var escort = Online.serverPlayerData.shipsList.Single(ship => ship.shipCode == Escort);
        // Of the two codes saved, only the known officer arrives, with no placeholder for the
        // other.
        Assert.Equal(["o12"], escort.officersAssigned.Select(officer => officer.code));
        // The emptied upgrade place must drop out on its way into the lobby's data; it must not
        // arrive as the ability NONE.
        Assert.All(
            Online.serverPlayerData.shipsList,
            ship => Assert.DoesNotContain(ShipAbility.NONE, ship.shipAbilityCodeList)
        );
        Assert.True(Panel.playerGrid!.Child(1).IsShown());
    }

    [Fact]
    public void A_bot_that_engages_first_waits_thirty_seconds_and_then_the_lobby_closes_by_itself()
    {
        // 1000 is the lowest number of rank points that brings a HARD bot.
        StartCaptain(rankPoints: 1000);
        Tap(game.Find("RiftButton"));
        game.Play(10.5f);
        Assert.Equal(FBOnlineGameplayHandler.BotsType.HARD, Online._botsType);
        // Nobody taps Fight here, so the timer appears when the bot engages by itself. Stopping at
        // that moment lets the seconds below count from its start.
        game.PlayUntil(() => Online.waitingForYouTimer is not null, seconds: 10);
        Assert.True(Panel.waitingPanelKORV.IsShown());
        Assert.StartsWith(English("WAITING_YOU"), game.TextOf("LobbyPanel/WaitingPanel/Text"));
        // Five of the thirty seconds are used up, which leaves the 00:25 expected next.
        game.Play(5);
        // The clock counts down to the moment when the lobby closes, so that it does not close unannounced.
        Assert.Equal("00:25", game.TextOf("LobbyPanel/WaitingPanel/Timer"));
        game.AssertTheWaitingLineStandsRight();

        // With the five before, this makes 31 seconds, one past the limit.
        game.Play(26);
        Assert.False(Panel.lobbyPanel.IsShown());
        Assert.True(Map.SectorMap.ActiveSelf);
        Assert.Null(Online.waitingForYouTimer);
        Assert.True(ExitTheGame.Instance.isBackButtonEnable);
        Assert.False(IsAlertOpen, "the bot's lobby closes quietly");
    }

    /// <summary>
    /// Each row names the way out of the lobby and then the button tapped while it closes.
    /// </summary>
    [Theory]
    [InlineData("abort", "Fight")]
    [InlineData("abort", "NewOpponent")]
    [InlineData("NewOpponent", "Fight")]
    public void A_lobby_being_left_takes_no_engage_or_new_opponent_before_it_closes(string leave, string then)
    {
        StartCaptain();
        Tap(game.Find("RiftButton"));
        game.Play(10.5f);
        // With the bot engaged, the battle waits for nothing but the captain's Fight, so a late
        // tap that still counted would start it.
        game.PlayUntil(() => Online.waitingForYouTimer is not null, seconds: 10);

        // The lobby closes a moment after the tap that leaves it; a tap on its buttons in that moment starts nothing.
        Tap(
            leave == "abort" ? Hud.Instance.go_SideButtonPanel.abortButtonObject : game.Find("LobbyPanel/NewOpponent"),
            thenWait: 0
        );
        // No time is played after the leaving tap, so this one lands before the lobby has closed.
        // The second that follows is enough for the closing.
        Tap(game.Find($"LobbyPanel/{then}"), thenWait: 1);
        Assert.NotEqual(nameof(Const.SCENE.PvP), MainDriver.Instance.sceneLoading);
        Assert.False(MainDriver.Instance.IsLoadingShown);
        Assert.False(Panel.lobbyPanel.IsShown());
        // Leaving by New opponent searches again, once; the abort gives the map back.
        Assert.Equal(leave == "NewOpponent", Panel.searchingPanel.IsShown());
        // The panel and the bot's timer must agree: a search shown without the timer would never
        // be answered, and a timer left after an abort would open a lobby unasked.
        Assert.Equal(leave == "NewOpponent", Online.botStartTimer is not null);
    }

    /// <summary>
    /// The search and the lobby dim the map and the HUD's bars below them alike; the lobby's own side buttons stay over
    /// its shade and answer, and the settings that they open come over the lobby. Left, the bars are bright again.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_search_and_the_lobby_dim_the_huds_bars_all_but_the_lobbys_own_buttons(int width, int height)
    {
        StartCaptain();
        game.Resize(width, height);
        var hud = Hud.Instance;
        Tap(game.Find("RiftButton"));
        Assert.Empty(game.UnevenlyDimmed(Panel.searchingPanel!));
        game.Play(10.5f);
        Assert.True(Panel.lobbyPanel.IsShown());
        var own = LobbyLayouts.LobbyButtons(hud);
        Assert.All(own, button => Assert.True(button.IsShown()));
        // The lobby's own buttons are handed over as exceptions, since they stay bright above the
        // shade while the rest of the bars is dimmed.
        Assert.Empty(game.UnevenlyDimmed(Panel.lobbyPanel!, own));
        Look($"lobby-over-the-bars-{width}");

        // What the shade lies over is out of reach; the lobby's own buttons are not.
        Assert.DoesNotContain(ScreenPlace.Of(hud.go_HUDInfoBox), hud.FurnitureInReach());
        Tap(hud.go_SideButtonPanel.settingButtonObject);
        Assert.True(hud.go_SettingPanel.IsShown());
        var settings = hud.go_SettingPanel!;
        Assert.Empty(game.BrightBelow(settings.Child("Shade"), settings.Find("ContentHolder/Frame")!));
        // With the settings open, Escape is meant for them and the lobby underneath has to stay;
        // with nothing above the lobby, the same key leaves it.
        game.PressKey(Key.Escape);
        game.Play(0.6f);
        Assert.True(Panel.lobbyPanel.IsShown());

        Tap(hud.go_SideButtonPanel.abortButtonObject, thenWait: 1);
        Assert.False(Panel.lobbyPanel.IsShown());
        Assert.True(Map.SectorMap.ActiveSelf);
        Assert.Contains(ScreenPlace.Of(hud.go_HUDInfoBox), hud.FurnitureInReach());
        // A shade left behind would be drawn as a plain white sprite across the whole screen,
        // which a check of the panels alone would not notice.
        Assert.DoesNotContain(game.Quads(), quad => quad.Sprite == Sprite.White && quad.Bounds.Width >= Screen.Width);
    }

    [Fact]
    public void A_search_is_refused_with_one_alert_cancelled_by_one_tap_and_begun_again_from_the_lobby()
    {
        StartCaptain();
        // One below the limit is the highest level still refused. It is set after the start,
        // because StartCaptain sets the level to 10.
        Hud.Instance._currentLevel = Hud.Instance.MIN_LVL_FOR_PVP - 1;
        Tap(game.Find("RiftButton"));
        Assert.Equal(English("YOU_NEED_REACH", Hud.Instance.MIN_LVL_FOR_PVP), AlertText);
        Assert.False(Panel.searchingPanel.IsShown());
        Confirm();

        Hud.Instance._currentLevel = 10;
        var fleet = SessionShipSavedData.Instance;
        // The flagship is the only ship in the fleet, so without hull there is none left to fight
        // with and the search is refused by another alert.
        SetHull(0);
        Tap(game.Find("RiftButton"));
        Assert.Equal(English("AM_START_FAILURE"), AlertText);
        Confirm();
        SetHull(10);

        // Called directly, three searches begin on top of one another. One cancel has to end them
        // all; a timer left over from any of them would open the lobby within the eleven seconds
        // played below.
        for (var search = 0; search < 3; search++)
            Panel.FindMatch(isFromNewOpponent: false);
        Tap(game.Find("SearchingPanel/CancelButton"));
        Assert.Null(Online.botStartTimer);
        Assert.False(Panel.searchingPanel.IsShown());
        Assert.True(ExitTheGame.Instance.isBackButtonEnable);
        game.Play(11);
        Assert.False(Panel.lobbyPanel.IsShown());

        Tap(game.Find("RiftButton"));
        game.Play(10.5f);
        Tap(game.Find("LobbyPanel/NewOpponent"));
        Assert.True(Panel.searchingPanel.IsShown());
        // Neither the old lobby's countdown nor its waiting panel may reach into the new search.
        Assert.Null(Online.engageTimer);
        Assert.False(Panel.waitingPanelKORV.IsShown());
        game.Play(10.5f);
        Assert.True(Panel.lobbyPanel.IsShown());

        // Escape leaves the lobby and gives back the map, and 0.6 s are enough for the closing.
        game.PressKey(Key.Escape);
        game.Play(0.6f);
        Assert.False(Panel.lobbyPanel.IsShown());
        Assert.True(Map.SectorMap.ActiveSelf);
    }

    [Fact]
    public void With_fleet_battles_stopped_the_rift_says_so_even_below_the_level()
    {
        StartCaptain(edit: info => info.Master["StopPvP"] = 1);
        // Both reasons to refuse now hold at once, so the text of the alert shows that the stop is
        // looked at before the level.
        Hud.Instance._currentLevel = 1;
        Tap(game.Find("RiftButton"));
        Assert.Equal(English("DISABLE_PVP_MESSAGE"), AlertText);
        Assert.Null(Online.botStartTimer);
    }

    /// <summary>
    /// The rows stand on both sides of each bound: 149 is still EASY and 150 MEDIUM, 999 still
    /// MEDIUM and 1000 HARD. The tutorial row has 5000 points, which would otherwise mean HARD, to
    /// show that the tutorial outweighs them.
    /// </summary>
    [Theory]
    [InlineData(false, 0, FBOnlineGameplayHandler.BotsType.EASY)]
    [InlineData(false, 149, FBOnlineGameplayHandler.BotsType.EASY)]
    [InlineData(false, 150, FBOnlineGameplayHandler.BotsType.MEDIUM)]
    [InlineData(false, 999, FBOnlineGameplayHandler.BotsType.MEDIUM)]
    [InlineData(false, 1000, FBOnlineGameplayHandler.BotsType.HARD)]
    [InlineData(true, 5000, FBOnlineGameplayHandler.BotsType.MEDIUM)]
    public void A_bot_is_as_hard_as_the_rank_points_and_medium_in_the_tutorial(
        bool tutorial,
        int points,
        FBOnlineGameplayHandler.BotsType bot
    ) => Assert.Equal(bot, FBOnlineGameplayHandler.BotFor(tutorial, points));

    /// <summary>
    /// Changes the saved flagship and hands it back through UpdateShipData. The ship must already
    /// be in the save, so this is called only after StartCaptain.
    /// </summary>
    private static void SetHull(int hull)
    {
        var ships = SessionShipSavedData.Instance;
        var flagship = ships.getShipData(Flagship)!;
        flagship.hullValue = hull;
        ships.UpdateShipData(Flagship, flagship, true);
    }

    /// <summary>A captain whose crewed flagship can fight, past both fleet tutorials.</summary>
    private void StartCaptain(
        int rankPoints = 0,
        Action<TestGameInfo>? edit = null,
        bool isPvPTutorialDone = true,
        Action? more = null
    ) =>
        Start(
            () =>
            {
                Hud.Instance._currentLevel = 10;
                Hud.Instance._rankPoints = rankPoints;
                var tutorial = TutorialSessionSavedData.Instance;
                tutorial.SaveTutorialData("FLEETSETUPCOMPLETED", true);
                // Passing false leaves the battle tutorial open, while the fleet set-up counts as
                // done in either case.
                tutorial.SaveTutorialData("PVPCOMPLETED", isPvPTutorialDone);
                var ships = SessionShipSavedData.Instance;
                // Added only if the save does not list it yet; a second entry would break the
                // checks that expect the flagship once.
                if (!ships.fleetShipsSelected.Contains(Flagship))
                    ships.fleetShipsSelected.Add(Flagship);
                ships.saveShipAssignedOfficers(Flagship, ["o11"]);
                // Runs last, so that a journey can add to or override what was seeded above.
                more?.Invoke();
            },
            edit
        );
}
