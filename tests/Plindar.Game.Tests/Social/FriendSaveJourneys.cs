using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Plindar.Tests;

/// <summary>
/// A friend's save comes from another player through the backend; one that the game cannot wholly use still opens the
/// friend's ship, with what can be placed.
/// </summary>
public sealed class FriendSaveJourneys : LaunchTest
{
    private const string Window = "Social/SocialWindow";

    /// <summary>The changes to the files of the friend's save, by the name of its test case.</summary>
    private static readonly Dictionary<string, (string File, Action<ValueMap> Edit)[]> Damages = new()
    {
        ["an unknown room"] = [(Rooms, save => FirstRoom(save)["code"] = "o9999")],
        ["an unknown officer"] = [(OfficerFile, save => Officers(save)["o9999"] = Renamed(save, "o9999"))],
        ["records that are no records"] =
        [
            (Rooms, save => Placed(save)["o2_9"] = 5),
            (OfficerFile, save => Officers(save)["o13"] = "o13"),
        ],
        ["a room of level 1e6"] = [(Rooms, save => EveryRoom(save, room => room["upgradeLevelCount"] = 1_000_000))],
        ["a room of level -3"] = [(Rooms, save => EveryRoom(save, room => room["upgradeLevelCount"] = -3))],
        ["a room as large as the ship"] = [(Rooms, save => Huge(FirstRoom(save)))],
        ["rooms naming people and places that are not there"] =
        [
            (Rooms, save => EveryRoom(save, Strangers)),
            (Rooms, save => Elsewhere(FirstRoom(save))),
        ],
        ["timers set by a clock years ahead"] = [(Rooms, save => EveryRoom(save, Timed(int.MaxValue - 10)))],
        ["a probe timer set by a clock years ahead"] = [(Common, save => ProbesDue(save, int.MaxValue - 10))],
        ["amounts and a level out of range"] = [(Common, OutOfRange)],
    };

    public static TheoryData<string> Cases() => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_friends_save_with_what_the_game_cannot_use_still_shows_the_friends_ship(string damage)
    {
        Visit(Damages[damage]);

        Assert.True(Hud.friendActionText.Node.IsShown(), "the HUD of the visit is missing");
        Assert.True(Hud._commandTotal > 0, "the storage bars were not measured");
        Assert.True(Funds is (>= 0, >= 0, >= 0, >= 0), $"the HUD shows {Funds}");
        Assert.InRange(Hud._currentLevel, 1, GameInfoController.Instance.GetLevelDataArrayList().Count);
        if (Hud.Shown.probeTimer is not null)
            Assert.InRange(
                Seconds(Hud.probeTimerText.Text),
                0,
                MVController.Instance.getMasterValueBasedOnKey("Probetimer") * 60
            );
        Assert.InRange(Hud._commandBar.FillAmount, 0, 1);
        var ship = FriendShip.Instance!;
        Assert.True(ship.roomsBoxColliders.TrueForAll(collider => collider.Enabled), "the rooms cannot be tapped");
        Assert.NotEmpty(SVPlayerManager.Instance!._crewList);
        Assert.Contains(
            FriendShipView.Instance.shipOfficerManager!.officerAssignedToStaticRoom.Keys,
            code => GameInfoController.Instance.GetOfficerDataDict().ContainsKey(code)
        );
        foreach (var cell in ship.placedRoomsList)
        {
            var room = cell.Get<FriendRoomStateMachine>();
            Assert.InRange(room.upgradeLevelCount, 1, room.Data.upgradeUnlockLevels.Length + 1);
            if (room._timer is { } timer)
                Assert.InRange(timer.getRemainingTime(), int.MinValue, timer.getDuration());
        }

        game.Tap(Hud.go_SideButtonPanel.abortButtonObject);
        game.PlayUntil(() => IsAboard, 30);
    }

    /// <summary>The trainee's end is two and a half minutes ahead, or was set by a clock that ran years ahead.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_friends_officer_in_training_shows_the_rest_of_the_training_and_never_more(bool clockAhead)
    {
        var finish = clockAhead ? int.MaxValue - 10 : Now + 150;
        Visit([
            (Rooms, save => Training(TrainingRoom(save), "o13")),
            (OfficerFile, save => Trainee(Officers(save).Map("o13")!, finish)),
        ]);

        var room = FriendShip
            .Instance!._roomsList.Select(cell => cell.Get<FriendRoomStateMachine>())
            .Single(cell => cell.officerUnderTraining == "o13");
        Assert.Equal(ShipView.RoomState.Training, room.roomState);
        var whole = GameInfoController.Instance.GetTrainingCost(room.roomType.Teaches()).time * 60;
        var left = clockAhead ? whole : finish - TimerManager.Instance.GetTimeStamp();
        Assert.InRange(left, 1, whole);
        Assert.InRange(room._timer!.getRemainingTime(), left - 10, left);
    }

