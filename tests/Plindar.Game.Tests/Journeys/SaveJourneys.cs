/*
 * Checks that a game comes back as it was left, whether from the files on disk or from the
 * server's copy, after quits, pauses, kills and a reset. The tests bring a captain with known
 * level and funds aboard, disturb the files, the network or the moment of stopping, and launch
 * again. A restart with killed set stands for a crash, in contrast to the orderly one. Level,
 * Funds and the rooms of the ship are then compared, and the recorded network requests show
 * whether the server was involved.
 */
using System.Web;

namespace Plindar.Tests;

public sealed class SaveJourneys : LaunchTest
{
    private const string UploadRoute = "add-static-session";
    private const string DownloadRoute = "get-static-session";

    /// <summary>
    /// Asks the backend anew at each read, so a copy to be used later has to be put in a variable
    /// at the right moment.
    /// </summary>
    private byte[] ServerCopy => game.Backend.Storage.Sessions.Archive(game.Backend.Player!)!;

    [Fact]
    public void ARoomUnderConstructionComesBackWithItsTimerFromEncryptedFiles()
    {
        // The building time of 10 has to outlast the 20 seconds played and the 60 away, and to run
        // out within the hour of the second absence.
        Board(Captaincy(5), info => info.Cost(Producer)["time"] = 10);
        OpenRooms();
        Press(Card().buildButton);
        game.Play(20);
        var funds = Funds;

        Reboard(TimeSpan.FromSeconds(60));
        Assert.Equal((funds, ShipView.RoomState.Construction), (Funds, RoomOf(Producer).roomState));
        Reboard(TimeSpan.FromHours(1));
        Assert.NotEqual(ShipView.RoomState.Construction, RoomOf(Producer).roomState);

        // The files must be Base64 of whole 16-byte blocks, as a block cipher leaves them.
        // Readable text with braces or quotes would already throw in FromBase64String.
        Assert.All(
            SaveFiles.Essential,
            file => Assert.Equal(0, Convert.FromBase64String(File.ReadAllText(SaveFiles.PathOf(file))).Length % 16)
        );
    }

    [Fact]
    public void PauseAndQuitEachUploadOnceAndAreCounted()
    {
        Board();
        // Boarding makes requests of its own; clearing them here leaves just those of the pause
        // and the quit.
        game.Network.Requests.Clear();

        game.PauseFor(TimeSpan.FromMinutes(1));
        game.Play(1);
        game.Quit();

        var uploads = Requests(UploadRoute).ConvertAll(address => HttpUtility.ParseQueryString(new Uri(address).Query));
        Assert.Equal(2, uploads.Count);
        // The second upload carries the count of the first plus one, which gives the two an order.
        Assert.Equal(Value.Int(uploads[0]["updatecount"]) + 1, Value.Int(uploads[1]["updatecount"]));
    }

    [Fact]
    public void APauseInAnyFrameOfTheStartHarmsNothing()
    {
        Board(Captaincy(5, funds: 321, zembrite: 77));

        game.Restart().Launch();
        // Pauses for no time at all in each round until the ship is reached. The limit of 2000
        // ends the loop if the start hangs, and the assertion after it reports that.
        for (var frame = 0; frame < 2000 && !IsAboard; frame++)
            game.PauseFor(TimeSpan.Zero);
        Assert.True(IsAboard, "a start paused in every frame comes aboard all the same");
        // The kill and the second launch show that what the interrupted start left on disk can
        // still be read with nothing lost.
        game.Restart(killed: true).LaunchAboard();

        Assert.Equal(("Ada", 5, (321, 321, 321, 77)), (Hud.GetProfileName(), Hud._currentLevel, Funds));
    }

    [Fact]
    public void WithTheFilesGoneTheServersCopyComesBackEvenAfterAFailedTry()
    {
        Board(Captaincy(5, funds: 321, zembrite: 77));
        Build(Producer);
        game.Restart();
        Directory.Delete(SaveFiles.Folder(), recursive: true);
        Preferences.DeleteAll();

        // The download fails in two separate launches before the network is mended, so the first
        // failure must not leave anything behind that passes for a saved game. The retry then
        // continues the second launch without another restart.
        game.Network.Fail(DownloadRoute);
        game.Launch();
        WaitForRetryAlert();
        game.Restart().Launch();
        WaitForRetryAlert();
        game.Network.Mend();
        Retry();
        game.PlayUntil(() => IsAboard);

        Assert.Equal(("Ada", 5, (321, 321, 321, 77)), (Hud.GetProfileName(), Hud._currentLevel, Funds));
        Assert.NotNull(RoomOf(Producer));
        Assert.Equal(1, Preferences.GetInt(SoundManager.MusicKey));
    }

