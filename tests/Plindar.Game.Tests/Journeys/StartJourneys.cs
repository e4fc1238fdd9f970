/*
 * Follows the start of the game from launch to the ship: the clip, the name, the story and ship
 * choice, the downloads with their retry alert, and the loading screen. A test first sets up the
 * saves or the network's mishaps, because the start reads both from the launch on, then launches
 * and plays until a node or a state appears. SignOn prepares a returning player who is not asked
 * for a name. In the download tests the network is mended before Retry is pressed, otherwise the
 * alert only comes back.
 */
namespace Plindar.Tests;

public sealed class StartJourneys : LaunchTest
{
    private const string Skip = "SkipVideoCanvas/Skip";
    private const string Continue = "PopUpBG/Scroll View/Continue";
    private const string Hint = "PopUpBG/Scroll View/Hint";

    [Fact]
    public void AFirstLaunchCannotSkipTheClipAndSavesNobodyUntilThereIsAName()
    {
        game.Launch();
        game.Play(4);
        Assert.False(game.IsShown(Skip));
        game.Photograph("start-intro");

        game.PlayUntil(() => game.IsShown("PopUpBG/Scroll View/InputField"));
        // A pause would be an occasion to save, so the missing common file below shows that
        // nothing is written for a player without a name. The backend already knows the player by
        // then.
        game.PauseFor(TimeSpan.FromMinutes(1));
        Assert.NotNull(game.Backend.Player);
        Assert.Equal((1, 5), (Hud._currentLevel, Hud._probeCount));
        Assert.False(File.Exists(SaveFiles.PathOf(SaveFiles.Common)));

        Assert.False(game.IsShown(Continue));
        Assert.True(game.IsShown(Hint), "the empty form says what to do");
        var placeholder = game.Find("PopUpBG/Scroll View/InputField/Placeholder").Get<Label>();
        // Steps one frame after each check, so 40 consecutive frames of the pulse are sampled and
        // not just one lucky moment.
        for (var frame = 0; frame < 40; frame++, game.Step())
            Assert.True(placeholder.Color.R > 0.3f, "the placeholder's pulse never fades into the field");
        game.Photograph("start-name-empty");
        game.TypeText("A");
        game.Step();
        Assert.True(game.IsShown(Continue));
        Assert.False(game.IsShown(Hint));
        game.Photograph("start-name");
        // Deleting the only letter has to take the form back to its empty state, not leave
        // Continue on show.
        game.PressKey(Key.Backspace);
        Assert.False(game.IsShown(Continue));
    }

    [Fact]
    public void AStoryPageStaysUntilThePlayerTurnsIt()
    {
        game.LaunchToName();
        game.TypeText(TestGame.PlayerName);
        game.Step(2);
        game.Tap(Continue);
        // A full minute without a tap: the first page must not turn by itself.
        game.Play(60);
        Assert.True(game.IsShown("IntroCanvas/Page1/Words/Text"));
        game.Tap("IntroCanvas/Page1/Next");
        game.Play(0.6f);
        Assert.True(game.IsShown("IntroCanvas/Page2/Words/Text"));
        Assert.False(game.IsShown("IntroCanvas/Page1"));
    }

