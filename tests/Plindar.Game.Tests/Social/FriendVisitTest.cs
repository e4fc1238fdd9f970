/*
 * Builds a friend's saved ship, logs the player in and opens that ship, so that derived tests can
 * check what a visitor sees. Visit folds each change into a sample session archive through Damaged
 * and stores the result under the friend "mate" before the game boards. It then drives the real
 * screens from the social button to the friend's ship. The remaining helpers look up or set values
 * inside a decoded save and are meant for use in the changes passed to Visit.
 */
using System.IO.Compression;
using System.Text;

namespace Plindar.Tests;

/// <summary>A visit as the player makes it: logged in, the one friend in the list, whose save the backend holds.</summary>
public abstract class FriendVisitTest : LaunchTest
{
    private const string Window = "Social/SocialWindow";

    /// <summary>Logs in, finds the one friend, whose save has the given changes, and visits.</summary>
    /// <param name="aboard">Changes the player's values before the game that visits is started.</param>
    protected void Visit((string File, Action<ValueMap> Edit)[] changes, bool fromTheMap = false, Action? aboard = null)
    {
        var storage = game.Backend.Storage;
        storage.Players.Register("mate", [1], "PC");
        var mate = storage.Players.Find("mate")!;
        storage.Social.LogIn(mate, "Mate");
        // Each change is applied to the archive left by the one before it, so two changes to the
        // same file both hold and the later wins where they meet.
        storage.Sessions.Save(
            mate,
            changes.Aggregate(SampleSession(), (save, change) => Damaged(save, change.File, change.Edit)),
            new(false, 0, 1, 1, ""),
            new("Lantern", "o13", 3, 0, "")
        );
        Board(() =>
        {
            // Captaincy returns an action, which runs first so that aboard can override the values
            // it sets.
            Captaincy(5)();
            aboard?.Invoke();
        });
        if (fromTheMap)
            GoToTheMap();
        Press(Hud.go_SocialButton);
        Press(Window + "/Connect");
        Press(Window + "/ConnectPanel/Networks/FB");
        Press("SocialLogIn/Panel/Agree");
        game.Play(3);

        // Single throws unless the list holds exactly one friend, so a visit can't open somebody
        // else's ship by mistake.
        var row = Hud.socialActivityScreen.Node.Get<FacebookUI>().friendListContent!.Children.Single();
        game.Tap(row.Get<FacebookFriendsInfo>().visitButton!.Node);
        game.PlayUntil(() => Const.SCENE.FriendShipView.IsActive() && !Driver.IsLoadingShown, 30);
        // The pattern is also false for null, so this waits both for the manager to appear and for
        // it to finish.
        game.PlayUntil(() => FriendShipView.Instance.shipOfficerManager is { isInitialized: true }, 10);
        game.Play(3);
    }

    protected const string Rooms = "shipViewData.json";
    protected const string OfficerFile = "officerHashSavedData.json";
    protected const string Common = "sessionCommonData.json";

    protected static ValueMap Placed(ValueMap save) => save.Map("placedRooms")!;

    /// <summary>
    /// Skips rooms coded "o16" and throws if no other room is placed.
    /// </summary>
    protected static ValueMap FirstRoom(ValueMap save) =>
        Placed(save).Values.OfType<ValueMap>().First(room => room.Text("code") != "o16");

    protected static void EveryRoom(ValueMap save, Action<ValueMap> edit)
    {
        foreach (var room in Placed(save).Values.OfType<ValueMap>())
            edit(room);
    }

    protected static ValueMap Officers(ValueMap save) => save.Map("purchasedOfficers")!;

    protected static int Now => (int)new SteppedClock().UtcNow.ToUnixTimeSeconds();

    protected static ValueMap TrainingRoom(ValueMap save) =>
        Placed(save).Values.OfType<ValueMap>().First(room => room.Text("roomCategory") == "Train Command");

    /// <summary>
    /// Sets the room's half of a training; Trainee sets the officer's half.
    /// </summary>
    protected static void Training(ValueMap room, string trainee) =>
        (room["roomState"], room["officerUnderTraining"]) = ((int)ShipView.RoomState.Training, trainee);

    protected static void Trainee(ValueMap officer, int finish) =>
        (officer["isUnderTraining"], officer["trainingType"], officer["finishTrainTime"]) = (true, 1, finish);

    protected static byte[] SampleSession()
    {
        var folder = Assets.DefaultContentFolder;
        var samples = (List<object?>)JSON.JsonDecode(File.ReadAllText(Path.Combine(folder, "social", "samples.json")))!;
        return File.ReadAllBytes(Path.Combine(folder, samples.OfType<ValueMap>().First().Text("session")));
    }

    /// <summary>The archive with one of its files read, changed and written back as the game writes it.</summary>
    protected static byte[] Damaged(byte[] archive, string file, Action<ValueMap> edit)
    {
        using var bytes = new MemoryStream();
        // The bytes are written into an empty stream because one built over the array couldn't
        // grow with the edited entry.
        bytes.Write(archive);
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Update))
        {
            var entry = zip.GetEntry(file)!;
            string text;
            using (var reader = new StreamReader(entry.Open()))
                text = reader.ReadToEnd();
            var save = SaveFiles.Decode(text)!;
            edit(save);
            // CreateEntry doesn't replace an entry of the same name but adds a second, so the old
            // one goes first. The reader above is closed by then, as an open entry can't be
            // deleted.
            entry.Delete();
            using var writer = zip.CreateEntry(file).Open();
            writer.Write(Encoding.UTF8.GetBytes(AESCryptography.Encrypt(PListManager.SaveHashToString(save)!)));
        }
        // Read only after the zip is disposed, since that is when the archive is written to the
        // stream.
        return bytes.ToArray();
    }
}