    /// <summary>
    /// The first value is the share of each temporary file that was written, the second whether the
    /// older files are in place. Shares of 0 and 0.5 must fall back to the older state, so they
    /// need it; a complete temporary file must do even without it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5, true)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void AKillAtAnyStepOfASaveBringsBackTheLastWholeOneAndLeavesNoTemporaryFile(float written, bool oldKept)
    {
        Board(Captaincy(5, zembrite: 100));
        Build(Producer);
        game.Restart();
        // The older state is copied after an orderly restart, with 100 Zembrite and one producer.
        // The newer one is copied after a payment of 10 and a second producer, so the two can be
        // told apart by both figures.
        var older = SaveFolder();
        game.LaunchAboard();
        Hud.Pay(new Cost { zembrite = 10 });
        Build(Producer);
        game.Restart(killed: true);
        var newer = SaveFolder();

        // The save of the newer state was cut short after writing so much of each file beside its place.
        Directory.Delete(SaveFiles.Folder(), recursive: true);
        Directory.CreateDirectory(SaveFiles.Folder());
        foreach (var (name, bytes) in newer)
        {
            File.WriteAllBytes(AtomicFile.TemporaryOf(SaveFiles.PathOf(name)), bytes[..(int)(bytes.Length * written)]);
            // The newer save may hold names that the older one lacks; those get a temporary file
            // and nothing beside it.
            if (oldKept && older.TryGetValue(name, out var old))
                File.WriteAllBytes(SaveFiles.PathOf(name), old);
        }
        // So was the packing of the session for the backend, and the keeping of its copy from there.
        foreach (var archive in new[] { SaveFiles.UploadArchive(), SaveFiles.DownloadArchive() })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(archive)!);
            File.WriteAllBytes(AtomicFile.TemporaryOf(archive), [0x50, 0x4B, 3, 4]);
        }
        game.Network.Requests.Clear();
        game.LaunchAboard();

        var whole = written == 1;
        Assert.Equal(
            (whole ? 90 : 100, whole ? 2 : 1),
            (Funds.Zembrite, Ship.Instance!.Rooms.Count(room => room.code == Producer))
        );
        // No download was requested, so the state came from the disk. The folder must also hold
        // exactly the names of the newer save, with no temporary file left there or beside it.
        Assert.Empty(Requests(DownloadRoute));
        Assert.Equal(newer.Keys.Order(), Directory.GetFiles(SaveFiles.Folder()).Select(Path.GetFileName).Order());
        Assert.Empty(
            Directory.GetFiles(Path.GetDirectoryName(SaveFiles.Folder())!, "*.tmp", SearchOption.AllDirectories)
        );

        static Dictionary<string, byte[]> SaveFolder() =>
            Directory.GetFiles(SaveFiles.Folder()).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }

    [Fact]
    public void TheLocalCopyWinsUnlessTheServersWasChangedByHandAndThenOnlyOnce()
    {
        Board(Captaincy(5, zembrite: 100));
        game.Restart().LaunchAboard();
        var older = ServerCopy;

        // First 100 - 10 = 90 comes back from the local files. Then 10 more are spent, but the
        // server's copy has been replaced by the one with 100, and that wins. After another 10 the
        // local 90 counts again, so the replaced copy is not taken twice.
        Assert.Equal(90, SpendTenAndCrash());
        Assert.Equal(100, SpendTenAndCrash(() => game.Backend.Storage.Sessions.Replace(game.Backend.Player!, older)));
        Assert.Equal(90, SpendTenAndCrash());

        // The given action runs after the payment and before the kill, so the server's copy
        // changes while the local state is already newer.
        int SpendTenAndCrash(Action? meanwhile = null)
        {
            Hud.Pay(new Cost { zembrite = 10 });
            meanwhile?.Invoke();
            game.Restart(killed: true).LaunchAboard();
            return Funds.Zembrite;
        }
    }

    [Fact]
    public void TheResetSceneStartsANewGameWithNothingOfTheOldOne()
    {
        game.LaunchToName();
        // The roots of an untouched new game are the measure for the scene after the reset; an
        // object left over or created twice would change the list.
        var rootsOfANewGame = RootNames();
        game.Restart();
        Board(Captaincy(5));
        Build(Producer);

        Scenes.LoadAsync(nameof(Const.SCENE.ResetGame));
        game.PlayUntil(() => game.IsShown("PopUpBG/Scroll View/InputField"));
        game.Play(1);

        Assert.Equal(rootsOfANewGame, RootNames());
        Assert.Equal((1, (600, 300, 650, 50)), (Hud._currentLevel, Funds));
        game.TypeText("Bo");
        game.Step(2);
        game.Tap("PopUpBG/Scroll View/Continue");
        for (var page = 1; page <= 4; page++)
        {
            // A page gets 0.6 seconds before its button is tapped, as does the choice of ship
            // after the last one.
            game.Play(0.6f);
            game.Tap($"IntroCanvas/Page{page}/Next");
        }
        game.Play(0.6f);
        game.ChooseShip("o395");
        // The captain's looks are read in the background, so the captain comes aboard a few frames after the intro.
        game.PlayUntil(() => Driver.IsIntroCompleted() && People.getPlayer("o12") is not null);
        Assert.DoesNotContain(Ship.Instance!.Rooms, room => room.code == Producer);

        // Lists the roots of the canvases and the nodes of the download managers, hidden ones
        // included. Distinct compares nodes and not names, so two roots of the same name both stay
        // in the list and a duplicate is noticed.
        static List<string> RootNames() =>
            [
                .. World
                    .FindAll<Canvas>(includeInactive: true)
                    .Select(canvas => canvas.Node.Root)
                    .Concat(World.FindAll<DownloadManager>(includeInactive: true).Select(loader => loader.Node))
                    .Distinct()
                    .Select(node => node.Name)
                    .Order(),
            ];
    }
}
