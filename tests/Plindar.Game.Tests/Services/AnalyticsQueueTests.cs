/*
 * Checks the queue that holds analytics lines on disk and posts them in batches of eight or more.
 * Log writes numbered events and steps the game so that answers can arrive; Stored then reads back
 * what the test server received, and the numbers show whether a line was lost, doubled or moved.
 * The tests break the path at different points: a failed answer, a batch under way, a kill, a
 * half-written file. The count runs on across a restart, because it belongs to the test and not to
 * the game.
 */
using System.Web;

namespace Plindar.Tests;

public sealed class AnalyticsQueueTests : ServicesFixture
{
    private int eventsLogged;

    private string QueueFile => Path.Combine(game.DataFolder, "AnalyticsData", "data.xml");
    private List<string> Stored => game.Backend.Storage.Analytics.From(game.Backend.Player!);
    /// <summary>
    /// Needs each stored line to carry an "n" field, since int.Parse throws on null. Tests that
    /// also store session lines must go through StoredEvents.
    /// </summary>
    private IEnumerable<int> StoredNumbers => Stored.Select(line => int.Parse(Field(line, "n")));
    private IEnumerable<string> StoredEvents =>
        Stored.Where(line => line.StartsWith("events/", StringComparison.Ordinal));
    /// <summary>
    /// Counts from the end of the fixture's constructor, which clears the requests made during
    /// set-up.
    /// </summary>
    private int Posts => game.Network.Requests.Count(address => address.Contains("bulk/add.json"));

    [Fact]
    public void Starts_queue_their_session_lines_and_post_nothing()
    {
        var firstStart = $"{TimerManager.Instance.GetTimeStamp()}";
        VMAnalytics.Instance.OnSessionStart(VMAnalytics.ANALYTICS_TYPE.ALL);
        Assert.Equal(1, LocalAnalytics.Instance.GetNumberOfEntriesAvailableInFile());

        game.Restart(away: TimeSpan.FromHours(1));
        StartServices();
        VMAnalytics.Instance.OnSessionStart(VMAnalytics.ANALYTICS_TYPE.ALL);
        Assert.Equal(0, Posts);

        // The first start left one line and the second added an end and a start, so five events
        // make eight lines and set off the post.
        Log(5);
        var lines = Stored;
        Assert.Equal(
            ["sessions/start", "sessions/end", "sessions/start", "events/add"],
            lines[..4].Select(line => line.Split('?')[0])
        );
        Assert.Equal(firstStart, Field(lines[1], "sessionStartTs"));
        // The old session is closed at the moment the new one starts, so the hour away counts as
        // part of it.
        Assert.Equal(Field(lines[2], "ts"), Field(lines[1], "ts"));
        Assert.Equal(Field(lines[2], "ts"), Field(lines[3], "sessionStartTs"));
    }

    [Fact]
    public void The_eighth_line_posts_a_batch_and_a_failed_one_goes_with_the_next_event()
    {
        game.Network.Answer("bulk/add.json", """{"status":"fail"}""");
        Log(7);
        Assert.Equal(0, Posts);
        Log(1);
        Assert.Equal(1, Posts);

        game.Network.Mend();
        // The eight lines of the failed batch are still queued, so this ninth one goes out with
        // them: numbers 0 to 8 arrive in one post.
        Log(1);
        Assert.Equal(Enumerable.Range(0, 9), StoredNumbers);
        Assert.False(File.Exists(QueueFile));

        // With the queue empty this must not post, so the count stays at the two posts made
        // before.
        LocalAnalytics.Instance.SendDataToServer();
        Assert.Equal(2, Posts);
    }

    [Fact]
    public void Lines_logged_while_a_batch_is_under_way_are_neither_lost_nor_doubled()
    {
        // All sixteen are logged in one frame: the first eight go out and the other eight wait,
        // without a second post. The next event takes them along, giving 0 to 16.
        Log(16);
        Assert.Equal(1, Posts);
        Log(1);
        Assert.Equal(Enumerable.Range(0, 17), StoredNumbers);
    }