    [Theory]
    [InlineData("o116", "o11")]
    [InlineData("o395", "o12")]
    public void TheChoiceNagsUntilAShipIsTakenWhichThenOpensWithItsCaptain(string ship, string captain)
    {
        game.LaunchToShipChoice();
        game.Play(10);
        // Three reminders fall within these ten seconds. The count is checked again after the
        // choice, to show that they stop.
        Assert.Equal(3, TimesHeard("VO_INTRO_ALERT"));
        game.Photograph("start-ship-choice");

        game.ChooseShip(ship);
        // Stops at the first loading screen, the only moment at which its missing hint can be
        // seen.
        game.PlayUntil(() => Driver.IsLoadingShown);
        Assert.False(
            Driver.LoadingHintsGO.Child(MainDriver.HintBacking).IsShown(),
            "The first load has no hint to frame"
        );
        game.PlayUntil(() => Driver.IsIntroCompleted());

        Assert.Equal(3, TimesHeard("VO_INTRO_ALERT"));
        Assert.Equal(ship, SessionShipSavedData.Instance.currentFlagShipCode);
        Assert.NotNull(Officer(captain));
        // The funds are the same whichever ship was taken.
        Assert.Equal((600, 300, 650, 50), Funds);
        // The captain is an officer aboard; the player's own picture stays theirs to choose.
        Assert.Equal(
            ("Ada", "", "player_portrait"),
            (Hud.GetProfileName(), Hud.GetProfileCode(), Hud._avatarImage.Sprite?.Name)
        );

        // Puts the loading screen up by hand, now that there is a flagship, to see that its card
        // is shown and the hauler is not. It is taken down again at the end.
        Driver.setLoadingHint(MainDriver.LOADING_SV);
        Driver.enableLoading(true, true, false);
        game.Step();
        Assert.Equal($"{ship}_card", Driver.LoadingShipGO.Get<Image>().Sprite?.Name);
        Assert.True(Driver.LoadingShipGO.IsShown() && !Driver.LoadingHaulerGO.ActiveSelf);
        game.Photograph($"start-loading-{ship}");
        Driver.enableLoading(false, true, false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameKilledBeforeTheShipChoiceKeepsTheNameAndOffersTheChoiceAgain(bool atTheChoice)
    {
        // The game is killed either at the choice itself or just after the name was confirmed,
        // before any story page was turned.
        if (atTheChoice)
            game.LaunchToShipChoice();
        else
        {
            game.LaunchToName();
            game.TypeText("PopUpBG/Scroll View/InputField", "Ada");
            game.Step(2);
            game.Tap("PopUpBG/Scroll View/Continue");
            game.Step(2);
        }
        game.Restart(killed: true).Launch();
        // Waits for either screen, so that a name form shown by mistake fails at the assertion
        // below with its message and not by running out of time.
        game.PlayUntil(() => game.IsShown("PopUpBG/Scroll View/InputField") || game.IsShown("IntroCanvas/Page1/Next"));

        Assert.False(game.IsShown("PopUpBG/Scroll View/InputField"), "the name is not asked again");
        Assert.Equal("Ada", Hud.GetProfileName());
        TurnTheStoryToTheChoice();
        Assert.True(game.IsShown("IntroCanvas/Choice"));
    }

    /// <summary>
    /// Starts from the first page and ends with the choice on screen. The 0.6 seconds before each
    /// tap let the page finish appearing, and the last 0.6 do the same for the choice.
    /// </summary>
    private void TurnTheStoryToTheChoice()
    {
        game.PlayUntil(() => game.IsShown("IntroCanvas/Page1/Next"));
        for (var page = 1; page <= 4; page++)
        {
            game.Play(0.6f);
            game.Tap($"IntroCanvas/Page{page}/Next");
        }
        game.Play(0.6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIntroLeftRightAfterTheChoiceGoesOnWithoutAsking(bool killed)
    {
        game.LaunchToShipChoice();
        game.ChooseShip("o395");
        // Noted after the choice and sorted, because the order of the keys is of no interest and
        // might differ after loading.
        var officers = SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.Order().ToList();

        game.Restart(killed: killed).Launch();
        // No story page is turned here, so a start that asked again would never reach the ship
        // view and the wait would fail.
        game.PlayUntil(() => Driver.IsAlive() && Driver.IsInShipView() && Driver.IsIntroCompleted());

        // One ship with one captain shows that resuming does not hand out the chosen ship twice;
        // the funds below show the same for the money.
        Assert.Equal(["o395"], SessionShipSavedData.Instance.getAllShipHash().Keys);
        Assert.Equal(["o12"], SessionShipSavedData.Instance.getCurrentFlagShipData()!.officersAssigned);
        Assert.Equal(officers, SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.Order());
        Assert.Equal(("Ada", (600, 300, 650, 50)), (Hud.GetProfileName(), Funds));
    }

    [Fact]
    public void ASecondLaunchCanHurryTheClipAndFollowsItsOwnMusicWithTheLoop()
    {
        game.SignOn().Launch();
        game.PlayUntil(() => game.IsShown(Skip));
        game.Tap(Skip);
        // The clip does not end the instant Skip is tapped, but it has to end within a second.
        Assert.InRange(SecondsUntil(() => Driver._bVideoPlayCompleted), 0.3f, 1);

        game.PlayUntil(() => TimesHeard("LAUNCH_MUSIC") == 1);
        // Cleared when the launch music is first heard, so the next count covers only what follows
        // and the 44 seconds run from there.
        game.Desktop.Sounds.Clear();
        Assert.Equal(44, SecondsUntil(() => TimesHeard("LOOP_SV") > 0), 0.1);
    }

    [Fact]
    public void APlayerWithoutAFlagshipChoosesOneAgain()
    {
        game.SignOn();
        // Replaces the saved ships with a lone entry that is no ship, which leaves the player
        // without a flagship.
        SaveFiles.Write(SaveFiles.PathOf(SaveFiles.Ships), new ValueMap { ["lost"] = 1 });

        game.Launch();
        TurnTheStoryToTheChoice();
        game.ChooseShip("o395");

        game.PlayUntil(() => IsAboard && Driver.IsIntroCompleted());
        game.Play(5);
        Assert.Equal("o395", SessionShipSavedData.Instance.currentFlagShipCode);
        // PlaceOf serves as a check: it throws when something covers the button.
        game.PlaceOf(Hud.hudBottomPanel.systemButton);
    }

    [Fact]
    public void WithTheBackendDownEveryRetryAlertsAgainUntilItIsUp()
    {
        game.SignOn().Network.IsDown = true;
        game.Launch();
        WaitForRetryAlert();
        // The built-in texts, in capitals like those of a language pack.
        Assert.Equal("ALERT!", game.TextOf($"{RetryAlert}/Panel/titleText"));
        Assert.StartsWith("NO INTERNET CONNECTION.", game.TextOf($"{RetryAlert}/Panel/descText"));
        game.Photograph("start-offline");

        Retry();
        // The second of play lets the first alert go, so the next wait finds a new one. The
        // network is still down during this retry.
        game.Play(1);
        WaitForRetryAlert();
        game.Network.Mend();
        Retry();

        game.PlayUntil(() => IsAboard);
        Assert.False(game.IsShown(RetryAlert));
    }

    [Fact]
    public void TheBackKeyOnTheAlertQuitsAndUploadsNothing()
    {
        game.SignOn().Network.Fail("latest-version");
        // Cleared before the launch, so the check at the end concerns only what this start sent.
        game.Network.Requests.Clear();
        game.Launch();
        WaitForRetryAlert();

        game.PressKey(Key.Escape);

        Assert.True(game.Run.QuitRequested);
        Assert.Empty(Requests("add-static-session"));
    }

    /// <summary>
    /// The last value is how many seconds a stalled download is given before the alert. It is 0
    /// where the answer comes at once and no time is measured.
    /// </summary>
    [Theory]
    [InlineData("game-info/download.xml", "stalls", 30)]
    [InlineData("game-info/download.xml", "fails", 0)]
    [InlineData("game-info/download.xml", "is junk", 0)]
    [InlineData("latest-version", "fails", 0)]
    [InlineData("localization", "stalls", 20)]
    [InlineData("gamespritesheets", "fails", 0)]
    [InlineData("roomasset", "stalls", 20)]
    [InlineData("roomasset", "is junk", 0)]
    [InlineData("officerhead", "fails", 0)]
    public void AFailedDownloadAlertsOnceAndTheRetryCompletesTheStart(string route, string mishap, int patience)
    {
        game.SignOn();
        // Without the cache the bundles have to be downloaded, so a mishap on a bundle's route is
        // really met.
        Directory.Delete(Path.Combine(game.DataFolder, "BundleCache"), recursive: true);
        if (mishap == "stalls")
            game.Network.Stall(route);
        else if (mishap == "fails")
            game.Network.Fail(route);
        else
            game.Network.Answer(route, "<html>Sign in to this network</html>");

        game.Launch();
        var waited = SecondsUntil(() => game.IsShown(RetryAlert));
        // With a patience of 30 the alert may come between 29 and 32 seconds.
        if (patience > 0)
            Assert.InRange(waited, patience - 1, patience + 2);
        game.Play(0.5f);
        game.Network.Mend();
        Retry();

        game.PlayUntil(() => IsAboard);
        // Longer than the longest patience of 30 seconds, so a timeout left running from the first
        // attempt would have raised its alert by now.
        game.Play(35);
        Assert.False(game.IsShown(RetryAlert));
        Assert.False(Driver.downloadStarted);
        Assert.NotNull(Officer());
        GoToTheMap();
    }

    [Theory]
    [InlineData("en", "THE GAME'S DATA COULD NOT BE DOWNLOADED. PLEASE CHECK YOUR CONNECTION AND TRY AGAIN.")]
    [InlineData("fr", "IMPOSSIBLE DE TÉLÉCHARGER LES DONNÉES DU JEU. VÉRIFIEZ VOTRE CONNEXION ET RÉESSAYEZ.")]
    public void AMissingBundleListSaysSoInThePlayersLanguageAndTheRetryFetchesIt(string language, string text)
    {
        game.SignOn().Network.Fail("kelvashAssetsList");
        // Set before the launch, so the language is already chosen when the alert is written.
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        game.Launch();
        WaitForRetryAlert();
        Assert.Equal(text, game.TextOf($"{RetryAlert}/Panel/descText"));

        game.Network.Mend();
        Retry();
        game.PlayUntil(() => IsAboard);
        Assert.False(game.IsShown(RetryAlert));
    }

    [Fact]
    public void AStallIsReportedSoonerWhenTheNetworkHasGone()
    {
        game.Network.Stall("gamespritesheets");
        game.Launch();
        // The network goes only once the request is under way, so this is a stall in the middle of
        // a download and not a start without a connection.
        game.PlayUntil(() => Requests("gamespritesheets").Count > 0);
        game.Network.IsDown = true;

        // About ten seconds, against the 20 or 30 that the stalled routes above are given while
        // the network is up.
        Assert.InRange(SecondsUntil(() => game.IsShown(RetryAlert)), 9, 11);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheDownloadsLineStandsClearOfTheHintAndTheTitleOfTheLoadingScreen(int width, int height)
    {
        Board();
        game.Resize(width, height);
        // Shows the loading screen and the downloads line together by hand, then steps so that the
        // layout has settled before rectangles are read.
        Driver.setLoadingHint(MainDriver.LOADING_SV);
        Driver.enableLoading(true, true, false);
        Driver.EnableDownloadLoading(true);
        game.Step(2);
        var status = Driver.downloadingObjCanvas.Node.Child("Status").Box.ScreenRect;
        Node[] others =
        [
            Driver.LoadingHintsGO.Child(MainDriver.HintBacking),
            Driver.LoadingGO.Child("GameLoading/Title"),
        ];
        Assert.All(others, other => Assert.False(other.Box.ScreenRect.Overlaps(status), other.Path));
        game.Photograph($"start-loading-downloads-{width}");
        Driver.EnableDownloadLoading(false);
        Driver.enableLoading(false, true, false);
    }

    [Fact]
    public void ADownloadThatFailsInPlayIsRetriedAlone()
    {
        // Set before boarding, but met only when the map is opened, which is when this bundle is
        // needed.
        game.Network.Fail("planetanimasset");
        BoardWhenTheDownloadsAheadAreOver();
        var ship = ShipView.Instance;

        game.Tap(Hud.hudBottomPanel.systemButton);
        WaitForRetryAlert();
        // The same instance shows that the ship was not loaded anew behind the alert.
        Assert.Same(ship, ShipView.Instance);
        Look("retry-aboard");
        game.Network.Mend();
        // Cleared just before the retry. Finding no request for the download list afterwards
        // proves that only the missing bundle was fetched and the start was not repeated.
        game.Network.Requests.Clear();
        Retry();

        game.PlayUntil(() => IsOnTheMap);
        Assert.Empty(Requests("game-info/download.xml"));
        Assert.False(Driver.downloadingObjCanvas.Enabled);
    }

    [Fact]
    public void ARetryAlertThatAnotherPopUpPushesAsideComesBack()
    {
        game.Network.Fail("planetanimasset");
        BoardWhenTheDownloadsAheadAreOver();
        game.Tap(Hud.hudBottomPanel.systemButton);
        WaitForRetryAlert();
        game.Network.Mend();

        // The network is already mended, yet the alert has to return once this pop-up is
        // confirmed, because the download goes on only when the player presses Retry.
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "INCREASE_STORAGE", "COMMON_OK");
        Confirm();
        WaitForRetryAlert();
        Retry();

        game.PlayUntil(() => IsOnTheMap);
    }

    [Fact]
    public void MaintenanceOffersOnlyToQuit()
    {
        game.ServeGameInfo(info => info.Master["isserverUnderMaintenance"] = 1).Launch();
        game.PlayUntil(() => game.IsShown("Panel/BodyDescription"));
        // Five more seconds in which the start must not carry on behind the notice; the session is
        // still uninitialized after them.
        game.Play(5);
        Look("start-maintenance");

        // Single also hands back the button, so the one that is tapped is known to be the only
        // one.
        var only = Assert.Single(PopUp.Instance._popupObject!.FindAllBelow<Button>());
        Assert.False(Driver.bSessionInitialized);
        game.Tap(only.Node);
        Assert.True(game.Run.QuitRequested);
    }

    /// <summary>The backend's table is kept beside the game info's, which the game goes on reading; a failure keeps none.</summary>
    [Fact]
    public void TheMasterValuesRefreshKeepsTheBackendsTableAndGoesOnWhenItFails()
    {
        Board();
        var before = MVController.Instance.getStringMasterValueBasedOnKey("LevelOfficerPack");
        Refresh();
        Assert.Equal(before, Driver.masterValues?.Text("LevelOfficerPack"));
        Assert.Equal(before, MVController.Instance.getStringMasterValueBasedOnKey("LevelOfficerPack"));

        // Emptied first, so a table left from the successful refresh cannot pass for the result of
        // the failed one.
        Driver.masterValues = null;
        game.Network.Fail("game-info/master-values.json");
        Refresh();
        Assert.Null(Driver.masterValues);
        Assert.Equal(before, MVController.Instance.getStringMasterValueBasedOnKey("LevelOfficerPack"));

        // Runs the refresh and waits for its callback, which has to come after a failure too, or
        // the wait runs out after two seconds.
        void Refresh()
        {
            var done = false;
            Driver.StartRoutine(Driver.RefreshMasterValues(() => done = true));
            game.PlayUntil(() => done, seconds: 2);
        }
    }

    [Fact]
    public void ASecondStartTakesEveryBundleFromTheCache()
    {
        Board();
        // Makes sure that the first start did download, without which the empty list below would
        // prove nothing.
        Assert.NotEmpty(Requests("roomasset"));

        // Cleared between the restart and the launch, so only the second start is counted.
        game.Restart().Network.Requests.Clear();
        game.LaunchAboard();

        Assert.Empty(Requests(".bundle"));
        // The list may be asked for more than once, but always at the same address.
        Assert.Single(Requests("game-info/download.xml").Distinct());
    }

    [Fact]
    public void HintsRunOnAndTheBarComesBackEvenAfterAnInstantLoad()
    {
        Board();
        Assert.Equal(English("LOADING_SV_HINT_3"), Driver.LoadingHintText.Text);

        // After hint 3 the numbering starts again at 0, so the next three calls give 0, 1 and 2.
        foreach (var hint in new[] { 0, 1, 2 })
        {
            Driver.setLoadingHint(MainDriver.LOADING_SV);
            Assert.Equal(English($"LOADING_SV_HINT_{hint}"), Driver.LoadingHintText.Text);
        }
        // Shown and hidden one frame apart, as when everything is already loaded. The buttons must
        // be within reach again afterwards, which the PlaceOf calls check.
        Driver.enableLoading(true, true, false);
        game.Step();
        Driver.enableLoading(false, true, false);
        game.Play(3);

        game.PlaceOf(Hud.hudBottomPanel.systemButton);
        game.PlaceOf(Hud.go_SideButtonPanel.buildButtonObject);
    }

    /// <summary>While the start's downloads ahead run, the sector map only says that files are loading.</summary>
    private void BoardWhenTheDownloadsAheadAreOver()
    {
        Board();
        // A tap on the map button before this point would give only that message, and the tests
        // that expect a retry alert would wait in vain.
        game.PlayUntil(() => !Driver.downloadStarted);
    }
}
