/*
 * Checks that the publisher, ads and push services are wired up once the fixture has started them.
 * The publisher tests feed events in both directions: game events out through VMAnalytics, and
 * publisher messages in through HandleHalvorineEvent. Results are read from the game log,
 * AnalyticsLog or the service itself.
 */
namespace Plindar.Tests;

public sealed class ServiceSetUpTests : ServicesFixture
{
    [Fact]
    public void The_publisher_is_set_up_once_and_reads_the_state_at_each_event()
    {
        var manager = World.Find<HalvorineManager>()!;
        // Switching the component off and on would repeat a set-up tied to enabling; the log may
        // still hold just one Ready line.
        manager.Enabled = false;
        manager.Enabled = true;
        game.Step(2);
        Assert.Single(game.Log, line => line.Contains(PublisherEvents.Ready));

        // Changed after set-up, so finding 9 in the event proves that the level is read when the
        // event is logged.
        VMGameManager.Instance.player_level = 9;
        VMAnalytics.Instance.OnLogEvent(VMAnalytics.ANALYTICS_TYPE.HALVORINE, VMAnalytics.EVENT_NAME.play_starts);
        var properties = Assert.Single(AnalyticsLog.Instance.Named("play_starts")).Parameters;
        Assert.Equal((38, 9), (properties.Count, properties["player_level"]));
    }

    [Fact]
    public void The_publishers_events_are_passed_on_by_exact_name_and_its_token_is_not_logged()
    {
        List<string> heard = [];
        HalvorineManager.eventGameAuthChanged += () => heard.Add("token");
        HalvorineManager.eventPanelMessage += (name, json) => heard.Add(name + json);

        HalvorineManager.HandleHalvorineEvent(PublisherEvents.GameAuthTokenChanged, """{"token":"hunter2"}""");
        HalvorineManager.HandleHalvorineEvent(PublisherEvents.UserChanged, "{}");
        // This name falls through to eventPanelMessage along with its payload, while UserChanged
        // above reaches neither listener.
        HalvorineManager.HandleHalvorineEvent("halv_api_event_ready", "{}");

        Assert.Equal(["token", "halv_api_event_ready{}"], heard);
        Assert.DoesNotContain(game.Log, line => line.Contains("hunter2"));
    }

    [Fact]
    public void Ads_start_under_the_advertiser_id_and_hear_of_a_pause()
    {
        var ads = LocalAds.Instance;
        Assert.True(ads.IsInitialized);
        Assert.Equal(ads.AdvertiserId, IronSourceHandler.uniqueUserId);
        game.Run.SetPaused(true);
        Assert.True(ads.IsPaused);
    }

    [Fact]
    public void Push_results_are_rendered_for_the_log() =>
        Assert.Equal(
            "{ids: [1, null, ], }",
            PushNotifications.MakeResultString(
                new ValueMap
                {
                    ["ids"] = new List<object?> { 1, null },
                }
            )
        );
}
