/*
 * Drives the local versions of rewarded videos, the offer wall and interstitials the way the game
 * does: through the Sdk, with taps, keys and played time. Event handlers write short words into a
 * list, and comparing the whole list checks the order of events as well as their presence. A test
 * sets the Answer of a local service to choose whether an advert completes, is skipped, fails or
 * is missing. The last tests check that the developer switches in the settings choose those same
 * answers.
 */
namespace Plindar.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Filled by the handlers below. xUnit builds a new instance of the class for each case, so the
    /// list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    public AdsTests()
    {
        game.LoadTextsAndSheets();
        Kit.Screen("Canvas").With(Kit.Stars(), new ExitTheGame());
        var videos = Sdk.RewardedVideos;
        videos.Opened += () => heard.Add("opened");
        videos.Started += () => heard.Add("started");
        videos.Ended += () => heard.Add("ended");
        videos.Closed += () => heard.Add("closed");
        videos.Rewarded += placement => heard.Add($"rewarded {placement.Name} {placement.RewardAmount}");
        videos.ShowFailed += error => heard.Add($"failed {error.Code}");
        videos.Clicked += placement => heard.Add("clicked " + placement.Name);
        videos.AvailabilityChanged += available => heard.Add($"available {available}");
    }

    private static LocalRewardedVideos Videos => LocalRewardedVideos.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_watched_to_its_end_pays_its_placements_reward_as_it_closes()
    {
        // Only BarVideo gets a reward of its own. Revive has no entry and falls back to the
        // default, which the next assertion checks.
        Videos.Rewards["BarVideo"] = 7;
        Assert.Equal(
            new AdPlacement("Revive", LocalRewardedVideos.DefaultReward),
            Sdk.RewardedVideos.Placement("Revive")
        );

        Sdk.RewardedVideos.Show("BarVideo");
        game.Play(1);
        // After one second the video is still running, so there is nothing to collect yet.
        Assert.False(game.IsShown("RewardedVideo/Panel/Collect"));
        Look("video-playing");
        game.Tap("RewardedVideo/Panel/Screen");

        // The full length is played on top of the second already gone, which takes the video
        // safely past its end.
        game.Play(VideoWindow.PlaySeconds);
        Assert.Equal(Text("VIDEO_EARNED"), game.TextOf("RewardedVideo/Panel/Status"));
        Look("video-earned");
        game.Tap("RewardedVideo/Panel/Collect");

        // The reward comes after the closing, not at the end of the video, so code that waits for
        // the payment must not stop listening when the window closes.
        Assert.Equal(["opened", "started", "clicked BarVideo", "ended", "closed", "rewarded BarVideo 7"], heard);
        Assert.Null(World.Find<StandInWindow>());
    }

    /// <summary>
    /// The play column is a small script read by the branches below. "End, then Escape" both starts
    /// with End and ends with Escape, so it plays the full length and then presses the key, while
    /// plain "Escape" leaves after half a second and earns nothing.
    /// </summary>
    [Theory]
    [InlineData(AdAnswer.Complete, "Skip", "opened started closed")]
    [InlineData(AdAnswer.Complete, "Escape", "opened started closed")]
    [InlineData(AdAnswer.Complete, "End, then Escape", "opened started ended closed rewarded Revive 5")]
    [InlineData(AdAnswer.Skip, "End", "opened started ended closed")]
    [InlineData(AdAnswer.Fail, "", "failed 520")]
    [InlineData(AdAnswer.None, "", "available False failed 509")]
    public void A_video_pays_only_when_it_was_watched_to_its_end(AdAnswer answer, string play, string events)
    {
        Videos.Answer = answer;
        Sdk.RewardedVideos.Show("Revive");
        game.Play(0.5f);
        if (play.StartsWith("End", StringComparison.Ordinal))
            game.Play(VideoWindow.PlaySeconds);
        if (play.EndsWith("Escape", StringComparison.Ordinal))
            game.PressKey(Key.Escape);
        if (play == "Skip")
            game.Tap("RewardedVideo/Panel/Skip");
        // Failures are reported a little later than the call to Show, so frames must pass before
        // the events are compared.
        game.Step(2);

        Assert.Equal(events, string.Join(' ', heard));
        // An advert that fails to show still counts as available; only the answer None takes the
        // availability away.
        Assert.Equal(answer != AdAnswer.None, Sdk.RewardedVideos.IsAvailable);
        Assert.Null(World.Find<StandInWindow>());
    }

    [Fact]
    public void The_offer_wall_credits_its_offer_as_it_closes_and_keeps_the_total()
    {
        List<string> wall = [];
        Sdk.OfferWall.Opened += () => wall.Add("opened");
        Sdk.OfferWall.Closed += () => wall.Add("closed");
        // The handler notes both the single credit and the running total, so the two can be told
        // apart: 35 of 35 first, then 10 of 45.
        Sdk.OfferWall.Credited += credit => wall.Add($"credits {credit["credits"]} of {credit["totalCredits"]}");
        Sdk.OfferWall.ShowFailed += error => wall.Add($"failed {error.Code}");

        Sdk.OfferWall.Show("DefaultOfferWall");
        Assert.Equal("35", game.TextOf("OfferWall/Panel/Reward/Credits/Text"));
        Look("offer-wall");
        game.Tap("OfferWall/Panel/Complete");

        LocalOfferWall.Instance.Credits = 10;
        Sdk.OfferWall.Show("DefaultOfferWall");
        game.Tap("OfferWall/Panel/Complete");
        Sdk.OfferWall.Show("DefaultOfferWall");
        // Cancelling opens and closes the wall without a credit, so the third pair of events below
        // has none after it.
        game.Tap("OfferWall/Panel/Cancel");

        // The two failures differ: Fail gives code 520, while None gives 509 and also makes the
        // wall unavailable.
        LocalOfferWall.Instance.Answer = AdAnswer.Fail;
        Sdk.OfferWall.Show("DefaultOfferWall");
        game.Step(2);
        LocalOfferWall.Instance.Answer = AdAnswer.None;
        Assert.False(Sdk.OfferWall.IsAvailable);
        Sdk.OfferWall.Show("DefaultOfferWall");
        game.Step(2);

        Assert.Equal(
            [
                "opened",
                "closed",
                "credits 35 of 35",
                "opened",
                "closed",
                "credits 10 of 45",
                "opened",
                "closed",
                "failed 520",
                "failed 509",
            ],
            wall
        );
        Assert.Null(World.Find<StandInWindow>());
    }

    [Fact]
    public void An_interstitial_shows_once_for_each_load()
    {
        List<string> advert = [];
        var interstitials = Sdk.Interstitials;
        interstitials.Ready += () => advert.Add("ready");
        interstitials.LoadFailed += error => advert.Add($"not loaded {error.Code}");
        interstitials.Opened += () => advert.Add("opened");
        interstitials.ShowSucceeded += () => advert.Add("shown");
        interstitials.ShowFailed += error => advert.Add($"not shown {error.Code}");
        interstitials.Clicked += () => advert.Add("clicked");
        interstitials.Closed += () => advert.Add("closed");

        // Nothing has been loaded, so this reports 509 and opens no window.
        interstitials.Show();
        game.Step(2);
        Assert.Null(World.Find<StandInWindow>());

        interstitials.Load();
        game.Step(2);
        Assert.True(interstitials.IsReady);
        interstitials.Show();
        // Showing uses up the loaded advert at once, before the window is closed. Another one
        // needs another Load.
        Assert.False(interstitials.IsReady);
        Look("interstitial");
        game.Tap("Interstitial/Panel/Screen");
        game.Tap("Interstitial/Panel/Close");

        // With no advert to be had, the failure comes from Load and not from Show.
        LocalInterstitials.Instance.Answer = AdAnswer.None;
        interstitials.Load();
        game.Step(2);

        Assert.Equal(["not shown 509", "ready", "opened", "shown", "clicked", "closed", "not loaded 509"], advert);
    }

    /// <summary>
    /// Each row sets one switch and lists the answers of store, video, offer wall and interstitial
    /// in that order. The other three must keep their usual answers, Success for the store and
    /// Complete for the adverts. The rows mix upper and lower case because the names are matched
    /// without regard to it.
    /// </summary>
    [Theory]
    [InlineData("store", "DUPLICATE", "Duplicate Complete Complete Complete")]
    [InlineData("video", "none", "Success None Complete Complete")]
    [InlineData("offerWall", "fail", "Success Complete Fail Complete")]
    [InlineData("interstitial", "Skip", "Success Complete Complete Skip")]
    [InlineData("video", "", "Success Complete Complete Complete")]
    public void The_developers_switches_choose_each_stand_ins_answer(string name, string value, string answers)
    {
        game.Restart();
        // Set after the restart and before the first answer is read. The with expression copies
        // the settings and exchanges the developer switches alone.
        GameSettings.Current = GameSettings.Current with { Developer = new() { [name] = value } };

        Assert.Equal(
            answers,
            string.Join(
                ' ',
                LocalStore.Instance.Answer,
                Videos.Answer,
                LocalOfferWall.Instance.Answer,
                LocalInterstitials.Instance.Answer
            )
        );
    }

    [Fact]
    public void A_switch_that_names_no_answer_is_reported_and_leaves_the_usual_one()
    {
        // The fault is announced beforehand, since it is reported while the switch is being read
        // further down.
        game.ExpectFault("The developer switch video = maybe names none of");
        game.Restart();
        GameSettings.Current = GameSettings.Current with { Developer = new() { ["video"] = "maybe" } };
        Assert.Equal(AdAnswer.Complete, Videos.Answer);
    }

    /// <summary>
    /// Lets two frames pass so that a window just opened is in place, then checks its texts and
    /// takes the picture.
    /// </summary>
    private void Look(string picture)
    {
        game.Step(2);
        game.CheckTexts();
        game.Photograph(picture);
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);
}
