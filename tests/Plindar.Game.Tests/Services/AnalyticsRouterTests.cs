/*
 * Checks where VMAnalytics sends an event, what the event is called and how large the local log
 * may grow. An event logged under a given type is read back from AnalyticsLog, which notes the
 * receiving service, the name and the parameters. The sending queue of LocalAnalytics must stay
 * empty for the types tried here.
 */
using static Plindar.Game.VMAnalytics;

namespace Plindar.Tests;

public sealed class AnalyticsRouterTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ANALYTICS_TYPE.FLURRY, "Mobile Level_Up String")]
    [InlineData(ANALYTICS_TYPE.ALL, "Mobile Level_Up String")]
    [InlineData(ANALYTICS_TYPE.KELVASH, "Engine Level_Up Int32")]
    [InlineData(
        ANALYTICS_TYPE.HALVORINE,
        "Publisher Level_Up Int32",
        "Publisher delta.Level_Up Int32",
        "Publisher adjust.Level_Up Int32"
    )]
    [InlineData(ANALYTICS_TYPE.SWRVE)]
    [InlineData(ANALYTICS_TYPE.GOOGLE)]
    public void An_event_reaches_the_one_backend_that_is_named(ANALYTICS_TYPE type, params string[] arrivals)
    {
        VMAnalytics.Instance.OnLogEvent(type, EVENT_NAME.LEVEL_UP, new() { ["Current_level"] = 7 });

        Assert.Equal(
            arrivals,
            AnalyticsLog.Instance.Recent.Select(e =>
                $"{e.Service} {e.Name} {e.Parameters["Current_level"]!.GetType().Name}"
            )
        );
        Assert.Equal(0, LocalAnalytics.Instance.GetNumberOfEntriesAvailableInFile());
    }

    [Fact]
    public void Every_event_has_a_text_of_its_own()
    {
        var names = VMAnalytics.Instance.EventNames;
        Assert.Equal(273, names.Distinct().Count());
        // Names are found by position, so an entry put in or taken out shifts those after it;
        // samples spread over the list reveal that. The odd spellings are part of the expected
        // text.
        Assert.Equal(
            "First_Game_Launch Grelloc's_Button FB-Connected Ship_Tut_complete AM_Tut_10 Mission1_Tut_Complete "
                + "Fleetbatlles_Tut_3 player_level_ups COLLECT_RESOURCES AM_Heal_Deeplink",
            string.Join(' ', new[] { 0, 51, 82, 138, 165, 186, 230, 243, 260, 271 }.Select(id => names[id]))
        );
    }

    [Fact]
    public void The_local_log_stays_small()
    {
        for (var i = 0; i < 1000; i++)
            VMAnalytics.Instance.OnLogEvent(
                ANALYTICS_TYPE.ALL,
                EVENT_NAME.NAME_EDIT,
                new() { ["name"] = new string('x', 1000) }
            );

        // A thousand events of over a thousand characters each are logged, and the whole folder is
        // summed so that files beside the log count too. The lower bound shows that the limit was
        // really reached.
        var files = new FileInfo(AnalyticsLog.FilePath).Directory!.GetFiles();
        Assert.InRange(files.Sum(file => file.Length), AnalyticsLog.MaxFileBytes, 2.1 * AnalyticsLog.MaxFileBytes);
    }
}