    /// <summary>Logs in, finds the one friend, whose save has the given changes, and visits.</summary>
    private void Visit((string File, Action<ValueMap> Edit)[] changes)
    {
        var storage = game.Backend.Storage;
        storage.Players.Register("mate", [1], "PC");
        var mate = storage.Players.Find("mate")!;
        storage.Social.LogIn(mate, "Mate");
        storage.Sessions.Save(
            mate,
            changes.Aggregate(SampleSession(), (save, change) => Damaged(save, change.File, change.Edit)),
            new(false, 0, 1, 1, ""),
            new("Lantern", "o13", 3, 0, "")
        );
        Board(Captaincy(5));
        Press(Hud.go_SocialButton);
        Press(Window + "/Connect");
        Press(Window + "/ConnectPanel/Networks/FB");
        Press("SocialLogIn/Panel/Agree");
        game.Play(3);

        var row = Hud.socialActivityScreen.Node.Get<FacebookUI>().friendListContent!.Children.Single();
        game.Tap(row.Get<FacebookFriendsInfo>().visitButton!.Node);
        game.PlayUntil(() => Const.SCENE.FriendShipView.IsActive() && !Driver.IsLoadingShown, 30);
        game.PlayUntil(() => FriendShipView.Instance.shipOfficerManager is { isInitialized: true }, 10);
        game.Play(3);
    }

    private const string Rooms = "shipViewData.json";
    private const string OfficerFile = "officerHashSavedData.json";
    private const string Common = "sessionCommonData.json";

    private static ValueMap Placed(ValueMap save) => save.Map("placedRooms")!;

    private static ValueMap FirstRoom(ValueMap save) =>
        Placed(save).Values.OfType<ValueMap>().First(room => room.Text("code") != "o16");

    private static void EveryRoom(ValueMap save, Action<ValueMap> edit)
    {
        foreach (var room in Placed(save).Values.OfType<ValueMap>())
            edit(room);
    }

    private static ValueMap Officers(ValueMap save) => save.Map("purchasedOfficers")!;

    private static ValueMap Renamed(ValueMap save, string code)
    {
        var copy = PListManager.ParseMap(JSON.JsonEncode(Officers(save).Values.OfType<ValueMap>().First()))!;
        copy["code"] = code;
        return copy;
    }

    private static void Huge(ValueMap room)
    {
        (room["isMultipleRoom"], room["multiRoomHeight"], room["multiRoomWidth"]) = ("True", int.MaxValue, 40);
    }

    private static int Now => (int)new SteppedClock().UtcNow.ToUnixTimeSeconds();

    private static Action<ValueMap> Timed(int finish) =>
        room =>
        {
            room["roomState"] = (int)ShipView.RoomState.Assigned;
            room["finishTime"] = finish;
        };

    private static ValueMap TrainingRoom(ValueMap save) =>
        Placed(save).Values.OfType<ValueMap>().First(room => room.Text("roomCategory") == "Train Command");

    private static void Training(ValueMap room, string trainee) =>
        (room["roomState"], room["officerUnderTraining"]) = ((int)ShipView.RoomState.Training, trainee);

    private static void Trainee(ValueMap officer, int finish) =>
        (officer["isUnderTraining"], officer["trainingType"], officer["finishTrainTime"]) = (true, 1, finish);

    private static void Strangers(ValueMap room)
    {
        room["assignedCrewCodes"] = new List<object?> { "o9999,0", ",", "o13,x", "" };
        (room["parentCrew"], room["assignedCrew"], room["officerUnderTraining"]) = ("o9999", "o9999", "o9999");
        room["multiParentRowCol"] = "a,b";
    }

    private static void Elsewhere(ValueMap room) => (room["row"], room["col"]) = (9999, -9999);

    private static void OutOfRange(ValueMap save)
    {
        foreach (var key in new[] { "command", "research", "power", "badges", "xp", "probeCount", "crewCount" })
            save[key] = -1_000_000;
        save["level"] = 100_000;
    }

    private static void ProbesDue(ValueMap save, int finish) =>
        (save["probeCount"], save["probeEndTime"]) = (2, finish);

    /// <summary>The seconds that a countdown's text shows, "MM:SS" or "HH:MM:SS".</summary>
    private static int Seconds(string text) =>
        text.Split(':').Aggregate(0, (seconds, part) => seconds * 60 + int.Parse(part, CultureInfo.InvariantCulture));

    private static byte[] SampleSession()
    {
        var folder = Assets.DefaultContentFolder;
        var samples = (List<object?>)JSON.JsonDecode(File.ReadAllText(Path.Combine(folder, "social", "samples.json")))!;
        return File.ReadAllBytes(Path.Combine(folder, samples.OfType<ValueMap>().First().Text("session")));
    }

    /// <summary>The archive with one of its files read, changed and written back as the game writes it.</summary>
    private static byte[] Damaged(byte[] archive, string file, Action<ValueMap> edit)
    {
        using var bytes = new MemoryStream();
        bytes.Write(archive);
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Update))
        {
            var entry = zip.GetEntry(file)!;
            string text;
            using (var reader = new StreamReader(entry.Open()))
                text = reader.ReadToEnd();
            var save = SaveFiles.Decode(text)!;
            edit(save);
            entry.Delete();
            using var writer = zip.CreateEntry(file).Open();
            writer.Write(Encoding.UTF8.GetBytes(AESCryptography.Encrypt(PListManager.SaveHashToString(save)!)));
        }
        return bytes.ToArray();
    }
}
