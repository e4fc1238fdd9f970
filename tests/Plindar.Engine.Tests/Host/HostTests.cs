/*
 * Checks what the engine does between the game and the machine: pointer input, preferences, queued
 * file work, notifications, links and random draws. The tests feed input or files in, advance the
 * game, and look at engine state, at the data folder or at what the test desktop recorded. Those
 * about files restart the game as if it had been killed, so that just what had reached the disk,
 * or is finished as the run ends, can be found afterwards.
 */
namespace Plindar.Tests;

public sealed class HostTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickShorterThanAFrameIsAPressAndThenARelease()
    {
        // All four events arrive before one step. They are spread over two frames, as a touch has
        // one phase per frame, and the release keeps the place where it happened although the
        // pointer has since moved to 90, 90.
        Input.Feed.MoveTo(new Vector2(5, 5));
        Input.Feed.Press();
        Input.Feed.Release();
        Input.Feed.MoveTo(new Vector2(90, 90));

        game.Step();
        Assert.Equal(new Touch(Phase.Began, new Vector2(5, 5), default), Input.Touch);
        game.Step();
        Assert.Equal(new Touch(Phase.Ended, new Vector2(5, 5), default), Input.Touch);
    }

    [Fact]
    public void TheWheelIsAPinchThatEndsWhenItRests()
    {
        game.Scroll(-2);
        // A scroll of -2 reads as a pinch of -1. No event ends it, so the end has to come from
        // time passing without scrolling.
        Assert.Equal(new Pinch(Phase.Moved, -1), Input.Pinch);
        game.PlayUntil(() => Input.Pinch.Phase == Phase.Ended, seconds: 0.3f);
    }

    [Fact]
    public void PreferencesOutlastAKillAtAnyMomentAndABrokenFileIsKeptAside()
    {
        game.ExpectFault("The preferences are unreadable and were moved to preferences.json.unreadable;");
        var file = Path.Combine(game.DataFolder, "preferences.json");
        Preferences.SetInt("Music", 1);
        Preferences.SetString("name", "Åsa");
        // Nothing calls Save here, so the values have to reach the disk on their own within this
        // time, before the kill.
        game.Play(2.1f);
        game.Restart(killed: true);
        Assert.Equal((1, "Åsa"), (Preferences.GetInt("Music"), Preferences.GetString("name")));

        // Killed while writing the new file beside the old one, then after writing it whole.
        File.WriteAllText(AtomicFile.TemporaryOf(file), "{\"Music\": 0, \"na");
        game.Restart(killed: true);
        Assert.Equal(1, Preferences.GetInt("Music"));
        File.WriteAllText(AtomicFile.TemporaryOf(file), "{\"Music\": 0}");
        game.Restart(killed: true);
        // The whole temporary file replaces the old one and is not merged with it: Music is now 0
        // and the name, absent from the new file, is empty.
        Assert.Equal((0, ""), (Preferences.GetInt("Music"), Preferences.GetString("name")));
        Assert.False(File.Exists(AtomicFile.TemporaryOf(file)));

        File.WriteAllText(file, "{\"Mus");
        game.Restart(killed: true);
        Assert.Equal(5, Preferences.GetInt("Music", 5));
        Assert.Equal("{\"Mus", File.ReadAllText(file + ".unreadable"));
        // Saving writes a fresh preferences file and must leave the copy set aside as it was.
        Preferences.SetInt("Music", 1);
        Preferences.Save();
        Assert.Equal("{\"Mus", File.ReadAllText(file + ".unreadable"));

        // Grown past anything the settings take, the file is damaged however it would parse.
        game.Step();
        game.ExpectFault("moved to preferences.json.unreadable2;");
        // The text is valid JSON, but its string of 2 << 20 = 2097152 letters takes it over the
        // size limit.
        File.WriteAllText(file, $$"""{"Music": 0, "x": "{{new string('a', 2 << 20)}}"}""");
        game.Restart(killed: true);
        Assert.Equal(5, Preferences.GetInt("Music", 5));
        Assert.True(File.Exists(file + ".unreadable2"));

        // A third damaged file takes the next name and leaves both earlier ones as they were.
        game.Step();
        game.ExpectFault("moved to preferences.json.unreadable3;");
        File.WriteAllText(file, "{\"Music\": ");
        game.Restart(killed: true);
        Assert.Equal(5, Preferences.GetInt("Music", 5));
        Assert.Equal("{\"Music\": ", File.ReadAllText(file + ".unreadable3"));
        Assert.Equal("{\"Mus", File.ReadAllText(file + ".unreadable"));
    }

    [Fact]
    public void WorkForTheFrameEndRunsOnceAfterTheFrameOrWhenTheRunEnds()
    {
        var calls = 0;
        game.Run.AtFrameEnd(() => calls++);
        // Work queued from within frame-end work has to run as well, and once: two steps give 1 +
        // 10 = 11.
        game.Run.AtFrameEnd(() => game.Run.AtFrameEnd(() => calls += 10));
        Assert.Equal(0, calls);
        game.Step(2);
        Assert.Equal(11, calls);

        var file = Path.Combine(game.DataFolder, "later.txt");
        // The restart has to run this waiting work first and then finish the write it queues, even
        // though it counts as a kill.
        game.Run.AtFrameEnd(() => FileQueue.Write(file, "kept"u8.ToArray(), "Not written: "));
        game.Restart(killed: true);
        Assert.Equal("kept", File.ReadAllText(file));
    }

    [Fact]
    public void QueuedFilesAreWrittenInOrderAndAFailureIsReportedOnTheGamesThread()
    {
        game.ExpectFault("Not written: ");
        var (file, blocked) = (Path.Combine(game.DataFolder, "a.txt"), Path.Combine(game.DataFolder, "b.txt"));
        // A directory under the temporary file's name makes the write of b.txt fail.
        Directory.CreateDirectory(blocked + ".tmp");

        FileQueue.Write(file, "first"u8.ToArray(), "Not written: ");
        FileQueue.Write(file, "second"u8.ToArray(), "Not written: ");
        FileQueue.Write(blocked, "never"u8.ToArray(), "Not written: ");
        // Until a write is done, Pending answers with the newest content queued for that file.
        Assert.Equal("second"u8.ToArray(), FileQueue.Pending(file));
        // Deleting a file that does not exist is no failure, so no fault is announced for it.
        FileQueue.Delete(Path.Combine(game.DataFolder, "absent.txt"), "Not deleted: ");
        game.Step();

        Assert.Null(FileQueue.Pending(file));
        Assert.Equal("second", File.ReadAllText(file));
        Assert.False(File.Exists(blocked));
    }

    [Fact]
    public void NotificationsShowOnlyInTheBackground()
    {
        Notifications.Schedule(1, TimeSpan.FromSeconds(1), "Seen", "");
        Notifications.Schedule(2, TimeSpan.FromMinutes(1), "Away", "");
        // The first notice falls due while the game is in front and is dropped, not kept for the
        // pause. The second falls due one minute into it.
        game.Play(2);
        game.PauseFor(TimeSpan.FromMinutes(2));
        Assert.Equal([("Away", "")], game.Desktop.Notices);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebLinksAreOpened(string link, bool opens) =>
        Assert.Equal((opens, opens), (App.OpenLink(link), game.Desktop.OpenedLinks.Count == 1));

    [Theory]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    public void IntegerDrawsExcludeTheUpperBound(int min, int max, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 100).Select(_ => Chance.Range(min, max)).Distinct().Order());
}
