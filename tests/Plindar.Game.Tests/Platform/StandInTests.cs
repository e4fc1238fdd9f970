/*
 * Drives the windows that take the place of outside services: the support desk, games sign-in with
 * its leaderboards and achievements, the publisher's window and the review page. Tests open a
 * window through the game's own calls, tap or type in it by its path in the scene, and check what
 * the backend, the callbacks or the screen then hold. The game and StartServices come from the
 * base class. One test at the end opens the windows, advert and store ones included, in each
 * language to check that the texts fit.
 */
namespace Plindar.Tests;

public sealed class StandInTests : ServicesFixture
{
    /// <summary>
    /// The subject, tags and extra information that the game sends along. The player's message is
    /// typed in by the tests.
    /// </summary>
    private static readonly SupportRequestForm Form = new(
        SupportRequestForm.FeedbackSubject,
        ["feedback"],
        "\n Player ID = 42"
    );

    public StandInTests()
    {
        game.LoadTextsAndSheets();
        Kit.Screen("Canvas").With(Kit.Stars(), new ExitTheGame());
    }

    [Fact]
    public void A_message_to_support_survives_a_failure_and_is_then_listed()
    {
        // Holds markup and an ampersand on purpose: the list must show the words exactly as typed.
        const string Message =
            "The lift on deck two sticks whenever the crew carry <color=red>crates</color> & tools. Could an engineer have a look before the next jump?";
        Sdk.SupportDesk.ChildPrivacy = true;
        Sdk.SupportDesk.ShowRequestForm(Form);
        game.Step(2);
        // Nothing has been typed yet, and an empty message cannot be sent.
        Assert.False(game.Find("SupportForm/Panel/Send").Get<Button>().Interactable);

        // The player reads the subject in their language; the desk files it under the one the game always sends.
        Assert.Equal(Text("DESK_FEEDBACK_SUBJECT"), game.TextOf("SupportForm/Panel/Header/Subject"));

        game.Network.IsDown = true;
        game.TypeText("SupportForm/Panel/Message", Message);
        game.Tap("SupportForm/Panel/Send");
        Assert.Equal(Text("DESK_SEND_FAILED"), game.TextOf("SupportForm/Panel/Status"));
        Look("support-form");

        game.Network.Mend();
        // Sent again without retyping, so this only works if the form kept the message through the
        // failure.
        game.Tap("SupportForm/Panel/Send");
        game.Step(3);
        Assert.Equal(Message, game.TextOf("SupportRequests/Panel/Well/List/Viewport/Content/Row/Text"));
        // The heading has something else in front of the subject, so only its end is compared.
        Assert.EndsWith(
            Text("DESK_FEEDBACK_SUBJECT"),
            game.TextOf("SupportRequests/Panel/Well/List/Viewport/Content/Row/Head/Heading")
        );
        // Single also proves that the failed attempt left no second request on the desk. The
        // subject is the constant one, not the translation the player saw.
        Assert.Equal(
            SupportRequestForm.FeedbackSubject,
            Assert.Single(game.Backend.Storage.Support.From(game.Backend.Player!)).Subject
        );
        Look("support-requests");

        var details = Assert.Single(game.Backend.Storage.Support.From(game.Backend.Player!)).Details;
        Assert.Equal(["tags", "info"], PListManager.ParseMap(details)!.Keys);
    }

    [Fact]
    public void The_request_list_offers_a_retry_and_the_back_key_closes_it()
    {
        // The request is left without an answer, and the 16 seconds played below outlast the wait
        // for it.
        game.Network.Stall("support/");
        Sdk.SupportDesk.ShowRequests();
        game.Play(16);
        Look("support-requests-failed");

        game.Network.Mend();
        game.Tap("SupportRequests/Panel/Status/Retry");
        // After the retry the desk has answered, and an empty list gets a line of its own instead
        // of the failure.
        Assert.Equal(Text("DESK_NO_REQUESTS"), game.TextOf("SupportRequests/Panel/Status/Text"));

        game.PressKey(Key.Escape);
        Assert.Null(World.Find<StandInWindow>());
    }