    [Fact]
    public void A_kill_with_a_batch_in_flight_and_a_line_half_written_loses_only_that_line()
    {
        game.Network.Stall("bulk/add.json");
        Log(8);
        // Stands for a write cut off by the kill. Only this fragment may go missing: the eight
        // lines in flight and the seven logged later give 0 to 14.
        File.AppendAllText(QueueFile, "<url><![CDATA[events/ad");

        game.Restart(killed: true).Network.Mend();
        StartServices();
        Log(7);
        Assert.Equal(Enumerable.Range(0, 15), StoredNumbers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_start_settles_the_copy_that_a_kill_left_while_the_queue_was_rewritten(bool whole)
    {
        game.Network.Stall("bulk/add.json");
        Log(8);
        Log(2);
        var folder = Path.GetDirectoryName(QueueFile)!;
        // The batch in flight lies in tempData.xml and the two later lines in the queue file, so
        // joining them in this order keeps 0 to 9 in sequence.
        var joined = File.ReadAllText(Path.Combine(folder, "tempData.xml")) + File.ReadAllText(QueueFile);
        // Either copy, whole or nine characters short, must leave the same ten events: a whole one
        // may not double them, a cut one may not lose any.
        File.WriteAllText(QueueFile + ".tmp", whole ? joined : joined[..^9]);
        File.WriteAllText(Path.Combine(folder, "sessionDetails.plist.tmp"), "<?xml version=\"1.0\"?><plist");

        game.Restart(killed: true).Network.Mend();
        StartServices();
        VMAnalytics.Instance.OnSessionStart(VMAnalytics.ANALYTICS_TYPE.ALL);
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        game.Step(2);
        Assert.Equal(Enumerable.Range(0, 10), StoredEvents.Select(line => int.Parse(Field(line, "n"))));
    }

    [Fact]
    public void No_value_can_break_the_batch_or_add_a_field()
    {
        // Holds the marks that would close the CDATA section and the url element, and an "&udid="
        // that would pass for another field. ParseQueryString joins repeated fields with a comma,
        // so a second udid would show in the comparison below.
        const string Hostile = "]]></url><url>&udid=other 船";
        LocalAnalytics.Instance.OnLogEvent("Grelloc's_Button", new() { ["price"] = 0.99, ["item"] = Hostile });
        Log(7);

        Assert.Equal(8, Stored.Count);
        Assert.Equal(
            ["Grelloc's_Button", "0.99", Hostile, DeviceIdentity.Instance.Id],
            new[] { "name", "price", "item", "udid" }.Select(name => Field(Stored[0], name))
        );
    }

    [Fact]
    public void The_older_front_ends_send_nothing()
    {
        TQAnalytics.Instance.onSessionStart(gameLevel: 3);
        for (var i = 0; i < 7; i++)
            TQAnalytics.Instance.onLogEvent("tap", null);
        // One start, seven taps and one end make nine entries, which is past the batch size and
        // still sends nothing. The second end returns false and adds no entry.
        Assert.True(TQAnalytics.Instance.onSessionEnd());
        Assert.False(TQAnalytics.Instance.onSessionEnd());
        Assert.Equal(9, TQAnalytics.Instance.getNumberOfEntriesAvailableInFile());

        AnalyticsManager.StartAnalyticsManager();
        AnalyticsManager.StartAnalyticsManager();
        Assert.Equal(3, game.Log.Count(line => line.Contains("FireAnalyticsEvent")));
        Assert.Empty(game.Network.Requests);
    }

    private static string Field(string line, string name) => HttpUtility.ParseQueryString(line.Split('?')[1])[name]!;

    /// <summary>Logs numbered events within one frame, then lets any answer arrive.</summary>
    private void Log(int count)
    {
        for (var i = 0; i < count; i++)
            VMAnalytics.Instance.OnLogEvent(
                VMAnalytics.ANALYTICS_TYPE.TQ,
                VMAnalytics.EVENT_NAME.IAP_ATTEMPTS,
                new() { ["n"] = eventsLogged++ }
            );
        game.Step(2);
    }
}
