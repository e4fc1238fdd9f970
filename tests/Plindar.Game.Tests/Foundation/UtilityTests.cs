/*
 * Checks the shared helpers that shorten amounts, judge backend replies, ping the backend,
 * schedule notifications and float texts over a room. The constructor readies the texts and a
 * hidden MainDriver before each test. Tests script the backend through game.Network and move time
 * with Step, Play and PlayUntil, which lets them tell an answer given at once from one that needs
 * a later frame.
 */
using static Plindar.Game.Utility.NOTIFICATION_TYPE;

namespace Plindar.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestGame game = new();

    public UtilityTests()
    {
        // Notifications take their wording from LocalizationManager and their on/off switch from
        // MainDriver.Instance, so both must exist before a test body runs.
        game.LoadTextsAndSheets();
        new Node("MainDriver").Hidden().Add<MainDriver>();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Below a million the digits are grouped; above, the value is cut down and not rounded, so
    /// 1,500,000 gives 1M and 999,999,999 stays at 999M. From two billion, close to the top of an
    /// int, the text is 1B+.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999,999")]
    [InlineData(8_400, "8,400")]
    [InlineData(900, "900")]
    [InlineData(1_500_000, "1M")]
    [InlineData(999_999_999, "999M")]
    [InlineData(1_999_999_999, "1B")]
    [InlineData(2_000_000_000, "1B+")]
    public void Large_amounts_are_cut_short(int value, string text) =>
        Assert.Equal(text, Utility.convertValuetoMillionOrBillion(value));

    /// <summary>
    /// The word must be the value of "status" in an object. An array holding it, or a reply that is
    /// not JSON, gives false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"success"}""", true)]
    [InlineData("""{"status":"failure"}""", false)]
    [InlineData("""["success"]""", false)]
    [InlineData("<html>", false)]
    public void Only_a_plain_success_is_one(string reply, bool success) =>
        Assert.Equal(success, Utility.isSuccess(reply));

    [Fact]
    public void The_game_is_online_exactly_while_the_backend_answers_the_ping()
    {
        Assert.True(Utility.IsInternetAvailable());
        // A reply of "0" arrives but still counts as offline, just as a failed request does. Each
        // change shows at once, so an answered or failed ping is not remembered for the next call.
        game.Network.Answer("ping.json", "0");
        Assert.False(Utility.IsInternetAvailable());
        game.Network.Fail("ping.json");
        Assert.False(Utility.IsInternetAvailable());
        game.Network.Mend();
        Assert.True(Utility.IsInternetAvailable());
    }

    [Fact]
    public void A_silent_backend_holds_up_one_frame_and_not_every_one()
    {
        // The first call gives up on the stalled ping, and the call a frame later returns false
        // without asking again, which is why only one request is recorded. After the network
        // mends, that pause may still have to run out, hence the wait of up to 5 s.
        game.Network.Stall("ping.json");
        Assert.False(Utility.IsInternetAvailable());
        game.Step();
        Assert.False(Utility.IsInternetAvailable());
        Assert.Single(game.Network.Requests);

        game.Network.Mend();
        game.PlayUntil(Utility.IsInternetAvailable, seconds: 5);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData(null, false)]
    public void The_ping_that_holds_up_no_frame_answers_on_a_later_one(string? reply, bool online)
    {
        if (reply is null)
            game.Network.Fail("ping.json");
        else
            game.Network.Answer("ping.json", reply);
        List<bool> answers = [];
        // The routine needs a component to run on. It must not answer in the frame that starts it,
        // and after one step it must have answered exactly once.
        new Node("Asker").Add(new Asker()).StartRoutine(Utility.CheckForInternetAvailability(answers.Add));
        Assert.Empty(answers);

        game.Step();
        Assert.Equal([online], answers);
    }

    /// <summary>
    /// 60 s is too near to be scheduled at all. Against a pending 600, a second at 660 is not late
    /// enough but 661 is; an earlier one at 300 changes nothing, nor does 87,000, which is more
    /// than a day away.
    /// </summary>
    [Theory]
    [InlineData(60, 0, null)]
    [InlineData(600, 660, "First")]
    [InlineData(600, 661, "Second")]
    [InlineData(600, 300, "First")]
    [InlineData(600, 87_000, "First")]
    public void Only_a_later_notification_replaces_the_pending_one(int first, int second, string? pending)
    {
        Utility.ScheduleNotification(ROOM_CONSTRUCTION, first, "First", "o16");
        Utility.ScheduleNotification(ROOM_UPGRADE, second, "Second", "o2");
        // The text begins with the quoted name, so its first word identifies the notification.
        // SingleOrDefault throws on two entries, which also holds the rule that at most one is
        // pending.
        Assert.Equal(
            pending is null ? null : $"\"{pending}\"",
            Notifications.Pending.SingleOrDefault()?.Text.Split(' ')[0]
        );
    }

    [Theory]
    [InlineData("en", "\"Signal Post\" I")]
    [InlineData("de", "„Signal Post“ I")]
    [InlineData("ja", "「Signal Post」が")]
    [InlineData("zh-hans", "“Signal Post”已")]
    [InlineData("zh-hant", "「Signal Post」已")]
    [InlineData("ko", "“Signal Post” 건")]
    public void A_name_stands_in_the_quotation_marks_of_the_language(string language, string start)
    {
        LocalizationManager.Instance.LoadLanguage(language);
        Utility.ScheduleNotification(ROOM_CONSTRUCTION, 600, "Signal Post", "o560");
        // The ordinal comparison takes every character exactly, so a similar-looking quotation
        // mark fails, and so does a space before the Japanese particle.
        Assert.StartsWith(start, Assert.Single(Notifications.Pending).Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_notification_is_cancelled_by_its_type_or_when_it_is_nearly_due()
    {
        // Cancelling another type leaves this one, and so does the check at 125 s. After 5.1 s
        // about 119.9 s remain and the same check removes it, so the limit lies between the two.
        Utility.ScheduleNotification(PROBES_FULL, 125, "Probe Full", "o9999");
        Utility.cancleNotification(ROOM_REPAIR);
        Utility.CheckAndCancelNotification();
        Assert.Single(Notifications.Pending);

        game.Play(5.1f);
        Utility.CheckAndCancelNotification();
        Assert.Empty(Notifications.Pending);

        MainDriver.Instance.isNotificationEnable = false;
        Utility.ScheduleNotification(PROBES_FULL, 600, "Probe Full", "o9999");
        Assert.Empty(Notifications.Pending);
    }

    [Fact]
    public void Only_the_newest_flying_text_rises_and_all_are_gone_after_two_seconds()
    {
        var room = new Node("Room").PlacedAt(4, 0);
        Utility.CreateFlyingText(room, "+1", Color.Green, Vector3.One, Vector3.Zero, 1);
        Utility.CreateFlyingText(room, "+2", Color.Green, Vector3.One, Vector3.Zero, 1);
        game.Play(0.5f);
        Utility.UpdateFlyingText(1.25f);
        // Children stand in the order they were made: the older text stays at its height and only
        // the newer one has risen. By 2.1 s in all, both have been removed.
        Assert.Equal([false, true], room.Children.Select(text => text.LocalPosition.Y > 0));
        game.Play(1.6f);
        Assert.Empty(room.Children);
    }

    private sealed class Asker : Component;
}