    [Fact]
    public void Escape_while_typing_leaves_the_field_and_keeps_the_words_and_the_next_one_closes_the_window()
    {
        Sdk.SupportDesk.ShowRequestForm(Form);
        game.Step(2);
        game.TypeText("SupportForm/Panel/Message", "Half a sentence");

        game.PressKey(Key.Escape);
        // The first Escape only takes the keyboard away from the field. The window is still open,
        // or its text could not be read on the next line.
        Assert.Null(InputField.Focused);
        Assert.Equal("Half a sentence", game.TextOf("SupportForm/Panel/Message/Text"));

        game.PressKey(Key.Escape);
        Assert.Null(World.Find<StandInWindow>());
    }

    /// <summary>
    /// The three rows are success, a service that is unavailable, and a player who cancels. The
    /// last two both answer false, but only the unavailable service brings up a notice.
    /// </summary>
    [Theory]
    [InlineData("SignIn", true, true)]
    [InlineData("SignIn", false, false)]
    [InlineData("Cancel", true, false)]
    public void Signing_in_can_succeed_fail_and_be_cancelled(string button, bool available, bool signedIn)
    {
        LocalGamesServices.Instance.IsAvailable = available;
        List<bool> answers = [];
        PlindarSocialManager.SharedInstance!.AuthenticateButton(answers.Add);
        Look("games-sign-in");
        game.Tap("GamesSignIn/Panel/" + button);

        // Comparing the whole list shows that the callback ran exactly once.
        Assert.Equal([signedIn], answers);
        Assert.Equal(!available, World.Find("ServiceNotice") is not null);
        // The outcome is checked again after a restart, because a sign-in has to be remembered and
        // a refusal must not turn into one.
        game.Restart();
        StartServices();
        Assert.Equal(signedIn, PlindarSocialManager.SharedInstance!.IsSignedIn());
    }

    /// <summary>
    /// One button has three roles here. Signed out, it asks the player to sign in; signed in with
    /// the drawer closed, it unfolds the drawer; with the drawer open, it signs out.
    /// </summary>
    [Fact]
    public void The_games_panel_signs_in_unfolds_shows_its_screens_and_signs_out()
    {
        var manager = PlindarSocialManager.SharedInstance!;
        World.Build(GamesServicesPanelLayout.Build, game.Find("Canvas"));
        manager.LeaderBoardUpdate(9999, "While signed out");
        game.Step(2);
        game.Tap("GamesServicesPanel/SignIn");
        game.Tap("GamesSignIn/Panel/SignIn");
        // Signing in does not unfold the drawer by itself; that takes another tap.
        Assert.False(game.IsShown("GamesServicesPanel/Drawer"));

        game.Tap("GamesServicesPanel/SignIn");
        // Gives the drawer time to unfold before its buttons are tapped.
        game.Play(0.3f);
        manager.LeaderBoardUpdate(1250, "Rank points");
        // The lower score comes second and must not replace the better one, so the row still shows
        // 1250.
        manager.LeaderBoardUpdate(800, "Rank points");
        game.Tap("GamesServicesPanel/Drawer/Leaderboards");
        Assert.Equal("1250", game.TextOf("GamesLeaderboards/Panel/Well/List/Viewport/Content/Row/Head/Note"));
        Look("games-leaderboards");
        var (shortWindow, well) = (WindowHeight("GamesLeaderboards"), game.Find("GamesLeaderboards/Panel/Well"));
        var row = game.Find("GamesLeaderboards/Panel/Well/List/Viewport/Content/Row").Box.ScreenRect;
        // With a single row, the well must be at least one row high but no more than two and a
        // half, so a short list gets a short window.
        Assert.InRange(well.Box.ScreenRect.Height, row.Height, 2.5f * row.Height);
        game.Tap("GamesLeaderboards/Panel/Done");
        game.Tap("GamesServicesPanel/Drawer/Achievements");
        Assert.Equal(Text("GAMES_NO_ACHIEVEMENTS"), game.TextOf("GamesAchievements/Panel/Status/Text"));
        Look("games-achievements");
        Assert.True(WindowHeight("GamesAchievements") > shortWindow, "the line in place of a list keeps its room");
        game.Tap("GamesAchievements/Panel/CloseButton");

        game.Tap("GamesServicesPanel/SignIn");
        Assert.False(manager.IsSignedIn());
        // Signing out leaves the drawer open, so it is closed by hand before the button is tried
        // again.
        game.Tap("GamesServicesPanel/Drawer/Close");
        Assert.False(game.IsShown("GamesServicesPanel/Drawer"));
        game.Tap("GamesServicesPanel/SignIn");
        Assert.True(game.IsShown("GamesSignIn"));
    }

    [Fact]
    public void The_publishers_window_reports_opening_closing_and_failing()
    {
        List<string> heard = [];
        HalvorineManager.eventOpenPanel += () => heard.Add("open");
        HalvorineManager.eventClosePanel += () => heard.Add("closed");
        HalvorineManager.eventServiceUnavailable += () => heard.Add("unavailable");

        Sdk.Publisher.OpenWindow();
        Look("publisher");
        game.Tap("PublisherWindow/Panel/Back");
        // With the service away, the same call must report that it is unavailable and must not
        // report an opening.
        LocalPublisherServices.Instance.IsAvailable = false;
        Sdk.Publisher.OpenWindow();
        game.Step(2);

        Assert.Equal(["open", "closed", "unavailable"], heard);
    }

    [Fact]
    public void The_review_page_opens_only_where_a_build_has_one()
    {
        // No page is set for the build yet, so the player gets a notice in place of a link.
        Utility.RateMeOpenStorePage();
        Look("service-notice");
        game.Tap("ServiceNotice/Panel/Okay");

        GameSettings.Current = GameSettings.Current with
        {
            Services = new() { ["ReviewPage"] = "https://store.test/" },
        };
        Utility.RateMeOpenStorePage();
        // Single shows that the earlier call opened no link.
        Assert.Equal("store.test", Assert.Single(game.Desktop.OpenedLinks).Host);
    }

    /// <summary>
    /// Spreads the language list into one test case per language, so a language added to the list
    /// is covered without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. LocalizationConstants.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_service_window_fits_in_every_language(string language)
    {
        game.LoadTextsAndSheets(language);
        // With the network down, the support windows are also checked with their failure texts,
        // which the 16 seconds played below leave time for.
        game.Network.IsDown = true;
        Action[] windows =
        [
            () => Sdk.SupportDesk.ShowRequestForm(Form),
            Sdk.SupportDesk.ShowRequests,
            () => PlindarSocialManager.SharedInstance!.AuthenticateButton(),
            Sdk.GamesServices.ShowLeaderboards,
            Sdk.Publisher.OpenWindow,
            Utility.RateMeOpenStorePage,
            () => Sdk.RewardedVideos.Show("BarVideo"),
            () => Sdk.OfferWall.Show("DefaultOfferWall"),
            ShowInterstitial,
            BuyInStore,
        ];
        // The windows share one game, so each must be closed again before the next opens; the
        // check at the end of the loop guards that.
        foreach (var open in windows)
        {
            open();
            game.Play(16);
            game.CheckTexts();
            // Pictures are taken in two languages only, while the texts are checked in each.
            if (language is LocalizationConstants.GERMAN or LocalizationConstants.JAPANESE)
                game.Photograph($"{World.Find<StandInWindow>()!.Node.Name}-{language}");
            // Escape first leaves a field that has the keyboard.
            if (InputField.Focused is not null)
                game.PressKey(Key.Escape);
            game.PressKey(Key.Escape);
            Assert.Null(World.Find<StandInWindow>());
        }
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    /// <summary>
    /// An interstitial must be loaded, and be given frames to become ready, before it can be shown.
    /// </summary>
    private void ShowInterstitial()
    {
        Sdk.Interstitials.Load();
        game.Step(2);
        Sdk.Interstitials.Show();
    }

    /// <summary>
    /// The store sells only what the game data prices, so that data is loaded first. The store also
    /// needs its frames to start up before it can sell.
    /// </summary>
    private void BuyInStore()
    {
        const string product = "plindar.zembrite.case";
        game.LoadGameInfo();
        Sdk.Store.Initialize([product], new Deaf());
        game.Step(2);
        Sdk.Store.Buy(product);
    }

    private float WindowHeight(string window) => game.Find($"{window}/Panel").Box.ScreenRect.Height;

    private void Look(string picture)
    {
        game.Step(2);
        game.CheckTexts();
        game.Photograph(picture);
    }

    /// <summary>
    /// The store requires a listener, but here only its window matters, so the answers are dropped.
    /// </summary>
    private sealed class Deaf : IStoreListener
    {
        public void OnInitialized(IStore store) { }

        public void OnInitializeFailed(string reason) { }

        public void OnPurchaseSucceeded(StoreSale purchase) { }

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) { }
    }
}
